/*
 * Builds the heavy molten demon: its body, death debris, eruption, smoke and state graph. The
 * effects and the graph are made once and shared, while Create assembles a new figure with its
 * fist area, swing arc and smoking crater. The pound ties these together, since LavaBody.Strike
 * times the eruption and the shake here and the fist area in the clip.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Only the hammer hurts it, and it is too heavy to be launched. Its own blow is slow, and costs double.</summary>
internal static class Lava
{
    /// <summary>
    /// Body must come first. The initialisers below run in textual order, and Rubble and
    /// CreateGraph both read it.
    /// </summary>
    private static readonly LavaBody Body = new();

    private static readonly Flesh Flesh = new Flesh(Palette.Hammer, Sounds.LavaDeath, Size: 1.4f)
    {
        Blood = new(0.3f, Sprays.Drops(Palette.Amber, 9, 12), Rubble(3, 10) with { Size = (0.4f, 0.8f) }),
    }.Leaving(Rubble(12, 15), Flames(10));

    /// <summary>
    /// The spread copies the sprays of the common slam into a new list and adds a flash, flames and
    /// rubble to them.
    /// </summary>
    private static readonly ParticleEffect Eruption =
        new(0.5f, [.. Bursts.Slam().Sprays, Sprays.Flash(Palette.Hammer, 4), Flames(12), Rubble(4, 12)]);

    /// <summary>
    /// Flames(0) removes the opening burst and Rate feeds the smoke steadily instead. Life,
    /// direction, drag and colours carry over from Flames; the area narrows from 2.2 to 0.4 to fit
    /// the crater.
    /// </summary>
    private static readonly ParticleEffect Fumes = new(
        ParticleEffect.Endless,
        Flames(0) with { Rate = 20, Area = new(0.4f, 0), Speed = (0.8f, 2), Size = (0.7f, 1.1f) });

    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Lava", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.15f, 0.4f, width: 2.1f, height: 3.1f);
        // With no bone, the area stays in front of the figure whatever the arms do. It reaches 1.9
        // + 1.45 = 3.35 ahead, past the attack range of 2.8.
        var fists = figure.Area(LavaBody.Fists, bone: null, 1.9f, 0.9f, figure.Blow(radius: 1.45f, push: new(9, 10), damage: 2));
        figure.Arc(Body.NearArm.End, fists, inner: -0.4f, outer: 0.7f, Palette.Hammer, angle: -90);
        // As a child of the spine, the crater leans and sinks with the back and takes its smoke
        // along.
        figure.Puppet[Body.Spine].AddChild("crater", -0.32f, 2.45f)
            .Add(new Emitter(Fumes) { PlaysOnEnable = true, SortingOrder = SortingOrders.LargeEnemies });

        return figure.Finish(
            new EnemyController
            {
                Health = 50,
                AttackedWeaponIndex = Weapons.Hammer,
                LiftUpDamage = false,
                AttackRange = 2.8f,
                AttackMinDelay = 0.3f,
                AttackMaxDelay = 1.3f,
                AfterAttackDelay = 3.8f,
                DeathTrigger = true,
                ShieldParticles = figure.Effect(Bursts.Deflection, Body.Spine, 0.5f, 0.7f),
                SortingOrder = SortingOrders.LargeEnemies,
                IsDecreasingSortingOrder = true,
            },
            Flesh);
    }

    private static Spray Rubble(int count, float speed) => Sprays.Debris(Body.Sheet["debris"], count, speed);

    private static Spray Flames(int count) => new(Shapes.Flame)
    {
        Burst = count,
        Life = (0.3f, 0.55f),
        Area = new(2.2f, 0),
        Direction = (80, 100),
        Speed = (2, 9),
        Drag = 4,
        Size = (1, 1.9f),
        Growth = 0.3f,
        Color = Color.Hex(0xFFA23A),
        EndColor = Color.Hex(0xC01810),
    };

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Stomp, Body.Pound);
        attack.At(0, Sounds.LavaWindUp)
            .At(0.3f, Bursts.Tell(Palette.Hammer, 1.5f), Body.NearArm.End, 0, -0.3f)
            .At(LavaBody.Strike - 0.04f, Sounds.LavaAttack)
            .At(LavaBody.Strike, Eruption, bone: null, 2.1f)
            .Shakes(LavaBody.Strike, 0.15f);

        // The slam at 0.55 falls on the key of Crumble where the body drops into its heap, so the
        // two times must change together.
        graph.AddReactions(idle, Body.Hit, flinch: 0, size: 1.5f).AddDying(Body.Crumble).At(0.55f, Bursts.Slam());
        graph.AddShrug("Hurt", Body.Hit.Wince(0.4f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 0.6f);
        return graph;
    }
}
