using Ardentine.Battle;

namespace Ardentine.Content.Hero;

/// <summary>What Dorrin's graph must know beyond the rules' own parameters, and the moment of safety after a hit.</summary>
public sealed class Reflexes(HeroController hero, Collider hitZone) : Component
{
    /// <summary>One direction is held, whichever way he faces.</summary>
    public static readonly Symbol Steering = Symbol.Of("Steering");

    /// <summary>The direction has been held ever since a double tap.</summary>
    public static readonly Symbol Sprinting = Symbol.Of("Sprinting");

    /// <summary>Off the floor. The demonstration's hero never is, wherever his stage stands.</summary>
    public static readonly Symbol Airborne = Symbol.Of("Airborne");

    public static readonly Symbol SecondJumpSpent = Symbol.Of("Second Jump Spent");

    /// <summary>The weapon in his hand is no longer the one whose move he is making.</summary>
    public static readonly Symbol Swapped = Symbol.Of("Swapped");

    /// <summary>His health has run out.</summary>
    public static readonly Symbol Down = Symbol.Of("Down");

    /// <summary>He is down, and in no state that leads to lying.</summary>
    public static readonly Symbol MustFall = Symbol.Of("Must Fall");

    /// <summary>A full charge let go. The rules show that for one frame; these triggers wait for a move to end.</summary>
    public static readonly Symbol AttackReleased = Symbol.Of("Attack Released"), ShootReleased = Symbol.Of("Shoot Released");

    /// <summary>How long he cannot be hit once he is able to act again.</summary>
    private const float Grace = 0.45f;

    private float _safeFor;

    /// <summary>Goes to a height, as much faster as his animations are.</summary>
    public void Leap(float height, float seconds, Ease ease)
    {
        if (Node.Find<DemoLift>() is { } lift)
            lift.IsUp = height > 0;
        else
            hero.Jump(height, seconds / MathF.Max(hero.Animator.Speed, 0.1f), speed: 0, timeScaleIndepended: false, ease);
    }

    protected override void Update()
    {
        var animator = hero.Animator;
        var isDown = hero.Health <= 0;
        var keepsPace = animator.GetBool(Params.Forward) && (hero.IsStandState || animator.IsIn(Tags.AirState));
        animator.Set(Steering, hero.LeftKey != hero.RightKey && !isDown);
        animator.Set(Sprinting, keepsPace && (animator.GetBool(Sprinting) || animator.GetBool(Params.DoubleForward)));
        animator.Set(Airborne, hero.InAir && !hero.DemoMode);
        animator.Set(SecondJumpSpent, hero.InAir && animator.GetBool(SecondJumpSpent));
        animator.Set(Swapped, hero.WeaponIndex != animator.GetInt(Params.SkinIndex));
        animator.Set(Down, isDown);
        animator.Set(MustFall, isDown && !hero.IsHitState);
        NoteRelease(Params.Attack, Params.AttackTime, AttackReleased);
        NoteRelease(Params.Shoot, Params.ShootTime, ShootReleased);
    }

    protected override void LateUpdate()
    {
        // One who holds him down must be able to go on biting.
        _safeFor = hero.LoopedDamageIndex > 0 ? 0 : hero.IsHitState ? Grace : _safeFor - Clock.Delta;
        var canBeHit = _safeFor <= 0;
        if (hitZone.IsEnabled != canBeHit)
            hitZone.IsEnabled = canBeHit;
    }

    private void NoteRelease(Symbol key, Symbol time, Symbol released)
    {
        // Keys that are taken away, by a pause or a dialog, were not let go.
        var animator = hero.Animator;
        var isLetGo = hero is { IsKeysEnabled: true, Health: > 0 } && !animator.GetBool(key);
        if (isLetGo && animator.GetFloat(time) > HeroController.ChargeTime)
            animator.Trigger(released);
    }
}
