namespace Ardentine.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public sealed class Clock
{
    public const float FixedStep = 1f / 60;

    /// <summary>Absorbs rounding, so that a wait of a whole number of frames takes exactly that many.</summary>
    internal const float Tolerance = 1e-5f;

    /// <summary>The speed of game time. A change counts from the next frame.</summary>
    public float Scale { get; set; } = 1;

    public double Time { get; private set; }

    public float Delta { get; private set; }

    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The game time that the fixed steps have not yet covered.</summary>
    internal float SinceFixedStep { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealTime += seconds;
        Delta = seconds * Scale;
        Time += Delta;
        SinceFixedStep += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (SinceFixedStep < FixedStep - Tolerance)
            return false;

        SinceFixedStep -= FixedStep;
        return true;
    }
}
