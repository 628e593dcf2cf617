/*
 * Builds the price list of the upgrade screen and turns move buttons and states into display text.
 * App.Init runs CreateMoves once, which fills the shared Moves with a general page and one page
 * per weapon; the small helpers below it produce the levels whose prices or texts follow a
 * pattern. GetDescription works apart from that table: it finds the enum field by reflection and
 * reads its Description attribute, so a value without a named field gives null.
 */
using System.ComponentModel;
using System.Reflection;
using static Ardentine.Core.MoveButton;
using static Ardentine.Core.MoveState;
using static Ardentine.Core.PlayerData;

namespace Ardentine.Core;

public static partial class App
{
    /// <summary>The display text of a <see cref="MoveButton"/> or <see cref="MoveState"/>; null for a value with none.</summary>
    public static string? GetDescription(Enum value) =>
        Enum.GetName(value.GetType(), value) is { } name
            ? value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description
            : null;

    /// <summary>
    /// Each entry ties a title to an upgrade name from PlayerData and to its levels in buying
    /// order, so an entry with one level can be bought once. The sword's Ground Combo, for example,
    /// costs 250 for four hits and then 500 for five. The three weapon pages list the same seven
    /// kinds of move in the same order.
    /// </summary>
    private static void CreateMoves() => Moves =
    [
        new("COMMON", 0,
        [
            new("Life Amount", UpgradeLife, None, true, LifeLevels()),
            new("Quick Stand Up", UpgradeStandup, Lying, false, [new(500, [Standup])]),
            new("Gun Damage", UpgradeGunDamage, None, true, DamageLevels([500, 1000, 1500, 2000, 3000, 4000], [Shoot])),
            new("Gun Energy Charge", UpgradeGunCharge, None, false, [new(1000, [HoldShot])]),
        ]),
        new("SWORD", 0,
        [
            new("Damage", UpgradeSwordDamage, None, true, WeaponDamageLevels()),
            new("Ground Combo", UpgradeSwordAttack, None, true, [Combo(250, hits: 4), Combo(500, hits: 5)]),
            new("Ground Special", UpgradeSwordSpecialAttack, None, true, [new(500, [Special, Special])]),
            new("Running", UpgradeSwordRunAttack, None, false, [new(500, [Forward, Forward, Attack])]),
            new("Air Combo", UpgradeSwordAirAttack, InAir, true, [Combo(250, hits: 3)]),
            new("Air Special", UpgradeSwordAirSpecialAttack, InAir, false, [new(500, [Special])]),
            new("Energy Charge", UpgradeSwordChargeAttack, None, false, [new(1000, [HoldAttack])]),
        ]),
        new("HAMMER", 1,
        [
            new("Damage", UpgradeHammerDamage, None, true, WeaponDamageLevels()),
            new("Ground Combo", UpgradeHammerAttack, None, true, [Combo(1000, hits: 3)]),
            new("Ground Special", UpgradeHammerSpecialAttack, None, true, [new(1000, [Special, Special])]),
            new("Running", UpgradeHammerRunAttack, None, false, [new(1000, [Forward, Forward, Attack])]),
            new("Air Combo", UpgradeHammerAirAttack, InAir, true, [Combo(500, hits: 2)]),
            new("Air Special", UpgradeHammerAirSpecialAttack, InAir, false, [new(1000, [Special])]),
            new("Energy Charge", UpgradeHammerChargeAttack, None, false, [new(1500, [HoldAttack])]),
        ]),
        new("SCYTHE", 2,
        [
            new("Damage", UpgradeScytheDamage, None, true, WeaponDamageLevels()),
            new("Ground Combo", UpgradeScytheAttack, None, true, [Combo(500, hits: 4), Combo(1000, hits: 5)]),
            new("Ground Special", UpgradeScytheSpecialAttack, None, true, [new(1500, [Special, Special])]),
            new("Running", UpgradeScytheRunAttack, None, false, [new(1500, [Forward, Forward, Attack])]),
            new("Air Combo", UpgradeScytheAirAttack, InAir, true, [Combo(750, hits: 3)]),
            new("Air Special", UpgradeScytheAirSpecialAttack, InAir, false, [new(1500, [Special])]),
            new("Energy Charge", UpgradeScytheChargeAttack, None, false, [new(2000, [HoldAttack])]),
        ]),
    ];

    /// <summary>
    /// The button sequence is Attack repeated once per hit, so Combo(250, hits: 3) shows Attack
    /// three times.
    /// </summary>
    private static MoveLevel Combo(int cost, int hits) => new(cost, [.. Enumerable.Repeat(Attack, hits)]);

    /// <summary>
    /// Price and text both grow with the level: the first costs 250 and reads "5 -&gt; 6 HP", the
    /// tenth costs 2500 and reads "14 -&gt; 15 HP".
    /// </summary>
    private static MoveLevel[] LifeLevels() =>
        [.. Enumerable.Range(1, 10).Select(level => new MoveLevel(250 * level, [], $"{4 + level} -> {5 + level} HP"))];

    private static MoveLevel[] WeaponDamageLevels() => DamageLevels([500, 1000, 2000, 3000, 4000, 5000], []);

    /// <summary>
    /// The position of a cost is the number of levels bought before it, and each adds 25 points to
    /// a base of 100. The first cost reads "100 -&gt; 125%" and the sixth "225 -&gt; 250%", so
    /// inserting a cost shifts the texts after it.
    /// </summary>
    private static MoveLevel[] DamageLevels(int[] costs, MoveButton[] buttons) =>
        [.. costs.Select((cost, bought) => new MoveLevel(cost, buttons, $"{100 + (25 * bought)} -> {125 + (25 * bought)}%"))];
}
