/*
 * Holds the King's timings, attitudes and clips. Each attitude is a Bearing, which Posed turns
 * into a full pose; the clips string such poses together and open the named damage areas with
 * Show. The public times, places and area names are also read by BossFinal, which sets effects and
 * hit areas by them, so one constant moves picture, sound and blow at once. Clips for hovering,
 * rising, landing and attacking begin and end on the same bearings, which lets the states join
 * without a jump.
 */
using static Ardentine.Engine.Tweening.Ease;

namespace Ardentine.Content.Bosses;

internal sealed partial class KingBody
{
    /// <summary>
    /// These names tie a Show in a clip to the area that BossFinal makes under the same name.
    /// </summary>
    public const string Maul = "maul";
    public const string Elbow = "elbow";
    public const string Stamp = "stamp";

    /// <summary>When and where the slam lands. The rules hold its pose from 0.35 to 0.5.</summary>
    public const float SlamsAt = 0.68f, SlamLands = 5.2f;

    /// <summary>When and where the hammer comes down from above.</summary>
    public const float StampsAt = 0.74f, StampLands = 3;

    public const float RoarsAt = 1.9f;
    public const float CrownFallsAt = 2.4f, CrownLandsAt = 3, CrownLands = 3.2f;

    /// <summary>
    /// How long a crystal can hurt, and how long its sprite stands before it sinks. It is longer
    /// than the 0.11 between neighbours, so two of them briefly stand together.
    /// </summary>
    private const float SpikesStand = 0.14f;

    private static readonly Bearing Enthroned = new(0, 0.35f, Lean: 3, Nod: 7, Hammer: (-48, 48), Cannon: (-112, -22));
    private static readonly Bearing Sunk = new(0, -9.6f, Lean: 0, Nod: 20, Hammer: (-85, -70), Cannon: (-100, -80));
    private static readonly Bearing Roaring =
        new(0, 0.7f, Lean: -7, Nod: -14, Hammer: (-8, 50), Cannon: (-160, -200)) { Wrath = 1 };
    private static readonly Bearing Raised =
        new(-0.3f, 0.6f, Lean: -7, Nod: 12, Hammer: (14, 68), Cannon: (-130, -50)) { Wrath = 0.6f };
    /// <summary>
    /// Puts the hammer near SlamLands: with this lean the shoulder is about 3.2 ahead of the waist,
    /// the upper arm takes off 0.3 and the forearm adds 2.6, which with X at -0.2 gives about 5.3.
    /// Changing the angles moves the hammer but not the area.
    /// </summary>
    private static readonly Bearing Slammed =
        new(-0.2f, -0.2f, Lean: 16, Nod: 20, Hammer: (-98, 13), Cannon: (-150, -85)) { Wrath = 1 };

    private static readonly Bearing Looming =
        new(-1.2f, 4.2f, Lean: 12, Nod: 20, Hammer: (10, -98), Cannon: (-135, -70)) { Wrath = 0.5f, Aim = 0.7f, Pool = 0.75f };

    /// <summary>
    /// Copies Looming, so it must stay below it: static fields are set in the order of the text,
    /// and a copy of null would throw.
    /// </summary>
    private static readonly Bearing Stamped =
        Looming with { X = -1, Y = 2.7f, Lean = 24, Nod = 28, Hammer = (-76, -92), Cannon = (-175, -130), Wrath = 1, Aim = 1 };

    /// <summary>
    /// MuzzlePlace follows from this bearing. The hips are at (1.6, 3), the shoulder adds about
    /// (-2.6, 4.0), the upper arm (-2.0, 1.3) and the forearm with the muzzle (0.7, 3.3), which
    /// comes to (-2.3, 11.6). If the angles or the position change, MuzzlePlace has to be worked
    /// out again.
    /// </summary>
    private static readonly Bearing Aiming =
        new(1.6f, 3, Lean: -5, Nod: -8, Hammer: (-55, -20), Cannon: (-212, -282)) { Wrath = 0.5f, CannonCharge = 0.4f };

    private static readonly Bearing Bowed = new(0, -0.3f, Lean: 17, Nod: 34, Hammer: (-75, 2), Cannon: (-100, -60));

    /// <summary>The crystals that a slam drives along the floor: one behind him, then a row ahead.</summary>
    public static IReadOnlyList<(string Area, float X, float Time)> Wave { get; } =
    [
        ("waveBehind", -3.3f, SlamsAt + 0.05f),
        .. Enumerable.Range(0, 6).Select(i => ($"wave{i}", 8.2f + (1.55f * i), SlamsAt + 0.12f + (0.11f * i))),
    ];

    /// <summary>Where the cannon's mouth is while he fires.</summary>
    public static Vector2 MuzzlePlace => new(-2.3f, 11.6f);

    public Clip Idle => Breathing(Enthroned, 3.6f);

