/*
 * Describes the worm's animation as timed stances: where the head is, where it points, how far the
 * mouth opens, how the body coils and how wide the crater is. Slither turns a list of times,
 * stances and easings into a clip, while Idle is sampled from Swaying. Clips above ground begin or
 * end on Watching, the first stance of Idle, and dives end on Under, the stance of Buried, so that
 * states join without a jump. Impact, Spits, Falls and the Mishaps times tie the keys to blows,
 * sounds and the hero's own animation.
 */
using Ardentine.Content.Fighters;
using Ardentine.Content.Hero;
using static Ardentine.Engine.Tweening.Ease;

namespace Ardentine.Content.Bosses;

internal sealed partial class WormBody
{
    /// <summary>
    /// Links the damage area on the figure to the Snap clip, which shows it by this name.
    /// </summary>
    public const string Fangs = "fangs";

    /// <summary>The moment of a strike at which the head meets the ice. The rules hold the pose from 0.2 to 0.4.</summary>
    public const float Impact = 0.6f;

    /// <summary>When the rules let the shot go.</summary>
    public const float Spits = 0.52f;

    /// <summary>When the dying body comes down.</summary>
    public const float Falls = 1.9f;

    /// <summary>
    /// Wholly below the floor with the crater shut. Dives pass through this stance with the crater
    /// at 1 first, so the hole stays open until the body is gone and then closes.
    /// </summary>
    private static readonly WormStance Under = new(0, -4.4f, 90, Gape: 0, Crater: 0);
    private static readonly WormStance Towering = new(0, 5.4f, 90, Gape: 1, Coil: 0.8f);
    private static readonly WormStance Roaring = new(0.9f, 5.2f, 20, Gape: 1.15f, Coil: -1.2f);
    /// <summary>
    /// Must stay equal to the start of Idle, since it stands at the joins with that loop.
    /// </summary>
    private static readonly WormStance Watching = Swaying(0);

    /// <summary>
    /// The sway is a formula, not a few poses, so it is sampled: 72 keys over 3.2 seconds give one
    /// about every 0.044 seconds.
    /// </summary>
    public Clip Idle => Clip.Cycle(3.2f, phase => Posed(Swaying(phase), phase * 3), keys: 72);

    public Clip Buried => Clip.Loop(1).Pose(0, Posed(Under, 0));

    /// <summary>
    /// Until 0.40 just the crater opens while the body waits at -4.4. It then climbs 9.8 to the
    /// towering stance in 0.45 seconds.
    /// </summary>
    public Clip Surface => Slither(
        (0.00f, Under, Linear),
        (0.40f, Under with { Crater = 0.45f }, OutCubic),
        (0.85f, Towering, OutCubic),
        (1.15f, Roaring, OutBack),
        (1.55f, Roaring with { X = 1.2f, Heading = 8 }, InOutSine),
        (1.95f, Watching, InOutSine));

    /// <summary>
    /// Rears up before it dives, and the last 0.3 seconds do nothing but close the crater over it.
    /// </summary>
    public Clip Burrow => Slither(
        (0.00f, Watching, Linear),
        (0.40f, Towering with { Gape = 0.6f, Coil = -1 }, InOutSine),
        (1.00f, Under with { Crater = 1 }, InQuad),
        (1.30f, Under, InQuad));

    /// <summary>
    /// The head draws back to -1.1 and lunges to 1.3 at Spits, where the mouth is widest. Spits
    /// must stay between the neighbouring keys at 0.30 and 0.70.
    /// </summary>
    public Clip Spit => Slither(
        (0.00f, Watching, Linear),
        (0.30f, new(-1.1f, 4.4f, 25, Gape: 0.1f, Coil: -0.6f), OutCubic),
        (Spits, new(1.3f, 2.1f, -6, Gape: 1.15f, Coil: -2.2f), InOutSine),
        (0.70f, new(0.7f, 2.5f, 6, Gape: 1, Coil: -2.4f), OutCubic),
        (1.40f, Watching, InOutSine));

    /// <summary>Comes up under someone who is no longer there.</summary>
    public Clip Snap => Slither(
        (0.00f, Under with { Y = -2.2f, Gape = 1, Crater = 0.6f }, Linear),
        (0.22f, Towering with { Y = 3.8f, Coil = 0 }, OutCubic),
        (0.32f, Towering with { Y = 4.2f, Gape = -0.1f, Coil = 0.4f }, OutCubic),
        (0.50f, Towering with { Y = 3.9f, Gape = 0, Coil = -0.5f }, InOutSine),
        (0.90f, Under with { Crater = 1 }, InQuad),
        (1.10f, Under, InQuad))
        .Show(Fangs, 0.05f, 0.3f);

