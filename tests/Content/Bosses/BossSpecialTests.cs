/*
 * Checks two boss attacks by following the names of the animator's states. Meet brings the hero to
 * the boss, waits for its idle state and clears the dialogs; AwaitState then runs the game until
 * one of the given states comes up and tells which one it was, so the tests can branch on it.
 */
using Ardentine.Battle;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>What the Worm's burrowing and the King's volleys promise beyond a wind-up.</summary>
public sealed class BossSpecialTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Each_of_the_Worms_pop_ups_is_announced_in_time_to_walk_away(int fps)
    {
        using var run = new TestRun(fps);
        var (game, worm) = Meet(run, level: 75);
        // Lowers the health to 60 percent, from where the test waits for the Worm to bury itself.
        worm.Health = worm.MaxHealth * 0.6f;
        AwaitState(run, worm, "Buried");

        var (notices, damage) = (0, game.Hero.TotalDamage);
        // One round for each pop-up, until the Worm surfaces for good.
        while (AwaitState(run, worm, "Stalking", "Surface") == "Stalking")
        {
            notices++;
            run.Play(0.25f);
            // Walks towards the middle, so that a wall cannot stop him. He sets off a quarter of a
            // second after the notice.
            var way = game.Hero.Node.X > 0 ? Key.Left : Key.Right;
            run.Runtime.Input.Report(way, isDown: true);
            Assert.Equal("Snap", AwaitState(run, worm, "Snap", "Chew", "Surface"));
            run.Runtime.Input.Report(way, isDown: false);
        }

        Assert.Equal((6, damage), (notices, game.Hero.TotalDamage));
    }

    [Fact]
    public void The_Kings_shells_fall_all_over_the_arena_and_the_view_closes_in_again_afterwards()
    {
        using var run = new TestRun(fps: 30);
        var (game, king) = Meet(run, level: 90);
        game.Hero.Health = 1000;
        AwaitState(run, king, "Volley");
        Assert.True(game.CameraFollow.OrthoZoom > 1);

        var landings = new HashSet<float>();
        run.PlayUntil(() =>
        {
            // Polled while the volley lasts. A shell lying still is found again and again, but the
            // set keeps its place once.
            landings.UnionWith(
                run.Runtime.Scene.FindAll<Projectile>().Where(shell => !shell.Body.IsFlying).Select(shell => shell.Node.X));
            return king.IsStandState;
        });

        Assert.All(landings, x => Assert.InRange(x, -12, 12));
        // Four bands, five units wide, cover the arena from -10 to 10, and each must have been
        // hit.
        Assert.All((float[])[-7.5f, -2.5f, 2.5f, 7.5f], quarter => Assert.Contains(landings, x => MathF.Abs(x - quarter) < 2.5f));
        Assert.Equal(1, game.CameraFollow.OrthoZoom);
    }

    private static (Game Game, EnemyController Boss) Meet(TestRun run, int level)
    {
        run.Runtime.IsDrawing = false;
        var boss = run.MeetBoss(level);
        AwaitState(run, boss, "Idle");
        run.ReadDialogs();
        return (Game.Instance!, boss);
    }

    private static string AwaitState(TestRun run, EnemyController boss, params string[] names)
    {
        run.PlayUntil(() => names.Contains(boss.Animator.State.Name), atMost: 150);
        return boss.Animator.State.Name;
    }
}
