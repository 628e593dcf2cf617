/*
 * Plays state graphs and poses on a TestRun's clock and checks the transforms, states and
 * callbacks that result. An Animator moves by itself while the run plays; the test of planted feet
 * has none and sets its puppet to chosen times with Show.
 */
namespace Ardentine.Tests;

public class AnimatorTests
{
    private static readonly Symbol Go = Symbol.Of("Go");

    /// <summary>
    /// In 2.95 seconds the 0.3 second loop starts ten times, the last at 2.7, and that turn's
    /// advance is over by 2.9. This gives ten units, negative because the node is mirrored. The
    /// window of 2 milliseconds is shorter than a frame even at 144 fps, yet its probe must update
    /// once a turn.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_loop_covers_the_same_ground_and_opens_even_the_shortest_window_once_a_turn(int fps)
    {
        using var run = new TestRun(fps);
        var (events, calls) = (0, new List<string>());
        var graph = new StateGraph();
        graph.State("walk", Clip.Loop(0.3f).Advance(0.1f, 0.2f, units: 1, Ease.OutCubic).Show("area", 0.111f, 0.113f))
            .At(0, _ => events++);
        var node = new Node("walker") { LocalScale = new(-1, 1) };
        node.AddChild(new Node("area") { IsActive = false }).Add(new Probe("", calls));
        node.Add(new Animator(graph));
        node.Spawn();

        run.Play(2.95f);

        Assert.Equal(-10, node.X, 1e-3f);
        Assert.Equal((10, 10), (events, calls.Count(call => call == "update")));
    }

    /// <summary>
    /// The transition opens at 0.5 and a trigger is remembered for 0.2 seconds. Pressed at 0.1 it
    /// has lapsed by 0.3; pressed at 0.4 it would last until 0.6, so it is used. Either way it must
    /// no longer be set at the end.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "first")]
    [InlineData(0.4f, "second")]
    public void A_trigger_waits_for_its_transition_only_as_long_as_the_graph_remembers(float pressedAt, string state)
    {
        using var run = new TestRun();
        var graph = new StateGraph().Forget(0.2f, Go);
        graph.State("first", Clip.Once(1)).To(graph.State("second", Clip.Once(1)), after: 0.5f, When.Trigger(Go));
        var animator = run.Spawn(new Animator(graph));

        run.Play(pressedAt);
        animator.Trigger(Go);
        run.Play(1);

        Assert.Equal((state, false), (animator.State.Name, animator.GetBool(Go)));
    }

    [Fact]
    public void Feet_stay_planted_and_the_second_hand_on_the_grip_while_the_body_moves()
    {
        using var run = new TestRun();
        var skeleton = new Skeleton();
        var hips = skeleton.Bone("hips", skeleton.Root, 0, 1.5f);
        var leg = skeleton.Limb("leg", hips, 0, 0, 0.9f, 0.8f, LimbAim.Planted, Bend.Forward);
        var arm = skeleton.Limb("arm", hips, 0, 1, 0.6f, 0.6f, LimbAim.Swung, Bend.Back);
        var other = skeleton.Limb("other", hips, 0.1f, 1, 0.6f, 0.6f, LimbAim.Swung, Bend.Back, grips: arm.End);
        var start = skeleton.Rest.Plant(leg, 0.4f, 0).Swing(arm, 80, 0.6f, 120).Grip(other, 0.3f);
        // The second pose is derived from the first, so it inherits the planted foot and the grip
        // while the hips shift, sink and turn.
        var clip = Clip.Once(1).Pose(0, start).Pose(1, start.Move(hips, 0.5f, -0.6f).Turn(hips, -40).Swing(arm, -40, 0.7f, -20));
        var puppet = Puppet.Build(new("figure") { LocalScale = new(-1, 1) }, skeleton, clip);

        for (var time = 0f; time <= 1; time += 0.1f)
        {
            puppet.Show(clip, time);
            // The foot is planted at 0.4, and the figure's mirrored scale puts that at -0.4 in the
            // world.
            Assert.Equal(0, Vector2.Distance(new(-0.4f, 0), puppet[leg.End].Position), 1e-3f);
            Assert.Equal(0, puppet[leg.End].Rotation, 1e-2f);
            Assert.Equal(0, Vector2.Distance(puppet[arm.End].ToWorld(new(0.3f, 0)), puppet[other.End].Position), 1e-3f);
        }
    }

    [Fact]
    public void A_cross_fade_does_not_unwind_a_somersault()
    {
        using var run = new TestRun();
        var skeleton = new Skeleton();
        var graph = new StateGraph();
        var flip = graph.State(
            "flip", Clip.Once(0.5f).Pose(0, skeleton.Rest).Pose(0.5f, skeleton.Rest.Turn(skeleton.Root, -360)));
        flip.To(graph.State("fall", Clip.Once(1).Pose(0, skeleton.Rest)), after: 0.5f, fade: 0.3f);
        var node = new Node("figure");
        var root = Puppet.Build(node, skeleton, flip.Clip)[skeleton.Root];
        node.Add(new Animator(graph));
        node.Spawn();

        // A third of the way into the 0.3 second fade. Blending -360 back to 0 evenly would have
        // the root near -240 here, far from the upright it should show.
        run.Play(0.6f);

        Assert.Equal(0, Angles.Between(0, root.Rotation), 1f);
    }
}
