namespace Ardentine.Desktop;

/// <summary>Reads a stick as four directions.</summary>
public static class Stick
{
    private const float DeadZone = 0.35f;

    /// <summary>Up and down change the weapon, so they take a firm push.</summary>
    private const float FirmPush = 0.6f;

    /// <summary>A direction lets go at this share of what engaged it, so that a trembling thumb is not a double tap.</summary>
    private const float Grip = 0.75f;

    /// <summary>The direction, each axis -1, 0 or 1, of a stick's position, given the direction that it had.</summary>
    public static Vector2 Direction(Vector2 position, Vector2 before)
    {
        var push = Vector2.Abs(position);
        var sign = new Vector2(MathF.Sign(position.X), MathF.Sign(position.Y));

        // Sideways counts until the stick is nearly upright; up and down only once it is clearly steeper than a diagonal.
        var isSideways = push.X > MathF.Max(DeadZone, push.Y * 0.5f) * (before.X == sign.X ? Grip : 1);
        var isUpright = push.Y > MathF.Max(FirmPush, push.X * 1.4f) * (before.Y == sign.Y ? Grip : 1);
        return new(isSideways ? sign.X : 0, isUpright ? sign.Y : 0);
    }
}
