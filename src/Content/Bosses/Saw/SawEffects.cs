/*
 * Builds the Saw's particle effects once and shares them. Flywheel runs Grinding for as long as
 * the blade is fast and low, and SawMoves sets off the others at given moments in its states.
 * Directions are in degrees, with 90 pointing up and 180 pointing behind the Saw.
 */
using Ardentine.Content.Effects;
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Bosses;

/// <summary>The Saw's smoke, fire and sparks.</summary>
internal static class SawEffects
{
    /// <summary>
    /// Must stay above Puff and Smoulder: static initialisers run in textual order, and those two
    /// would otherwise read an unset colour.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x2A2438).WithAlpha(0.7f);

    public static ParticleEffect Tell { get; } = Bursts.Tell(SawBody.Accent, 2);

    public static ParticleEffect Blast { get; } = Bursts.Explosion(SawBody.Accent, 1.7f);

    public static ParticleEffect Shot { get; } = Bursts.Spark(SawBody.Accent, 0.9f);

    public static ParticleEffect Slam { get; } = Bursts.Slam(1.7f);

    public static ParticleEffect Puff { get; } = new(
        0.2f, Smoke(Soot, 3, 0.9f) with { Direction = (75, 105), Life = (0.7f, 1.1f) });

    public static ParticleEffect Scrap { get; } = new(0.3f, Shards(Palette.Ink, 16, 20), Shards(Palette.Gold, 10, 17));

    /// <summary>The wreck's smoke.</summary>
    public static ParticleEffect Smoulder { get; } = new(
        ParticleEffect.Endless,
        Smoke(Soot, 0, 1.2f) with { Rate = 9, Direction = (80, 100), Life = (1.2f, 1.8f), Gravity = -8 },
        Embers(SawBody.Accent, 0, 1.5f) with { Rate = 8 });

    /// <summary>The blade cutting the floor.</summary>
    public static ParticleEffect Grinding { get; } = new(
        ParticleEffect.Endless,
        Flash(SawBody.Accent, 4.5f) with { Burst = 0, Rate = 25, Stretch = new(1.3f, 0.4f) },
        Streaks(SawBody.Accent, 0, 26) with
        {
            Rate = 110,
            Offset = new(-1.3f, 0),
            Direction = (115, 170),
            Drag = 3,
            Gravity = 25,
        },
        Streaks(Palette.Amber, 0, 16) with { Rate = 50, Offset = new(1.4f, 0), Direction = (20, 70) },
        Shards(Palette.Ink, 0, 13) with { Rate = 18, Area = new(2.6f, 0) });

    /// <summary>The exhaust spitting before it flames.</summary>
    public static ParticleEffect Sputter { get; } = new(0.9f, Flames(rate: 22, speed: 3, size: 0.45f));

    /// <summary>
    /// Lasts as long as the strike shows its Backfire area, from 0.66 s to 1 s.
    /// </summary>
    public static ParticleEffect Backfire { get; } = new(
        0.34f,
        Flash(SawBody.Accent, 5),
        Flames(rate: 90, speed: 15, size: 1),
        Streaks(Palette.Amber, 0, 20) with { Rate = 60, Direction = (160, 230) });

    /// <summary>
    /// Speeds spread from half the given value to the whole, so 15 gives 7.5 to 15. The directions
    /// centre on 195 degrees, backwards and a little down.
    /// </summary>
    private static Spray Flames(float rate, float speed, float size) => Smoke(Color.Hex(0xFFD23D), 0, size) with
    {
        Rate = rate,
        Life = (0.2f, 0.32f),
        Direction = (165, 225),
        Speed = (speed / 2, speed),
        EndColor = Color.Hex(0xE0200C),
        Fade = (0, 0.3f),
    };
}