    public Clip HammerHover => Breathing(Looming, 2);

    public Clip CannonHover => Breathing(Aiming, 2);

    /// <summary>
    /// The rift opens while he is still 9.6 below the floor, then he climbs out of it and roars.
    /// </summary>
    public Clip Entrance => Clip.Once(3.4f)
        .Pose(0.0f, Posed(Sunk with { Pool = 0 }))
        .Pose(0.4f, Posed(Sunk), OutBack)
        .Pose(1.6f, Posed(Sunk with { Y = 0.1f, Lean = 8, Hammer = (-75, -20) }), OutCubic)
        .Pose(RoarsAt + 0.1f, Posed(Roaring), OutBack)
        .Pose(2.7f, Posed(Roaring with { Nod = -18 }, 0.4f))
        .Pose(3.4f, Posed(Enthroned));

    public Clip RiseWithHammer => Rising(Looming, 1);

    public Clip RiseWithCannon => Rising(Aiming, 1.3f);

    public Clip LandWithHammer => Landing(Looming);

    public Clip LandWithCannon => Landing(Aiming);

    public Clip Slam
    {
        get
        {
            // Posed keeps the crystals flat, which suits this moment: the first one, behind him,
            // only starts to grow at 0.68, when the slam lands.
            var struck = Posed(Slammed with { HammerCharge = 1 });
            var clip = Clip.Once(2.3f)
                .Pose(0, Posed(Enthroned))
                .Pose(0.35f, Posed(Raised), OutCubic)
                .Pose(0.55f, Posed(Raised with { Lean = -12, Hammer = (28, 88), Wrath = 1, HammerCharge = 1 }))
                .Pose(SlamsAt, struck, InQuad)
                .Show(Maul, SlamsAt - 0.02f, SlamsAt + 0.08f)
                .Show(Elbow, SlamsAt - 0.02f, SlamsAt + 0.08f);
            // Crystals rise and sink at overlapping times, so their heights are sampled every 0.03
            // seconds and joined by straight lines. The body eases back meanwhile, with the
            // seconds since the blow as the share of the way: half by 1.18. The loop must outlast
            // the final crystal, which is gone at 1.35 + 0.34 = 1.69.
            for (var time = SlamsAt + 0.03f; time < 1.75f; time += 0.03f)
                clip.Pose(
                    time, WithWave(struck.Toward(Posed(Slammed with { Wrath = 0.3f }, 0.4f), time - SlamsAt), time), Linear);
            // Opens each crystal's area at its own time from Wave, apart from the drawn height,
            // which starts to grow 0.05 earlier.
            foreach (var (area, _, time) in Wave)
                clip.Show(area, time, time + SpikesStand);
            return clip.Pose(2.3f, Posed(Enthroned));
        }
    }

    /// <summary>
    /// Starts and ends on Looming at phase 0, which is also the first pose of HammerHover.
    /// </summary>
    public Clip HammerStrike => Clip.Once(1.35f)
        .Pose(0, Posed(Looming))
        .Pose(
            0.4f,
            Posed(Looming with { Y = 4.7f, Lean = 4, Hammer = (48, -88), Wrath = 1, HammerCharge = 0.7f, Aim = 1 }),
            OutCubic)
        .Pose(StampsAt - 0.12f, Posed(Looming with
        {
            Y = 4.8f,
            Lean = 2,
            Hammer = (56, -86),
            Wrath = 1,
            HammerCharge = 1,
            Aim = 1,
        }))
        .Pose(StampsAt, Posed(Stamped with { HammerCharge = 1 }), InQuad)
        .Pose(0.98f, Posed(Stamped))
        .Pose(1.35f, Posed(Looming))
        .Show(Stamp, StampsAt - 0.02f, StampsAt + 0.08f);

    /// <summary>The rules fire at 0.3, 0.4 and 0.5.</summary>
    public Clip Volley
    {
        get
        {
            var primed = Aiming with { CannonCharge = 1, Wrath = 1 };
            var clip = Clip.Once(1.1f).Pose(0, Posed(Aiming)).Pose(0.3f, Posed(primed));
            // Each recoil peaks 0.03 after its shot and is over 0.07 later, in time for the next
            // one: 0.33 and 0.40, then 0.43 and 0.50. The last recovers more slowly, from 0.53 to
            // 0.80.
            for (var shot = 0; shot < 3; shot++)
            {
                clip.Pose(0.33f + (0.1f * shot), Posed(primed with { Y = 2.8f, Lean = -8, Cannon = (-196, -286) }), OutQuad)
                    .Pose(0.4f + (0.1f * shot) + (shot == 2 ? 0.2f : 0), Posed(primed));
            }

            return clip.Pose(1.1f, Posed(Aiming));
        }
    }

