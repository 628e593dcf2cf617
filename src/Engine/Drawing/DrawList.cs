using System.Runtime.InteropServices;

namespace Ardentine.Engine.Drawing;

/// <summary>The picture of one frame: quads from back to front.</summary>
public sealed partial class DrawList
{
    private const int IndexBits = 17;
    private const float SmallestTint = 0.002f;

    private static readonly Matrix3x2 ArtToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);

    private readonly List<Quad> _quads = [];
    private readonly List<Drawable> _drawables = [];
    private readonly List<long> _keys = [];
    private Box _view;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public Color Background { get; private set; } = Color.Black;

    public Matrix3x2 WorldToView { get; private set; }

    /// <summary>The <see cref="Scene.LoadCount"/> of the scene pictured, which a load at the frame's end leaves behind.</summary>
    public int SceneNumber { get; private set; }

    /// <summary>Adds a quad, unless it cannot be seen.</summary>
    public void Add(in Quad quad)
    {
        var min = Vector2.MinNative(
            Vector2.MinNative(quad.TopLeft, quad.TopRight), Vector2.MinNative(quad.BottomLeft, quad.BottomRight));
        var max = Vector2.MaxNative(
            Vector2.MaxNative(quad.TopLeft, quad.TopRight), Vector2.MaxNative(quad.BottomLeft, quad.BottomRight));
        if (_view.Overlaps(new(min, max)) && Vector4.Sum(quad.LeftTint + quad.RightTint) > SmallestTint)
            _quads.Add(quad);
    }

    /// <summary>Adds a whole sprite, placed by a transform from its own units (y up) to the world.</summary>
    public void AddInWorld(Sprite sprite, in Matrix3x2 toWorld, Vector4 tint)
    {
        var toView = ArtToUnits * toWorld * WorldToView;
        var bounds = sprite.Bounds;
        var corner = Vector2.Transform(bounds.Min, toView);
        var across = new Vector2(toView.M11, toView.M12) * bounds.Width;
        var down = new Vector2(toView.M21, toView.M22) * bounds.Height;
        Add(new(
            sprite, Box.Unit, corner, corner + across, corner + across + down, corner + down, tint, tint, IsInterface: false));
    }

    /// <summary>
    /// Adds one piece of a ribbon: the sprite's columns from one share of its width to another, between two edges.
    /// </summary>
    public void AddInWorld(Sprite sprite, in RibbonEdge left, in RibbonEdge right) => Add(new(
        sprite,
        new(new(left.Along, 0), new(right.Along, 1)),
        Vector2.Transform(left.Top, WorldToView),
        Vector2.Transform(right.Top, WorldToView),
        Vector2.Transform(right.Bottom, WorldToView),
        Vector2.Transform(left.Bottom, WorldToView),
        left.Tint,
        right.Tint,
        IsInterface: false));

    /// <summary>Draws the scene as it stands.</summary>
    public void Build(Scene scene, Vector2 viewSize)
    {
        _view = new(default, viewSize);
        SceneNumber = scene.LoadCount;
        Background = scene.Camera?.Background ?? Color.Black;
        WorldToView = scene.Camera?.WorldToView(viewSize) ?? default;
        _quads.Clear();
        _keys.Clear();

        var roots = scene.Roots;
        for (var i = 0; i < roots.Length; i++)
            Collect(roots[i], i, 0);

        _keys.Sort();
        foreach (var key in CollectionsMarshal.AsSpan(_keys))
            Log.Guard((Drawable: _drawables[(int)(key & ((1 << IndexBits) - 1))], List: this), static it =>
                it.Drawable.Draw(it.List));
        _drawables.Clear();
    }

    private void Collect(Node node, int root, float depth)
    {
        if (!node.IsActiveInScene)
            return;

        depth += node.LocalDepth;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is Drawable { IsBlank: false } drawable)
            {
                _keys.Add(SortKey(drawable, root, depth));
                _drawables.Add(drawable);
            }
        }

        foreach (var child in node.Children)
            Collect(child, root, depth);
    }

    // From the top: 12 bits of sorting order, 14 of nearness, 12 of root, 8 of layer, then the place in the tree.
    private long SortKey(Drawable drawable, int root, float depth)
    {
        long key = drawable.SortingOrder + 2048;
        key = (key << 14) + Math.Clamp(8192 - (int)(depth * 100), 0, 16383);
        key = (key << 12) + Math.Min(root, 4095);
        key = (key << 8) + drawable.Layer + 128;
        return (key << IndexBits) + _drawables.Count;
    }
}
