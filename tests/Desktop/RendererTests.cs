/*
 * Renders small scenes off screen and judges them by pixel colours, draw calls, texture count and
 * allocations. The constructor opens a scene with nothing but a camera on blue; tests add sprites
 * with Show, then either take a picture or call DrawUntilPrepared, since art is prepared over
 * several draws. xUnit builds a new instance for each test, so the run and the photographer are
 * not shared, and Dispose releases the photographer before the run it draws.
 */
using System.Text;
using Ardentine.Workbench;
using SkiaSharp;

namespace Ardentine.Tests;

/// <summary>Pictures of 400 by 240, in which an art pixel is a screen pixel and the world's origin is at (200, 120).</summary>
[Collection(nameof(UsesSdl))]
public sealed class RendererTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Photographer _photographer = new();

    public RendererTests()
    {
        // This size and the camera's 1.2 together make an art pixel a screen pixel. Changing one
        // alone would shift every coordinate the tests sample.
        _run.Runtime.ViewSize = new(400, 240);
        // A factory, not a ready list, so that each LoadScene gets a fresh camera node.
        _run.Runtime.Library.Scenes["Blue"] = () =>
        {
            var camera = new Node("Camera");
            camera.Add(new Camera { Size = 1.2f, Background = new(0, 0, 1) });
            return [camera];
        };
        OpenScene();
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_with_its_rim_behind_it()
    {
        // The path fills screen pixels 200 to 240 across and 80 to 120 down. The rim is the same
        // square moved 8 right and 8 up, so it shows as a strip on the right and top; (244, 117)
        // is blue because the rim ends at 112. Samples stay about 3 pixels clear of the edges.
        Show(Sheet("""viewBox="-90 -90 180 180" data-rim="#00ff00 8 -8" """, """<path d="M0 0H40V-40H0Z" fill="red"/>""").Whole);
        using var picture = _photographer.Take(_run.Runtime);
        AssertColor(SKColors.Red, picture, (203, 117), (237, 83));
        AssertColor(SKColors.Lime, picture, (244, 90), (220, 76));
        AssertColor(SKColors.Blue, picture, (197, 117), (203, 123), (244, 117), (251, 90));
    }

    /// <summary>
    /// Half-clear red over blue mixes to about (128, 0, 127). A glow adds its half red and leaves
    /// the blue at 255.
    /// </summary>
    [Theory]
    [InlineData(false, 0xFF80007F)]
    [InlineData(true, 0xFF8000FF)]
    public void A_half_clear_sprite_covers_half_and_a_glow_only_adds(bool isGlow, uint expected)
    {
        _run.Spawn(new SpriteView(Sprite.Solid) { Color = new(1, 0, 0, 0.5f), IsGlow = isGlow });
        using var picture = _photographer.Take(_run.Runtime);
        AssertColor(expected, picture, (210, 100));
    }

    [Theory]
    [InlineData(37)]
    [InlineData(5000)]
    public void Tiles_of_any_size_abut_without_a_seam(int width)
    {
        var tile =
            Sheet($"""viewBox="0 -150 {width} 300" """, $"""<rect y="-150" width="{width}" height="300" fill="red"/>""").Whole;
        // The 0.4 puts the joints between whole pixels, where a blended edge would let blue
        // through. Twelve tiles of 37 reach from -22.4 to 421.6 on the screen, enough to cover all
        // 400 columns.
        for (var i = -6; i < 6; i++)
            Show(tile).Position = new(((i * width) - 0.4f) / Sprite.PixelsPerUnit, 0);

        using var picture = _photographer.Take(_run.Runtime);
        AssertColor(SKColors.Red, picture, [.. Enumerable.Range(0, 400).Select(x => (x, 100))]);
    }

    [Fact]
    public void A_crowd_of_small_sprites_is_one_draw_call_and_a_steady_frame_allocates_nothing()
    {
        var sprites = Enumerable.Range(0, 10).Select(_ => Square(60).Whole).ToList();
        for (var i = 0; i < 500; i++)
            Show(sprites[i % sprites.Count]);
        // Preparing art may allocate and take extra draws, so it has to be over before the
        // measured frame.
        DrawUntilPrepared();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _photographer.Renderer.Draw(_run.Runtime, default);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _photographer.Renderer.DrawCalls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Expected_or_hidden_art_is_prepared_unseen_and_goes_with_its_scene(bool isExpected)
    {
        // One sheet of this size takes two textures. If a scene's art outlived it, the second
        // round would count four.
        for (var scene = 0; scene < 3; scene++)
        {
            if (isExpected)
                _run.Runtime.Scene.ExpectedArt.Add(Square(2100));
            else
                Show(Square(2100).Whole).IsActive = false;
            DrawUntilPrepared();
            Assert.Equal(2, _photographer.Renderer.TextureCount);
            OpenScene();
        }

        DrawUntilPrepared();
        Assert.Equal(0, _photographer.Renderer.TextureCount);
    }

    [Fact]
    public void A_drawing_that_cannot_be_rasterised_is_logged_once_and_the_frame_goes_on()
    {
        Show(Sheet("""viewBox="0 0 9000000 9000000" """, "").Whole);
        DrawUntilPrepared();
        // The second round shows that the failed drawing is not tried and logged again. Both
        // rounds also need IsPreparing to turn false after the failure, or the loop would not end.
        DrawUntilPrepared();
        Assert.Single(_run.Errors);
        _run.Errors.Clear();
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _run.Dispose();
    }

    private static SpriteSheet Sheet(string attributes, string body) =>
        new(
            "test",
            new MemoryStream(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""")));

    private static SpriteSheet Square(int side) =>
        Sheet($"""viewBox="0 0 {side} {side}" """, $"""<rect width="{side}" height="{side}"/>""");

    /// <summary>
    /// Sums the red, green and blue differences and accepts up to 7, which absorbs rounding in
    /// blends. Alpha is not compared.
    /// </summary>
    private static void AssertColor(SKColor expected, SKBitmap picture, params (int X, int Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            var found = picture.GetPixel(x, y);
            int[] errors = [found.Red - expected.Red, found.Green - expected.Green, found.Blue - expected.Blue];
            Assert.True(errors.Sum(Math.Abs) < 8, $"Expected {expected}, found {found} at ({x}, {y}).");
        }
    }

    private Node Show(Sprite sprite) => _run.Spawn(new SpriteView(sprite)).Node;

    private void OpenScene()
    {
        _run.Runtime.LoadScene("Blue");
        _run.Step();
    }

    /// <summary>
    /// Draws at least once even when nothing is pending, so the counters read afterwards belong to
    /// the current scene.
    /// </summary>
    private void DrawUntilPrepared()
    {
        _run.Step();
        do
            _photographer.Renderer.Draw(_run.Runtime, default);
        while (_photographer.Renderer.IsPreparing);
    }
}
