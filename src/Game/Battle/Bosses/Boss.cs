namespace Ardentine.Battle;

/// <summary>
/// What the six bosses share. A boss fights alone in an arena from x = -10 to 10, and its patterns use those world
/// coordinates. Its body stays in the scene when it dies.
/// </summary>
/// <param name="deathSeconds">How long its death plays before the level may end.</param>
public abstract class Boss(float deathSeconds) : EnemyController
{
    private bool _isDying;

    /// <summary>Whether the boss may make a decision now.</summary>
    protected bool CanAct => Opponent is not null && Health > 0;

    /// <summary>The hero. Only for use within a decision, which began with a target.</summary>
    protected BasePersonController Foe => Target!;

    protected float FoeDistance => DistanceTo(Foe);

    protected float HealthFraction => Health / MaxHealth;

    /// <summary>While false, the hero can pass through the boss.</summary>
    protected bool IsSolid
    {
        get;
        set
        {
            field = value;
            Node.FindCollider(ColliderKind.Solid)?.IsEnabled = value;
        }
    } = true;

    protected override void Death()
    {
        if (!_isDying && Game.Instance is { } game)
            game.Invoke(() => game.RemoveEnemy(this), deathSeconds);
        _isDying = true;
    }

    /// <summary>Nearly freezes a wind-up for a while, some time into its animation. The blow lands after the hold.</summary>
    protected IEnumerator<Wait> HoldPose(float after, float speed, float seconds)
    {
        yield return Wait.Seconds(after);
        Animator.Speed = speed;
        yield return Wait.Seconds(seconds);
        Animator.Speed = 1;
    }

    /// <summary>Fires one projectile with the emitter turned to a world angle. A beaten boss fires nothing.</summary>
    protected void Fire(ProjectileEmitter emitter, float angle)
    {
        emitter.Node.Rotation = angle;
        if (Health > 0)
            emitter.Emit();
    }
}
