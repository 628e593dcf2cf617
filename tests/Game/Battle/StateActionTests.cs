/*
 * Tests the actions that an Animator's states carry out while they play. Each test builds a small
 * StateGraph, attaches an action through a factory passed to With, spawns the animator and lets
 * time run. The outcome is then read from the action itself, from the projectiles in the scene or
 * from the node's rotation.
 */
using Ardentine.Battle;

namespace Ardentine.Tests;

public sealed class StateActionTests
{
    [Theory]
    [InlineData(false, true, 0, 1, new[] { 0f })]
    [InlineData(false, true, 0.5, 2, new[] { 0.5f })]
    [InlineData(false, true, 3, 1, new float[0])]
    [InlineData(true, true, 0, 1, new[] { 0f, 1, 2 })]
    [InlineData(true, true, 0.2, 1, new[] { 0.2f, 1.2f, 2.2f })]
    [InlineData(true, false, 0.5, 2, new[] { 0.25f, 0.75f, 1.25f, 1.75f, 2.25f })]
    public void An_action_fires_once_in_each_pass_of_its_state(
        bool loops, bool fixedTime, float time, float speed, float[] expected)
    {
        using var run = new TestRun();
        // With FixedTime, Time is counted in seconds whatever the speed: 0.5 at speed 2 fires at
        // 0.5. Without it, Time is counted along the clip: at speed 2 a loop of length 1 takes
        // half a second, so 0.5 fires at 0.25 and every half second after that.
        var action = new Noting { FixedTime = fixedTime, Time = time };
        var graph = new StateGraph();
        // The factory hands out the one instance made above, so that its Moments can be read after
        // the run.
        graph.State("State", loops ? Clip.Loop(1) : Clip.Once(1)).With(() => action);

        run.Spawn(new Animator(graph) { Speed = speed });
        run.Play(2.5f);

        Assert.Equal(expected, action.Moments, (wanted, seen) => MathF.Abs(wanted - seen) < 0.05f);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 100, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void A_state_launches_only_an_existing_emitter_of_a_person_who_is_up(int index, float damage, int shots)
    {
        using var run = Saves.Started();
        var graph = new StateGraph();
        graph.State("Spit", Clip.Once(1)).With(() => new LaunchProjectile { Index = index });
        var enemy = Dummies.Embody(new EnemyController(), graph);
        var guns = enemy.Node.AddChild("Guns");
        // Index counts only real emitters. Index 0 therefore skips this child and fires the gun,
        // and 1 is already out of range, as is -1.
        guns.AddChild("Not a gun");
        guns.AddChild(Dummies.Gun(new(1, 0)).Node);
        enemy.Node.Add(new ProjectileLauncher { ProjectilesParent = guns });

        enemy.Node.Spawn();
        // The hit lands before the first step, so with 100 damage the enemy is down before its
        // state can launch anything.
        enemy.Hit(damage);
        run.Step();

        Assert.Equal(shots, run.Runtime.Scene.FindAll<Projectile>().Count());
    }

    [Fact]
    public void A_state_turns_its_figure_the_short_way_and_leaving_it_turns_it_back()
    {
        using var run = new TestRun();
        var graph = new StateGraph();
        graph.State("Tilt", Clip.Once(1)).With(() => new SetAngle { Angle = 300 }).Then(graph.State("Rest", Clip.Loop(1)));
        var node = run.Spawn(new Animator(graph)).Node;

        // An angle of 300 is the same direction as -60, and the figure must get there through 60
        // degrees rather than 300.
        run.Play(1);
        Assert.Equal(-60, node.LocalRotation, 1.5f);
        // Tilt has ended and Rest has taken over, which sets no angle itself, so the return to 0
        // comes from leaving Tilt.
        run.Play(1.1f);
        Assert.Equal(0, node.LocalRotation, 0.001f);
    }

    private sealed class Noting : BaseStateAction
    {
        public List<float> Moments { get; } = [];

        protected override void Action(Animator animator) => Moments.Add((float)Runtime.Current.Clock.Time);
    }
}
