namespace Ardentine.Engine.Audio;

/// <summary>Who takes the <see cref="Mixer"/>'s output.</summary>
public enum Listening
{
    /// <summary>Nobody: nothing is synthesized or mixed.</summary>
    Off,

    /// <summary>A device: clips are synthesized in the background, and one that is not ready starts late.</summary>
    Live,

    /// <summary>A recording: mixing waits for the clips, so the same run gives the same samples.</summary>
    Offline,
}
