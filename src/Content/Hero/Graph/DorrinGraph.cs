/*
 * Assembles the hero's whole animation graph once and hands it out through Shared. The constructor
 * works in two phases: it creates the states of all weapons, the pistols and the greeting, and
 * only then joins them, because the ways cross from weapon to weapon and into shared states.
 * Inside one weapon's set the ways are direct. FollowWeapon crosses to another set when the weapon
 * changes, and Resume comes back from a shared state by asking which weapon is in hand. At the
 * end, unused presses are given a time after which they lapse.
 */
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Reflexes;
using static Ardentine.Engine.Animation.When;

namespace Ardentine.Content.Hero;

/// <summary>Dorrin's states and the ways between them. Each weapon has its own; pistols and reactions are shared.</summary>
internal sealed partial class DorrinGraph
{
    /// <summary>
    /// Blend times: the short one for answers to a press, which must look immediate, the longer one
    /// for changes of gait or weapon.
    /// </summary>
    private const float Snap = 0.04f;
    private const float Blend = 0.12f;

    private readonly FighterGraph _graph = new();
    private readonly WeaponStates[] _weapons;

    private DorrinGraph()
    {
        // All sets must be complete before the first join, since FollowWeapon reaches into the
        // other weapons' sets.
        _weapons = [.. MeleeWeapon.All.Select(weapon => new WeaponStates(_graph, weapon))];
        _shots = CreateShots("Shot", Gunplay.Standing);
        _airShots = CreateShots("Air Shot", Gunplay.Hovering);
        _volley = CreateVolley("Volley", Gunplay.Standing);
        _airVolley = CreateVolley("Air Volley", Gunplay.Hovering);
        _greeting = _graph.State("Greeting", Mishaps.Greeting);

        foreach (var weapon in _weapons)
        {
            JoinStanding(weapon);
            JoinJumping(weapon);
            JoinAttacks(weapon);
        }

        JoinPistols();
        AddReactions();

        // A press waits just long enough to bridge the slowest swing that it can follow.
        _graph.Forget(0.4f, Params.AttackTrigger, Params.SpecialTrigger)
            .Forget(0.25f, Params.JumpTrigger, Params.ShootTrigger)
            .Forget(0.15f, Params.DoubleForward)
            .Forget(0.6f, AttackReleased, ShootReleased);
    }

    /// <summary>
    /// Reading this builds the graph on first use of the type; later readers get the same object,
    /// so a change made to it would reach them all.
    /// </summary>
    public static FighterGraph Shared { get; } = new DorrinGraph()._graph;

    private void JoinStanding(WeaponStates own)
    {
        foreach (var state in (State[])[own.Idle, own.Walk, own.Run, own.Skid, own.Land, own.Gather])
        {
            // Walk and Run carry on in the new weapon's like state, so a change of weapon does not
            // break his stride; the other states go to its Idle.
            FollowWeapon(state, own, other => state == own.Walk ? other.Walk : state == own.Run ? other.Run : other.Idle);
            state.To(own.Fall, True(Airborne));
            if (state == own.Run || state == own.Skid)
                state.To(own.Running, 0, Snap, Trigger(Params.AttackTrigger), Bought(own.Weapon.Upgrades.Running));

            // Only the demonstration says "in the air" of a hero who stands.
            if (state == own.Idle)
                OfferAirMoves(state, own);
            OfferJump(state, own, after: 0);
            OfferGroundMoves(state, own, after: 0);
            // Run and Walk are left out here so as not to lead to themselves. The way from Run
            // down to Walk is added below, under the opposite test.
            if (state != own.Run)
                state.To(own.Run, 0, Blend, True(Sprinting));
            if (state != own.Run && state != own.Walk)
                state.To(own.Walk, 0, Blend, True(Params.Forward));
        }

        own.Walk.To(own.Idle, 0, Blend, False(Params.Forward));
        // Letting go of the direction ends in a skid, while merely ceasing to sprint slows him to
        // a walk.
        own.Run.To(own.Skid, False(Params.Forward)).To(own.Walk, False(Sprinting));
        own.Skid.At(0, HeroEffects.Dust, x: 0.8f).Then(own.Idle);
        own.Land.Then(own.Idle);
        own.Gather.To(own.Idle, 0, Blend, False(Params.Attack));
        // Gather needs the attack key held for 0.4 and the charge bought; letting go of the key
        // leads back to Idle.
        own.Idle
            .To(own.Gather, 0, 0.2f, True(Params.Attack), AtLeast(Params.AttackTime, 0.4f), Bought(own.Weapon.Upgrades.Charge))
            .To(_greeting, 0, 0.2f, Trigger(Params.HelloTrigger));
        // The cycle holds two steps, one at its start and one at its half. The lower pitch of the
        // second keeps them from sounding alike.
        foreach (var stride in (State[])[own.Walk, own.Run])
            stride.At(0.01f, Sounds.Step).At(stride.Clip.Length / 2, Sounds.Step, pitch: 0.92f);
        own.Run.At(0.05f, HeroEffects.Puff).At((own.Run.Clip.Length / 2) + 0.05f, HeroEffects.Puff);
    }

