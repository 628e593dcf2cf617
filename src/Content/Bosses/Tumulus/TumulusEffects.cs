/*
 * Defines the particle effects that the states of the Tumulus play. A few spray templates are
 * copied and altered using with, and Row repeats a spray along the floor to show how far an attack
 * reaches. Warnings take their length from the moments in TumulusBody, so they shift along with
 * the blow they announce. Templates and colours must stand above the effects that use them,
 * because static members are filled from top to bottom.
 */
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Bosses;

/// <summary>The Tumulus's tells and aftermaths. Those of the floor reach from behind it to the far wall.</summary>
internal static class TumulusEffects
{
    private static readonly Color Accent = TumulusBody.Accent;
    private static readonly Color Stone = Color.Hex(0x7A7092);
    private static readonly Color Earth = Color.Hex(0x523248);

    /// <summary>
    /// Has no rate or burst of its own; Haunting and Exodus add them. At Haunting's 1.3 a second
    /// and a life of about 1.8 s, two or three souls are about at a time.
    /// </summary>
    private static readonly Spray Soul = new(TumulusBody.Sheet["soul"])
    {
        Life = (1.4f, 2.2f),
        Area = new(4, 1),
        Direction = (70, 110),
        Speed = (0.6f, 1.2f),
        Size = (0.45f, 0.8f),
        Angle = (-15, 15),
        Fade = (0.25f, 0.5f),
    };

    /// <summary>
    /// A new arrow comes every 0.24 s and rises about 1.9 units in its 0.42 s, so each place on the
    /// floor keeps pointing upwards while the warning lasts.
    /// </summary>
    private static readonly Spray Arrow = new(TumulusBody.Sheet["leap"])
    {
        Burst = 1,
        Rate = 4.2f,
        Life = 0.42f,
        Offset = new(0, 0.4f),
        Direction = 90,
        Speed = 4.5f,
        Fade = (0.15f, 0.5f),
    };

    private static readonly Spray Spike = new(TumulusBody.Sheet["spike"])
    {
        Burst = 1,
        Life = 0.42f,
        Area = new(0.6f, 0),
        Size = (0.45f, 0.75f),
        Growth = 1.7f,
        Fade = (0, 0.3f),
    };

    /// <summary>
    /// Sets no life, because that depends on the attack; use it through Crack, which adds one.
    /// </summary>
    private static readonly Spray Fissure = new(TumulusBody.Sheet["crack"])
    {
        Burst = 1,
        Offset = new(0, -0.1f),
        Size = 0.7f,
        Growth = 1.45f,
        Fade = (0.08f, 0.25f),
    };

    /// <summary>The sleepers who drift about its graves.</summary>
    public static ParticleEffect Haunting { get; } = new(ParticleEffect.Endless, Soul with { Rate = 1.3f, Offset = new(0, 2) });

    /// <summary>
    /// Ten souls at once and then 26 a second for 2.4 s, some 72 in all. The negative gravity draws
    /// them upwards.
    /// </summary>
    public static ParticleEffect Exodus { get; } = new(
        2.4f,
        Flash(Accent, 14) with { Life = 0.8f },
        Ring(Accent, 6),
        Soul with { Burst = 10, Rate = 26, Direction = (40, 140), Speed = (2, 6), Drag = 1, Gravity = -4, Size = (0.7f, 1.5f) });

    /// <summary>
    /// Its 1.4 s match the time that the Rise clip takes to lift the body to floor level, and the
    /// shake in that state. The three are separate numbers and have to be changed together.
    /// </summary>
    public static ParticleEffect Upheaval { get; } = new(
        1.4f,
        Smoke(Color.Hex(0xC9A08C).WithAlpha(0.7f), 6, 1.9f) with { Rate = 36, Area = new(7, 0.2f), Direction = (20, 160) },
        Shards(Earth, 8, 15) with { Rate = 40, Area = new(6.5f, 0), Direction = (55, 125), Life = (0.5f, 0.8f) });

    /// <summary>The whole floor cracks, and arrows all over it say which way to go.</summary>
    public static ParticleEffect StrikeTell { get; } = new(
        TumulusBody.Impact - 0.2f,
        [
            .. Row(Crack(TumulusBody.Impact + 0.5f), from: -1, to: 19, spacing: 3.3f),
            .. Row(FloorLight(TumulusBody.Impact + 0.2f), from: 0, to: 18, spacing: 3),
            .. Row(Arrow, from: 4.5f, to: 18, spacing: 2.2f),
        ]);

