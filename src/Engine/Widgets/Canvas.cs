namespace Ardentine.Engine.Widgets;

/// <summary>
/// A sheet over the view that draws the widgets below its node in tree order. The origin is the middle of the view and
/// y points up, so a widget is moved, scaled and turned through its node like anything else.
/// </summary>
public sealed class Canvas : Drawable
{
    private static readonly Vector2 SmallestSize = new(1280, 720);

    public Canvas() => SortingOrder = 1000;

    /// <summary>The view in canvas units: at least 1280 by 720, and longer on one side when its shape differs.</summary>
    public static Vector2 Size => Runtime.ViewSize / PixelsPerUnit;

    public static float PixelsPerUnit => MathF.Min(Runtime.ViewSize.X / SmallestSize.X, Runtime.ViewSize.Y / SmallestSize.Y);

    internal static Matrix3x2 ToView =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(Runtime.ViewSize / 2);

    public override void Draw(DrawList list) => Draw(Node, list, ToView, 1);

    /// <summary>The topmost widget that takes the pointer at a point given in view pixels.</summary>
    internal Widget? WidgetAt(Vector2 pixel) =>
        WidgetAt(Node, (pixel - (Runtime.ViewSize / 2)) / new Vector2(PixelsPerUnit, -PixelsPerUnit));

    protected override void OnEnable() => Runtime.Widgets.Add(this);

    protected override void OnDisable() => Runtime.Widgets.Remove(this);

    private static void Draw(Node node, DrawList list, in Matrix3x2 toView, float alpha)
    {
        if (!node.IsActiveInScene || (alpha *= node.Find<WidgetGroup>()?.Alpha ?? 1) <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is Graphic graphic)
                graphic.Paint(new(list, node.World * toView, alpha));
        }

        foreach (var child in node.Children)
            Draw(child, list, toView, alpha);
    }

    private static Widget? WidgetAt(Node node, Vector2 point)
    {
        if (!node.IsActiveInScene || node.Find<WidgetGroup>() is { TakesPointer: false })
            return null;

        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } hit)
                return hit;
        }

        foreach (var component in node.Components)
        {
            if (component is Widget { IsRunning: true, TakesPointer: true } widget && widget.Contains(point))
                return widget;
        }

        return null;
    }
}
