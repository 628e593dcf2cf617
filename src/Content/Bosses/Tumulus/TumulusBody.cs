/*
 * Builds the skeleton of the Tumulus and the basic poses from which its clips are made. The
 * constructor makes the bones, parents before children, and keeps those that move in fields and
 * lists. Stand sets the whole body from a few numbers, starting from the rest pose each time, so
 * that nothing is left over from an earlier pose. Bristled, Rattled, Sprouted and WithForefeet
 * then set thorns, graves, brambles or forefeet anew on top of a pose, so they must come after
 * Stand.
 */
using Ardentine.Content.Effects;

namespace Ardentine.Content.Bosses;

/// <summary>The walking barrow: a turfed mound on four columns, with a graveyard on top and a tomb for a head.</summary>
internal sealed partial class TumulusBody
{
    private const float Ankle = 0.4f;

    /// <summary>How far under the floor the brambles wait.</summary>
    private const float Buried = 4;

    private readonly Bone _lid;
    private readonly Bone _eye;
    private readonly Bone _door;
    private readonly Bone _beard;
    /// <summary>
    /// The order matters: near and far foreleg, then near and far hind leg. WithForefeet takes the
    /// first two, Charge paws with the first, and Footfalls is matched by position. X is where the
    /// foot stands, not where the leg joins the mound.
    /// </summary>
    private readonly (Limb Leg, float X)[] _legs;
    private readonly (Bone Bone, float Lean)[] _graves;
    /// <summary>
    /// Bristled stretches each by the given length and only by its square root in width, so at 0.64
    /// a thorn is 0.8 as wide. A negative length has no root and would give NaN.
    /// </summary>
    private readonly (Bone Bone, float Lean)[] _thorns;
    /// <summary>
    /// Sprouted lifts a bramble so that its base lies Buried × Size × (1 - share) under the floor.
    /// With a size of 0.9 that is 3.6 at a share of 0, about 2.66 at 0.26, and floor level at 1.
    /// </summary>
    private readonly (Bone Bone, float Size)[] _brambles;

    public TumulusBody()
    {
        var shade = new Color(0.6f, 0.56f, 0.68f);
        Mound = Skeleton.Bone("mound", Skeleton.Root, 0, 3).Shows(Sheet["mound"], 0).Shows(Sheet["kerb"], 2);
        Skeleton.Bone("rump", Mound, -2.2f, -0.1f).Shows(Sheet["rump"], -1);
        Skeleton.Bone("neck", Mound, 2.05f, 0).Shows(Sheet["neck"], -1);
        _door = Skeleton.Bone("door", Mound, -0.12f, 0.2f).Shows(Shapes.Glow, 3, Accent.WithAlpha(0.5f), isGlow: true);

        Head = Skeleton.Bone("head", Mound, 2.25f, 0).Shows(Sheet["head"], 22);
        _lid = Skeleton.Bone("lid", Head, 0.82f, 0.42f).Shows(Sheet["lid"], 24);
        _eye = Skeleton.Bone("eye", Head, 0.9f, 0.2f).Shows(Shapes.Glow, 25, Accent.WithAlpha(0.6f), isGlow: true);
        Jaw = Skeleton.Bone("jaw", Head, 0.2f, -0.3f).Shows(Sheet["jaw"], 23);
        _beard = Skeleton.Bone("beard", Jaw, 0.8f, -0.62f).Shows(Sheet["beard"], 21);

        _legs =
        [
            Leg("nearFore", 1.2f, 10, Color.White),
            Leg("farFore", 1.9f, -20, shade),
            Leg("nearHind", -1.9f, 10, Color.White),
            Leg("farHind", -1.2f, -20, shade),
        ];

        var belfry = Skeleton.Bone("belfry", Mound, -0.25f, 2.15f).Shows(Sheet["belfry"], -5);
        Bell = Skeleton.Bone("bell", belfry, 0, 1.08f).Shows(Sheet["bell"], -6);
        // The belfry must stay first, since Rattled tips index 0 by less than the others. The
        // order of the rest decides which way each one tips.
        _graves =
        [
            (belfry, 3),
            Grown("obelisk", -1.2f, 1.85f, 16, -4),
            Grown("cross", 0.85f, 1.9f, -13, -4),
            Grown("headstone", 1.6f, 1.35f, -30, -4),
            Grown("cross", -2.3f, 0.95f, 38, -4),
            Grown("tablet", -1.62f, 1.1f, 20, 4),
            Grown("tablet", 0.52f, 1.45f, -8, 4),
        ];
        _thorns =
        [
            Grown("thorn", -2.7f, 0.3f, 72, -8),
            Grown("thorn", -2.2f, 0.8f, 56, -8),
            Grown("thorn", -1.6f, 1.4f, 32, -8),
            Grown("thorn", -0.7f, 1.8f, 14, -8),
            Grown("thorn", 0.3f, 1.8f, -6, -8),
            Grown("thorn", 1.1f, 1.5f, -18, -8),
            Grown("thorn", 1.7f, 0.9f, -36, -8),
        ];
        _brambles =
        [
            Bramble(-2.9f, 0.7f),
            Bramble(0, 0.55f),
            Bramble(2.8f, 0.8f),
            Bramble(3.8f, 0.9f),
            Bramble(4.8f, 0.8f),
            Bramble(5.7f, 0.68f),
        ];
    }

