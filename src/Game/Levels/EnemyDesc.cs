using Ardentine.Core;

namespace Ardentine.Levels;

/// <summary>A kind of demon as the Hard list sees it.</summary>
/// <param name="Difficulty">What one of them costs of a wave's budget.</param>
/// <param name="Color">1 if it calls for the hammer, 2 for the scythe, 0 if any weapon will do.</param>
internal readonly record struct EnemyDesc(EnemyType Type, int Difficulty, int Color)
{
    /// <summary>Kinds are drawn by their position here, so a change of order changes every Hard level.</summary>
    public static IReadOnlyList<EnemyDesc> All { get; } =
    [
        new(EnemyType.Lower, 10, 0),
        new(EnemyType.FlyingHunter, 25, 0),
        new(EnemyType.Shield, 20, 0),
        new(EnemyType.RedShield, 40, 1),
        new(EnemyType.Bull, 80, 0),
        new(EnemyType.Dog, 10, 0),
        new(EnemyType.FlyingThorn, 2, 0),
        new(EnemyType.Lava, 50, 1),
        new(EnemyType.Destroyer, 30, 0),
        new(EnemyType.Punk, 15, 0),
        new(EnemyType.Blade, 40, 2),
        new(EnemyType.Nimble, 50, 2),
    ];

    /// <summary>A wave may overspend what is left of its budget by a fifth, and no more.</summary>
    public bool IsTooDearFor(int budget) => 5 * Difficulty > 6 * budget;

    /// <summary>No generated wave calls for both the hammer and the scythe.</summary>
    public bool ClashesWith(EnemyDesc other) => Color != 0 && other.Color != 0 && Color != other.Color;
}
