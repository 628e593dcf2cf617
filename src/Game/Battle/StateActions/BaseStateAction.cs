namespace Ardentine.Battle;

/// <summary>Does something at a set moment of a state: once for each entry, and once more for each loop.</summary>
public abstract class BaseStateAction : StateBehaviour
{
    private bool _isDone;
    private double _startTime;
    private int _loop;

    /// <summary>
    /// Whether <see cref="Time"/> counts seconds of game time; otherwise it counts lengths of the state's clip.
    /// </summary>
    public bool FixedTime { get; init; } = true;

    public float Time { get; init; }

    private static double Now => Runtime.Current.Clock.Time;

    public sealed override void OnEnter(Animator animator, StateInfo info)
    {
        (_startTime, _loop) = (Now, 0);
        _isDone = Time <= 0;
        if (_isDone)
            Action(animator);
    }

    public sealed override void OnUpdate(Animator animator, StateInfo info)
    {
        if (_isDone)
        {
            if (info.IsLooping && info.NormalizedTime >= _loop + 1)
                (_isDone, _startTime, _loop) = (false, Now, _loop + 1);
        }
        else if ((FixedTime ? Now - _startTime : info.NormalizedTime - _loop) >= Time)
        {
            _isDone = true;
            Action(animator);
        }
    }

    /// <summary>Acts on a component of the animator's node, and does nothing where there is none.</summary>
    protected abstract void Action(Animator animator);
}
