/*
 * Plays the game from an empty store to a bought upgrade, quits, and starts a second run on the
 * same store to see what was kept. Start makes both runs, and the MemoryFileStore is the only
 * object handed from one to the other. Win fights a level through, and Use turns each of its moves
 * into a key, a pad button or a press on the on-screen control, depending on the Hands under test.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>The whole real game from a fresh install, by one kind of input alone.</summary>
public class NewPlayerTests
{
    [Theory]
    [MemberData(nameof(MenuPagesTests.AllHands), MemberType = typeof(MenuPagesTests))]
    public void A_new_player_wins_buys_an_upgrade_quits_and_finds_it_all_kept(Hands hands)
    {
        var files = new MemoryFileStore();
        int won, points;
        using (var run = Start(files))
        {
            var player = new MenuDriver(run, hands);
            player.OpenLevels(difficulty: 0);
            player.StartLevel(0);
            player.WatchStory();

            var result = Win(run, player, hands);
            // Plays on through the next levels until the points cover the price of the first
            // move's first level, however many wins that takes.
            while (App.CachedPlayerData.XpPoints < App.Moves[0].Moves[0].Levels[0].Cost)
            {
                player.Press(result.NextLevelButton);
                result = Win(run, player, hands);
            }

            // CurrentGameLevel counts from zero, so after winning index 2 this is 3: the number of
            // levels won and also the index of the next one, which StartLevel opens below.
            won = App.CurrentGameLevel + 1;
            player.Press(result.UpgradeButton);
            var upgrades = player.Await<UpgradeScreen>();
            player.Buy(upgrades, PlayerData.UpgradeLife);
            player.GoBack(upgrades);
            // Read after the purchase, so the second run must show what was left and not what was
            // earned.
            points = App.CachedPlayerData.XpPoints;

            player.StartLevel(won);
            var game = player.Await<Game>();
            Assert.Equal(6, game.Hero.Health);
            Use(run, player, hands, Key.Escape, Key.PadStart, game.Gamepad.Keys.Pause, frames: 2);
            player.Press(player.Await<PauseWindow>().ExitButton);
            player.GoBack(player.Await<LevelSelectScreen>());
            player.GoBack(player.Await<DifficultyScreen>());
            player.Press(player.Await<MainScreen>().ExitButton);
            Assert.True(run.Device.HasQuit);
            Assert.Empty(run.Faults);
        }

        using var again = Start(files);
        new MenuDriver(again, hands).OpenLevels(difficulty: 0);
        // The levels won and the one after them are open, hence one more than won.
        Assert.Equal(won + 1, again.Runtime.Scene.FindAll<LevelIcon>().Count(icon => icon.Button.IsUsable));
        Assert.Equal((points, 1), (App.CachedPlayerData.XpPoints, App.CachedPlayerData.Upgrades[PlayerData.UpgradeLife]));
    }

    private static TestRun Start(IFileStore files)
    {
        var run = new TestRun(files: files);
        run.Runtime.IsDrawing = false;
        run.Runtime.Launch();
        return run;
    }

    /// <summary>
    /// Walks up to the nearest demon and hits it: all that one mouse button can do, and enough for the first levels.
    /// </summary>
    private static CompletedWindow Win(TestRun run, MenuDriver player, Hands hands)
    {
        var game = player.Await<Game>();
        var (hero, keys) = (game.Hero, game.Gamepad.Keys);
        for (var moves = 0; game.Result is null; moves++)
        {
            Assert.True(moves < 5000 && !game.GameOver, $"Level {App.CurrentGameLevel + 1} was not won.");
            // A signed distance to the nearest living enemy, positive to the right: offsets of -5
            // and 2 give 2. With none alive it is 0 in a wave, which makes the hero strike on the
            // spot, and 99 between waves, which makes him walk right.
            var way = game.GetEnemies().Where(enemy => enemy.Health > 0).Select(enemy => enemy.Node.X - hero.Node.X)
                .DefaultIfEmpty(game.IsWave ? 0 : 99).MinBy(MathF.Abs);
            // Dialogs come first, as the distance means nothing until they are clicked away. A
            // strike needs an enemy nearer than 3.2 on the side the hero faces; otherwise a step
            // towards it also turns him.
            if (game.IsDialog)
                Use(run, player, hands, Key.Enter, Key.PadA, game.DialogPanel.NextButton, frames: 2);
            else if (MathF.Abs(way) < 3.2f && way * hero.Facing >= 0)
                Use(run, player, hands, Key.J, Key.PadX, keys.Attack, frames: 4);
            else if (way > 0)
                Use(run, player, hands, Key.Right, Key.PadRight, keys.Right, frames: 8);
            else
                Use(run, player, hands, Key.Left, Key.PadLeft, keys.Left, frames: 8);
        }

        return player.Await<CompletedWindow>();
    }

    /// <summary>
    /// Keys are held for a time, so frames are converted to seconds; a pointer makes a drag of zero
    /// length, which is a press held in place.
    /// </summary>
    private static void Use(TestRun run, MenuDriver player, Hands hands, Key key, Key padButton, Button onScreen, int frames)
    {
        if (player.UsesKeys)
            run.Hold(hands == Hands.Keyboard ? key : padButton, frames * run.FrameTime);
        else
            player.Drag(onScreen.ViewPosition, default, frames);
    }
}
