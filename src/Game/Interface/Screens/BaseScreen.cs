using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>A page of the menu, shown while its node is active.</summary>
public abstract class BaseScreen : Component
{
    private static readonly Vector2 EdgeOn = new(0, 1);

    /// <summary>Seen by those who point; those who use keys press it with the cancel key.</summary>
    public Button? BackButton { get; init; }

    public virtual void Show()
    {
        Node.IsActive = true;
        OnInputChanged(InputModeChecker.InputMode);
    }

    public virtual void Hide() => Node.IsActive = false;

    protected override void OnCreate() => InputModeChecker.InputChanged += OnInputChanged;

    protected override void Update()
    {
        // Backing out while a level loads would change the difficulty under it.
        if (Input.WasPressed(Inputs.Cancel) && !SceneLoader.IsLoading)
            BackButton?.Submit();
    }

    protected override void OnDestroy() => InputModeChecker.InputChanged -= OnInputChanged;

    /// <summary>Fits the page to an input mode, before the selection is.</summary>
    protected virtual void ProcessInputChange(InputMode mode)
    {
    }

    /// <summary>Finds one even while a modal page covers this one, for the keys to come back to.</summary>
    protected Button? FindFirstEnabledSelectable() =>
        Node.FindAll<Button>().FirstOrDefault(button => button is { IsRunning: true, IsInteractable: true, IsNavigable: true });

    private void OnInputChanged(InputMode mode)
    {
        if (!Node.IsActive)
            return;

        ProcessInputChange(mode);
        var isKeys = mode == InputMode.Keys;

        // What was selected on a page that has gone since would leave the keys with nothing to move from.
        var kept = Runtime.Widgets.Selected is { } selected && selected.Node.IsWithin(Node) ? selected : null;
        Runtime.Widgets.Selected = isKeys ? kept ?? FindFirstEnabledSelectable() : null;
        BackButton?.Node.LocalScale = isKeys ? EdgeOn : Vector2.One;
    }
}
