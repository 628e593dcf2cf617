namespace Ardentine.Engine.Animation;

/// <summary>A condition on an animator's parameter.</summary>
public readonly record struct When(Symbol Parameter, float Min, float Max, bool IsTrigger = false)
{
    /// <summary>The trigger is set. The transition that takes it resets it.</summary>
    public static When Trigger(Symbol parameter) => new(parameter, 1, 1, IsTrigger: true);

    public static When True(Symbol parameter) => Equal(parameter, 1);

    public static When False(Symbol parameter) => Equal(parameter, 0);

    public static When Equal(Symbol parameter, int value) => new(parameter, value, value);

    public static When AtLeast(Symbol parameter, float value) => new(parameter, value, float.MaxValue);

    public bool HoldsFor(Animator animator)
    {
        var value = animator.GetFloat(Parameter);
        return value >= Min && value <= Max;
    }
}
