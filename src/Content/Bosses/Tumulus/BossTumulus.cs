/*
 * Builds the Tumulus as a node, together with the graph of states that animates it. Create puts a
 * figure together from the shared Body, hangs on it the areas that the clips open by name, and
 * finishes it with a Tumulus component. CreateGraph ties sounds, effects and shakes to moments
 * named in TumulusBody, so that they keep time with the poses; the triggers for walking, striking
 * and thorns lead out of Idle. Charges follow one another through TurnSignal, which watches the
 * facing and raises Turned. The static fields are filled from top to bottom, so Graph must stay
 * below Turned and Body, which it reads.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The first boss, and three lessons: step back from the thorns, jump the strike, leap the charge.</summary>
public static class BossTumulus
{
    public const string GroundStrike = "Ground Strike";

    /// <summary>The moment of <see cref="GroundStrike"/> at which the floor hurts.</summary>
    public const float Impact = TumulusBody.Impact;

    private static readonly Symbol Turned = Symbol.Of("Turned");
    /// <summary>
    /// One body, one flesh and one graph serve every Tumulus that Create makes, so none of them may
    /// hold what belongs to a single fight.
    /// </summary>
    private static readonly TumulusBody Body = new();
    private static readonly Flesh Flesh = new(TumulusBody.Accent, DeathSound: null, Size: 3.2f);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Tumulus", Body.Skeleton, Body.Mound, Graph)
            .Zone(Body.Mound, 0.2f, -0.4f, width: 6, height: 5)
            .Zone(Body.Head, 0.7f, -0.1f, width: 2, height: 2.2f)
            .CutAtFloor(Body.Skeleton.Root)
            .ShowsWounds(Sounds.TumulusHurt, brightness: 0.6f)
            .BacksOntoWall(front: 3.2f);
        // The near area spans 2.1 to 5.1 (3.6 ± 1.5) and the far one 4 to 6.4 (5.2 ± 1.2). They
        // overlap from 4 to 5.1, which is why the Thorns clip opens the far one a little later. An
        // area does its work under the name that a clip passes to Show.
        figure.Area(TumulusBody.NearThorns, bone: null, 3.6f, 1.5f, figure.Blow(radius: 1.5f, push: new(11, 9)));
        figure.Area(TumulusBody.FarThorns, bone: null, 5.2f, 1.2f, figure.Blow(radius: 1.2f, push: new(9, 9)));
        figure.Area(TumulusBody.Tusks, bone: null, 3, 1.1f, figure.Blow(radius: 1.15f, push: new(5, 16)));
        figure.Puppet[Body.Mound].Add(
            new Emitter(TumulusEffects.Haunting) { PlaysOnEnable = true, SortingOrder = SortingOrders.Bosses });
        figure.Node.Add(new TurnSignal());
        figure.Node.LocalX = 8;

        var tumulus = new Tumulus
        {
            Health = 610,
            AttackRange = 5.8f,
            AttackMinDelay = 0,
            AttackMaxDelay = 0.2f,
            AfterAttackDelay = 2.1f,
            ThornDelay = 3.2f,
            StandUpDelay = 1.2f,
            RandomValues = false,
            DeathTrigger = true,
            CanBeHitWhenDead = false,
            IsImmovable = true,
            SortingOrder = SortingOrders.Bosses,
        };
        var node = figure.Finish(tumulus, Flesh);
        tumulus.BloodParticles = figure.Effect(TumulusEffects.Chips, Body.Head, 0.6f, -0.4f);
        return node;
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        var rise = graph.State("Rise", Body.Rise)
            .At(0, TumulusEffects.Upheaval).At(0, Sounds.TumulusWindUp).Shakes(0, 0.08f, duration: 1.4f)
            .At(1.4f, Sounds.TumulusStep).At(2.1f, Sounds.TumulusStep).Bellows(2.35f);
        var idle = graph.State("Idle", Body.Idle, Tags.StandState);

        // Sound, dust, shake and damage share Impact, so moving that constant moves them along
        // with the pose. The damage comes from this timeline, through GroundHit, and not from an
        // area as with the thorns and tusks.
        var strike = graph.State(GroundStrike, Body.GroundStrike)
            .At(0, Sounds.TumulusWindUp).At(0, TumulusEffects.StrikeTell).At(0.1f, TumulusEffects.Toll, Body.Bell, 0, -0.35f)
            .At(Impact, Sounds.TumulusGroundStrike).At(Impact, TumulusEffects.Strike).At(Impact, Bursts.Slam(2), x: 1.8f)
            .Shakes(Impact, 0.25f, duration: 0.5f)
            .At<Tumulus>(Impact, tumulus => tumulus.GroundHit());

        var thorns = graph.State("Thorns", Body.Thorns)
            .At(0, Sounds.TumulusThornWindUp, pitch: 0.8f).At(0, TumulusEffects.ThornTell).At(0.6f, Sounds.TumulusThornWindUp)
            .At(TumulusBody.Eruption, Sounds.TumulusThorns).At(TumulusBody.Eruption, TumulusEffects.Eruption)
            .Shakes(TumulusBody.Eruption, 0.16f);

        var roar = graph.State("Roar", Body.Roar).Bellows(0.3f);
        // Two states under one name: the first takes over from the lowered pose in which Roar
        // ends, the second from the skid that ends the crossing before.
        var (firstCharge, nextCharge) = (AddCharge(graph, turnsFirst: false), AddCharge(graph, turnsFirst: true));
        var settle = graph.State("Settle", Body.Settle).At(0, Bursts.Dust(3)).At(TumulusBody.Wheeled, Sounds.TumulusStep);

        // In this graph only Idle answers these three triggers, so an attack cannot break into
        // another one.
        idle.To(roar, When.Trigger(Params.WalkTrigger))
            .To(strike, When.Trigger(Params.AttackTrigger))
            .To(thorns, When.Trigger(Params.ThornTrigger));
        roar.Then(firstCharge);

        // It decides on its next attack at once, but lets one whom it has thrown get to his feet first.
        var drowse = graph.State("Drowse", Body.Drowse, Tags.StandState);
        strike.Then(drowse);
        thorns.Then(drowse);
        foreach (var state in new[] { rise, drowse, settle })
            state.Then(idle);
        // There is no fade because both targets open with the figure mirrored, to hide the turn
        // just made; a blend would show it squashed between two facings. nextCharge also leads to
        // itself, so crossings go on with each turn until Forward is false.
        foreach (var charge in new[] { firstCharge, nextCharge })
            charge.To(settle, after: 0, fade: 0, When.False(Params.Forward))
                .To(nextCharge, after: 0, fade: 0, When.Trigger(Turned));
        // firstCharge is left out because it does not wheel, and so has no forefeet coming down at
        // this moment.
        foreach (var turn in new[] { nextCharge, settle })
            turn.At(TumulusBody.Wheeled, Bursts.Slam(1.5f), x: 1.8f);
        // Turned is also raised in states that have no use for it, as on the first Update of
        // TurnSignal. An old one must not lie in wait and cut the next charge short.
        graph.Forget(0.1f, Turned);

        graph.AddDeath(Body.Death)
            .At(0, Sounds.TumulusDeath).At(0.05f, TumulusEffects.Exodus, Body.Mound, 0, 0.5f)
            .At(1, Bursts.Slam(2), x: 1.8f).Shakes(1, 0.16f)
            .At(TumulusBody.Collapse, Bursts.Slam(3.5f)).Shakes(TumulusBody.Collapse, 0.25f, duration: 0.6f);
        return graph;
    }

    private static State AddCharge(FighterGraph graph, bool turnsFirst)
    {
        var charge = graph.State(Tumulus.WalkAttackState, Body.Charge(turnsFirst))
            .At(0.25f, Bursts.Tell(TumulusBody.Accent, 2), Body.Jaw, 2, 0.4f)
            .At(0.55f, Sounds.TumulusStep, pitch: 1.2f).At(0.55f, Bursts.Dust(1.5f), x: 0.6f)
            .At(TumulusBody.SetOff, TumulusEffects.Furrow, x: 3.4f)
            .At(TumulusBody.Brake, Bursts.Dust(3), x: 2);
        // Nine footfalls, half a stride (0.21 s) apart, from SetOff at 0.9 s to Brake at 2.58 s.
        // Even steps raise dust under the forefeet and odd ones under the hind feet, in keeping
        // with Footfalls. Each shake lasts 0.15 s, so it is over before the next begins.
        for (var step = 0; step <= TumulusBody.Strides * 2; step++)
        {
            var time = TumulusBody.SetOff + (step * TumulusBody.StrideTime / 2);
            charge.At(time, Sounds.TumulusStep).At(time, Bursts.Dust(1.8f), x: step % 2 == 0 ? 2 : -1.2f)
                .Shakes(time, 0.06f, duration: 0.15f);
        }

        return charge;
    }

    /// <summary>
    /// Give it a time some 0.15 s before the clip's first Bellow pose: 2.35 against 2.5 in Rise,
    /// 0.3 against 0.45 in Roar.
    /// </summary>
    private static State Bellows(this State state, float time) =>
        state.At(time, Sounds.TumulusRun)
            .At(time, TumulusEffects.Bellow, Body.Head, 1.6f, -0.5f)
            .Shakes(time, 0.12f, duration: 0.8f);

    /// <summary>Tells the graph that the rules have turned the figure round, which ends a crossing.</summary>
    private sealed class TurnSignal : Component
    {
        private float _facing;

        protected override void Update()
        {
            // Since _facing starts at 0, the first Update already triggers for any figure with a
            // width, so the node must have its Animator by then.
            if (Node.LocalScale.X != _facing)
                Node.Get<Animator>().Trigger(Turned);
            _facing = Node.LocalScale.X;
        }
    }
}
