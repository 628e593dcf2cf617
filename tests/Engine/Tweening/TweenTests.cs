/*
 * Checks the values a tween gives a node and the callbacks it raises. The test class is built anew
 * for each case, so a test starts with a fresh run and a node at x = 10. Tests start a tween, play
 * the run for part or all of its length, and compare the position with one worked out by hand.
 */
namespace Ardentine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new Node("moved") { LocalPosition = new(10, 0) }.Spawn();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Neighbouring samples 1/2000 apart may differ by at most 0.01, which catches jumps where the
    /// pieces of a curve meet.
    /// </summary>
    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(ease.At(i / 2000f), ease.At((i + 1) / 2000f), 0.01f)));

    [Fact]
    public void A_relative_from_tween_jumps_at_once_and_returns_after_its_delay()
    {
        // The start becomes 10 + 4 = 14 and the end stays 10. At 1.25 seconds a quarter of the way
        // is done after the delay: 14 - 4 * 0.25 = 13.
        _node.TweenX(4, 1).Relative().From().After(1).Eased(Ease.Linear);
        Assert.Equal(14, _node.X);

        _run.Play(1.25f);
        Assert.Equal(13, _node.X, 1e-3f);
        _run.Play(1);
        Assert.Equal(10, _node.X);
    }

    [Fact]
    public void A_yoyo_comes_back_and_reports_each_loop()
    {
        var seen = new List<float>();
        // The -1 marks completion, so the list also proves that the last loop is reported before
        // the end.
        _node.TweenX(20, 0.5f).Looped(2, yoyo: true).OnLoop(() => seen.Add(_node.X)).Then(() => seen.Add(-1));

        _run.Play(2);

        Assert.Equal([20, 10, -1], seen.Select(x => MathF.Round(x, 2)));
    }

    [Theory]
    [InlineData("kill", 15, 0)]
    [InlineData("pause", 15, 0)]
    [InlineData("complete", 20, 1)]
    [InlineData("complete quietly", 20, 0)]
    public void Stopping_a_tween_halfway(string how, float x, int completions)
    {
        var calls = 0;
        var tween = _node.TweenX(20, 1).Eased(Ease.Linear).Then(() => calls++);
        _run.Play(0.5f);

        if (how == "kill")
            _node.KillTweens();
        else if (how == "pause")
            tween.IsPaused = true;
        else
            tween.Complete(runCallbacks: how == "complete");
        Assert.False(tween.IsPlaying);
        _run.Play(1);

        Assert.Equal(x, _node.X, 1e-3f);
        Assert.Equal(completions, calls);
    }

    [Fact]
    public void A_shake_ends_in_place_and_leaves_the_generator_of_play_alone()
    {
        // The first value of a second generator with the same seed. Had the shake drawn from the
        // run's generator, that one would already be further on.
        var expected = new Dice(_run.Runtime.Random.Seed).Value();
        _node.Shake(0.5f, strength: 3, vibrato: 20);

        _run.Step(2);
        Assert.NotEqual(new(10, 0), _node.Position);
        _run.Play(1);

        Assert.Equal(new(10, 0), _node.Position);
        Assert.Equal(expected, _run.Runtime.Random.Value());
    }
}
