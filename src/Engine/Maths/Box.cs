/*
 * Keeps the two corners as given, unsorted, so Contains and Overlaps work only while Min is at
 * most Max on both axes.
 */
namespace Ardentine.Engine.Maths;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count: boxes spanning x 0 to 1 and 1 to 2 overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
