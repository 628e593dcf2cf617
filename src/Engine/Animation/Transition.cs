namespace Ardentine.Engine.Animation;

/// <summary>
/// A way into a state, open from <paramref name="After"/> seconds of the present state's clip while all conditions hold.
/// </summary>
/// <param name="Fade">How long the old pose takes to give way, in seconds.</param>
public sealed record Transition(State Target, When[] Conditions, float After, float Fade)
{
    public const float DefaultFade = 0.07f;

    internal bool HasTrigger => Array.Exists(Conditions, static when => when.IsTrigger);

    internal bool IsOpen(Animator animator, float time)
    {
        if (time < After - Clock.Tolerance)
            return false;

        foreach (var condition in Conditions)
        {
            if (!condition.HoldsFor(animator))
                return false;
        }

        return true;
    }
}
