namespace Ardentine.Content.Sound;

/// <summary>How loud a short sound seems.</summary>
internal static class Loudness
{
    /// <summary>The gain that brings the loudest tenth of a second to a level, in decibels weighted like the ear.</summary>
    public static float GainTo(float decibels, ReadOnlySpan<Vector2> frames)
    {
        var (lowCut, presence) = (new Filter(70, 0.5f), new Filter(5000, 0.3f));
        var weighted = new float[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            weighted[i] = presence.Bell(lowCut.High((frames[i].X + frames[i].Y) / 2), 1.6f);
        return Signal.Gain(decibels) / MathF.Sqrt(2 * StrongestPower(weighted, 0.1f));
    }

    /// <summary>The highest mean square over any stretch of the given seconds.</summary>
    public static float StrongestPower(ReadOnlySpan<float> samples, float seconds)
    {
        var window = Signal.Frames(seconds);
        double sum = 0, highest = Signal.Floor;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += (samples[i] * samples[i]) - (i < window ? 0.0 : samples[i - window] * samples[i - window]);
            highest = Math.Max(highest, sum);
        }

        return (float)(highest / window);
    }
}
