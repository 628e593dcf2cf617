/*
 * Gives the shield bearer a mace, a heavy gait, an overhead smash and a stiff fall. The base class
 * builds the shield and makes blocking, staggering and the hit reactions out of the Guard, Braced
 * and Back supplied here, so changing one of those also changes the inherited clips. Strike
 * anchors the smash and its hit window, and RedShield times its effects by it.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The horned brute: a mace on his shoulder and a slab of red stone as tall as a man.</summary>
internal sealed class RedShieldBody : ShieldBearerBody
{
    public const string Mace = "mace";

    /// <summary>The moment of <see cref="Smash"/> at which the mace comes down.</summary>
    public const float Strike = 0.78f;

    public RedShieldBody()
        : base(
            Art.Sheet("Enemies/RedShield/RedShield"),
            new(Thigh: 0.62f, Shin: 0.58f, Ankle: 0.16f, UpperArm: 0.64f, Forearm: 0.62f,
                Neck: new(0.26f, 1.42f), Shoulder: new(0, 1.1f))
            {
                ShoulderSpread = 0.32f,
                HipSpread = 0.16f,
            },
            Palette.Hammer)
    {
        Skeleton.Bone("eye", Head, 0.32f, 0.22f).Shows(Shapes.Glow, 21, Palette.Hammer.WithAlpha(0.7f), isGlow: true);
    }

    public Clip Idle => Clip.Cycle(2.3f, phase => Loom(Gait.Wave(phase), Gait.Wave(phase - 0.18f)));

    public Clip Trudge => Walk(new(Speed: 2.5f, Stride: 1.45f, Lift: 0.32f, Contact: 0.56f), phase =>
        Stand(0, 0, hips: (0, -0.2f - (0.06f * Gait.Wave(phase - 0.08f, 2))), lean: 10 + (4 * Gait.Wave(phase)))
            .Swing(NearArm, -150 - (6 * Gait.Wave(phase)), 0.62f, 112 + (6 * Gait.Wave(phase - 0.2f, 2)))
            .Swing(FarArm, -46 + (4 * Gait.Wave(phase - 0.2f, 2)), 0.8f, -3 * Gait.Wave(phase)));

    /// <summary>
    /// The near arm keeps turning one way, from about -150 through -255 to -400. The two keys at
    /// 1.25 swap the wound-up pose for an unwound one at a single moment: -400 and -40 look the
    /// same, but from -40 the arm has some 110 degrees to go back to the guard, not 250.
    /// </summary>
    public Clip Smash => Clip.Once(1.75f)
        .Pose(0.00f, Guard)
        .Pose(0.42f, Raised, Ease.OutCubic)
        .Pose(Strike - 0.08f, Raised.Turn(Spine, 20).Swing(NearArm, -248, 0.92f, 178))
        .Pose(Strike + 0.06f, Down, Ease.InQuad)
        .Pose(Strike + 0.14f, Down.Swing(NearArm, -392, 0.98f, -20), Ease.OutQuad)
        .Pose(1.25f, Down)
        .Pose(1.25f, Down.Unwound(Skeleton, Guard))
        .Pose(1.75f, Guard)
        .Show(Mace, Strike - 0.02f, Strike + 0.1f);

    /// <summary>He rocks back on his heels and goes over like a tree.</summary>
    public Clip Topple => Clip.Once(0.85f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.25f, Hit.Flinch.Turn(Head, 35).Swing(NearArm, -120, 0.95f, -20).Swing(FarArm, 50, 0.9f, 50), Ease.OutCubic)
        .Pose(0.60f, Hit.Flat, Ease.InCubic)
        .Pose(0.70f, Hit.Flat.Toward(Hit.Jolted, 0.5f), Ease.OutQuad)
        .Pose(0.85f, Hit.Flat, Ease.InQuad);

    /// <summary>
    /// Handed to ReactionPoses.Of when the base class derives the reactions; the pikeman has 0.28.
    /// </summary>
    protected override float Back => 0.5f;

    protected override Pose Guard => Loom(1, Gait.Wave(-0.18f));

    protected override Pose Braced => Stand(-0.65f, 0.55f, hips: (-0.12f, -0.34f), lean: 22)
        .Turn(Head, -4)
        .Swing(NearArm, -165, 0.7f, 135)
        .Swing(FarArm, -24, 0.66f, 5);

    private Pose Raised => Stand(-0.65f, 0.55f, hips: (-0.2f, -0.12f), lean: -12)
        .Swing(NearArm, -255, 0.9f, 150)
        .Swing(FarArm, -38, 0.9f, 10);

    private Pose Down => Stand(-0.65f, 0.55f, hips: (0.32f, -0.42f), lean: 42)
        .Swing(NearArm, -400, 0.98f, -27)
        .Swing(FarArm, -185, 0.95f, -30);

    /// <summary>
    /// Breath 1 gives hips at -0.14 and a lean of 4.5, breath -1 gives -0.2 and 9.5. The arms
    /// follow sway, which Idle reads 0.18 of a cycle late.
    /// </summary>
    private Pose Loom(float breath, float sway) =>
        Stand(-0.65f, 0.55f, hips: (-0.04f, -0.17f + (0.03f * breath)), lean: 7 - (2.5f * breath))
            .Swing(NearArm, -152 + (3 * sway), 0.62f, 110 + (3 * sway))
            .Swing(FarArm, -48 + (2 * sway), 0.8f, sway);
}
