/*
 * Builds the mortar's skeleton and the clips and reaction poses that move it. Squat is the root of
 * the poses: it sets the height and tilt of the hull and the angle of the barrel, then has Footed
 * plant the four legs. Since the feet are placed apart from the hull, the legs bend as it rises
 * and sinks. Destroyer reads Release and BarrelLength to time and place the shot.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The walking mortar: an iron carapace on four spiked legs, with a toothed barrel on its back.</summary>
internal sealed class DestroyerBody
{
    /// <summary>The moment of <see cref="Fire"/> at which the shell leaves.</summary>
    public const float Release = 0.8f;

    /// <summary>
    /// Puts the glow at the barrel's mouth, and in Destroyer the muzzle, the warning flash and the
    /// smoke, so they stay together if it changes.
    /// </summary>
    public const float BarrelLength = 1.6f;

    private const float Height = 1.2f;
    /// <summary>
    /// Degrees, counted from the hull and not from the floor, because the barrel is the hull's
    /// child: in Aimed a tilt of 7 and an elevation of 66 point it at 73.
    /// </summary>
    private const float Elevation = 58;

    private readonly Bone _head;
    private readonly Bone _flare;

    /// <summary>Each leg with the x at which it stands, and its place in the gait.</summary>
    private readonly (Limb Limb, float X, float Phase)[] _legs;

    public DestroyerBody()
    {
        Hull = Skeleton.Bone("hull", Skeleton.Root, 0, Height).Shows(Sheet["hull"], 0);
        Barrel = Skeleton.Bone("barrel", Hull, 0, 0.26f).Shows(Sheet["barrel"], -2);
        _flare = Skeleton.Bone("flare", Barrel, BarrelLength, 0).Shows(Shapes.Glow, -1, Accent.WithAlpha(0.5f), isGlow: true);
        _head = Skeleton.Bone("head", Hull, 1.08f, 0.08f).Shows(Sheet["head"], 14);
        // Diagonal legs share a phase, far fore with near hind and far hind with near fore, so two
        // feet are half a cycle apart from the other two. Far legs are drawn behind the hull at
        // layer 0, near legs in front.
        _legs =
        [
            (Leg("farFore", 0.5f, layer: -12), 1.55f, 0.5f),
            (Leg("farHind", -0.35f, layer: -12), -1.1f, 0),
            (Leg("nearFore", 0.05f, layer: 10), 0.7f, 0),
            (Leg("nearHind", -0.6f, layer: 10), -1.6f, 0.5f),
        ];
    }

    public static SpriteSheet Sheet { get; } = Art.Sheet("Enemies/Destroyer/Destroyer");

    public static Color Accent => Color.Hex(0xFFD83D);

    public Skeleton Skeleton { get; } = new(Height);

    public Bone Hull { get; }

    public Bone Barrel { get; }

    public Clip Idle => Clip.Cycle(1.9f, phase => Squat(0.04f * Gait.Wave(phase), 0, Elevation + (2 * Gait.Wave(phase - 0.2f))));

    public Clip Scuttle
    {
        get
        {
            var gait = new Gait(Speed: 3, Stride: 0.8f, Lift: 0.32f);
            // The starting Squat has planted all four feet already; each leg in turn then takes
            // its step on the pose that the last one left.
            return gait.Cycle(phase => _legs.Aggregate(
                Squat(0.04f * Gait.Wave(phase, 2), 2.5f * Gait.Wave(phase), Elevation + (4 * Gait.Wave(phase - 0.2f))),
                (pose, leg) => gait.Step(pose, leg.Limb, phase + leg.Phase, leg.X, 0)));
        }
    }

    /// <summary>
    /// The barrel squeezes to 0.8 of its length and swells to 1.25 across while the glow grows,
    /// springs out to 1.15 at Release, and is driven back to 0.78 as the hull drops to -0.55.
    /// Release must stay between 0.4 and 1.15, or its keys would cross their neighbours at 0.35 and
    /// 1.25.
    /// </summary>
    public Clip Fire => Clip.Once(1.6f)
        .Pose(0.00f, Guard)
        .Pose(0.35f, Aimed, Ease.OutBack)
        .Pose(Release - 0.05f, Aimed.Stretch(Barrel, 0.8f, 1.25f).Stretch(_flare, 2.6f, 2.6f))
        .Pose(Release, Aimed.Stretch(Barrel, 1.15f, 0.88f), Ease.OutQuad)
        .Pose(Release + 0.1f, Squat(-0.55f, 10, 68).Stretch(Barrel, 0.78f, 1.08f).Turn(_head, 14), Ease.OutCubic)
        .Pose(1.25f, Squat(0.08f, -2, 62))
        .Pose(1.60f, Guard);

    /// <summary>It rears, its legs go from under it, and the charge in its barrel cooks off.</summary>
    public Clip Founder => Clip.Once(0.9f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.18f, Squat(0.25f, 18, 85).Turn(_head, 25), Ease.OutCubic)
        .Pose(0.42f, Sprawled, Ease.InCubic)
        .Pose(0.90f, Sprawled.Stretch(Barrel, 0.92f, 1.35f).Stretch(_flare, 4, 4));

    /// <summary>
    /// Founder opens on the Flinch given here, so a change to that pose also changes how the death
    /// begins.
    /// </summary>
    public ReactionPoses Hit => new(
        Guard,
        Flinch: Squat(-0.15f, 11, 72).Turn(_head, 20),
        Arched: Tumbling(28, spread: 0.7f, feet: -0.35f),
        Limp: Tumbling(12, spread: 1.15f, feet: 0.35f),
        Jolted: Sprawled.Move(Hull, 0, -0.35f).Turn(Barrel, 42),
        Flat: Sprawled,
        Sitting: Squat(-0.45f, 12, 25),
        Kneeling: Squat(-0.2f, -8, 66));

    private Pose Guard => Squat(0.04f, 0, Elevation);

    private Pose Aimed => Squat(-0.22f, 7, 66).Turn(_head, -8);

    /// <summary>
    /// Squat plants the feet at their usual places, so they are planted again, wider: the near fore
    /// foot goes from 0.7 to 0.98 and the near hind from -1.6 to -2.24.
    /// </summary>
    private Pose Sprawled => Footed(Squat(-0.66f, -6, 22).Turn(_head, -12), spread: 1.4f, height: 0);

    /// <summary>
    /// The whole body turns about the root, and the feet are set afterwards, so the turn does not
    /// decide where they end up.
    /// </summary>
    private Pose Tumbling(float turn, float spread, float feet) =>
        Footed(Squat(0, 0, 40).Turn(Skeleton.Root, turn), spread, feet);

    private Pose Squat(float rise, float tilt, float elevation) =>
        Footed(Skeleton.Rest.Move(Hull, 0, rise).Turn(Hull, tilt).Turn(Barrel, elevation), spread: 1, height: 0);

    /// <summary>
    /// The spread multiplies each leg's own x, so fore feet move forward and hind feet back; 1
    /// keeps the usual stance.
    /// </summary>
    private Pose Footed(Pose pose, float spread, float height) =>
        _legs.Aggregate(pose, (planted, leg) => planted.Plant(leg.Limb, leg.X * spread, height));

    /// <summary>
    /// The sign of x picks the knee: legs in front of the hull's middle bend forward, those behind
    /// it or exactly at 0 bend back. The sign of the layer picks the shade: far legs, below 0, are
    /// darkened. The shin lies one layer above its thigh.
    /// </summary>
    private Limb Leg(string name, float x, int layer)
    {
        var leg = Skeleton.Limb(
            name, Hull, x, -0.25f, upper: 0.76f, lower: 1.2f, LimbAim.Planted, x > 0 ? Bend.Forward : Bend.Back);
        Color? shade = layer < 0 ? new Color(0.7f, 0.66f, 0.76f) : null;
        leg.Upper.Shows(Sheet["thigh"], layer, shade);
        leg.Lower.Shows(Sheet["shin"], layer + 1, shade);
        return leg;
    }
}
