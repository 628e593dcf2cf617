using Ardentine.Core;

namespace Ardentine.Battle;

// From the key states to the animator: presses, double taps and charges, all timed on the real clock.
public sealed partial class HeroController
{
    /// <summary>The real seconds that a key is held before its attack is charged.</summary>
    public const float ChargeTime = 1.2f;

    private const float DoubleStepTime = 0.25f;
    private const float DoublePressTime = 0.2f;

    private static readonly string[] ChargeUpgrades =
        [PlayerData.UpgradeSwordChargeAttack, PlayerData.UpgradeHammerChargeAttack, PlayerData.UpgradeScytheChargeAttack];

    private double _leftTime = double.NegativeInfinity;
    private double _rightTime = double.NegativeInfinity;
    private double _specialTime = double.NegativeInfinity;
    private double _jumpTime = double.NegativeInfinity;
    private double? _attackHeldSince;
    private double? _shootHeldSince;
    private bool _wasEnergyHeld;
    private bool _wasPauseHeld;

    /// <summary>The sound of a charge becoming ready.</summary>
    public SoundSource? EnergyReadyAudio { get; init; }

    /// <summary>For each melee weapon, the effect whose node is active while its charge is ready.</summary>
    public IReadOnlyList<Emitter> EnergyReadyParticles { get; init; } = [];

    /// <summary>The effect whose node is active while the pistols' charge is ready.</summary>
    public Emitter? ShootEnergyReadyParticle { get; init; }

    private Emitter? MeleeReadyEffect => EnergyReadyParticles.ElementAtOrDefault(WeaponIndex);

    /// <summary>Notes a press, and tells whether it came soon after the one before.</summary>
    private static bool IsRepeated(ref double lastPress, float within)
    {
        var gap = Clock.RealTime - lastPress;
        lastPress = Clock.RealTime;
        return gap < within;
    }

    private void ApplyKeys()
    {
        Walk();

        if (Press(AttackKey, Params.Attack, Params.AttackTrigger))
            _attackHeldSince = Clock.RealTime;
        if (_shootHeldSince is not null)
            _attackHeldSince = null;
        Charge(
            ref _attackHeldSince, AttackKey, Params.AttackTime, ChargeUpgrades.ElementAtOrDefault(WeaponIndex), MeleeReadyEffect);

        if (Press(SpecialKey, Params.Special, Params.SpecialTrigger) && IsRepeated(ref _specialTime, DoublePressTime))
            Animator.Trigger(Params.DoubleSpecial);
        if (Press(JumpKey, Params.Jump, Params.JumpTrigger) && IsRepeated(ref _jumpTime, DoublePressTime))
            Animator.Trigger(Params.DoubleJump);

        if (InAir && Node.Y < AirMoveHeight)
            Animator.ResetTrigger(Params.ShootTrigger);
        if (Press(ShootKey, Params.Shoot, Params.ShootTrigger))
            _shootHeldSince = Clock.RealTime;
        if (_attackHeldSince is not null)
            _shootHeldSince = null;
        Charge(ref _shootHeldSince, ShootKey, Params.ShootTime, PlayerData.UpgradeGunCharge, ShootEnergyReadyParticle);

        SwitchWeapon();
        if (EnergyKey && !_wasEnergyHeld)
            Game.Instance?.SwitchEnergyFocus();
        _wasEnergyHeld = EnergyKey;
        if (PauseKey && !_wasPauseHeld)
            Game.Instance?.Pause();

        // Escape also skips dialogs, and may still be down when the keys come back.
        _wasPauseHeld = PauseKey || !IsKeysEnabled;
    }

    private void Walk()
    {
        var hasDirection = LeftKey != RightKey;
        if (hasDirection && !Animator.GetBool(Params.Forward))
        {
            if (IsRepeated(ref RightKey ? ref _rightTime : ref _leftTime, DoubleStepTime) && IsRight == RightKey)
                Animator.Trigger(Params.DoubleForward);
        }

        if (hasDirection && IsStandState)
            IsRight = RightKey;
        Animator.Set(Params.Forward, hasDirection && IsRight == RightKey);
    }

    /// <summary>Passes a key on to the animator, and tells whether it has just gone down.</summary>
    private bool Press(bool isHeld, Symbol held, Symbol trigger)
    {
        var isNew = isHeld && !Animator.GetBool(held);
        if (isNew)
            Animator.Trigger(trigger);
        Animator.Set(held, isHeld);
        return isNew;
    }

    /// <summary>The animator still sees the hold time in the frame of the release, and starts the charged attack by it.</summary>
    private void Charge(ref double? heldSince, bool isHeld, Symbol timeParameter, string? upgrade, Emitter? readyEffect)
    {
        var seconds = (float)(Clock.RealTime - heldSince ?? 0);
        Animator.Set(timeParameter, seconds);
        if (seconds > ChargeTime && readyEffect is { Node.IsActive: false } && upgrade is not null && UpgradeLevel(upgrade) > 0)
        {
            EnergyReadyAudio?.Play();
            readyEffect.Node.IsActive = true;
            Game.Instance?.Invoke(App.Vibrate, 0.1f);
        }

        if (heldSince is not null && (!isHeld || IsHitState))
        {
            heldSince = null;
            readyEffect?.Node.IsActive = false;
        }
    }
}
