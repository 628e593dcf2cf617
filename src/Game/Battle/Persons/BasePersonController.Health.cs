/*
 * Keeps the life cycle in the sign of Health. Damage brings it to 0, the graph enters its sleep
 * state, and UpdateLying counts the time there, then calls Death or triggers getting up. After
 * getting up, UpdateStun lifts the stun that a hit set.
 */
namespace Ardentine.Battle;

// Health, lying down, getting up and dying.
public abstract partial class BasePersonController
{
    private float _sleepTime;
    private bool _isStunned;
    private bool _wasGetUp;

    /// <summary>
    /// Above 0 alive, exactly 0 down and about to die, below 0 dead. Only templates and the person itself set it.
    /// </summary>
    public float Health { get; set; } = 100;

    public float MaxHealth { get; protected set; }

    /// <summary>Seconds spent lying before getting up or dying.</summary>
    public float StandUpDelay { get; set; } = 1;

    public virtual void Heal(float amount)
    {
        // Negative health counts as 0 and the amount's sign is dropped: 90 healed by -30 gives 100
        // when the maximum is 100.
        Health = MathF.Min(MathF.Max(Health, 0) + MathF.Abs(amount), MaxHealth);
        HealParticles?.Play();
        HealthChange?.Invoke(Health);
    }

    protected virtual void Death()
    {
        // Below 0, Damage ignores further hits and UpdateLying cannot start Death again.
        Health = -1;
        Tween.Timer(Pelvis, 0.2f).Then(HideBody);
        DeathParticles?.Play();
        Tween.Timer(Node, DeathParticles?.Duration ?? StandUpDelay).Then(Node.Destroy);
        DeathSound?.Play();

        Node.FindCollider(ColliderKind.Solid)?.IsEnabled = false;
        foreach (var element in Node.FindAll<HitElement>())
            element.IsEnabled = false;
    }

    private void HideBody()
    {
        Pelvis.IsActive = false;
        Shadow?.Node.IsActive = false;
    }

    private void SetStunned(bool isStunned)
    {
        _isStunned = isStunned;
        Animator.Set(Params.Stunned, isStunned);
    }

    private void UpdateStun()
    {
        if (!_wasGetUp || !IsStandState)
            return;

        // A lift still playing keeps the stun.
        if (_isStunned && _liftUpTween is not { IsPlaying: true })
            SetStunned(false);
        _wasGetUp = false;
    }

    private void UpdateLying()
    {
        _sleepTime = IsSleep ? _sleepTime + Clock.Delta : 0;
        if (_sleepTime <= StandUpDelay)
            return;

        if (Health == 0)
        {
            Death();
        }
        else if (Health > 0)
        {
            Animator.Trigger(Params.GetUp);
            // Leaves time for the graph to leave sleep, which resets the count to 0, without
            // triggering Get Up every frame.
            _sleepTime = -100;
            _wasGetUp = true;
        }
    }
}
