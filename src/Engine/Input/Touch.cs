namespace Ardentine.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,

    /// <summary>Taken away, as when the window loses the focus. It is no tap and no swipe.</summary>
    Cancelled,
}

/// <summary>A finger in one frame. Its position is in view pixels, with y pointing down.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase);
