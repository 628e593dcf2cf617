namespace Ardentine.Content.Fighters;

/// <summary>The measures of a <see cref="Biped"/>, in world units.</summary>
/// <param name="Ankle">The height of the ankle above the sole.</param>
/// <param name="Neck">Where the head sits, from the pelvis.</param>
/// <param name="Shoulder">The middle between the shoulders, from the pelvis.</param>
internal sealed record Proportions(
    float Thigh, float Shin, float Ankle, float UpperArm, float Forearm, Vector2 Neck, Vector2 Shoulder)
{
    /// <summary>How far the near shoulder lies behind that middle, and the far one before it.</summary>
    public float ShoulderSpread { get; init; } = 0.08f;

    public float HipSpread { get; init; } = 0.06f;

    /// <summary>Whether the hands follow the forearms, as claws do; a hand with a weapon keeps its own angle.</summary>
    public bool HasClaws { get; init; }

    /// <summary>The height of the pelvis on straight legs.</summary>
    public float HipHeight => Thigh + Shin + Ankle;
}
