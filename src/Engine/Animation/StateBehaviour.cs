namespace Ardentine.Engine.Animation;

/// <summary>Code that belongs to a state. Each animator has its own, and keeps it for life.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo info)
    {
    }

    /// <summary>Runs in each frame of the state, after its clip has advanced.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo info)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo info)
    {
    }
}

/// <param name="NormalizedTime">The time in the state, in lengths of its clip; it keeps growing past 1.</param>
/// <param name="Length">The seconds that the clip takes at the animator's present speed.</param>
public readonly record struct StateInfo(float NormalizedTime, bool IsLooping, float Length);
