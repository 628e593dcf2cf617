/*
 * Holds one boss's particle effects as fixed values, each built once and handed out again on every
 * read. Tell and Blast come straight from the shared burst builders; the rest are lists of sprays
 * under a duration, with single settings overridden on copies. Nearly all take their colour from
 * Light, so a new body accent recolours them together, but Release keeps to palette colours and
 * does not follow it.
 */
using Ardentine.Content.Effects;
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Bosses;

/// <summary>The King's cold light, which is unlike anything else in his citadel.</summary>
internal static class KingEffects
{
    public static ParticleEffect Tell { get; } = Bursts.Tell(Light, 2.6f);

    public static ParticleEffect Blast { get; } = Bursts.Explosion(Light, 1.4f);

    /// <summary>
    /// Gravity is negative, so the embers, sent straight up at 90 degrees, are drawn on upwards
    /// instead of falling back.
    /// </summary>
    public static ParticleEffect Updraught { get; } = new(
        ParticleEffect.Endless,
        Embers(Light, 0, 1) with
        {
            Rate = 14,
            Life = (1, 2),
            Area = new(7, 0.4f),
            Direction = 90,
            Gravity = -7,
            Fade = (0.2f, 0.5f),
        });

    /// <summary>
    /// Takes in the sprays of the shared slam, so a change to that burst shows here too.
    /// </summary>
    public static ParticleEffect Quake { get; } = new(
        0.6f,
        [
            .. Bursts.Slam(2).Sprays,
            Flash(Light, 8) with { Life = 0.35f, Stretch = new(1, 0.5f) },
            Streaks(Light, 14, 34) with { Direction = (15, 165), Size = (1.2f, 2.4f) },
        ]);

    public static ParticleEffect Crack { get; } = new(
        0.3f, Flash(Light, 3.5f), Shards(Light, 5, 13) with { Direction = (50, 110) });

    public static ParticleEffect Discharge { get; } = new(
        0.4f,
        Smoke(Palette.Ink.WithAlpha(0.7f), 4, 1.5f) with { Direction = (40, 120) },
        Flash(Light, 7),
        Streaks(Light, 7, 30) with { Direction = (55, 100), Size = (1.2f, 2.2f) },
        Star(Color.White, 1.5f));

    public static ParticleEffect Roar { get; } = new(
        0.6f,
        Flash(Light, 9) with { Life = 0.6f },
        Ring(Light, 9) with { Rate = 5, Life = 0.6f, Color = Light.WithAlpha(0.6f) });

    /// <summary>The cage in his breast breaks, and the voice that he kept there goes free.</summary>
    public static ParticleEffect Release { get; } = new(
        1.6f,
        Flash(Palette.Teal, 13) with { Life = 1 },
        Ring(Color.White, 10) with { Life = 0.7f },
        Shards(Palette.Gold, 22, 20) with { Life = (0.7f, 1.1f), Size = (1, 2.2f) },
        Streaks(Palette.Teal, 20, 50) with { Size = (2, 4), Life = (0.3f, 0.5f) },
        Embers(Palette.Teal, 20, 1.5f) with { Rate = 40, Life = (1, 1.8f), Speed = (2, 8), Gravity = -12, Size = (0.3f, 0.8f) });

    /// <summary>
    /// Computed on each read, since initialisers run in textual order and those above would read a
    /// stored value before it was set.
    /// </summary>
    private static Color Light => KingBody.Accent;
}
