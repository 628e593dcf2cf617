/*
 * Builds the flying demon and the bolts it spits. One body and one state graph are made once, and
 * every figure that Create assembles shares them. The attack state plays the Spit clip and fires
 * at Release; the muzzle set up in Create supplies Bolt for that shot.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Hovers out of a sword's reach and spits aimed bolts.</summary>
internal static class FlyingHunter
{
    /// <summary>
    /// Body has to stay above Graph: static fields are initialised in textual order, and
    /// CreateGraph reads the body's clips and bones.
    /// </summary>
    private static readonly FlyingHunterBody Body = new();
    private static readonly Flesh Flesh = new(FlyingHunterBody.Accent, Sounds.FlyingHunterDeath, Size: 0.9f);
    private static readonly ParticleEffect Splash = Bursts.Explosion(FlyingHunterBody.Accent, 0.7f);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("FlyingHunter", Body.Skeleton, Body.Trunk, Graph)
            .Zone(Body.Trunk, 0.1f, 0, width: 2, height: 1.6f);
        figure.Muzzle(Body.Head, 0.7f, -0.25f, Bolt);

        // While it stands outside a wall with an opponent, Intruder walks it inwards in place of
        // the usual logic, which matters with a range as long as 6.5.
        return figure.Finish(
            new Intruder
            {
                Health = 12,
                FlyingHeight = 4.4f,
                AttackRange = 6.5f,
                AttackMinDelay = 0.6f,
                AttackMaxDelay = 2,
                AfterAttackDelay = 3,
                InstantDeath = true,
                PowerDamage = false,
                LiftUpDamage = false,
                LiftDownDamage = false,
                SortingOrder = SortingOrders.Enemies,
                IsDecreasingSortingOrder = true,
            },
            Flesh);
    }

    private static Projectile Bolt()
    {
        var shot = new ShotBody(FlyingHunterBody.Sheet["bolt"], FlyingHunterBody.Accent, radius: 0.28f).PassingDemons();
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            AutoAim = true,
            Velocity = new(8, 0),
            DamagePush = new(4, 0),
            ImpactParticle = shot.Effect(Splash),
            ImpactAudio = shot.Sound(Sounds.BoltImpact),
            ImpactDuration = 0.8f,
        });
    }

    private static FighterGraph CreateGraph()
    {
        var (graph, idle, _, attack) = Demons.Walker(Body.Hover, Body.Fly, Body.Spit);
        // The tell uses the throat bone's own offset from the head, (0.6, -0.24), so it appears
        // where the glow swells. Sound and shot both take their time from Release, as the clip
        // does.
        attack.At(0, Sounds.FlyingHunterWindUp)
            .At(0.25f, Bursts.Tell(FlyingHunterBody.Accent), Body.Head, 0.6f, -0.24f)
            .At(FlyingHunterBody.Release, Sounds.FlyingHunterAttack)
            .Fires(FlyingHunterBody.Release);
        graph.Interrupt(
            graph.State("Hurt", Body.Reel).At(0, Sounds.DemonHurt, pitch: 1.3f).Then(idle), When.Trigger(Params.DamageSimple));
        return graph;
    }
}
