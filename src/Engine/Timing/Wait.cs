namespace Ardentine.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? steps = null) =>
        (Kind, Duration, Steps) = (kind, duration, steps);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Goes on after this frame's updates and drawing, or the next frame's when already there.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerator<Wait>? Steps { get; }

    /// <summary>Goes on after some game time, and never before the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Runs other steps from now, and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, steps: steps);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Steps,
}
