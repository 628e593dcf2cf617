/*
 * Poses a biped with a jaw and a crest and builds the clips for standing, running, a double swing
 * and a spinning death. Idle and Guard both come from Bounce, so attacks start and end near the
 * resting stance. First and Second anchor the keys, the forward steps and the hit windows of
 * Swings, and outside code can time its effects by them. Chopped and Risen depend on Step, which
 * must equal the distance the clip advances in each swing.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The lean brawler: a crest, a barbed tail and a cleaver too big for him. He is never still.</summary>
internal sealed class PunkBody : Biped
{
    public const string Chop = "chop", Backhand = "backhand";

    /// <summary>The moments of <see cref="Swings"/> at which the cleaver comes down, and comes up again.</summary>
    public const float First = 0.55f, Second = 1.1f;

    /// <summary>
    /// How far the body advances in each swing, and how far the back foot is set back in the pose
    /// that ends it. The foot goes from -0.55 to -1.05 while the body moves 0.5 forward, so it
    /// stays put on the floor. This holds between the keys too, because pose and advance share
    /// their times and their easing.
    /// </summary>
    private const float Step = 0.5f;

    private readonly Bone _jaw;
    private readonly Bone _crest;

    public PunkBody()
        : base(
            Art.Sheet("Enemies/Punk/Punk"),
            new(Thigh: 0.7f, Shin: 0.72f, Ankle: 0.14f, UpperArm: 0.6f, Forearm: 0.62f,
                Neck: new(0.16f, 1.08f), Shoulder: new(0.02f, 0.82f)))
    {
        _jaw = Skeleton.Bone("jaw", Head, 0.08f, 0).Shows(Sheet["jaw"], 19);
        _crest = Skeleton.Bone("crest", Head, 0.04f, 0.3f).Shows(Sheet["crest"], 18);
        Skeleton.Bone("eye", Head, 0.28f, 0.21f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.4f), isGlow: true);
    }

    public static Color Accent => Color.Hex(0xFF4FB4);

    public Clip Idle => Clip.Cycle(0.62f, phase => Bounce(Gait.Wave(phase), Gait.Wave(phase - 0.2f)));

    public Clip Lope => Walk(new(Speed: 5.4f, Stride: 1.3f, Lift: 0.6f, Contact: 0.38f), phase =>
        Stand(0, 0, hips: (0.1f, -0.26f - (0.08f * Gait.Wave(phase - 0.19f, 2))), lean: 36)
            .Swing(NearArm, -152 - (10 * Gait.Wave(phase)), 0.9f, 162 + (7 * Gait.Wave(phase - 0.3f, 2)))
            .Swing(FarArm, -65 + (48 * Gait.Wave(phase)), 0.68f, 35 * Gait.Wave(phase))
            .Turn(_crest, 12 + (7 * Gait.Wave(phase - 0.35f, 2)))
            .Turn(_jaw, -24));

    /// <summary>He steps into each swing: the back foot stays where it stood while the body goes on.</summary>
    public Clip Swings => Clip.Once(1.85f)
        .Pose(0.00f, Guard)
        .Pose(0.24f, Cocked, Ease.OutCubic)
        .Pose(First - 0.05f, Cocked.Turn(Spine, 22).Swing(NearArm, 132, 0.85f, 185).Plant(FarLeg, 0.55f, 0.5f, 10))
        .Pose(First + 0.08f, Chopped, Ease.OutQuad)
        .Pose(0.84f, Coiled.Plant(NearLeg, -0.75f, 0.32f, -30))
        .Pose(Second - 0.05f, Coiled)
        .Pose(Second + 0.08f, Risen, Ease.OutQuad)
        .Pose(1.45f, Risen.Swing(NearArm, 95, 0.85f, 150).Turn(_crest, -5))
        .Pose(1.65f, Risen.Toward(Guard, 0.6f).Plant(NearLeg, -0.75f, 0.32f, -30))
        .Pose(1.85f, Guard)
        .Advance(First - 0.05f, First + 0.08f, Step, Ease.OutQuad)
        .Advance(Second - 0.05f, Second + 0.08f, Step, Ease.OutQuad)
        .Show(Chop, First - 0.03f, First + 0.08f)
        .Show(Backhand, Second - 0.03f, Second + 0.08f);

    /// <summary>The last blow spins him head over heels.</summary>
    public Clip Flip => Clip.Once(0.7f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.22f, Hit.Jolted.Turn(Root, 200).Move(Root, -0.3f, 0.5f), Ease.OutSine)
        .Pose(0.48f, Hit.Flat.Turn(Root, 450), Ease.InSine)
        .Pose(0.58f, Hit.Flat.Toward(Hit.Jolted, 0.6f).Turn(Root, 446), Ease.OutQuad)
        .Pose(0.70f, Hit.Flat.Turn(Root, 450), Ease.InQuad);

    public ReactionPoses Hit
    {
        get
        {
            // The reactions are derived from a guard with the jaw turned to -30, and the plain
            // guard is then put back, so the open jaw stays in the derived poses alone.
            var poses = ReactionPoses.Of(this, Guard.Turn(_jaw, -30), back: 0.3f);
            return poses with { Guard = Guard, Sitting = poses.Sitting.Swing(NearArm, -130, 0.7f, -50) };
        }
    }

    /// <summary>
    /// Equals the first moment of Idle as long as Gait.Wave(0) is 1; the lag of 0.2 must match the
    /// one in Idle, or the blend between them will show a shift.
    /// </summary>
    private Pose Guard => Bounce(1, Gait.Wave(-0.2f));

    private Pose Cocked => Stand(-0.55f, 0.55f, hips: (-0.25f, -0.22f), lean: -10)
        .Turn(_jaw, -34).Stretch(_crest, 1.1f, 1.25f)
        .Swing(NearArm, 115, 0.8f, 160)
        .Swing(FarArm, 0, 0.9f, 15);

    private Pose Chopped => Stand(-0.55f - Step, 0.55f, hips: (0.05f, -0.55f), lean: 46)
        .Turn(_jaw, -20).Turn(_crest, 14)
        .Swing(NearArm, -42, 0.95f, -20)
        .Swing(FarArm, -175, 0.85f, -170);

    /// <summary>
    /// The negative stretch mirrors what the near hand holds. Risen has the same mirroring, so the
    /// cleaver does not turn over in the middle of the upward blow.
    /// </summary>
    private Pose Coiled => Stand(-0.55f, 0.55f, hips: (-0.1f, -0.55f), lean: 42)
        .Turn(_jaw, -10).Stretch(_crest, 1.1f, 1.25f)
        .Swing(NearArm, -165, 0.6f, -175).Stretch(NearArm.End, 1, -1)
        .Swing(FarArm, -25, 0.8f, 0);

    private Pose Risen => Stand(-0.55f - Step, 0.55f, hips: (0.05f, -0.28f), lean: 4)
        .Turn(Head, 18).Turn(_jaw, -36).Turn(_crest, 14)
        .Swing(NearArm, 48, 0.98f, 72).Stretch(NearArm.End, 1, -1)
        .Swing(FarArm, -140, 0.85f, -140);

    /// <summary>
    /// A higher beat lifts the hips and straightens the back: beat 1 gives hips at -0.24 and a lean
    /// of 17, beat -1 gives -0.36 and 23. Arms, crest and jaw follow lag instead, which Idle takes
    /// from an earlier phase, so they trail behind the body.
    /// </summary>
    private Pose Bounce(float beat, float lag) =>
        Stand(-0.55f, 0.55f, hips: (-0.05f, -0.3f + (0.06f * beat)), lean: 20 - (3 * beat))
            .Swing(NearArm, -100 + (4 * lag), 0.8f, -8 + (4 * lag))
            .Swing(FarArm, -30 + (7 * lag), 0.66f, 25)
            .Turn(_crest, 5 * lag)
            .Turn(_jaw, -14 - (8 * lag));
}
