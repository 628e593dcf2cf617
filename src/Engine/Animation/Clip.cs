using System.Runtime.InteropServices;

namespace Ardentine.Engine.Animation;

/// <summary>
/// One animation: key poses, the ground it covers, and when nodes such as attack areas are on. Times are seconds.
/// </summary>
public sealed class Clip
{
    private readonly List<(float Time, Pose Pose, Ease Ease)> _keys = [];
    private readonly List<(float From, float To, float Units, Ease Ease)> _strides = [];
    private readonly List<(string Node, float From, float To)> _windows = [];

    private Clip(float length, bool isLooping) => (Length, IsLooping) = (length, isLooping);

    public float Length { get; }

    public bool IsLooping { get; }

    public ReadOnlySpan<(string Node, float From, float To)> Windows => CollectionsMarshal.AsSpan(_windows);

    /// <summary>A clip that holds its last pose when it ends.</summary>
    public static Clip Once(float length) => new(length, isLooping: false);

    /// <summary>A clip that eases from its last pose back into its first.</summary>
    public static Clip Loop(float length) => new(length, isLooping: true);

    /// <summary>A loop whose pose is a function of the phase, from 0 to 1; for gaits, wings and breathing.</summary>
    public static Clip Cycle(float length, Func<float, Pose> poseAt, int keys = 24)
    {
        var clip = Loop(length);
        for (var i = 0; i < keys; i++)
            clip.Pose(length * i / keys, poseAt((float)i / keys), Ease.Linear);
        return clip;
    }

    /// <summary>Adds the next key. The ease shapes the way into it.</summary>
    public Clip Pose(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        _keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Carries the figure the way it faces (backwards for negative units).</summary>
    public Clip Advance(float from, float to, float units, Ease ease = Ease.Linear)
    {
        _strides.Add((from, to, units, ease));
        return this;
    }

    /// <summary>Carries the figure at a steady speed all through the clip.</summary>
    public Clip Advance(float unitsPerSecond) => Advance(0, Length, unitsPerSecond * Length);

    /// <summary>Keeps the node of a name active for a while. Leaving the state switches it off.</summary>
    public Clip Show(string node, float from, float to)
    {
        _windows.Add((node, from, to));
        return this;
    }

    /// <summary>The ground covered between two times since the state began.</summary>
    public float Travel(float from, float to) => _strides.Count == 0 ? 0 : Covered(to) - Covered(from);

    /// <summary>The first time, at or after <paramref name="from"/> for a loop, at which the clip is at a moment.</summary>
    internal float NextTime(float moment, float from) =>
        IsLooping ? moment + (Length * MathF.Ceiling((from - Clock.Tolerance - moment) / Length)) : moment;

    internal bool Passes(float moment, float from, float to)
    {
        var time = NextTime(moment, from) + Clock.Tolerance;
        return time >= from && time < to;
    }

    /// <summary>Writes the pose at a time; false for a clip without poses.</summary>
    internal bool Sample(float time, Span<float> channels)
    {
        if (_keys.Count == 0)
            return false;

        time = IsLooping ? time % Length : time;
        var keys = CollectionsMarshal.AsSpan(_keys);
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        var to = next < keys.Length ? keys[next] : IsLooping ? keys[0] with { Time = Length } : from;
        var share = to.Time > from.Time ? to.Ease.At((time - from.Time) / (to.Time - from.Time)) : 0;
        Animation.Pose.Blend(from.Pose.Channels, to.Pose.Channels, share, channels);
        return true;
    }

    private float Covered(float time)
    {
        var loops = IsLooping ? MathF.Floor(time / Length) : 0;
        var covered = 0f;
        foreach (var (from, to, units, ease) in _strides)
            covered += units * (loops + ease.At((time - (loops * Length) - from) / (to - from)));
        return covered;
    }
}