    /// <summary>
    /// Worked out on each call, as is Accent, and not kept in a static field, so other classes can
    /// read both while their own static fields are being filled.
    /// </summary>
    public static SpriteSheet Sheet => Art.Sheet("Bosses/Tumulus/Tumulus");

    public static Color Accent => Color.Hex(0x9DFFB4);

    public Skeleton Skeleton { get; } = new();

    public Bone Mound { get; }

    public Bone Head { get; }

    public Bone Jaw { get; }

    public Bone Bell { get; }

    /// <summary>All four feet down, with the mound moved and pitched (nose up) and the head nodding against it.</summary>
    private Pose Stand(float x, float y, float pitch, float nod = 0, float gape = 3, float wakefulness = 0.4f)
    {
        // The beard's turn undoes those of mound, head and jaw, so that it hangs straight down:
        // with pitch 8, nod 20 and gape 36 the jaw stands at -8 and the beard turns by 8. The bell
        // undoes the pitch likewise. Wakefulness runs from 0, with the lid down and the eye gone,
        // to 1, with 0.05 of the lid left; above 1.05 the lid would turn over.
        var pose = Skeleton.Rest
            .Move(Mound, x, y).Turn(Mound, pitch).Turn(Head, nod).Turn(Jaw, -gape)
            .Turn(_beard, gape - pitch - nod).Turn(Bell, -pitch)
            .Stretch(_lid, 1, 1.05f - wakefulness)
            .Stretch(_eye, 3 * wakefulness, 2 * wakefulness)
            .Stretch(_door, 1.5f + (3 * wakefulness), 1.5f + (3 * wakefulness));
        // The feet are set at fixed places on the floor, so the legs bend to follow wherever the
        // mound has been moved.
        foreach (var (leg, footX) in _legs)
            pose = pose.Plant(leg, footX, Ankle);
        return Rattled(Bristled(pose, 0.8f), 0);
    }

    /// <summary>The thorns on its back at a share of their full length.</summary>
    private Pose Bristled(Pose pose, float length) =>
        _thorns.Aggregate(pose, (next, thorn) =>
            next.Turn(thorn.Bone, thorn.Lean).Stretch(thorn.Bone, MathF.Sqrt(length), length));

    /// <summary>The graves tipped by some degrees, each the other way from its neighbour.</summary>
    private Pose Rattled(Pose pose, float tip)
    {
        // With a tip of 10 the belfry, which carries the bell, leans 3 + 3 = 6 degrees, the
        // obelisk 16 - 10 = 6 and the first cross -13 + 10 = -3.
        foreach (var (index, grave) in _graves.Index())
            pose = pose.Turn(grave.Bone, grave.Lean + (tip * (index == 0 ? 0.3f : float.CosPi(index))));
        return pose;
    }

    /// <summary>The brambles out of the floor by a share of their height.</summary>
    private Pose Sprouted(Pose pose, float share) => _brambles.Aggregate(pose, (next, bramble) => next
        .Stretch(bramble.Bone, bramble.Size, bramble.Size)
        .Move(bramble.Bone, 0, Buried * (1 - (bramble.Size * (1 - share)))));

    /// <summary>
    /// Replaces the places that Stand gave the forefeet. The far one is lifted 1.2 times as high,
    /// so that the two do not cover each other.
    /// </summary>
    private Pose WithForefeet(Pose pose, float forward, float height, float angle) => pose
        .Plant(_legs[0].Leg, _legs[0].X + forward, Ankle + height, angle)
        .Plant(_legs[1].Leg, _legs[1].X + forward, Ankle + (height * 1.2f), angle);

    private (Limb Leg, float X) Leg(string name, float x, int layer, Color tint)
    {
        // At rest the hip is 2.5 above the floor and the ankle 0.4, which takes up 2.1 of the
        // leg's full reach of 2.3. The mound can rise by only about 0.2 before a planted leg is
        // straight.
        var leg = Skeleton.Limb(
            name, Mound, x, -0.5f, upper: 1.15f, lower: 1.15f, LimbAim.Planted, x > 0 ? Bend.Forward : Bend.Back);
        leg.Upper.Shows(Sheet["thigh"], layer, tint);
        leg.Lower.Shows(Sheet["shin"], layer + 1, tint);
        leg.End.Shows(Sheet["foot"], layer + 2, tint);
        // Each foot stands a little further out than its hip, at 2.05 for a hip at 1.9.
        return (leg, x * 1.08f);
    }

    /// <summary>
    /// Several bones share a name, such as the seven thorns, so they are reached through the lists
    /// and not by name.
    /// </summary>
    private (Bone Bone, float Lean) Grown(string part, float x, float y, float lean, int layer) =>
        (Skeleton.Bone(part, Mound, x, y).Shows(Sheet[part], layer), lean);

    private (Bone Bone, float Size) Bramble(float x, float size) =>
        (Skeleton.Bone("bramble", Skeleton.Root, x, -Buried).Shows(Sheet["bramble"], 40), size);
}
