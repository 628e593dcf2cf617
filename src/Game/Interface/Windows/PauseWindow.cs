using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The pause, with the options that matter inside a level. They act at once and are stored on closing.</summary>
public sealed class PauseWindow : BaseLevelEndWindow
{
    /// <summary>Shown for a pointer only: keys close the window with the pause key.</summary>
    public required Button ResumeButton { get; init; }

    public required OptionElement Music { get; init; }

    public required OptionElement Sounds { get; init; }

    public required OptionElement ButtonsSize { get; init; }

    public required OptionElement Vibration { get; init; }

    private (OptionElement Row, string Key)[] Options =>
    [
        (Music, PreferenceKeys.Music),
        (Sounds, PreferenceKeys.Sounds),
        (ButtonsSize, PreferenceKeys.ButtonsSize),
        (Vibration, PreferenceKeys.Vibration),
    ];

    public override void Show(Action? onHideAction)
    {
        if (Node.IsActive)
            return;

        base.Show(onHideAction);
        ApplyInputMode(InputModeChecker.InputMode);
        foreach (var (row, key) in Options)
            row.Values.SetValue(Runtime.Preferences.GetInt(key));

        // Listening only from here on keeps the loading of the rows from vibrating.
        Vibration.Values.ValueChanged += TryVibration;
    }

    public override void Hide()
    {
        base.Hide();
        StoreOptions();
        Vibration.Values.ValueChanged -= TryVibration;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ExitButton.Clicked += Hide;
        RestartButton.Clicked += Hide;
        ResumeButton.Clicked += Hide;
        Music.Values.ValueChanged += static index => Runtime.Mixer.Music = LevelOf(index);
        Sounds.Values.ValueChanged += static index => Runtime.Mixer.Sounds = LevelOf(index);
        ButtonsSize.Values.ValueChanged += static index => Game.Instance!.Gamepad.SetSize(index);
    }

    protected override void Update()
    {
        if (!IsMoving && (Input.WasPressed(Inputs.Pause) || Input.WasPressed(Key.Escape)))
            Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsOpen)
            StoreOptions();
    }

    protected override void ApplyInputMode(InputMode mode)
    {
        ResumeButton.Node.IsActive = mode == InputMode.Mouse;
        OptionElement.FitTo(mode, Node);
        Runtime.Widgets.Selected = mode == InputMode.Keys ? Music.Button : null;
    }

    private static float LevelOf(int index) => index == 1 ? 0 : Mixer.Off;

    private static void TryVibration(int level)
    {
        Runtime.Preferences.SetInt(PreferenceKeys.Vibration, level);
        App.Vibrate();
    }

    private void StoreOptions()
    {
        foreach (var (row, key) in Options)
            Runtime.Preferences.SetInt(key, row.Values.Index);
        Runtime.Preferences.Save();
    }
}
