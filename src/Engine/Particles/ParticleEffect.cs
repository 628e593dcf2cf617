namespace Ardentine.Engine.Particles;

/// <summary>What an <see cref="Emitter"/> plays: sprays that start together, drawn in their order.</summary>
/// <param name="Duration">How long it plays, in seconds.</param>
public sealed record ParticleEffect(float Duration, params Spray[] Sprays)
{
    /// <summary>The duration of an effect that plays until it is stopped.</summary>
    public const float Endless = float.PositiveInfinity;

    /// <summary>Whether living particles move with the node, instead of staying where they were born.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>How many seconds it seems to have played already when it starts; for weather.</summary>
    public float HeadStart { get; init; }
}
