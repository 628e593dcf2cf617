/*
 * Holds the movements of the Tumulus as clips, which are poses keyed at times in seconds and built
 * anew whenever they are asked for. They draw on the private pose methods further down, which
 * begin with Stand and lay thorns, graves, bell or forefeet over it. Rise, GroundStrike, Thorns,
 * Drowse and Settle end on Doze(0), where the Idle cycle begins, so that they run into it
 * smoothly. The graph and the effects read the same time constants as the clips. A step on a pose
 * hands back its result, which must be kept, while a step on a clip changes that clip.
 */
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

internal sealed partial class TumulusBody
{
    /// <summary>
    /// These names join two places: BossTumulus.Create gives each to an area on the figure, and a
    /// clip opens that area with Show for a span of time.
    /// </summary>
    public const string NearThorns = "near thorns";
    public const string FarThorns = "far thorns";
    public const string Tusks = "tusks";

    /// <summary>The moment of <see cref="GroundStrike"/> at which it lands. A jump made at first sight still clears it.</summary>
    public const float Impact = 1;

    /// <summary>The moment of <see cref="Thorns"/> at which they come up.</summary>
    public const float Eruption = 1.2f;

    /// <summary>The moments of <see cref="Charge"/> at which it sets off, and digs its heels in.</summary>
    public const float SetOff = 0.9f, Brake = SetOff + (Strides * StrideTime);

    /// <summary>The moment at which it is back on its forefeet after turning round.</summary>
    public const float Wheeled = 0.36f;

    /// <summary>
    /// Four strides of 0.42 s make a run of 1.68 s, so Brake falls at 2.58 s and the run covers 9.3
    /// × 1.68, or about 15.6 units. A change to the count, the time or the speed changes how far a
    /// crossing goes.
    /// </summary>
    public const int Strides = 4;
    public const float StrideTime = 0.42f;

    /// <summary>The moment of <see cref="Death"/> at which it meets the floor.</summary>
    public const float Collapse = 1.45f;

    private const float RunSpeed = 9.3f;

    /// <summary>
    /// A foot is down for 0.4 of a stride, in which the body covers 9.3 × 0.42 × 0.4, or about 1.56
    /// units. The foot has to sweep back just as far or it would slide, so the factor in Stride
    /// must equal Contact.
    /// </summary>
    private static readonly Gait Gallop = new(RunSpeed, Stride: RunSpeed * StrideTime * 0.4f, Lift: 0.6f, Contact: 0.4f);
    /// <summary>
    /// When each leg lands, as a share of a stride, in the order of _legs: the forelegs near the
    /// start, the hind legs half a stride later. Zip pairs the two by position.
    /// </summary>
    private static readonly float[] Footfalls = [0, 0.14f, 0.5f, 0.64f];

    public Clip Idle => Clip.Cycle(3.4f, Doze);

    /// <summary>
    /// For the first 1.4 s the sleeping pose is only lifted, by the root, from 5.9 units down to
    /// floor level. The Upheaval effect and the shake last just as long. After that it gets up on
    /// its legs.
    /// </summary>
    public Clip Rise => Clip.Once(3.7f)
        .Pose(0.0f, Asleep.Move(Skeleton.Root, 0, -5.9f))
        .Pose(0.5f, Rattled(Asleep, 7).Move(Skeleton.Root, 0.06f, -3.4f).Turn(Bell, 25), Ease.OutQuad)
        .Pose(0.9f, Rattled(Asleep, -7).Move(Skeleton.Root, -0.06f, -1.9f).Turn(Bell, -25), Ease.Linear)
        .Pose(1.4f, Asleep.Turn(Bell, 15), Ease.OutQuad)
        .Pose(1.7f, Stand(0, -1.7f, 0, nod: 10, wakefulness: 0.9f))
        .Pose(2.1f, Stand(-0.1f, -0.8f, 14, nod: -10, wakefulness: 0.9f))
        .Pose(2.5f, Bellow(1), Ease.OutBack)
        .Pose(2.8f, Bellow(-1))
        .Pose(3.1f, Bellow(1))
        .Pose(3.7f, Doze(0));

    /// <summary>
    /// It rears until 0.88 s and then drops within 0.12 s, speeding up, so that the fall ends on
    /// Impact. The poses after it tip the graves by 12, -10 and 4 degrees, a jolt that dies away.
    /// </summary>
    public Clip GroundStrike => Clip.Once(2.2f)
        .Pose(0.00f, Doze(0))
        .Pose(0.12f, Stand(0, -0.3f, -3, wakefulness: 1))
        .Pose(0.50f, Reared(32).Turn(Bell, 20), Ease.OutCubic)
        .Pose(Impact - 0.12f, Reared(40).Turn(Bell, -70))
        .Pose(Impact, Rattled(Stand(0.25f, -0.6f, -9, nod: -4, gape: 16, wakefulness: 1), 12).Turn(Bell, 50), Ease.InCubic)
        .Pose(1.15f, Rattled(Stand(0.25f, -0.8f, -11, nod: -8, wakefulness: 1), -10).Turn(Bell, -45), Ease.OutQuad)
        .Pose(1.50f, Rattled(Stand(0.2f, -0.6f, -8, wakefulness: 0.7f), 4).Turn(Bell, 30))
        .Pose(2.20f, Doze(0));

