/*
 * Holds the achievement identifiers as read-only strings, filled by one BuildSettings.Read call
 * for each field when the class is initialised. The calls pass no argument, while the fallback is
 * the field's own name, so renaming a field can change the identifier it yields. The values are of
 * the kind that GPGS.ReportAchievement takes as its id.
 */
namespace Ardentine.Core;

/// <summary>The identifiers of the achievements. Each is a build setting, and its own name where the build gives none.</summary>
public static class GPGSIds
{
    /// <summary>
    /// A field and not a constant, since the value comes from a call at run time. It is read once
    /// and then stays the same.
    /// </summary>
    public static readonly string achievement_demons_killer = BuildSettings.Read();
    public static readonly string achievement_demons_slayer = BuildSettings.Read();
    public static readonly string achievement_demons_destroyer = BuildSettings.Read();
    /// <summary>
    /// The spelling counts, as this name is itself the identifier where the build gives none.
    /// </summary>
    public static readonly string achievement_demonss_annihilator = BuildSettings.Read();
    public static readonly string achievement_demons_exterminator = BuildSettings.Read();
    public static readonly string achievement_sword_master = BuildSettings.Read();
    public static readonly string achievement_hammer_master = BuildSettings.Read();
    public static readonly string achievement_scythe_master = BuildSettings.Read();
    public static readonly string achievement_combo_maker = BuildSettings.Read();
    public static readonly string achievement_combo_master = BuildSettings.Read();
    public static readonly string achievement_combo_wizard = BuildSettings.Read();
    public static readonly string achievement_energy_maker = BuildSettings.Read();
    public static readonly string achievement_energy_master = BuildSettings.Read();
    public static readonly string achievement_energy_wizard = BuildSettings.Read();
    public static readonly string achievement_brave_little_tailor = BuildSettings.Read();
    public static readonly string achievement_very_brave_little_tailor = BuildSettings.Read();
    public static readonly string achievement_mega_brave_little_tailor = BuildSettings.Read();
    public static readonly string achievement_levels_master_easy = BuildSettings.Read();
    public static readonly string achievement_levels_master_normal = BuildSettings.Read();
    public static readonly string achievement_levels_master_hard = BuildSettings.Read();
}
