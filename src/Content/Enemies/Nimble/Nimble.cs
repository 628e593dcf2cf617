/*
 * Builds the leaping demon from a shared body and state graph. Its attack is the leap itself: the
 * blade area is centred on the pelvis and travels with the body, and the graph sets sounds and
 * dust at the clip's Spring and Landing times. Create also hangs a cloth veil on the head and puts
 * an Intruder in control.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>
/// Leaps through the hero and lands behind him, so it is never where he was swinging. Only the scythe hurts it.
/// </summary>
internal static class Nimble
{
    /// <summary>
    /// Body has to be initialised before Flesh, which takes its debris sprite, and before Graph,
    /// which takes its clips.
    /// </summary>
    private static readonly NimbleBody Body = new();
    private static readonly Flesh Flesh = new Flesh(NimbleBody.Accent, Sounds.NimbleDeath, Size: 0.8f)
        .Leaving(Sprays.Debris(Body.Sheet["debris"], 7, 13));
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Nimble", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.15f, 0.3f, width: 1.4f, height: 2);
        // The arc below needs this area, so it is made first. Both are tied to the pelvis, which
        // keeps the trail around the blow during the leap.
        var wheel = figure.Area(NimbleBody.Wheel, Body.Pelvis, 0, 0, figure.Blow(radius: 0.95f, push: new(4, 0)));
        figure.Arc(Body.Pelvis, wheel, inner: 0.7f, outer: 1.45f, BladeBody.Wake, angle: 175);
        figure.Puppet[Body.Head].AddChild("veil", -0.02f, 0.3f)
            .Add(new Cloth(Body.Sheet["veil"]) { Hang = 150, Stiffness = 6, Flutter = 45, FlutterRate = 1.6f, Layer = -6 });

        // Intruder holds back the usual logic while it stands outside a wall with an opponent, so
        // a leap with a range of 4.6 doesn't start out there.
        return figure.Finish(
            new Intruder
            {
                Health = 50,
                AttackedWeaponIndex = Weapons.Scythe,
                AttackRange = 4.6f,
                AttackMinDelay = 0.2f,
                AttackMaxDelay = 1.2f,
                AfterAttackDelay = 2.9f,
                StandUpDelay = 0.8f,
                DeathTrigger = true,
                SortingOrder = SortingOrders.SmallEnemies,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        // One dust effect serves the take-off, the landing and the fall at death.
        var dust = Bursts.Dust(0.7f);
        var (graph, idle, _, leap) = Demons.Walker(Body.Idle, Body.Bound, Body.Leap);
        leap.At(0, Sounds.NimbleWindUp)
            .At(0.1f, Bursts.Tell(NimbleBody.Accent), Body.Sickle, -0.1f, 0.7f)
            .At(NimbleBody.Spring - 0.03f, Sounds.NimbleAttack)
            .At(NimbleBody.Spring, dust)
            .At(NimbleBody.Landing, dust);

        graph.AddReactions(idle, Body.Hit, flinch: 0, size: 0.7f)
            .AddDying(Body.Tumble)
            .At(0.5f, dust)
            .At(0.5f, Sounds.Landing, volume: 0.5f);
        // Simple damage gets a short wince of 0.28 seconds, added apart from the reactions above.
        graph.AddShrug("Hurt", Body.Hit.Wince(0.28f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 1.6f);
        return graph;
    }
}
