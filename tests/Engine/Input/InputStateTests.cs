/*
 * Reports whole taps between two steps and checks that the frames still show each one.
 */
namespace Ardentine.Tests;

public class InputStateTests
{
    [Fact]
    public void Taps_shorter_than_a_frame_each_count()
    {
        using var run = new TestRun();
        var input = run.Runtime.Input;
        var held = new List<bool>();

        // Both key taps arrive in the first two frames but need four to show: down, up, down, up.
        // The touches have different ids, so each can begin in the frame it was reported.
        for (var frame = 0; frame < 4; frame++)
        {
            if (frame < 2)
            {
                input.Report(Key.J, isDown: true);
                input.Report(Key.J, isDown: false);
                input.Report(new(frame, default, TouchPhase.Began));
                input.Report(new(frame, default, TouchPhase.Ended));
            }

            run.Step();
            held.Add(input.IsHeld(Key.J));
            Assert.Equal(frame < 2, input.Touches.ToArray().Any(touch => touch.Phase == TouchPhase.Began));
        }

        Assert.Equal([true, false, true, false], held);
        Assert.True(input.Touches.IsEmpty);
    }
}
