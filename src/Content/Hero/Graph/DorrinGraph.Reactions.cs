/*
 * Builds what befalls the hero, from a plain hit to being held, thrown or killed, and how he comes
 * back from it. AddReactions creates the states, joins them to one another, and then lets damage
 * parameters interrupt whatever he is doing. The states are shared by all weapons, so the
 * recoveries return through Resume, which needs the weapon states to exist already. Reaction tags
 * a state as a hit, and Paired builds on it for attacks that play in step with an enemy.
 */
using Ardentine.Battle;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Reflexes;
using static Ardentine.Engine.Animation.When;

namespace Ardentine.Content.Hero;

// Unlike a demon he is never juggled, and may roll to his feet. Without health, every one of these states leads to lying.
internal sealed partial class DorrinGraph
{
    /// <summary>
    /// Set before the weapons are joined, since JoinStanding makes it a target of each Idle.
    /// </summary>
    private readonly State _greeting;

    private void AddReactions()
    {
        var hurt = Reaction("Hurt", Mishaps.Hurt).At(0, Sounds.HeroHurt);
        var thrown = Reaction("Thrown", Mishaps.Thrown).At(0, Sounds.HeroHurt);
        var launched = Reaction("Launched", Mishaps.Launched).At(0, Sounds.HeroHurt);
        var death = Reaction("Death", Mishaps.Death).At(0, Sounds.HeroDeath);
        var lying = Reaction("Lying", Mishaps.Lying, Tags.Sleep).At(0, Sounds.Landing).At(0, HeroEffects.Dust);
        var getUp = Reaction("Getting Up", Mishaps.GetUp);
        var roll = Reaction("Quick Stand Up", Mishaps.Roll).At(0, Sounds.Dash).With(() => new SetHeroDirection());
        var held = Reaction("Held", Mishaps.Pinned).At<Reflexes>(0, hero => hero.Leap(0, seconds: 0.1f, Ease.InSine));
        var breakFree = Reaction("Breaking Free", Mishaps.BreakFree).At(0, Sounds.HeroEffort);
        // Two wounds, so two points of damage: one when he is gored, one 0.05 before he lands.
        var tossed = Paired("Tossed", Mishaps.Tossed, lying, Mishaps.GoredAt, Mishaps.TossLandsAt - 0.05f);
        var chewed = Paired("Chewed", Mishaps.Chewed, lying, Mishaps.BitesAt);

        hurt.To(death, True(Down));
        // At the start he may still touch the floor. Without the wait, that would count as having
        // landed.
        thrown.To(lying, after: 0.25f, False(Airborne));
        launched.To(lying, after: 0.25f, False(Airborne));
        death.To(thrown, True(Airborne)).Then(lying);
        lying.To(getUp, Trigger(Params.GetUp))
            .To(roll, after: 0.1f, Trigger(Params.JumpTrigger), Bought(Params.UpgradeStandup), False(Down));
        // For a hero who is down, both conditions hold once the index is 0. The way to lying is
        // therefore stated first; keep that order.
        held.To(lying, Equal(Params.LoopedDamageIndex, 0), True(Down)).To(breakFree, Equal(Params.LoopedDamageIndex, 0));
        foreach (var recovery in (State[])[hurt, getUp, roll, breakFree])
        {
            // The rules end a stun only after a "Get Up".
            recovery.With(() => new SetBool(Params.Stunned, false));
            Resume(recovery, own => own.Idle, recovery.Clip.Length);
        }

        // The ways for a simple blow go from the special case to the general: thrown in the air,
        // death when he must fall, and hurt if he is not down. When none fits, the trigger is left
        // over, and Forget drops it after 0.1 so that it cannot strike late.
        _graph.Interrupt(tossed, Trigger(Params.AnimatedDamage(Bull.Toss)))
            .Interrupt(chewed, Trigger(Params.AnimatedDamage(Worm.Grab)))
            .Interrupt(held, Trigger(Params.LoopedDamage))
            .Interrupt(held, AtLeast(Params.LoopedDamageIndex, 1))
            .Interrupt(thrown, Trigger(Params.DamagePower))
            .Interrupt(launched, Trigger(Params.DamageLiftUp))
            .Interrupt(thrown, Trigger(Params.DamageSimple), True(Airborne))
            .Interrupt(death, Trigger(Params.DamageSimple), True(MustFall))
            .Interrupt(hurt, Trigger(Params.DamageSimple), False(Down))
            .Interrupt(death, True(MustFall))
            .Forget(0.1f, Params.DamageSimple, Params.DamagePower, Params.DamageLiftUp, Params.Kickback, Params.GetUp)
            .Forget(0.1f, Params.LoopedDamage, Params.AnimatedDamage(Bull.Toss), Params.AnimatedDamage(Worm.Grab));
    }

    private State Reaction(string name, Clip clip, params Symbol[] tags) => _graph.State(name, clip, [Tags.HitState, .. tags]);

    /// <summary>The victim's side of a paired attack, which deals itself a point of damage at each of some moments.</summary>
    private State Paired(string name, Clip clip, State lying, params float[] wounds)
    {
        var state = Reaction(name, clip, Tags.AnimatedDamage).Uninterruptible().Then(lying);
        foreach (var time in wounds)
        {
            // The blow is dealt here by the clip's own clock, so a change to the clip's timing has
            // to be matched in the moments passed in.
            state.At(time, Sounds.HeroHit).At(time, Sounds.HeroHurt).Shakes(time, 0.25f)
                .At<HeroController>(time, hero => hero.Damage(1, default, groundBounce: false, !hero.IsRight, Weapons.Sword));
        }

        return state;
    }
}
