namespace Ardentine.Engine.Drawing;

/// <summary>
/// A component that is seen. The picture is sorted by <see cref="SortingOrder"/>, then by depth, then by root node,
/// then by <see cref="Layer"/>, then by place in the tree; so the parts of one figure stay together.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>From -2000 at the back to 2000 at the front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The place among the parts of one figure, from -100 at the back to 100 at the front.</summary>
    public int Layer { get; set; }

    /// <summary>True while there is nothing to draw, which saves sorting it.</summary>
    public virtual bool IsBlank => false;

    public abstract void Draw(DrawList list);
}
