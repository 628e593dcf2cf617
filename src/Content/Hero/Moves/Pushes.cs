namespace Ardentine.Content.Hero;

/// <summary>The pushes that choose how a demon reacts.</summary>
internal static class Pushes
{
    /// <summary>Moves it back a little farther than one blow carries Dorrin forward.</summary>
    public static Vector2 Stagger => new(6.2f, 0);

    /// <summary>Keeps it within reach: on the spot, or hanging in the air.</summary>
    public static Vector2 Pin => new(1, 0);

    /// <summary>Drags it in, so that one behind him is not left out of the next blow.</summary>
    public static Vector2 Hook => new(-4, 0);

    /// <summary>Lifts it to the height of a jump.</summary>
    public static Vector2 Launch => new(1.2f, 5);

    /// <summary>Throws it off its feet and away.</summary>
    public static Vector2 Hurl => new(15, 11);

    /// <summary>Knocks it down where it is, out of the air too.</summary>
    public static Vector2 Fell => new(5, 1);

    /// <summary>Drives it into the floor, off which it bounces.</summary>
    public static Vector2 Slam => new(2, -26);
}
