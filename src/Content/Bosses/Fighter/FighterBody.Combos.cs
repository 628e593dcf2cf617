/*
 * Holds the boss's attacks as clips made of timed key poses. The private poses start from Stance
 * or from another pose, and several clips share some of them, so one change can alter more than
 * one attack. Steps, strikes and Show windows are set relative to the constant moments and move
 * along with them, but the plain times between do not, so check that the poses stay in order after
 * changing a moment. Crouch, TakeOff and Leap are one attack in three clips.
 */
namespace Ardentine.Content.Bosses;

// The four combos. Each asks for another answer: get behind him, give ground, jump, step aside.
internal sealed partial class FighterBody
{
    /// <summary>
    /// These strings are the only link between a clip's Show and the area that BossFighter adds.
    /// Hammer serves both RiseAndFall and Leap, and Crater both Quake and Leap, so resizing either
    /// area changes two attacks.
    /// </summary>
    public const string Jab = "jab", Cross = "cross", Scoop = "scoop", Uppercut = "uppercut",
        Hammer = "hammer", Crater = "crater";

    /// <summary>The moments at which the blows land, each in its own clip.</summary>
    public const float Strike = 0.7f, SecondJab = 1.05f, Straight = 1.65f, Upswing = 0.85f,
        Overhead = 1.7f, Pound = 0.9f, Impact = 1;

    /// <summary>
    /// The pairs of spikes that <see cref="Quake"/> sends out to both sides, with their distance and their moment.
    /// </summary>
    public static readonly (string Name, float X, float Time)[] Spikes =
    [
        .. from step in Enumerable.Range(0, 4)
           from side in (int[])[-1, 1]
           select ($"spike {side * (step + 1)}", 1 + (side * (2.7f + (step * 1.85f))), Pound + 0.08f + (step * 0.13f)),
    ];

    /// <summary>Two jabs and a lunging straight, each with a step.</summary>
    public Clip Drill => Clip.Once(2.7f)
        .Pose(0.00f, Guard)
        .Pose(0.35f, Coiled, Ease.OutCubic)
        .Pose(Strike - 0.07f, Coiled.Turn(Spine, 8))
        .Pose(Strike + 0.03f, Jabbed, Ease.OutCubic)
        .Pose(SecondJab - 0.09f, Stepping(Coiled.Toward(Guard, 0.4f)))
        .Pose(SecondJab + 0.03f, Jabbed, Ease.OutCubic)
        .Pose(1.40f, Cocked)
        .Pose(Straight - 0.1f, Stepping(Cocked.Turn(Spine, 14)))
        .Pose(Straight + 0.05f, Lunged, Ease.OutCubic)
        .Pose(2.25f, Lunged.Swing(NearArm, -20, 0.92f).Stretch(NearHeat, 1, 1))
        .Pose(2.70f, Guard)
        .Advance(SecondJab - 0.12f, SecondJab, units: 0.8f)
        .Advance(Straight - 0.12f, Straight + 0.04f, units: 1.8f)
        .Show(Jab, Strike - 0.02f, Strike + 0.08f)
        .Show(Jab, SecondJab - 0.02f, SecondJab + 0.08f)
        .Show(Cross, Straight - 0.03f, Straight + 0.12f);

    /// <summary>An uppercut that catches whoever jumps, then both fists brought down.</summary>
    public Clip RiseAndFall => Clip.Once(2.85f)
        .Pose(0.00f, Guard)
        .Pose(0.35f, Dipped, Ease.OutCubic)
        .Pose(Upswing - 0.08f, Dipped.Swing(NearArm, -185, 0.9f, 10))
        .Pose(
            Upswing + 0.02f,
            Stance(hips: (0.5f, -0.7f), lean: 28).Swing(NearArm, -25, 0.97f).Swing(FarArm, -110, 0.6f),
            Ease.InQuad)
        .Pose(Upswing + 0.16f, Risen, Ease.OutCubic)
        .Pose(1.20f, Risen.Swing(NearArm, 80, 0.95f))
        .Pose(Overhead - 0.14f, Stepping(Raised))
        .Pose(Overhead + 0.02f, Hammered, Ease.InQuad)
        .Pose(2.35f, Hammered.Turn(Head, 48))
        .Pose(2.85f, Guard)
        .Advance(Upswing - 0.08f, Upswing + 0.06f, units: 0.6f)
        .Advance(Overhead - 0.16f, Overhead, units: 0.7f)
        .Show(Scoop, Upswing - 0.03f, Upswing + 0.05f)
        .Show(Uppercut, Upswing + 0.03f, Upswing + 0.16f)
        .Show(Hammer, Overhead - 0.06f, Overhead + 0.08f);

