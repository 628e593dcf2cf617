/*
 * Poses the hunched demon on the skeleton that Biped builds, with a jaw and a glowing eye added.
 * Hunch gives the breathing crouch that Idle loops, and Guard is that crouch at phase 0. Swipe
 * leaves from Guard and comes back to it, passing through Reared and Lunged, so the attack blends
 * with idle at both ends.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The hunched ghoul: long arms, a crest of spines and a jaw that never quite shuts.</summary>
internal sealed class LowerBody : Biped
{
    public const string Claw = "claw";

    /// <summary>The moment of <see cref="Swipe"/> at which the claw comes down.</summary>
    public const float Strike = 0.62f;

    public LowerBody()
        : base(
            Art.Sheet("Enemies/Lower/Lower"),
            new(Thigh: 0.64f, Shin: 0.64f, Ankle: 0.12f, UpperArm: 0.68f, Forearm: 0.72f,
                Neck: new(0.24f, 1.06f), Shoulder: new(0.06f, 0.88f))
            {
                HasClaws = true,
            })
    {
        Jaw = Skeleton.Bone("jaw", Head, 0.14f, -0.04f).Shows(Sheet["jaw"], 19);
        Skeleton.Bone("eye", Head, 0.36f, 0.16f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.7f), isGlow: true);
    }

    public static Color Accent => Color.Hex(0xB6FF4A);

    public Bone Jaw { get; }

    public Clip Idle => Clip.Cycle(1.7f, phase => Hunch(Gait.Wave(phase), Gait.Wave(phase - 0.15f)));

    /// <summary>
    /// The hips bob twice a cycle, between -0.30 and -0.18, once for each step. The arms swing once
    /// and in opposite directions.
    /// </summary>
    public Clip Shamble => Walk(new(Speed: 3, Stride: 1.3f, Lift: 0.3f), phase =>
        Stand(0, 0, hips: (-0.05f, -0.24f - (0.06f * Gait.Wave(phase, 2))), lean: 32 + (4 * Gait.Wave(phase - 0.1f, 2)))
            .Swing(NearArm, -72 - (24 * Gait.Wave(phase)), 0.86f, 8 + (18 * Gait.Wave(phase + 0.3f)))
            .Swing(FarArm, -45 + (22 * Gait.Wave(phase)), 0.8f, -10 - (18 * Gait.Wave(phase + 0.3f)))
            .Turn(Jaw, -14 - (8 * Gait.Wave(phase - 0.2f, 2))));

    /// <summary>
    /// The claw sweeps from 0.58 to 0.71 seconds, and its area is live from 0.60 to 0.70, inside
    /// that sweep. Strike has to stay between 0.36 and 0.91, or its keys pass the fixed ones at
    /// 0.32 and 1.00.
    /// </summary>
    public Clip Swipe => Clip.Once(1.35f)
        .Pose(0.00f, Guard)
        .Pose(0.32f, Reared, Ease.OutCubic)
        .Pose(Strike - 0.04f, Reared.Turn(Spine, 16).Swing(NearArm, 128, 0.85f, 25))
        .Pose(Strike + 0.09f, Lunged, Ease.OutCubic)
        .Pose(1.00f, Lunged.Swing(NearArm, -70, 0.72f, -35).Turn(Jaw, -12))
        .Pose(1.35f, Guard)
        .Show(Claw, Strike - 0.02f, Strike + 0.08f);

    /// <summary>
    /// The reactions are derived from a guard with the jaw at -25, then the plain Guard is put back
    /// so that it still matches the idle stance.
    /// </summary>
    public ReactionPoses Hit => ReactionPoses.Of(this, Guard.Turn(Jaw, -25), back: 0.36f) with { Guard = Guard };

    private Pose Guard => Hunch(1, Gait.Wave(-0.15f));

    private Pose Reared => Stand(-0.45f, 0.5f, hips: (-0.22f, -0.14f), lean: -8)
        .Turn(Head, -14).Turn(Jaw, -38)
        .Swing(NearArm, 112, 0.8f, 10)
        .Swing(FarArm, -15, 0.75f, 10);

    private Pose Lunged => Stand(-0.45f, 0.5f, hips: (0.4f, -0.42f), lean: 52)
        .Turn(Jaw, -30)
        .Swing(NearArm, -34, 1, -10)
        .Swing(FarArm, -185, 0.75f, -30);

    /// <summary>The resting crouch at a point of its breath; the arms lag behind the chest.</summary>
    private Pose Hunch(float breath, float sway) =>
        Stand(-0.45f, 0.5f, hips: (-0.08f, -0.26f + (0.035f * breath)), lean: 27 - (3 * breath))
            .Swing(NearArm, -78 + (4 * sway), 0.84f, 5 - (8 * sway))
            .Swing(FarArm, -48 + (5 * sway), 0.78f, -12 + (8 * sway))
            .Turn(Jaw, -13 - (7 * sway));
}
