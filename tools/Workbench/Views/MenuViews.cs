/*
 * Drives the menu through a MenuDriver, which presses and reaches buttons with the chosen hands.
 * Title launches the menu with made-up progress and returns the driver; Options and Upgrade go on
 * from there to deeper pages. Awaiting a screen before using its buttons keeps the presses in step
 * with the menu.
 */
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Workbench;

/// <summary>The menu's pages, reached by real presses: some with keys and some with the mouse, as they look different.</summary>
internal sealed class MenuViews : IViews
{
    /// <summary>
    /// The level pages alternate keyboard and mouse, with 4, 21, 38, 55, 72 and 89 levels won.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("menu-title", run =>
        {
            Title(run).Reach(run.Runtime.Scene.Find<MainScreen>()!.StoryButton);
            run.Play(0.3f);
        }),
        new("menu-sync", run =>
        {
            Title(run, Hands.Mouse);
            MenuScene.Instance.SyncPanel.IsActive = true;
            run.Step();
        }),
        new("menu-difficulty", run =>
        {
            var player = Title(run, won: 37);
            player.Press(player.Await<MainScreen>().StoryButton);
            player.Reach(player.Await<DifficultyScreen>().Levels.FindAll<Button>().ElementAt(1));
            run.Play(0.3f);
        }),
        new("menu-options", run => Options(run)),
        new("menu-credits", run =>
        {
            var player = Options(run, Hands.Mouse);
            player.Press(player.Await<OptionsScreen>().CreditsButton);
            player.Await<CreditsScreen>();
        }),
        .. Enumerable.Range(0, 6).Select(chapter => new View($"menu-levels-{chapter + 1}", run =>
            Title(run, chapter % 2 == 0 ? Hands.Keyboard : Hands.Mouse, won: (chapter * 17) + 4).OpenLevels(1))),
        Upgrade("common", PlayerData.UpgradeStandup, Hands.Keyboard),
        Upgrade("sword", PlayerData.UpgradeSwordAttack, Hands.Mouse),
        Upgrade("hammer", PlayerData.UpgradeHammerDamage, Hands.Gamepad),
        Upgrade("scythe", PlayerData.UpgradeScytheAirAttack, Hands.Keyboard),
    ];

    private static MenuDriver Title(HeadlessRun run, Hands hands = Hands.Keyboard, int won = 0)
    {
        run.Runtime.Launch(SceneNames.Menu);
        // Points and weapons follow from the levels won, in whole numbers: 62 won gives 1240
        // points and 1 + 62 / 30 = 3 weapons.
        var progress = App.LoadPlayerData();
        (progress.XpPoints, progress.WeaponsCount) = (won * 20, 1 + (won / 30));
        // Ranks stay between 1 and 3 and repeat every seven levels: 3, 2, 3, 1, 1, 3, 2.
        for (var level = 0; level < won; level++)
            progress.LevelRanks[1].Add(3 - (level * level % 7 % 4));
        // With nothing won no upgrade is set. Otherwise places 0, 4, 8 and so on, and 11, get 3;
        // of the rest, those with remainder 2 by three get 1, such as 2 and 5, and the others 0.
        foreach (var (place, upgrade) in PlayerData.UpgradeNames.Index().Where(_ => won > 0))
            progress.Upgrades[upgrade] = place % 4 == 0 || place == 11 ? 3 : place % 3 / 2;
        // Saved before the menu is played on, so that the progress is in place by then.
        App.SavePlayerData(progress);
        run.Play(3.5f);
        return new(run, hands);
    }

    private static MenuDriver Options(HeadlessRun run, Hands hands = Hands.Keyboard)
    {
        var player = Title(run, hands);
        player.Press(player.Await<MainScreen>().OptionsButton);
        player.Await<OptionsScreen>();
        return player;
    }

    private static View Upgrade(string page, string upgrade, Hands hands) => new($"menu-upgrade-{page}", run =>
    {
        var player = Title(run, hands, won: 62);
        player.Press(player.OpenLevels(1).UpgradeButton);
        player.ShowMove(player.Await<UpgradeScreen>(), upgrade);
        run.Play(0.5f);
    });
}
