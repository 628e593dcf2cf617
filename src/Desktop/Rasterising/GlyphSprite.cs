namespace Ardentine.Desktop;

/// <summary>A letter's shape at one size, in white.</summary>
/// <param name="scale">From the shape's units to canvas units.</param>
/// <param name="outline">How much thicker the letter is all round, in canvas units.</param>
internal sealed class GlyphSprite(string name, SKPath shape, float scale, float outline)
    : Sprite(name, Measure(shape, scale, outline))
{
    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Scale(scale);
        lock (shape)
        {
            canvas.DrawPath(shape, paint);
            if (outline <= 0)
                return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = 2 * outline / scale;
            canvas.DrawPath(shape, paint);
        }
    }

    private static Box Measure(SKPath shape, float scale, float outline)
    {
        lock (shape)
        {
            var bounds = shape.Bounds;
            var margin = new Vector2(outline + 1);
            return new(
                (new Vector2(bounds.Left, bounds.Top) * scale) - margin,
                (new Vector2(bounds.Right, bounds.Bottom) * scale) + margin);
        }
    }
}
