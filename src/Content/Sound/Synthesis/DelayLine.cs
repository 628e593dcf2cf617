namespace Ardentine.Content.Sound;

/// <summary>Gives back what it was given a fixed time ago.</summary>
internal sealed class DelayLine(double seconds)
{
    private readonly float[] _samples = new float[Signal.Frames(seconds)];
    private int _index;

    /// <summary>The oldest sample, which the next <see cref="Push"/> replaces.</summary>
    public float Output => _samples[_index];

    public void Push(float input)
    {
        _samples[_index] = input + Signal.Floor;
        _index = _index + 1 == _samples.Length ? 0 : _index + 1;
    }

    /// <summary>Smears a sound in time without changing its colour.</summary>
    public float Diffuse(float input)
    {
        var delayed = Output;
        var fed = input + (0.62f * delayed);
        Push(fed);
        return delayed - (0.62f * fed);
    }
}
