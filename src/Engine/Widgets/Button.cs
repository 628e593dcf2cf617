namespace Ardentine.Engine.Widgets;

public enum ButtonLook
{
    Normal,
    Hovered,
    Selected,
    Pressed,
    Disabled,
}

public enum PointerEvent
{
    Click,
    Up,
    Down,
    Enter,
    Exit,
}

/// <summary>An area to press, or to select with keys. It draws nothing: a skin follows its <see cref="Look"/>.</summary>
public class Button : Widget
{
    private const float SubmitLookTime = 0.12f;

    private double _looksPressedUntil;

    public Button() => TakesPointer = true;

    /// <summary>Raised by a click of the primary pointer and by <see cref="Submit"/>.</summary>
    public event Action? Clicked;

    /// <summary>Raised just before <see cref="Clicked"/>, for the skin. <see cref="ClearClicked"/> leaves it alone.</summary>
    public event Action? Triggered;

    /// <summary>Raised instead of the others by a press that only <see cref="IsInteractable"/> stands in the way of.</summary>
    public event Action? Refused;

    /// <summary>The button's own switch. While off it still stops the pointer, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off for a button that the selection never moves to.</summary>
    public bool IsNavigable { get; init; } = true;

    /// <summary>Where the selection goes from here. A direction left out leads to the nearest button that way.</summary>
    public Neighbours Neighbours { get; set; }

    /// <summary>Whether the button is running and neither it nor a group around it is locked.</summary>
    public bool IsUsable => IsInteractable && IsWithinReach;

    /// <summary>Whether a finger or the left mouse button went down here and is still down, wherever it is now.</summary>
    public bool IsPressed => Presses > 0 && IsUsable;

    public bool IsSelected => Runtime.Widgets.Selected == this;

    public ButtonLook Look => this switch
    {
        _ when !IsInteractable || !GroupsAllow(Node) => ButtonLook.Disabled,
        _ when Presses > 0 || Clock.RealTime < _looksPressedUntil => ButtonLook.Pressed,
        { IsRunning: true, IsSelected: true } => ButtonLook.Selected,
        { Hovers: > 0 } => ButtonLook.Hovered,
        _ => ButtonLook.Normal,
    };

    internal int Presses { get; set; }

    internal int Hovers { get; set; }

    private bool IsWithinReach => IsRunning && GroupsAllow(Node) && !Runtime.Scene.IsHeldStill(Node);

    public void Select() => Runtime.Widgets.Selected = this;

    /// <summary>Presses the button from code or by key, if it is usable.</summary>
    public void Submit()
    {
        if (IsUsable)
            _looksPressedUntil = Clock.RealTime + SubmitLookTime;
        Click();
    }

    public void ClearClicked() => Clicked = null;

    internal void Receive(PointerEvent happened, bool isPrimary)
    {
        if (happened == PointerEvent.Click && isPrimary)
            Click();
        OnPointer(happened);
    }

    /// <summary>Runs for every pointer and every mouse button, after the button's own handling.</summary>
    protected virtual void OnPointer(PointerEvent happened)
    {
    }

    protected override void OnEnable() => Runtime.Widgets.Add(this);

    protected override void OnDisable() => Runtime.Widgets.Remove(this);

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Find<WidgetGroup>() is not { IsInteractable: false } && GroupsAllow(node.Parent));

    private void Click()
    {
        if (IsUsable)
        {
            Triggered?.Invoke();
            Clicked?.Invoke();
        }
        else if (IsWithinReach)
        {
            Refused?.Invoke();
        }
    }
}
