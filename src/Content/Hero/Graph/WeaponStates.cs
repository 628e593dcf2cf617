/*
 * Creates one weapon's full set of states in a graph given from outside and keeps them for later
 * joining. Construction itself registers the states, so a second set for the same weapon would add
 * its states again under the same names. Footwork supplies the carriage clips and the weapon's
 * Moveset the blows. The ways between the states are laid by the graph's own joining methods,
 * which tell the sets apart by InHand.
 */
using Ardentine.Battle;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Hero;

/// <summary>The states that Dorrin has once for each weapon.</summary>
internal sealed class WeaponStates
{
    public WeaponStates(FighterGraph graph, MeleeWeapon weapon)
    {
        // The weapon's name goes in front, giving for example "Hammer Idle", so that the sets do
        // not clash in the one graph.
        State Add(string name, Clip clip, params Symbol[] tags) => graph.State($"{weapon.Name} {name}", clip, tags);

        var (footwork, moves) = (new Footwork(weapon), weapon.Moves);
        Weapon = weapon;
        Idle = Add("Idle", footwork.Idle, Tags.StandState);
        Walk = Add("Walk", footwork.Walk, Tags.StandState);
        Run = Add("Run", footwork.Run, Tags.StandState);
        Skid = Add("Skid", footwork.Skid, Tags.StandState);
        Jump = Add("Jump", footwork.Jump, Tags.AirState);
        SecondJump = Add("Second Jump", footwork.Somersault, Tags.AirState);
        Fall = Add("Fall", footwork.Fall, Tags.AirState);
        // A single pose held for 0.18. It is the guard with which Fall begins, so the passage
        // between them does not show.
        Drop = Add("Drop", Clip.Once(0.18f).Pose(0, weapon.AirGuard), Tags.AirState);
        Land = Add("Land", footwork.Land, Tags.StandState);
        Gather = Add("Gather", footwork.Gather, Tags.StandState);
        Recoil = Add("Recoil", Mishaps.Recoil(Posing.Coil(-18), weapon.Guard));
        AirRecoil = Add("Air Recoil", Mishaps.Recoil(Posing.Aloft(-18), weapon.AirGuard));

        // The arrays keep the order of the Moveset, so index 0 is the opening blow. The hammer
        // gets three here, two specials and two air blows.
        Combo = [.. moves.Combo.Select(move => move.AddTo(graph, Tags.AttackState))];
        Special = [.. moves.Special.Select(move => move.AddTo(graph, Tags.SpecialState, Tags.HitAir))];
        Running = moves.Running.AddTo(graph, Tags.AttackState);
        AirCombo = [.. moves.AirCombo.Select(move => move.AddTo(graph, Tags.AirAttackState))];
        AirSpecial = moves.AirSpecial.AddTo(graph, Tags.SpecialState, Tags.HitAir);
        Charged = moves.Charged.AddTo(graph, Tags.EnergyState);
    }

    public MeleeWeapon Weapon { get; }

    /// <summary>
    /// A condition and not an answer: it compares the skin index with this weapon's whenever the
    /// graph tests it.
    /// </summary>
    public When InHand => When.Equal(Params.SkinIndex, Weapon.Index);

    public State Idle { get; }

    public State Walk { get; }

    public State Run { get; }

    /// <summary>The end of a run, from which the running attack can still be made.</summary>
    public State Skid { get; }

    public State Jump { get; }

    public State SecondJump { get; }

    public State Fall { get; }

    /// <summary>The start of the fall after an air combo. It allows no blow, so that he cannot stay up for ever.</summary>
    public State Drop { get; }

    public State Land { get; }

    /// <summary>
    /// Trembles about the weapon's Gathering pose while the attack key is held.
    /// </summary>
    public State Gather { get; }

    public State Recoil { get; }

    public State AirRecoil { get; }

    public State[] Combo { get; }

    public State[] Special { get; }

    public State Running { get; }

    public State[] AirCombo { get; }

    public State AirSpecial { get; }

    public State Charged { get; }
}
