using System.Runtime.InteropServices;

namespace Ardentine.Engine.Widgets;

/// <summary>A character placed on its baseline, measured from the top of the text and from the line it is aligned to.</summary>
internal readonly record struct PlacedCharacter(char Character, Vector2 Pen, float Size, Color? Color);

/// <summary>Breaks a rich text into lines and places its characters. It keeps its buffers between texts.</summary>
internal sealed class TextLayout
{
    public const float CapitalHeight = 0.714f;

    /// <summary>The room that a badge takes, in sizes of its letter.</summary>
    public const float BadgeWidth = 1.7f;

    private const float LineHeight = 1.25f;
    private const float BadgeLetterSize = 0.8f;

    private readonly List<StyledCharacter> _text = [];
    private readonly List<(float Size, float Advance, float Inset)> _measures = [];
    private readonly List<PlacedCharacter> _placed = [];
    private bool _hasBadges;

    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="hasBadges">Whether coloured letters are set smaller, with room for a badge round each.</param>
    public void Read(string text, bool hasBadges)
    {
        RichText.Parse(text, _text);
        _hasBadges = hasBadges;
    }

    /// <param name="shrink">The factor on every size, tagged ones included.</param>
    /// <param name="width">Lines break at blanks to stay within this; a longer word sticks out.</param>
    /// <param name="alignment">From 0 for left to 1 for right.</param>
    public void Arrange(ITypeface typeface, FontStyle font, float fontSize, float shrink, float width, float alignment)
    {
        _measures.Clear();
        foreach (var character in _text)
        {
            var isBadge = _hasBadges && character.Color is not null;
            var size = MathF.Round((character.Size ?? fontSize) * shrink * (isBadge ? BadgeLetterSize : 1));
            var advance = character.Character == '\n' ? 0 : typeface.Advance(font, character.Character, size);
            var room = isBadge ? size * BadgeWidth : advance;
            _measures.Add((size, room, (room - advance) / 2));
        }

        _placed.Clear();
        Size = default;
        for (var start = 0; start < _text.Count;)
        {
            var end = EndOfLine(start, width);
            PlaceLine(start, end, alignment);
            start = end + 1;
        }
    }

    /// <summary>The blank or line break that ends the line, or the end of the text.</summary>
    private int EndOfLine(int start, float width)
    {
        var (pen, lastBlank) = (0f, -1);
        for (var i = start; i < _text.Count; i++)
        {
            if (_text[i].Character == '\n')
                return i;
            if (_text[i].Character == ' ')
                lastBlank = i;

            pen += _measures[i].Advance;
            if (pen > width && lastBlank > start)
                return lastBlank;
        }

        return _text.Count;
    }

    private void PlaceLine(int start, int end, float alignment)
    {
        var (width, tallest) = (0f, _measures[start].Size);
        for (var i = start; i < end; i++)
            (width, tallest) = (width + _measures[i].Advance, MathF.Max(tallest, _measures[i].Size));

        // Capitals sit in the middle of their line, so that a caption looks centred on its button.
        var pen = new Vector2(-width * alignment, -Size.Y - (tallest * (LineHeight + CapitalHeight) / 2));
        for (var i = start; i < end; i++)
        {
            var (size, advance, inset) = _measures[i];
            var lift = inset > 0 ? (tallest - size) * CapitalHeight / 2 : 0;
            if (!char.IsWhiteSpace(_text[i].Character))
                _placed.Add(new(_text[i].Character, pen + new Vector2(inset, lift), size, _text[i].Color));
            pen.X += advance;
        }

        Size = new(MathF.Max(Size.X, width), Size.Y + (tallest * LineHeight));
    }
}
