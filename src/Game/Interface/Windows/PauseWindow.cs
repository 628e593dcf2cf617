/*
 * Runs the pause window on top of the base class's opening and closing, and keeps its four option
 * elements in step with the stored settings. OnCreate attaches the listeners once, Show loads the
 * stored values into the elements, and Hide stores them. OnDestroy stores them too if the window
 * is still open when the scene ends. The base class's IsOpen separates the two cases, as Hide has
 * already cleared it.
 */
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

    /// <summary>
    /// Built on first use, because the required elements are assigned only during initialisation.
    /// Later calls get the same object, so listening, loading and storing work on one set of
    /// elements.
    /// </summary>
    private StoredOptions Options => field ??= new(Music, Sounds, ButtonsSize, Vibration);

    public override void Show(Action? onHideAction)
    {
        // Repeats the base check, since a return inside base.Show would not keep the options of an
        // active window from being loaded again.
        if (Node.IsActive)
            return;

        base.Show(onHideAction);
        ApplyInputMode(InputModeChecker.InputMode);
        Options.Load();
    }

    public override void Hide()
    {
        // The base class clears IsOpen and runs the hide action here, so play resumes before the
        // options are stored.
        base.Hide();
        Options.Store();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added to the scene loading that base.OnCreate attached to these two buttons, so leaving
        // the level by them also stores the options and runs the hide action.
        ExitButton.Clicked += Hide;
        RestartButton.Clicked += Hide;
        ResumeButton.Clicked += Hide;
        Options.Listen();
        // Resizes the on-screen gamepad as soon as a value is picked, without waiting for the
        // window to close.
        ButtonsSize.Values.ValueChanged += static index => Game.Instance!.Gamepad.SetSize(index);
    }

    protected override void Update()
    {
        // Keys are ignored while the window is still opening or closing, so they cannot start a
        // second closing during the first.
        if (!IsMoving && (Input.WasPressed(Inputs.Pause) || Input.WasPressed(Key.Escape)))
            Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a scene that ends without Hide. After Hide, IsOpen is false and the options are
        // not stored twice.
        if (IsOpen)
            Options.Store();
    }

    protected override void ApplyInputMode(InputMode mode)
    {
        // Keys mode starts on the music option, so there is something to move from. In other modes
        // the selection is cleared, and Resume shows only for the mouse.
        ResumeButton.Node.IsActive = mode == InputMode.Mouse;
        OptionElement.FitTo(mode, Node);
        Runtime.Widgets.Selected = mode == InputMode.Keys ? Music.Button : null;
    }
}
