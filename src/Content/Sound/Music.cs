namespace Ardentine.Content.Sound;

/// <summary>The eleven pieces. Each is played by the band as it is heard, so none is ever held in memory.</summary>
public static class Music
{
    /// <summary>The tracks of the battle, by a level's music index.</summary>
    public static SoundClip[] Battle { get; } =
    [
        IronOath.Score.ToClip(),
        EmberRoad.Score.ToClip(),
        GlyphWaltz.Score.ToClip(),
        UnderTheIce.Score.ToClip(),
        Foundry.Score.ToClip(),
        Barrow.Score.ToClip(),
        RelayRun.Score.ToClip(),
        CrownOfTheRift.Score.ToClip(),
    ];

    public static SoundClip Menu { get; } = Wardens.Score.ToClip();

    public static SoundClip StartCartoon { get; } = CrackedSun.Score.ToClip();

    public static SoundClip FinalCartoon { get; } = WholeAgain.Score.ToClip();

    public static IEnumerable<SoundClip> All => [.. Battle, Menu, StartCartoon, FinalCartoon];

    /// <summary>A source that repeats a piece for as long as its node is active; for the scenes outside the battle.</summary>
    public static SoundSource Looping(SoundClip piece) =>
        new(piece) { Group = SoundGroup.Music, Loops = true, PlaysOnEnable = true, Volume = 0.6f };
}
