/*
 * Shapes the bull and its motions on top of the four-legged base. Each pose starts from Stand,
 * which sets the trunk and head, and then passes through Plant, Feet, Walk or Gallop where the
 * legs need placing. The clips string these poses along a time line, and the private helpers take
 * only the numbers that vary between keys. The named moments are read by Bull as well, so moving
 * one moves the sound, dust and shake with it.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Enemies;

/// <summary>A hill of muscle with iron on its hump, a brand on its shoulder and horns as long as a man.</summary>
internal sealed class BullBody : Quadruped
{
    /// <summary>
    /// Joins two halves: Charge shows the area of this name from SetOff to Brake, and Bull hangs
    /// the blow on the same name.
    /// </summary>
    public const string Horns = "horns";

    /// <summary>The moments of <see cref="Charge"/> at which it sets off and digs its heels in.</summary>
    public const float SetOff = 1.05f, Brake = 1.75f;

    /// <summary>The moment of <see cref="Toss"/> at which the head flies up.</summary>
    public const float Fling = 0.5f;

    /// <summary>The moment of <see cref="Fall"/> at which it meets the floor.</summary>
    public const float Crash = 0.85f;

    private static readonly Gait Plod = new(Speed: 2.4f, Stride: 1.25f, Lift: 0.3f, Contact: 0.62f);
    /// <summary>
    /// Its Speed also sets how far Charge travels, so a change here alters the reach of the attack
    /// as well as the legs.
    /// </summary>
    private static readonly Gait Rush = new(Speed: 12, Stride: 1.6f, Lift: 0.6f, Contact: 0.32f) { Kick = 0.4f };

    public BullBody()
        : base(
            Art.Sheet("Enemies/Bull/Bull"),
            new(
                Height: 1.95f,
                Neck: new(1.6f, 0.2f),
                Fore: new(new(0.75f, -0.22f), 0.8f, 0.7f, 0.38f),
                Hind: new(new(-1.3f, 0.04f), 0.8f, 0.72f, 0.62f),
                Spread: 0.3f))
    {
        // Kept as a property because Bull lights the warning flash of the charge on this bone.
        Eye = Skeleton.Bone("eye", Head, 0.52f, -0.15f).Shows(Shapes.Glow, 21, Accent.WithAlpha(0.8f), isGlow: true);
    }

    public static Color Accent => Color.Hex(0xB98CFF);

    /// <summary>The moments of <see cref="Charge"/> at which a hoof rakes the floor.</summary>
    public static float[] Scrapes => [0.26f, 0.62f];

    public Bone Eye { get; }

    public Clip Idle => Clip.Cycle(2.4f, Breathing);

    public Clip Trudge => Plod.Cycle(phase => Walk(
        Stand(
            0,
            -0.1f - (0.04f * Gait.Wave(phase - 0.3f, 2)),
            pitch: 1.5f * Gait.Wave(phase, 2),
            gaze: -5 + (4 * Gait.Wave(phase - 0.4f, 2))),
        Plod,
        phase));

    /// <summary>
    /// Two scrapes of the hoof, a crouch, the gallop, a braced slide and back to Guard. Each read
    /// builds a new clip.
    /// </summary>
    public Clip Charge
    {
        get
        {
            var clip = Clip.Once(2.7f).Pose(0, Guard);
            // One scrape takes from 0.09 before its moment to 0.15 after: 0.17 to 0.41 for the
            // first, 0.53 to 0.77 for the second. Moments less than 0.24 apart would put the keys
            // out of order, and the last scrape has to end before the crouch at 0.97.
            foreach (var scrape in Scrapes)
            {
                // The hoof is lifted forward, set down at 1.2, dragged back to 0.1 in 0.09 seconds
                // and flicked up behind.
                clip.Pose(scrape - 0.09f, Pawing(x: 1.35f, lift: 0.6f, angle: -30))
                    .Pose(scrape, Pawing(x: 1.2f, lift: 0, angle: 0), Ease.InQuad)
                    .Pose(scrape + 0.09f, Pawing(x: 0.1f, lift: 0.04f, angle: -25), Ease.Linear)
                    .Pose(scrape + 0.15f, Pawing(x: -0.1f, lift: 0.4f, angle: -75), Ease.OutQuad);
            }

            clip.Pose(SetOff - 0.08f, Stand(-0.45f, -0.36f, pitch: -4, arch: 6, gaze: -34));
            // The gallop is a cycle inside a clip that plays once, so it is sampled as a key every
            // 0.02 seconds, some 35 in all. The phase counts from SetOff, so the stride begins at
            // 0 there. Keys this close need only straight lines between them.
            for (var time = SetOff; time < Brake; time += 0.02f)
                clip.Pose(time, Rushing((time - SetOff) / Rush.Period), Ease.Linear);

            // The gallop covers the gait's own speed times its time, 12 * 0.7 = 8.4, so the hooves
            // do not slip on the floor. The braced slide adds 1.6, which makes 10 in all. The
            // horns are out only for the gallop, not for the slide.
            return clip.Pose(Brake + 0.1f, Braced(gaze: 18), Ease.OutQuad)
                .Pose(2.25f, Braced(gaze: -12))
                .Pose(2.7f, Guard)
                .Advance(SetOff, Brake, Rush.Speed * (Brake - SetOff))
                .Advance(Brake, 2.2f, 1.6f, Ease.OutCubic)
                .Show(Horns, SetOff, Brake);
        }
    }

    /// <summary>Keeps time with the hero's side of the toss.</summary>
    public Clip Toss => Clip.Once(1.6f)
        .Pose(0.00f, Stand(0.1f, -0.28f, pitch: -7, gaze: -30))
        .Pose(0.30f, Stand(0.15f, -0.12f, pitch: -2, gaze: -14), Ease.OutCubic)
        .Pose(Fling, Stand(-0.05f, -0.36f, pitch: -8, arch: 4, gaze: -26))
        .Pose(Fling + 0.14f, Reared(pitch: 22), Ease.OutCubic)
        .Pose(0.88f, Reared(pitch: 26))
        .Pose(1.10f, Stand(0.05f, -0.3f, pitch: -5, gaze: -12), Ease.InQuad)
        .Pose(1.60f, Guard);

    /// <summary>Rears with a last bellow, drops on its knees and rolls on to its belly.</summary>
    public Clip Fall => Clip.Once(1.1f)
        .Pose(0.00f, Guard)
        .Pose(0.26f, Reared(pitch: 20), Ease.OutCubic)
        .Pose(0.58f, Feet(Stand(0.1f, -0.5f, -17, gaze: -12), (-0.1f, -0.15f, -85), (-0.1f, 0, 0)), Ease.InQuad)
        .Pose(Crash, Slumped(-1.08f), Ease.InQuad)
        .Pose(Crash + 0.1f, Slumped(-0.96f), Ease.OutQuad)
        .Pose(1.10f, Slumped(-1.05f));

    /// <summary>
    /// The pose with which Idle begins, so a clip that ends on it passes into Idle without a jump.
    /// </summary>
    private Pose Guard => Breathing(0);

    private Pose Breathing(float phase) =>
        Stand(0, -0.06f + (0.035f * Gait.Wave(phase)), arch: -1.5f * Gait.Wave(phase), gaze: -4 + (3 * Gait.Wave(phase - 0.2f)));

    /// <summary>
    /// The trunk rises a little with the hoof: a lift of 0.6 brings the height from -0.24 to -0.18
    /// and the pitch from -7 to -5.2. The ankle's height is added so that a lift of 0 means a hoof
    /// on the floor.
    /// </summary>
    private Pose Pawing(float x, float lift, float angle) =>
        Stand(-0.2f, -0.24f + (0.1f * lift), pitch: -7 + (3 * lift), gaze: -26 + (8 * lift))
            .Plant(NearFore, x, Size.Fore.Ankle + lift, angle);

    /// <summary>
    /// Height and arch share one wave, so the back is roundest when the body is highest. The gaze
    /// stays at -30 to keep the horns down.
    /// </summary>
    private Pose Rushing(float phase) => Gallop(
        Stand(
            0,
            -0.26f + (0.08f * Gait.Wave(phase - 0.9f)),
            pitch: -4 + (5 * Gait.Wave(phase - 0.2f)),
            arch: 5 * Gait.Wave(phase - 0.9f),
            gaze: -30),
        Rush,
        phase);

    private Pose Braced(float gaze) => Feet(Stand(-0.2f, -0.34f, 7, 3, gaze), (0.55f, 0, 0), (0.25f, 0, 0));

    /// <summary>
    /// The gaze follows the pitch, so the head flies up with the chest: a pitch of 22 gives a gaze
    /// of 46.
    /// </summary>
    private Pose Reared(float pitch) =>
        Feet(Stand(-0.1f, 0.35f, pitch, -3, gaze: pitch + 24), (0.45f, 1.05f, -55), (-0.3f, 0, 0));

    /// <summary>
    /// Only the height varies, which gives Fall its bounce: down to -1.08 at the crash, up to
    /// -0.96, then to rest at -1.05.
    /// </summary>
    private Pose Slumped(float y) => Feet(Stand(0.1f, y, 0, 3, gaze: 2), (1.42f, -0.14f, 80), (-1.4f, -0.4f, -85));
}
