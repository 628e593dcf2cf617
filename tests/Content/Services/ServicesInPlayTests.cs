/*
 * Follows the services through real fights and menus instead of calling them directly. Fight sets
 * up a small level with its own store, MenuDriver presses the windows and pages that follow, and
 * the outcome is read from the saved progress, the analytics file or the achievements page.
 */
using System.Text;
using System.Text.Json;
using Ardentine.Content;
using Ardentine.Content.Services;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class ServicesInPlayTests
{
    [Fact]
    public void Defeat_video_revive_and_win_cost_one_rank_and_leave_their_events_in_the_file()
    {
        // Damage does not count here, so without the revive this is a win of rank B.
        var level = Fight.Level(Fight.Wave(1));
        level.RankDamages = [9999, 9999, 9999];
        using var fight = new Fight(level);
        // Replaces the client with one that does not write in the background, so the file is
        // complete when it is read below.
        fight.Run.Runtime.Provide<IAnalyticsClient>(new LocalAnalytics(fight.Run.Runtime, inBackground: false));
        var player = new MenuDriver(fight.Run, Hands.Mouse);

        fight.StartWave();
        fight.Run.Play(0.5f);
        fight.Hero.Hit(100);
        player.Press(player.Await<DefeatedWindow>().VideoButton);
        player.Await<RewardedCard>();
        // Escape while the video runs must not cost the player the revive, which is awaited next.
        fight.Run.Tap(Key.Escape);
        fight.Run.PlayUntil(() => fight.Game.WasRevived);
        fight.WinWave();
        player.Await<CompletedWindow>();

        Assert.Equal([1], fight.Files.Progress().LevelRanks[1]);
        var lines = Encoding.UTF8.GetString(fight.Files.Read(LocalAnalytics.FileName)).TrimEnd().Split('\n');
        Assert.Equal(
            ["Revived 1", "Completed 1"],
            lines.Select(line => JsonElement.Parse(line).GetProperty("name").GetString()));
    }

    [Theory]
    [InlineData(Hands.Gamepad)]
    [InlineData(Hands.Touch)]
    public void An_achievement_earned_in_a_level_is_found_through_the_options_after_a_restart(Hands hands)
    {
        // One short of 1000, so a kill in this wave can cross the mark.
        var fight = new Fight(Fight.Level(Fight.Wave(1)), progress: data => data.DemonsKilled[0] = 999);
        fight.WinWave();
        fight.Run.Play(3);
        // Disposed by hand and not by a using, because the first game must be closed before the
        // second starts on its files.
        fight.Dispose();

        using var run = new TestRun(files: fight.Files);
        run.Runtime.Launch(SceneNames.Menu);
        var player = new MenuDriver(run, hands);
        player.Press(player.Await<MainScreen>().OptionsButton);
        var options = player.Await<OptionsScreen>();
        player.Press(options.AchievementsButton);
        var screen = player.Await<AchievementsScreen>();
        Assert.Contains(screen.Node.FindAll<Label>(), label => label.Text == "1 / 20");

        // The page has a single button, the one that closes it; a second one would make Single
        // throw.
        player.Press(screen.Node.FindAll<Button>().Single());
        run.Play(1);
        Assert.True(screen.IsDestroyed);
        player.GoBack(options);
        player.Await<MainScreen>();
    }
}
