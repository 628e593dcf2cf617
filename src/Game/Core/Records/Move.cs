namespace Ardentine.Core;

/// <summary>Something that upgrade points buy, level by level.</summary>
public sealed class Move(string name, string upgrade, MoveState state, bool hasLevel, MoveLevel[] levels)
{
    /// <summary>The key of the move's name.</summary>
    public string Name { get; } = name;

    /// <summary>Its key in <see cref="PlayerData.Upgrades"/>.</summary>
    public string UpgradeName { get; } = upgrade;

    public MoveState State { get; } = state;

    /// <summary>Whether its row shows a level number.</summary>
    public bool HasLevel { get; } = hasLevel;

    public MoveLevel[] Levels { get; } = levels;
}
