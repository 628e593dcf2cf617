namespace Ardentine.Battle;

/// <summary>The tags by which a fighter's state graph tells the rules what the fighter is doing.</summary>
public static class Tags
{
    /// <summary>Standing or walking, able to act.</summary>
    public static readonly Symbol StandState = Symbol.Of("Stand State");

    /// <summary>Lying on the ground, until the person gets up or dies.</summary>
    public static readonly Symbol Sleep = Symbol.Of("Sleep");

    /// <summary>Juggled in the air: no gravity.</summary>
    public static readonly Symbol HitAir = Symbol.Of("Hit Air");

    /// <summary>The victim's side of a paired attack.</summary>
    public static readonly Symbol AnimatedDamage = Symbol.Of("Animated Damage");

    /// <summary>The hero attacks on the ground.</summary>
    public static readonly Symbol AttackState = Symbol.Of("Attack State");

    /// <summary>The hero makes a special attack.</summary>
    public static readonly Symbol SpecialState = Symbol.Of("Special State");

    /// <summary>The hero jumps or falls.</summary>
    public static readonly Symbol AirState = Symbol.Of("Air State");

    /// <summary>The hero attacks in the air, and hangs there.</summary>
    public static readonly Symbol AirAttackState = Symbol.Of("Air Attack State");

    /// <summary>The hero aims his pistols, and sinks slowly in the air.</summary>
    public static readonly Symbol ShootState = Symbol.Of("Shoot State");

    /// <summary>The hero reels from a hit, which ends a charge.</summary>
    public static readonly Symbol HitState = Symbol.Of("Hit State");

    /// <summary>The hero makes a charged attack, and cannot change weapons.</summary>
    public static readonly Symbol EnergyState = Symbol.Of("Energy State");

    /// <summary>The hero can pass through the Fighter.</summary>
    public static readonly Symbol Animated = Symbol.Of("Animated");
}
