namespace Ardentine.Content.Fighters;

/// <summary>The measures of a <see cref="Quadruped"/>, in world units. Points count from the middle of its back.</summary>
/// <param name="Height">How high that middle stands.</param>
/// <param name="Spread">How far a standing foot is before or behind its joint.</param>
internal sealed record BeastProportions(float Height, Vector2 Neck, BeastLeg Fore, BeastLeg Hind, float Spread);

/// <param name="Ankle">The height of the wrist or hock above the sole.</param>
internal sealed record BeastLeg(Vector2 Joint, float Upper, float Lower, float Ankle);
