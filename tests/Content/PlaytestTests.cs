/*
 * Lets bots play real levels and judges the fights by their Outcome. Some tests go through
 * Playtest, which plays whole levels or a campaign and returns its attempts; others build a
 * TestRun, start a SingleLevel in it and let a Referee watch or step it themselves. In the second
 * kind a Bot has to be joined by hand, and a test that leaves it out has nobody playing the hero.
 */
using Ardentine.Core;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class PlaytestTests
{
    [Theory]
    [InlineData(BotKind.Skilled, 30, Outcome.Won)]
    [InlineData(BotKind.Skilled, 60, Outcome.Won)]
    [InlineData(BotKind.Skilled, 144, Outcome.Won)]
    [InlineData(BotKind.Idle, 60, Outcome.Lost)]
    public void The_first_levels_are_won_by_playing_and_only_so(BotKind bot, int fps, Outcome outcome)
    {
        var playtest = new Playtest { Bot = bot, Fps = fps, Attempts = 1 };
        // Levels 1 to 4, each with the single attempt allowed above, so one unexpected outcome
        // fails the test.
        foreach (var (attempts, faults) in Enumerable.Range(1, 4).Select(playtest.PlayLevel))
        {
            Assert.Empty(faults);
            Assert.Equal(outcome, Assert.Single(attempts).Outcome);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(90)]
    public void A_boss_shows_all_its_moves_before_it_falls(int level)
    {
        using var run = new TestRun();
        run.Runtime.IsDrawing = false;
        SingleLevel.Start(run, level);
        Bot.Join(run);
        var game = Battle.Game.Instance!;
        // The boss is not there at the start, so its Animator can be taken only once the first
        // enemy has appeared.
        run.PlayUntil(() => game.Enemies.Length > 0);
        var boss = game.Enemies[0].Animator;

        // The Worm chews only on a hero who failed to dodge its grab.
        var unseen = boss.Graph.States.Where(state => state.Name != "Chew").ToHashSet();
        // Strikes off the boss's current state at each update; what is left when the fight ends
        // was never shown.
        run.Spawn(new Probe { Updating = () => unseen.Remove(boss.State) });

        Assert.Equal(Outcome.Won, new Referee(run).Watch().Outcome);
        Assert.Empty(unseen);
    }

    [Fact]
    public void A_seed_decides_the_whole_fight()
    {
        static Attempt Play(int seed) => new Playtest { Seed = seed, Fps = 30 }.PlayLevel(9).Attempts[0];

        var first = Play(1);
        Assert.Equal(first, Play(1));
        // Without this, a Playtest that ignored its seed would pass as well.
        Assert.NotEqual(first, Play(2));
    }

    [Fact]
    public void A_campaign_leads_from_a_fresh_save_through_the_shop_from_level_to_level()
    {
        var attempts = new List<Attempt>();

        Assert.Empty(new Playtest { Fps = 30 }.PlayCampaign(attempts.Add, lastLevel: 4));
        // Lost attempts are dropped first, so a level may be retried: 1 won, 2 lost, 2 won, 3 won,
        // 4 won still passes.
        Assert.Equal([1, 2, 3, 4], attempts.Where(attempt => attempt.Outcome == Outcome.Won).Select(attempt => attempt.Level));
    }

    [Fact]
    public void A_level_that_nobody_can_end_is_stuck()
    {
        // No Bot joins here, so the Referee must end the watch by itself.
        using var run = new TestRun(fps: 30);
        SingleLevel.Start(run, level: 1);

        Assert.Equal(Outcome.Stuck, new Referee(run).Watch().Outcome);
    }

    [Theory]
    [InlineData(EnemyType.FlyingHunter)]
    [InlineData(EnemyType.Bull)]
    [InlineData(EnemyType.Dog)]
    [InlineData(EnemyType.Destroyer)]
    [InlineData(EnemyType.Blade)]
    [InlineData(EnemyType.Nimble)]
    public void A_demon_with_a_long_reach_does_not_attack_from_behind_the_wall(EnemyType kind)
    {
        using var run = new TestRun();
        SingleLevel.Start(run, level: 1);
        run.Step();
        var hero = Battle.Game.Instance!.Hero;
        // The demon starts 4 units outside the left wall with the hero right at it, so a long
        // reach could hit him from there. It must have come inside by its first attack.
        var demon = App.CreateEnemy(kind);
        (hero.Node.X, demon.Node.X) = (hero.LeftWall, hero.LeftWall - 4);

        run.PlayUntil(() => demon.Animator.State.Name == "Attack");
        Assert.InRange(demon.Node.X, hero.LeftWall, hero.RightWall);
    }
}
