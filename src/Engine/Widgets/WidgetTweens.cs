/*
 * Builds its tweens from a getter and a setter on the widget's own property, so anything fadeable,
 * a whole WidgetGroup included, fades the same way.
 */
namespace Ardentine.Engine.Widgets;

/// <summary>Tweens of a widget's look, owned by its node.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this IFadeable widget, float to, float duration) =>
        Tween.Of(widget.Node, () => widget.Alpha, value => widget.Alpha = value, to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Of(graphic.Node, () => graphic.Color, value => graphic.Color = value, to, duration);
}
