/*
 * Puts together the walking mortar, its shells and its state graph. The attack state fires at
 * DestroyerBody.Release, and the muzzle set up in Create supplies a shell made by Shell. Each
 * shell keeps hold of the gunner that fired it, because Lob asks that gunner where to aim once the
 * shell is in the air. The body, the effects and the graph are built once and shared.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Keeps its distance and lobs shells, which throw down demons as well as the hero.</summary>
internal static class Destroyer
{
    /// <summary>
    /// One radius for the explosion as drawn, the mark on the floor and the damage, so that what
    /// the hero sees is what hits him.
    /// </summary>
    private const float BlastRadius = 1.5f;

    private static readonly DestroyerBody Body = new();
    private static readonly ParticleEffect Blast = Bursts.Explosion(DestroyerBody.Accent, BlastRadius);

    /// <summary>
    /// Reads Blast, so it must stay below it; in the same way Graph needs Body and Discharge above
    /// it. The wreck goes up in the same sprays as a shell, with debris added.
    /// </summary>
    private static readonly Flesh Flesh = new Flesh(DestroyerBody.Accent, Sounds.DestroyerDeath, Size: 1.4f)
        .Leaving([.. Blast.Sprays, Sprays.Debris(DestroyerBody.Sheet["debris"], 10, 17)]);

    private static readonly ParticleEffect Discharge = new(
        0.5f,
        Sprays.Smoke(Palette.Cream.WithAlpha(0.7f), 7, 1.1f) with { Direction = (35, 110) },
        Sprays.Flash(DestroyerBody.Accent, 2.5f),
        Sprays.Streaks(DestroyerBody.Accent, 8, 20) with { Direction = (50, 100) });

    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Destroyer", Body.Skeleton, Body.Hull, Graph)
            .Zone(Body.Hull, 0.1f, 0.3f, width: 2.3f, height: 2.6f);
        // Made before the muzzle, whose factory needs it. Gunner takes MinDistance as the gap to
        // keep, but sets it to 0 when it has 3.4 or less of room behind. An AttackRange of 8.5
        // lets its aim reach 10.5.
        var gunner = new Gunner
        {
            Health = 30,
            Margin = 1,
            AttackRange = 8.5f,
            MinDistance = 4,
            AttackMinDelay = 0.4f,
            AttackMaxDelay = 1.6f,
            AfterAttackDelay = 4.6f,
            StandUpDelay = 1.05f,
            DeathTrigger = true,
            SortingOrder = SortingOrders.LargeEnemies,
            IsDecreasingSortingOrder = true,
        };
        figure.Muzzle(Body.Barrel, DestroyerBody.BarrelLength, 0, () => Shell(gunner));
        return figure.Finish(gunner, Flesh);
    }

    private static Projectile Shell(Gunner gunner)
    {
        // The gravity has to be Lob's own, since Lob works out the launch from it: from a height
        // of 2 the upward speed is (20 * 1.7 * 1.7 / 2 - 2) / 1.7, about 15.8. With any other
        // value the shell would miss its mark.
        var shot = new ShotBody(DestroyerBody.Sheet["shell"], DestroyerBody.Accent, radius: 0.3f, Lob.Gravity);

        // It passes the crowd, so that it bursts on its mark and nowhere else.
        shot.Body.CanTouch = collider => shot.Body.Velocity.Y < 0 && shot.Node.Y < 3 && ShotBody.IsPrey(collider);

        shot.Shell.Add(new Lob(gunner, shot.Body));
        return shot.MarkingLanding(BlastRadius).Finish(new()
        {
            Shell = shot.Shell,
            DamageRadius = BlastRadius,
            DamagePush = new(8, 10),
            ImpactParticle = shot.Effect(Blast),
            ImpactAudio = shot.Sound(Sounds.Explosion),
            ImpactCameraShake = 0.15f,
            ImpactCameraShakeTime = 0.2f,
        });
    }

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Scuttle, Body.Fire);
        // The shot, its sound and the smoke share Release, the key at which the barrel springs
        // out. The dust waits 0.08 for the recoil to press the hull down.
        attack.At(0, Sounds.DestroyerWindUp)
            .At(0.3f, Bursts.Tell(DestroyerBody.Accent, 0.8f), Body.Barrel, DestroyerBody.BarrelLength)
            .At(DestroyerBody.Release, Sounds.DestroyerAttack)
            .At(DestroyerBody.Release, Discharge, Body.Barrel, DestroyerBody.BarrelLength)
            .At(DestroyerBody.Release + 0.08f, Bursts.Dust(1.4f))
            .Fires(DestroyerBody.Release);

        // The slam at 0.42 falls on the key of Founder at which the hull lies sprawled.
        graph.AddReactions(idle, Body.Hit, flinch: 0, size: 1.5f).AddDying(Body.Founder).At(0.42f, Bursts.Slam());
        // AddShrug looks up Attack, Walk and Idle by name and links the standing states that exist
        // when it is called, so it has to come after Walker. Firing is not a standing state, so a
        // light blow does not break it.
        graph.AddShrug("Hurt", Body.Hit.Wince(0.35f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 0.85f);
        return graph;
    }
}
