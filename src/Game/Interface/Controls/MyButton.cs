/*
 * Keeps one list of actions for each pointer event and runs the matching list when OnPointer
 * reports that event. The methods that add and remove a listener go through ListenersOf, which
 * uses the event's numeric value as an index. OnCreate looks up the label that Text reads and
 * writes, and OnDestroy empties the lists.
 */
namespace Ardentine.Interface;

/// <summary>A button with a list of listeners for each pointer event, and a held state to poll.</summary>
public sealed class MyButton : Button
{
    /// <summary>
    /// The index is the enum's value, so PointerEvent must count up from zero without gaps.
    /// </summary>
    private readonly List<Action>[] _listeners = [.. Enum.GetValues<PointerEvent>().Select(_ => new List<Action>())];
    private Label? _text;

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public bool IsHolded => IsPressed;

    /// <summary>
    /// Missing until OnCreate has run, and afterwards too if no active label was found; reading or
    /// setting Text then throws.
    /// </summary>
    private Label Caption => _text ?? throw new InvalidOperationException($"{Node} has no label.");

    public void AddOnClickListener(Action action) => ListenersOf(PointerEvent.Click).Add(action);

    public void AddOnUpListener(Action action) => ListenersOf(PointerEvent.Up).Add(action);

    public void AddOnDownListener(Action action) => ListenersOf(PointerEvent.Down).Add(action);

    public void AddOnEnterListener(Action action) => ListenersOf(PointerEvent.Enter).Add(action);

    public void AddOnExitListener(Action action) => ListenersOf(PointerEvent.Exit).Add(action);

    /// <summary>
    /// Takes out the first equal entry, so an action added twice still runs once.
    /// </summary>
    public void RemoveOnClickListeners(Action action) => ListenersOf(PointerEvent.Click).Remove(action);

    public void RemoveOnUpListeners(Action action) => ListenersOf(PointerEvent.Up).Remove(action);

    public void RemoveOnDownListeners(Action action) => ListenersOf(PointerEvent.Down).Remove(action);

    public void RemoveOnEnterListeners(Action action) => ListenersOf(PointerEvent.Enter).Remove(action);

    public void RemoveOnExitListeners(Action action) => ListenersOf(PointerEvent.Exit).Remove(action);

    public void RemoveOnClickAllListeners() => ListenersOf(PointerEvent.Click).Clear();

    public void RemoveOnUpAllListeners() => ListenersOf(PointerEvent.Up).Clear();

    public void RemoveOnDownAllListeners() => ListenersOf(PointerEvent.Down).Clear();

    public void RemoveOnEnterAllListeners() => ListenersOf(PointerEvent.Enter).Clear();

    public void RemoveOnExitAllListeners() => ListenersOf(PointerEvent.Exit).Clear();

    public void RemoveAllListeners() => Array.ForEach(_listeners, static listeners => listeners.Clear());

    protected override void OnCreate() => _text = Node.FindAll<Label>().FirstOrDefault(label => label.Node.IsActiveInScene);

    protected override void OnDestroy() => RemoveAllListeners();

    protected override void OnPointer(PointerEvent happened)
    {
        // While the button is not interactable, releases and exits are dropped too, not just
        // clicks.
        if (!IsInteractable)
            return;

        var listeners = ListenersOf(happened);
        // The count is read again at each step, so a listener may add to this list while it runs,
        // where a foreach would throw. The added one runs in the same pass.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i]();
    }

    private List<Action> ListenersOf(PointerEvent happened) => _listeners[(int)happened];
}
