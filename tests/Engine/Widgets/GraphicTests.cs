/*
 * Checks the quads that pictures and labels put into the draw list. Draw is the common path: it
 * sets one graphic in the middle of a new canvas under a group with a given alpha, steps one frame
 * and returns that frame's quads. The tests compare corners, source areas, tints and counts with
 * figures worked out for a view of 1280 x 720, whose centre is (640, 360).
 */
namespace Ardentine.Tests;

public sealed class GraphicTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The full picture covers 590 to 690 across and 310 to 410 down. Horizontal keeps the left 25
    /// units and Vertical the bottom 25, both cutting the source to match. Narrowed squeezes the
    /// whole source into the same 25 units.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0, 0.25f, 590, 310, 615, 410)]
    [InlineData(FillMode.Vertical, 0.75f, 1, 590, 385, 690, 410)]
    [InlineData(FillMode.Narrowed, 0, 1, 590, 310, 615, 410)]
    public void A_quarter_filled_picture_shows(
        FillMode mode, float sourceTop, float sourceRight, int left, int top, int right, int bottom)
    {
        var quad = Assert.Single(Draw(new Picture(Sprite.Solid) { FillMode = mode, FillAmount = 0.25f }));

        Assert.Equal(new Box(new(0, sourceTop), new(sourceRight, 1)), quad.Source);
        Assert.Equal(new Box(new(left, top), new(right, bottom)), new(quad.TopLeft, quad.BottomRight));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_fades_with_its_group()
    {
        var quads = Draw(
            new Picture(Sprite.Solid) { Size = new(400, 200), Border = new(10, 20), Alpha = 0.5f }, groupAlpha: 0.5f);

        // The corner is (640 - 200, 360 - 100). It is as large as the border, 10 by 20, and takes
        // the same share of the source, 0.1 by 0.2.
        var topLeft = quads.Single(quad => quad.TopLeft == new Vector2(440, 260));
        Assert.Equal(new(450, 280), topLeft.BottomRight);
        Assert.Equal(0, Vector2.Distance(new(0.1f, 0.2f), topLeft.Source.Max) + topLeft.Source.Min.Length(), 0.001f);
        // The areas add up to the whole picture, so pieces that overlap or leave a gap would
        // change the sum.
        Assert.Equal(400 * 200, quads.Select(quad => new Box(quad.TopLeft, quad.BottomRight)).Sum(box => box.Width * box.Height));
        // Picture and group multiply to 0.5 * 0.5, and the result applies to all four channels,
        // not to alpha alone.
        Assert.All(quads, quad => Assert.Equal(new(0.25f), quad.LeftTint));
    }

    [Fact]
    public void Tags_colour_and_size_what_they_cover_and_other_brackets_are_text()
    {
        // Three letters and the six characters of <2:05> make nine quads; the space draws none.
        var quads = Draw(new Label("H<color=#FF0000>H</color><size=48>H</size> <2:05>"));

        Assert.Equal(9, quads.Length);
        Assert.Equal([Vector4.One, new(1, 0, 0, 1), Vector4.One], quads[..3].Select(quad => quad.LeftTint));
        Assert.InRange(quads[2].Sprite.Bounds.Height / quads[0].Sprite.Bounds.Height, 1.6f, 2.1f);
    }

    [Theory]
    [InlineData("HH HH", 400, 100, 1, false)]
    [InlineData("HH\nHH", 400, 100, 2, false)]
    [InlineData("HH HH", 80, 100, 2, false)]
    [InlineData("HH HH", 80, 40, 1, false)]
    [InlineData("HHHHHHHH", 80, 100, 1, true)]
    [InlineData("H\nH\nH", 80, 40, 3, true)]
    public void Text_wraps_then_shrinks_then_owns_up_to_overflowing(string text, int width, int height, int lines, bool overflows)
    {
        var label = new Label(text) { FontSize = 30, Size = new(width, height) };

        // Counting distinct tops gives the number of lines only because the text consists of a
        // single letter, whose quads on one line share their top.
        Assert.Equal(lines, Draw(label).DistinctBy(quad => quad.TopLeft.Y).Count());
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void A_label_follows_its_text_and_names_the_letters_it_lacks()
    {
        var label = new Label("Щит") { Pivot = new(1, 0.5f) };
        var width = label.PreferredWidth;
        label.Text = "ЩитЩит";

        Assert.Equal(2 * width, label.PreferredWidth, 0.01f);
        // With the pivot at the right edge the text ends at 640 and grows to the left, so it
        // starts two widths before that.
        Assert.Equal(640 - (2 * width), Draw(label)[0].TopLeft.X, 5f);
        label.Text = "Щит 盾";
        Assert.Equal("盾", label.MissingGlyphs);
    }

    /// <summary>
    /// The canvas stays in the run after the call, so draw once per test to get the quads of one
    /// graphic alone.
    /// </summary>
    private Quad[] Draw(Graphic graphic, float groupAlpha = 1)
    {
        var page = _run.Spawn(new Canvas()).Node;
        page.Add(new WidgetGroup { Alpha = groupAlpha });
        page.AddChild("Graphic").Add(graphic);
        _run.Step();
        return _run.Runtime.DrawList.Quads.ToArray();
    }
}
