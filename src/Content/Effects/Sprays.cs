/*
 * Supplies preset sprays that callers adjust by copying them with changes. Flash, Star and Ring
 * emit one particle, while the others burst as many as their count asks. Shards is derived from
 * Drops and Debris from Shards, so a change to Drops reaches all three.
 */
namespace Ardentine.Content.Effects;

/// <summary>The ingredients of effects. Change one with <c>with</c>.</summary>
internal static class Sprays
{
    public static Spray Flash(Color color, float size) =>
        new(Shapes.Glow) { Burst = 1, Life = 0.2f, Size = size, Color = color, IsGlow = true, Fade = (0, 0.9f) };

    public static Spray Star(Color color, float size) =>
        new(Shapes.Star)
        {
            Burst = 1,
            Life = 0.15f,
            Size = size * 1.1f,
            Growth = 0.55f,
            Angle = (-25, 25),
            Color = color,
            Fade = (0, 0.25f),
        };

    /// <summary>
    /// Starts at a quarter of the radius and grows fourfold: a radius of 2 goes from 0.5 to 2. The
    /// sprite is two units across, so its size is its radius.
    /// </summary>
    public static Spray Ring(Color color, float radius) =>
        new(Shapes.Ring) { Burst = 1, Life = 0.32f, Size = radius / 4, Growth = 4, Color = color, Fade = (0, 0.8f) };

    /// <summary>
    /// Streaks are born white and only end in the given colour.
    /// </summary>
    public static Spray Streaks(Color color, int count, float speed) => new(Shapes.Streak)
    {
        Burst = count,
        Life = (0.14f, 0.3f),
        Distance = 0.35f,
        Speed = (speed / 2, speed),
        Drag = 7,
        Size = (0.6f, 1.3f),
        Growth = 0.35f,
        FacesMotion = true,
        Color = Color.White,
        EndColor = color,
        Fade = (0, 0.3f),
    };

    /// <summary>
    /// Directions from 10 to 170 degrees throw the drops upward, and gravity brings them down.
    /// </summary>
    public static Spray Drops(Color color, int count, float speed) => new(Shapes.Drop)
    {
        Burst = count,
        Life = (0.3f, 0.55f),
        Direction = (10, 170),
        Speed = (speed / 3, speed),
        Gravity = 28,
        Size = (0.5f, 1.2f),
        Growth = 0.6f,
        FacesMotion = true,
        Color = color,
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// Facing the motion is turned off so that the random angle and spin can show.
    /// </summary>
    public static Spray Shards(Color color, int count, float speed) =>
        Drops(color, count, speed) with { Sprite = Shapes.Shard, FacesMotion = false, Angle = (0, 360), Spin = (-600, 600) };

    /// <summary>Painted pieces of something broken, tumbling up and away.</summary>
    public static Spray Debris(Sprite piece, int count, float speed) =>
        Shards(Color.White, count, speed) with { Sprite = piece, Life = (0.5f, 0.8f), Growth = 0.9f, Area = new(0.8f, 1) };

    /// <summary>
    /// The size sets the speed too: at 2, puffs measure 0.8 to 1.4 and leave at 2 to 8. Negative
    /// gravity makes them rise.
    /// </summary>
    public static Spray Smoke(Color color, int count, float size) => new(Shapes.Smoke)
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (size, size * 4),
        Drag = 5,
        Gravity = -2,
        Size = (size * 0.4f, size * 0.7f),
        Growth = 1.8f,
        Angle = (-40, 40),
        Spin = (-60, 60),
        Color = color,
        Fade = (0, 0.8f),
    };

    public static Spray Embers(Color color, int count, float area) => new(Shapes.Glow)
    {
        Burst = count,
        Life = (0.4f, 0.8f),
        Area = new(area),
        Speed = (1, 4),
        Drag = 3,
        Gravity = -6,
        Size = (0.15f, 0.4f),
        Growth = 0.4f,
        Color = color,
        IsGlow = true,
    };
}
