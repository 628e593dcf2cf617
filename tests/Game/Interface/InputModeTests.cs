using Ardentine.Interface;

namespace Ardentine.Tests;

public sealed class InputModeTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<InputMode> _switches = [];

    public InputModeTests()
    {
        _run.Spawn(new InputModeChecker());
        InputModeChecker.InputChanged += _switches.Add;
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(Key.Left, true)]
    [InlineData(Key.PadA, true)]
    [InlineData(Key.E, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Escape, false)]
    public void Only_the_fighting_keys_take_the_pointer_away(Key key, bool switches)
    {
        _run.Tap(key);

        Assert.Equal(switches ? [InputMode.Keys] : [], _switches);
        Assert.Equal((switches, !switches), (_run.Device.IsCursorLocked, _run.Runtime.Widgets.IsPointerEnabled));
    }

    [Fact]
    public void A_pointer_that_is_down_wins_over_held_keys()
    {
        var input = _run.Runtime.Input;
        input.Report(new Touch(1, default, TouchPhase.Began));
        input.Report(Key.Space, isDown: true);
        _run.Step(3);
        Assert.Empty(_switches);

        input.Report(new Touch(1, default, TouchPhase.Ended));
        _run.Step(2);
        input.Report(Key.MouseForward, isDown: true);
        _run.Step(3);

        Assert.Equal([InputMode.Keys, InputMode.Mouse], _switches);
        Assert.True(!_run.Device.IsCursorLocked && _run.Runtime.Widgets.IsPointerEnabled);
    }

    [Fact]
    public void A_second_checker_gives_way_to_the_first()
    {
        var second = _run.Spawn(new InputModeChecker { DebugLog = true });
        _run.Tap(Key.J);

        Assert.True(second.IsDestroyed);
        Assert.Single(_switches);
        Assert.Empty(_run.Lines);
    }
}
