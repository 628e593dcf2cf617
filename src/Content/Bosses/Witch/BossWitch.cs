/*
 * Builds the Witch as a node, with her shield, her meteors and the graph of states that animates
 * her. Create hangs cloth on the figure, gives the GlyphSphere and the Witch component the same
 * shield node, and sets a projectile emitter high above her that makes its shots with Meteor. In
 * the graph, triggers start and end her attacks, while the flag GlyphSphere.IsDown moves her
 * between Idle and Exposed. Body, Crater and Graph are shared by all the witches made here, and
 * Graph must be filled after Body, which it reads.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The fourth boss: outlast her meteors and her demons, then strike hard while her sphere is down.</summary>
public static class BossWitch
{
    /// <summary>The state that she is in while the meteors fall.</summary>
    public const string Channel = "Channel";

    /// <summary>
    /// Height and speed together set how long a meteor takes to fall: 14 / 10, or about 1.4 s.
    /// Raising the speed alone leaves less time to get out of the way.
    /// </summary>
    private const float MeteorHeight = 14;
    private const float MeteorSpeed = 10;

    /// <summary>Small enough to leave room between two landing places of her widest pattern.</summary>
    private const float BlastRadius = 1.15f;

    /// <summary>The index of a weapon that nobody has.</summary>
    private const int UnknownWeapon = 99;

    private static readonly WitchBody Body = new();
    private static readonly Flesh Flesh = new(WitchBody.Accent, DeathSound: null, Size: 1.6f);
    /// <summary>
    /// Built from the same radius as the damage and the mark on the ground, so that what is seen
    /// agrees with what hurts.
    /// </summary>
    private static readonly ParticleEffect Crater = WitchEffects.Crater(BlastRadius);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Witch", Body.Skeleton, Body.Waist, Graph)
            .Zone(Body.Waist, 0.3f, 0, width: 2.6f, height: 5)
            .CutAtFloor(Body.Waist)
            .ShowsWounds(Sounds.WitchHurt, brightness: 0.7f)
            .BacksOntoWall(front: 2.3f);
        Drape(figure);

        // The shield node has two users: the GlyphSphere gets it here and the Witch below, as
        // ShieldObject. The sphere goes on the figure's own node because the graph's events look
        // for it on the node of the Witch.
        var effects = figure.Node.AddChild("blood and shield");
        var shield = effects.AddChild("shield", 0, GlyphSphere.Height);
        figure.Node.Add(new GlyphSphere(figure, shield));

        return figure.Finish(
            new Witch
            {
                Health = 430,
                Shield = 100,
                ShieldAttackedWeaponIndex = UnknownWeapon,
                ShieldObject = shield,
                ShieldParticles = effects.AddChild("ward", 2.7f, 2.4f)
                    .Add(new Emitter(Bursts.Deflection) { SortingOrder = SortingOrders.Effects }),
                BloodAndShield = effects,
                ProjectileEmitter = figure.Node.AddChild("sky", 0, MeteorHeight).Add(new ProjectileEmitter { Template = Meteor }),
                AttackMinDelay = 1,
                AttackMaxDelay = 1.6f,
                StandUpDelay = 0.5f,
                RandomValues = false,
                DeathTrigger = true,
                CanBeHitWhenDead = false,
                IsImmovable = true,
                SortingOrder = SortingOrders.Bosses,
            },
            Flesh);
    }

    private static void Drape(Figure figure)
    {
        // Hair and sash are each hung twice, the second strip one layer further back. The two have
        // different flutter rates, so that they drift apart and do not swing as one piece.
        var shade = new Color(0.75f, 0.68f, 0.88f);
        Hang(Body.Nape, 0, 0.06f, new(WitchBody.Sheet["hair"]) { Hang = 222, Flutter = 24, FlutterRate = 0.55f, Layer = -14 });
        Hang(Body.Nape, 0, -0.06f, new(WitchBody.Sheet["hair"]) { Hang = 244, FlutterRate = 0.42f, Layer = -15, Color = shade });
        Hang(Body.Skirt, -0.2f, 0.2f, new(WitchBody.Sheet["sash"]) { Hang = 205, FlutterRate = 0.7f, Layer = -3 });
        Hang(Body.Skirt, -0.2f, 0.1f, new(WitchBody.Sheet["sash"]) { Hang = 228, FlutterRate = 0.6f, Layer = -4 });
        Hang(Body.Hem, -0.3f, 0, new(WitchBody.Sheet["tail"]) { Hang = 215, FlutterRate = 0.8f, Layer = -1 });

        // Puppet gives the node that this figure has for a bone, so the cloth belongs to one witch
        // although Body is shared.
        void Hang(Bone bone, float x, float y, Cloth cloth) => figure.Puppet[bone].AddChild("cloth", x, y).Add(cloth);
    }

    private static Projectile Meteor()
    {
        // BlastRadius is used for the landing mark, the damage and the crater alike. The 0.5 is
        // only the size of the shot itself.
        var shot = new ShotBody(WitchBody.Sheet["meteor"], WitchEffects.Deep, radius: 0.5f)
            .PassingDemons()
            .MarkingLanding(BlastRadius, WitchBody.Accent);
        shot.Shell.Add(new SoundSource(Sounds.MeteorFall) { PlaysOnEnable = true });
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            Velocity = new(0, -MeteorSpeed),
            DamageRadius = BlastRadius,
            DamagePush = new(6, 8),
            ImpactParticle = shot.Effect(Crater),
            ImpactAudio = shot.Sound(Sounds.MeteorImpact),
            ImpactCameraShake = 0.1f,
            ImpactCameraShakeTime = 0.2f,
        });
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        // The sphere's motes start at 1.2 s, together with the shake, and not when she begins to
        // appear. Arrive is the way in: no edge below leads back to it.
        var arrive = graph.State("Arrive", Body.Arrive)
            .At(0, WitchEffects.Apparition, y: 3.4f).At(0, Sounds.WitchCast).Shakes(1.2f, 0.12f)
            .At<Witch>(1.2f, witch => witch.Node.Get<GlyphSphere>().Motes.Play());
        var idle = graph.State("Idle", Body.Idle, Tags.StandState);

        // The gathering starts early and the call comes at Release, the moment named by WitchBody,
        // so effect and shake stay with the gesture if the clip is retimed.
        var invoke = graph.State("Invoke", Body.Invoke)
            .At(0, Sounds.WitchCast).At(0.1f, WitchEffects.Gathering, Body.Orb)
            .At(WitchBody.Release, WitchEffects.Call, Body.Orb).Shakes(WitchBody.Release, 0.12f);
        // Invoke always passes into this state, and only AttackEndTrigger leads out of it, so the
        // length of the meteor shower is not fixed by a clip.
        var channel = graph.State(Channel, Body.Channel).At(0.6f, WitchEffects.Call, Body.Orb);
        var summon = graph.State("Summon", Body.Summon)
            .At(0.1f, WitchEffects.Gathering, Body.Orb).At(0.3f, Sounds.WitchSummon)
            .At(WitchBody.Release, WitchEffects.Command).Shakes(WitchBody.Release, 0.16f, duration: 0.5f);

        // Carries the same tag as Idle, so a check for StandState holds in both.
        var exposed = graph.State("Exposed", Body.Exposed, Tags.StandState);
        var fall = graph.State("Fall", Body.Fall)
            .At(0, Sounds.WitchFall).At(WitchBody.Landing, Bursts.Slam(1.4f)).Shakes(WitchBody.Landing, 0.16f);
        var fallen = graph.State("Fallen", Body.Fallen);

        // Her shield counts from the moment she stirs, so it is seen from then too.
        var ascend = graph.State("Ascend", Body.Ascend)
            .At(0, Bursts.Dust(2)).At<Witch>(0, witch => witch.Node.Get<GlyphSphere>().Motes.Play());

        // Only Idle leads to Exposed. If the sphere goes down while she is casting, she finishes
        // that first and droops once she is back in Idle.
        idle.To(invoke, after: 0, fade: 0.2f, When.Trigger(Params.AttackTrigger))
            .To(summon, after: 0, fade: 0.2f, When.Trigger(Params.SummonTrigger))
            .To(exposed, after: 0, fade: 0.25f, When.True(GlyphSphere.IsDown));
        invoke.Then(channel);
        channel.To(idle, after: 0, fade: 0.5f, When.Trigger(Params.AttackEndTrigger));
        // There are two ways out: a fall if FallTrigger comes, or back to Idle if the sphere is up
        // again. IsDown is a flag and not a trigger, so it has to be cleared, or Idle would send
        // her straight back here.
        exposed.To(fall, When.Trigger(Params.FallTrigger)).To(idle, after: 0, fade: 0.4f, When.False(GlyphSphere.IsDown));
        fall.Then(fallen);
        // She lies there until StandTrigger comes. The sphere coming back does not raise her by
        // itself, as IsDown is not looked at here.
        fallen.To(ascend, When.Trigger(Params.StandTrigger));
        foreach (var state in new[] { arrive, summon, ascend })
            state.Then(idle);

        // The unravelling starts with the clip, and the undoing and the long shake wait for Burst.
        // None of the edges above lead here; AddDeath sets the state up apart from them.
        graph.AddDeath(Body.Death)
            .At(0, Sounds.WitchDeath).At(0, WitchEffects.Unravelling, Body.Waist, 0, 0.5f)
            .At(WitchBody.Burst, WitchEffects.Undoing, Body.Waist, 0, 0.5f).Shakes(WitchBody.Burst, 0.25f, duration: 0.6f);
        return graph;
    }
}
