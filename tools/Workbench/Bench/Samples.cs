/*
 * Keeps one duration for each completed call of Time and sorts them anew for each percentile.
 */
using System.Diagnostics;

namespace Ardentine.Workbench;

/// <summary>Timings of one thing, in milliseconds.</summary>
internal sealed class Samples(int capacity = 0)
{
    private readonly List<double> _times = new(capacity);

    public double Median => Percentile(50);

    /// <summary>
    /// The index rounds down: of four timings the median is the second smallest, as 3 * 50 / 100 is
    /// 1. With no timings it throws.
    /// </summary>
    public double Percentile(int percent) => Math.Round(_times.Order().ElementAt((_times.Count - 1) * percent / 100), 3);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        _times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override string ToString() => string.Join(", ", _times.Select(time => Math.Round(time)));
}
