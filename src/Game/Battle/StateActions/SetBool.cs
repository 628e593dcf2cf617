namespace Ardentine.Battle;

/// <summary>Sets a bool in every frame of the state. Leaving the state does not undo it.</summary>
public sealed class SetBool(Symbol name, bool value = false) : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo info) => animator.Set(name, value);
}
