/*
 * Builds the small diving demon and its two-state graph. Hover turns to Dive on the attack
 * trigger, and Dive goes back when its clip ends or as soon as simple damage arrives. The Dive
 * clip switches on the area that Create registers under the name Sting, so both must use that
 * constant.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>The diving drone: frail, and never alone.</summary>
internal static class FlyingThorn
{
    private static readonly FlyingThornBody Body = new();
    private static readonly Flesh Flesh = new(FlyingThornBody.Accent, Sounds.FlyingThornDeath, Size: 0.5f);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("FlyingThorn", Body.Skeleton, Body.Seed, Graph).Zone(Body.Seed, 0, 0, width: 1.4f, height: 1.3f);
        // The sting rides on the seed, so the blow follows the body through the dive. The clip
        // shows it only from 0.72 to 1 second.
        figure.Area(FlyingThornBody.Sting, Body.Seed, 0.4f, 0, figure.Blow(radius: 0.4f, push: new(3, 0), damage: 0.5f));

        return figure.Finish(
            new FlyingDrone
            {
                Health = 2,
                FlyingHeight = 4.6f,
                FlyingHeightRange = 1,
                FlyingSpeed = 3.5f,
                AttackRange = 3.5f,
                AttackMinDelay = FlyingThornBody.DiveTime,
                AttackMaxDelay = 2.2f,
                Audio = figure.Node.Add(new SoundSource(Sounds.DroneEngine) { Loops = true, PlaysOnEnable = true }),
                InstantDeath = true,
                PowerDamage = false,
                LiftUpDamage = false,
                LiftDownDamage = false,
                SortingOrder = SortingOrders.SmallEnemies,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        var hover = graph.State("Hover", Body.Hover, Tags.StandState);
        // The attack sound at 0.6 leads the sting by 0.12 seconds. With after: 0 a hit can break
        // off the dive from its first moment.
        var dive = graph.State("Dive", Body.Dive)
            .At(0, Sounds.FlyingThornWindUp)
            .At(0.1f, Bursts.Tell(FlyingThornBody.Accent, 0.7f), Body.Seed, 0.75f, 0)
            .At(0.6f, Sounds.FlyingThornAttack)
            .To(hover, after: 0, fade: 0.25f, When.Trigger(Params.DamageSimple))
            .Then(hover);
        hover.To(dive, When.Trigger(Params.AttackTrigger));
        // Hover has no transition for DamageSimple and Dive none for AttackTrigger, so either can
        // arrive where nothing takes it.
        graph.Forget(0.1f, Params.DamageSimple, Params.AttackTrigger);
        return graph;
    }
}
