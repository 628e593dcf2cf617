namespace Ardentine.Engine.Maths;

/// <summary>Angles in degrees, counter-clockwise from the positive x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float Between(float from, float to) => to - from - (360 * MathF.Round((to - from) / 360));
}
