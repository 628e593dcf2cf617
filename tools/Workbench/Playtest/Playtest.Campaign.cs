/*
 * Plays a story from the title page to its end in one headless run, so that points, upgrades and
 * ranks carry over from level to level. PlayStory opens a difficulty, and for each level Win waits
 * for the battle, has it watched and restarts it after a defeat. Between levels GoOn goes straight
 * on or shops first. The steps rely on the page that the step before left open.
 */
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Workbench;

// The whole story from a fresh save, through the real menus.
public sealed partial class Playtest
{
    private const int Normal = 1, Hard = 2;

    /// <summary>Plays until the last level is won or one is given up, and returns the faults that the run logged.</summary>
    public List<string> PlayCampaign(Action<Attempt> report, int lastLevel = int.MaxValue)
    {
        using var run = NewRun();
        var menus = new MenuDriver(run);
        run.Runtime.Launch();
        run.Runtime.Random.Seed = Seed;
        // Hard is played only after all of Normal has been won in the same run. The last level
        // asked for limits the chosen difficulty alone.
        if (Difficulty != Hard || PlayStory(run, menus, Normal, report, int.MaxValue))
            PlayStory(run, menus, Difficulty, report, lastLevel);
        return [.. run.Faults];
    }

    private static void AwaitBattle(HeadlessRun run, MenuDriver menus)
    {
        // The count is taken before the new scene loads, so that a battle still standing from the
        // last try is not mistaken for the next. Cartoons may load in between, hence the wait for
        // a battle as well.
        var scenes = run.Runtime.Scene.LoadCount;
        LeafThroughCartoons(run, menus, () => run.Runtime.Scene.LoadCount > scenes && Battle.Game.Instance is not null);
    }

    private static void LeafThroughCartoons(HeadlessRun run, MenuDriver menus, Func<bool> until) => run.PlayUntil(
        () =>
        {
            // The condition itself does the pressing, each time it is checked while a cartoon is
            // open.
            if (run.Runtime.Scene.Name is SceneNames.StartCartoons or SceneNames.FinalCartoons && !SceneLoader.IsLoading)
                menus.TurnPanel();
            return until();
        },
        atMost: 120);

    private static void GoShopping(MenuDriver menus)
    {
        var page = menus.Await<UpgradeScreen>();
        while (Shopper.NextPurchase(App.CachedPlayerData) is var (upgrade, _))
        {
            var points = App.CachedPlayerData.XpPoints;
            menus.Buy(page, upgrade);
            // An unchanged balance would bring up the same offer again and keep the loop going
            // forever.
            if (App.CachedPlayerData.XpPoints == points)
                throw new InvalidOperationException($"{upgrade} was not sold.");
        }

        menus.GoBack(page);
    }

    private static void GoOn(MenuDriver menus, int nextLevel)
    {
        var window = menus.Await<CompletedWindow>();
        if (Shopper.NextPurchase(App.CachedPlayerData) is null)
        {
            menus.Press(window.NextLevelButton);
            return;
        }

        menus.Press(window.UpgradeButton);
        GoShopping(menus);
        // Levels count from 1 here, but the menu takes an index.
        menus.StartLevel(nextLevel - 1);
    }

    private bool PlayStory(HeadlessRun run, MenuDriver menus, int difficulty, Action<Attempt> report, int lastLevel)
    {
        menus.OpenLevels(difficulty);
        menus.StartLevel(0);
        var levels = App.GetCurrentGameLevels().Count;
        for (var level = 1; level <= levels; level++)
        {
            // Also false when the last level asked for is won, as the story is not finished then.
            if (!Win(run, menus, level, report) || level == lastLevel)
                return false;
            if (level < levels)
                GoOn(menus, level + 1);
        }

        menus.Press(menus.Await<CompletedWindow>().NextLevelButton);
        LeafThroughCartoons(run, menus, () => run.Runtime.Scene.Name == SceneNames.Menu);
        // Back to the title page, where OpenLevels starts for the next difficulty.
        menus.GoBack(menus.Await<LevelSelectScreen>());
        menus.GoBack(menus.Await<DifficultyScreen>());
        return true;
    }

    private bool Win(HeadlessRun run, MenuDriver menus, int level, Action<Attempt> report)
    {
        for (var number = 1; ; number++)
        {
            AwaitBattle(run, menus);
            var attempt = Watch(run, level, number);
            report(attempt);
            // A stuck battle is not tried again, since only a defeat brings up the window with the
            // restart button.
            if (attempt.Outcome != Outcome.Lost || number == Attempts)
                return attempt.Outcome == Outcome.Won;
            menus.Press(menus.Await<DefeatedWindow>().RestartButton);
        }
    }
}
