/*
 * Poses one biped skeleton and strings the poses into looping and one-shot clips. The constructor
 * hangs a tail and a sickle on the biped, and the private pose builders shape trunk and limbs and
 * go through Wag, which sets those two bones. Clips and poses are computed afresh at each read, so
 * a caller that needs one often should keep it. The public constants name the blade area and the
 * moments of Leap, so that code outside can keep in time with the clip.
 */
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>The small wraith: a grinning moon for a face, the legs of a hare and a sickle on its tail.</summary>
internal sealed class NimbleBody : Biped
{
    public const string Wheel = "wheel";

    /// <summary>The moments of <see cref="Leap"/> at which it leaves the floor and meets it again.</summary>
    public const float Spring = 0.58f, Landing = 1.1f;

    private static readonly Gait Hops = new(Speed: 5.5f, Stride: 0.75f, Lift: 0.25f, Contact: 0.26f) { Kick = 0.3f };

    private readonly Bone _tail;

    public NimbleBody()
        : base(
            Art.Sheet("Enemies/Nimble/Nimble"),
            new(Thigh: 0.5f, Shin: 0.52f, Ankle: 0.22f, UpperArm: 0.36f, Forearm: 0.38f,
                Neck: new(0.1f, 0.6f), Shoulder: new(0.02f, 0.44f))
            {
                HasClaws = true,
            })
    {
        _tail = Skeleton.Bone("tail", Pelvis, -0.12f, 0).Shows(Sheet["tail"], -4);
        // Hung on the tail, so it is carried along when the tail turns; the tail bone has to be
        // made first.
        Sickle = Skeleton.Bone("sickle", _tail, -0.48f, 0.68f).Shows(Sheet["sickle"], -3);
    }

    public static Color Accent => BladeBody.Accent;

    public Bone Sickle { get; }

    public Clip Idle => Clip.Cycle(0.8f, Fidgeting);

    /// <summary>Both feet together, as a hare goes.</summary>
    public Clip Bound => Hops.Cycle(phase =>
    {
        // Negative while the feet are down, then 0 to 1 through the air, so its sign tells floor
        // from flight. At phase 0.13 the squat is SinPi(0.5) = 1 and the hips drop to -0.54; at
        // phase 0.63 flight is 0.5 and the root rises 3.2 * 0.25 = 0.8. Squat and rise are both 0
        // where floor and air meet, so the loop has no jump.
        var flight = (phase - Hops.Contact) / (1 - Hops.Contact);
        var squat = flight < 0 ? float.SinPi(phase / Hops.Contact) : 0;
        var trunk = Stand(0, 0, hips: (0, -0.34f - (0.2f * squat)), lean: 46 - (10 * Gait.Wave(phase - 0.35f)));
        var body = Wag(trunk, 30 + (22 * Gait.Wave(phase - 0.4f)), phase)
            .Swing(NearArm, -95 + (45 * Gait.Wave(phase - 0.85f)), 0.8f, -10)
            .Swing(FarArm, -70 + (45 * Gait.Wave(phase - 0.9f)), 0.8f, -10)
            .Move(Root, 0, flight < 0 ? 0 : 3.2f * flight * (1 - flight));
        // Both legs get the same phase and so land together; their offsets, -0.08 and 0.14, set
        // the feet slightly apart.
        return Hops.Step(Hops.Step(body, NearLeg, phase, -0.08f, Size.Ankle), FarLeg, phase, 0.14f, Size.Ankle);
    });

