namespace Ardentine.Battle;

/// <summary>Sets a trigger when the state is entered.</summary>
public sealed class SetTrigger(Symbol name) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo info) => animator.Trigger(name);
}
