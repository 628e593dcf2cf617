namespace Ardentine.Content.Sound;

/// <summary>The units of sound and the conversions between them.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Far below hearing, but enough to keep a dying filter out of the slow denormal numbers.</summary>
    public const float Floor = 1e-15f;

    public static int Frames(double seconds) => (int)(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The frequency of a note; 69 is the A at 440 Hz, and each step a semitone.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>The gains of the two channels for a place from -1 (left) to 1 (right).</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    public static float Noise(this Dice dice) => dice.Range(-1, 1);

    /// <summary>A sine of a phase counted in turns, by a polynomial that is good to about -75 dB.</summary>
    public static float Sine(float phase)
    {
        var x = (4 * MathF.Abs(phase - 0.25f - MathF.Floor(phase + 0.25f))) - 1;
        return -x * (1.5703199f + (x * x * (-0.6421128f + (x * x * 0.0718604f))));
    }
}