    /// <summary>Coils, then flies in a low arc as a wheel of blades.</summary>
    public Clip Leap
    {
        get
        {
            const int Keys = 12;
            var clip = Clip.Once(1.7f).Pose(0, Guard).Pose(0.25f, Coiled(0), Ease.OutCubic).Pose(Spring, Coiled(1));
            // Keys 0 and 12 are the poses at Spring and Landing, set outside the loop. Key 6 falls
            // at time 0.84 with a turn of -360 and a height of 5.2 * 0.25 = 1.3.
            for (var key = 1f; key < Keys; key++)
            {
                var flight = key / Keys;
                clip.Pose(
                    float.Lerp(Spring, Landing, flight),
                    Tucked.Turn(Root, -720 * flight).Move(Root, 0, 5.2f * flight * (1 - flight)),
                    Ease.Linear);
            }

            // The two full turns stay in the poses after landing: they look like no turn, but
            // going back to 0 would blend through a spin the other way.
            return clip.Pose(Landing, Landed(0).Turn(Root, -720), Ease.Linear)
                .Pose(1.35f, Landed(1).Turn(Root, -720), Ease.OutQuad)
                .Pose(1.70f, Guard.Turn(Root, -720))
                .Advance(Spring, Landing, 5.6f)
                .Advance(Landing, 1.35f, 0.6f, Ease.OutQuad)
                .Show(Wheel, Spring + 0.02f, Landing);
        }
    }

    /// <summary>A last tumble backwards, which it does not land.</summary>
    public Clip Tumble => Clip.Once(0.62f)
        .Pose(0.00f, Hit.Flinch)
        .Pose(0.24f, Tucked.Turn(Root, 250).Move(Root, 0, 1.2f), Ease.OutSine)
        .Pose(0.50f, Hit.Jolted.Turn(Root, 444), Ease.InSine)
        .Pose(0.62f, Hit.Flat.Turn(Root, 450))
        .Advance(0, 0.55f, -1.5f);

    public ReactionPoses Hit => ReactionPoses.Of(this, Wag(Guard, -50, 0), back: 0.4f) with
    {
        Guard = Guard,
        Flinch = Wag(Stand(-0.25f, 0.3f, hips: (-0.25f, -0.4f), lean: -12), 45, 0.5f)
            .Turn(Head, 20).Swing(NearArm, -20, 0.8f, -30).Swing(FarArm, 25, 0.8f, -30),
    };

    private Pose Guard => Fidgeting(0);

    private Pose Tucked => Wag(Stand(0, 0, hips: (0, 0), lean: 70), 65, 0).Turn(Head, -10).Turn(Sickle, 25)
        .Plant(NearLeg, -0.05f, 0.8f, -50).Plant(FarLeg, 0.1f, 0.75f, -40)
        .Swing(NearArm, -75, 1, 10).Swing(FarArm, -40, 1, 10);

    private Pose Fidgeting(float phase) => Wag(
            Stand(-0.25f, 0.3f, hips: (-0.1f, -0.5f + (0.05f * Gait.Wave(phase))), lean: 34 - (3 * Gait.Wave(phase - 0.1f))),
            tail: 14 + (7 * Gait.Wave(phase - 0.2f)),
            phase)
        .Swing(NearArm, -70 + (6 * Gait.Wave(phase - 0.2f)), 0.7f, -15)
        .Swing(FarArm, -30 + (6 * Gait.Wave(phase - 0.3f)), 0.8f, -25);

    private Pose Coiled(float strain) =>
        Wag(
            Stand(-0.25f, 0.3f, hips: (-0.3f - (0.1f * strain), -0.68f - (0.08f * strain)), lean: 68),
            -12 - (14 * strain), strain / 2)
            .Stretch(Sickle, 1.25f + (0.1f * strain), 1.25f + (0.1f * strain))
            .Swing(NearArm, -175, 0.95f, -10).Swing(FarArm, -30, 0.85f, 20);

    private Pose Landed(float rest) =>
        Wag(Stand(-0.6f, 0.45f, hips: (0.05f, -0.72f + (0.08f * rest)), lean: 58), 50 - (20 * rest), rest / 2)
            .Swing(NearArm, -165, 0.95f, -10).Swing(FarArm, -25, 0.9f, 10);

    /// <summary>
    /// The sickle turns against the tail by 0.3 of its angle: a tail at 30 gives -9, plus the small
    /// wave.
    /// </summary>
    private Pose Wag(Pose pose, float tail, float phase) => pose
        .Turn(_tail, tail).Turn(Sickle, (-tail * 0.3f) + (6 * Gait.Wave(phase - 0.35f)));
}
