namespace Ardentine.Battle;

/// <summary>The first boss: thorns for a near hero, a ground strike for a far one, and a run at each third.</summary>
public sealed class Tumulus() : PhasedBoss(deathSeconds: 2, healthSteps: 3)
{
    /// <summary>The name of the state in which it runs, and the hero can pass through it.</summary>
    public const string WalkAttackState = "Walk Attack";

    /// <summary>The template's x; its runs turn half a unit beyond that, on either side.</summary>
    private float _originX;

    /// <summary>The seconds between noticing a near hero and the thorns.</summary>
    public float ThornDelay { get; init; } = 5;

    /// <summary>The animation event of the ground strike: it throws a hero who is on the ground, however far away.</summary>
    public void GroundHit()
    {
        if (Target is { InAir: false } target)
            target.Damage(1, new(5, 5), groundBounce: false, !target.IsRight, Weapons.None);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _originX = Node.X;
    }

    protected override void Update()
    {
        base.Update();
        IsSolid = Animator.State.Name != WalkAttackState;
    }

    protected override IEnumerator<Wait> ProcessLogic() => !CanAct ? Halt() : IsStandState ? Attack() : Done;

    private IEnumerator<Wait> Attack()
    {
        yield return Wait.For(CheckWalkAttack());
        var isFar = FoeDistance > AttackRange;
        yield return isFar ? AttackDelay() : Wait.Seconds(ThornDelay);
        yield return Wait.For(CheckWalkAttack());
        if (Health <= 0 || (isFar ? FoeDistance < AttackRange : FoeDistance > AttackRange))
            yield break;

        Animator.Trigger(isFar ? Params.AttackTrigger : Params.ThornTrigger);
        yield return Wait.Seconds(AfterAttackDelay);
    }

    private IEnumerator<Wait> CheckWalkAttack()
    {
        if (!TryStartSpecial())
            yield break;

        Animator.Trigger(Params.WalkTrigger);
        Animator.Set(Params.Forward, true);
        for (var leg = 0; leg < 3; leg++)
        {
            while (Node.X * Facing < _originX + 0.5f)
                yield return Wait.EndOfFrame;
            IsRight = !IsRight;
        }

        Animator.Set(Params.Forward, false);
    }
}
