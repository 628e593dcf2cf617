namespace Ardentine.Engine.Drawing;

public enum FontStyle
{
    /// <summary>Upright and sturdy, for sentences.</summary>
    Body,

    /// <summary>Condensed, extra bold and italic.</summary>
    Heading,
}

/// <summary>The host's letters, provided as a service. Sizes and distances are in canvas units.</summary>
public interface ITypeface
{
    bool HasGlyph(FontStyle style, char character);

    /// <summary>How far the pen moves for a character.</summary>
    float Advance(FontStyle style, char character, float size);

    /// <summary>A white glyph with its pivot on the baseline at the pen, thickened all round by an outline width.</summary>
    Sprite Glyph(FontStyle style, char character, float size, float outline = 0);
}
