/*
 * Checks how components and nodes come to life, fail, survive a scene change and move between
 * parents. A test builds its nodes inside its own TestRun and then advances that run by whole
 * frames with Step. What happened is read back from a list of calls, from logged errors or from
 * node state, so the moment of the Step matters as much as the assertion.
 */
namespace Ardentine.Tests;

public class LifetimeTests
{
    [Fact]
    public void A_component_is_created_at_its_first_activation_and_ends_at_the_end_of_the_frame()
    {
        using var run = new TestRun();
        var calls = new List<string>();
        var node = new Node("late") { IsActive = false };
        var probe = node.Add(new Probe("", calls));
        node.Spawn();
        run.Step();
        Assert.Empty(calls);

        node.IsActive = true;
        // Destroying straight after activation still leaves the probe alive, because destruction
        // waits for the end of the frame. The second step shows that no call is repeated.
        node.Destroy();
        Assert.NotNull(probe.Alive());
        run.Step(2);

        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], calls);
        Assert.Null(probe.Alive());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        using var run = new TestRun();
        var updates = 0;
        run.Spawn(new Probe { Updating = () => throw new InvalidOperationException("broken") });
        run.Spawn(new Probe { Updating = () => updates++ });

        run.Step(2);

        Assert.Equal(2, updates);
        Assert.Equal(2, run.Errors.RemoveAll(error => error.Contains("broken")));
    }

    [Fact]
    public void A_new_scene_ends_all_but_persistent_nodes_and_resets_the_time_scale()
    {
        using var run = new TestRun();
        var (kept, dropped) = (run.Spawn(new Probe()), run.Spawn(new Probe()));
        kept.Node.IsPersistent = true;
        // Ten seconds is far longer than the test, so the tween can only have stopped through the
        // loss of its node.
        var tween = dropped.Node.TweenX(5, 10);
        run.Runtime.Library.Scenes["Empty"] = () => [];
        run.Runtime.Clock.Scale = 0;

        run.Runtime.LoadScene("Empty");
        run.Step();

        Assert.Equal((false, true, false), (kept.IsDestroyed, dropped.IsDestroyed, tween.IsPlaying));
        Assert.Equal(1, run.Runtime.Clock.Scale);
    }

    [Fact]
    public void A_node_taken_from_a_mirrored_parent_keeps_its_place_in_the_world()
    {
        using var run = new TestRun();
        var parent = new Node("parent") { LocalPosition = new(10, 0), LocalScale = new(-2, 2), LocalRotation = 20 }.Spawn();
        var child = parent.AddChild("child", 1, 2);
        child.LocalRotation = 30;
        // A point off the child's origin moves with rotation and mirroring too, so a matching
        // origin alone would not pass.
        var tip = child.ToWorld(new(1, 0.5f));

        child.MoveUnder(null);
        parent.X = 0;

        Assert.Equal(0, Vector2.Distance(tip, child.ToWorld(new(1, 0.5f))), 1e-4f);
    }
}
