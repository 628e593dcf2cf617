/*
 * Keeps the achievement table and checks reported values against it. CreateAchievements builds the
 * table and seeds the running values from the cached player data, so it has to run before a report
 * can count or a save can copy the values. ReportAchievement merges a value into the running one,
 * if its kind has one, and passes each entry that is reached to GPGS. UpdateAchievementData
 * carries the running values back into the player's record.
 */
using static Ardentine.Core.GPGSIds;

namespace Ardentine.Core;

public static partial class App
{
    /// <summary>Every achievement with its kind, in the order of the table.</summary>
    public static IEnumerable<(AchievementType Type, GameAchievement Achievement)> Achievements =>
        State.Achievements.SelectMany(group => group.Value, (group, achievement) => (group.Key, achievement));

    /// <summary>Moves the kind's running value on, where it has one, and reports every achievement that is reached.</summary>
    public static void ReportAchievement(AchievementType type, int value, bool incremental = false)
    {
        if (!State.Achievements.TryGetValue(type, out var achievements))
            return;

        // A kind without a running value is compared with the value as passed, so its caller must
        // give the total, and incremental has no effect. With 120 stored, a plain 80 leaves 120,
        // while an incremental 80 makes 200.
        if (State.AchievementValues.TryGetValue(type, out var running))
            value = State.AchievementValues[type] = incremental ? running + value : Math.Max(running, value);

        foreach (var achievement in achievements)
        {
            // Nothing is remembered about earlier reports, so a reached entry is sent again on
            // later calls. A combo value of 300 reports the entries at 100 and 300, but not the
            // one at 600.
            if (value >= achievement.TotalSteps)
                GPGS.ReportAchievement(achievement.Id, 100);
        }
    }

    /// <summary>Copies the running values into a record that is about to be saved.</summary>
    public static void UpdateAchievementData(PlayerData data)
    {
        data.MaxCombo = State.AchievementValues[AchievementType.MaxCombo];
        data.EnergyAttacks = State.AchievementValues[AchievementType.EnergyAttacks];
        data.HitsAtOnce = State.AchievementValues[AchievementType.HitAtOnce];
    }

    private static void CreateAchievements()
    {
        State.Achievements = new()
        {
            [AchievementType.Kill] =
            [
                new(achievement_demons_killer, 1000),
                new(achievement_demons_slayer, 2500),
                new(achievement_demons_destroyer, 5000),
                new(achievement_demonss_annihilator, 10000),
                new(achievement_demons_exterminator, 15000),
            ],
            [AchievementType.SwordKill] = [new(achievement_sword_master, 3000)],
            [AchievementType.HammerKill] = [new(achievement_hammer_master, 3000)],
            [AchievementType.ScytheKill] = [new(achievement_scythe_master, 3000)],
            [AchievementType.MaxCombo] =
                [new(achievement_combo_maker, 100), new(achievement_combo_master, 300), new(achievement_combo_wizard, 600)],
            [AchievementType.EnergyAttacks] =
                [new(achievement_energy_maker, 50), new(achievement_energy_master, 100), new(achievement_energy_wizard, 250)],
            [AchievementType.HitAtOnce] =
            [
                new(achievement_brave_little_tailor, 7),
                new(achievement_very_brave_little_tailor, 12),
                new(achievement_mega_brave_little_tailor, 16),
            ],
            [AchievementType.LevelARankEasy] = [new(achievement_levels_master_easy, 50)],
            [AchievementType.LevelARankNormal] = [new(achievement_levels_master_normal, 50)],
            [AchievementType.LevelARankHard] = [new(achievement_levels_master_hard, 50)],
        };
        SeedAchievementValues();
    }

    /// <summary>
    /// Having a key in this dictionary is what gives a kind its running value in ReportAchievement.
    /// A kind added here also needs its line in UpdateAchievementData, or its progress is not
    /// copied into the record.
    /// </summary>
    private static void SeedAchievementValues()
    {
        State.AchievementValues[AchievementType.MaxCombo] = CachedPlayerData.MaxCombo;
        State.AchievementValues[AchievementType.EnergyAttacks] = CachedPlayerData.EnergyAttacks;
        State.AchievementValues[AchievementType.HitAtOnce] = CachedPlayerData.HitsAtOnce;
    }
}
