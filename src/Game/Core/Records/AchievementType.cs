namespace Ardentine.Core;

/// <summary>The values that achievements are earned by.</summary>
public enum AchievementType
{
    Kill,
    SwordKill,
    HammerKill,
    ScytheKill,
    LevelARankEasy,
    LevelARankNormal,
    LevelARankHard,
    MaxCombo,
    HitAtOnce,
    EnergyAttacks,
}
