namespace Ardentine.Battle;

/// <summary>Resets some triggers when the state is entered.</summary>
public sealed class ResetTrigger(params Symbol[] names) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo info)
    {
        foreach (var name in names)
            animator.ResetTrigger(name);
    }
}
