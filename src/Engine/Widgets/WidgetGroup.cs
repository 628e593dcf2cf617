namespace Ardentine.Engine.Widgets;

/// <summary>Fades or locks every widget on its node and below.</summary>
public sealed class WidgetGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off disables the group's buttons.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off lets pointers pass through the group; keys still reach its buttons.</summary>
    public bool TakesPointer { get; set; } = true;
}
