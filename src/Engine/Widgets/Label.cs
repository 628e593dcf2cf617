namespace Ardentine.Engine.Widgets;

/// <summary>
/// Rich text, aligned by its <see cref="Widget.Pivot"/>: (0, 0.5) starts it at the node, (1, 0.5) ends it there.
/// Given a <see cref="Widget.Size"/>, it wraps, and shrinks as far as <see cref="SmallestFontSize"/> to fit.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private const float SmallestFontSize = 18;

    private readonly TextLayout _layout = new();
    private readonly List<(Sprite Face, Sprite? Outline)> _glyphs = [];
    private (string Text, Vector2 Size)? _arranged;

    public string Text { get; set; } = text;

    public FontStyle Font { get; init; }

    public float FontSize { get; init; } = 24;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>A disc to show each letter of a colour tag on, as a gamepad's button: the disc takes the colour.</summary>
    public Sprite? Badge { get; init; }

    /// <summary>The width of the longest line.</summary>
    public float PreferredWidth => Layout.Size.X;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows => !Fits(Layout.Size);

    /// <summary>The characters that the typeface cannot show.</summary>
    public string MissingGlyphs =>
        string.Concat(Layout.Characters.ToArray().Select(placed => placed.Character).Where(it => !Typeface.HasGlyph(Font, it)));

    private static ITypeface Typeface => Runtime.Service<ITypeface>();

    private Vector2 Limit => new(Size.X > 0 ? Size.X : float.MaxValue, Size.Y > 0 ? Size.Y : float.MaxValue);

    private TextLayout Layout
    {
        get
        {
            if (_arranged != (Text, Size))
                Arrange();
            return _layout;
        }
    }

    internal override void Paint(in Brush brush)
    {
        var characters = Layout.Characters;
        for (var i = _glyphs.Count; i < characters.Length; i++)
        {
            var (character, _, size, _) = characters[i];
            var outline = Outline > 0 ? Typeface.Glyph(Font, character, size, Outline) : null;
            _glyphs.Add((Typeface.Glyph(Font, character, size), outline));
        }

        var top = new Vector2(0, _layout.Size.Y * (1 - Pivot.Y));

        // The outline would show through fading letters as a dark blot, so it fades faster than they do.
        var opacity = Math.Clamp(Alpha * brush.Alpha, 0, 1);
        var outlineTint = OutlineColor.ToTint() * (opacity * opacity);
        for (var i = 0; i < characters.Length; i++)
        {
            if (_glyphs[i].Outline is { } outline)
                brush.Fill(Brush.AreaOf(outline, top + characters[i].Pen), outline, Box.Unit, outlineTint);
        }

        for (var i = 0; i < characters.Length; i++)
        {
            var (face, color) = (_glyphs[i].Face, characters[i].Color?.WithAlpha(Alpha) ?? Color);
            if (Badge is not null && characters[i].Color is not null)
            {
                brush.Fill(BadgeArea(characters[i], top), Badge, Box.Unit, brush.Tint(color));
                color = Color.White.WithAlpha(Alpha);
            }

            brush.Fill(Brush.AreaOf(face, top + characters[i].Pen), face, Box.Unit, brush.Tint(color));
        }
    }

    private Box BadgeArea(in PlacedCharacter letter, Vector2 top)
    {
        var extent = new Vector2(Typeface.Advance(Font, letter.Character, letter.Size), letter.Size * TextLayout.CapitalHeight);
        var center = top + letter.Pen + (extent / 2);
        var half = new Vector2(letter.Size * TextLayout.BadgeWidth / 2);
        return new(center - half, center + half);
    }

    private bool Fits(Vector2 size) => size.X <= Limit.X && size.Y <= Limit.Y;

    private void Arrange()
    {
        _arranged = (Text, Size);
        _glyphs.Clear();
        _layout.Read(Text, hasBadges: Badge is not null);
        var size = FontSize;
        do
            _layout.Arrange(Typeface, Font, FontSize, size / FontSize, Limit.X, Pivot.X);
        while (!Fits(_layout.Size) && --size >= SmallestFontSize);
    }
}
