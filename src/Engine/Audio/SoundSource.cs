namespace Ardentine.Engine.Audio;

/// <summary>Plays a clip from a node. It falls silent when it is disabled, or its node deactivated or destroyed.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    /// <summary>The seconds of the clip that were left at <see cref="_countedAt"/>.</summary>
    private double _left;
    private double _countedAt;

    /// <summary>What the next <see cref="Play"/> or <see cref="PlayOnce"/> plays.</summary>
    public SoundClip? Clip { get; set; } = clip;

    public SoundGroup Group { get; init; }

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Lets what has been started play to its end when the source goes: a death cry outlasts the body.</summary>
    public bool RingsOut { get; init; }

    /// <summary>From 0 to 1. Also applies to what is still playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing. Also applies to what is still playing.</summary>
    public float Pitch
    {
        get;
        set
        {
            CountTime();
            field = value;
        }
    } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Whether what <see cref="Play"/> started is still running, going by the clock alone.</summary>
    public bool IsPlaying
    {
        get
        {
            CountTime();
            return _left > 0 && !IsPaused;
        }
    }

    private static Mixer Mixer => Runtime.Mixer;

    private bool CanSound => IsEnabled && Node.IsActiveInScene;

    /// <summary>Plays the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !CanSound)
            return;

        _left = Loops ? double.PositiveInfinity : Clip.Length;
        _countedAt = Mixer.TimeOf(Group);
        Mixer.Start(Clip, this, Group, volume: 1, Loops);
    }

    /// <summary>Plays the clip once over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOnce(float volume = 1)
    {
        if (Clip is not null && CanSound)
            Mixer.Start(Clip, this, Group, volume, loops: false);
    }

    public void Stop()
    {
        _left = 0;
        IsPaused = false;
        Mixer.Stop(this);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnCreate() => Mixer.Prepare(Clip);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (!RingsOut || Loops || IsPaused)
            Stop();
    }

    private void SetPaused(bool isPaused)
    {
        CountTime();
        IsPaused = isPaused;
    }

    private void CountTime()
    {
        if (_left <= 0)
            return;

        var now = Mixer.TimeOf(Group);
        _left -= IsPaused ? 0 : (now - _countedAt) * Pitch;
        _countedAt = now;
    }
}
