/*
 * Wraps properties of a node or sprite in getter and setter pairs and hands them to the Tween
 * factories. A tween joins the runtime's runner as it is created, so the caller need not keep it
 * or start it. The getter is read once, when any delay is over or From is called, and the setter
 * runs on each advance after that.
 */
namespace Ardentine.Engine.Tweening;

/// <summary>Tweens of a node's pose and of its sprite, owned by that node.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Writes the whole vector on each advance, so a tween of one axis running alongside would
    /// compete with it.
    /// </summary>
    public static Tween TweenPosition(this Node node, Vector2 to, float duration) =>
        Tween.Of(node, () => node.Position, value => node.Position = value, to, duration);

    public static Tween TweenX(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.X, value => node.X = value, to, duration);

    public static Tween TweenY(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.Y, value => node.Y = value, to, duration);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float duration) =>
        Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration);

    public static Tween TweenLocalX(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.LocalX, value => node.LocalX = value, to, duration);

    public static Tween TweenLocalY(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.LocalY, value => node.LocalY = value, to, duration);

    /// <summary>
    /// The angle is interpolated as a plain number: from 350 to 10 it goes down through 180, not
    /// the short way round.
    /// </summary>
    public static Tween TweenLocalRotation(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.LocalRotation, value => node.LocalRotation = value, to, duration);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, to, duration);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    /// <summary>
    /// Reads the scale afresh on each write, so changes made to Y meanwhile are kept.
    /// </summary>
    public static Tween TweenScaleX(this Node node, float to, float duration) =>
        Tween.Of(node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }, to, duration);

    /// <inheritdoc cref="Tween.Shake"/>
    public static Tween Shake(this Node node, float duration, float strength, int vibrato = 10) =>
        Tween.Shake(
            node, () => node.LocalPosition, value => node.LocalPosition = value, duration, strength, vibrato, randomness: 90);

    /// <summary>
    /// Owned by the view's node, so KillTweens on that node stops it too.
    /// </summary>
    public static Tween TweenColor(this SpriteView view, Color to, float duration) =>
        Tween.Of(view.Node, () => view.Color, value => view.Color = value, to, duration);

    /// <summary>Stops every tween that the node owns, where it stands.</summary>
    public static void KillTweens(this Node node) => Runtime.Current.Tweens.Kill(node);
}
