/*
 * Steers a flying enemy that closes in sideways and then strikes with its whole body. ProcessLogic
 * makes one decision at a time: it sets XSpeed, or hands back Dive, which moves the node by two
 * tweens in turn. _flight keeps the latest tween, so that Death can stop it in mid-air.
 */
namespace Ardentine.Battle;

/// <summary>A small flyer that dives through its target's body and climbs again on the far side.</summary>
public sealed class FlyingDrone : EnemyController
{
    private const float DivePitch = 1.5f;

    private Tween? _flight;

    /// <summary>The buzz of its wings.</summary>
    public SoundSource? Audio { get; init; }

    /// <summary>How far the hover height may lie above or below <see cref="EnemyController.FlyingHeight"/>.</summary>
    public float FlyingHeightRange { get; init; } = 2;

    /// <summary>Units a second.</summary>
    public float FlyingSpeed { get; set; } = 3;

    protected override void OnCreate()
    {
        // The base must go first: with RandomValues on, it picks the Animator.Speed that scales
        // the flight speed and the pitch here.
        base.OnCreate();
        FlyingHeight += Random.Range(-FlyingHeightRange, FlyingHeightRange);
        FlyingSpeed *= Animator.Speed;
        Audio?.Pitch *= Animator.Speed;
    }

    protected override void Death()
    {
        base.Death();
        Pelvis.IsActive = false;
        Animator.IsEnabled = false;
        _flight?.Kill();
        Audio?.Stop();
    }

    protected override IEnumerator<Wait> ProcessLogic()
    {
        XSpeed = 0;
        if (Opponent is not { } target || Health <= 0)
            return Done;
        if (DistanceTo(target) <= AttackRange)
            return Dive(target);

        Face(target);
        XSpeed = FlyingSpeed * Facing;
        return Done;
    }

    private IEnumerator<Wait> Dive(BasePersonController prey)
    {
        Animator.Trigger(Params.AttackTrigger);
        Audio?.Pitch *= DivePitch;
        yield return FlyTo(prey.Pelvis.Position, AttackMinDelay * Animator.Speed);
        // A drone killed on the way down must not start the climb, since Death has already run and
        // would not stop a new tween.
        if (Health <= 0)
            yield break;

        Audio?.Pitch /= DivePitch;
        // With AttackRange 3, a target at X 4 and Facing 1, the climb ends at 4 + 2 * 3 = 10.
        var beyond = (Target ?? prey).Node.X + (2 * AttackRange * Facing);
        yield return FlyTo(new(beyond, FlyingHeight), AttackMaxDelay * Animator.Speed);
        if (Health > 0)
            Face(Target ?? prey);
    }

    private Wait FlyTo(Vector2 position, float seconds)
    {
        _flight = Node.TweenPosition(position, seconds);
        return Wait.Seconds(seconds);
    }
}
