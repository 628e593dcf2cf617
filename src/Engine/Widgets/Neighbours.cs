namespace Ardentine.Engine.Widgets;

/// <summary>Where the selection goes from a button. Naming the button itself closes a direction.</summary>
public readonly record struct Neighbours(Button? Left = null, Button? Right = null, Button? Up = null, Button? Down = null)
{
    internal Button? Towards(Vector2 direction) => direction switch
    {
        { X: < 0 } => Left,
        { X: > 0 } => Right,
        { Y: > 0 } => Up,
        _ => Down,
    };
}