    /// <summary>One fist held high, then driven into the ground, which bursts open to both sides.</summary>
    public Clip Quake => Spikes.Aggregate(
        Clip.Once(2.3f)
            .Pose(0.00f, Guard)
            .Pose(0.40f, Towering, Ease.OutCubic)
            .Pose(Pound - 0.12f, Heated(Towering.Move(Pelvis, -0.1f, -0.12f).Swing(NearArm, 108, 0.98f), near: 4))
            .Pose(Pound, Pounded, Ease.InQuad)
            .Pose(1.80f, Pounded.Turn(Head, 45).Stretch(NearHeat, 1, 1))
            .Pose(2.30f, Guard)
            .Show(Crater, Pound - 0.04f, Pound + 0.1f),
        (clip, spike) => clip.Show(spike.Name, spike.Time, spike.Time + 0.14f));

    /// <summary>
    /// He reaches the squat at 0.35 and sinks a little further until 0.6, so the wind-up never
    /// freezes.
    /// </summary>
    public Clip Crouch =>
        Clip.Once(0.6f).Pose(0, Guard).Pose(0.35f, Squatting, Ease.OutCubic).Pose(0.6f, Squatting.Move(Pelvis, -0.2f, -1.3f));

    /// <summary>
    /// Ends in Springing, the very pose in which Leap begins, so the two clips join without a jerk.
    /// </summary>
    public Clip TakeOff => Clip.Once(0.08f).Pose(0, Squatting).Pose(0.08f, Springing);

    /// <summary>The height is the clip's own, so that a hit can stop him short but never bring the blow down early.</summary>
    public Clip Leap => Clip.Once(2.25f)
        .Pose(0.00f, Springing)
        .Pose(0.52f, Soaring.Move(Root, 0, 1.9f), Ease.OutCubic)
        .Pose(Impact - 0.1f, Soaring.Turn(Spine, 20).Move(Root, 0, 0.8f), Ease.InQuad)
        .Pose(Impact, Hammered, Ease.Linear)
        .Pose(1.75f, Hammered.Turn(Head, 48))
        .Pose(2.25f, Guard)
        .Show(Hammer, Impact - 0.04f, Impact + 0.08f)
        .Show(Crater, Impact - 0.04f, Impact + 0.08f);

    /// <summary>
    /// Wind-up for both jabs: the far arm is drawn in to 0.3 and its heat raised, which shows the
    /// fist that will strike.
    /// </summary>
    private Pose Coiled =>
        Heated(Stance(hips: (-0.45f, -0.5f), lean: 2).Swing(NearArm, -75, 0.55f).Swing(FarArm, -60, 0.3f, -25), far: 2.6f);

    /// <summary>
    /// The far arm shoots out from 0.3 to 1 while the lean grows from 2 to 30; both jabs of Drill
    /// end here.
    /// </summary>
    private Pose Jabbed =>
        Heated(Stance(hips: (0.35f, -0.72f), lean: 30).Swing(NearArm, -95, 0.5f).Swing(FarArm, -10, 1), far: 2);

    /// <summary>
    /// Heat passes to the near fist, the sign that the straight comes next and not a third jab.
    /// </summary>
    private Pose Cocked =>
        Heated(Stance(hips: (-0.4f, -0.5f), lean: -6).Swing(NearArm, -165, 0.5f, 10).Swing(FarArm, -12, 0.85f, 25), near: 3.2f);

    /// <summary>
    /// The far foot is planted well forward to carry the lunge. Drill stays near this pose from
    /// 1.70 to 2.25, which is the player's opening.
    /// </summary>
    private Pose Lunged => Heated(Stance(hips: (0.75f, -0.95f), lean: 48), near: 2.4f)
        .Plant(FarLeg, 1.5f, Size.Ankle).Plant(NearLeg, RearFoot, 0.5f, -30)
        .Move(NearArm.Upper, 0.6f, 0.25f).Move(FarArm.Upper, -0.7f, 0)
        .Swing(NearArm, -6, 1).Swing(FarArm, -150, 0.6f);

