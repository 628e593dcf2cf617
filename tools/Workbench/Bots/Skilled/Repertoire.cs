using Ardentine.Battle;
using Ardentine.Core;
using static Ardentine.Workbench.Fingers;

namespace Ardentine.Workbench;

/// <summary>The strings of presses that the hero's upgrades allow, taken in turn so that none goes stale.</summary>
internal sealed class Repertoire
{
    private static readonly Lore[] ByWeapon =
    [
        new(3, PlayerData.UpgradeSwordAttack, 2, PlayerData.UpgradeSwordAirAttack, PlayerData.UpgradeSwordSpecialAttack, PlayerData.UpgradeSwordAirSpecialAttack, PlayerData.UpgradeSwordRunAttack, PlayerData.UpgradeSwordChargeAttack),
        new(2, PlayerData.UpgradeHammerAttack, 1, PlayerData.UpgradeHammerAirAttack, PlayerData.UpgradeHammerSpecialAttack, PlayerData.UpgradeHammerAirSpecialAttack, PlayerData.UpgradeHammerRunAttack, PlayerData.UpgradeHammerChargeAttack),
        new(3, PlayerData.UpgradeScytheAttack, 2, PlayerData.UpgradeScytheAirAttack, PlayerData.UpgradeScytheSpecialAttack, PlayerData.UpgradeScytheAirSpecialAttack, PlayerData.UpgradeScytheRunAttack, PlayerData.UpgradeScytheChargeAttack),
    ];

    private int _turn;

    public static bool CanCharge(int weapon) => Level(ByWeapon[weapon].Charge) > 0;

    public static bool CanRunIn(int weapon) => Level(ByWeapon[weapon].Running) > 0;

    public static IEnumerable<Key> InTheAir(int weapon, bool plunges)
    {
        var lore = ByWeapon[weapon];
        var blows = Enumerable.Repeat(Attack, lore.FreeAirBlows + Level(lore.AirCombo));
        return plunges && Level(lore.AirSpecial) > 0 ? blows.Append(Special) : blows;
    }

    /// <param name="isScreened">Whether another foe would deflect a plain blow. A special goes through.</param>
    public IEnumerable<Key> OnTheGround(int weapon, EnemyController enemy, bool isScreened)
    {
        var lore = ByWeapon[weapon];
        var combo = Enumerable.Repeat(Attack, lore.FreeBlows + Level(lore.Combo));
        var specials = Enumerable.Repeat(Special, 1 + Level(lore.Special));
        var canJuggle = enemy is { LiftUpDamage: true, Shield: <= 0 };
        return (_turn++ % 3) switch
        {
            _ when isScreened => specials,
            1 when canJuggle && weapon == Weapons.Sword && Level(lore.Special) > 0 => specials,
            1 when canJuggle => [Attack, Special, Fingers.Jump],
            2 => [Attack, Attack, .. specials],
            _ => combo,
        };
    }

    private static int Level(string upgrade) => App.CachedPlayerData.Upgrades.GetValueOrDefault(upgrade);

    private sealed record Lore(
        int FreeBlows, string Combo, int FreeAirBlows, string AirCombo, string Special, string AirSpecial, string Running, string Charge);
}
