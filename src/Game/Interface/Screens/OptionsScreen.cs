using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The options, which act at once and are stored on leaving, and the way to the player's account and the credits.</summary>
public sealed class OptionsScreen : BaseScreen
{
    private static readonly Color SignedOut = new(0.5f, 0.5f, 0.5f, 0.75f);

    /// <summary>Whether the rows hold the stored options, so that a change in them is the player's.</summary>
    private bool _isLoaded;

    public required OptionElement Music { get; init; }

    public required OptionElement Sounds { get; init; }

    public required OptionElement ButtonsSize { get; init; }

    public required OptionElement Vibration { get; init; }

    public required OptionElement Language { get; init; }

    /// <summary>Signs in and out.</summary>
    public required Button PlayServicesButton { get; init; }

    /// <summary>Bright while signed in.</summary>
    public required Picture PlayServicesIcon { get; init; }

    public required Button AchievementsButton { get; init; }

    public required Button CreditsButton { get; init; }

    private (OptionElement Row, string Key)[] NumberRows =>
    [
        (Music, PreferenceKeys.Music),
        (Sounds, PreferenceKeys.Sounds),
        (ButtonsSize, PreferenceKeys.ButtonsSize),
        (Vibration, PreferenceKeys.Vibration),
    ];

    public override void Show()
    {
        base.Show();
        if (_isLoaded)
            return;

        foreach (var (row, key) in NumberRows)
            row.Values.SetValue(Runtime.Preferences.GetInt(key));
        Language.Values.SetValue(Qrv.GetLanguages().IndexOf(Qrv.CurrentLanguage));
        UpdatePlayServicesButton();
        _isLoaded = true;
    }

    public override void Hide()
    {
        base.Hide();
        StoreOptions();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton?.Clicked += ScreenManager.Show<MainScreen>;
        Music.Values.ValueChanged += static index => MenuScene.SetMusic(index == 1);
        Sounds.Values.ValueChanged += static index => MenuScene.SetSounds(index == 1);
        Vibration.Values.ValueChanged += TryVibration;
        Language.Values.ValueChanged += ChangeLanguage;

        foreach (var button in (Button[])[PlayServicesButton, AchievementsButton, CreditsButton])
            button.Clicked += DropPointerSelection;
        PlayServicesButton.Clicked += ToggleSignIn;
        AchievementsButton.Clicked += ShowAchievements;
        CreditsButton.Clicked += ScreenManager.Show<CreditsScreen>;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StoreOptions();
    }

    protected override void ProcessInputChange(InputMode mode) => OptionElement.FitTo(mode, Node);

    private static void DropPointerSelection()
    {
        if (InputModeChecker.InputMode == InputMode.Mouse)
            Runtime.Widgets.Selected = null;
    }

    private static void ShowAchievements()
    {
        if (GPGS.IsLogined)
        {
            GPGS.ShowAchievements();
            return;
        }

        GPGS.Login(SignInPrompt.Once, static isSignedIn =>
        {
            if (isSignedIn)
                GPGS.ShowAchievements();
        });
    }

    private void StoreOptions()
    {
        // A page that was asked for and passed over before it showed has nothing to store.
        if (!_isLoaded)
            return;

        _isLoaded = false;
        foreach (var (row, key) in NumberRows)
            Runtime.Preferences.SetInt(key, row.Values.Index);
        Runtime.Preferences.SetString(PreferenceKeys.Language, Qrv.CurrentLanguage.Id);
        Runtime.Preferences.Save();
    }

    private void TryVibration(int level)
    {
        if (!_isLoaded)
            return;

        Runtime.Preferences.SetInt(PreferenceKeys.Vibration, level);
        App.Vibrate();
    }

    private void ChangeLanguage(int index)
    {
        Qrv.ChangeLanguage(Qrv.GetLanguages()[index].Id);
        foreach (var (row, _) in NumberRows)
            row.Values.SetValue(row.Values.Index);
    }

    private void ToggleSignIn()
    {
        if (GPGS.IsLogined)
        {
            GPGS.Logout();
            UpdatePlayServicesButton();
        }
        else
        {
            GPGS.Login(SignInPrompt.Once, _ => UpdatePlayServicesButton());
        }
    }

    private void UpdatePlayServicesButton() => PlayServicesIcon.Color = GPGS.IsLogined ? Color.White : SignedOut;
}
