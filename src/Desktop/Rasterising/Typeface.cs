/*
 * Supplies advances and letter shapes from two embedded fonts, read at one master size and scaled
 * from there. Find reads each style and character through a cache of letters, and Glyph keeps a
 * sprite for each letter, size and outline on top of that. Neither cache is ever emptied.
 */
using System.Collections.Concurrent;

namespace Ardentine.Desktop;

/// <summary>Open Sans, as outlines. One instance serves every runtime and thread.</summary>
public sealed class Typeface : ITypeface
{
    /// <summary>The size at which outlines are read; all others are scaled from it.</summary>
    private const float MasterSize = 256;

    /// <summary>
    /// The order must match the numeric values of FontStyle, which Find uses as the index.
    /// </summary>
    private readonly SKFont[] _fonts = [Load("OpenSans-SemiBold"), Load("OpenSans_Condensed-ExtraBoldItalic")];
    private readonly ConcurrentDictionary<(FontStyle Style, char Character), Letter> _letters = new();
    private readonly ConcurrentDictionary<(Letter Letter, float Size, float Outline), GlyphSprite> _glyphs = new();

    private Typeface()
    {
    }

    public static Typeface Shared { get; } = new();

    public bool HasGlyph(FontStyle style, char character) => Find(style, character).Exists;

    public float Advance(FontStyle style, char character, float size) => Find(style, character).Advance * size / MasterSize;

    /// <summary>
    /// Sizes are rounded to quarters only here: 30.1 becomes 30 and a scale of 30 / 256, while
    /// Advance still measures at 30.1.
    /// </summary>
    public Sprite Glyph(FontStyle style, char character, float size, float outline = 0) => _glyphs.GetOrAdd(
        (Find(style, character), Quantise(size), Quantise(outline)),
        static key => new(key.Letter.Name, key.Letter.Shape, key.Size / MasterSize, key.Outline));

    // Text that shrinks to fit asks for any size at all; quarter steps keep the number of glyphs bounded.
    private static float Quantise(float length) => MathF.Round(length * 4) / 4;

    private static SKFont Load(string name)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(file);
        return new(SKTypeface.FromData(data), MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private Letter Find(FontStyle style, char character) =>
        _letters.GetOrAdd((style, character), static (key, fonts) => Read(fonts[(int)key.Style], key.Character), _fonts);

    private static Letter Read(SKFont font, char character)
    {
        // Threads that miss the cache together may each run this, and they share the font, so it
        // is read by one at a time.
        lock (font)
        {
            var glyph = font.GetGlyph(character);
            return new($"glyph {character}", glyph != 0, font.MeasureText([glyph]), font.GetGlyphPath(glyph) ?? new());
        }
    }

    /// <summary>
    /// One shape serves the sprites of every size, which is why GlyphSprite locks it while
    /// measuring and drawing.
    /// </summary>
    private sealed class Letter(string name, bool exists, float advance, SKPath shape)
    {
        public string Name => name;

        public bool Exists => exists;

        public float Advance => advance;

        public SKPath Shape => shape;
    }
}
