using System.Collections.Concurrent;
using Svg.Skia;

namespace Ardentine.Desktop;

/// <summary>Turns sprites into pixels. Any thread may call it.</summary>
public static class Rasteriser
{
    // Parsing costs far more than drawing, and a parsed drawing is small, so each is kept.
    private static readonly ConcurrentDictionary<SvgSprite, Lazy<SKPicture>> Drawings = new();

    /// <summary>Draws a sprite at about so many pixels to the art pixel: its bounds take a whole number of them.</summary>
    public static Raster Draw(Sprite sprite, float scale)
    {
        var bounds = sprite.Bounds;
        var size = Vector2.Max(Vector2.Round(bounds.Size * scale), Vector2.One);
        return new((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / bounds.Width, size.Y / bounds.Height);
            switch (sprite)
            {
                case SvgSprite drawing:
                    Draw(drawing, canvas);
                    break;
                case GlyphSprite glyph:
                    canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
                    glyph.Draw(canvas);
                    break;
                default:
                    canvas.Clear(SKColors.White);
                    break;
            }
        });
    }

    /// <summary>Has every drawing parsed anew when it is next drawn.</summary>
    public static void ForgetDrawings() => Drawings.Clear();

    private static void Draw(SvgSprite sprite, SKCanvas canvas)
    {
        var picture = Drawings.GetOrAdd(sprite, static sprite => new(() => Parse(sprite))).Value;
        if (sprite.Rim is var (color, offset))
        {
            canvas.DrawPicture(picture, offset.X, offset.Y);
            canvas.DrawColor(new SKColorF(color.R, color.G, color.B), SKBlendMode.SrcIn);
        }

        canvas.DrawPicture(picture);
    }

    /// <summary>Records the drawing anew, so that the parser's far larger document can go.</summary>
    private static SKPicture Parse(SvgSprite sprite)
    {
        using var svg = SKSvg.CreateFromSvg(sprite.ToSvg());
        var parsed = svg.Picture ?? throw new FormatException($"{sprite} is not a drawing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
