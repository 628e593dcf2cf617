/*
 * Builds the Witch's skeleton and holds the steps from which her poses are made. The constructor
 * hangs the bones outwards from the waist and gives them sprites and draw layers; the masks hang
 * from the root instead. Float turns the rest pose into a hovering body, and WithStaff, WithHand
 * and WithBoneArms then aim the arms on the pose they are given. Lean, power and phase are the
 * shared controls that keep the head, halo, orb, charms and masks in step with one another.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>The four-armed sorceress: a hat as wide as a door, three masks in orbit, and no feet under her robes.</summary>
internal sealed partial class WitchBody
{
    /// <summary>The height of her waist while she floats.</summary>
    public const float Afloat = 3.2f;

    private readonly Bone _spine;
    private readonly Bone _shoulder;
    private readonly Bone _head;
    private readonly Bone _hat;
    private readonly Bone _peak;
    private readonly Bone _halo;
    private readonly Bone _staff;
    private readonly Bone _eye;
    private readonly Bone[] _charms;
    private readonly Bone[] _masks;
    private readonly (Limb Limb, Bone Hand) _staffArm;
    private readonly (Limb Limb, Bone Hand) _freeArm;
    private readonly (Limb Limb, Bone Flame)[] _boneArms;

    public WitchBody()
    {
        // A bone is created with its parent in hand, so the order runs from the waist outwards and
        // a child cannot move above its parent.
        Waist = Skeleton.Bone("waist", Skeleton.Root, 0, Afloat);
        Skirt = Skeleton.Bone("skirt", Waist, 0, 0).Shows(Sheet["skirt"], 2);
        Hem = Skeleton.Bone("hem", Skirt, -0.05f, -1.05f).Shows(Sheet["hem"], 1);
        _spine = Skeleton.Bone("spine", Waist, 0, 0).Shows(Sheet["torso"], 4);
        // Layer 36 covers the near arm, whose parts take layers 30 to 33.
        _shoulder = Skeleton.Bone("pauldron", _spine, -0.16f, 1).Shows(Sheet["pauldron"], 36);
        _halo = Skeleton.Bone("halo", _spine, -0.1f, 1.55f).Shows(Sheet["halo"], -40);

        _head = Skeleton.Bone("head", _spine, 0.04f, 1.38f).Shows(Sheet["head"], 20);
        // Has no sprite of its own and serves as an anchor that follows the head.
        Nape = Skeleton.Bone("nape", _head, -0.2f, 0.36f);
        _eye = Skeleton.Bone("eye", _head, 0.15f, 0.37f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.5f), isGlow: true);
        _hat = Skeleton.Bone("hat", _head, 0.02f, 0.62f).Shows(Sheet["hat"], 24);
        _peak = Skeleton.Bone("peak", _hat, -0.08f, 0.84f).Shows(Sheet["peak"], 23);
        _charms = [Charm(-1.36f, -0.18f), Charm(-0.95f, -0.1f), Charm(1.25f, 0.04f)];

        // The near arm is drawn in front of the torso, and the far arm behind it in a darker tint.
        _freeArm = SleevedArm("nearArm", -0.16f, 30, Color.White);
        _staffArm = SleevedArm("farArm", 0.22f, -12, new(0.75f, 0.7f, 0.82f));
        // Layer -11 lies between the far upper arm at -12 and the hand at -9, so the fingers close
        // over the staff.
        _staff = Skeleton.Bone("staff", _staffArm.Limb.End, 0.14f, 0).Shows(Sheet["staff"], -11);
        Orb = Skeleton.Bone("orb", _staff, 0, 1.94f).Shows(Shapes.Glow, -8, Accent, isGlow: true);
        // The two elbows bend opposite ways to suit the mirrored directions that WithBoneArms
        // gives them.
        _boneArms = [BoneArm("backArm", -0.2f, Bend.Forward), BoneArm("foreArm", 0.15f, Bend.Back)];
        // Hung from the root so that her lean does not swing them about. Their rest place is the
        // origin, and the poses have to put them where they belong.
        _masks = [.. Enumerable.Range(0, 3).Select(_ => Skeleton.Bone("mask", Skeleton.Root, 0, 0).Shows(Sheet["mask"], -30))];
    }

    public static SpriteSheet Sheet => Art.Sheet("Bosses/Witch/Witch");

    public static Color Accent => Color.Hex(0xD58CFF);

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the skeleton to hang
    /// bones on.
    /// </summary>
    public Skeleton Skeleton { get; } = new(centerHeight: Afloat);

    public Bone Waist { get; }

    public Bone Skirt { get; }

    public Bone Hem { get; }

    public Bone Nape { get; }

    /// <summary>The light in the crook of her staff.</summary>
    public Bone Orb { get; }

    /// <summary>Adrift at a phase of her slow bob, with all that hangs from her lagging behind.</summary>
    private Pose Float(float phase, float lean = -4, float nod = 0, float rise = 0, float power = 1)
    {
        // Three readings of one wave: the body leads, the spine, head and skirt follow 0.15 of a
        // cycle later, and the loose ends 0.3 later.
        var (bob, lag, tail) = (Gait.Wave(phase), Gait.Wave(phase - 0.15f), Gait.Wave(phase - 0.3f));
        // The head gives back 0.6 of the lean and all of the spine's sway, so her face stays
        // steadier than her body. With lean 16 and nod 18 the spine turns by -16 and the head by
        // 9.6 - 18 = -8.4, before the sway. Power above 1 still enlarges the halo, but its opacity
        // stops at 1.
        var pose = Skeleton.Rest
            .Move(Waist, 0, rise + (0.14f * bob)).Turn(_spine, -lean + (2 * lag)).Turn(_head, (lean * 0.6f) - nod - (2 * lag))
            .Turn(Skirt, 4 + (4 * lag)).Turn(Hem, -4 + (9 * tail))
            .Turn(_hat, 4).Turn(_peak, 7 * tail)
            .Turn(_halo, 8 * bob).Stretch(_halo, 0.9f + (0.2f * power), 0.9f + (0.2f * power)).Fade(_halo, MathF.Min(power, 1))
            .Stretch(Orb, (1.4f + (0.2f * lag)) * power, (1.4f + (0.2f * lag)) * power).Stretch(_eye, 0.4f * power, 0.3f * power);
        // This cancels the turns of the spine, head and hat, which add up to 4 - 0.4 * lean - nod.
        // The charms therefore hang plumb at any lean or nod, and just the 9 * tail swing is left.
        // A change to those turns must be matched here.
        foreach (var charm in _charms)
            pose = pose.Turn(charm, (lean * 0.4f) + nod - 4 + (9 * tail));
        foreach (var (index, mask) in _masks.Index())
        {
            // The masks bob a third of a cycle apart. Their middle angles are 168, 200 and, with
            // the extra 95 for the last one, 327, so two float on one side of her and one on the
            // other.
            var turn = 168 + (index * 32) + (6 * Gait.Wave(phase + (index / 3f)));
            var sway = 10 * Gait.Wave(phase + 0.25f + (index / 3f));
            var place = Angles.Direction(index == 2 ? turn + 95 : turn) * (1.9f + (0.12f * power));
            // The masks do not hang from the waist, so Afloat and the rise are added by hand. The
            // waist's own bob is left out, and they drift to their own rhythm.
            pose = pose.Move(mask, place.X, Afloat + rise + place.Y).Turn(mask, sway);
        }

        return pose;
    }

    /// <summary>The staff arm pointed in a direction, with the staff tipped forward from upright.</summary>
    private Pose WithStaff(Pose pose, float direction, float reach, float tip = 0) =>
        pose.Swing(_staffArm.Limb, direction, reach).Turn(_staff, -tip).Stretch(_staffArm.Hand, 0.6f, 0.9f)
            .Turn(_staffArm.Hand, -tip);

    /// <summary>
    /// The wrist keeps level, so the angle of the hand is measured from level and not from the
    /// forearm.
    /// </summary>
    private Pose WithHand(Pose pose, float direction, float reach, float angle) =>
        pose.Swing(_freeArm.Limb, direction, reach).Turn(_freeArm.Hand, angle);

    /// <summary>The two thin arms, mirrored about her spine, each with a flame of a size in its palm.</summary>
    private Pose WithBoneArms(Pose pose, float direction, float reach, float flames) => pose
        .Swing(_boneArms[0].Limb, 180 - direction, reach, 130 - (direction / 3))
        .Swing(_boneArms[1].Limb, direction, reach, 50 + (direction / 3))
        .Stretch(_boneArms[0].Flame, flames, flames).Stretch(_boneArms[1].Flame, flames, flames)
        .Turn(_boneArms[0].Flame, (direction / 3) - 130).Turn(_boneArms[1].Flame, -50 - (direction / 3));

    private Bone Charm(float x, float y) => Skeleton.Bone("charm", _hat, x, y).Shows(Sheet["charm"], 22);

    /// <summary>The wrist keeps level, so that the sleeve on it always hangs down.</summary>
    private (Limb Limb, Bone Hand) SleevedArm(string name, float x, int layer, Color tint)
    {
        var arm = Skeleton.Limb(name, _spine, x, 0.96f, upper: 0.76f, lower: 0.8f, LimbAim.Swung, Bend.Back);
        arm.Upper.Shows(Sheet["upperArm"], layer, tint);
        arm.Lower.Shows(Sheet["forearm"], layer + 2, tint);
        // The sleeve sits between the upper arm and the forearm in the layers, so the forearm is
        // drawn over it.
        Skeleton.Bone("sleeve", arm.End, -0.3f, -0.08f).Shows(Sheet["sleeve"], layer + 1, tint);
        return (arm, Skeleton.Bone("hand", arm.End, 0, 0).Shows(Sheet["hand"], layer + 3));
    }

    private (Limb Limb, Bone Flame) BoneArm(string name, float x, Bend bend)
    {
        var arm = Skeleton.Limb(name, _spine, x, 0.7f, upper: 1.05f, lower: 1, LimbAim.Swung, bend);
        arm.Upper.Shows(Sheet["boneArm"], -24);
        arm.Lower.Shows(Sheet["boneForearm"], -23);
        arm.End.Shows(Sheet["hand"], -22, new(0.8f, 0.72f, 0.9f));
        // Flame and glow share one bone, so scaling that bone sizes both, and a scale of 0 puts
        // both out.
        var flame = Skeleton.Bone("flame", arm.End, 0.55f, 0).Shows(Shapes.Flame, -21, Color.Hex(0xA04CF0))
            .Shows(Shapes.Glow, -20, Accent, isGlow: true);
        return (arm, flame);
    }
}
