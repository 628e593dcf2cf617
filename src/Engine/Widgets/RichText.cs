/*
 * Flattens tagged text into characters that each carry the style in force at their place: Parse
 * keeps one running style, and Restyle gives the next one for a bracketed piece.
 */
using System.Globalization;

namespace Ardentine.Engine.Widgets;

/// <summary>A character of a text, with the colour and size that tags give it, if any.</summary>
internal readonly record struct StyledCharacter(char Character, Color? Color, float? Size);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";
    private const string SizeTag = "size=";

    public static void Parse(ReadOnlySpan<char> text, List<StyledCharacter> characters)
    {
        characters.Clear();
        var style = default(StyledCharacter);
        for (var i = 0; i < text.Length; i++)
        {
            // A bracket that is not closed gives -1 here and so stays text.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (length > 0 && Restyle(style, text.Slice(i + 1, length - 1)) is { } next)
            {
                style = next;
                // For a size=20 tag at 0, length is 8, so i lands on the closing bracket and the
                // loop steps past it.
                i += length;
            }
            else
            {
                characters.Add(style with { Character = text[i] });
            }
        }
    }

    /// <summary>
    /// Null keeps the piece as text, as with size=300, which overflows a byte. A closing tag clears
    /// the value; it does not bring back an outer one.
    /// </summary>
    private static StyledCharacter? Restyle(StyledCharacter style, ReadOnlySpan<char> tag) => tag switch
    {
        "/color" => style with { Color = null },
        "/size" => style with { Size = null },
        _ when tag.StartsWith(ColorTag) && uint.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        _ when tag.StartsWith(SizeTag) && byte.TryParse(tag[SizeTag.Length..], out var size) => style with { Size = size },
        _ => null,
    };
}
