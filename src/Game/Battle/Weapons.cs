namespace Ardentine.Battle;

/// <summary>The weapon indices that hits carry and that kills are counted under.</summary>
public static class Weapons
{
    /// <summary>What the demons' blows and all projectiles carry.</summary>
    public const int None = -1;

    /// <summary>The pistols have no index of their own, so whatever holds for a hit of no weapon holds for theirs.</summary>
    public const int Pistols = None;
    public const int Sword = 0;
    public const int Hammer = 1;
    public const int Scythe = 2;
}
