/*
 * Assembles the worm boss: its hit zones, attack areas, projectile and the state graph that drives
 * it. The body, the effects and the graph are static and shared, while Create builds a new figure
 * and a new Worm for each call. Above ground, Idle leads to strikes, spitting and burrowing. Below
 * ground, Buried and Stalking lead to an attack from beneath or back to Surface. Cue times come
 * from the constants that also shape the clips, so that sound, effect and blow fall on the same
 * moment.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Hero;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The fifth boss. It leans away from the side it will strike, spits skulls, and hunts from under the ice.</summary>
internal static class BossWorm
{
    public const string Buried = "Buried";
    /// <summary>
    /// Plays the same clip as Buried and differs in the rumble and the shaking that give the hunter
    /// away.
    /// </summary>
    public const string Stalking = "Stalking";

    /// <summary>
    /// The distance from the worm at which a striking head lands. The damage area and the burst of
    /// ice both use it, so they cannot drift apart.
    /// </summary>
    private const float HeadLands = 4.7f;

    private static readonly WormBody Body = new();
    /// <summary>
    /// No death sound here, since the death state of the graph plays its own.
    /// </summary>
    private static readonly Flesh Flesh = new(WormBody.Accent, DeathSound: null);
    private static readonly ParticleEffect Splash = Bursts.Explosion(WormBody.Accent, 0.9f);
    private static readonly ParticleEffect Rupture = Bursts.Death(WormBody.Accent, 1.1f);

    /// <summary>
    /// The burst of ice used wherever the body breaks the surface or hits it. The ring is flattened
    /// to lie on the ground, and the debris flies upwards within 40 degrees of vertical.
    /// </summary>
    private static readonly ParticleEffect Breach = new(
        0.6f,
        Sprays.Ring(Ice, 5) with { Stretch = new(1, 0.16f) },
        Sprays.Smoke(Ice.WithAlpha(0.7f), 10, 1.7f) with { Direction = (10, 170), Area = new(2.5f, 0) },
        Sprays.Shards(Color.Hex(0x4A5CB8), 10, 18) with
        {
            Direction = (50, 130),
            Area = new(2.5f, 0),
            Life = (0.5f, 0.9f),
            Size = (1, 2),
        },
        Sprays.Shards(Ice, 14, 20) with { Direction = (50, 130), Area = new(2.5f, 0), Life = (0.5f, 0.9f), Size = (0.7f, 1.7f) });

    private static readonly ParticleEffect Slaver = new(
        0.3f, Sprays.Drops(WormBody.Accent, 12, 12), Sprays.Flash(WormBody.Accent, 5));

    // Lasts as long as the held wind-up of a strike.
    private static readonly ParticleEffect Warning = BossKit.Warning(WormBody.Accent, width: 5.4f, seconds: 1.35f);
    /// <summary>
    /// Must stay below the body and the effects above it: static fields are set in order of their
    /// text, and CreateGraph reads them.
    /// </summary>
    private static readonly FighterGraph Graph = CreateGraph();

    public static Color Ice => Color.Hex(0xDFF2FF);

    public static Node Create()
    {
        // The zones ride on bones, so they follow the body through the clips. Those clips take it
        // as low as -4.4, which is why the flesh is cut at the floor.
        var figure = new Figure("Worm", Body.Skeleton, Body.Trunk, Graph)
            .Solid(width: 1.8f, height: 3)
            .Zone(Body.Trunk, 0, 0, width: 2.2f, height: 3.6f)
            .Zone(Body.Segments[2], 0, 0, width: 2, height: 2.6f)
            .Zone(Body.Head, 0, 1, width: 2.8f, height: 2.8f)
            .CutAtFloor(Body.Flesh)
            .ShowsWounds(Sounds.WormHurt, brightness: 0.45f);
        // Has no bone and so stays over the hole at a fixed height. The Snap clip switches it on
        // by its name from 0.05 to 0.3.
        figure.Area(WormBody.Fangs, bone: null, 0, 1.6f, figure.Blow(radius: 0.9f, push: new(6, 9)));
        // Each side gets two areas, at 2.2 and 4.7 from the worm, so that a strike hits along the
        // neck as well as under the head. Their names come from WormBody.Areas, which the Strike
        // clip also asks, and the two must agree.
        foreach (var side in (int[])[1, -1])
        {
            var (neck, head) = WormBody.Areas(side);
            figure.Area(neck, bone: null, side * 2.2f, 1.3f, figure.Blow(radius: 1.2f, push: new(8, 9), facesOwner: false));
            figure.Area(head, bone: null, side * HeadLands, 0.9f, figure.Blow(radius: 1.5f, push: new(8, 9), facesOwner: false));
        }

        figure.Node.Add(new WormWake(figure.Node));
        var worm = new Worm
        {
            Health = 1000,
            AttackRange = 6.5f,
            ProjectileEmitter = figure.Muzzle(bone: null, 2.9f, 1.8f, Cud),
            RandomValues = false,
            InstantDeath = true,
            DeathTrigger = true,
            CanBeHitWhenDead = false,
            IsImmovable = true,
            SortingOrder = SortingOrders.Bosses,
        };
        // Finish has to come before the shadow is touched, as the next line relies on the shadow
        // being there.
        figure.Finish(worm, Flesh);
        worm.Shadow!.Node.IsActive = false;
        return figure.Node;
    }

    /// <summary>
    /// Passed to the muzzle as a method, so each call makes a new shot with its own shell, effect
    /// and sound. The damage radius of 0.7 is wider than the body of 0.42, so the blow reaches a
    /// little beyond what is seen.
    /// </summary>
    private static Projectile Cud()
    {
        var shot = new ShotBody(WormBody.Sheet["cud"], WormBody.Accent, radius: 0.42f, gravity: 1.2f);
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            Velocity = new(10, 0),
            AngularVelocity = -420,
            DamageRadius = 0.7f,
            DamagePush = new(6, 0),
            ImpactParticle = shot.Effect(Splash),
            ImpactAudio = shot.Sound(Sounds.SpitImpact),
        });
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        // The clip opens the crater until 0.40 and then drives the body up, so the burst at 0.45
        // falls on the first moment of the climb.
        var surface = graph.State("Surface", Body.Surface)
            .At(0, Sounds.WormRumble).Shakes(0, 0.05f, 0.4f)
            .At(0.45f, Sounds.WormEmerge).At(0.45f, Breach).Shakes(0.45f, 0.2f, 0.5f)
            .At(1.1f, Slaver, Body.Maw);
        var idle = graph.State("Idle", Body.Idle, Tags.StandState);
        // The sound leads by 0.03 seconds, and the slaver leaves the maw exactly at Spits.
        var spit = graph.State("Spit", Body.Spit).Then(idle)
            .At(0, Sounds.WormWindUp, pitch: 1.3f).At(0.05f, Bursts.Tell(WormBody.Accent, 2), Body.Maw)
            .At(WormBody.Spits - 0.03f, Sounds.WormSpit).At(WormBody.Spits, Slaver, Body.Maw).Shakes(WormBody.Spits, 0.1f);
        // Joined here and not where the state is made, because idle did not exist yet.
        surface.Then(idle);
        // Above ground the attacks start from idle and return to it, so one cannot cut into
        // another.
        idle.To(Strike(graph, "Strike Front", 1).Then(idle), When.Trigger(Params.AttackRTrigger))
            .To(Strike(graph, "Strike Back", -1).Then(idle), When.Trigger(Params.AttackLTrigger))
            .To(spit, When.Trigger(Params.FireTrigger));

        AddBurrowing(graph, idle, surface);
        AddDeath(graph);
        return graph;
    }

    /// <summary>
    /// One method serves both sides: side is 1 or -1 and mirrors the offsets of the warning and the
    /// burst. With Impact at 0.6, the strike sound starts at 0.5, and the ice breaks at 4.7 or
    /// -4.7.
    /// </summary>
    private static State Strike(FighterGraph graph, string name, int side) => graph.State(name, Body.Strike(side))
        .At(0, Sounds.WormWindUp).At(0.2f, Bursts.Tell(WormBody.Accent, 2.5f), Body.Maw)
        .At(0.05f, Warning, x: side * 3.7f)
        .At(WormBody.Impact - 0.1f, Sounds.WormStrike)
        .At(WormBody.Impact, Breach, x: side * HeadLands).Shakes(WormBody.Impact, 0.2f, 0.35f);

    /// <summary>
    /// Joins the underground states into a loop. Burrow, Snap and Chew all sink back into Buried,
    /// and surfacing is the way from there to Idle.
    /// </summary>
    private static void AddBurrowing(FighterGraph graph, State idle, State surface)
    {
        var buried = graph.State(Buried, Body.Buried);
        var stalking = graph.State(Stalking, Body.Buried).At(0, Sounds.WormRumble).Shakes(0, 0.05f, 0.8f);
        var burrow = graph.State("Burrow", Body.Burrow).At(0.3f, Sounds.WormBurrow).At(0.8f, Breach).Shakes(0.5f, 0.1f, 0.6f);
        var snap = Erupting(graph.State("Snap", Body.Snap)).At(0.26f, Sounds.WormGrab, volume: 0.7f);
        // The spit follows the shared time in Mishaps, which keeps it level with the hero's half
        // of the grab. The sound at 3.3 falls in the final dive, which the clip runs from 3.2 to
        // 3.8.
        var chew = Erupting(graph.State("Chew", Body.Chew))
            .At(Mishaps.SpatAt, Sounds.WormSpit).At(Mishaps.SpatAt + 0.05f, Slaver, Body.Maw).At(3.3f, Sounds.WormBurrow);
        // The sound leads each bite by 0.04 seconds, and the slaver flies as the jaws close.
        foreach (var bite in Mishaps.BitesAt)
            chew.At(bite - 0.04f, Sounds.WormGrab).At(bite, Slaver, Body.Maw);

        idle.To(burrow, When.Trigger(Params.HideTrigger));
        foreach (var dive in (State[])[burrow, snap, chew])
            dive.Then(buried);
        buried.To(stalking, When.True(Params.Stalking));
        // Both states get the same exits, so an attack or a return works whether or not the worm
        // has begun to stalk.
        foreach (var below in (State[])[buried, stalking])
        {
            // Both bites need AttackUpTrigger, and the second trigger decides: the grab's own
            // leads to Chew, the end trigger to Snap. Neither waits nor blends, because these
            // clips open with the mouth agape just below the ice and a fade from the deep pose
            // would blur the eruption.
            below
                .To(chew, after: 0, fade: 0, When.Trigger(Params.AttackUpTrigger), When.Trigger(Params.AnimatedAttack(Worm.Grab)))
                .To(snap, after: 0, fade: 0, When.Trigger(Params.AttackUpTrigger), When.Trigger(Params.AttackUpEndTrigger))
                .To(surface, When.Trigger(Params.ShowTrigger));
        }
    }

    /// <summary>
    /// The cues sit at 0 because Snap and Chew start with the crater already open.
    /// </summary>
    private static State Erupting(State state) => state.At(0, Sounds.WormEmerge).At(0, Breach).Shakes(0, 0.2f, 0.35f);

    private static void AddDeath(FighterGraph graph)
    {
        // The body comes down along its length, so two bursts at 2.5 and 5.5 mark the fall
        // together with the slam.
        var death = graph.AddDeath(Body.Death, fade: 0.15f)
            .At(0, Sounds.WormDeath).At(0, Slaver, Body.Maw).Shakes(0.3f, 0.1f, 1.2f)
            .At(WormBody.Falls, Sounds.Slam).At(WormBody.Falls, Breach, x: 5.5f).At(WormBody.Falls, Breach, x: 2.5f)
            .Shakes(WormBody.Falls, 0.25f, 0.5f);
        // Ruptures run up the body at 0.3, 0.57, 0.84, 1.11 and 1.38, through segments 6, 4, 2 and
        // 0 to the maw, with the pitch rising from 0.7 to 1.02. All are over before the body falls
        // at 1.9.
        for (var i = 0; i < 5; i++)
        {
            var time = 0.3f + (0.27f * i);
            death.At(time, Rupture, i < 4 ? Body.Segments[6 - (2 * i)] : Body.Maw)
                .At(time, Sounds.DemonBurst, pitch: 0.7f + (0.08f * i));
        }
    }
}
