namespace Ardentine.Desktop;

/// <summary>Screen pixels to one art pixel, in the world and on a canvas; from these follows how finely a sprite is rasterised.</summary>
internal readonly record struct Sharpness(float World, float Interface)
{
    /// <summary>A sprite with more art pixels than this is scenery.</summary>
    private const float SceneryArea = 500 * 500;

    /// <summary>Beyond this many pixels to the art pixel, the blur of filtering is too fine to be worth fighting.</summary>
    private const float FinestOversampling = 2;

    private const int MostHalvings = 3;

    public static Sharpness Of(DrawList list, Vector2 viewSize, float zoom)
    {
        var canvas = MathF.Min(viewSize.X / 1280, viewSize.Y / 720);
        var world = list.WorldToView.M11 / Sprite.PixelsPerUnit;
        return new Sharpness((world > 0 ? world : canvas) * zoom, canvas * zoom);
    }

    public static bool IsScenery(Sprite sprite) => sprite is SvgSprite && sprite.Bounds.Width * sprite.Bounds.Height > SceneryArea;

    public float ScaleFor(Sprite sprite, bool isInterface)
    {
        if (sprite == Sprite.Solid)
            return 4 / sprite.Bounds.Width;

        var scale = isInterface ? Interface : World;
        var density = (sprite as SvgSprite)?.Density ?? 1;
        if (density < 1 || IsScenery(sprite))
            return scale * density;

        // Small things turn and land between pixels; spare detail keeps their edges crisp.
        return MathF.Max(scale * density, MathF.Min(scale * (isInterface ? 2 : 1.5f), FinestOversampling));
    }

    /// <summary>How often to halve a small sprite's raster so that, shown as small as this, filtering skips no pixels.</summary>
    public int HalvingsFor(in Quad quad, float zoom)
    {
        if (quad.Sprite is not SvgSprite { Density: >= 1 } sprite || IsScenery(sprite))
            return 0;

        var pixels = quad.Source.Size * sprite.Bounds.Size * ScaleFor(sprite, quad.IsInterface);
        var shrink = MathF.Min(
            MathF.Abs(pixels.X) / Vector2.Distance(quad.TopLeft, quad.TopRight),
            MathF.Abs(pixels.Y) / Vector2.Distance(quad.TopLeft, quad.BottomLeft)) / zoom;
        var halvings = 0;
        for (; shrink > 2.5f && halvings < MostHalvings; shrink /= 2)
            halvings++;
        return halvings;
    }
}
