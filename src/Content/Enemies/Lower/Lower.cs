/*
 * Builds the basic clawing demon from a shared body and state graph. Create gives each figure its
 * hit zone, claw area and swing arc, and CreateGraph adds sounds and the warning flash to the
 * swipe. LowerBody.Strike keeps the attack sound in time with the clip that switches the claw area
 * on.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>The commonest demon: one slow claw, and light enough to juggle.</summary>
internal static class Lower
{
    private static readonly LowerBody Body = new();
    private static readonly Flesh Flesh = new(LowerBody.Accent, Sounds.LowerDeath);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Lower", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.15f, 0, width: 1.2f, height: 2.4f);
        // Without a bone the area stays ahead of the figure instead of following the hand. It
        // reaches 1.9 + 0.95 = 2.85, a little past the attack range of 2.5.
        var claw = figure.Area(LowerBody.Claw, bone: null, 1.9f, 1.4f, figure.Blow(radius: 0.95f, push: new(5, 0)));
        figure.Arc(Body.NearArm.End, claw, inner: -0.3f, outer: 0.7f, LowerBody.Accent, angle: -90);

        return figure.Finish(
            new EnemyController
            {
                Health = 10,
                AttackRange = 2.5f,
                AttackMinDelay = 0.2f,
                AttackMaxDelay = 1.2f,
                AfterAttackDelay = 1.8f,
                StandUpDelay = 0.8f,
                SortingOrder = SortingOrders.Enemies,
                IsDecreasingSortingOrder = true,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Shamble, Body.Swipe);
        attack.At(0, Sounds.LowerWindUp)
            .At(0.15f, Bursts.Tell(LowerBody.Accent), Body.NearArm.End, 0, -0.4f)
            .At(LowerBody.Strike - 0.04f, Sounds.LowerAttack);
        // Hurt can be null, in which case no sound is attached.
        graph.AddReactions(idle, Body.Hit).Hurt?.At(0, Sounds.DemonHurt);
        return graph;
    }
}
