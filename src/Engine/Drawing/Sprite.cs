namespace Ardentine.Engine.Drawing;

/// <summary>A picture that the host knows how to rasterise. Sprites never change, so runtimes share them.</summary>
public abstract class Sprite(string name, Box bounds)
{
    /// <summary>Art pixels to one world unit. On a canvas, an art pixel is one canvas unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>A white square, for flat colour.</summary>
    public static Sprite Solid { get; } = new SolidSprite();

    public string Name { get; } = name;

    /// <summary>The extent in art pixels around the pivot at (0, 0), with y pointing down as in SVG.</summary>
    public Box Bounds { get; } = bounds;

    public override string ToString() => Name;

    private sealed class SolidSprite() : Sprite("solid", Box.Around(default, new(PixelsPerUnit)));
}
