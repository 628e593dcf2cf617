using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>A modal window of the battle, open while its node is active. It opens and closes in real time.</summary>
public abstract class BaseLevelEndWindow : Component
{
    private const float SoundFadeTime = 0.35f;

    private float? _blackAlpha;
    private float? _volume;
    private Tween? _tween;

    public float ShowTime { get; init; } = 0.5f;

    /// <summary>What dims the battle behind the window.</summary>
    public required Picture Black { get; init; }

    public required Node Window { get; init; }

    public Node? Header { get; init; }

    public required Button ExitButton { get; init; }

    public required Button RestartButton { get; init; }

    public SoundSource? Audio { get; init; }

    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>. While the window closes, play has already resumed.</summary>
    public bool IsOpen { get; private set; }

    protected Action? OnHideAction { get; private set; }

    /// <summary>Whether the window is still opening or closing.</summary>
    protected bool IsMoving => _tween is { IsPlaying: true };

    public virtual void Show(Action? onHideAction)
    {
        if (Node.IsActive)
            return;

        // A window that was closed twice has a second closing under way, which would take this one with it.
        foreach (var node in (Node[])[Node, Window, Black.Node])
            node.KillTweens();

        OnHideAction = onHideAction;
        Node.IsActive = IsOpen = true;

        _blackAlpha ??= Black.Alpha;
        Black.Alpha = 0;
        Black.TweenAlpha(_blackAlpha.Value, ShowTime).Unscaled();
        Window.LocalScale = Vector2.Zero;
        _tween = Window.TweenScale(1, ShowTime).Eased(Ease.OutBack).Unscaled();
        Header?.LocalScale = new(0, 1);
        Header?.TweenScaleX(1, ShowTime).Eased(Ease.OutBack).After(ShowTime / 2).Unscaled();
        Audio?.Volume = _volume ??= Audio.Volume;
        Audio?.Play();
    }

    /// <summary>Starts closing, and runs the action given to <see cref="Show"/> at once.</summary>
    public virtual void Hide()
    {
        if (!Node.IsActive)
            return;

        Black.TweenAlpha(0, ShowTime).Unscaled();
        _tween = Window.TweenScale(0, ShowTime).Eased(Ease.InCubic).Unscaled().Then(() => Node.IsActive = false);
        if (Audio is { } audio)
            Tween.Of(Node, () => audio.Volume, volume => audio.Volume = volume, 0, SoundFadeTime).Unscaled().Then(audio.Stop);

        // Play resumes now, and a gamepad's jump would press whatever was still selected.
        Runtime.Widgets.Selected = null;
        IsOpen = false;
        OnHideAction?.Invoke();
    }

    protected override void OnCreate()
    {
        ExitButton.Clicked += static () => SceneLoader.LoadScene(SceneNames.Menu);
        RestartButton.Clicked += static () => SceneLoader.LoadScene(SceneNames.Game);
        InputModeChecker.InputChanged += OnInputChanged;
    }

    protected override void OnDestroy() => InputModeChecker.InputChanged -= OnInputChanged;

    /// <summary>Fits the open window to an input mode.</summary>
    protected abstract void ApplyInputMode(InputMode mode);

    private void OnInputChanged(InputMode mode)
    {
        if (IsOpen)
            ApplyInputMode(mode);
    }
}
