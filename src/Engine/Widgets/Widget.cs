namespace Ardentine.Engine.Widgets;

/// <summary>The directions in which a widget is as long as the view.</summary>
public enum Stretch
{
    None,
    Width,
    Both,
}

/// <summary>A rectangle on a <see cref="Canvas"/>, laid around its node. Lengths are canvas units.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Stretch Stretch { get; init; }

    /// <summary>Moves the top right corner.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>Whether a pointer over this widget stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; init; }

    /// <summary>The rectangle in the node's own space.</summary>
    public virtual Box Bounds
    {
        get
        {
            var size = Stretch switch
            {
                Stretch.Both => Canvas.Size,
                Stretch.Width => Size with { X = Canvas.Size.X },
                _ => Size,
            };
            return new(-size * Pivot, OffsetMax + (size * (Vector2.One - Pivot)));
        }
    }

    /// <summary>The middle of the rectangle in view pixels: where to point at it.</summary>
    public Vector2 ViewPosition => Vector2.Transform(Node.ToWorld(Bounds.Center), Canvas.ToView);

    /// <summary>Whether a canvas point is inside. A widget that is scaled flat contains nothing.</summary>
    internal bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Node.World, out var inverse) && Bounds.Contains(Vector2.Transform(point, inverse));
}
