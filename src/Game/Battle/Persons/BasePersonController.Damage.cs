namespace Ardentine.Battle;

// The damage rule, and the reactions to a hit.
public abstract partial class BasePersonController
{
    /// <summary>An upward push that goes at least this far sideways throws the person instead of lifting it.</summary>
    private const float ThrowingPush = 4;

    private bool _hasTriggeredDeath;

    /// <summary>Whether hits still land while the person is down.</summary>
    public bool CanBeHitWhenDead { get; init; } = true;

    /// <summary>From 0 up: the only weapon that hurts the person.</summary>
    public int AttackedWeaponIndex { get; init; } = -1;

    /// <summary>Whether the person is immune to <see cref="AttackedWeaponIndex"/> itself.</summary>
    public bool ReverseAttackedWeaponIndex { get; init; }

    /// <summary>Whether the person dies as soon as its health is gone, without lying down first.</summary>
    public bool InstantDeath { get; init; }

    /// <summary>Whether <see cref="Params.DeathTrigger"/> is set when the health first reaches 0.</summary>
    public bool DeathTrigger { get; init; }

    /// <summary>Whether strong upward pushes throw the person.</summary>
    public bool PowerDamage { get; init; } = true;

    /// <summary>Whether weak upward pushes lift the person.</summary>
    public bool LiftUpDamage { get; init; } = true;

    /// <summary>Whether downward pushes drive the person down.</summary>
    public bool LiftDownDamage { get; init; } = true;

    /// <summary>Whether hits move the person sideways.</summary>
    public bool HitPush { get; init; } = true;

    /// <summary>Stands for the four settings above: no hit throws, lifts, drives down or pushes the person.</summary>
    public bool IsImmovable
    {
        get => !(PowerDamage || LiftUpDamage || LiftDownDamage || HitPush);
        init => PowerDamage = LiftUpDamage = LiftDownDamage = HitPush = !value;
    }

    /// <summary>All the damage taken to health.</summary>
    public float TotalDamage { get; private set; }

    /// <summary>The weapon of the last hit that left the health at 0.</summary>
    public int KilledWeaponIndex { get; private set; } = Weapons.Pistols;

    /// <summary>Takes one hit. The push's x points away from the attacker, who hits to the right or to the left.</summary>
    public virtual DamageResult Damage(float damage, Vector2 push, bool groundBounce, bool isRightAttack, int weaponIndex)
    {
        var isBlocked = Shield > 0;
        if (!isBlocked && IsImmuneTo(weaponIndex))
        {
            if (weaponIndex >= 0)
                PlayDeflection();
            return DamageResult.Kickback;
        }

        if (Health < 0 || (Health == 0 && !CanBeHitWhenDead))
            return DamageResult.Normal;

        var wearsShield = ShieldAttackedWeaponIndex < 0 || weaponIndex == ShieldAttackedWeaponIndex;
        if (!isBlocked)
            LoseHealth(MathF.Abs(damage));
        else if (wearsShield)
            Shield = MathF.Max(Shield - MathF.Abs(damage), 0);

        if (Health == 0)
        {
            GoDown(weaponIndex);
            if (InstantDeath)
            {
                Animator.Trigger(Params.DamageSimple);
                Death();
                return DamageResult.Normal;
            }
        }

        _sleepTime = 0;
        StopScriptedMotion();
        if (!isBlocked)
            Bleed(weaponIndex);

        if (LoopedDamageIndex > 0 && (push.X > 0 || push.Y > 0))
            BreakHold();
        if (LoopedDamageIndex > 0 || IsAnimatedDamage())
            return DamageResult.Normal;

        var speed = push * new Vector2(Random.Slight(), Random.Slight());
        XSpeed = HitPush ? speed.X * (isRightAttack ? 1 : -1) : 0;
        YSpeed = speed.Y;
        if (isBlocked)
            return ProcessBlock(wearsShield, isRightAttack);

        React(push, groundBounce, isRightAttack);
        return DamageResult.Normal;
    }

    /// <summary>Makes the person recoil from a blow of its own that was deflected.</summary>
    public void Kickback() => Animator.Trigger(Params.Kickback);

    private bool IsImmuneTo(int weaponIndex) =>
        weaponIndex == AttackedWeaponIndex ? ReverseAttackedWeaponIndex : AttackedWeaponIndex >= 0;

    private void LoseHealth(float amount)
    {
        Health -= amount;
        TotalDamage += amount;
        HealthChange?.Invoke(Health);
        Health = MathF.Max(Health, 0);
    }

    private void GoDown(int weaponIndex)
    {
        KilledWeaponIndex = weaponIndex;
        Game.Instance?.CheckForSlowMo();
        if (LoopedDamageIndex > 0)
            EndHold();

        if (DeathTrigger && !_hasTriggeredDeath)
        {
            _hasTriggeredDeath = true;
            Animator.Trigger(Params.DeathTrigger);
        }
    }

    private void Bleed(int weaponIndex)
    {
        BloodSmallParticles?.Play();
        if (weaponIndex >= 0)
            BloodParticles?.Play();
    }

    private void React(Vector2 push, bool groundBounce, bool isRightAttack)
    {
        if (PowerDamage && push.Y > 0 && push.X >= ThrowingPush)
        {
            SetStunned(true);
            Animator.Trigger(Params.DamagePower);
            IsRight = !isRightAttack;
        }
        else if (LiftUpDamage && push.Y > 0 && push.X < ThrowingPush)
        {
            SetStunned(true);
            Animator.Trigger(Params.DamageLiftUp);
            LiftTo(height: YSpeed);
        }
        else if (LiftDownDamage && push.Y < 0)
        {
            SetStunned(true);
            _isBouncing = groundBounce;
            if (!groundBounce)
                Animator.Trigger(Params.DamageSimple);
        }
        else
        {
            if (InAir || IsSleep || Health == 0)
                SetStunned(true);
            Animator.Trigger(Params.DamageSimple);
            YSpeed = 0;
        }
    }
}
