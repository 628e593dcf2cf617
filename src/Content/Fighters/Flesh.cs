using Ardentine.Content.Effects;

namespace Ardentine.Content.Fighters;

/// <summary>What a kind of fighter sheds when it is hit and when it dies.</summary>
/// <param name="Accent">Its one glowing colour.</param>
/// <param name="Size">1 for a figure as big as a man.</param>
internal sealed record Flesh(Color Accent, SoundClip? DeathSound, float Size = 1)
{
    public ParticleEffect Blood { get; init; } = Bursts.Blood(Accent);

    public ParticleEffect LittleBlood { get; } = Bursts.LittleBlood(Accent);

    public ParticleEffect Bounce { get; } = Bursts.Slam(Size);

    public ParticleEffect Death { get; init; } = Bursts.Death(Accent, Size);

    /// <summary>The same, with more in its last burst.</summary>
    public Flesh Leaving(params Spray[] remains) => this with { Death = Death with { Sprays = [.. Death.Sprays, .. remains] } };
}
