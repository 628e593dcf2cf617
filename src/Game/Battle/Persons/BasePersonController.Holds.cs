namespace Ardentine.Battle;

// Two persons locked together: holds, which the victim can break, and paired attacks, which play to their end.
public abstract partial class BasePersonController
{
    private BasePersonController? _holder;
    private bool _wasPaired;

    /// <summary>Whether the person is holding someone.</summary>
    public bool IsLoopedAttack
    {
        get => Animator.GetBool(Params.LoopedAttack);
        set => Animator.Set(Params.LoopedAttack, value);
    }

    /// <summary>The hold that the person is caught in; 0 when free.</summary>
    public int LoopedDamageIndex
    {
        get;
        protected set
        {
            field = value;
            Animator.Set(Params.LoopedDamageIndex, value);
        }
    }

    /// <summary>The attack presses still needed to break out of a hold.</summary>
    public int PressesToRelease { get; private set; }

    /// <summary>Whether the person is playing the victim's side of a paired attack.</summary>
    public bool IsAnimatedDamage() => _wasPaired && Animator.IsIn(Tags.AnimatedDamage);

    /// <summary>Puts this person into another's hold.</summary>
    public void LoopedDamage(BasePersonController person, int index, bool isRightAttack, int pressesToRelease)
    {
        _holder = person;
        IsRight = !isRightAttack;
        LoopedDamageIndex = index;
        PressesToRelease = pressesToRelease;
        Animator.Trigger(Params.LoopedDamage);
    }

    /// <summary>Starts a paired attack on a victim, who is pulled to a distance in front. It deals no damage by itself.</summary>
    public void AnimatedAttack(BasePersonController person, int index, float distance)
    {
        person.BreakHold();
        person.IsRight = !IsRight;
        Animator.Trigger(Params.AnimatedAttack(index));
        person.Animator.Trigger(Params.AnimatedDamage(index));
        person._wasPaired = true;
        person.StopScriptedMotion();
        person.Node.TweenPosition(Node.Position + new Vector2(distance * Facing, 0), 0.25f).Eased(Ease.OutExpo);
    }

    private void UpdateHold()
    {
        // Grabbed in the very frame in which a paired attack carried him off.
        if (LoopedDamageIndex > 0 && IsAnimatedDamage())
            BreakHold();

        if (PressesToRelease > 0 && Animator.GetBool(Params.AttackTrigger))
        {
            Animator.ResetTrigger(Params.AttackTrigger);
            if (--PressesToRelease == 0)
                BreakFree();
        }

        if (LoopedDamageIndex > 0 && _holder.Alive() is not { IsLoopedAttack: true })
        {
            EndHold();
            _holder = null;
        }

        if (Health <= 0)
            ReleaseHolder();
    }

    private void BreakFree()
    {
        EndHold();
        _holder.Alive()?.Damage(1, default, groundBounce: false, IsRight, Weapons.Pistols);
        ReleaseHolder();
    }

    private void BreakHold()
    {
        EndHold();
        ReleaseHolder();
    }

    private void EndHold() => (LoopedDamageIndex, PressesToRelease) = (0, 0);

    private void ReleaseHolder()
    {
        _holder.Alive()?.IsLoopedAttack = false;
        _holder = null;
    }
}
