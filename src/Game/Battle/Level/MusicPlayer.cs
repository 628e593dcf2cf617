namespace Ardentine.Battle;

/// <summary>
/// Plays the battle's music on its node's source: lower under dialogs, and, on a random track, louder with style.
/// </summary>
public sealed class MusicPlayer : Component
{
    public const int RandomTrack = -1;

    private float _volumeSpeed;
    private Tween? _fadeOut;
    private int _audioIndex;
    private bool _isPaused;

    /// <summary>The tracks, by the index that levels name them with.</summary>
    public required IReadOnlyList<SoundClip> Musics { get; init; }

    /// <summary>The smoothing time of the volume, in seconds; a fade-out takes twice as long.</summary>
    public float SmoothTime { get; init; } = 0.5f;

    /// <summary>Whether the music is meant to be playing.</summary>
    public bool IsPlaying { get; set; }

    private SoundSource Audio => field ??= Node.Get<SoundSource>();

    public void Play(int index)
    {
        _audioIndex = Math.Clamp(index, RandomTrack, Musics.Count - 1);
        _fadeOut?.Complete(runCallbacks: false);
        Audio.Clip = Musics[_audioIndex == RandomTrack ? Random.Below(Musics.Count) : _audioIndex];
        Audio.Play();
        IsPlaying = true;
    }

    public void Stop()
    {
        _fadeOut?.Kill();
        _fadeOut = Tween.Of(Node, () => Audio.Volume, volume => Audio.Volume = volume, 0, 2 * SmoothTime).Then(Audio.Stop);
        IsPlaying = false;
    }

    public void Pause()
    {
        _isPaused = true;
        Audio.Pause();
    }

    public void UnPause()
    {
        _isPaused = false;
        Audio.Resume();
    }

    protected override void Update()
    {
        if (!IsPlaying || _isPaused)
            return;

        if (!Audio.IsPlaying)
            Play(_audioIndex);
        Audio.Volume = Smooth.Damp(Audio.Volume, WantedVolume(), ref _volumeSpeed, SmoothTime, Clock.Delta);
    }

    private float WantedVolume()
    {
        var isDialog = Game.Instance is { IsDialog: true };
        if (_audioIndex != RandomTrack)
            return isDialog ? 0.2f : 0.5f;

        var style = Game.Instance?.StyleCalculator.CurrentLevel ?? StyleCalculator.NoLevel;
        return isDialog ? 0.05f : style < 0 ? 0.1f : 0.25f + (0.05f * style);
    }
}
