/*
 * Assembles a brawler with two swings as a game node and wires his clips into an animation graph.
 * Body, Flesh and Graph are static and shared by the figures, while Create makes a new figure and
 * controller at each call. The swing clip of PunkBody shows the two hit areas by name, and
 * CreateGraph sets sounds and bursts to the moments of the same clip.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Runs in and swings twice. Light blows do not stop him: he must be dodged, or taken off his feet.</summary>
internal static class Punk
{
    private static readonly PunkBody Body = new();
    private static readonly Flesh Flesh = new Flesh(PunkBody.Accent, Sounds.PunkDeath)
        .Leaving(Sprays.Debris(Body.Sheet["debris"], 8, 15));
    /// <summary>
    /// Static fields are set in the order they are written, so Body has to stand above this one, as
    /// CreateGraph reads it.
    /// </summary>
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Punk", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.15f, 0.1f, width: 1.2f, height: 2.7f);
        // Centred 1.7 ahead with a radius of 1.25, the chop reaches 2.95, a little past the
        // AttackRange of 2.7. The backhand also pushes upwards.
        var chop = figure.Area(PunkBody.Chop, bone: null, 1.7f, 1.4f, figure.Blow(radius: 1.25f, push: new(5, 0)));
        var backhand = figure.Area(PunkBody.Backhand, bone: null, 1.6f, 1.6f, figure.Blow(radius: 1.25f, push: new(8, 9)));
        figure.Arc(Body.NearArm.End, chop, inner: 0.4f, outer: 1.6f, PunkBody.Accent);
        figure.Arc(Body.NearArm.End, backhand, inner: 0.4f, outer: 1.6f, PunkBody.Accent);
        figure.Puppet[Body.Pelvis].AddChild("tail", -0.12f)
            .Add(new Cloth(Body.Sheet["tail"]) { Hang = 185, Flutter = 55, Layer = -20 });

        return figure.Finish(
            new EnemyController
            {
                Health = 15,
                AttackRange = 2.7f,
                AttackMinDelay = 0.3f,
                AttackMaxDelay = 0.9f,
                AfterAttackDelay = 2.8f,
                StandUpDelay = 0.8f,
                DeathTrigger = true,
                SortingOrder = SortingOrders.Enemies,
                IsDecreasingSortingOrder = true,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var tell = Bursts.Tell(PunkBody.Accent);
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Lope, Body.Swings);
        attack.At(0, Sounds.PunkWindUp)
            .At(0.1f, tell, Body.NearArm.End, 1.2f)
            .At(PunkBody.First - 0.05f, Sounds.PunkAttack)
            .At(0.76f, tell, Body.NearArm.End, 1.2f)
            .At(PunkBody.Second - 0.05f, Sounds.PunkAttack, pitch: 1.2f);

        // The dust and the thud at 0.48 belong to the key at which Flip first lays him flat; move
        // them together.
        graph.AddReactions(idle, Body.Hit, flinch: 0)
            .AddDying(Body.Flip)
            .At(0.48f, Bursts.Dust())
            .At(0.48f, Sounds.Landing, volume: 0.6f);
        graph.AddShrug("Hurt", Body.Hit.Wince(0.32f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 1.25f);
        return graph;
    }
}
