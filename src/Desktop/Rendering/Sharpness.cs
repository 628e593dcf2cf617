namespace Ardentine.Desktop;

/// <summary>Screen pixels to one art pixel, in the world and on a canvas; decides how finely sprites are rasterised.</summary>
internal readonly record struct Sharpness(float World, float Interface)
{
    /// <summary>A sprite with more art pixels than this is scenery.</summary>
    private const float SceneryArea = 500 * 500;

    /// <summary>Beyond this many pixels to the art pixel, the blur of filtering is too fine to be worth fighting.</summary>
    private const float FinestSpare = 2;

    /// <summary>Scenery costs too much memory to have spare detail in any but a small window.</summary>
    private const float FinestSpareScenery = 0.9f;

    private const float MostShrinking = 2.5f;
    private const int MostHalvings = 3;

    public static Sharpness Of(DrawList list, float zoom)
    {
        var canvas = Canvas.PixelsPerUnit;
        var world = list.WorldToView.M11 / Sprite.PixelsPerUnit;
        return new Sharpness((world > 0 ? world : canvas) * zoom, canvas * zoom);
    }

    public static bool IsScenery(Sprite sprite) =>
        sprite is SvgSprite && sprite.Bounds.Width * sprite.Bounds.Height > SceneryArea;

    public float ScaleFor(Sprite sprite, bool isInterface)
    {
        if (sprite == Sprite.Solid)
            return 4 / sprite.Bounds.Width;

        var scale = isInterface ? Interface : World;
        var density = (sprite as SvgSprite)?.Density ?? 1;

        // Things turn and land between pixels; spare detail keeps their edges crisp.
        var oversampled = MathF.Min(scale * (isInterface ? 2 : 1.5f), IsScenery(sprite) ? FinestSpareScenery : FinestSpare);
        return density < 1 ? MathF.Max(scale, oversampled) * density : MathF.Max(scale * density, oversampled);
    }

    /// <summary>
    /// The sprite's scale, halved for a small sprite that is shown so shrunken that filtering would skip pixels.
    /// </summary>
    public float ScaleFor(in Quad quad, float zoom)
    {
        var scale = ScaleFor(quad.Sprite, quad.IsInterface);
        if (quad.Sprite is not SvgSprite { Density: >= 1 } sprite || IsScenery(sprite))
            return scale;

        var onScreen = new Vector2(
            Vector2.Distance(quad.TopLeft, quad.TopRight), Vector2.Distance(quad.TopLeft, quad.BottomLeft));
        var shown = onScreen * zoom / Vector2.Abs(quad.Source.Size * sprite.Bounds.Size);
        for (var halvings = 0; halvings < MostHalvings && scale > MathF.Max(shown.X, shown.Y) * MostShrinking; halvings++)
            scale /= 2;
        return scale;
    }
}
