namespace Ardentine.Engine.Widgets;

/// <summary>One finger or mouse button, and the buttons that it is over and holds down.</summary>
internal sealed class Pointer(bool isPrimary)
{
    private Button? _hovered;
    private Button? _pressed;

    /// <summary>The finger that this pointer follows, if it does.</summary>
    public long? TouchId { get; set; }

    public void Hover(Button? button)
    {
        if (button == _hovered)
            return;

        (var left, _hovered) = (_hovered, button);
        left?.Hovers -= 1;
        button?.Hovers += 1;
        Send(left, PointerEvent.Exit);
        Send(button, PointerEvent.Enter);
    }

    public void Press(Button? button)
    {
        _pressed = button;
        if (isPrimary)
        {
            button?.Presses += 1;
            Runtime.Current.Widgets.Selected = button is { IsNavigable: true, IsUsable: true } ? button : null;
        }

        Send(button, PointerEvent.Down);
    }

    /// <summary>Lets go. That is a click when it happens over the button that was pressed.</summary>
    public void Release(Button? over)
    {
        (var button, _pressed) = (_pressed, null);
        if (isPrimary)
            button?.Presses -= 1;
        Send(button, PointerEvent.Up);
        if (button == over)
            Send(button, PointerEvent.Click);
    }

    public void Forget(Button button)
    {
        if (_pressed == button)
            Release(over: null);
        if (_hovered == button)
            Hover(null);
    }

    private void Send(Button? button, PointerEvent happened)
    {
        if (button is { IsRunning: true })
            Log.Guard((button, happened, isPrimary), static it => it.button.Receive(it.happened, it.isPrimary));
    }
}
