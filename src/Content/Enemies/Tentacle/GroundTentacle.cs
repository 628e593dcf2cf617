/*
 * Assembles a rooted enemy that rises once and then lashes front and back in turn. Create places
 * one hit area on each side of the stalk, and CreateGraph builds the cycle of states that plays
 * the clips of the shared body. Show and death triggers have to come from outside the graph. Reach
 * ties the areas to the dust thrown up by the lashes.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Breaks through the floor as the hero nears, then lashes one side and the other until it is cut down.</summary>
internal static class GroundTentacle
{
    private const float Reach = 2.7f;

    private static readonly TentacleBody Body = new();
    /// <summary>
    /// There is no death sound here because the Wither state plays it. The field has to stand above
    /// Graph, since CreateGraph reads its Death effect.
    /// </summary>
    private static readonly Flesh Flesh = new(TentacleBody.Accent, DeathSound: null);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Tentacle", Body.Skeleton, Body.Stalk, Graph).Zone(Body.Stalk, 0, 1.4f, width: 1.2f, height: 3);
        // Side 1 puts the area at 2.7 and side -1 at -2.7; the same signs choose the clip and the
        // dust in Lash.
        foreach (var (name, side) in new[] { (TentacleBody.FrontLash, 1), (TentacleBody.BackLash, -1) })
        {
            var area = figure.Area(
                name, bone: null, side * Reach, 1.2f, figure.Blow(radius: 1.2f, push: new(6, 0), facesOwner: false));
            figure.Arc(Body.Hook, area, inner: -0.8f, outer: 1.4f, TentacleBody.Accent, angle: 90);
        }

        return figure.Finish(
            new Tentacle
            {
                Health = 10,
                AttackRange = 6,
                AfterAttackDelay = 1,
                InstantDeath = true,
                DeathTrigger = true,
                CanBeHitWhenDead = false,
                IsImmovable = true,
                SortingOrder = SortingOrders.LargeEnemies,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        var buried = graph.State("Buried", Body.Buried);
        var rise = graph.State("Rise", Body.Rise).At(0, Bursts.Slam()).At(0, Sounds.TentacleRise);
        // Two states share one clip so that each can lead to a different lash; a single sway could
        // not remember which side came last. Buried and Rise go without the stand tag, so it
        // cannot be hurt before it is up.
        var (sway, swayAgain) =
            (graph.State("Sway", Body.Sway, Tags.StandState), graph.State("Sway Again", Body.Sway, Tags.StandState));
        buried.To(rise, When.Trigger(Params.ShowTrigger));
        rise.Then(sway);
        // The loop runs Sway, Lash Front, Sway Again, Lash Back and round to Sway.
        sway.Then(Lash(graph, "Lash Front", 1).Then(swayAgain));
        swayAgain.Then(Lash(graph, "Lash Back", -1).Then(sway));

        var wither = graph.State("Wither", Body.Wither).At(0, Sounds.TentacleDeath).At(0.1f, Flesh.Death, Body.Middle);
        // Breaks into the loop on the death trigger; Wither is given no way out.
        graph.Interrupt(wither, When.Trigger(Params.DeathTrigger));
        return graph;
    }

    // It can be hurt only in a stand state, so the lashes are one too.
    private static State Lash(FighterGraph graph, string name, int side) => graph.State(name, Body.Lash(side), Tags.StandState)
        .At(0, Sounds.TentacleWindUp)
        .At(0.2f, Bursts.Tell(TentacleBody.Accent), Body.Hook, 0.3f, 1.1f)
        .At(TentacleBody.Strike - 0.08f, Sounds.TentacleAttack)
        .At(TentacleBody.Strike + 0.06f, Bursts.Dust(), x: side * Reach);
}
