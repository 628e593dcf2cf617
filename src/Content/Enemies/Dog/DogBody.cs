/*
 * Builds the hound's skeleton and the poses and clips that move it, on top of the four-legged
 * base. A pose is made from the inside out: Stand or one of its helpers sets the trunk, Feet or
 * Gallop the legs, and Snarl the jaw and quills. Some are then moved or turned as a whole by the
 * root. Dog reads the named moments and areas to time sounds and dust and to attach the blows.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The hound: low, all ribs and quills, in a mask of bone. Its hackles rise before it springs.</summary>
internal sealed class DogBody : Quadruped
{
    /// <summary>
    /// The names link the clips to the blows in Dog. Fangs are out from 0.56 to 0.92, the flight
    /// without its last instant; Bite from 0.48 to 0.56 in each 0.75 second loop of Maul.
    /// </summary>
    public const string Fangs = "fangs", Bite = "bite";

    /// <summary>The moments of <see cref="Lunge"/> at which it leaves the floor and meets it again.</summary>
    public const float Spring = 0.56f, Landing = 0.94f;

    /// <summary>The moment of <see cref="Maul"/> at which the jaws close.</summary>
    public const float Snap = 0.5f;

    private static readonly Gait Run = new(Speed: 7, Stride: 1.05f, Lift: 0.42f, Contact: 0.3f) { Kick = 0.35f };

    /// <summary>
    /// The jaw and the two rows of quills are kept because the base knows nothing of them; Snarl
    /// sets them for each pose.
    /// </summary>
    private readonly Bone _jaw;
    private readonly Bone _hackles;
    private readonly Bone _ridge;

    public DogBody()
        : base(
            Art.Sheet("Enemies/Dog/Dog"),
            new(
                Height: 1.08f,
                Neck: new(0.98f, 0.14f),
                Fore: new(new(0.52f, -0.02f), 0.46f, 0.45f, 0.26f),
                Hind: new(new(-0.62f, 0.03f), 0.46f, 0.46f, 0.38f),
                Spread: 0.22f))
    {
        _jaw = Skeleton.Bone("jaw", Head, 0.14f, -0.06f).Shows(Sheet["jaw"], 19);
        // The quills are two bones, one on the chest and one on the rump, so each row follows its
        // own half when the back arches.
        _hackles = Skeleton.Bone("hackles", Chest, 0.42f, 0.36f).Shows(Sheet["hackles"], -2);
        _ridge = Skeleton.Bone("ridge", Rump, -0.42f, 0.28f).Shows(Sheet["ridge"], -3);
        Eye = Skeleton.Bone("eye", Head, 0.36f, 0.09f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.3f), isGlow: true);
    }

    public static Color Accent => Color.Hex(0xFF9A2E);

    public Bone Eye { get; }

    public Clip Idle => Clip.Cycle(1.2f, Panting);

    /// <summary>
    /// The trunk bunches and stretches by the gather wave, Gallop lays the legs over it, and Snarl
    /// comes last, with the jaw swinging about 18 degrees open.
    /// </summary>
    public Clip Chase => Run.Cycle(phase => Snarl(
        Gallop(Bounding(phase, gather: Gait.Wave(phase - 0.9f)), Run, phase),
        gape: 18 + (8 * Gait.Wave(phase - 0.6f)),
        bristle: 0.8f + (0.1f * Gait.Wave(phase))));

    /// <summary>
    /// The coil goes 0, 0.6, 0.3, 1, so the dog rocks twice before it springs, which gives the hero
    /// time to read it. It flies 5 in 0.38 seconds and skids 1 more, so it covers 6 against an
    /// AttackRange of 5.2. The jaw still moves at 1.34 while the body rests in the skid, the time
    /// to hit back.
    /// </summary>
    public Clip Lunge => Clip.Once(1.6f)
        .Pose(0.00f, Guard)
        .Pose(0.22f, Crouch(0), Ease.OutCubic)
        .Pose(0.36f, Crouch(0.6f))
        .Pose(0.46f, Crouch(0.3f))
        .Pose(Spring - 0.03f, Crouch(1))
        .Pose(Spring + 0.08f, Flying(height: 0.4f, pitch: 16), Ease.OutQuad)
        .Pose(Spring + 0.2f, Flying(height: 0.6f, pitch: 0), Ease.OutSine)
        .Pose(Landing, Snarl(Feet(Stand(0, 0.05f, -18, 6, gaze: -16), (0.35f, 0, 0), (-0.3f, 0.6f, -60)), 0, 1.1f), Ease.InSine)
        .Pose(Landing + 0.12f, Skidding, Ease.OutQuad)
        .Pose(1.34f, Skidding.Turn(_jaw, -20))
        .Pose(1.60f, Guard)
        .Advance(Spring, Landing, 5)
        .Advance(Landing, 1.3f, 1, Ease.OutCubic)
        .Show(Fangs, Spring, Landing - 0.02f);

    /// <summary>Astride its prey: rears against his arms, then drives down and worries him.</summary>
    public Clip Maul => Clip.Loop(0.75f)
        .Pose(0.00f, Astride(pitch: 6, gaze: -34, gape: 6))
        .Pose(0.10f, Astride(pitch: 9, gaze: -12, gape: 10))
        .Pose(0.38f, Astride(pitch: 24, gaze: 4, gape: 52))
        .Pose(Snap, Astride(pitch: 0, gaze: -48, gape: 0), Ease.InCubic)
        .Pose(0.62f, Astride(pitch: 4, gaze: -20, gape: 3))
        .Show(Bite, Snap - 0.02f, Snap + 0.06f);

    /// <summary>Kicked off, head over tail, and down on its feet out of his way.</summary>
    public Clip KickedOff => Clip.Once(0.85f)
        .Pose(0.00f, Astride(pitch: 24, gaze: 20, gape: 40))
        .Pose(0.22f, Curled.Turn(Root, 170).Move(Root, 0, 1.3f), Ease.OutSine)
        .Pose(0.38f, Curled.Turn(Root, 335).Move(Root, 0, 0.6f), Ease.Linear)
        .Pose(0.46f, Skidding.Turn(Root, 360), Ease.Linear)
        .Pose(0.85f, Guard.Turn(Root, 360))
        .Advance(0, 0.65f, -3.6f, Ease.OutQuad);

    /// <summary>A last howl, and down on its belly.</summary>
    public Clip Howl => Clip.Once(0.6f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.22f, Snarl(Feet(Stand(-0.2f, 0.15f, 40, -6, gaze: 65), (0.15f, 0.65f, -50), (0, 0, 0)), 45, 1.3f), Ease.OutCubic)
        .Pose(0.46f, Sprawled, Ease.InQuad)
        .Pose(0.53f, Sprawled.Turn(Head, 12), Ease.OutQuad)
        .Pose(0.60f, Sprawled);

    /// <summary>
    /// Howl opens on the Flinch given here, and Flat is the pose on which Howl ends, so changes to
    /// either also show in the death.
    /// </summary>
    public ReactionPoses Hit => new(
        Guard,
        Flinch: Snarl(Stand(-0.25f, -0.1f, 8, 16, gaze: 32), 38, 1.2f),
        Arched: Curled.Turn(Root, 55),
        Limp: Snarl(Feet(Stand(0, -0.2f, 0, -10, gaze: 25), (0.5f, 0.3f, 40), (-0.5f, 0.25f, -50)), 30, 0.7f).Turn(Root, 12),
        Jolted: Snarl(Feet(Stand(0, -0.48f, 0, -12, gaze: 25), (0.8f, 0.05f, 70), (-0.85f, 0, -70)), 35, 0.9f),
        Flat: Sprawled,
        Sitting: Snarl(Feet(Stand(0, -0.42f, 18, 4), (0.2f, 0, 0), (0.1f, -0.22f, 70)), 10, 0.6f),
        Kneeling: Snarl(Stand(0, -0.25f, 4, 12, gaze: -25), 20, 1.1f));

    /// <summary>
    /// The first pose of Idle, so clips that end on it pass into Idle smoothly.
    /// </summary>
    private Pose Guard => Panting(0);

    private Pose Skidding => Snarl(Feet(Stand(-0.1f, -0.26f, 6, 12, gaze: -10), (0.4f, 0, 0), (0.15f, 0, 0)), 4, 1);

    /// <summary>
    /// KickedOff turns this to 170 and then 335 degrees, and lands at 360. Its last keys stay at
    /// 360, since a return to 0 would spin the dog backwards through the whole somersault.
    /// </summary>
    private Pose Curled => Snarl(Feet(Stand(0, 0, 0, 22, gaze: -20), (-0.1f, 0.25f, -60), (0.35f, 0.15f, 20)), 36, 1.1f);

    /// <summary>
    /// The quills sink to 0.45 of their height here, the lowest of all the poses, from 1.3 at the
    /// top of the howl.
    /// </summary>
    private Pose Sprawled => Snarl(Feet(Stand(0, -0.66f, 2, 2, gaze: -14), (0.86f, -0.15f, 80), (-0.92f, -0.24f, -85)), 6, 0.45f);

    private Pose Panting(float phase) => Snarl(
        Stand(
            0.03f * Gait.Wave(phase),
            -0.04f + (0.02f * Gait.Wave(phase, 3)),
            pitch: -3,
            arch: 5,
            gaze: -8 + (4 * Gait.Wave(phase - 0.2f))),
        gape: 16 + (6 * Gait.Wave(phase - 0.05f, 3)),
        bristle: 0.85f + (0.05f * Gait.Wave(phase - 0.1f, 3)));

    /// <summary>
    /// A gather of 1 lifts the body to 0.03 and rounds the back to 16; a gather of -1 drops it to
    /// -0.09 and hollows the back to -10.
    /// </summary>
    private Pose Bounding(float phase, float gather) =>
        Stand(0, -0.03f + (0.06f * gather), pitch: 8 * Gait.Wave(phase - 0.2f), arch: 3 + (13 * gather), gaze: -6 - (5 * gather));

    /// <summary>
    /// From coil 0 to 1 the body shifts back from -0.2 to -0.36, sinks from -0.3 to -0.36, opens
    /// its jaw from 12 to 26 and raises its quills from 1.4 to 1.55.
    /// </summary>
    private Pose Crouch(float coil) => Snarl(
        Stand(-0.2f - (0.16f * coil), -0.3f - (0.06f * coil), pitch: -15 + (5 * coil), arch: 4 + (5 * coil), gaze: 4),
        gape: 12 + (14 * coil),
        bristle: 1.4f + (0.15f * coil));

    /// <summary>
    /// The height goes to the root and not to Stand, so the legs leave the floor along with the
    /// trunk.
    /// </summary>
    private Pose Flying(float height, float pitch) =>
        Snarl(Feet(Stand(0, 0, 0, -7, gaze: 12), (0.75f, 0.55f, 70), (-0.8f, 0.4f, -80)), 55, 0.8f)
            .Move(Root, 0, height)
            .Turn(Root, pitch);

    /// <summary>
    /// The pitch is counted from a trunk already tipped up by 8, so the 0 at Snap still leaves it
    /// at 8 while the gaze drives down to -48.
    /// </summary>
    private Pose Astride(float pitch, float gaze, float gape) =>
        Snarl(Feet(Stand(-0.5f, 0.2f, pitch + 8, 8, gaze), (-0.15f, 0.42f, 0), (-0.75f, 0, 0)), gape, 1.3f);

    /// <summary>
    /// The gape is given as a positive angle and negated, because the jaw opens downwards. The
    /// quills stretch only in height; a bristle of 1 leaves them as drawn.
    /// </summary>
    private Pose Snarl(Pose pose, float gape, float bristle) =>
        pose.Turn(_jaw, -gape).Stretch(_hackles, 1, bristle).Stretch(_ridge, 1, bristle);
}
