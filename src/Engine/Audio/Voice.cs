namespace Ardentine.Engine.Audio;

/// <summary>One playing of a clip. Its level and speed glide to what is asked of them, so no change clicks.</summary>
internal sealed class Voice
{
    /// <summary>The share of the way to its goal that a level or speed covers in a frame: about 5 ms in all.</summary>
    private const float Glide = 1f / 240;
    private const float Inaudible = 1e-4f;

    /// <summary>The frames that a stream must be ahead before it starts: its first ones are the slowest to make.</summary>
    private const int HeadStart = SoundClip.SampleRate / 2;

    private double _position;
    private float _level;
    private float _speed;

    public SoundClip Clip { get; private set; } = null!;

    public Tape Tape { get; private set; } = null!;

    /// <summary>The source whose volume and pitch apply; none for a sound played straight on the mixer.</summary>
    public SoundSource? Source { get; private set; }

    public SoundGroup Group { get; private set; }

    public float Volume { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The real time at which the voice was started.</summary>
    public double StartTime { get; private set; }

    /// <summary>Set for a voice that is to fade out and end.</summary>
    public bool IsStopping { get; set; }

    public long Frame => (long)_position;

    public bool HasEnded => (IsStopping && _level == 0) || (!Loops && _position >= Clip.Frames - 3) || Tape.Failure is not null;

    public void Start(SoundClip clip, SoundSource? source, SoundGroup group, float volume, bool loops, double time)
    {
        (Clip, Source, Group, Volume, Loops, StartTime) = (clip, source, group, volume, loops, time);
        Tape = clip.Load(loops);
        (_position, _level, _speed, IsStopping) = (0, 0, 0, false);
    }

    /// <summary>Lets go of everything, so that a waiting voice keeps no stream or scene alive.</summary>
    public void Clear() => (Source, Tape) = (null, null!);

    /// <summary>Adds the voice's next frames to a mix.</summary>
    public void AddTo(Span<Vector2> mix, float level, float speed)
    {
        if (!Tape.Reaches(Math.Max(HeadStart, Frame + (long)(mix.Length * MathF.Max(speed, _speed)) + 4)))
        {
            _level = 0;
            return;
        }

        // A clip brings its own attack, which a glide would blunt.
        if (_position == 0)
            (_level, _speed) = (level, speed);

        if (level == 0 && _level < Inaudible)
        {
            (_level, _speed) = (0, speed);
            _position += mix.Length * (double)speed;
            return;
        }

        var end = Loops ? double.MaxValue : Clip.Frames - 3;
        for (var i = 0; i < mix.Length && _position < end; i++)
        {
            _level += (level - _level) * Glide;
            _speed += (speed - _speed) * Glide;
            mix[i] += Sample() * _level;
            _position += _speed;
        }

        if (MathF.Abs(speed - _speed) < Inaudible)
            _speed = speed;
    }

    /// <summary>A cubic through four frames: slowed sound stays clean.</summary>
    private Vector2 Sample()
    {
        var frame = Frame;
        var t = (float)(_position - frame);
        var (a, b, c, d) = (Tape.At(Math.Max(frame - 1, 0)), Tape.At(frame), Tape.At(frame + 1), Tape.At(frame + 2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
