namespace Ardentine.Engine.Widgets;

/// <summary>Brings the mouse, the fingers and the keys to the buttons, and keeps the selection.</summary>
public sealed partial class WidgetEvents
{
    private static readonly Key[] MouseKeys = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    private readonly List<Canvas> _canvases = [];
    private readonly List<Button> _buttons = [];

    // One for each mouse key, then as many as there have been fingers at once.
    private readonly List<Pointer> _pointers = [.. MouseKeys.Select(key => new Pointer(isPrimary: key == Key.MouseLeft))];

    /// <summary>The button that the keys act on.</summary>
    public Button? Selected { get => field.Alive(); set; }

    /// <summary>Off keeps the mouse and the fingers from reaching any widget.</summary>
    public bool IsPointerEnabled { get; set; } = true;

    /// <summary>Lets go of every pressed button without a click, as when the press turns out to be a swipe.</summary>
    public void CancelPresses()
    {
        foreach (var pointer in _pointers)
            pointer.Release(over: null);
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Add(Button button) => _buttons.Add(button);

    internal void Remove(Button button)
    {
        _buttons.Remove(button);
        foreach (var pointer in _pointers)
            pointer.Forget(button);
    }

    internal void Deliver(InputState input, Clock clock)
    {
        if (input.WasInterrupted)
            CancelPresses();
        DeliverMouse(input);
        foreach (var touch in input.Touches)
            Deliver(touch);
        if (_canvases.Count > 0)
            DeliverKeys(input, clock);
    }

    private void DeliverMouse(InputState input)
    {
        var over = ButtonAt(input.MousePosition);
        _pointers[0].Hover(over);
        for (var i = 0; i < MouseKeys.Length; i++)
        {
            if (input.WasPressed(MouseKeys[i]) && IsPointerEnabled)
                _pointers[i].Press(over is { IsRunning: true } ? over : null);
            else if (input.WasReleased(MouseKeys[i]))
                _pointers[i].Release(over);
        }
    }

    private void Deliver(Touch touch)
    {
        var pointer = PointerOf(touch.Id);
        var over = touch.Phase == TouchPhase.Cancelled ? null : ButtonAt(touch.Position);
        pointer.Hover(over);
        if (touch.Phase == TouchPhase.Began && IsPointerEnabled)
            pointer.Press(over);
        if (touch.Phase < TouchPhase.Ended)
            return;

        pointer.Release(over);
        pointer.Hover(null);
        pointer.TouchId = null;
    }

    private Pointer PointerOf(long touchId)
    {
        Pointer? free = null;
        for (var i = MouseKeys.Length; i < _pointers.Count; i++)
        {
            if (_pointers[i].TouchId == touchId)
                return _pointers[i];
            if (_pointers[i].TouchId is null)
                free = _pointers[i];
        }

        if (free is null)
            _pointers.Add(free = new(isPrimary: true));
        free.TouchId = touchId;
        return free;
    }

    private Button? ButtonAt(Vector2 pixel)
    {
        for (var i = _canvases.Count - 1; i >= 0 && IsPointerEnabled; i--)
        {
            if (_canvases[i].WidgetAt(pixel) is { } widget)
                return widget as Button;
        }

        return null;
    }
}
