namespace Ardentine.Core;

/// <summary>One page of the upgrade screen.</summary>
public sealed class MovesList(string name, int weaponIndex, Move[] moves)
{
    /// <summary>The key of the page's title.</summary>
    public string Name { get; } = name;

    public int WeaponIndex { get; } = weaponIndex;

    public Move[] Moves { get; } = moves;
}
