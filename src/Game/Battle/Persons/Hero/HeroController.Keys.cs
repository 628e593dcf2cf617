/*
 * Collects the hero's input into plain key properties, which the rest of the class reads instead
 * of the devices. Update calls ReadKeys once a frame before ApplyKeys, so all actions of a frame
 * see the same keys. In DemoMode the devices are not read, and the keys keep what other code has
 * set. A dead hero gets ReleaseActions instead.
 */
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Battle;

// From the keyboard, a gamepad or the screen to the hero's key states.
public sealed partial class HeroController
{
    private VirtualGamepad? _gamepad;
    private float _lastVertical;

    /// <summary>While off, the hero still falls and takes hits, but no key reaches him.</summary>
    public bool IsKeysEnabled { get; set; }

    public bool LeftKey { get; set; }

    public bool RightKey { get; set; }

    public bool AttackKey { get; set; }

    public bool SpecialKey { get; set; }

    public bool JumpKey { get; set; }

    public bool ShootKey { get; set; }

    /// <summary>True for one frame at each push.</summary>
    public bool NextWeaponKey { get; set; }

    /// <inheritdoc cref="NextWeaponKey"/>
    public bool PrevWeaponKey { get; set; }

    public bool EnergyKey { get; set; }

    public bool PauseKey { get; set; }

    private void ReadKeys()
    {
        if (!DemoMode)
        {
            ReadInput();
            MirrorTags();
        }

        // Dropping comes after reading, so _lastVertical stays current while the keys are off, and
        // a direction held throughout is no new push when they return.
        if (!IsKeysEnabled)
            DropKeys();
    }

    private void ReadInput()
    {
        var horizontal = Input.Axis(Inputs.Horizontal);
        // Keyboard and screen can disagree and set both sides at once; Walk takes that as no
        // direction.
        LeftKey = horizontal < 0 || _gamepad is { Left: true };
        RightKey = horizontal > 0 || _gamepad is { Right: true };
        AttackKey = Input.IsHeld(Inputs.Attack) || _gamepad is { Attack: true };
        SpecialKey = Input.IsHeld(Inputs.Special) || _gamepad is { SpecialAttack: true };
        JumpKey = Input.IsHeld(Inputs.Jump) || _gamepad is { Jump: true };
        ShootKey = Input.IsHeld(Inputs.Fire) || _gamepad is { Shoot: true };
        EnergyKey = Input.IsHeld(Inputs.Energy) || _gamepad is { Energy: true };
        PauseKey = Input.IsHeld(Inputs.Pause) || Input.IsHeld(Key.Escape) || _gamepad is { Pause: true };

        var vertical = _gamepad is { Up: true } ? 1 : _gamepad is { Down: true } ? -1 : Input.Axis(Inputs.Vertical);
        // Only a step away from exactly 0 counts: 0, 0.4, 1 gives one push, at 0.4, and a jump
        // from 1 straight to -1 gives none.
        NextWeaponKey = vertical > 0 && _lastVertical == 0;
        PrevWeaponKey = vertical < 0 && _lastVertical == 0;
        _lastVertical = vertical;
    }

    private void MirrorTags()
    {
        Animator.Set(Params.AttackState, IsAttackState);
        Animator.Set(Params.SpecialState, IsSpecialState);
        Animator.Set(Params.AirState, IsAirState);
        Animator.Set(Params.AirAttackState, IsAirAttackState);

        // Despite its name this one follows the air attack, so no transition should be built on it.
        Animator.Set(Params.ShootState, IsAirAttackState);
    }

    private void DropKeys()
    {
        LeftKey = RightKey = AttackKey = SpecialKey = JumpKey = ShootKey = false;
        NextWeaponKey = PrevWeaponKey = EnergyKey = PauseKey = false;
        // Clearing the keys does not take back the trigger of an earlier press, which could still
        // start a move.
        Animator.ResetTrigger(Params.AttackTrigger);
        Animator.ResetTrigger(Params.SpecialTrigger);
        Animator.ResetTrigger(Params.ShootTrigger);
        Animator.ResetTrigger(Params.JumpTrigger);
    }

    /// <summary>
    /// With Health at 0 or below ApplyKeys no longer runs, so without this the held flags would
    /// stay as they were at death.
    /// </summary>
    private void ReleaseActions()
    {
        foreach (var action in (ReadOnlySpan<Symbol>)[Params.Forward, Params.Attack, Params.Special, Params.Jump, Params.Shoot])
            Animator.Set(action, false);
        Animator.ResetTrigger(Params.JumpTrigger);
    }
}
