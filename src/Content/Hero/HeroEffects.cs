/*
 * Describes the particle effects that the hero's states and moves set off. Effects with fixed
 * colours are built once, when the class is first used; those that take a weapon's colour are
 * methods and build a new one at each call. Many are made by copying a spray with a few values
 * changed, which leaves the source as it was. Static initialisers run from top to bottom, so
 * Powder must stay above Line, and Dust above Puff and Dash.
 */
using Ardentine.Content.Effects;
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Hero;

/// <summary>The particle effects that are Dorrin's own.</summary>
internal static class HeroEffects
{
    private static readonly Color Powder = Color.Hex(0xFFD27A);
    /// <summary>
    /// A template for streaks that point along their flight. Copies keep the powder colour unless
    /// they set their own, as Dash does.
    /// </summary>
    private static readonly Spray Line = new(Shapes.Streak) { Stretch = new(2.5f, 0.8f), FacesMotion = true, Color = Powder };

    /// <summary>
    /// Looked up at each reading and not stored, so its place among the initialisers does not
    /// matter.
    /// </summary>
    public static SpriteSheet Sheet => Art.Sheet("Hero/Energy");

    public static ParticleEffect Dust { get; } = Bursts.Dust();

    /// <summary>
    /// Takes the second spray of Dust and cuts it to one particle. If Bursts.Dust returned fewer
    /// than two sprays, the whole class would fail to initialise.
    /// </summary>
    public static ParticleEffect Puff { get; } = new(0.3f, Dust.Sprays[1] with { Burst = 1, Size = (0.3f, 0.42f) });

    public static ParticleEffect Dash { get; } = new(
        0.2f,
        Dust.Sprays[1] with { Burst = 3, Speed = (4, 12) },
        Line with { Rate = 70, Life = 0.18f, Direction = 0, Offset = new(0, 1.3f), Area = new(1.5f, 2), Color = Palette.Cream });

    /// <summary>What he pushes off from in a second jump.</summary>
    public static ParticleEffect AirStep { get; } = new(
        0.3f,
        Ring(Palette.Teal, 1.6f) with { Stretch = new(1, 0.25f), Offset = new(0, 0.3f) },
        Streaks(Palette.Teal, 6, 10) with { Direction = (230, 310) });

    /// <summary>The line of a thrust.</summary>
    public static ParticleEffect Pierce { get; } = new(
        0.2f,
        new Spray(Sheet["pierce"]) { Burst = 1, Life = 0.2f, Direction = 0, Speed = 7, Drag = 9, Fade = (0, 0.7f) })
    {
        // The line belongs to the weapon, so it must move along with him during the thrust.
        FollowsNode = true,
    };

    /// <summary>
    /// The streak lives 0.09 at speed 70, so it flies about 6.3 units unless slowed, far beyond the
    /// flash.
    /// </summary>
    public static ParticleEffect Muzzle { get; } = new(
        0.1f,
        Flash(Powder, 1.8f) with { Life = 0.1f },
        new(Sheet["muzzle"]) { Burst = 1, Life = 0.07f, Size = (0.9f, 1.2f), Fade = (0, 0.3f) },
        Line with { Burst = 1, Life = 0.09f, Direction = 0, Distance = 1, Speed = 70 });

    public static ParticleEffect BulletHit { get; } = Bursts.Spark(Powder, 0.45f);

    public static ParticleEffect Ricochet { get; } = new(0.2f, Streaks(Color.Hex(0xB8C4D8), 4, 14), Star(Color.White, 0.3f));

    /// <summary>
    /// The directions span 210 degrees centred on 90, so the streaks leave out the part below him.
    /// </summary>
    public static ParticleEffect Volley { get; } = new(
        0.5f,
        Ring(Palette.Teal, 3.5f),
        Line with { Rate = 60, Life = 0.14f, Direction = (-15, 195), Distance = 2, Speed = 55 });

    /// <summary>A weapon meeting the floor.</summary>
    public static ParticleEffect Quake(Color color, float size) => new(
        0.5f,
        [
            Flash(color.WithAlpha(0.5f), 4 * size) with { Stretch = new(1, 0.6f), Life = 0.3f },
            .. Bursts.Slam(size).Sprays,
            new(Sheet["burst"]) { Burst = 1, Life = 0.2f, Size = 0.55f * size, Growth = 1.6f, EndColor = color },
            Streaks(color, 10, 20 * MathF.Sqrt(size)) with { Direction = (25, 155) },
        ]);

    /// <summary>A weapon coming to hand.</summary>
    public static ParticleEffect Drawn(Color color) =>
        new(0.3f, Flash(color, 3), Ring(color, 1.3f), Streaks(color, 8, 9)) { FollowsNode = true };

    /// <summary>Shown for as long as a charge is ready.</summary>
    public static ParticleEffect Ready(Color color) => new(
        ParticleEffect.Endless,
        Ring(color, 2.2f),
        Star(Color.White, 0.9f),
        Flash(color, 2.6f) with { Rate = 9, Life = 0.3f, Fade = (0.4f, 0.6f) },
        Streaks(color, 0, 0) with { Rate = 36, Distance = 1.3f, Speed = (-6, -4), Drag = 0, Life = 0.2f, Size = (0.3f, 0.6f) })
    {
        // It lasts as long as the charge, so it has to go where he goes. Its streaks start 1.3 out
        // with a negative speed and no drag: in their 0.2 they come 0.8 to 1.2 inwards and vanish
        // just short of the middle.
        FollowsNode = true,
    };

    /// <summary>What an energy wave leaves behind it.</summary>
    public static ParticleEffect Wake(Color color) => new(
        ParticleEffect.Endless,
        Flash(color, 4.5f) with { Rate = 25, Life = 0.22f, Color = color.WithAlpha(0.2f) },
        Embers(color, 0, 2.2f) with { Rate = 70 },
        new(Shapes.Streak) { Rate = 35, Life = 0.2f, Area = new(1, 2.6f), Stretch = new(2, 0.6f), Color = color });
}
