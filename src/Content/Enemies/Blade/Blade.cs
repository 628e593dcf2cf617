/*
 * Assembles the Blade from a body, a flesh and an animation graph that its instances share. Create
 * wraps them in a new figure with a hurt zone, one sweeping attack area, arcs for both arms and
 * two trailing wisps, then finishes it with an Intruder that holds its fighting numbers.
 * CreateGraph adds sounds, the warning glint and the reactions to the clips.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Glides up and reaps from well beyond a sword's length. Only the scythe hurts it.</summary>
internal static class Blade
{
    /// <summary>
    /// Must stay the first field: static fields are set in textual order, and both the flesh and
    /// the graph read it.
    /// </summary>
    private static readonly BladeBody Body = new();
    private static readonly Flesh Flesh = new Flesh(BladeBody.Accent, Sounds.BladeDeath, Size: 1.2f)
        .Leaving(Sprays.Debris(Body.Sheet["debris"], 9, 13));
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Blade", Body.Skeleton, Body.Pelvis, Graph).Zone(Body.Pelvis, 0, 0, width: 1.4f, height: 3.6f);
        var sweep = figure.Area(BladeBody.Sweep, bone: null, 2.7f, 1.5f, figure.Blow(radius: 1.8f, push: new(9, 0)));
        // Both arcs take the same sweep area, so the two arms trail during one and the same blow.
        foreach (var arm in (Limb[])[Body.NearArm, Body.FarArm])
            figure.Arc(arm.End, sweep, inner: 0, outer: 1.9f, BladeBody.Wake, angle: -95);

        var hips = figure.Puppet[Body.Pelvis];
        hips.AddChild("wisp", -0.1f, -0.1f)
            .Add(new Cloth(Body.Sheet["wisp"]) { Hang = 228, Stiffness = 3, FlutterRate = 0.7f, Layer = -8 });
        // A flutter rate other than the lower wisp's 0.7 keeps the two from waving in step.
        figure.Puppet[Body.Spine].AddChild("wisp", -0.22f, 1)
            .Add(new Cloth(Body.Sheet["wisp"]) { Hang = 212, Stiffness = 3, FlutterRate = 0.9f, Layer = -9 });

        return figure.CutAtFloor(Body.Pelvis).Finish(
            new Intruder
            {
                Health = 40,
                AttackedWeaponIndex = Weapons.Scythe,
                AttackRange = 4.5f,
                AttackMinDelay = 0.2f,
                AttackMaxDelay = 1.1f,
                AfterAttackDelay = 2.8f,
                StandUpDelay = 1,
                DeathTrigger = true,
                SortingOrder = SortingOrders.LargeEnemies,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Glide, Body.Reap);
        // The wind-up sound and then the glint warn the player; the attack sound starts 0.08
        // seconds ahead of the strike.
        attack.At(0, Sounds.BladeWindUp)
            .At(0.15f, Bursts.Tell(BladeBody.Accent, 1.3f), Body.NearArm.End, 0.4f, -0.8f)
            .At(BladeBody.Strike - 0.08f, Sounds.BladeAttack);

        // Dying reuses the wind-up sound at a lower pitch.
        graph.AddReactions(idle, Body.Hit, flinch: 0).AddDying(Body.Unravel).At(0, Sounds.BladeWindUp, pitch: 0.7f);
        graph.AddShrug("Hurt", Body.Hit.Wince(0.35f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 0.8f);
        return graph;
    }
}
