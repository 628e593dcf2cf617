namespace Ardentine.Tests;

/// <summary>Measurements of interleaved stereo samples.</summary>
public static class Hearing
{
    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The mean power in decibels below full scale.</summary>
    public static double Level(this float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The largest step from one frame to the next: a click is a large one.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(2), (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>The frequency of a pure tone, counted on the left.</summary>
    public static float Hertz(this float[] samples) =>
        Enumerable.Range(1, (samples.Length / 2) - 1).Count(i => samples[(2 * i) - 2] < 0 && samples[2 * i] >= 0)
        * 2f * SoundClip.SampleRate / samples.Length;
}
