namespace Ardentine.Battle;

/// <summary>Marks a node for developers' pictures. It does nothing in play.</summary>
public sealed class Handle : Component
{
    public Color Color { get; init; } = new(0.25f, 1, 0.25f, 0.5f);

    public float Radius { get; init; } = 1;

    public Vector2 Offset { get; init; }
}
