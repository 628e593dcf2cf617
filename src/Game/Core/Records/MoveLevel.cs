namespace Ardentine.Core;

/// <summary>One level of a <see cref="Move"/>.</summary>
public sealed class MoveLevel(int cost, MoveButton[]? buttons, string? desc = null)
{
    public int Cost { get; } = cost;

    /// <summary>The presses that perform the move.</summary>
    public MoveButton[]? Buttons { get; } = buttons;

    /// <summary>Shown instead of the buttons, the same in every language.</summary>
    public string? Description { get; } = desc;
}
