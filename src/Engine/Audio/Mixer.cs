namespace Ardentine.Engine.Audio;

/// <summary>
/// Sums what is playing into one stereo stream. Nothing that the game can ask depends on whether anyone listens.
/// </summary>
public sealed partial class Mixer(Clock clock)
{
    /// <summary>The level, in decibels, at which a group is silent.</summary>
    public const float Off = -80;

    private const int VoiceSlots = 128;

    /// <summary>Seconds within which a second start of a clip would only make the first one louder.</summary>
    private const double SameMoment = 0.03;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(VoiceSlots);
    private readonly Stack<Voice> _spare = new(VoiceSlots);

    /// <summary>The level of the music in decibels, from 0 down to <see cref="Off"/>.</summary>
    public float Music { get; set; }

    /// <summary>The level of everything but the music in decibels, from 0 down to <see cref="Off"/>.</summary>
    public float Sounds { get; set; }

    /// <summary>The speed of all but the interface's sounds. At 0 they wait in silence. A new scene starts at 1.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Set by whoever calls <see cref="Mix"/>, before anything starts to sound.</summary>
    public Listening Listening { get; set; }

    /// <summary>Real time slowed by <see cref="Pitch"/>.</summary>
    private double PitchedTime { get; set; }

    /// <summary>Plays a clip to its end, whatever becomes of the scene: for a button that takes its own page away.</summary>
    public void Play(SoundClip clip, SoundGroup group = SoundGroup.Interface) =>
        Start(clip, source: null, group, volume: 1, loops: false);

    /// <summary>The seconds of sound that a group has played at pitch 1 since the run began.</summary>
    internal double TimeOf(SoundGroup group) => group == SoundGroup.Interface ? clock.RealTime : PitchedTime;

    internal void Advance()
    {
        PitchedTime += clock.RealDelta * Pitch;
        if (_failure is not null && Interlocked.Exchange(ref _failure, null) is { } failure)
            Log.Error(failure);
    }

    /// <summary>Has a clip made ready in the background, if anyone is listening.</summary>
    public void Prepare(SoundClip? clip)
    {
        if (Listening == Listening.Live)
            clip?.Prepare();
    }

    internal void Start(SoundClip clip, SoundSource? source, SoundGroup group, float volume, bool loops)
    {
        if (Listening == Listening.Off)
            return;

        lock (_lock)
        {
            if (!loops && HasJustStarted(clip))
                return;

            if (_voices.Count == VoiceSlots)
                Release(Math.Max(0, _voices.FindIndex(static voice => voice.Group != SoundGroup.Music)));

            var voice = _spare.Count > 0 ? _spare.Pop() : new();
            voice.Start(clip, source, group, volume, loops, clock.RealTime);
            _voices.Add(voice);
            if (Listening == Listening.Live)
                voice.Tape.FillSoon(0);
        }
    }

    internal void Stop(SoundSource source)
    {
        if (Listening == Listening.Off)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    private bool HasJustStarted(SoundClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && !voice.IsStopping && clock.RealTime - voice.StartTime < SameMoment)
                return true;
        }

        return false;
    }

    private void Release(int index)
    {
        _voices[index].Clear();
        _spare.Push(_voices[index]);
        _voices.RemoveAt(index);
    }
}
