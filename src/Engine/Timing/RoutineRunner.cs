/*
 * Starts routines and resumes them at two points of a frame, the second being for end-of-frame
 * waits. Ended routines stay listed until the end-of-frame pass removes them, so indexes hold
 * while steps run and may start more.
 */
namespace Ardentine.Engine.Timing;

/// <summary>The running routines of a runtime, resumed in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActiveInScene)
            routine.Stop();

        // Runs the first steps before returning. With an inactive owner the routine is already
        // stopped, so none run.
        routine.Resume(clock);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Resume(Clock clock)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(clock))
                _routines[i].Resume(clock);
        }
    }

    public void ResumeAtEndOfFrame(Clock clock)
    {
        // The count is taken first, so a routine started during this pass that waits for the end
        // of a frame is left for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Resume(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
