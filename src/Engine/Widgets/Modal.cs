namespace Ardentine.Engine.Widgets;

/// <summary>
/// Gives its node the player's whole attention. While it runs, the rest of the scene gets no updates and its buttons
/// cannot be used; only what outlives the scene goes on. Afterwards the selection is where the rest last wanted it.
/// </summary>
public sealed class Modal : Component
{
    private Button? _selectedBehind;
    private Button? _selected;

    /// <summary>Selects a button of the modal node, or none.</summary>
    public void Select(Button? button)
    {
        NoteSelectionBehind();
        Runtime.Widgets.Selected = _selected = button;
    }

    protected override void OnEnable()
    {
        Runtime.Scene.Modal = Node;
        Runtime.Widgets.CancelPresses();
        _selected = _selectedBehind = Runtime.Widgets.Selected;
    }

    protected override void OnDisable()
    {
        Runtime.Scene.Modal = null;
        NoteSelectionBehind();
        Runtime.Widgets.Selected = _selectedBehind;
    }

    // Pages behind still hear events, and may answer one by moving the selection.
    private void NoteSelectionBehind()
    {
        var selected = Runtime.Widgets.Selected;
        if (selected != _selected && selected?.Node.IsWithin(Node) != true)
            _selectedBehind = selected;
    }
}
