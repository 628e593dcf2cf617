/*
 * Puts together the bull's node and the state graph that moves it. Create hangs the hit zone, the
 * horns and the tail on the skeleton from BullBody, then hands the figure its fighting numbers.
 * CreateGraph lays sounds, dust and shakes over the clips, using the moments that BullBody names
 * so that they keep step with the motion. One body and one graph are built once and serve each
 * bull that Create makes.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Nothing moves it and nothing stops its charge: the way past is over its back.</summary>
internal static class Bull
{
    /// <summary>The index of its paired attack.</summary>
    public const int Toss = 1;

    private static readonly BullBody Body = new();
    private static readonly Flesh Flesh = new(BullBody.Accent, Sounds.DemonBurst, Size: 2);
    /// <summary>
    /// CreateGraph reads Body, and static fields are set in the order written, so Body has to stay
    /// above this.
    /// </summary>
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Bull", Body.Skeleton, Body.Back, Graph).Zone(Body.Back, 0.2f, -0.1f, width: 4.2f, height: 3);

        // The damage is the antenna's; the hero takes his in the toss.
        figure.Area(
            BullBody.Horns, bone: null, 1.9f, 1.3f, figure.Blow(radius: 1.3f, push: default, damage: 2, paired: (Toss, 3.6f)));
        figure.Puppet[Body.Rump].AddChild("tail", -1.72f, 0.55f)
            .Add(new Cloth(Body.Sheet["tail"]) { Hang = 235, Flutter = 35, FlutterRate = 0.7f, Layer = -4 });

        return figure.CutAtFloor(Body.Back).ShowsWounds(Sounds.DemonHurt).Finish(
            new Intruder
            {
                Health = 80,
                AttackRange = 7,
                AttackMinDelay = 0.3f,
                AttackMaxDelay = 1.4f,
                AfterAttackDelay = 4.2f,
                StandUpDelay = 1.6f,
                DeathTrigger = true,
                CanBeHitWhenDead = false,
                IsImmovable = true,

                // Behind every smaller demon, whom it would hide.
                SortingOrder = SortingOrders.LargeEnemies - 10,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var (dust, slam) = (Bursts.Dust(1.2f), Bursts.Slam(1.3f));
        var snort = new ParticleEffect(
            0.4f, Sprays.Smoke(Palette.Cream.WithAlpha(0.6f), 5, 0.6f) with { Direction = (-50, -10), Speed = (2, 6) });
        var (graph, idle, _, charge) = Demons.Walker(Body.Idle, Body.Trudge, Body.Charge);
        // The shake lasts from SetOff to Brake, 1.75 - 1.05 = 0.7 seconds, which is the gallop and
        // no more.
        charge.At(0, Sounds.BullWindUp)
            .At(0.1f, Bursts.Tell(BullBody.Accent, 1.4f), Body.Eye)
            .At(BullBody.SetOff - 0.05f, Sounds.BullAttack)
            .Shakes(BullBody.SetOff, 0.08f, duration: BullBody.Brake - BullBody.SetOff);
        // Dust comes 0.05 after the hoof is down, at 0.31 and 0.67, while the hoof is already
        // dragging back.
        foreach (var scrape in BullBody.Scrapes)
            charge.At(scrape + 0.05f, dust, x: 0.4f).At(scrape, snort, Body.Head, 1.05f, -0.5f);
        // Puffs at 1.05, 1.25, 1.45 and so on. They run on past Brake at 1.75, because the clip
        // still slides forward until 2.2.
        for (var time = BullBody.SetOff; time < BullBody.Brake + 0.3f; time += 0.2f)
            charge.At(time, dust, x: 0.4f);

        var toss = graph.State("Toss", Body.Toss).At(BullBody.Fling - 0.05f, Sounds.BullToss).At(1.1f, slam, x: 0.8f).Then(idle);
        // The index must be the one given to the horns' blow in Create, since that blow starts the
        // pair and this trigger answers it.
        charge.FirstTo(toss, fade: 0.08f, When.Trigger(Params.AnimatedAttack(Toss)));

        // No flinch or hurt state is added beside the death, so the graph has none that could cut
        // the charge short.
        graph.AddDeath(Body.Fall, fade: 0.15f)
            .At(0, Sounds.BullDeath)
            .At(BullBody.Crash, slam, x: 0.8f)
            .Shakes(BullBody.Crash, 0.2f);
        return graph;
    }
}
