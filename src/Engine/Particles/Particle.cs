/*
 * Born draws a particle's values from its spray and carries them through a matrix; Emitter then
 * ages it with Advance and shows it with Draw. Emitter gives the node's matrix to either Born or
 * Draw and the identity to the other, so the node's transform counts once. It drops a particle
 * when Age reaches Life.
 */
namespace Ardentine.Engine.Particles;

/// <summary>One living particle of an <see cref="Emitter"/>.</summary>
internal struct Particle
{
    public Spray Spray;
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Scale;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    public static Particle Born(Spray spray, in Matrix3x2 space, Dice random)
    {
        var direction = Angles.Direction(spray.Direction.Draw(random));
        var place = spray.Offset + (spray.Area * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f));
        var determinant = space.GetDeterminant();
        // The root of the area factor gives one even scale: a node scaled 2 by 8 gives 4.
        var size = spray.Size.Draw(random) * MathF.Sqrt(MathF.Abs(determinant));
        var handedness = determinant < 0 ? -1 : 1;
        return new()
        {
            Spray = spray,
            Position = Vector2.Transform(place + (direction * spray.Distance.Draw(random)), space),
            Velocity = Vector2.TransformNormal(direction * spray.Speed.Draw(random), space),
            Scale = spray.Stretch * new Vector2(size, size * handedness),
            Angle = Angles.Of(Vector2.TransformNormal(Angles.Direction(spray.Angle.Draw(random)), space)),
            Spin = spray.Spin.Draw(random) * handedness,
            Life = spray.Life.Draw(random),
        };
    }

    public void Advance(float delta)
    {
        Age += delta;
        Velocity.Y -= Spray.Gravity * delta;
        // Dividing slows without ever reversing: with Drag 5 and delta 0.5, velocity falls to
        // 1/3.5.
        Velocity /= 1 + (Spray.Drag * delta);
        Position += Velocity * delta;
        Angle += Spin * delta;
    }

    public readonly void Draw(DrawList list, in Matrix3x2 space)
    {
        var age = Age / Life;
        var (fadeIn, fadeOut) = Spray.Fade;
        var color = Spray.EndColor is { } end ? Color.Lerp(Spray.Color, end, age) : Spray.Color;
        // A zero fade share fails its strict comparison, so it is never divided by. With fadeOut
        // 0.5, age 0.75 gives 0.5.
        var alpha = age < fadeIn ? age / fadeIn : 1 - age < fadeOut ? (1 - age) / fadeOut : 1;
        var scale = Scale * float.Lerp(1, Spray.Growth, Ease.OutCubic.At(age));
        var axis = Spray.FacesMotion && Velocity.LengthSquared() > 1e-8f ? Vector2.Normalize(Velocity) : Angles.Direction(Angle);
        var pose = new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, Position.X, Position.Y);
        list.AddInWorld(Spray.Sprite, pose * space, color.WithAlpha(color.A * alpha).ToTint(Spray.IsGlow));
    }
}
