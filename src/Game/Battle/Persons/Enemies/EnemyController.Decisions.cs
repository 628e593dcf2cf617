namespace Ardentine.Battle;

// The endless round of decisions, and the decision of an ordinary enemy.
public partial class EnemyController
{
    /// <summary>A decision that ends at once. Most do, every frame, and this one costs no allocation.</summary>
    protected static readonly IEnumerator<Wait> Done = Enumerable.Empty<Wait>().GetEnumerator();

    /// <summary>The target while it can be fought: it is up, the enemy's hands are free, and play is not suspended.</summary>
    protected BasePersonController? Opponent =>
        Target is { Health: > 0, Node.IsActive: true } target
        && !(HasLoopedAtack && IsLoopedAttack)
        && Game.Instance is not ({ IsDialog: true } or { GameOver: true })
            ? target
            : null;

    /// <summary>Makes one decision and returns the steps that carry it out.</summary>
    protected virtual IEnumerator<Wait> ProcessLogic()
    {
        if (Opponent is not { } target || Health < 0)
            return Halt();
        if (!IsStandState)
            return Done;

        var distance = DistanceTo(target);
        if (distance > AttackRange)
            return Walk(toRight: target.Node.X > Node.X, seconds: 0.1f);
        return distance < MinDistance ? Walk(toRight: target.Node.X < Node.X, seconds: 1) : Attack();
    }

    /// <summary>Stops walking and ends the decision.</summary>
    protected IEnumerator<Wait> Halt()
    {
        Animator.Set(Params.Forward, false);
        return Done;
    }

    /// <summary>How far another person is to the side.</summary>
    protected float DistanceTo(BasePersonController person) => MathF.Abs(Node.X - person.Node.X);

    protected void Face(BasePersonController person) => IsRight = person.Node.X > Node.X;

    protected Wait AttackDelay() => Wait.Seconds(Random.Range(AttackMinDelay, AttackMaxDelay));

    private IEnumerator<Wait> DoLogic()
    {
        while (true)
        {
            var frame = Clock.Frame;
            yield return Wait.For(ProcessLogic());
            if (Clock.Frame == frame)
                yield return Wait.NextFrame;
        }
    }

    protected IEnumerator<Wait> Walk(bool toRight, float seconds)
    {
        IsRight = toRight;
        Animator.Set(Params.Forward, true);
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> Attack()
    {
        Animator.Set(Params.Forward, false);
        Face(Target!);
        yield return AttackDelay();

        if (Target is not { } target || !IsOpenToAttack(target))
            yield break;

        if (IsStandState)
        {
            Face(target);
            if (Health > 0)
                Animator.Trigger(Params.AttackTrigger);
        }

        yield return Wait.Seconds(AfterAttackDelay);
    }

    private bool IsOpenToAttack(BasePersonController target)
    {
        if (target.LoopedDamageIndex > 0 || (target.InAir && !IsFlying) || target.IsSleep)
            return false;

        var distance = DistanceTo(target);
        return distance <= AttackRange && distance >= MinDistance;
    }
}
