/*
 * Draws the game's sprites and looks up letters in its typeface, to find pictures that come out
 * empty and glyphs that are missing.
 */
using Ardentine.Content;
using Ardentine.Desktop;

namespace Ardentine.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_drawing_of_the_game_puts_something_inside_its_bounds()
    {
        // A quarter of the size is enough to tell whether anything is drawn at all, and the sheets
        // are drawn in parallel.
        var blank = Art.Paths.AsParallel().SelectMany(path => Art.Sheet(path).Sprites).Where(sprite =>
        {
            using var raster = Rasteriser.Draw(sprite, 0.25f);
            return raster.Cells.Count == 0;
        });
        Assert.Empty(blank);
    }

    [Theory]
    [InlineData(FontStyle.Body)]
    [InlineData(FontStyle.Heading)]
    public void The_typeface_has_both_alphabets_and_knows_what_it_lacks(FontStyle style)
    {
        Assert.All("Az9ЖёЪ«…—", character => Assert.True(Typeface.Shared.HasGlyph(style, character)));
        // Guards against a typeface that says yes to every character.
        Assert.False(Typeface.Shared.HasGlyph(style, '剣'));
    }
}
