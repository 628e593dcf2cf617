/*
 * Plays the chosen move over and over on the screen's hero by setting its input keys. ShowMove
 * stops the running routines and then starts DoMove with the buttons and state of the move's
 * level. DoMove waits until the hero stands, then lets PressKey hold and release one button at a
 * time, and repeats after a pause. The loop has no exit of its own: it runs until ShowMove or Hide
 * calls StopRoutines. The key flags on Hero are the shared state, so whoever stops the routine
 * must also see that they are released.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Interface;

// The demonstration. It only presses the hero's keys, so what it shows is the real move.
public sealed partial class UpgradeScreen
{
    /// <summary>
    /// Serves twice: as the gap after each button, and as the holding time of buttons that have no
    /// time of their own in PressKey.
    /// </summary>
    private const float TapTime = 0.05f;

    /// <summary>Well over the hero's charge time.</summary>
    private const float HoldTime = 2.5f;

    private IEnumerator<Wait> DoMove(MoveButton[] buttons, MoveState state)
    {
        // The previous demonstration may have been stopped in the middle of a press, before
        // PressKey reached its own release, so its key could still be down here.
        ReleaseKeys();
        yield return Wait.For(UntilStanding());
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            // Set on each round before the first key, so that the first button already finds the
            // hero in the air state. It is cleared again after each button, so only the first one
            // starts from it.
            Hero.Animator.Set(Params.AirState, state == MoveState.InAir);
            if (state == MoveState.Lying)
            {
                // A hit of zero damage brings the hero into the lying state that the move starts
                // from; the wait gives the fall time to play before the first button.
                Hero.Damage(0, new(5, 1), groundBounce: false, isRightAttack: false, Weapons.Pistols);
                yield return Wait.Seconds(0.6f);
            }

            for (var i = 0; i < buttons.Length; i++)
            {
                yield return Wait.For(PressKey(buttons[i], state == MoveState.InAir));
                yield return Wait.Seconds(TapTime);

                // The last blows of a long combo are slower.
                if (i >= 3)
                    yield return Wait.Seconds(i * 0.07f);
                // With the counter from zero, the fourth button adds 3 * 0.07 = 0.21 seconds to
                // the usual gap and the fifth adds 0.28.
                Hero.Animator.Set(Params.AirState, false);
            }

            // The next round must not start while the last blow or a fall is still playing. The
            // fixed pause after it also keeps the endless loop yielding when the move has no
            // buttons.
            yield return Wait.For(UntilStanding());
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// Checks once per frame and ends without waiting if the hero already stands.
    /// </summary>
    private IEnumerator<Wait> UntilStanding()
    {
        while (!Hero.IsStandState)
            yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> PressKey(MoveButton button, bool inAir)
    {
        // All five keys are assigned from the one button, so at most one is down at a time. A
        // button that matches none of them presses nothing and only takes up TapTime.
        Hero.RightKey = button == MoveButton.Forward;
        Hero.AttackKey = button is MoveButton.Attack or MoveButton.HoldAttack;
        Hero.SpecialKey = button == MoveButton.Special;
        Hero.ShootKey = button is MoveButton.Shoot or MoveButton.HoldShot;
        Hero.JumpKey = button == MoveButton.Standup;
        yield return Wait.Seconds(button switch
        {
            MoveButton.Attack => inAir ? 0.21f : 0.23f,
            MoveButton.HoldAttack or MoveButton.HoldShot => HoldTime,
            MoveButton.Shoot => 0.1f,
            _ => TapTime,
        });
        ReleaseKeys();
    }

    private void ReleaseKeys() => Hero.RightKey = Hero.AttackKey = Hero.SpecialKey = Hero.JumpKey = Hero.ShootKey = false;
}
