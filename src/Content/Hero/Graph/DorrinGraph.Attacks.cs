/*
 * Wires the attack states of one weapon into the animation graph. For a move, BeginMove adds the
 * interruptions, JoinAttacks the chain to the next blow, and EndMove or EndAirMove the slower ways
 * out and the state that follows when nothing is pressed. The Offer methods hold sets of
 * transitions shared by several states. The shots and volleys belong to the graph and are shared
 * by the weapons, while the blows come from the WeaponStates passed in.
 */
using Ardentine.Battle;
using static Ardentine.Content.Hero.Reflexes;
using static Ardentine.Engine.Animation.When;

namespace Ardentine.Content.Hero;

// Which press leads from which blow to which, and what must have been bought for it.
internal sealed partial class DorrinGraph
{
    private static When AttackPress => Trigger(Params.AttackTrigger);

    private static When SpecialPress => Trigger(Params.SpecialTrigger);

    /// <summary>
    /// Expects the weapon's states to exist already, with the combo states in the same order as the
    /// combo moves, since both are read by the same index.
    /// </summary>
    private void JoinAttacks(WeaponStates own)
    {
        var (moves, upgrades) = (own.Weapon.Moves, own.Weapon.Upgrades);
        for (var i = 0; i < own.Combo.Length; i++)
        {
            var (state, move) = (own.Combo[i], moves.Combo[i]);
            BeginMove(state, move, own);
            // The next blow is number i + 2, counted from one. With three free blows, the step
            // from the third to the fourth (i = 2) asks for level 4 - 3 = 1, and the step to a
            // fifth for level 2.
            var level = i + 2 - own.Weapon.FreeBlows;
            if (i + 1 < own.Combo.Length)
                state.To(own.Combo[i + 1], move.ChainsAt, Snap, AttackPress, Bought(upgrades.Combo, level));
            state.To(own.Special[0], move.ChainsAt, Snap, SpecialPress);
            EndMove(state, move, own);
        }

        for (var i = 0; i < own.AirCombo.Length; i++)
        {
            var (state, move) = (own.AirCombo[i], moves.AirCombo[i]);
            BeginMove(state, move, own, isAloft: true);
            // Only the step to the last air blow asks for level 1: in a combo of three, i = 0
            // gives 0 and i = 1 gives 1.
            var level = i + 2 == own.AirCombo.Length ? 1 : 0;
            if (i + 1 < own.AirCombo.Length)
                state.To(own.AirCombo[i + 1], move.ChainsAt, Snap, AttackPress, Bought(upgrades.AirCombo, level));
            EndAirMove(state, move, own);
        }

        BeginMove(own.Special[0], moves.Special[0], own);
        // The second special is offered ahead of the fallbacks in EndMove, which include a return
        // to the first.
        own.Special[0].To(own.Special[1], moves.Special[0].ChainsAt, Snap, SpecialPress, Bought(upgrades.Special));
        EndMove(own.Special[0], moves.Special[0], own);

        // These states are looked up by the move's name, so they must have been added to the graph
        // under it. Whether a move ends aloft decides both its jump and its way out.
        foreach (var move in (Technique[])[moves.Special[1], moves.Running, moves.AirSpecial, moves.Charged])
        {
            var state = _graph[move.Name];
            BeginMove(state, move, own, move.EndsAloft);
            if (move.EndsAloft)
                EndAirMove(state.To(own.AirCombo[0], move.ChainsAt, Snap, AttackPress), move, own);
            else
                EndMove(state, move, own);
        }

        OfferJump(own.Recoil, own, after: 0.15f);
        own.Recoil.Then(own.Idle);
        // After 0.15 he lands if he is no longer airborne; otherwise the recoil plays out and he
        // falls.
        own.AirRecoil.To(own.Land, after: 0.15f, False(Airborne)).Then(own.Fall);
    }

    /// <summary>The ways out that come before any chain: a deflection, a jump, and a change of weapon.</summary>
    private static void BeginMove(State state, Technique move, WeaponStates own, bool isAloft = false)
    {
        // The airborne deflection is listed ahead of the plain one, which has no test for the
        // ground and would also match in the air.
        state.To(own.AirRecoil, 0, Snap, Trigger(Params.Kickback), True(Airborne))
            .To(own.Recoil, 0, Snap, Trigger(Params.Kickback));
        if (isAloft)
            OfferSecondJump(state, own, move.SpentAt);
        else
            OfferJump(state, own, move.SpentAt);
        // A change of weapon cuts the move short once it could chain, going to a neutral state
        // instead of another blow.
        state.To(isAloft ? own.Fall : own.Idle, move.ChainsAt, True(Swapped));
    }

    /// <summary>
    /// Charges and shots may follow from ChainsAt, but starting the combo afresh or walking off has
    /// to wait for FreeAt.
    /// </summary>
    private void EndMove(State state, Technique move, WeaponStates own)
    {
        OfferCharges(state, own, move.ChainsAt);
        state.To(_shots[0], move.ChainsAt, Snap, Trigger(Params.ShootTrigger))
            .To(own.Combo[0], move.FreeAt, Snap, AttackPress)
            .To(own.Idle, move.FreeAt, Blend, True(Steering));

        // A second special that was not bought must not come out as the first again.
        state.To(own.Special[0], state == own.Special[0] ? move.Clip.Length : move.FreeAt, Snap, SpecialPress).Then(own.Idle);
    }

    /// <summary>
    /// The special and the shots can break in from ChainsAt. There is no fresh air combo here; a
    /// move that allows one adds it before calling this.
    /// </summary>
    private void EndAirMove(State state, Technique move, WeaponStates own) => state
        .To(own.AirSpecial, move.ChainsAt, Snap, SpecialPress, Bought(own.Weapon.Upgrades.AirSpecial))
        .To(_airShots[0], move.ChainsAt, Snap, Trigger(Params.ShootTrigger))
        .Then(own.Drop);

    private void OfferGroundMoves(State state, WeaponStates own, float after)
    {
        OfferCharges(state, own, after);
        state.To(own.Combo[0], after, Snap, AttackPress)
            .To(own.Special[0], after, Snap, SpecialPress)
            .To(_shots[0], after, Snap, Trigger(Params.ShootTrigger));
    }

    /// <summary>
    /// These answer to letting go of a button, not to pressing it, and each needs its own upgrade:
    /// the weapon's for the blow, the gun's for the volley.
    /// </summary>
    private void OfferCharges(State state, WeaponStates own, float after) => state
        .To(own.Charged, after, Snap, Trigger(AttackReleased), Bought(own.Weapon.Upgrades.Charge))
        .To(_volley, after, Snap, Trigger(ShootReleased), Bought(Params.UpgradeGunCharge));

    private void OfferAirMoves(State state, WeaponStates own)
    {
        // The same condition guards all four moves, so a press made too low starts none of them.
        var isHighEnough = True(Params.AirState);
        state.To(own.AirCombo[0], 0, Snap, AttackPress, isHighEnough)
            .To(own.AirSpecial, 0, Snap, SpecialPress, isHighEnough, Bought(own.Weapon.Upgrades.AirSpecial))
            .To(_airVolley, 0, Snap, Trigger(ShootReleased), isHighEnough, Bought(Params.UpgradeGunCharge))
            .To(_airShots[0], 0, Snap, Trigger(Params.ShootTrigger), isHighEnough);
    }
}