    public Clip Thorns
    {
        get
        {
            var clip = Clip.Once(2.15f).Pose(0, Doze(0));
            // Nine poses from 0.3 to 1.1 s. CosPi gives 1 for even and -1 for odd i, which makes
            // the shiver, while the brambles creep from 0.26 to 0.356 of their height. They dip to
            // 0.24 just before Eruption and then shoot up to full height in 0.09 s.
            for (var i = 0; i < 9; i++)
                clip.Pose(0.3f + (i * 0.1f), Sprouted(Huddled(shiver: float.CosPi(i)), 0.26f + (i * 0.012f)));

            var burst = Bristled(Stand(0, 0.15f, 4, nod: 16, gape: 28, wakefulness: 1), 1.75f);
            return clip
                .Pose(Eruption - 0.03f, Sprouted(Huddled(0), 0.24f))
                .Pose(Eruption + 0.06f, Sprouted(Rattled(burst, 10), 1), Ease.OutCubic)
                .Pose(Eruption + 0.55f, Sprouted(burst, 0.95f))
                .Pose(Eruption + 0.75f, Sprouted(burst.Toward(Doze(0), 0.4f), 0), Ease.InQuad)
                .Pose(2.15f, Doze(0))
                .Show(NearThorns, Eruption, Eruption + 0.6f)

                // A little later, so that one who stands between the two is hit once.
                .Show(FarThorns, Eruption + 0.08f, Eruption + 0.6f);
        }
    }

    public Clip Drowse => Clip.Once(0.75f)
        .Pose(0.00f, Doze(0))
        .Pose(0.35f, Stand(0, -0.15f, -1, nod: -9, gape: 10, wakefulness: 0.2f).Turn(Bell, -8))
        .Pose(0.75f, Doze(0));

    public Clip Roar => Clip.Once(1.3f)
        .Pose(0.0f, Doze(0))
        .Pose(0.2f, Stand(-0.2f, -0.4f, -4, nod: -12, wakefulness: 1))
        .Pose(0.45f, Bellow(1), Ease.OutBack)
        .Pose(0.7f, Bellow(-1))
        .Pose(0.95f, Bellow(1))
        .Pose(1.3f, Lowered);

    /// <summary>
    /// Wheeling hides a turn that has already happened: a root stretched by -1 cancels the new
    /// facing, so the first pose looks like the old skid. The stretch then jumps from -0.72 to 0.72
    /// in 0.0001 s, too short for a flattened in-between to be seen.
    /// </summary>
    public Clip Settle => Wheeling(Clip.Once(1.1f))
        .Pose(0.6f, Stand(0, -0.5f, 2, nod: -10, gape: 18).Turn(Bell, 25))
        .Pose(1.1f, Doze(0));

    public Clip Death => Clip.Once(3)
        .Pose(0.0f, Bellow(1))
        .Pose(0.45f, Rattled(Reared(30), 12).Turn(Bell, 40), Ease.OutCubic)
        .Pose(0.70f, Rattled(Reared(26), -12).Turn(Bell, -70))
        .Pose(1.00f, Stand(0.2f, -0.9f, -13, nod: 20, gape: 30, wakefulness: 1), Ease.InCubic)
        .Pose(1.20f, Rattled(Stand(0.2f, -0.8f, -11, nod: 26, gape: 24, wakefulness: 0.8f), 8))
        .Pose(Collapse, Ruined(wakefulness: 0.7f, bell: 50), Ease.InCubic)
        .Pose(1.62f, Ruined(0.6f, -35).Move(Skeleton.Root, 0, 0.12f), Ease.OutQuad)
        .Pose(1.85f, Ruined(0.5f, 25), Ease.InQuad)
        .Pose(2.40f, Ruined(0.3f, -12))
        .Pose(3.00f, Ruined(0, 0));

    private Pose Asleep => Bristled(Stand(0, -1.9f, 0, wakefulness: 0), 0.6f);

    private Pose Lowered => Bristled(Stand(-0.3f, -0.5f, -7, nod: -16, gape: 8, wakefulness: 1), 1.05f);

    private Pose Skidding =>
        WithForefeet(Bristled(Stand(-0.4f, -0.6f, 5, nod: -10, gape: 14, wakefulness: 1), 1.05f), 0.5f, 0, 8);

