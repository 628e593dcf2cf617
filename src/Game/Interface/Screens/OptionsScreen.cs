/*
 * Connects the option controls to stored preferences and the account buttons to the sign-in
 * service. OnCreate attaches the listeners, and the first Show loads the values. Hide and
 * OnDestroy both store them, but only once they have been loaded. Language is handled here, apart
 * from the four options that StoredOptions holds, because changing it goes through Qrv.
 */
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>
/// The options, which act at once and are stored on leaving, and the way to the player's account and the credits.
/// </summary>
public sealed class OptionsScreen : BaseScreen
{
    private static readonly Color SignedOut = new(0.5f, 0.5f, 0.5f, 0.75f);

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

    /// <summary>
    /// Built on first use, when the required controls have been set, and then kept, so that
    /// IsLoaded describes this page's one set of options.
    /// </summary>
    private StoredOptions Options => field ??= new(Music, Sounds, ButtonsSize, Vibration);

    public override void Show()
    {
        base.Show();
        // Later visits keep the values already in the controls.
        if (Options.IsLoaded)
            return;

        Language.Values.SetValue(Qrv.GetLanguages().IndexOf(Qrv.CurrentLanguage));
        Options.Load();
        UpdatePlayServicesButton();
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
        Options.Listen();
        Language.Values.ValueChanged += ChangeLanguage;

        // Attached before the buttons' own actions, so the selection is dropped before any of them
        // runs. Only mouse users lose it; keys need it to move from.
        foreach (var button in (Button[])[PlayServicesButton, AchievementsButton, CreditsButton])
            button.Clicked += DropPointerSelection;
        PlayServicesButton.Clicked += ToggleSignIn;
        AchievementsButton.Clicked += ShowAchievements;
        CreditsButton.Clicked += ScreenManager.Show<CreditsScreen>;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a page destroyed while still open, for which Hide has not run.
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

        // A signed-out player is asked to sign in first, and the achievements open only if that
        // succeeds.
        GPGS.Login(SignInPrompt.Once, static isSignedIn =>
        {
            if (isSignedIn)
                GPGS.ShowAchievements();
        });
    }

    private void StoreOptions()
    {
        // A page that was asked for and passed over before it showed has nothing to store.
        if (!Options.IsLoaded)
            return;

        Runtime.Preferences.SetString(PreferenceKeys.Language, Qrv.CurrentLanguage.Id);
        Options.Store();
    }

    private void ChangeLanguage(int index)
    {
        // The index is a place in the list from GetLanguages, the same list in which Show looks up
        // the current language.
        Qrv.ChangeLanguage(Qrv.GetLanguages()[index].Id);
        Options.Refresh();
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
            // The icon is coloured in the callback, when the outcome is known. The result passed
            // in is ignored, since the update reads IsLogined itself.
            GPGS.Login(SignInPrompt.Once, _ => UpdatePlayServicesButton());
        }
    }

    private void UpdatePlayServicesButton() => PlayServicesIcon.Color = GPGS.IsLogined ? Color.White : SignedOut;
}
