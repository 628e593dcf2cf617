/*
 * Picks one attack for each decision and runs it as a coroutine. Slam raises _attacksCount until a
 * special is due; Special then runs the hammer sweep or the volleys, clears the count and flips
 * _isHammer for the next time. SetRisen brackets a special, so both of its calls must be reached
 * with the same pose.
 */
namespace Ardentine.Battle;

/// <summary>The last boss: three ground slams, then a special out of reach, the hammer sweep and the volleys in turn.</summary>
public sealed class FinalDemon() : Boss(deathSeconds: 5)
{
    private const int SlamsBeforeSpecial = 3;
    private const float SweepTime = 2;

    private int _attacksCount;
    private bool _isHammer = true;

    public required ProjectileEmitter ProjectileEmitter { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Game.Instance?.Hero.IsAimingBlocked = true;
    }

    protected override IEnumerator<Wait> ProcessLogic() =>
        !CanAct || !IsStandState ? Done : _attacksCount < SlamsBeforeSpecial ? Slam() : Special();

    private IEnumerator<Wait> Slam()
    {
        yield return Wait.Seconds(Random.Range(4, 8));
        // The demon may have been beaten during the long wait, and then the slam must not start.
        if (Health <= 0)
            yield break;

        Animator.Trigger(Params.GroundAttackTrigger);
        yield return Wait.For(HoldPose(after: 0.35f, speed: 0.15f, seconds: 1));
        // Counted only after the held blow, so a slam given up above does not bring the special
        // nearer.
        _attacksCount++;
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> Special()
    {
        var pose = _isHammer ? Params.UpHammer : Params.UpWeapon;
        SetRisen(pose, true);
        yield return Wait.For(_isHammer ? DoUpHammer(loops: 8) : DoUpWeapon(shots: 8));

        SetRisen(pose, false);
        yield return Wait.Seconds(1);
        (_attacksCount, _isHammer) = (0, !_isHammer);
    }

    private IEnumerator<Wait> DoUpHammer(int loops)
    {
        GlideTo(10, seconds: 1);
        yield return Wait.Seconds(1);

        var sweep = GlideTo(Node.X - 14, SweepTime)?.Looped(loops, yoyo: true);
        // The budget is the sweep's own running time, 8 loops of 2 seconds, so 16. The one-second
        // stops for attacks are left out, because the sweep is paused during them.
        for (var budget = loops * SweepTime; budget > 0;)
        {
            var seconds = Random.Range(0.5f, 1.5f);
            budget -= seconds;
            yield return Wait.Seconds(seconds);

            sweep?.IsPaused = true;
            Animator.Trigger(Params.UpAttackTrigger);
            yield return Wait.Seconds(1);
            sweep?.IsPaused = false;
        }

        // The sweep must end before the glide back, or two tweens would both drive X.
        sweep?.Kill();
        GlideTo(6, seconds: 1);
    }

    /// <summary>
    /// A volley takes 1 + 0.3 + 0.1 + 0.1 + 1 = 2.5 seconds, so eight last 20 after the opening
    /// wait. If the demon is beaten, the timing runs on but Fire emits nothing.
    /// </summary>
    private IEnumerator<Wait> DoUpWeapon(int shots)
    {
        yield return Wait.Seconds(1.5f);
        for (; shots > 0; shots--)
        {
            yield return Wait.Seconds(1);
            Animator.Trigger(Params.UpShotTrigger);
            yield return Wait.Seconds(0.3f);
            for (var shell = 1; shell <= 3; shell++)
            {
                Fire(ProjectileEmitter, Random.Range(-20, 40));
                yield return Wait.Seconds(shell < 3 ? 0.1f : 1);
            }
        }
    }

    private void SetRisen(Symbol pose, bool isRisen)
    {
        IsSolid = !isRisen;
        SetHitZonesEnabled(!isRisen);
        Animator.Set(pose, isRisen);
    }

    /// <summary>A special runs to its end even if pistols beat the demon meanwhile, but it no longer moves the body.</summary>
    private Tween? GlideTo(float x, float seconds) => Health > 0 ? Node.TweenX(x, seconds).Eased(Ease.InOutSine) : null;
}
