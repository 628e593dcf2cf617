namespace Ardentine.Engine.Audio;

/// <summary>Which of the <see cref="Mixer"/>'s controls a sound obeys.</summary>
public enum SoundGroup
{
    /// <summary>Follows <see cref="Mixer.Sounds"/> and <see cref="Mixer.Pitch"/>.</summary>
    Sounds,

    /// <summary>Follows <see cref="Mixer.Music"/> and <see cref="Mixer.Pitch"/>.</summary>
    Music,

    /// <summary>Follows <see cref="Mixer.Sounds"/> alone, so buttons and windows are heard while the game stands still.</summary>
    Interface,
}
