/*
 * Builds the Saw's skeleton and describes its movements as clips of poses. The constructor hangs
 * the bones and limbs on the boiler; Standing then gives a pose with planted feet, from which
 * Running, Reared, Squatting and Wrecked are derived, while Folded starts from Ready. Clips and
 * poses are computed afresh on each read, but the skeleton and its bones are fixed once built. A
 * later call on a pose overrides an earlier one for the same bone, so the order in a chain
 * matters.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>
/// A round boiler on four legs, with a lamp for a head and its blade on a crane. All of it folds into the blade's hub.
/// </summary>
internal sealed partial class SawBody
{
    /// <summary>
    /// Flywheel compares the blade's height with this: at 1.95 or lower the teeth reach the floor,
    /// and sparks fly if the blade is also fast.
    /// </summary>
    public const float BladeRadius = 1.95f;

    /// <summary>
    /// The boiler's centre, and the blade's when folded: low enough to jump when sunk, high enough to pass over a man.
    /// </summary>
    public const float HubHeight = 3.2f;

    private const float Ankle = 0.3f;

    private static readonly Color FarShade = new(0.62f, 0.6f, 0.7f);

    /// <summary>
    /// Each leg keeps the X of its foot, which the poses scale: a near foot at 1.9 goes to 0.38
    /// when folded and to 3.04 when wrecked.
    /// </summary>
    private readonly (Limb Limb, float X)[] _legs;

    public SawBody()
    {
        // Parents must exist before their children: the boiler carries the limbs, Lamp is only the
        // end of Neck, and Lens and Eyeshade hang from Lamp.
        Boiler = Skeleton.Bone("boiler", Skeleton.Root, 0, HubHeight).Shows(Sheet["boiler"], 0);
        Grate = Skeleton.Bone("grate", Boiler, 0.25f, -0.52f)
            .Shows(Sheet["grate"], 1)
            .Shows(Shapes.Glow, 2, Accent, isGlow: true);
        Needle = Skeleton.Bone("needle", Boiler, 0.34f, 0.56f).Shows(Sheet["needle"], 1);
        Gear = Skeleton.Bone("gear", Boiler, 0, -1.2f).Shows(Sheet["gear"], -21);
        Stack = Skeleton.Bone("stack", Boiler, 0.3f, 1.1f).Shows(Sheet["stack"], -6);
        Nozzle = Skeleton.Bone("nozzle", Boiler, -1.15f, -0.45f).Shows(Sheet["nozzle"], -6);

        Crane = Skeleton.Limb("crane", Boiler, 0, 0, 2.6f, 2.6f, LimbAim.Swung, Bend.Forward);
        Crane.Upper.Shows(Sheet["boom"], -14);
        Crane.Lower.Shows(Sheet["jib"], -13);

        Neck = Skeleton.Limb("neck", Boiler, 0.6f, 0.2f, 1, 1, LimbAim.Swung, Bend.Forward);
        Neck.Upper.Shows(Sheet["neck"], -5);
        Neck.Lower.Shows(Sheet["neck"], -4);
        Lamp.Shows(Sheet["lamp"], 10);
        Lens = Skeleton.Bone("lens", Lamp, 0.74f, 0.08f).Shows(Sheet["lens"], 11).Shows(Shapes.Glow, 13, Accent, isGlow: true);
        Beam = Skeleton.Bone("beam", Lens, 0, 0).Shows(Sheet["beam"], 9);
        Eyeshade = Skeleton.Bone("eyeshade", Lamp, 0.2f, 0.46f).Shows(Sheet["eyeshade"], 12);

        _legs = [Leg(1.05f, isFar: true), Leg(-1.05f, isFar: true), Leg(1.9f, isFar: false), Leg(-1.9f, isFar: false)];
    }

    public static SpriteSheet Sheet { get; } = Art.Sheet("Bosses/Saw/Saw");

    public static Color Accent => Color.Hex(0xFF5A26);

    public Skeleton Skeleton { get; } = new(HubHeight);

    public Bone Boiler { get; }

    public Bone Stack { get; }

    /// <summary>The exhaust at its back.</summary>
    public Bone Nozzle { get; }

    public Bone Lens { get; }

    public Bone Lamp => Neck.End;

    /// <summary>Where the blade is mounted.</summary>
    public Bone Axle => Crane.End;

    /// <summary>
    /// The 48 keys over 2.4 s lie 0.05 s apart, which leaves six for each beat of the quickest
    /// tremor in Running, eight to a cycle.
    /// </summary>
    public Clip Idle => Clip.Cycle(2.4f, Running, keys: 48);

    /// <summary>It cuts its way up through the floor and unfolds.</summary>
    public Clip Entrance => Clip.Once(2.6f)
        .Pose(0.0f, Folded.Move(Skeleton.Root, 0, -5.3f))
        .Pose(0.9f, Folded.Move(Skeleton.Root, 0, -3.2f), Ease.OutQuad)
        .Pose(1.3f, Folded.Move(Skeleton.Root, 0, 1.2f), Ease.OutCubic)
        .Pose(1.6f, Squatting, Ease.InQuad)
        .Pose(2.1f, Reared, Ease.OutBack)
        .Pose(2.6f, Ready);

    /// <summary>
    /// Ends in Folded, the pose about which Spin sways, so the run can follow directly.
    /// </summary>
    public Clip Fold => Clip.Once(1)
        .Pose(0.00f, Ready)
        .Pose(0.20f, Reared, Ease.OutCubic)
        .Pose(0.45f, Squatting)
        .Pose(0.75f, Folded.Move(Skeleton.Root, 0, 0.8f), Ease.OutCubic)
        .Pose(1.00f, Folded, Ease.InQuad);

    /// <summary>
    /// The clip stirs only the boiler and the needle; the blade's turning is Flywheel's work.
    /// </summary>
    public Clip Spin =>
        Clip.Cycle(
            0.3f, phase => Folded.Turn(Boiler, 3 * Gait.Wave(phase)).Turn(Needle, -70 + (20 * Gait.Wave(phase, 2))), keys: 8);

    public Clip Unfold => Clip.Once(0.7f).Pose(0, Folded).Pose(0.3f, Squatting, Ease.InQuad).Pose(0.7f, Ready, Ease.OutBack);

    /// <summary>Three blasts throw it about; then its legs give, the blade bites into the floor and the lamp goes out.</summary>
    public Clip Death => Clip.Once(2.8f)
        .Pose(0.00f, Reared)
        .Pose(0.50f, Reared.Turn(Boiler, 24).Swing(Neck, 70, 0.98f, 70), Ease.OutElastic)
        .Pose(0.62f, Squatting.Turn(Boiler, -18).Swing(Crane, 70, 0.8f), Ease.OutCubic)
        .Pose(1.05f, Ready.Turn(Boiler, -8).Swing(Neck, -20, 0.9f, -50))
        .Pose(1.18f, Reared.Move(Boiler, 0, 0.4f), Ease.OutCubic)
        .Pose(1.60f, Wrecked, Ease.OutBounce)
        .Pose(2.00f, Wrecked.Swing(Neck, 10, 0.9f, 15))
        .Pose(2.15f, Wrecked.Swing(Neck, 8, 0.9f, 10).Fade(Lens, 0.2f))
        .Pose(2.25f, Wrecked.Swing(Neck, 6, 0.9f, 5))
        .Pose(2.80f, Wrecked.Fade(Lens, 0).Fade(Grate, 0.1f), Ease.OutBounce);

    private Bone Grate { get; }

    private Bone Needle { get; }

    private Bone Gear { get; }

    private Bone Beam { get; }

    private Bone Eyeshade { get; }

    private Limb Crane { get; }

    private Limb Neck { get; }

    /// <summary>
    /// The first moment of Idle, so clips that end here pass into it without a jump.
    /// </summary>
    private Pose Ready => Running(0);

    private Pose Reared =>
        Standing(-0.3f, 0.1f, tilt: 12).Swing(Crane, 104, 0.8f).Swing(Neck, 35, 0.95f, 15).Turn(Eyeshade, 22).Turn(Needle, -60);

    private Pose Squatting => Standing(0, -1, tilt: 0).Swing(Crane, 100, 0.4f).Swing(Neck, 0, 0.55f, -15);

    /// <summary>
    /// The feet are drawn in and up to 2.6, and a reach of 0 brings the crane's end, with the
    /// blade, onto the boiler's centre. Moving and turning the boiler to 0 clears the throb and
    /// tilt that come with Ready and would put the hub off HubHeight.
    /// </summary>
    private Pose Folded => _legs
        .Aggregate(Ready, (pose, leg) =>
            pose.Plant(leg.Limb, leg.X * 0.2f, HubHeight - 0.6f).Stretch(leg.Limb.Upper, 0.45f, 0.45f))
        .Move(Boiler, 0, 0).Turn(Boiler, 0).Stretch(Boiler, 0.85f, 0.85f)
        .Swing(Crane, 100, 0).Stretch(Crane.Upper, 0.5f, 0.5f).Stretch(Axle, 2.45f, 2.45f)
        .Swing(Neck, 175, 0.45f).Fade(Beam, 0).Turn(Eyeshade, -14)
        .Move(Stack, -0.3f, -1.6f).Move(Nozzle, 0.9f, 0.3f).Move(Gear, 0, 1);

    /// <summary>
    /// The feet are planted twice and the second time counts: Standing sets them at their usual X,
    /// then they splay to 1.6 times that, while the boiler drops from 3.2 to 1.3.
    /// </summary>
    private Pose Wrecked => _legs
        .Aggregate(Standing(0, -1.9f, tilt: -16), (pose, leg) => pose.Plant(leg.Limb, leg.X * 1.6f, Ankle))
        .Swing(Crane, -3, 0.85f).Swing(Neck, -18, 0.95f, -28).Fade(Beam, 0)
        .Turn(Stack, -35).Turn(Eyeshade, -24).Turn(Needle, 110);

    /// <summary>Ticking over: the boiler throbs, the crane sways and the lamp nods.</summary>
    private Pose Running(float phase) =>
        Standing(0, -0.3f + (0.08f * Gait.Wave(phase)) + (0.025f * Gait.Wave(phase, 8)), tilt: 1.5f * Gait.Wave(phase - 0.2f))
        .Swing(Crane, 98 + (3 * Gait.Wave(phase - 0.3f)), 0.64f + (0.02f * Gait.Wave(phase - 0.15f)))
        .Swing(Neck, 14 + (5 * Gait.Wave(phase - 0.1f)), 0.74f, -18 + (7 * Gait.Wave(phase + 0.25f)))
        .Stretch(Stack, 1 - (0.04f * Gait.Wave(phase, 4)), 1 + (0.05f * Gait.Wave(phase, 4)))
        .Turn(Needle, 30 + (14 * Gait.Wave(phase, 6)))
        .Turn(Gear, 20 * Gait.Wave(phase))
        .Fade(Grate, 0.88f + (0.12f * Gait.Wave(phase, 7)));

    /// <summary>
    /// Shifts the boiler from its rest but pins the feet, so the legs bend to follow: a y of -1
    /// lowers the centre to 2.2. Aggregate carries the pose from leg to leg, so each planting
    /// builds on the last.
    /// </summary>
    private Pose Standing(float x, float y, float tilt) =>
        _legs.Aggregate(Skeleton.Rest.Move(Boiler, x, y).Turn(Boiler, tilt).Turn(Stack, -14), (pose, leg) =>
            pose.Plant(leg.Limb, leg.X, Ankle));

    private (Limb, float) Leg(float footX, bool isFar)
    {
        // The hip sits at 0.35 of the foot's X. At rest a near leg thus spans 1.235 across and 2.3
        // down, about 2.6 in all, within its full length of 3.1.
        var leg =
            Skeleton.Limb(
                "leg", Boiler, footX * 0.35f, -0.6f, 1.35f, 1.75f, LimbAim.Planted, footX > 0 ? Bend.Forward : Bend.Back);
        // Far legs fill layers -30 to -28 and near ones -20 to -18, with the gear between them at
        // -21.
        var (layer, shade) = isFar ? (-30, FarShade) : (-20, Color.White);
        leg.Upper.Shows(Sheet["thigh"], layer, shade);
        leg.Lower.Shows(Sheet["shin"], layer + 1, shade);
        leg.End.Shows(Sheet["foot"], layer + 2, shade);
        return (leg, footX);
    }
}
