namespace Ardentine.Content.Hero;

/// <summary>How fast and how high Dorrin goes, in units and seconds.</summary>
public static class Agility
{
    public const float WalkSpeed = 7.5f;
    public const float RunSpeed = 12;

    /// <summary>How fast he steers in a jump that did not begin in a run.</summary>
    public const float AirSpeed = 8.5f;

    public const float JumpHeight = 5;

    /// <summary>From the take-off to the top of a jump.</summary>
    public const float JumpTime = 0.36f;

    /// <summary>How much higher a second jump takes him, up to the <see cref="Ceiling"/>.</summary>
    private const float SecondJumpGain = 3;

    private const float Ceiling = 7.4f;

    /// <summary>The top of a second jump that begins at a height.</summary>
    public static float SecondJumpTop(float from) => Math.Clamp(from + SecondJumpGain, JumpHeight, Ceiling);
}
