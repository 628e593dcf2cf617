/*
 * Assembles a spear thruster with a shield as a game node and builds the graph that plays his
 * clips. Create makes a new figure and controller at each call around the shared body, flesh and
 * graph. WornShield does the shield's part twice: Fit ties it to the controller, and AddStates
 * gives the graph its block and stagger.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Thrusts from behind a shield that any weapon wears down. Without it, it is as frail as a ghoul.</summary>
internal static class ShieldSoldier
{
    private static readonly ShieldSoldierBody Body = new();
    private static readonly Flesh Flesh =
        new Flesh(ShieldSoldierBody.Accent, Sounds.ShieldDeath).Leaving(Sprays.Debris(Body.Sheet["debris"], 8, 13));

    /// <summary>
    /// Has to stand above Graph: static fields are set in written order, and CreateGraph hands this
    /// effect to the attack state.
    /// </summary>
    private static readonly ParticleEffect Jab = new(
        0.2f,
        Sprays.Streaks(ShieldSoldierBody.Accent, 5, 9) with { Direction = 0, Area = new(0.8f, 0.5f), Stretch = new(1.8f, 1) },
        new(Shapes.Streak) { Burst = 1, Life = 0.18f, Size = 2.6f, Fade = (0, 0.7f) });

    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Shield", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.15f, 0.05f, width: 1.3f, height: 2.9f);
        // The area lies at 2.2 and 1.55, close to the 2.1 and 1.6 at which the jab flashes; move
        // both together, so that the blow lands where it is seen.
        figure.Area(ShieldSoldierBody.Point, bone: null, 2.2f, 1.55f, figure.Blow(radius: 1.2f, push: new(6, 0)));
        figure.Puppet[Body.Spine].AddChild("cape", -0.2f, 0.98f)
            .Add(new Cloth(Body.Sheet["cape"]) { Hang = 250, Flutter = 16, Layer = -20 });

        var soldier = new EnemyController
        {
            Health = 12,
            Shield = 8,
            TurnOnShield = true,
            AttackRange = 2.9f,
            AttackMinDelay = 0.2f,
            AttackMaxDelay = 1.1f,
            AfterAttackDelay = 2,
            StandUpDelay = 0.9f,
            DeathTrigger = true,
            SortingOrder = SortingOrders.Enemies,
            IsDecreasingSortingOrder = true,
        };
        return figure.Finish(WornShield.Fit(figure, Body, soldier), Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.March, Body.Thrust);
        attack.At(0, Sounds.ShieldWindUp)
            .At(0.18f, Bursts.Tell(ShieldSoldierBody.Accent), Body.NearArm.End, 1.5f)
            .At(ShieldSoldierBody.Strike - 0.04f, Sounds.ShieldAttack)
            .At(ShieldSoldierBody.Strike, Jab, bone: null, 2.1f, 1.6f);

        var reactions = graph.AddReactions(idle, Body.Hit);
        // Hurt may be null, and then no sound is added.
        reactions.Hurt?.At(0, Sounds.DemonHurt, pitch: 1.1f);
        // The dust comes at 0.6, just before Fall reaches its prone pose at 0.62.
        reactions.AddDying(Body.Fall).At(0.6f, Bursts.Dust(), bone: null, 1.2f);
        WornShield.AddStates(graph, Body);
        return graph;
    }
}
