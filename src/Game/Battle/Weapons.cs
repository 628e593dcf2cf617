namespace Ardentine.Battle;

/// <summary>The weapon indices that hits carry and that kills are counted under.</summary>
public static class Weapons
{
    /// <summary>The pistols, and every hit that comes from no melee weapon.</summary>
    public const int Pistols = -1;
    public const int Sword = 0;
    public const int Hammer = 1;
    public const int Scythe = 2;
}
