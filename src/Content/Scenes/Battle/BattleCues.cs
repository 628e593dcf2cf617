using Ardentine.Battle;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>
/// Gives a sound to the turns of a battle: the focus coming and going, a cleared wave, a revive, the end of a pause.
/// </summary>
internal sealed class BattleCues : Component
{
    private static readonly SoundClip[] All =
        [Sounds.FocusIn, Sounds.FocusOut, Sounds.WaveCleared, Sounds.Revive, Sounds.WindowClose];

    private bool _wasFocused;
    private bool _wasWayOpen;
    private bool _wasRevived;
    private bool _wasPaused;

    protected override void OnCreate() => Array.ForEach(All, Runtime.Mixer.Prepare);

    protected override void LateUpdate()
    {
        var game = Node.Get<Game>();
        Cue(ref _wasFocused, game.EnergyEffect.IsPlaying, Sounds.FocusIn, Sounds.FocusOut);
        Cue(ref _wasWayOpen, game.Go.IsActive, Sounds.WaveCleared);
        Cue(ref _wasRevived, game.WasRevived, Sounds.Revive);
        Cue(ref _wasPaused, game.PauseWindow.IsOpen, on: null, Sounds.WindowClose);
    }

    private static void Cue(ref bool was, bool isNow, SoundClip? on, SoundClip? off = null)
    {
        if (was != isNow && (isNow ? on : off) is { } clip)
            Runtime.Mixer.Play(clip);
        was = isNow;
    }
}
