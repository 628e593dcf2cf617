namespace Ardentine.Battle;

/// <summary>Lists a fighter's sounds, so that animation states can play them by number.</summary>
public sealed class AudioSourcePlayer : Component
{
    private SoundSource[] _audios = [];

    /// <summary>The node whose children carry the sources, in order.</summary>
    public required Node AudiosParent { get; init; }

    public void PlayAudio(int index, float volume, float pitch)
    {
        if (_audios.ElementAtOrDefault(index) is not { } audio)
            return;

        audio.Pitch = pitch;
        audio.PlayOnce(volume);
    }

    protected override void OnCreate() => _audios = AudiosParent.FindOnChildren<SoundSource>();
}
