namespace Ardentine.Engine.Audio;

/// <summary>The synthesized frames of a clip: all of them, or a ring that is refilled ahead of one voice.</summary>
internal sealed class Tape(SoundClip clip, int capacity, bool loops) : IThreadPoolWorkItem
{
    private const int StreamChunk = 2400;

    /// <summary>Samples are held in 16 bits: the game's effects together would take 60 MB as floats.</summary>
    private const float FullScale = 1 << 15;

    private readonly Lock _writing = new();
    private readonly bool _isWhole = capacity >= clip.Frames;
    private short[] _samples = [];
    private SoundWriter? _writer;
    private long _written;
    private long _wanted;
    private int _isQueued;

    /// <summary>What went wrong in the synthesis; such a tape gets no further.</summary>
    public Exception? Failure { get; private set; }

    private long End => loops && !_isWhole ? long.MaxValue : clip.Frames;

    /// <summary>Whether every frame before the given one can be read.</summary>
    public bool Reaches(long frame) => Volatile.Read(ref _written) >= Math.Min(frame, End);

    /// <summary>The left and right sample of a frame. Past its end, a tape starts over.</summary>
    public Vector2 At(long frame)
    {
        var index = (int)(frame % capacity) * 2;
        return new Vector2(_samples[index], _samples[index + 1]) / FullScale;
    }

    /// <summary>Writes ahead of the frame now playing, on another thread.</summary>
    public void FillSoon(long playing)
    {
        if (Want(playing) && Interlocked.Exchange(ref _isQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Writes ahead of the frame now playing, on this thread.</summary>
    public void Fill(long playing)
    {
        if (Want(playing))
            Write();
    }

    void IThreadPoolWorkItem.Execute()
    {
        Write();
        Volatile.Write(ref _isQueued, 0);
    }

    private bool Want(long playing)
    {
        if (Failure is not null || Reaches(playing + (capacity * 3L / 4)))
            return false;

        // One chunk may overshoot the wish, and the frames just played are still needed for interpolation.
        Volatile.Write(ref _wanted, _isWhole ? End : Math.Min(End, playing + capacity - (2 * StreamChunk)));
        return true;
    }

    private void Write()
    {
        lock (_writing)
        {
            try
            {
                if (_samples.Length == 0)
                    _samples = new short[capacity * 2];
                while (_written < Volatile.Read(ref _wanted))
                    WriteChunk();
            }
            catch (Exception exception)
            {
                Failure = exception;
            }
        }
    }

    private void WriteChunk()
    {
        var inClip = (int)(_written % clip.Frames);
        var inRing = (int)(_written % capacity);
        var frames = _isWhole ? clip.Frames : Math.Min(StreamChunk, Math.Min(clip.Frames - inClip, capacity - inRing));
        if (inClip == 0)
            _writer = clip.Open();
        var chunk = _isWhole ? new float[frames * 2] : stackalloc float[frames * 2];
        _writer!(chunk);
        for (var i = 0; i < chunk.Length; i++)
            _samples[(inRing * 2) + i] = short.CreateSaturating(MathF.Round(chunk[i] * FullScale));
        Volatile.Write(ref _written, _written + frames);
    }
}