    /// <summary>
    /// Low wind-up of the uppercut: the near arm starts behind him at -165 and ends at 52 in Risen.
    /// </summary>
    private Pose Dipped =>
        Heated(Stance(hips: (-0.2f, -1), lean: 36).Swing(NearArm, -165, 0.85f, 10).Swing(FarArm, -25, 0.55f, 25), near: 3);

    /// <summary>
    /// The near foot leaves the floor and the head turns up after the fist.
    /// </summary>
    private Pose Risen => Heated(Stance(hips: (0.45f, -0.15f), lean: 0), near: 2.2f)
        .Plant(NearLeg, -0.85f, 0.55f, -35).Turn(Head, 22)
        .Move(NearArm.Upper, 0.6f, 0.15f)
        .Swing(NearArm, 52, 0.96f).Swing(FarArm, -110, 0.6f);

    /// <summary>
    /// Both fists glow and are held overhead. Soaring is built on this pose, so a change here also
    /// shows in Leap.
    /// </summary>
    private Pose Raised =>
        Heated(
            Stance(hips: (-0.15f, -0.25f), lean: -12).Swing(NearArm, 132, 0.92f, -10).Swing(FarArm, 122, 0.95f, 0), 2.6f, 2.6f);

    /// <summary>
    /// Lands the blow in both RiseAndFall and Leap. It does not move Root, and that is what brings
    /// Leap from a height of 0.8 back to the floor at Impact.
    /// </summary>
    private Pose Hammered => Stance(hips: (0.3f, -1.05f), lean: 56)
        .Move(NearArm.Upper, 0.3f, 0).Swing(NearArm, -48, 0.97f).Swing(FarArm, -28, 0.95f, -15);

    /// <summary>
    /// The near arm goes almost straight up with a heat of 2.5, which Quake raises to 4 just before
    /// the fist falls.
    /// </summary>
    private Pose Towering =>
        Heated(
            Stance(hips: (-0.1f, -0.25f), lean: -5).Turn(Head, -14).Swing(NearArm, 96, 0.96f).Swing(FarArm, -45, 0.8f),
            near: 2.5f);

    /// <summary>
    /// Quake holds this until 1.80, only raising the head and cooling the fist, so he is still down
    /// when the last spikes end at 1.51.
    /// </summary>
    private Pose Pounded => Heated(Stance(hips: (-0.1f, -0.95f), lean: 48), near: 2.5f)
        .Turn(Head, 15).Move(NearArm.Upper, 0.3f, 0)
        .Swing(NearArm, -80, 0.8f, -25).Swing(FarArm, -200, 0.97f);

    /// <summary>
    /// Shared by Crouch and TakeOff; both arms are swung back, ready to be thrown forward in
    /// Springing.
    /// </summary>
    private Pose Squatting => Heated(Stance(hips: (-0.2f, -1.1f), lean: 42), 2.2f, 2.2f)
        .Turn(Head, 50).Swing(NearArm, -185, 0.92f).Swing(FarArm, -170, 0.92f);

    /// <summary>
    /// Used at the end of TakeOff and at the start of Leap, so one edit keeps both in step.
    /// </summary>
    private Pose Springing => Stance(hips: (0.1f, 0), lean: 12)
        .Plant(NearLeg, -0.7f, 0.4f, -55).Plant(FarLeg, 0.1f, 0.4f, -45)
        .Swing(NearArm, -40, 0.9f).Swing(FarArm, -10, 0.9f);

    /// <summary>
    /// Move(Pelvis, 0, 0) clears the sunken hips that come with Raised, and the feet are drawn up.
    /// The height of the jump is not in here: Leap adds it by moving Root.
    /// </summary>
    private Pose Soaring =>
        Raised.Move(Pelvis, 0, 0).Turn(Head, -25).Plant(NearLeg, -1.2f, 1.1f, -70).Plant(FarLeg, 0.6f, 1.3f, -25);

    /// <summary>Both feet just off the floor, for the instant in which he shuffles forward.</summary>
    private Pose Stepping(Pose pose) => pose.Plant(FarLeg, LeadFoot + 0.2f, 0.55f, 12).Plant(NearLeg, RearFoot, 0.45f, -25);
}