    /// <summary>
    /// Covers the same floor as StrikeTell. The spikes begin only at 3, clear of the body, and
    /// their last one stands at 18.3.
    /// </summary>
    public static ParticleEffect Strike { get; } = new(
        0.6f,
        [
            .. Row(
                Smoke(Color.Hex(0xE6CDBA).WithAlpha(0.55f), 2, 1.2f) with { Direction = (30, 150), Area = new(2, 0) }, -2, 19, 2),
            .. Row(Spike, from: 3, to: 19, spacing: 0.9f),
            Shards(Stone, 40, 15) with { Offset = new(9, 0), Area = new(20, 0), Direction = (65, 115) },
            Ring(Accent, 18) with { Stretch = new(1, 0.06f) },
        ]);

    /// <summary>Cracks as far as the thorns will reach.</summary>
    public static ParticleEffect ThornTell { get; } = new(
        TumulusBody.Eruption,
        [
            .. Row(Crack(TumulusBody.Eruption + 0.9f), from: -2, to: 4.7f, spacing: 3.3f),
            .. Row(FloorLight(TumulusBody.Eruption + 0.3f), from: -1.6f, to: 4.5f, spacing: 2),
            Shards(Earth, 0, 8) with { Rate = 30, Offset = new(4.3f, 0), Area = new(4, 0), Direction = (60, 120) },
        ]);

    /// <summary>
    /// The streaks are centred on 4.3, the middle of the ground that the two thorn areas cover
    /// together, 2.1 to 6.4.
    /// </summary>
    public static ParticleEffect Eruption { get; } = new(
        0.5f,
        Shards(Earth, 26, 18) with { Offset = new(2, 0), Area = new(9, 0), Direction = (60, 120) },
        Streaks(Accent, 14, 26) with { Offset = new(4.3f, 1), Area = new(4, 1), Direction = (80, 100) });

    public static ParticleEffect Bellow { get; } = new(
        0.7f,
        Ring(Accent.WithAlpha(0.7f), 3.5f) with { Rate = 6, Life = 0.45f, Stretch = new(0.6f, 1), Direction = 15, Speed = 7 });

    /// <summary>
    /// Follows its node, so that the rings stay with the bell while it swings.
    /// </summary>
    public static ParticleEffect Toll { get; } =
        new(0.5f, Ring(Palette.Amber, 2.2f) with { Rate = 5 }, Flash(Palette.Amber, 3)) { FollowsNode = true };

    /// <summary>
    /// Lasts exactly from SetOff to Brake, 1.68 s. The streaks fly at 165 to 180 degrees, which is
    /// backwards from the run.
    /// </summary>
    public static ParticleEffect Furrow { get; } = new(
        TumulusBody.Brake - TumulusBody.SetOff,
        Shards(Stone, 0, 13) with { Rate = 40, Direction = (30, 110) },
        Streaks(Accent, 0, 14) with { Rate = 30, Offset = new(0, 1), Area = new(0.5f, 2), Direction = (165, 180) });

    public static ParticleEffect Chips { get; } = new(0.3f, Shards(Stone, 6, 12), Drops(Accent, 5, 10));

    /// <summary>
    /// Callers pass the moment of the blow plus a little, so the cracks stay to be seen after it:
    /// 1.5 s for a strike that lands at 1 s.
    /// </summary>
    private static Spray Crack(float life) => Fissure with { Life = life };

    private static Spray FloorLight(float life) =>
        Flash(Accent.WithAlpha(0.7f), 6) with { Life = life, Stretch = new(1, 0.35f), Fade = (0.6f, 0.2f) };

    /// <summary>
    /// Puts the first spray at from and goes on in steps for as long as to is not passed. From -2
    /// to 4.7 by 3.3 gives 1 + (int)2.03 = 3 sprays, at -2, 1.3 and 4.6. Only X is replaced, so a
    /// template keeps its own height. The spacing must not be zero.
    /// </summary>
    private static IEnumerable<Spray> Row(Spray spray, float from, float to, float spacing) => Enumerable
        .Range(0, 1 + (int)((to - from) / spacing))
        .Select(i => spray with { Offset = spray.Offset with { X = from + (i * spacing) } });
}
