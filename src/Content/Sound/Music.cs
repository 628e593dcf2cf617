namespace Ardentine.Content.Sound;

/// <summary>The eleven pieces.</summary>
public static class Music
{
    /// <summary>The tracks of the battle, by a level's music index.</summary>
    public static SoundClip[] Battle { get; } = [.. Enumerable.Range(0, 8).Select(index => Rest($"Battle{index}"))];

    public static SoundClip Menu { get; } = Rest("Menu");

    public static SoundClip StartCartoon { get; } = Rest("StartCartoon");

    public static SoundClip FinalCartoon { get; } = Rest("FinalCartoon");

    private static SoundClip Rest(string name) => SoundClip.Streamed(name, 80, () => samples => samples.Clear());
}
