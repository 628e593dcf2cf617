/*
 * Signs in to the local services, reports progress or asks for a rewarded card, and plays until
 * the result can be seen. SignIn comes first in each view, as it initialises App and waits for the
 * login.
 */
using Ardentine.Content.Backdrops;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>What the local services show.</summary>
internal sealed class ServiceViews : IViews
{
    public IEnumerable<View> Views =>
    [
        new("achievements", run =>
        {
            SignIn(run);
            App.ReportAchievement(AchievementType.Kill, 5000);
            App.ReportAchievement(AchievementType.SwordKill, 3000);
            App.ReportAchievement(AchievementType.MaxCombo, 300);
            App.ReportAchievement(AchievementType.EnergyAttacks, 50);
            App.ReportAchievement(AchievementType.HitAtOnce, 7);
            App.ReportAchievement(AchievementType.LevelARankEasy, 50);
            GPGS.ShowAchievements();
            // Reports can raise unlock notices, so play goes on until no root node is one and the
            // list is clear of them.
            run.PlayUntil(() => run.Runtime.Scene.Roots.ToArray().All(root => root.Name != "Unlock notice"), atMost: 60);
        }),
        new("achievement-notice", run =>
        {
            SignIn(run);
            Vista.Drifting(0).Spawn();
            App.ReportAchievement(AchievementType.HitAtOnce, 7);
            run.Play(1);
        }),
        new("rewarded-card", run =>
        {
            SignIn(run);
            App.ShowRewarded(null);
            run.Play(1.6f);
        }),
    ];

    private static void SignIn(HeadlessRun run)
    {
        App.Init();
        run.PlayUntil(() => GPGS.IsLogined);
    }
}
