namespace Ardentine.Core;

public sealed partial class PlayerData
{
    public const string UpgradeLife = "Life Amount";
    public const string UpgradeStandup = "Standup";
    public const string UpgradeGunDamage = "Gun Damage";
    public const string UpgradeGunCharge = "Gun Charge";

    public const string UpgradeSwordDamage = "Sword Damage";
    public const string UpgradeSwordAttack = "Sword Attack";
    public const string UpgradeSwordRunAttack = "Sword Run Attack";
    public const string UpgradeSwordSpecialAttack = "Sword Special Attack";
    public const string UpgradeSwordAirAttack = "Sword Air Attack";
    public const string UpgradeSwordAirSpecialAttack = "Sword Air Special Attack";
    public const string UpgradeSwordChargeAttack = "Sword Charge Attack";

    public const string UpgradeHammerDamage = "Hammer Damage";
    public const string UpgradeHammerAttack = "Hammer Attack";
    public const string UpgradeHammerRunAttack = "Hammer Run Attack";
    public const string UpgradeHammerSpecialAttack = "Hammer Special Attack";
    public const string UpgradeHammerAirAttack = "Hammer Air Attack";
    public const string UpgradeHammerAirSpecialAttack = "Hammer Air Special Attack";
    public const string UpgradeHammerChargeAttack = "Hammer Charge Attack";

    public const string UpgradeScytheDamage = "Scythe Damage";
    public const string UpgradeScytheAttack = "Scythe Attack";
    public const string UpgradeScytheRunAttack = "Scythe Run Attack";
    public const string UpgradeScytheSpecialAttack = "Scythe Special Attack";
    public const string UpgradeScytheAirAttack = "Scythe Air Attack";
    public const string UpgradeScytheAirSpecialAttack = "Scythe Air Special Attack";
    public const string UpgradeScytheChargeAttack = "Scythe Charge Attack";

    /// <summary>Every key of <see cref="Upgrades"/>, in the order in which it is stored.</summary>
    public static IReadOnlyList<string> UpgradeNames { get; } =
    [
        UpgradeLife, UpgradeStandup, UpgradeGunDamage, UpgradeGunCharge,
        UpgradeSwordDamage, UpgradeSwordAttack, UpgradeSwordRunAttack, UpgradeSwordSpecialAttack,
        UpgradeSwordAirAttack, UpgradeSwordAirSpecialAttack, UpgradeSwordChargeAttack,
        UpgradeHammerDamage, UpgradeHammerAttack, UpgradeHammerRunAttack, UpgradeHammerSpecialAttack,
        UpgradeHammerAirAttack, UpgradeHammerAirSpecialAttack, UpgradeHammerChargeAttack,
        UpgradeScytheDamage, UpgradeScytheAttack, UpgradeScytheRunAttack, UpgradeScytheSpecialAttack,
        UpgradeScytheAirAttack, UpgradeScytheAirSpecialAttack, UpgradeScytheChargeAttack,
    ];
}
