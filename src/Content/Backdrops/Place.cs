using Ardentine.Battle;

namespace Ardentine.Content.Backdrops;

/// <summary>One chapter's scenery. Its sheet holds a sky, a sun, a floor, a verge, a sheen and what its layers name.</summary>
public abstract class Place
{
    /// <summary>The sorting order of all that is behind the fighters.</summary>
    internal const int Order = -100;

    /// <summary>By how many steps the followers of a landmark may be out of place, so that no two levels open alike.</summary>
    private static readonly float[] Shifts = [-0.24f, -0.08f, 0.1f, 0.26f];

    /// <summary>The places by chapter, from 0.</summary>
    public static IReadOnlyList<Place> All { get; } =
        [new CathedralCity(), new DrownedForest(), new RelayYards(), new Caldera(), new IceCaverns(), new RiftCitadel()];

    public SpriteSheet Sheet => Art.Sheet($"Backdrops/{GetType().Name}");

    /// <summary>The colour at the horizon. The foot of every far layer melts into it, so none has a lower edge to show.</summary>
    public abstract Color Haze { get; }

    /// <summary>The colour that the floor and the foreground darken to.</summary>
    public abstract Color Underground { get; }

    /// <summary>The weather.</summary>
    internal ParticleEffect Air => new(ParticleEffect.Endless, Sprays) { HeadStart = 8 };

    /// <summary>Where the sun stands: from the middle of the screen, and above the floor.</summary>
    protected abstract Vector2 Sun { get; }

    protected abstract Background.Layer[] Layers { get; }

    protected abstract Spray[] Sprays { get; }

    /// <summary>The template: a sky, weather and a <see cref="Background"/> that is still to be laid.</summary>
    public Node Build()
    {
        var root = new Node(GetType().Name);
        var sky = root.AddChild(Show("sky"));
        sky.Add(new Sky(Haze));
        sky.LocalDepth = 20;
        sky.AddChild(Show("sun", Sun.X, Sun.Y));
        Decorate(sky);

        var fx = root.AddChild("Weather");
        fx.LocalDepth = -1;
        fx.AddChild(Show("sheen", Sun.X));
        fx.Add(new Emitter(Air) { PlaysOnEnable = true, SortingOrder = Order + 1 });

        root.Add(new Background
        {
            SortingOrder = Order,
            GroundSprite = Sheet["floor"],
            UpGroundSprite = Sheet["verge"],
            UpGroundZ = 0.5f,
            UndergroundColor = Underground,
            Fx = fx,
            Layers = Layers,
        });
        return root;
    }

    /// <summary>Adds what is too far away ever to pass by.</summary>
    protected virtual void Decorate(Node sky)
    {
    }

    protected Node Show(string drawing, float x = 0, float y = 0, Motion? motion = null)
    {
        var node = new Node(drawing) { LocalPosition = new(x, y) };
        node.Add(new SpriteView(Sheet[drawing]) { SortingOrder = Order });
        if (motion is not null)
            node.Add(motion);
        return node;
    }

    /// <summary>The moving part that belongs to a landmark, if it has one.</summary>
    protected abstract Node? PartOf(string drawing);

    /// <summary>Drawings in random order on the floor line, a step apart.</summary>
    protected Background.Layer Row(float parallax, Between step, params string[] drawings) => new()
    {
        Sprites = [.. drawings.Select(id => Sheet[id])],
        Parallax = parallax,
        MinX = step.Min,
        MaxX = step.Max,
        RandomFlip = true,
        AvoidsRepeats = true,
        XScale = 1.2f,
    };

    /// <summary>
    /// A row of drawings too striking to be seen twice side by side. The one drawn by lot brings all the others after it,
    /// every second one mirrored; the last one named always closes the group.
    /// </summary>
    protected Background.Layer Landmarks(float parallax, float step, params string[] drawings)
    {
        var groups = drawings[..^1].SelectMany(first => Shifts.Select(shift => (First: first, Shift: shift))).ToList();
        var length = step * drawings.Length;
        return Row(parallax, (length, length + (step / 3)), [.. groups.Select(group => group.First)]) with
        {
            SpritesObjects = [.. groups.Select(group => (Func<Node>)(() => Followers(group.First, drawings, step, group.Shift)))],
            RandomFlip = false,
            MinY = -0.5f,
        };
    }

    /// <summary>A roof of overlapping pieces that keeps near the top of any screen.</summary>
    protected Background.Layer Ceiling(params string[] drawings) =>
        Row(0.62f, (7, 8.5f), drawings) with { MinY = 9.3f, MaxY = 9.7f, MatchCamera = true, XScale = 1.3f };

    /// <summary>Dark shapes along the lower edge, all below the fighters' feet.</summary>
    protected Background.Layer Foreground(params string[] drawings) =>
        Row(-0.25f, (8, 12), drawings) with { MinY = -0.15f, MaxY = 0.05f, XScale = 1.4f };

    private Node Followers(string first, string[] drawings, float step, float shift)
    {
        var holder = new Node("Followers");
        if (PartOf(first) is { } own)
            holder.AddChild(own);

        foreach (var (i, drawing) in drawings.Where(drawing => drawing != first).Index())
        {
            var follower = holder.AddChild(Show(drawing, (i + 1 + shift) * step));
            follower.LocalScale = new(i % 2 == 0 ? -1 : 1, 1);
            if (PartOf(drawing) is { } part)
                follower.AddChild(part);
        }

        return holder;
    }
}
