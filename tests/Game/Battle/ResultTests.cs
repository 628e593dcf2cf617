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
            if (oldRank is { } rank)
                data.LevelRanks[1].Add(rank);
        });

        fight.WinWave(Weapons.Scythe);
        fight.Run.PlayUntil(() => fight.Game.CompletedWindow.Node.IsActive);

        var saved = fight.Files.Progress();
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

        fight.Leave();

        var saved = fight.Files.Progress();
        Assert.Equal((75, playedBefore + 1), (saved.XpPoints, saved.PlayedTime));
    }

    [Fact]
    public void A_trial_far_beyond_the_players_progress_unlocks_and_saves_nothing()
    {
        using var fight = new Fight(Level(Wave(1)), index: 30, difficulty: 2, isTrial: true);
        var before = fight.Files.Disk.Read(App.PlayerDataFilename);

        fight.WinWave();
        fight.Run.PlayUntil(() => fight.Game.CompletedWindow.Node.IsActive);
        fight.Leave();

        Assert.Equal(before, fight.Files.Disk.Read(App.PlayerDataFilename));
        Assert.Equal(["Completed 2: 30"], fight.Events);
    }
}
