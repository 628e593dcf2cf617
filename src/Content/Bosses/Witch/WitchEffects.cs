/*
 * Defines the particle effects of the Witch: her shield, spells, arrival, death and meteor
 * craters. Most vary one glyph spray through with expressions and add rings, streaks or flashes to
 * it. Sizes and durations that must agree with her shield or her clips are taken from GlyphSphere
 * and WitchBody, so a change there carries over. The effects are built once and shared, except
 * Crater, which builds one for the radius it is given.
 */
using Ardentine.Content.Effects;
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Bosses;

/// <summary>The Witch's glyphs, her sphere and her meteors.</summary>
internal static class WitchEffects
{
    private static readonly Color Accent = WitchBody.Accent;

    /// <summary>
    /// Static initializers run from top to bottom, so this spray and Accent must stay above the
    /// effects that use them.
    /// </summary>
    private static readonly Spray Glyph =
        new(WitchBody.Sheet["glyph"]) { Size = (0.5f, 1), Angle = (0, 360), Spin = (-90, 90), Life = (0.6f, 1.1f) };

    /// <summary>The darker violet that holds its own against the caldera's pale sky.</summary>
    public static Color Deep => Color.Hex(0x9A44F0);

    /// <summary>
    /// Endless, because GlyphSphere reads whether it is playing as whether the shield is up. The
    /// glyphs start 2.9 from the centre and the negative speed draws them inwards by 0.5 to 0.9 in
    /// their short lives.
    /// </summary>
    public static ParticleEffect Motes { get; } = new(
        ParticleEffect.Endless,
        Glyph with { Rate = 6, Distance = GlyphSphere.Radius - 0.4f, Speed = -0.8f, Size = (0.3f, 0.6f), Fade = (0.3f, 0.5f) });

    /// <summary>
    /// Shards and glyphs start at or just inside the sphere's radius, so the shell itself seems to
    /// break and not a point at its centre.
    /// </summary>
    public static ParticleEffect Shattering { get; } = new(
        0.8f,
        Ring(Color.White, GlyphSphere.Radius * 1.5f),
        Shards(Accent, 40, 7) with
        {
            Direction = (0, 360),
            Distance = GlyphSphere.Radius,
            Size = (0.8f, 1.8f),
            Life = (0.5f, 0.9f),
            Gravity = 16,
        },
        Glyph with { Burst = 24, Distance = GlyphSphere.Radius - 0.3f, Speed = (1, 4), Gravity = 10 });

    /// <summary>
    /// Glyphs start 2 to 3 away and cover 7 * 0.3 = 2.1 before they die, so they vanish within 0.9
    /// of the centre.
    /// </summary>
    public static ParticleEffect Gathering { get; } = new(
        0.5f,
        Glyph with { Rate = 40, Distance = (2, 3), Speed = -7, Life = 0.3f, Fade = (0.3f, 0.2f) },
        Ring(Deep, 2.4f) with { Size = 2.4f, Growth = 0.1f, Life = 0.6f, Fade = (0.4f, 0.1f) })
    {
        FollowsNode = true,
    };

    /// <summary>The bolt that she sends up for the meteors.</summary>
    public static ParticleEffect Call { get; } = new(
        0.5f,
        Streaks(Deep, 6, 50) with { Rate = 50, Direction = (86, 94), Size = (2, 4), Drag = 0, Color = Accent },
        Ring(Deep, 2.5f),
        Flash(Accent, 6),
        Star(Color.White, 1.6f));

    /// <summary>
    /// The ring is squashed to a twentieth of its height so that it runs along the ground, while
    /// glyphs rise from a strip 22 wide.
    /// </summary>
    public static ParticleEffect Command { get; } = new(
        0.5f,
        Ring(Deep, 20) with { Stretch = new(1, 0.05f), Life = 0.7f, Rate = 5 },
        Glyph with { Burst = 26, Offset = new(8, 0), Area = new(22, 0), Direction = 90, Speed = (1, 4) });

    public static ParticleEffect Apparition { get; } = new(
        0.7f,
        Smoke(Palette.Ink.WithAlpha(0.8f), 0, 1.2f) with { Rate = 40, Area = new(0.4f, 6) },
        Streaks(Deep, 0, 14) with { Rate = 50, Area = new(0.8f, 6), Direction = 90 },
        Flash(Accent, 5) with { Stretch = new(0.6f, 2.4f), Life = 1, Fade = (0.5f, 0.4f) });

    /// <summary>
    /// Lasts as long as Death takes to reach Burst, so when both start together the streaks end as
    /// she bursts.
    /// </summary>
    public static ParticleEffect Unravelling { get; } = new(
        WitchBody.Burst,
        Streaks(Deep, 0, 22) with { Rate = 50, Size = (1.5f, 3), Area = new(0.5f, 2) },
        Glyph with { Rate = 24, Speed = (2, 5) });

    /// <summary>
    /// Three pieces of mask debris match the three masks that orbit her. The negative gravity lets
    /// the glyphs rise while the debris scatters.
    /// </summary>
    public static ParticleEffect Undoing { get; } = new(
        1,
        [
            .. Bursts.Death(Deep, 2.4f).Sprays,
            Glyph with { Burst = 40, Speed = (4, 16), Drag = 3, Gravity = -2, Life = (1, 1.9f) },
            Debris(WitchBody.Sheet["mask"], 3, 14),
            Debris(WitchBody.Sheet["charm"], 10, 12) with { Gravity = 5, Drag = 2, Life = (1.2f, 2), Direction = (0, 360) },
        ]);

    /// <summary>
    /// The radius scales the explosion alone, and the slam keeps its fixed size.
    /// </summary>
    public static ParticleEffect Crater(float radius) =>
        new(0.6f, [.. Bursts.Explosion(Deep, radius * 1.2f).Sprays, .. Bursts.Slam(0.8f).Sprays]);
}
