namespace Ardentine.Engine.Widgets;

/// <summary>
/// Keeps its node on a point of the view, from (0, 0) at the bottom left to (1, 1). Widgets hang below it at their
/// own local positions, which stay free for tweens.
/// </summary>
public sealed class Anchor(Vector2 point) : Component
{
    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var position = (point - new Vector2(0.5f)) * Canvas.Size;
        if (Node.LocalPosition != position)
            Node.LocalPosition = position;
    }
}
