/*
 * Checks how a battle background lays its floor and layers, and how they follow the camera. The
 * Lay helper spawns a background with known ground sprites and a weather node and lays it at once;
 * Placed then finds the resulting nodes by their sprite. Layers usually start from Towers, whose
 * equal MinX and MaxX take chance out of the spacing. Tests about the camera step a frame after
 * moving it, since the nodes adjust only as the run goes on.
 */
using Ardentine.Battle;

namespace Ardentine.Tests;

public sealed class BackgroundTests : IDisposable
{
    /// <summary>
    /// Widths are in pixels, 100 to a world unit, so a ground tile is 10.24 units wide.
    /// </summary>
    private static readonly Sprite Ground = new Drawing("ground", 1024);
    private static readonly Sprite Verge = new Drawing("verge", 300);
    private static readonly Sprite Tower = new Drawing("tower", 100);
    private static readonly Sprite Tree = new Drawing("tree", 100);

    private readonly TestRun _run = new();
    private readonly Camera _camera;

    public BackgroundTests() => _camera = _run.Spawn(new Camera());

    private static Background.Layer Towers => new() { Sprites = [Tower], MinX = 4, MaxX = 4 };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_floor_is_laid_once_in_two_rows_spaced_by_the_ground_tile()
    {
        var background = Lay(waves: 3);
        // A second call with other values must change nothing: the row expected below, tiles -2 to
        // 16, belongs to the first.
        background.Lay(5, 30, 40, 1, new(2));

        var ground = Placed(background, Ground).OrderBy(node => node.X).ToList();
        Assert.Equal(Enumerable.Range(-2, 19), ground.Select(node => (int)MathF.Round(node.X / 10.24f)));
        Assert.All(ground.Index(), tile => Assert.Equal(tile.Index % 2 == 0 ? 1 : -1, tile.Item.Scale.X));

        var verge = Placed(background, Verge).OrderBy(node => node.X).ToList();
        // The verge sprite is much narrower than the ground, yet it takes the positions of the
        // ground tiles. Its flips are its own and do not copy the strict alternation of the
        // ground.
        Assert.Equal(ground.Select(node => node.X), verge.Select(node => node.X));
        Assert.NotEqual(ground.Select(node => node.Scale.X), verge.Select(node => node.Scale.X));
        Assert.Contains(verge, node => node.Scale.X < 0);
    }

    /// <summary>
    /// The first tower stands 0.6 of the range to the left, -12 for 20 and -18 for 30, whatever the
    /// scale. Scaling moves only the end.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 1, -12, 4)]
    [InlineData(1, 20, 2, -12, 12)]
    [InlineData(3, 30, 1, -18, 150)]
    public void A_layer_runs_up_to_its_scaled_end(int waves, float range, float xScale, float first, float last)
    {
        // The layer without sprites comes first to show that it is passed over and does not stop
        // the one after it.
        var background = Lay(waves, range, layers: [Towers with { Sprites = [] }, Towers with { XScale = xScale }]);

        var places = Placed(background, Tower).Select(node => node.X).ToList();
        Assert.Equal((first, last), (places[0], places[^1]));
    }

