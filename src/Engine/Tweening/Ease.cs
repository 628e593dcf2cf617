/*
 * Maps the share of time passed to the share of change made. The out curves are mostly their in
 * curves turned round by Reversed, which calls back into At.
 */
namespace Ardentine.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes the back curves leave the range 0 to 1: InBack at 0.5 gives about -0.09, so a value
    /// first moves away from its target.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a change is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => Reversed(Ease.InExpo, t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - (float.Exp2(-10 * t) * float.CosPi(t / 0.15f)),
        _ => t,
    };

    /// <summary>
    /// Plays a curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    // One fall and three bounces, each half as long as the one before.
    private static float Bounce(float t)
    {
        // Time runs from 0 to 2.75 here. Each arc is a parabola that reaches 1 at both edges,
        // except the first, which starts from 0; the second spans 1 to 2 and dips to 0.75 at 1.5.
        var (top, halfWidth) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfWidth * halfWidth) + ((t - top) * (t - top));
    }
}
