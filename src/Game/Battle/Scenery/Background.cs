namespace Ardentine.Battle;

/// <summary>The scenery of a level: two rows of floor tiles, and layers of sprites scattered along its whole length.</summary>
public sealed partial class Background : Component
{
    private const float WideScreen = 16f / 9;
    private const int ForegroundOrder = 0;

    private bool _isLaid;

    public int SortingOrder { get; init; } = -100;

    /// <summary>The depth of a layer whose parallax is 1.</summary>
    public float ParallaxZ { get; init; } = 15;

    /// <summary>The floor tile. Its width spaces both rows.</summary>
    public required Sprite GroundSprite { get; init; }

    public float GroundY { get; init; }

    public float GroundZ { get; init; }

    public required Sprite UpGroundSprite { get; init; }

    public float UpGroundY { get; init; }

    public float UpGroundZ { get; init; }

    public Color UndergroundColor { get; init; } = Color.Black;

    /// <summary>The weather, which is kept at the camera's x.</summary>
    public Node? Fx { get; init; }

    /// <summary>Whether <see cref="Fx"/> stands higher on a taller screen.</summary>
    public bool FxMatchCamera { get; init; }

    public IReadOnlyList<Layer> Layers { get; init; } = [];

    /// <summary>Lays the scenery along the running level, and tints the strip below its floor.</summary>
    public void Create(int waves)
    {
        if (_isLaid || Game.Instance is not { } game)
            return;

        game.Underground.Color = UndergroundColor;
        Lay(waves, game.WaveRange, game.WaveDistance, Camera.Aspect, Random);
    }

    /// <summary>Lays the scenery along a row of arenas, once.</summary>
    /// <param name="range">The width of an arena.</param>
    /// <param name="distance">The gap between two arenas.</param>
    /// <param name="aspect">The screen's width divided by its height.</param>
    public void Lay(int waves, float range, float distance, float aspect, Dice dice)
    {
        if (_isLaid)
            return;

        _isLaid = true;
        var aspectDiff = (0.5f * WideScreen / aspect) + 0.5f;
        LayFloor(range * 0.5, ((waves - 0.5) * range) + (distance * (waves - 1.0)), dice);

        var start = -0.6f * range;
        var end = start + (range * waves) + (distance * (waves - 1));
        foreach (var layer in Layers.Where(layer => layer.Sprites.Count > 0))
            Scatter(layer, start, layer.XScale * end, layer.MatchCamera ? aspectDiff : 1, dice);

        if (Fx is not null && FxMatchCamera)
            Fx.Y *= aspectDiff;
    }

    protected override void LateUpdate()
    {
        if (_isLaid && Fx is not null && Runtime.Scene.Camera is { } camera)
            Fx.X = camera.Node.X;
    }

    private void LayFloor(double toTheLeft, double toTheRight, Dice dice)
    {
        var width = GroundSprite.Bounds.Width / Sprite.PixelsPerUnit;
        LayTiles(0, flipGround: false, flipUpGround: false);
        for (var i = 0; i < toTheLeft / width; i++)
            LayTiles(-width * (i + 1), i % 2 == 0, dice.Value() > 0.5f);
        for (var i = 0; i < toTheRight / width; i++)
            LayTiles(width * (i + 1), i % 2 == 0, dice.Value() > 0.5f);
    }

    private void LayTiles(float x, bool flipGround, bool flipUpGround)
    {
        Place(GroundSprite, new(x, GroundY), flipGround, 0, SortingOrder).Depth = GroundZ;
        Place(UpGroundSprite, new(x, UpGroundY), flipUpGround, 0, SortingOrder).Depth = UpGroundZ;
    }

    private void Scatter(Layer layer, float start, float end, float heightFactor, Dice dice)
    {
        var index = -1;
        for (var x = start; x < end; x += dice.Range(layer.MinX, layer.MaxX))
        {
            var drawn = dice.Below(layer.Sprites.Count);
            index = layer.AvoidsRepeats && drawn == index ? (drawn + 1) % layer.Sprites.Count : drawn;
            var y = dice.Range(layer.MinY, layer.MaxY) * heightFactor;
            var flip = layer.RandomFlip && dice.Value() > 0.5f;
            var isTurned = layer.AngleSpriteIndex == -1 || layer.AngleSpriteIndex == index;
            var angle = isTurned ? dice.Range(layer.MinAngle, layer.MaxAngle) : 0;

            var node = Place(layer.Sprites[index], new(x, y), flip, angle, layer.Parallax < 0 ? ForegroundOrder : SortingOrder);
            node.Add(new Parallax { Strength = layer.Parallax, ZCoeff = ParallaxZ });
            if (layer.SpritesObjects.ElementAtOrDefault(index)?.Invoke() is { } detail)
            {
                (detail.LocalPosition, detail.LocalRotation) = (Vector2.Zero, 0);
                node.AddChild(detail).IsActive = true;
            }
        }
    }

    private Node Place(Sprite sprite, Vector2 position, bool flip, float angle, int sortingOrder)
    {
        var node = Node.AddChild(sprite.Name);
        node.Add(new SpriteView(sprite) { SortingOrder = sortingOrder });
        node.Position = position;

        // A flip is a half turn about the vertical, so it mirrors the tilt as well.
        node.LocalScale = new(flip ? -1 : 1, 1);
        node.Rotation = flip ? -angle : angle;
        return node;
    }
}
