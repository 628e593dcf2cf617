/*
 * Runs an iterator of waits piece by piece, keeping nested iterators on a stack so that only the
 * innermost advances. Resume steps until one yields a wait that takes time, then stores it for the
 * runner to test through IsDue or WaitsForEndOfFrame. Running out of steps, an exception, Stop or
 * a changed owner generation ends the routine.
 */
namespace Ardentine.Engine.Timing;

/// <summary>Steps spread over frames. It ends when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new(2);
    private readonly Component _owner;
    private readonly int _generation;
    private bool _isStopped;
    private WaitKind _waitsFor;
    private long _frame;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _steps.Push(steps);
    }

    public bool IsRunning => !_isStopped && _generation == _owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => _waitsFor == WaitKind.EndOfFrame;

    public void Stop() => _isStopped = true;

    /// <summary>
    /// The frame test stops a second run in the same frame, even after a wait of zero seconds. An
    /// end-of-frame wait is never due here.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        _frame < clock.Frame
        && (_waitsFor == WaitKind.NextFrame || (_waitsFor == WaitKind.Seconds && clock.Time >= _due - Clock.Tolerance));

    internal void Resume(Clock clock)
    {
        // Waits in a row count from when each was due, so their sum does not grow with the frame length.
        var start = _waitsFor == WaitKind.Seconds ? Math.Max(_due, clock.Time - clock.Delta) : clock.Time;
        try
        {
            while (IsRunning && _steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    _steps.Pop();
                }
                else if (steps.Current.Steps is { } inner)
                {
                    // The loop goes on at once, so the inner steps begin within this call.
                    _steps.Push(inner);
                }
                else
                {
                    (_waitsFor, _due, _frame) = (steps.Current.Kind, start + steps.Current.Duration, clock.Frame);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
    }
}
