/*
 * Gives the shield bearer a spear, a jaw that moves with his breath, a march, a thrust and a slow
 * collapse. The base class takes Guard, Braced and Back from here for its block, stagger and
 * reactions. Guard is one moment of Watch, the pose behind Idle, so clips that end in it pass
 * smoothly into standing. Strike anchors the keys of the thrust and its hit window, from 0.61 to
 * 0.72.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The gaunt pikeman: a skull under a kettle hat, still keeping step behind a shield of ribs.</summary>
internal sealed class ShieldSoldierBody : ShieldBearerBody
{
    public const string Point = "point";

    /// <summary>The moment of <see cref="Thrust"/> at which the spear goes out.</summary>
    public const float Strike = 0.62f;

    /// <summary>
    /// Set after the base constructor has run, and Guard turns it. The base constructor must
    /// therefore not ask for Guard or for a clip built on it.
    /// </summary>
    private readonly Bone _jaw;

    public ShieldSoldierBody()
        : base(
            Art.Sheet("Enemies/Shield/Shield"),
            new(Thigh: 0.74f, Shin: 0.74f, Ankle: 0.12f, UpperArm: 0.6f, Forearm: 0.58f,
                Neck: new(0.1f, 1.16f), Shoulder: new(0.02f, 0.88f)),
            Accent)
    {
        _jaw = Skeleton.Bone("jaw", Head, 0.04f, 0.02f).Shows(Sheet["jaw"], 19);
        Skeleton.Bone("eye", Head, 0.25f, 0.19f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.4f), isGlow: true);
    }

    /// <summary>
    /// Static, so that the constructor can pass it to the base before the instance is ready.
    /// </summary>
    public static Color Accent => Color.Hex(0xFFF0A0);

    public Clip Idle => Clip.Cycle(2, phase => Watch(Gait.Wave(phase), Gait.Wave(phase - 0.2f)));

    public Clip March => Walk(new(Speed: 3.2f, Stride: 1.45f, Lift: 0.45f), phase =>
        Stand(0, 0, hips: (0, -0.16f - (0.06f * Gait.Wave(phase, 2))), lean: 9 + (2 * Gait.Wave(phase - 0.1f, 2)))
            .Swing(NearArm, -150 - (9 * Gait.Wave(phase)), 0.58f, 100 + (4 * Gait.Wave(phase - 0.15f, 2)))
            .Swing(FarArm, -42 + (3 * Gait.Wave(phase - 0.15f, 2)), 0.78f, 3 * Gait.Wave(phase))
            .Turn(_jaw, -8 - (8 * Gait.Wave(phase - 0.2f, 2))));

    /// <summary>
    /// The body sinks back once more until 0.57, then lunges within 0.09. Meanwhile the last value
    /// of the near arm's swing goes just from -6 to -3, although the arm itself turns from -190 to
    /// -14.
    /// </summary>
    public Clip Thrust => Clip.Once(1.4f)
        .Pose(0.00f, Guard)
        .Pose(0.30f, Drawn, Ease.OutCubic)
        .Pose(Strike - 0.05f, Drawn.Move(Pelvis, -0.38f, -0.32f).Swing(NearArm, -190, 0.95f, -6))
        .Pose(Strike + 0.04f, Lunged, Ease.OutCubic)
        .Pose(1.00f, Lunged.Swing(NearArm, -22, 0.9f, -9).Turn(_jaw, -8))
        .Pose(1.40f, Guard)
        .Show(Point, Strike - 0.01f, Strike + 0.1f);

    /// <summary>It sinks to its knees, hangs on the spear for a moment, and pitches onto its face.</summary>
    public Clip Fall => Clip.Once(0.7f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.24f, Knelt, Ease.InQuad)
        .Pose(0.40f, Knelt.Turn(Spine, -22).Turn(Head, -30))
        .Pose(0.62f, Prone, Ease.InCubic)
        .Pose(0.70f, Prone.Turn(Head, 20));

    protected override float Back => 0.28f;

    protected override Pose Guard => Watch(1, Gait.Wave(-0.2f));

    protected override Pose Braced => Stand(-0.55f, 0.5f, hips: (-0.24f, -0.42f), lean: 20)
        .Turn(Head, -6)
        .Swing(NearArm, -140, 0.65f, 55)
        .Swing(FarArm, -8, 0.66f, 6);

    private Pose Drawn => Stand(-0.55f, 0.5f, hips: (-0.28f, -0.28f), lean: -6)
        .Turn(_jaw, -24)
        .Swing(NearArm, -185, 0.75f, 0)
        .Swing(FarArm, -48, 0.95f, -6);

    private Pose Lunged => Stand(-0.55f, 0.5f, hips: (0.3f, -0.44f), lean: 30)
        .Turn(_jaw, -30)
        .Swing(NearArm, -14, 0.95f, -3)
        .Swing(FarArm, -165, 0.8f, -25);

    /// <summary>
    /// Stand puts both feet at 0, and the two Plant calls then set them behind the body, for the
    /// shins to lie back.
    /// </summary>
    private Pose Knelt => Stand(0, 0, hips: (0, -0.82f), lean: -8)
        .Plant(NearLeg, -0.6f, 0.2f, -110).Plant(FarLeg, -0.45f, 0.2f, -110)
        .Turn(Head, 25).Turn(_jaw, -35)
        .Swing(NearArm, -35, 0.8f, 80);

    /// <summary>
    /// Built on Knelt, so what is not set again here, such as the jaw at -35, carries over, and a
    /// change to Knelt also changes the end of Fall.
    /// </summary>
    private Pose Prone => Knelt.Move(Pelvis, 0.45f, -1.3f).Turn(Spine, -88).Turn(Head, 5)
        .Plant(NearLeg, -0.98f, 0.2f, -140).Plant(FarLeg, -0.85f, 0.25f, -130)
        .Swing(NearArm, -12, 0.98f, 0).Swing(FarArm, -170, 0.95f, -90);

    /// <summary>
    /// Breath 1 gives hips at -0.155 and a lean of 6, breath -1 gives -0.205 and 10. Arms and jaw
    /// follow sway, which Idle reads 0.2 of a cycle late.
    /// </summary>
    private Pose Watch(float breath, float sway) =>
        Stand(-0.55f, 0.5f, hips: (-0.04f, -0.18f + (0.025f * breath)), lean: 8 - (2 * breath))
            .Swing(NearArm, -152 + (3 * sway), 0.58f, 95 + (2 * sway))
            .Swing(FarArm, -42 + (3 * sway), 0.78f, 2 * sway)
            .Turn(_jaw, -6 - (6 * sway));
}
