/*
 * Builds the Worm's skeleton and turns its stances into clips. The constructor hangs the rings and
 * the head side by side under Flesh, the legs on the rings, and the maw, breath and mandibles on
 * the head. Slither blends stances between keys and hands each sample to Posed, which asks
 * WormStance.Spine for points and lays the rings along them.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>
/// The bone-eater: a column of armoured rings that slides out of the ice, and ends in tusks and a ring of teeth.
/// </summary>
internal sealed partial class WormBody
{
    /// <summary>From the neck to the mouth.</summary>
    public const float HeadLength = 1.75f;

    private const float Spacing = 0.66f;
    private const float KeysPerSecond = 40;

    private readonly Bone[] _segments = new Bone[16];
    private readonly Bone[] _legs = new Bone[7];
    private readonly Bone[] _mandibles = new Bone[4];
    private readonly Bone _crater;
    private readonly Bone _breath;

    public WormBody()
    {
        Trunk = Skeleton.Bone("trunk", Skeleton.Root, 0, 1.8f);
        Flesh = Skeleton.Bone("flesh", Skeleton.Root, 0, 0);
        _crater = Skeleton.Bone("crater", Skeleton.Root, 0, 0).Shows(Sheet["crater"], 30);
        // The number falls from 0 to -15, so each ring lies behind the one nearer the head.
        for (var i = 0; i < _segments.Length; i++)
            _segments[i] = Skeleton.Bone($"segment{i}", Flesh, 0, 0).Shows(Sheet[i % 2 == 1 ? "segment" : "segment.barbed"], -i);
        // Leg i hangs on ring i, so there must never be more legs than rings.
        for (var i = 0; i < _legs.Length; i++)
            _legs[i] = Skeleton.Bone($"leg{i}", _segments[i], 0.92f, -0.2f).Shows(Sheet["leg"], -20);

        Head = Skeleton.Bone("head", Flesh, 0, 0).Shows(Sheet["head"], 10);
        Maw = Skeleton.Bone("maw", Head, 0, HeadLength).Shows(Sheet["maw"], 11);
        _breath = Skeleton.Bone("breath", Head, 0, HeadLength + 0.2f).Shows(Shapes.Glow, 14, Accent, isGlow: true);
        for (var i = 0; i < _mandibles.Length; i++)
        {
            // Indices 0 and 1 are the near pair, 2 and 3 the far one, and even indices take side
            // 1. Posed splits them the same way, so change both together.
            var (side, isFar) = (i % 2 == 0 ? 1 : -1, i >= 2);
            _mandibles[i] = Skeleton.Bone($"mandible{i}", Head, side * (isFar ? 0.7f : 1.3f), isFar ? 2 : 1.45f)
                .Shows(Sheet["mandible"], isFar ? 9 : 12, isFar ? new Color(0.62f, 0.54f, 0.7f) : null);
        }
    }

    public static SpriteSheet Sheet { get; } = Art.Sheet("Bosses/Worm/Worm");

    public static Color Accent => Color.Hex(0xFF7A2E);

    public Skeleton Skeleton { get; } = new();

    /// <summary>A fixed point of the column above the hole.</summary>
    public Bone Trunk { get; }

    /// <summary>Everything that goes under the ice.</summary>
    public Bone Flesh { get; }

    public Bone Head { get; }

    public Bone Maw { get; }

    public IReadOnlyList<Bone> Segments => _segments;

    /// <summary>Blending poses would pull the rings apart, so it is the stances that are blended, into many keys.</summary>
    private Clip Slither(params (float Time, WormStance Stance, Ease Ease)[] keys)
    {
        // Needs at least one key. The first stance is posed at 0 whatever its time, and its ease
        // is not read: an ease belongs to the key it leads to.
        var clip = Clip.Once(keys[^1].Time).Pose(0, Posed(keys[0].Stance, 0));
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
        {
            // A gap of 0.5 seconds gives 20 samples. Two keys at one time give none, so the stance
            // jumps there.
            var count = MathF.Ceiling((to.Time - from.Time) * KeysPerSecond);
            for (var i = 1; i <= count; i++)
            {
                var time = float.Lerp(from.Time, to.Time, i / count);
                // The ease is already spent on the stance, so the clip goes straight from sample
                // to sample.
                clip.Pose(time, Posed(from.Stance.Toward(to.Stance, to.Ease.At(i / count)), time * 2), Ease.Linear);
            }
        }

        return clip;
    }

    /// <param name="ripple">The phase of the wave that runs down its rings and legs.</param>
    private Pose Posed(WormStance stance, float ripple)
    {
        // The spine has no end, so Take must bound it. Ring i uses points i to i + 2, hence two
        // more points than rings.
        var spine = stance.Spine(Spacing).Take(_segments.Length + 2).ToArray();
        // The crater widens ahead of its height: at 0.25 it is 0.5 wide and 0.25 high. Max keeps a
        // negative value from giving NaN. Parts are drawn pointing up, so heading 90 means no
        // turn.
        var pose = Skeleton.Rest
            .Stretch(_crater, MathF.Sqrt(MathF.Max(stance.Crater, 0)), stance.Crater)
            .Move(Head, stance.X, stance.Y).Turn(Head, stance.Heading - 90)
            .Stretch(Maw, float.Lerp(0.94f, 1.08f, stance.Gape), float.Lerp(0.45f, 1.15f, stance.Gape))
            .Stretch(_breath, 5, 4).Fade(_breath, Math.Clamp(stance.Gape * stance.Gape * 0.45f, 0, 1));
        var angle = stance.Heading - 90;
        for (var i = 0; i < _segments.Length; i++)
        {
            // The chord between a ring's neighbours gives its direction. Adding only the
            // difference carries the angle on from the ring ahead.
            angle += Angles.Between(angle, Angles.Of(spine[i] - spine[i + 2]) - 90);
            var girth = 0.94f + (0.016f * i) + (0.035f * Gait.Wave(ripple - (i * 0.14f)));
            pose = pose.Move(_segments[i], spine[i + 1].X, spine[i + 1].Y)
                .Turn(_segments[i], angle)
                .Stretch(_segments[i], girth, 1);
        }

        for (var i = 0; i < _legs.Length; i++)
            pose = pose.Turn(_legs[i], 24 * Gait.Wave(ripple - (i * 0.2f)));
        for (var i = 0; i < _mandibles.Length; i++)
        {
            // A shut near mandible turns 22 degrees to its side, an open one 35 the other way; the
            // negative stretch mirrors it.
            var (side, size) = (i % 2 == 0 ? 1 : -1, i >= 2 ? 0.7f : 0.92f);
            pose = pose.Turn(_mandibles[i], side * float.Lerp(24, -38, stance.Gape) * size)
                .Stretch(_mandibles[i], side * size, size);
        }

        return pose;
    }
}
