namespace Ardentine.Battle;

/// <summary>The second boss: walks up to the hero and throws one of four combos, the last of which is a leap.</summary>
public sealed class Fighter() : Boss(deathSeconds: 4)
{
    private const int Leap = 4;

    /// <summary>How far from the arena's centre he may go.</summary>
    public float Zone { get; init; } = 8;

    protected override void Update()
    {
        base.Update();
        Node.X = Math.Clamp(Node.X, -Zone, Zone);
        IsSolid = !Animator.IsIn(Tags.Animated);
    }

    protected override IEnumerator<Wait> ProcessLogic()
    {
        if (!CanAct)
            return Halt();

        var isFar = FoeDistance > AttackRange;
        Animator.Set(Params.Forward, isFar);
        if (!isFar)
            return Combo();

        Face(Foe);
        return Done;
    }

    private IEnumerator<Wait> Combo()
    {
        yield return AttackDelay();
        if (FoeDistance > AttackRange || Health <= 0)
            yield break;

        Face(Foe);
        Animator.Trigger(Params.AttackTrigger);
        var combo = 1 + Random.Below(Leap);
        Animator.Trigger(Params.Combo(combo));
        if (combo == Leap)
        {
            while (!InAir)
                yield return Wait.EndOfFrame;
            Face(Foe);
            Node.TweenX(Foe.Node.X - (2 * Facing), 1);
        }

        yield return Wait.Seconds(1);
        while (!IsStandState)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(AfterAttackDelay);
    }
}