    /// <summary>He shudders, bows, loses his crown and goes back into the rift. The crown stays.</summary>
    public Clip Death
    {
        get
        {
            var clip = Clip.Once(5).Pose(0, Posed(Roaring with { Lean = -14, Nod = -28 }));
            // Eight jolts, 0.2 seconds apart. Odd ones throw him to 0.25 and a lean of -13, even
            // ones back to 0 and -8, while the hammer arm sinks and the heart swells from 5 to 12.
            for (var i = 1; i <= 8; i++)
            {
                var shudder = Roaring with
                {
                    X = i % 2 * 0.25f,
                    Lean = -8 - (i % 2 * 5),
                    Nod = -26,
                    Hammer = (-8 - (4 * i), 50 - (5 * i)),
                };
                clip.Pose(0.2f * i, Posed(shudder, i * 0.4f).Stretch(Heart, 4 + i, 4 + i).Fade(Heart, 1), OutCubic);
            }

            // Where the worn crown is in the bowed pose, so that the loose one can take its place
            // unseen.
            var (place, turn) = (Bowed.CrownPlace, -Bowed.Nod);
            // The loose crown is brought to the head while still invisible, and the two change
            // places within 0.001 seconds, too short for a visible blend. It then falls, bounces
            // once and lies at 0.4 from 3.6 on. Being a child of the root, it stays there while
            // the hips sink.
            return clip
                .Pose(2.15f, Spent(Bowed), InQuad)
                .Pose(CrownFallsAt, Spent(Bowed).Move(_fallenCrown, place.X, place.Y).Turn(_fallenCrown, turn))
                .Pose(CrownFallsAt + 0.001f, Uncrowned(Bowed, place.X, place.Y, turn))
                .Pose(CrownLandsAt, Uncrowned(Bowed with { Y = -0.8f }, CrownLands, 0.9f, -80), InQuad)
                .Pose(CrownLandsAt + 0.3f, Uncrowned(Bowed with { Y = -1.5f }, 1.8f, 1.7f, -30), OutQuad)
                .Pose(CrownLandsAt + 0.6f, Uncrowned(Bowed with { Y = -2.8f }, 0.4f, 0.25f, 8), InQuad)
                .Pose(4.5f, Uncrowned(Sunk, 0.4f, 0.25f, 8), InSine)
                .Pose(4.9f, Uncrowned(Sunk with { Pool = 0 }, 0.4f, 0.25f, 8), InQuad);
        }
    }

    /// <summary>
    /// Phase 0 is also Posed's default, so a clip that ends on the same bearing runs straight into
    /// this cycle.
    /// </summary>
    private Clip Breathing(Bearing bearing, float seconds) => Clip.Cycle(seconds, phase => Posed(bearing, phase));

    /// <summary>
    /// Dips and leans forward for 0.25 seconds before he climbs, so the length given has to be more
    /// than that.
    /// </summary>
    private Clip Rising(Bearing risen, float seconds) => Clip.Once(seconds)
        .Pose(0, Posed(Enthroned))
        .Pose(0.25f, Posed(Enthroned with { Y = -0.3f, Lean = 10, Wrath = 1 }))
        .Pose(seconds, Posed(risen));

    private Clip Landing(Bearing risen) => Clip.Once(1)
        .Pose(0, Posed(risen))
        .Pose(0.55f, Posed(Enthroned with { Y = -0.3f, Lean = 9, Wrath = 0.6f }))
        .Pose(1, Posed(Enthroned));

    private Pose WithWave(Pose pose, float time)
    {
        for (var i = 0; i < Wave.Count; i++)
        {
            var age = time - Wave[i].Time;
            // The lesser of a rising and a sinking ramp, held between 0 and 1. A crystal grows
            // from an age of -0.05 to 0.01, stands until 0.14 and is gone at 0.34; at 0 it is 0.83
            // high, at 0.24 half.
            var height = Math.Clamp(MathF.Min((age + 0.05f) / 0.06f, (SpikesStand + 0.2f - age) / 0.2f), 0, 1);
            // Replaces the flat scale that Posed gave the crystal. The sign of X mirrors the one
            // behind him, so that it faces the other way.
            pose = pose.Stretch(_spikes[i], MathF.Sign(Wave[i].X), height);
        }

        return pose;
    }

    /// <summary>With his lights out.</summary>
    private Pose Spent(Bearing bearing) =>
        Posed(bearing).Fade(Heart, 0).Fade(_eyes, 0).Fade(_halo, 0).Fade(_charge, 0).Fade(Muzzle, 0);

    /// <summary>
    /// Swaps the worn crown for the loose one. The fades have to come after Spent, since Posed
    /// hides the loose crown each time.
    /// </summary>
    private Pose Uncrowned(Bearing bearing, float x, float y, float turn) =>
        Spent(bearing).Fade(_crown, 0).Fade(_fallenCrown, 1).Move(_fallenCrown, x, y).Turn(_fallenCrown, turn);
}
