/*
 * Composes the sprays of Sprays into whole effects, each with a duration followed by its layers.
 * Deflection and Healing are built once and shared, while the methods build a new effect at each
 * call from a colour or a size. Slam is made partly from Dust, and Dust from two mirrored Billows.
 */
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Effects;

/// <summary>The effects that many fighters share. Those of the ground play at the feet, the others at the body.</summary>
internal static class Bursts
{
    private static readonly Color DustColor = Color.Hex(0xF6E2D0).WithAlpha(0.8f);
    /// <summary>
    /// The dark tone under the coloured layers of blood, death, explosions and slams.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x24152F);

    /// <summary>A blow that did nothing: a white ward, unlike any wound.</summary>
    public static ParticleEffect Deflection { get; } = new(
        0.3f,
        new(Shapes.Ward) { Burst = 1, Life = 0.3f, Size = 1, Growth = 1.75f, Color = Palette.Ink.WithAlpha(0.8f) },
        new(Shapes.Ward) { Burst = 1, Life = 0.3f, Size = 0.9f, Growth = 1.75f },
        Streaks(Color.Hex(0xB8C4D8), 8, 16) with { Distance = 0.9f });

    /// <summary>
    /// The flash and ring come at once, but the crosses have a rate instead of a burst: 30 a second
    /// over 0.6 seconds is about 18.
    /// </summary>
    public static ParticleEffect Healing { get; } = new(
        0.6f,
        Flash(Palette.Teal, 5) with { Life = 0.6f },
        Ring(Palette.Teal, 2),
        new(Shapes.Cross)
        {
            Rate = 30,
            Life = 0.7f,
            Area = new(1.8f, 2),
            Direction = 90,
            Speed = (1.5f, 3),
            Size = (0.6f, 1.2f),
            Color = Color.Hex(0xB8FFE8),
        });

    /// <summary>Where a weapon lands. It is paint and not light, so that many at once do not add up to a white blot.</summary>
    public static ParticleEffect Spark(Color color, float size = 1) => new(
        0.2f,
        Streaks(color, 7, 22 * size) with { Distance = 0.6f * size, Size = (0.5f, 1) },
        Star(color, size * 0.85f) with
        {
            Sprite = Shapes.Impact,
            Stretch = new(0.95f, 1.5f),
            Angle = (-50, 50),
            Growth = 0.4f,
            Life = 0.14f,
        },
        Star(Color.White, size * 0.5f) with { Life = 0.1f });

    /// <summary>
    /// The coloured drops are more numerous and faster, up to 11 against 9, so the colour spreads
    /// beyond the dark.
    /// </summary>
    public static ParticleEffect Blood(Color color) => new(0.3f, Drops(Soot, 5, 9), Drops(color, 8, 11));

    public static ParticleEffect LittleBlood(Color color) => new(0.3f, Drops(color, 3, 7));

    public static ParticleEffect ShieldWear(Color color) => new(0.3f, Shards(color, 7, 10), Star(Color.White, 0.7f));

    /// <summary>The glint that announces an attack.</summary>
    public static ParticleEffect Tell(Color color, float size = 1) => new(
        0.4f,
        Flash(color, 2.2f * size) with { Life = 0.4f, Fade = (0.3f, 0.5f) },
        Star(Color.White, 0.25f * size) with { Life = 0.35f, Growth = 2.4f, Spin = 240, Fade = (0.1f, 0.5f) })
    {
        // The glint lasts 0.4 seconds while the attacker may be moving, so it has to travel with
        // the node.
        FollowsNode = true,
    };

    /// <summary>
    /// The smoke starts three quarters of the way from soot to the colour and ends as soot. Shards
    /// speed up only with the root of the size: at size 4 they reach 26, while the streaks reach
    /// 64.
    /// </summary>
    public static ParticleEffect Death(Color color, float size = 1) => new(
        0.9f,
        Smoke(Color.Lerp(Soot, color, 0.75f), 9, 1.3f * size) with
        {
            Life = (0.4f, 0.75f),
            Area = new(size * 0.8f),
            Speed = (2 * size, 7 * size),
            EndColor = Soot,
            Fade = (0.1f, 0.6f),
        },
        Flash(color.WithAlpha(0.6f), 5.5f * size) with { Life = 0.45f },
        Ring(color, 2.2f * size),
        Shards(Soot, 10, 13 * MathF.Sqrt(size)),
        Streaks(color, 10, 16 * size),
        Embers(color, 14, size));

    /// <summary>
    /// The coloured smoke lives at most 0.35 seconds and the soot at least that long, so the fire
    /// burns off and leaves dark smoke. The ring ends at the given radius.
    /// </summary>
    public static ParticleEffect Explosion(Color color, float radius) => new(
        0.6f,
        Smoke(Soot.WithAlpha(0.8f), 8, radius),
        Smoke(color, 6, radius * 0.7f) with { Life = (0.2f, 0.35f) },
        Flash(color, 4 * radius),
        Ring(Color.White, radius),
        Streaks(color, 10, 12 * radius),
        Star(Color.White, radius * 0.8f));

    /// <summary>
    /// Slam borrows only the sprays of this effect, at 1.5 times its own size, so the duration here
    /// does not reach it.
    /// </summary>
    public static ParticleEffect Dust(float size = 1) => new(0.4f, Billows(size, side: 1), Billows(size, side: -1));

    /// <summary>Something heavy meeting the floor.</summary>
    public static ParticleEffect Slam(float size = 1) => new(
        0.5f,
        [
            Ring(Palette.Cream, 2.6f * size) with { Stretch = new(1, 0.16f) },
            .. Dust(1.5f * size).Sprays,
            Shards(Soot, 9, 12 * MathF.Sqrt(size)) with { Direction = (45, 135), Area = new(size * 1.5f, 0) },
        ]);

    /// <summary>
    /// The side must be 1 or -1, since it also multiplies the offset and the stretch: -1 starts the
    /// puff on the left, sends it left and mirrors the sprite. High drag makes the dust shoot out
    /// and then hang.
    /// </summary>
    private static Spray Billows(float size, int side) => new(Shapes.Dust)
    {
        Burst = 2,
        Life = (0.28f, 0.45f),
        Offset = new(side * 0.45f * size, -0.04f),
        Direction = side > 0 ? 0 : 180,
        Speed = (2 * size, 8 * size),
        Drag = 6,
        Size = (0.3f * size, 0.6f * size),
        Stretch = new(side, 1),
        Growth = 1.7f,
        Color = DustColor,
        Fade = (0, 0.7f),
    };
}
