using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The tall wraith: a shroud that never touches the floor, crowned with one crescent and armed with two more.</summary>
internal sealed class BladeBody : Biped
{
    public const string Sweep = "sweep";

    /// <summary>The moment of <see cref="Reap"/> at which the crescents come down.</summary>
    public const float Strike = 0.72f;

    /// <summary>Its legs are not drawn; they only say how high it floats.</summary>
    public BladeBody()
        : base(
            Art.Sheet("Enemies/Blade/Blade"),
            new(Thigh: 1, Shin: 1, Ankle: 0.15f, UpperArm: 0.86f, Forearm: 0.72f,
                Neck: new(0.06f, 1.16f), Shoulder: new(0, 0.98f))
            {
                HasClaws = true,
                ShoulderSpread = 0.24f,
            })
    {
        Skeleton.Bone("eye", Head, 0.24f, 0.22f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.45f), isGlow: true);
    }

    public static Color Accent => Color.Hex(0x4FD2FF);

    /// <summary>Darker than the accent, so that a sweep shows against ice.</summary>
    public static Color Wake => Color.Hex(0x1466E6);

    public Clip Idle => Clip.Cycle(2.2f, Hovering);

    public Clip Glide => Clip.Cycle(1.6f, phase => Float(0.1f, 0.05f + (0.1f * Gait.Wave(phase)), tilt: 16, lean: 8)
            .Swing(NearArm, -172 + (5 * Gait.Wave(phase - 0.2f)), 0.92f, 5)
            .Swing(FarArm, -25 + (6 * Gait.Wave(phase - 0.3f)), 0.62f, -50))
        .Advance(3.6f);

    public Clip Reap => Clip.Once(1.7f)
        .Pose(0.00f, Guard)
        .Pose(0.36f, Raised(0), Ease.OutCubic)
        .Pose(Strike - 0.08f, Raised(1))
        .Pose(Strike + 0.02f, Reaching, Ease.InSine)
        .Pose(Strike + 0.14f, Swept(0), Ease.OutCubic)
        .Pose(1.25f, Swept(1))
        .Pose(1.70f, Guard)
        .Advance(Strike - 0.1f, Strike + 0.2f, 0.8f, Ease.OutQuad)
        .Show(Sweep, Strike - 0.05f, Strike + 0.08f);

    /// <summary>Is drawn up with its arms flung wide, then sinks through the floor.</summary>
    public Clip Unravel => Clip.Once(0.85f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.30f, Outflung(arms: 25).Move(Root, 0, 0.7f), Ease.OutCubic)
        .Pose(0.85f, Outflung(arms: 65).Move(Root, 0, -2), Ease.InSine);

    public ReactionPoses Hit => ReactionPoses.Of(this, Guard, back: 0.45f) with
    {
        Flinch = Float(-0.3f, 0.1f, tilt: -12, lean: -12).Swing(NearArm, -140, 0.8f, 25).Swing(FarArm, -15, 0.7f, -30),
        Kneeling = Float(-0.1f, -0.3f, tilt: -20, lean: 45).Swing(NearArm, -120, 0.7f, 0).Swing(FarArm, -30, 0.7f, -30),
    };

    private Pose Guard => Hovering(0);

    private Pose Reaching => Float(0.55f, -0.2f, tilt: 18, lean: 22).Swing(NearArm, -8, 1, -18).Swing(FarArm, 14, 1, -18);

    private Pose Hovering(float phase) =>
        Float(0, 0.08f + (0.09f * Gait.Wave(phase)), tilt: 2 + (3 * Gait.Wave(phase - 0.25f)), lean: 6)
            .Swing(NearArm, -158 + (4 * Gait.Wave(phase - 0.2f)), 0.86f, 22)
            .Swing(FarArm, -18 + (5 * Gait.Wave(phase - 0.3f)), 0.66f, -48);

    private Pose Raised(float strain) =>
        Float(-0.25f - (0.15f * strain), 0.3f + (0.1f * strain), tilt: -6, lean: -8 - (8 * strain))
            .Swing(NearArm, 125 + (15 * strain), 0.92f, -20)
            .Swing(FarArm, 85 + (20 * strain), 0.9f, -25);

    private Pose Swept(float rest) => Float(0.6f, -0.25f, tilt: 22, lean: 26 + (4 * rest))
        .Swing(NearArm, -42 - (8 * rest), 0.95f, -12)
        .Swing(FarArm, -26 - (8 * rest), 0.98f, -22);

    private Pose Outflung(float arms) => Float(-0.1f, 0, tilt: -4, lean: -18).Turn(Head, 32)
        .Swing(NearArm, -180 - arms, 0.97f, 10)
        .Swing(FarArm, arms, 0.97f, 15);

    /// <param name="tilt">How far the whole figure tips forward, its shroud trailing.</param>
    private Pose Float(float x, float y, float tilt, float lean) =>
        Stand(0, 0, (x, y), lean).Turn(Pelvis, -tilt).Turn(Head, (tilt + lean) * 0.7f);
}
