namespace Ardentine.Engine.Maths;

/// <summary>Critically damped smoothing, solved exactly so that the frame rate does not change the curve.</summary>
public static class Smooth
{
    /// <summary>One step towards a target that is mostly reached after <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + (stiffness * offset)) * delta;
        var next = (offset + drift) * decay;
        velocity = (velocity - (stiffness * drift)) * decay;
        if (offset * next >= 0)
            return target + next;

        velocity = 0;
        return target;
    }

    /// <inheritdoc cref="Damp(float, float, ref float, float, float)"/>
    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta) =>
        new(
            Damp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Damp(current.Y, target.Y, ref velocity.Y, smoothTime, delta));
}
