/*
 * Holds the English and Russian texts together with the rules that form their keys. Kind writes
 * the entries of one achievement type through NameKey and ConditionKey, and Badge looks them up
 * through the same two methods, so a change to a key's form reaches both sides. The tier is what
 * ties a name to its achievement: here it is the name's place in the list, and in Badge the
 * achievement's place among those of its type.
 */
using Ardentine.Core;
using static Ardentine.Core.AchievementType;

namespace Ardentine.Content.Services;

/// <summary>The texts of the achievements and of the rewarded card.</summary>
internal static class ServiceTexts
{
    public const string Achievements = "services/achievements";
    public const string Unlocked = "services/unlocked";
    public const string Rekindling = "services/rekindling";
    public const string Motto = "services/motto";

    /// <summary>
    /// Built anew at each call. The names within a kind must stand in the order in which
    /// App.Achievements lists that type, one for each achievement, since they are matched by
    /// position alone.
    /// </summary>
    public static IEnumerable<Translation> All =>
    [
        new(Achievements, "ACHIEVEMENTS", "ДОСТИЖЕНИЯ"),
        new(Unlocked, "Achievement unlocked", "Достижение получено"),
        new(Rekindling, "THE EMBER IS NOT OUT", "УГОЛЬ ЕЩЁ ТЛЕЕТ"),
        new(Motto, "The order does not leave its own behind", "Орден своих не бросает"),

        .. Kind(
            Kill,
            ("Slay {0} demons", "Убей {0} демонов"),
            ("Demon Killer", "Убийца демонов"),
            ("Demon Slayer", "Гроза демонов"),
            ("Demon Destroyer", "Сокрушитель"),
            ("Demon Annihilator", "Испепелитель"),
            ("Demon Exterminator", "Истребитель")),
        .. Kind(SwordKill, ("Slay {0} demons with the sword", "Убей {0} демонов мечом"), ("Sword Master", "Мастер меча")),
        .. Kind(HammerKill, ("Slay {0} demons with the hammer", "Убей {0} демонов молотом"), ("Hammer Master", "Мастер молота")),
        .. Kind(ScytheKill, ("Slay {0} demons with the scythe", "Убей {0} демонов косой"), ("Scythe Master", "Мастер косы")),
        .. Kind(
            MaxCombo,
            ("Land a combo of {0} hits", "Проведи комбо из {0} ударов"),
            ("Combo Maker", "Знаток комбо"),
            ("Combo Master", "Мастер комбо"),
            ("Combo Wizard", "Виртуоз комбо")),
        .. Kind(
            EnergyAttacks,
            ("Unleash {0} energy attacks", "Проведи {0} энергоатак"),
            ("Energy Maker", "Знаток энергии"),
            ("Energy Master", "Мастер энергии"),
            ("Energy Wizard", "Виртуоз энергии")),
        .. Kind(
            HitAtOnce,
            ("Hit {0} enemies with one blow", "Задень {0} врагов одним ударом"),
            ("Brave Little Tailor", "Храбрый портняжка"),
            ("Very Brave Tailor", "Лихой портняжка"),
            ("Mega Brave Tailor", "Грозный портняжка")),
        .. Kind(
            LevelARankEasy,
            ("Earn rank A on {0} Easy levels", "Ранг A на {0} лёгких уровнях"),
            ("Flawless Novice", "Лучший ученик")),
        .. Kind(
            LevelARankNormal,
            ("Earn rank A on {0} Normal levels", "Ранг A на {0} средних уровнях"),
            ("Flawless Warden", "Безупречный страж")),
        .. Kind(
            LevelARankHard,
            ("Earn rank A on {0} Hard levels", "Ранг A на {0} тяжёлых уровнях"),
            ("Legend of the Order", "Легенда ордена")),
    ];

    /// <summary>
    /// Tiers count from 1: Kill with tier 2 gives "services/Kill 2", the key of "Demon Slayer".
    /// </summary>
    internal static string NameKey(AchievementType type, int tier) => $"services/{type} {tier}";

    /// <summary>
    /// One condition serves all tiers of a type. Its {0} is filled by Badge.Condition with the
    /// achievement's TotalSteps, so both languages need the placeholder to show the number.
    /// </summary>
    internal static string ConditionKey(AchievementType type) => $"services/{type} condition";

    /// <summary>
    /// Yields the condition and then a name for each tier, so Kill makes six entries and SwordKill
    /// two. The index starts at 0, and the 1 added to it matches the tiers that Badge.All hands
    /// out.
    /// </summary>
    private static IEnumerable<Translation> Kind(
        AchievementType type, (string English, string Russian) condition, params (string English, string Russian)[] names) =>
    [
        new(ConditionKey(type), condition.English, condition.Russian),
        .. names.Select((name, index) => new Translation(NameKey(type, index + 1), name.English, name.Russian)),
    ];
}