    /// <summary>One crossing of the arena: it paws the floor, gallops with its tusks down, and skids past its mark.</summary>
    /// <param name="turnsFirst">Whether it begins by swinging round from the crossing before.</param>
    public Clip Charge(bool turnsFirst)
    {
        var (paw, pawX) = _legs[0];
        // Either opening has it in the Lowered pose before the pawing at 0.48 s, from where both
        // kinds of charge are the same. Wheeled, at 0.36 s, must therefore stay below that.
        var clip = Clip.Once(Brake + 0.6f);
        (turnsFirst ? Wheeling(clip) : clip.Pose(0, Lowered).Pose(0.25f, Lowered))
            .Pose(0.48f, Lowered.Plant(paw, pawX + 0.7f, Ankle + 0.6f, -20))
            .Pose(0.58f, Lowered.Plant(paw, pawX - 0.9f, Ankle, -10), Ease.InQuad)
            .Pose(SetOff - 0.08f, Lowered.Move(Mound, -0.65f, -0.7f));

        const int Keys = 12;
        // Samples the gallop twelve times a stride, every 0.035 s, with both ends included: 49
        // poses. Linear easing keeps the pace even between samples, and the cast keeps the phase
        // from being cut to whole strides.
        for (var key = 0; key <= Strides * Keys; key++)
            clip.Pose(SetOff + (key * StrideTime / Keys), Galloping((float)key / Keys), Ease.Linear);
        // Opens the tusks afresh for each half stride, eight times, with a gap of 0.02 s between:
        // 0.90 to 1.09 s, then 1.11 to 1.30 s, and so on.
        for (var half = 0; half < Strides * 2; half++)
            clip.Show(Tusks, SetOff + (half * StrideTime / 2), SetOff + ((half + 1) * StrideTime / 2) - 0.02f);

        // It ends in Skidding because Wheeling begins with the mirror image of that pose. The
        // advance during the run matches RunSpeed, on which the gait is built; the skid adds 2.2
        // units.
        return clip.Pose(Brake + 0.1f, Skidding)
            .Advance(SetOff, Brake, RunSpeed * (Brake - SetOff))
            .Advance(Brake, Brake + 0.6f, units: 2.2f, Ease.OutQuad);
    }

    /// <summary>The rules have just turned it round. It starts as it stood before, rears, and comes down the other way.</summary>
    private Clip Wheeling(Clip clip) => clip
        .Pose(0, Skidding.Stretch(Skeleton.Root, -1, 1))
        .Pose(0.17f, Reared(48).Stretch(Skeleton.Root, -0.72f, 1.04f), Ease.OutQuad)
        .Pose(0.1701f, Reared(48).Stretch(Skeleton.Root, 0.72f, 1.04f))
        .Pose(Wheeled, Lowered, Ease.InQuad);

    private Pose Doze(float phase)
    {
        // Head, jaw, thorns and graves follow the breath 0.18 of a cycle late, which makes the
        // mass look heavy. Every term must come round again after one cycle, or Idle would jump at
        // its seam.
        var (breath, lag) = (Gait.Wave(phase), Gait.Wave(phase - 0.18f));
        var pose = Stand(
            0, -0.06f + (0.08f * breath), 1.2f * lag, nod: -3 + (4 * lag), gape: 5 + (4 * breath),
            wakefulness: 0.5f + (0.12f * lag));
        return Rattled(Bristled(pose, 0.8f + (0.04f * lag)), 1.5f * lag).Turn(Bell, 9 * Gait.Wave(phase, 2));
    }

    private Pose Bellow(float shake) =>
        Rattled(Bristled(Stand(-0.2f, -0.1f, 8, nod: 20 + (4 * shake), gape: 36, wakefulness: 1), 1.15f), 6 * shake)
            .Turn(Bell, 35 * shake);

    /// <summary>
    /// Everything grows with the pitch: at 40 degrees the mound moves back 0.8 and up 0.68, and the
    /// near forefoot hangs 2.48 above its ankle height.
    /// </summary>
    private Pose Reared(float pitch) =>
        WithForefeet(Stand(-0.02f * pitch, 0.017f * pitch, pitch, nod: -12, gape: 28, wakefulness: 1), 1.1f, 0.062f * pitch, 25);

    private Pose Huddled(float shiver) =>
        Rattled(Bristled(Stand(0.04f * shiver, -0.95f, -2, nod: -14, gape: 0, wakefulness: 1), 0.45f), 4 * shiver)
            .Move(Head, -0.35f, 0);

    private Pose Galloping(float phase)
    {
        // The phase counts strides. Stand plants all four feet first, and the gait then places
        // each leg anew at its own delay.
        var (rock, lag) = (Gait.Wave(phase - 0.2f), Gait.Wave(phase - 0.4f));
        var pose = Stand(0, -0.55f - (0.12f * lag), -7 - (4 * rock), nod: -17 + (4 * rock), gape: 10, wakefulness: 1);
        foreach (var ((leg, x), footfall) in _legs.Zip(Footfalls))
            pose = Gallop.Step(pose, leg, phase - footfall, x, Ankle);
        return Rattled(Bristled(pose, 1.05f), 6 * lag).Turn(Bell, -20 + (35 * lag)).Turn(_beard, -15 + (15 * lag));
    }

    /// <summary>Only a mound again, with its thorns withered and its graves askew.</summary>
    private Pose Ruined(float wakefulness, float bell)
    {
        // The thorns shrink with wakefulness, from 0.65 of their length at 0.7 to 0.3 at 0, as the
        // light in the door fades.
        var sunken = Stand(0.2f, -2.1f, -3, nod: -9, gape: 10, wakefulness);
        return Rattled(Bristled(sunken, 0.3f + (0.5f * wakefulness)), 17).Turn(Bell, bell).Fade(_door, wakefulness);
    }
}