    private void JoinJumping(WeaponStates own)
    {
        own.Jump.At(0, Sounds.Jump).At(0, HeroEffects.Dust)
            .At<Reflexes>(0, hero => hero.Leap(Agility.JumpHeight, Agility.JumpTime, Ease.OutCubic));
        // The flag is set on entry, and OfferSecondJump tests it, so this state cannot start
        // itself again. The top is worked out from his height at that moment.
        own.SecondJump.At(0, Sounds.SecondJump).At(0, HeroEffects.AirStep).At<Reflexes>(0, hero =>
        {
            hero.Node.Get<Animator>().Set(SecondJumpSpent, true);
            hero.Leap(Agility.SecondJumpTop(hero.Node.Y), Agility.JumpTime, Ease.OutCubic);
        });

        foreach (var state in (State[])[own.Jump, own.SecondJump, own.Fall, own.Drop])
        {
            state.With(() => new AirControl());
            FollowWeapon(state, own, other => other.Fall, after: state == own.Fall ? 0 : 0.1f);
            // Jump and SecondJump have no way to Land: they end in Fall, which tests for the
            // floor. Otherwise the first moment of a jump, still at the floor, could count as a
            // landing.
            if (state == own.Fall || state == own.Drop)
                state.To(own.Land, 0, Snap, False(Airborne));
            OfferSecondJump(state, own, after: state == own.Jump ? 0.1f : 0);
            if (state != own.Drop)
                OfferAirMoves(state, own);
            if (state != own.Fall)
                state.Then(own.Fall);
        }

        own.Land.At(0, Sounds.Landing).At(0, HeroEffects.Dust);
    }

    private static When Bought(Symbol upgrade, int level = 1) => AtLeast(upgrade, level);

    private static void OfferJump(State state, WeaponStates own, float after) =>
        state.To(own.Jump, after, Snap, Trigger(Params.JumpTrigger));

    private static void OfferSecondJump(State state, WeaponStates own, float after) =>
        state.To(own.SecondJump, after, Snap, Trigger(Params.JumpTrigger), False(SecondJumpSpent));

    /// <summary>Leads from a state of one weapon to its like of the weapon now in hand.</summary>
    private void FollowWeapon(State state, WeaponStates own, Func<WeaponStates, State> like, float after = 0)
    {
        // With three weapons this adds two ways to a state. The target is picked now, but InHand
        // is tested while the graph runs.
        foreach (var other in _weapons.Where(other => other != own))
            state.To(like(other), after, Blend, other.InHand);
    }

    /// <summary>Leads from a shared state to one of the weapon in hand.</summary>
    private void Resume(State state, Func<WeaponStates, State> target, float after, params When[] when)
    {
        // Adds one way for each weapon, all with the same wait and conditions; InHand decides
        // which is open. With no further conditions, the wait and the weapon alone decide.
        foreach (var weapon in _weapons)
            state.To(target(weapon), after, [weapon.InHand, .. when]);
    }
}
