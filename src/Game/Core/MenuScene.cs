/*
 * Runs the menu scene: it makes sure the game is started, applies the sound options and picks the
 * page to open. OnCreate prepares the shared state that OnStart then reads. The first visit of a
 * run shows the title page and starts a routine that polls for the cloud's progress; later visits
 * show the upgrade or the level page.
 */
using Ardentine.Interface;

namespace Ardentine.Core;

/// <summary>Opens the menu on the right page and, on the first visit, looks for newer progress in the cloud.</summary>
public sealed class MenuScene : Component
{
    private const float FirstCheckDelay = 1.75f;
    private const float CheckInterval = 0.5f;
    private const float NoticeTravel = 150;
    private const float NoticeMoveTime = 0.5f;
    private const float NoticeStandTime = 3;

    public static MenuScene Instance =>
        Runtime.Shared<State>().Instance ?? throw new InvalidOperationException("No menu has been opened.");

    public SoundSource? Music { get; init; }

    /// <summary>The notice that the progress was taken from the cloud.</summary>
    public required Node SyncPanel { get; init; }

    /// <summary>
    /// Zero is the level for enabled sound here; silence is Mixer.Off.
    /// </summary>
    public static void SetMusic(bool isEnabled) => Runtime.Mixer.Music = isEnabled ? 0 : Mixer.Off;

    public static void SetSounds(bool isEnabled) => Runtime.Mixer.Sounds = isEnabled ? 0 : Mixer.Off;

    public static void ApplySoundOptions()
    {
        // Only a stored 1 counts as on, the value App.Init writes for both options when no
        // language is stored yet.
        SetMusic(Runtime.Preferences.GetInt(PreferenceKeys.Music) == 1);
        SetSounds(Runtime.Preferences.GetInt(PreferenceKeys.Sounds) == 1);
    }

    public void FadeMusic()
    {
        if (Music is { } music)
            Tween.Of(Node, () => music.Volume, volume => music.Volume = volume, 0, 0.25f).Eased(Ease.Linear);
    }

    protected override void OnCreate()
    {
        Runtime.Shared<State>().Instance = this;
        // Returns at once if an earlier scene has already started the game.
        App.Init();
        App.LevelAtempts = 0;
    }

    protected override void OnStart()
    {
        ApplySoundOptions();
        var state = Runtime.Shared<State>();
        if (state.IsFirstTime)
        {
            ScreenManager.Show<MainScreen>();
            Run(CheckUpdates());
        }
        else if (App.IsShowUpgrade)
        {
            ScreenManager.Show<UpgradeScreen>();
        }
        else
        {
            ScreenManager.Show<LevelSelectScreen>();
        }

        // Clears the request for the upgrade screen even when the first visit took precedence over
        // it.
        state.IsFirstTime = App.IsShowUpgrade = false;
    }

    /// <summary>Progress is only ever swapped while the player is still on the title page.</summary>
    private IEnumerator<Wait> CheckUpdates()
    {
        yield return Wait.Seconds(FirstCheckDelay);
        var result = CloudSyncResult.NoCloudSave;
        // NoCloudSave can mean that the cloud has not been read yet, so it is asked again, at
        // about 1.75, 2.25 and 2.75 seconds and so on. Either other result, or leaving the title
        // page, ends the loop.
        while (result == CloudSyncResult.NoCloudSave && ScreenManager.IsCurrent<MainScreen>())
        {
            result = App.SyncPlayerDataWithCloud();
            yield return Wait.Seconds(CheckInterval);
        }

        if (result == CloudSyncResult.SaveFromCloud)
            RaiseNotice();
    }

    private void RaiseNotice()
    {
        SyncPanel.IsActive = true;
        // The panel starts 150 units off its place and moves into it; LowerNotice waits three
        // seconds, moves it out by the same distance and deactivates it.
        SyncPanel.TweenLocalY(-NoticeTravel, NoticeMoveTime).Relative().From().Eased(Ease.OutBack).Then(LowerNotice);
    }

    private void LowerNotice() => SyncPanel
        .TweenLocalY(-NoticeTravel, NoticeMoveTime).Relative().Eased(Ease.InCubic).After(NoticeStandTime)
        .Then(() => SyncPanel.IsActive = false);

    private sealed class State
    {
        public MenuScene? Instance { get; set; }

        /// <summary>
        /// Lives in the shared state because every visit to the menu has a new component.
        /// </summary>
        public bool IsFirstTime { get; set; } = true;
    }
}
