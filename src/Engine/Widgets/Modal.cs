namespace Ardentine.Engine.Widgets;

/// <summary>
/// Gives its node the player's whole attention. While it runs, the rest of the scene gets no updates and its buttons
/// cannot be used; only what outlives the scene goes on. Afterwards the selection is where it was.
/// </summary>
public sealed class Modal : Component
{
    private Button? _selectedBefore;

    protected override void OnEnable()
    {
        Runtime.Scene.Modal = Node;
        _selectedBefore = Runtime.Widgets.Selected;
        Runtime.Widgets.CancelPresses();
    }

    protected override void OnDisable()
    {
        Runtime.Scene.Modal = null;
        Runtime.Widgets.Selected = _selectedBefore;
    }
}
