/*
 * Follows a won level from its rating to everything that depends on it: saved ranks and points,
 * kill counts, achievements, ads and the events of a trial. The first test calls LevelResult.Rate
 * directly, while the others build a Fight, win its wave and read what reached the files, the log
 * or the ad counter. Progress is prepared through a callback that edits the player data before the
 * fight. Results are read only after the completed window has opened, some frames have passed or
 * the fight has been left, since they don't all appear within the winning call.
 */
using System.Text.RegularExpressions;
using Ardentine.Battle;
using Ardentine.Core;
using static Ardentine.Tests.Fight;

namespace Ardentine.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData(130, 2.4, 2, false, 2, 3, 2)]
    [InlineData(130, 2.4, 2, true, 2, 3, 1)]
    [InlineData(120.5, 2.5, 2, false, 3, 3, 3)]
    [InlineData(120.6, 3.5, 1, false, 2, 1, 1)]
    [InlineData(100, 0, 4, false, 3, 3, 3)]
    [InlineData(500, 9, 1, true, 0, 0, 0)]
    public void The_rank_is_the_rounded_mean_of_three(
        float time, float damage, int style, bool revived, int timeRank, int damageRank, int rank)
    {
        // Time rank, damage rank and style are averaged and rounded: 2, 3 and 2 give 2.33, so 2,
        // while 3, 3 and 2 give 2.67, so 3. A revival takes one off, which turns that 2 into 1,
        // but the rank doesn't sink below 0, as the last row shows. A style of 4 still ends at
        // rank 3.
        var result = LevelResult.Rate(Level(), time, damage, style, revived);

        Assert.Equal((timeRank, damageRank, rank), (result.TimeRank, result.DamageRank, result.Rank));
    }

    // These wins have no style, so they are rated B.
    [Theory]
    [InlineData(null, 0, 2, 75)]
    [InlineData(0, 0, 2, 50)]
    [InlineData(2, 0, 2, 10)]
    [InlineData(3, 0, 3, 10)]
    [InlineData(null, 99990, 2, 99999)]
    public void A_win_keeps_the_best_rank_and_pays_for_the_improvement(int? oldRank, int points, int savedRank, int savedPoints)
    {
        using var fight = new Fight(Level(Wave(2)), progress: data =>
        {
            data.XpPoints = points;
            // Null leaves the list empty, which stands for a level not won before and pays more
            // than a stored rank of 0.
            if (oldRank is { } rank)
                data.LevelRanks[1].Add(rank);
        });

        fight.WinWave(Weapons.Scythe);
        fight.Run.PlayUntil(() => fight.Game.CompletedWindow.Node.IsActive);

        var saved = fight.Files.Progress();
        // A lower result doesn't replace a better one: the stored 3 stays. A first win at rank 2
        // pays 75, a rise from 0 to 2 pays 50, and a win without improvement pays 10. The sum is
        // capped, so 99990 plus 75 gives 99999.
        Assert.Equal([savedRank], saved.LevelRanks[1]);
        Assert.Equal((savedPoints, 2, 2), (saved.XpPoints, saved.DemonsKilled[Weapons.Scythe], saved.LevelRanks.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_win_is_saved_once_however_soon_the_scene_ends(float seconds)
    {
        using var fight = new Fight(Level(Wave(1)));
        var playedBefore = App.CachedPlayerData.PlayedTime;
        fight.WinWave();
        fight.Run.Play(seconds);

        // Leaving is tried both directly after the win and five seconds later, so the save may not
        // depend on how far the ending has played.
        fight.Leave();

        var saved = fight.Files.Progress();
        // A win booked twice would show as 85 points, because a repeat at the same rank pays
        // another 10.
        Assert.Equal((75, playedBefore + 1), (saved.XpPoints, saved.PlayedTime));
    }

    [Fact]
    public void A_trial_ends_at_the_menu()
    {
        using var fight = new Fight(isTrial: true);

        // The game scene is entered again by way of the menu, and Test must be false on the Game
        // instance which that second load creates.
        foreach (var scene in new[] { SceneNames.Menu, SceneNames.Game })
        {
            fight.Run.Runtime.LoadScene(scene);
            fight.Run.Step(2);
        }

        Assert.False(Game.Instance!.Test);
    }

    [Theory]
    [InlineData(Weapons.Sword, 2999, 0, "sword_master demons_killer demons_slayer")]
    [InlineData(Weapons.Hammer, 2999, 0, "hammer_master demons_killer demons_slayer")]
    [InlineData(Weapons.Scythe, 2998, 0, "demons_killer demons_slayer")]
    [InlineData(Weapons.Pistols, 999, 0, "demons_killer")]
    [InlineData(Weapons.Sword, 0, 48, "")]
    [InlineData(Weapons.Sword, 0, 49, "levels_master_normal")]
    public void A_win_counts_towards_the_achievements_for_kills_and_ranks(int weapon, int kills, int topRanks, string reported)
    {
        var level = Level(Wave(1));
        // Without style the win would only be rated 2. The bonus lifts it to the top rank, so this
        // win itself counts: 49 top ranks become 50 and earn the achievement, 48 become 49 and do
        // not.
        level.StyleRankBonus = 3;
        using var fight = new Fight(level, index: 70, progress: data =>
        {
            data.DemonsKilled[weapon] = kills;
            // Ranks for levels 0 to 69 make level 70 the next one to be won, so its rank is added
            // to the list and replaces none.
            data.LevelRanks[1] = [.. Enumerable.Range(0, 70).Select(index => index < topRanks ? 3 : 2)];
        });

        // The wave holds one enemy, so each kill count grows by one: 2999 reaches the 3000 of a
        // weapon's master, 2998 falls one short.
        fight.WinWave(weapon);
        fight.Run.Step();

        var ids = fight.Run.Lines.Select(line => Regex.Match(line, "achievement_([a-z_]+) reported"))
            .Where(match => match.Success);
        Assert.Equal(reported, string.Join(' ', ids.Select(match => match.Groups[1].Value)));
    }

    [Theory]
    [InlineData(14, new[] { 1, 1, 2 })]
    [InlineData(15, new[] { 1, 2, 3 })]
    [InlineData(89, new[] { 0, 0, 0 })]
    public void An_interstitial_follows_every_win_but_the_last_levels_and_early_on_every_second(int index, int[] totals)
    {
        var ads = new CountedAds();
        using var fight = new Fight(Level(Wave(1)), index, ads: ads);

        foreach (var total in totals)
        {
            // The window is fetched anew in each round, because the restart at the end of the
            // round loads the scene again.
            var window = fight.Game.CompletedWindow;
            fight.WinWave();
            fight.Run.PlayUntil(() => window.Node.IsActive);
            window.RestartButton.Submit();
            fight.Run.PlayUntil(() => !SceneLoader.IsLoading);

            // The totals run on over the rounds: 1, 1, 2 at level 14 means an ad after the first
            // and third win, and 1, 2, 3 at level 15 one after each.
            Assert.Equal(Enumerable.Repeat(AdsManager.Interstitial, total), ads.Shown);
        }
    }

    [Fact]
    public void A_trial_far_beyond_the_players_progress_unlocks_and_saves_nothing()
    {
        using var fight = new Fight(Level(Wave(1)), index: 30, difficulty: 2, isTrial: true);
        var before = fight.Files.Disk.Read(App.PlayerDataFilename);

        fight.WinWave();
        fight.Run.PlayUntil(() => fight.Game.CompletedWindow.Node.IsActive);
        fight.Leave();

        // Comparing the stored bytes covers the whole record, so any change to ranks, points or
        // played time would be noticed. The completion event is still expected.
        Assert.Equal(before, fight.Files.Disk.Read(App.PlayerDataFilename));
        Assert.Equal(["Completed 2: 30"], fight.Events);
    }
}
