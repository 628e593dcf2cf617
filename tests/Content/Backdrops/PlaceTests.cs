/*
 * Moves a camera across each chapter's backdrop and rasterises its drawings to prove that the
 * scenery holds up wherever a fight can take the view. The camera test lays a background for
 * several window widths and level lengths, steps the run after every move and hands the result to
 * CheckPicture, which rebuilds the draw list and measures its quads in view pixels. The other two
 * tests need no camera: they read rows of pixels from drawn rasters through Row.
 */
using Ardentine.Battle;
using Ardentine.Content.Backdrops;
using Ardentine.Desktop;

namespace Ardentine.Tests;

public sealed class PlaceTests
{
    /// <summary>
    /// Height of the camera per unit of its size, so the view rests in proportion at any zoom: at
    /// size 6 it stands at about 3.8.
    /// </summary>
    private const float RestHeight = 0.633f;
    private const float Shake = 0.4f;

    /// <summary>The drawings that run off their own top edge.</summary>
    private static readonly string[] CutAtTheTop =
        ["sky", "giant", "canopy", "anchor", "hanging", "temple", "depths", "column", "pillar", "vault"];

    /// <summary>
    /// Indexes into Place.All that also name the "Backgrounds/" templates, so a new chapter is
    /// tested only once its number is added here.
    /// </summary>
    public static TheoryData<int> Chapters => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void No_gap_or_cut_edge_shows_wherever_the_camera_goes(int chapter)
    {
        var place = Place.All[chapter];
        foreach (var width in (int[])[960, 1280, 1680])
        {
            foreach (var (waves, range, reach) in ((int, float, float)[])[(1, 20, 1), (2, 30, 6), (6, 30, 6)])
            {
                using var run = new TestRun();
                run.Runtime.ViewSize = new(width, 720);
                // Size times width is the same for each window: 8 at 960, 6 at 1280 and about 4.57
                // at 1680.
                var size = 6 * 1280f / width;
                var camera = run.Spawn(new Camera { Size = size });
                camera.Node.Position = new(-6, RestHeight * size);
                // The 40 is the gap between two waves and comes back in the end of the camera's
                // path below, so both must change together.
                run.Runtime.Library.Templates[$"Backgrounds/{chapter}"]().Spawn().Get<Background>()
                    .Lay(waves, range, 40, Camera.Aspect, new(width));
                run.Step();

                // The farthest the camera gets, shake included: 1.4 for one wave, 76.4 for two and
                // 356.4 for six.
                var end = ((waves - 1) * (range + 40)) + reach + Shake;
                for (var stop = 0; stop <= 12; stop++)
                {
                    foreach (var (rise, zoom) in ((float, float)[])[(-Shake, 1.04f), (3, 1.04f), (0, 0.75f), (3, 0.75f)])
                    {
                        camera.Node.Position = new(float.Lerp(-6 - Shake, end, stop / 12f), (RestHeight * size) + rise);
                        camera.Size = size * zoom;
                        run.Step();
                        CheckPicture(run.Runtime, place);
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_sky_ends_in_the_haze_and_the_floor_in_the_underground(int chapter)
    {
        var place = Place.All[chapter];
        foreach (var (drawing, color) in ((string, Color)[])[("sky", place.Haze), ("floor", place.Underground)])
        {
            // The haze is also the colour behind the whole picture, so a last row of another
            // colour would draw a visible line under the sky. The floor meets the underground in
            // the same way.
            using var raster = Rasteriser.Draw(place.Sheet[drawing], 0.2f);
            Assert.All(Row(raster, raster.Height - 1), pixel =>
                Assert.InRange(Vector4.Distance(Color.Hex(pixel).ToVector(), color.ToVector()), 0, 0.025f));
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Dark_fighters_stand_against_light_and_behind_nothing(int chapter)
    {
        using var run = new TestRun();
        using var still = Rasteriser.Draw(Vista.Still(chapter), 0.25f);
        // A pixel has its alpha in the top byte. The still must be opaque throughout, or the
        // lightness measured below would not be what the player sees.
        Assert.All(Enumerable.Range(0, still.Height), y => Assert.All(Row(still, y), pixel => Assert.Equal(0xFFu, pixel >> 24)));

        // From the knees of a fighter to above his head.
        var band = Enumerable.Range(87, 45).SelectMany(y => Row(still, y)).Select(Color.Hex);
        var lightness = band.Select(color => (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B)).Order().ToList();
        // The list is sorted from dark to light, so this is the median. The next check takes the
        // second percentile, which leaves room for a few dark details.
        Assert.InRange(lightness[lightness.Count / 2], 0.55f, 1);
        Assert.InRange(lightness[lightness.Count / 50], 0.33f, 1);

        var foreground = Place.All[chapter].Build().Get<Background>().Layers.Single(layer => layer.Parallax < 0);
        // Y grows downwards in a sprite and upwards in the world, hence the subtraction. The top
        // of each foreground drawing must stay at least a quarter of a unit below the ground line
        // at zero.
        Assert.All(foreground.Sprites, sprite =>
            Assert.InRange(foreground.MaxY - (sprite.Bounds.Min.Y / Sprite.PixelsPerUnit), -2, -0.25f));
    }

    private static void CheckPicture(Runtime runtime, Place place)
    {
        runtime.DrawList.Build(runtime.Scene, runtime.ViewSize);
        var quads = runtime.DrawList.Quads.ToArray();
        var where = $"at {runtime.Scene.Camera!.Node.Position}, size {runtime.Scene.Camera.Size}, on {runtime.ViewSize}";

        Assert.Equal(place.Haze, runtime.DrawList.Background);
        Assert.Same(place.Sheet["sky"], quads[0].Sprite);
        Assert.True(Spans(quads[..1], runtime.ViewSize.X), $"The sky is too narrow {where}.");
        var floor = quads.Where(quad => quad.Sprite == place.Sheet["floor"]);
        // The floor is needed only while the ground line is above the bottom edge of the view; a
        // camera that has risen far enough sees none of it.
        if (Vector2.Transform(Vector2.Zero, runtime.DrawList.WorldToView).Y < runtime.ViewSize.Y)
            Assert.True(Spans(floor, runtime.ViewSize.X), $"The floor ends {where}.");
        // The second part of a sprite's name, between the separators, is the drawing. Its cut edge
        // must lie at or above the top of the view, give or take half a pixel.
        foreach (var quad in quads.Where(quad => CutAtTheTop.Contains(quad.Sprite.Name.Split('#', '-')[1])))
            Assert.True(quad.TopLeft.Y < 0.5f, $"The top of {quad.Sprite} shows {where}.");

        // Sprites of a freshly built copy are matched with the drawn ones, which works because
        // both come from the same sheet.
        var farthest = place.Build().Get<Background>().Layers.First(layer => layer.Parallax is > 0.8f and < 0.9f).Sprites;
        var shown = quads.Where(quad => farthest.Contains(quad.Sprite)).Sum(quad => VisibleWidth(quad, runtime.ViewSize.X));
        Assert.True(shown > runtime.ViewSize.X * 0.9f, $"The horizon runs out {where}.");
    }

    /// <summary>
    /// Clamping gives a tile outside the view no width, and the absolute value lets a mirrored tile
    /// count like any other.
    /// </summary>
    private static float VisibleWidth(Quad quad, float width) =>
        MathF.Abs(Math.Clamp(quad.TopLeft.X, 0, width) - Math.Clamp(quad.TopRight.X, 0, width));

    /// <summary>
    /// Widths are added up, so a gap makes the sum too small and an overlap too large. In a view of
    /// 1280, tiles from -100 to 700 and from 700 to 1500 give 700 + 580, which fits.
    /// </summary>
    private static bool Spans(IEnumerable<Quad> tiles, float width) =>
        MathF.Abs(tiles.Sum(tile => VisibleWidth(tile, width)) - width) < 0.1f;

    private static unsafe uint[] Row(Raster raster, int y) => new Span<uint>(raster.At(0, y), raster.Width).ToArray();
}
