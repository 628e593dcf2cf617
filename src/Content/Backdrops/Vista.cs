using System.Collections.Concurrent;
using Ardentine.Battle;
using Ardentine.Content.Scenes;

namespace Ardentine.Content.Backdrops;

/// <summary>A chapter's scenery outside a battle, for menus and cartoons. Chapters count from 0.</summary>
public static class Vista
{
    private const float HalfWidth = 32f / 3;
    private const float WideScreen = 16f / 9;
    private const float Range = 60;

    /// <summary>The part of a place that a still shows, in art pixels: what the battle shows on a 16:9 screen.</summary>
    private static readonly Box Frame = new(new(-1066, -980), new(1066, 220));

    /// <summary>By chapter, a lay of the layers that makes a good picture.</summary>
    private static readonly int[] Seeds = [9, 8, 7, 2, 5, 6];

    private static readonly ConcurrentDictionary<int, Sprite> Stills = new();

    /// <summary>One opaque picture of 1280 by 720 art pixels with its pivot in the middle. Feet belong 228 below that.</summary>
    public static Sprite Still(int chapter) => Stills.GetOrAdd(chapter, Compose);

    /// <summary>The living place with its weather, and a camera of its own that wanders slowly to and fro.</summary>
    public static Node Drifting(int chapter)
    {
        var root = new Node("Vista");
        var eye = root.AddChild("Camera");
        eye.Add(new Camera());
        eye.Add(new Wanderer());
        root.AddChild(Lay(chapter, Camera.Aspect));
        return root;
    }

    private static Node Lay(int chapter, float aspect)
    {
        var place = Place.All[chapter];
        var node = place.Build();
        node.Get<Background>().Lay(waves: 1, Range, distance: 0, aspect, new(Seeds[chapter]));

        var underground = node.AddChild("Underground", y: -12);
        (underground.LocalScale, underground.LocalDepth) = (new(2 * Range, 20), 1);
        underground.Add(new SpriteView(Sprite.Solid) { Color = place.Underground, SortingOrder = Place.Order });
        return node;
    }

    private static Sprite Compose(int chapter)
    {
        var toArt = Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);
        Matrix3x2.Invert(toArt, out var fromArt);
        var toStill = toArt * Matrix3x2.CreateTranslation(-Frame.Center) * Matrix3x2.CreateScale(1280 / Frame.Width);

        var views = Lay(chapter, WideScreen).FindAll<SpriteView>()
            .Where(view => view.Sprite is SvgSprite && MathF.Abs(view.Node.X) - (view.Sprite.Bounds.Width / 200) < HalfWidth + 2)
            .OrderBy(view => view.SortingOrder)
            .ThenByDescending(view => DepthOf(view.Node));
        return Place.All[chapter].Sheet.Collage(
            "vista",
            Box.Around(default, new(1280, 720)),
            [.. views.Select(view => ((SvgSprite)view.Sprite, fromArt * view.Node.World * toStill))]);
    }

    private static float DepthOf(Node node) =>
        node.Depth + (node.FindAbove<Parallax>() is { } far ? far.Strength * far.ZCoeff : 0);

    private sealed class Wanderer : Component
    {
        private const float Reach = 4;
        private const float Period = 70;

        private float _seconds;

        protected override void OnCreate() => Update();

        protected override void Update()
        {
            _seconds += Clock.Delta;
            var size = Node.Get<Camera>().Size = HalfWidth / Camera.Aspect;
            Node.Position = new(Reach * MathF.Sin(_seconds * MathF.Tau / Period), BattleCamera.RestHeight * size);
        }
    }
}
