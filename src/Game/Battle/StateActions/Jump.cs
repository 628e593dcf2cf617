namespace Ardentine.Battle;

/// <summary>Makes the person jump.</summary>
public sealed class Jump : BaseStateAction
{
    /// <summary>The height above the floor that the jump ends at.</summary>
    public float Height { get; init; } = 5;

    public float Duration { get; init; } = 0.375f;

    /// <summary>The forward speed of a jump made while walking.</summary>
    public float MoveSpeed { get; init; }

    public bool TimeScaleIndepended { get; init; }

    public Ease Ease { get; init; } = Ease.OutExpo;

    protected override void Action(Animator animator) =>
        animator.Node.Find<BasePersonController>()?.Jump(Height, Duration, MoveSpeed, TimeScaleIndepended, Ease);
}
