/*
 * Holds routines, tweens and animation events to the same game clock at several frame rates and
 * time scales. StartEverything starts one task of each kind, all built to last one second, and
 * returns a dictionary that fills as they end while the run is played. The tests then compare the
 * recorded times, or just the names, with what the time scale allows.
 */
namespace Ardentine.Tests;

public class TimingTests
{
    public static IEnumerable<object[]> Paces =>
        from fps in new[] { 30, 60, 144 } from scale in new[] { 1, 0.5f, 0.1f } select new object[] { fps, scale };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Routines_tweens_and_animation_events_keep_game_time(int fps, float scale)
    {
        using var run = new TestRun(fps);
        var clock = run.Runtime.Clock;
        clock.Scale = scale;

        var ends = StartEverything(run, () => clock.RealTime);
        // Scaled tasks need 1 / scale real seconds, so at scale 0.1 they end at 10 and the run
        // lasts 15. The tolerance is one frame plus one percent.
        run.Play(1.5f / scale);

        Assert.Equal(1, ends["unscaled"], run.FrameTime * 1.01);
        Assert.All(["routine", "tween", "fixed", "event"], name => Assert.Equal(1 / scale, ends[name], run.FrameTime * 1.01));
    }

    [Fact]
    public void At_time_scale_zero_only_unscaled_tweens_move()
    {
        using var run = new TestRun();
        run.Runtime.Clock.Scale = 0;

        var ends = StartEverything(run, () => 0);
        run.Play(3);

        Assert.Equal(["unscaled"], ends.Keys);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_node_is_switched_off()
    {
        using var run = new TestRun();
        var owner = run.Spawn(new Probe());
        var hasEnded = false;
        // Left alone, this would end after 2 * 0.1 seconds, well inside the second played below.
        owner.Run(Waits(2, 0.1f, () => hasEnded = true));

        owner.Node.IsActive = false;
        owner.Node.IsActive = true;
        run.Play(1);

        Assert.False(hasEnded);
    }

    /// <summary>Starts five things that each take a second, and notes when each ends. Ending twice is a logged error.</summary>
    private static Dictionary<string, double> StartEverything(TestRun run, Func<double> now)
    {
        // Add throws on a key that is already present, which is how a second ending shows up.
        var ends = new Dictionary<string, double>();
        var owner = run.Spawn(new Probe());
        owner.Run(Waits(20, 0.05f, () => ends.Add("routine", now())));
        // The delay counts once and the loop twice: 0.3 + 2 * 0.35 = 1.
        Tween.Timer(owner.Node, 0.35f).After(0.3f).Looped(2).Then(() => ends.Add("tween", now()));
        Tween.Timer(owner.Node, 1).InFixedSteps().Then(() => ends.Add("fixed", now()));
        Tween.Timer(owner.Node, 1).Unscaled().Then(() => ends.Add("unscaled", now()));

        var graph = new StateGraph();
        var states = Enumerable.Range(0, 7).Select(i => graph.State($"{i}", Clip.Once(0.15f))).ToList();
        for (var i = 1; i < states.Count; i++)
            states[i - 1].Then(states[i]);
        // Six earlier states of 0.15 take 0.9 seconds, so the event in the seventh falls at 0.999.
        states[^1].At(0.099f, _ => ends.Add("event", now()));
        run.Spawn(new Animator(graph));
        return ends;
    }

    /// <summary>
    /// Waits in nested routines, one level per wait, so that time lost on entering or leaving a
    /// routine would add up. A count below one still waits once.
    /// </summary>
    private static IEnumerator<Wait> Waits(int count, float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        if (count > 1)
            yield return Wait.For(Waits(count - 1, seconds, then));
        else
            then();
    }
}