    /// <summary>
    /// Depth is 15 times the parallax and drift is the camera's 10 units times the parallax. A
    /// parallax of 3 counts as 1 in both, while a negative one keeps its sign and is drawn in order
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -100, 7.5f, 5)]
    [InlineData(-0.5f, 0, -7.5f, -5)]
    [InlineData(3, -100, 15, 10)]
    public void Parallax_sets_the_order_the_depth_and_the_drift(float parallax, int order, float depth, float drift)
    {
        var tower = Placed(Lay(layers: Towers with { Parallax = parallax }), Tower).First();
        // A frame has to pass before the camera moves, so that the drift is measured from its
        // starting place.
        _run.Step();
        _camera.Node.X = 10;
        _run.Step();

        Assert.Equal((order, depth, -18 + drift), (tower.Get<SpriteView>().SortingOrder, tower.Depth, tower.X));
    }

    /// <summary>
    /// The sprite drifts first and then grows around the camera. At strength 0.5 it drifts from 5
    /// to 10, the camera's own x, so growing by 1.5 leaves x alone but lifts y from 3 to 4.5.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 6, 2)]
    [InlineData(0.5f, 10, 4.5f, 1.5f)]
    [InlineData(0, 5, 3, 1)]
    public void A_far_sprite_grows_with_the_view_and_sits_out_a_broken_frame(float strength, float x, float y, float scale)
    {
        var node = _run.Spawn(new Parallax { Strength = strength }).Node;
        node.Position = new(5, 3);
        _run.Step();
        (_camera.Node.X, _camera.Size) = (10, _camera.Size * 2);
        _run.Step();
        // A size that is not a number must leave the position and scale of the frame before.
        _camera.Size = float.NaN;
        _run.Step();

        Assert.Equal((new Vector2(x, y), new Vector2(scale)), (node.Position, node.Scale));
    }

    [Fact]
    public void Tilts_and_child_objects_go_by_the_index_of_the_sprite()
    {
        // Index 0 is the tower, which gets the flag, and index 1 the tree, which gets the tilt.
        // The flag is built off centre and switched off to show that laying it resets both.
        var background = Lay(waves: 3, layers: Towers with
        {
            Sprites = [Tower, Tree],
            SpritesObjects = [() => new Node("Flag") { LocalX = 3, IsActive = false }],
            AngleSpriteIndex = 1,
            MinAngle = 10,
            MaxAngle = 20,
            RandomFlip = true,
        });

        Assert.All(Placed(background, Tower), tower =>
        {
            var flag = tower.FindNamed("Flag")!;
            Assert.Equal((0, tower.Position, true), (tower.Rotation, flag.Position, flag.IsActiveInScene));
        });
        Assert.All(Placed(background, Tree), tree =>
        {
            // A flipped tree leans the other way, so multiplying by its scale of 1 or -1 brings
            // the angle back into the range.
            Assert.InRange(tree.Rotation * tree.Scale.X, 10, 20);
            Assert.True(tree.Children.IsEmpty);
        });
        Assert.Equal([-1, 1], Placed(background, Tree).Select(tree => tree.Scale.X).Distinct().Order());
    }

    /// <summary>
    /// The gain in height is 3 * ((16 / 9) / aspect - 1). At 4:3 that is 3 * (1.333 - 1) = 1, which
    /// lifts 6 to 7; a wider screen lowers it.
    /// </summary>
    [Theory]
    [InlineData(16f / 9, 6)]
    [InlineData(4f / 3, 7)]
    [InlineData(2, 5.667f)]
    public void What_matches_the_camera_stands_higher_on_a_taller_screen(float aspect, float height)
    {
        var high = Towers with { MinY = 6, MaxY = 6 };
        var background = Lay(aspect: aspect, layers: [high with { MatchCamera = true }, high with { Sprites = [Tree] }]);
        // The camera also moves up by 2, which must not show in the heights. The weather node
        // follows its x only.
        _camera.Node.Position = new(9, 2);
        _run.Step();

        Assert.Equal(height, Placed(background, Tower).First().Y, 0.001f);
        Assert.Equal(6, Placed(background, Tree).First().Y);
        Assert.Equal(height, background.Fx!.Y, 0.001f);
        Assert.Equal(9, background.Fx.X);
    }

    [Fact]
    public void A_layer_that_avoids_repeats_never_sets_a_sprite_beside_itself()
    {
        var background = Lay(waves: 3, layers: Towers with { Sprites = [Tower, Tree], AvoidsRepeats = true });
        var row = Placed(background, Tower).Concat(Placed(background, Tree)).OrderBy(node => node.X).ToList();

        // Guards against an empty or very short row, for which the check below would prove little.
        Assert.True(row.Count > 6);
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.NotEqual(pair.First.Name, pair.Second.Name));
    }

    private static IEnumerable<Node> Placed(Background background, Sprite sprite) =>
        background.Node.FindAll<SpriteView>().Where(view => view.Sprite == sprite).Select(view => view.Node);

    /// <summary>
    /// Without layers only the floor is laid. The weather node starts at the height of 6 that the
    /// camera test also gives its layers, so both share one expected value.
    /// </summary>
    private Background Lay(int waves = 1, float range = 30, float aspect = 16f / 9, params Background.Layer[] layers)
    {
        var fx = new Node("Weather") { LocalY = 6 };
        var background = _run.Spawn(
            new Background { GroundSprite = Ground, UpGroundSprite = Verge, Layers = layers, Fx = fx, FxMatchCamera = true });
        background.Node.AddChild(fx);
        background.Lay(waves, range, 40, aspect, new(1));
        return background;
    }

    private sealed class Drawing(string name, float width) : Sprite(name, Box.Around(default, new(width, 100)));
}