    /// <summary>Keeps the mouth under the hero's half of the grab, bite for bite.</summary>
    public Clip Chew
    {
        get
        {
            // The head points straight up, so its length and a margin of 0.45 are taken from the
            // height of the maw to find where the neck has to stand.
            var holding = new WormStance(0, Mishaps.MawHeight - HeadLength - 0.45f, 90, Gape: 0.55f, Coil: 0.9f);
            // Each bite makes three keys: open 0.08 before, shut on the bite, slack 0.25 after.
            // The coil changes sides with each bite, so the body wrenches to and fro. The keys
            // keep their order while bites are more than 0.33 seconds apart and the first comes
            // after 0.53.
            var bites = Mishaps.BitesAt.SelectMany((bite, i) => new (float, WormStance, Ease)[]
            {
                (bite - 0.08f, holding with { Y = holding.Y + 0.1f, Gape = 1.1f, Coil = 0 }, InOutSine),
                (bite, holding with { Y = holding.Y - 0.3f, Gape = 0, Coil = i % 2 == 0 ? -1.4f : 1.4f }, InQuad),
                (bite + 0.25f, holding with { Gape = 0.2f, Coil = i % 2 == 0 ? -0.9f : 0.9f }, OutQuad),
            });
            // The bites are spliced in between the rise and the spit, so the last one must have
            // gone slack before SpatAt. The head then dips and whips from 78 to 128 degrees within
            // 0.14 seconds to throw the hero out.
            return Slither(
            [
                (0.00f, Under with { Y = -1.2f, Gape = 1, Crater = 0.6f }, Linear),
                (0.45f, holding, OutCubic),
                .. bites,
                (Mishaps.SpatAt, holding with { X = 0.3f, Y = holding.Y - 0.4f, Heading = 78, Gape = 0.2f }, InOutSine),
                (Mishaps.SpatAt + 0.14f, holding with { X = -0.5f, Y = holding.Y + 0.5f, Heading = 128, Gape = 1.15f }, OutQuad),
                (3.20f, holding, InOutSine),
                (3.80f, Under with { Crater = 1 }, InQuad),
                (4.10f, Under, InQuad),
            ]);
        }
    }

    /// <summary>It screams, thrashes, and falls full length on the ice.</summary>
    public Clip Death => Slither(
        (0.00f, Towering with { Gape = 1.15f }, Linear),
        (0.35f, new(-1.6f, 5.2f, 135, Gape: 1.2f, Coil: 2), OutCubic),
        (0.70f, new(1.8f, 5, 35, Gape: 0.7f, Coil: -2), InOutSine),
        (1.00f, new(-1.2f, 5.4f, 120, Gape: 1.2f, Coil: 1.8f), InOutSine),
        (1.40f, new(0.3f, 6, 80, Gape: 1.2f, Coil: -0.6f), InOutSine),
        (Falls, new(4.4f, 1.1f, -4, Gape: 0.8f, Coil: 0.8f), InCubic),
        (2.10f, new(4.4f, 1.6f, 8, Gape: 0.9f, Coil: 0.8f), OutQuad),
        (2.30f, new(4.5f, 1.1f, -4, Gape: 0.5f, Coil: 1), InQuad),
        (3.60f, new(4.6f, 0.9f, 0, Gape: 0.1f, Coil: 1.4f), InOutSine));

    /// <summary>The attack areas of a strike to the front (1) or to the back (-1).</summary>
    public static (string Neck, string Head) Areas(int side) => side > 0 ? ("frontNeck", "frontHead") : ("backNeck", "backHead");

    /// <summary>
    /// The stances are written for the front, and To takes them to the side asked for. The head
    /// leans back to -1.5 before it crosses to 3.5 at Impact, which is what shows the side in
    /// advance. Watching is not mirrored, so both strikes join Idle. The damage areas are open from
    /// 0.58 to 0.70, around the moment the head lands.
    /// </summary>
    public Clip Strike(int side) => Slither(
        (0.00f, Watching, Linear),
        (0.20f, new WormStance(-0.9f, 5.5f, 50, Gape: 0.8f, Coil: 0.8f).To(side), OutCubic),
        (0.42f, new WormStance(-1.5f, 5.8f, 66, Gape: 1.15f, Coil: 1.8f).To(side), InOutSine),
        (0.52f, new WormStance(1.4f, 5.4f, 25, Gape: 1.15f, Coil: -0.8f).To(side), InQuad),
        (Impact, new WormStance(3.5f, 1.7f, -38, Gape: 0.9f, Coil: 0).To(side), Linear),
        (0.70f, new WormStance(3.6f, 1.4f, -28, Gape: 0, Coil: 0.5f).To(side), OutCubic),
        (1.15f, new WormStance(3.4f, 1.6f, -22, Gape: 0.15f, Coil: 0.2f).To(side), InOutSine),
        (1.45f, new WormStance(1.6f, 4.4f, 35, Gape: 0.3f, Coil: -0.4f).To(side), InOutSine),
        (1.85f, Watching, InOutSine))
        .Show(Areas(side).Neck, Impact - 0.02f, Impact + 0.1f)
        .Show(Areas(side).Head, Impact - 0.02f, Impact + 0.1f);

    /// <summary>
    /// One breath of the idle loop. Height and mouth move twice per cycle while the rest moves
    /// once, and the shifted phases keep the parts from peaking together. The mouth, for example,
    /// stays between 0.42 and 0.78.
    /// </summary>
    private static WormStance Swaying(float phase) => new(
        X: 0.5f + (0.45f * Gait.Wave(phase + 0.25f)),
        Y: 5.3f + (0.2f * Gait.Wave(phase, 2)),
        Heading: -8 + (7 * Gait.Wave(phase + 0.1f)),
        Gape: 0.6f + (0.18f * Gait.Wave(phase - 0.1f, 2)),
        Coil: 0.5f + (0.6f * Gait.Wave(phase + 0.55f)));
}
