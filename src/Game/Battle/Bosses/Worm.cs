/*
 * Runs the boss as nested coroutines: while it can act in its stand state, ProcessLogic hands out
 * Attack, which plays a due burrow first and then strikes or spits by the hero's distance. In the
 * burrow, UpAttacks repeats PopUp, and Lurk times the gaps between them; hit zones stay closed
 * until it surfaces. Health is read again after several waits, because the worm can die during
 * them.
 */
namespace Ardentine.Battle;

/// <summary>The fifth boss: strikes to its sides or spits, and at each third burrows and comes up under the hero.</summary>
public sealed class Worm() : PhasedBoss(deathSeconds: 4, healthSteps: 3)
{
    /// <summary>The index of its paired attack.</summary>
    public const int Grab = 2;

    private const float GrabReach = 1.5f;
    private const float Notice = 0.8f;

    public required ProjectileEmitter ProjectileEmitter { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Game.Instance?.Hero.IsAimingBlocked = true;
    }

    protected override IEnumerator<Wait> ProcessLogic() => CanAct && IsStandState ? Attack() : Done;

    private IEnumerator<Wait> Attack()
    {
        if (TryStartSpecial())
            yield return Wait.For(UpAttacks(first: HealthFraction > 0.5f));
        if (Health > 0)
            yield return Wait.For(FoeDistance <= AttackRange ? SideAttack() : Spit());
    }

    private IEnumerator<Wait> SideAttack()
    {
        yield return Wait.Seconds(Random.Range(2, 4));
        // The hero may have left during the delay; stopping here lets the next Attack choose again
        // by distance.
        if (FoeDistance > AttackRange || Health <= 0)
            yield break;

        // The side is a coin toss and does not depend on where the hero stands.
        Animator.Trigger(Random.Value() > 0.5f ? Params.AttackLTrigger : Params.AttackRTrigger);
        yield return Wait.For(HoldPose(after: 0.2f, speed: 0.2f, seconds: 1));
        yield return Wait.Seconds(1.5f);
    }

    private IEnumerator<Wait> Spit()
    {
        Animator.Trigger(Params.FireTrigger);
        yield return Wait.Seconds(0.52f);

        // A projectile's impact hurts both sides, so the worm's own zones stay closed while the
        // shot leaves.
        SetHitZonesEnabled(false);
        Fire(ProjectileEmitter, Random.Value() > 0.5f ? 0 : 22 * Facing);
        yield return Wait.Seconds(0.5f);

        SetHitZonesEnabled(true);
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> UpAttacks(bool first)
    {
        Animator.Trigger(Params.HideTrigger);
        SetHitZonesEnabled(false);
        yield return Wait.Seconds(1);

        IsSolid = false;
        yield return Wait.For(Lurk(1, willPopUp: true));

        // With about two thirds of its health left it pops up 6 times, with one third 12. The
        // hero's death ends the loop early, and the worm still surfaces.
        for (var left = first ? 6 : 12; left > 0 && Foe.Health > 0 && Health > 0; left--)
            yield return Wait.For(PopUp(isLast: left == 1));

        // Shot dead under the ground, it dies where it is.
        if (Health <= 0)
            yield break;

        // It surfaces at -8 facing right or at 8 facing left, so towards x 0 either way.
        Node.X = first ? -8 : 8;
        IsRight = first;
        Animator.Trigger(Params.ShowTrigger);
        yield return Wait.Seconds(1);

        SetHitZonesEnabled(true);
        IsSolid = true;
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> PopUp(bool isLast)
    {
        Node.X = Foe.Node.X;
        IsRight = Node.X >= 0;
        yield return Wait.Seconds(0.25f);
        if (Health <= 0)
            yield break;

        Animator.Trigger(Params.AttackUpTrigger);
        // The position was taken 0.25 seconds ago, so a hero who has since got 1.5 away is missed.
        if (FoeDistance < GrabReach)
        {
            AnimatedAttack(Foe, Grab, distance: 0);
            Foe.IsRight = IsRight;
            yield return Wait.For(Lurk(5, willPopUp: !isLast));
            yield break;
        }

        Animator.Trigger(Params.AttackUpEndTrigger);
        IsSolid = true;
        yield return Wait.Seconds(0.75f);

        IsSolid = false;
        yield return Wait.For(Lurk(Random.Range(1, 3), willPopUp: !isLast));
    }

    /// <summary>Only a hero who is already moving escapes a pop-up, so the end of the wait before one gives him notice.</summary>
    private IEnumerator<Wait> Lurk(float seconds, bool willPopUp)
    {
        // Needs seconds of at least Notice: 1 gives 0.2 seconds of quiet, then 0.8 of Stalking.
        yield return Wait.Seconds(seconds - Notice);
        Animator.Set(Params.Stalking, willPopUp && Foe.Health > 0);
        yield return Wait.Seconds(Notice);
        Animator.Set(Params.Stalking, false);
    }
}
