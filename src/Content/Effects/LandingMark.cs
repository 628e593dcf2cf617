namespace Ardentine.Content.Effects;

/// <summary>Marks the floor where a falling shot will land, and fills as the shot nears. Add it to the shot's shell.</summary>
/// <param name="radius">The reach of the impact.</param>
internal sealed class LandingMark(Body shot, Color color, float radius) : Drawable
{
    /// <summary>How many seconds before the impact the mark begins to show.</summary>
    private const float Notice = 1.6f;
    private const float Flatness = 0.2f;

    public override void Draw(DrawList list)
    {
        var (place, velocity) = (shot.Node.Position, shot.Velocity);
        var seconds = shot.Gravity > 0
            ? (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + (2 * shot.Gravity * MathF.Max(place.Y, 0)))) / shot.Gravity
            : -place.Y / velocity.Y;
        if (seconds is not (>= 0 and < Notice))
            return;

        var nearness = 1 - (seconds / Notice);
        var alpha = MathF.Min(nearness * 6, 1);
        var landingX = place.X + (velocity.X * seconds);
        var onFloor = Matrix3x2.CreateScale(radius, radius * Flatness) * Matrix3x2.CreateTranslation(landingX, 0);
        list.AddInWorld(Shapes.Shadow, Matrix3x2.CreateScale(2.3f) * onFloor, Palette.Ink.WithAlpha(0.7f * alpha).ToTint());
        list.AddInWorld(Shapes.Shadow, Matrix3x2.CreateScale(2 * nearness) * onFloor, color.WithAlpha(alpha).ToTint());
        list.AddInWorld(Shapes.Ring, onFloor, color.WithAlpha(alpha).ToTint());
        list.AddInWorld(
            Shapes.Glow, Matrix3x2.CreateScale(2.5f, 9) * onFloor, color.WithAlpha(0.6f * nearness).ToTint(isGlow: true));
    }
}
