namespace Ardentine.Engine.Animation;

public enum LimbAim
{
    /// <summary>Posed by the point where its end stands, so that a foot stays put while the body moves.</summary>
    Planted,

    /// <summary>Posed by direction and reach from its first joint, so that a hand moves in arcs.</summary>
    Swung,
}

/// <summary>Which way the middle joint points when the limb hangs down on a figure that faces right.</summary>
public enum Bend
{
    Forward = 1,
    Back = -1,
}

/// <summary>Two bones solved to put a third, a hand or a foot, where a pose wants it. The two are drawn hanging down.</summary>
public sealed record Limb(Bone Upper, Bone Lower, Bone End, LimbAim Aim, Bend Bend)
{
    // Its numbers in a pose: x and y, or direction and reach; the end's angle; how firmly and where it grips.
    internal const int First = 0, Second = 1, EndAngle = 2, Grip = 3, GripAt = 4, ChannelCount = 5;

    /// <summary>
    /// Whether the end's angle counts from the lower bone, as for a claw, instead of from the ground, as for a foot or a weapon.
    /// </summary>
    public bool EndFollows { get; init; }

    /// <summary>
    /// The bone that this limb's end can take hold of, such as the hand with a long weapon. It must be added before this limb.
    /// </summary>
    public Bone? Grips { get; init; }

    public float UpperLength => -Lower.Position.Y;

    public float LowerLength => -End.Position.Y;

    internal int Channel => End.Channel + Bone.ChannelCount;

    /// <summary>The local rotations of the two bones that reach for a point, given relative to the first joint.</summary>
    internal (float Upper, float Lower) Solve(Vector2 target)
    {
        var (upper, lower) = (UpperLength, LowerLength);
        var distance = Math.Clamp(target.Length(), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        var atRoot = Corner(upper, distance, opposite: lower);
        var atJoint = Corner(upper, lower, opposite: distance);
        return (Angles.Of(target) + 90 + ((int)Bend * atRoot), (int)Bend * (atJoint - 180));
    }

    private static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(((a * a) + (b * b) - (opposite * opposite)) / (2 * a * b), -1, 1)));
}
