/*
 * Turns a weapon index and the player's upgrade levels into the keys of one attack string. Offence
 * asks for a ground or an air string, copies it into a queue and presses it key by key. Upgrade
 * levels lengthen a string or unlock a move, and a counter kept by the instance rotates the ground
 * strings.
 */
using Ardentine.Battle;
using Ardentine.Core;
using static Ardentine.Core.PlayerData;
using static Ardentine.Workbench.Fingers;

namespace Ardentine.Workbench;

/// <summary>The strings of presses that the hero's upgrades allow, taken in turn so that none goes stale.</summary>
internal sealed class Repertoire
{
    /// <summary>
    /// Looked up by the hero's weapon index, so the rows must keep that order.
    /// </summary>
    private static readonly Moves[] ByWeapon =
    [
        new(
            FreeBlows: 3, UpgradeSwordAttack, FreeAirBlows: 2, UpgradeSwordAirAttack,
            UpgradeSwordSpecialAttack, UpgradeSwordAirSpecialAttack, UpgradeSwordRunAttack, UpgradeSwordChargeAttack),
        new(
            FreeBlows: 2, UpgradeHammerAttack, FreeAirBlows: 1, UpgradeHammerAirAttack,
            UpgradeHammerSpecialAttack, UpgradeHammerAirSpecialAttack, UpgradeHammerRunAttack, UpgradeHammerChargeAttack),
        new(
            FreeBlows: 3, UpgradeScytheAttack, FreeAirBlows: 2, UpgradeScytheAirAttack,
            UpgradeScytheSpecialAttack, UpgradeScytheAirSpecialAttack, UpgradeScytheRunAttack, UpgradeScytheChargeAttack),
    ];

    private int _turn;

    public static bool CanCharge(int weapon) => Level(ByWeapon[weapon].Charge) > 0;

    public static bool CanRunIn(int weapon) => Level(ByWeapon[weapon].Running) > 0;

    public static IEnumerable<Key> InTheAir(int weapon, bool plunges)
    {
        var moves = ByWeapon[weapon];
        var blows = Enumerable.Repeat(Attack, moves.FreeAirBlows + Level(moves.AirCombo));
        // The plunge comes last: two free blows and an air combo at level 1 give three Attacks,
        // then Special.
        return plunges && Level(moves.AirSpecial) > 0 ? blows.Append(Special) : blows;
    }

    /// <param name="isScreened">Whether another foe would deflect a plain blow. A special goes through.</param>
    public IEnumerable<Key> OnTheGround(int weapon, EnemyController enemy, bool isScreened)
    {
        var moves = ByWeapon[weapon];
        var combo = Enumerable.Repeat(Attack, moves.FreeBlows + Level(moves.Combo));
        var specials = Enumerable.Repeat(Special, 1 + Level(moves.Special));
        var canJuggle = enemy is { LiftUpDamage: true, Shield: <= 0 };
        // The counter moves on even when a screen forces the specials. On turn 1 an enemy that
        // cannot be juggled falls through to the combo, so it meets combo, combo, then two blows
        // with specials.
        return (_turn++ % 3) switch
        {
            _ when isScreened => specials,
            1 when canJuggle && weapon == Weapons.Sword && Level(moves.Special) > 0 => specials,
            1 when canJuggle => [Attack, Special, Fingers.Jump],
            2 => [Attack, Attack, .. specials],
            _ => combo,
        };
    }

    /// <summary>
    /// An upgrade with no entry counts as level 0.
    /// </summary>
    private static int Level(string upgrade) => App.CachedPlayerData.Upgrades.GetValueOrDefault(upgrade);

    private sealed record Moves(
        int FreeBlows, string Combo, int FreeAirBlows, string AirCombo,
        string Special, string AirSpecial, string Running, string Charge);
}
