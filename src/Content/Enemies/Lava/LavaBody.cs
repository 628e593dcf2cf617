/*
 * Poses the molten demon on the two-legged skeleton that Biped builds, adding a jaw and a glowing
 * core. Smoulder makes the breathing stance and Heated sizes the glow; the fixed poses Guard,
 * Raised, Down and Heap are built on these and on Stand. The clips string those poses together.
 * Pound starts and ends on Guard, which is Idle at phase 0, so it joins the idle loop smoothly.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>Slabs of crust afloat on a molten core: all shoulders and fists, with a volcano for a back.</summary>
internal sealed class LavaBody : Biped
{
    public const string Fists = "fists";

    /// <summary>The moment of <see cref="Pound"/> at which the fists meet the floor.</summary>
    public const float Strike = 1;

    private readonly Bone _jaw;
    private readonly Bone _heat;

    public LavaBody()
        : base(
            Art.Sheet("Enemies/Lava/Lava"),
            new(Thigh: 0.56f, Shin: 0.54f, Ankle: 0.2f, UpperArm: 0.8f, Forearm: 0.76f,
                Neck: new(0.62f, 1.52f), Shoulder: new(0.02f, 1.3f))
            {
                ShoulderSpread = 0.42f,
                HipSpread = 0.2f,
                HasClaws = true,
            })
    {
        // The base constructor has already built Skeleton, Head and Spine, so these bones can hang
        // on them.
        _jaw = Skeleton.Bone("jaw", Head, 0, -0.06f).Shows(Sheet["jaw"], 21);
        _heat = Skeleton.Bone("heat", Spine, 0.2f, 0.55f).Shows(Shapes.Glow, 22, Palette.Hammer.WithAlpha(0.4f), isGlow: true);
    }

    public Clip Idle => Clip.Cycle(2.6f, phase => Smoulder(Gait.Wave(phase), Gait.Wave(phase - 0.15f)));

    /// <summary>
    /// Hips and jaw take two waves in a cycle, one for each step, while the arms take one. Their
    /// opposite signs swing the arms against each other: the near one between -138 and -102, the
    /// far one between -82 and -54.
    /// </summary>
    public Clip Stomp => Walk(new(Speed: 2.1f, Stride: 1.25f, Lift: 0.42f, Contact: 0.6f), phase =>
        Heated(
            Stand(0, 0, hips: (0, -0.2f - (0.07f * Gait.Wave(phase - 0.1f, 2))), lean: 15 + (5 * Gait.Wave(phase - 0.05f))),
            2.2f)
            .Swing(NearArm, -120 - (18 * Gait.Wave(phase - 0.05f)), 0.88f, 10)
            .Swing(FarArm, -68 + (14 * Gait.Wave(phase - 0.05f)), 0.92f, 10)
            .Turn(_jaw, -6 - (5 * Gait.Wave(phase - 0.2f, 2))));

    /// <summary>
    /// The fists fall from 0.86 to 1 second, speeding up into the blow. Their area is live from
    /// 0.96 to 1.1, so it opens just before they touch the floor and closes soon after.
    /// </summary>
    public Clip Pound => Clip.Once(2.1f)
        .Pose(0.00f, Guard)
        .Pose(0.50f, Raised, Ease.OutCubic)
        .Pose(Strike - 0.14f, Heated(Raised, 5).Turn(Spine, 22).Swing(NearArm, 112, 0.85f, 30).Swing(FarArm, 122, 0.85f, 30))
        .Pose(Strike, Down, Ease.InQuad)
        .Pose(Strike + 0.1f, Down.Move(Pelvis, 0.25f, -0.36f), Ease.OutQuad)
        .Pose(1.55f, Heated(Down, 1.5f).Turn(_jaw, -5))
        .Pose(2.10f, Guard)
        .Show(Fists, Strike - 0.04f, Strike + 0.1f);

    /// <summary>It roars, flares, and slumps into a heap.</summary>
    public Clip Crumble => Clip.Once(0.9f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.25f, Heated(Raised, 5).Turn(Head, 30).Swing(NearArm, -170, 0.9f, -30).Swing(FarArm, 20, 0.9f, 40), Ease.OutCubic)
        .Pose(0.55f, Heap, Ease.InCubic)
        .Pose(0.90f, Heated(Heap, 7).Turn(Head, -25));

    public ReactionPoses Hit
    {
        get
        {
            // Kept in a local because Sitting below is the derived pose with only the near arm
            // changed. Flinch and Kneeling are replaced outright, and the rest stay as derived
            // from Guard.
            var poses = ReactionPoses.Of(this, Guard, back: 0.75f);
            return poses with
            {
                Flinch = Heated(Stand(-0.65f, 0.6f, hips: (-0.2f, -0.2f), lean: -6), 4)
                    .Turn(Head, 14).Turn(_jaw, -24).Swing(NearArm, -112, 0.8f, 20).Swing(FarArm, -40, 0.75f, 20),
                Sitting = poses.Sitting.Swing(NearArm, -120, 0.75f, 20),
                Kneeling = Heap.Toward(Guard, 0.3f),
            };
        }
    }

    /// <summary>
    /// This is the stance Idle has at phase 0, with the breath at its peak of 1 and the sway 0.15
    /// of a cycle behind.
    /// </summary>
    private Pose Guard => Smoulder(1, Gait.Wave(-0.15f));

    private Pose Raised => Heated(Stand(-0.65f, 0.6f, hips: (-0.15f, -0.1f), lean: -10), 3.5f)
        .Turn(Head, 8).Turn(_jaw, -26)
        .Swing(NearArm, 88, 0.85f, 20)
        .Swing(FarArm, 98, 0.85f, 20);

    private Pose Down => Heated(Stand(-0.65f, 0.6f, hips: (0.25f, -0.44f), lean: 48), 4)
        .Turn(_jaw, -22)
        .Swing(NearArm, -58, 0.98f, 0)
        .Swing(FarArm, -48, 0.75f, -10);

    private Pose Heap => Heated(Stand(-0.65f, 0.6f, hips: (-0.15f, -0.85f), lean: 42), 3)
        .Turn(Head, -10).Turn(_jaw, -25)
        .Swing(NearArm, -150, 0.8f, -30)
        .Swing(FarArm, -20, 0.7f, 20);

    /// <summary>
    /// Only the heat bone is touched, so it can wrap any pose without moving a limb.
    /// </summary>
    private Pose Heated(Pose pose, float glow) => pose.Stretch(_heat, glow, glow);

    /// <summary>
    /// Breath 1 gives hips at -0.145, a lean of 10.5 and a glow of 2.7; breath -1 gives -0.215,
    /// 15.5 and 1.7. It rises, straightens and brightens together.
    /// </summary>
    private Pose Smoulder(float breath, float sway) =>
        Heated(
            Stand(-0.65f, 0.6f, hips: (-0.05f, -0.18f + (0.035f * breath)), lean: 13 - (2.5f * breath)),
            2.2f + (0.5f * breath))
            .Swing(NearArm, -128 + (3 * sway), 0.9f, 10)
            .Swing(FarArm, -64 + (3 * sway), 0.94f, 10)
            .Turn(_jaw, -7 - (6 * sway));
}
