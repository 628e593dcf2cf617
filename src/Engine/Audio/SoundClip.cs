namespace Ardentine.Engine.Audio;

/// <summary>Overwrites a buffer with the next frames of a sound, left and right interleaved.</summary>
public delegate void SoundWriter(Span<float> samples);

/// <summary>A stereo sound of a known length, synthesized only when somebody listens. Runtimes can share one.</summary>
public sealed class SoundClip
{
    /// <summary>Frames a second, for every clip and for the mixer's output.</summary>
    public const int SampleRate = 48000;

    /// <summary>A level asks for dozens of clips as it loads; made all at once, they would take the cores from its art.</summary>
    private static readonly TaskFactory OneByOne = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Func<SoundWriter> _open;
    private readonly Lazy<Tape>? _kept;
    private bool _isPrepared;

    private SoundClip(string name, float length, Func<SoundWriter> open, bool isKept)
    {
        Name = name;
        Length = length;
        _open = open;
        _kept = isKept ? new(() => new Tape(this, Frames, loops: false)) : null;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Frames => (int)(Length * SampleRate);

    /// <summary>A short sound, written in one go and then kept.</summary>
    public static SoundClip Kept(string name, float length, SoundWriter write) => new(name, length, () => write, isKept: true);

    /// <summary>A long sound, written a little ahead of its playing and never held as a whole.</summary>
    public static SoundClip Streamed(string name, float length, Func<SoundWriter> open) => new(name, length, open, isKept: false);

    /// <summary>Synthesizes the whole clip on this thread.</summary>
    public float[] Render()
    {
        var samples = new float[Frames * 2];
        Open()(samples);
        return samples;
    }

    public override string ToString() => Name;

    internal SoundWriter Open() => _open();

    /// <summary>Has a kept clip synthesized in the background, so that its first playing is not late.</summary>
    internal void Prepare()
    {
        if (_kept is { } kept && !Interlocked.Exchange(ref _isPrepared, true))
            OneByOne.StartNew(static tape => ((Tape)tape!).Fill(0), kept.Value);
    }

    internal Tape Load(bool loops) => _kept?.Value ?? new Tape(this, Math.Min(Frames, 2 * SampleRate), loops);
}
