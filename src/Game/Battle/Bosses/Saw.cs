namespace Ardentine.Battle;

/// <summary>
/// The third boss: stands its ground and strikes, and at each quarter folds into a blade that sweeps the arena.
/// </summary>
public sealed partial class Saw() : PhasedBoss(deathSeconds: 3, healthSteps: 4)
{
    /// <summary>The template's x; its spin runs turn there and at the same x on the other side.</summary>
    private float _originX;

    /// <summary>The attack area of the spinning blade.</summary>
    public required HitElement SpinElement { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _originX = Node.X;
        SpinElement.Node.IsActive = false;
    }

    protected override void Update()
    {
        // In a spin run it is free of the floor and of gravity.
        if (IsSolid)
            base.Update();
    }

    protected override void Death()
    {
        base.Death();

        // Shot down in a run, it stops cutting and breaks up on the spot.
        SpinElement.IsEnabled = false;
        Node.KillTweens();
        Node.TweenY(0, 0.25f);
    }

    protected override IEnumerator<Wait> ProcessLogic() => !CanAct ? Halt() : IsStandState ? Attack() : Done;

    private IEnumerator<Wait> Attack()
    {
        yield return Wait.For(CheckSpinAttack());
        if (Health <= 0)
            yield break;

        if (FoeDistance <= MinDistance)
            yield return Wait.For(Strike());
        else if (FoeDistance <= AttackRange)
            yield return Wait.For(FarAttack());
    }

    private IEnumerator<Wait> Strike()
    {
        for (var held = 0f; held < AttackMaxDelay; held += Clock.Delta)
        {
            if (FoeDistance > AttackRange || IsSpecialDue || Health <= 0)
                yield break;
            yield return Wait.NextFrame;
        }

        Animator.Trigger(Params.AttackTrigger);
        yield return Wait.For(HoldPose(after: 0.2f, speed: 0.2f, seconds: Random.Range(0.75f, 1)));
    }

    private IEnumerator<Wait> FarAttack()
    {
        var index = Random.Below(2) + (Foe.InAir ? 1 : 0);
        Animator.Set(Params.AttackIndex, index);
        Animator.Trigger(Params.FarAttackTrigger);
        if (index < 2)
            yield return Wait.For(HoldPose(after: 0.25f, speed: 0.2f, seconds: 0.5f));
        yield return Wait.Seconds(AttackMinDelay);
    }
}
