/*
 * Assembles the last boss from the KingBody rig: his body zones, damage areas, projectile and
 * state graph. Create wires up a node from one static body and one static graph, which serve all
 * its calls. The areas carry names that KingBody's clips switch on for short spans, so the clips
 * decide when a blow can hurt and this class decides where and how hard. In the graph he rests in
 * idle, slams from there, or rises into one of two hovering specials, and he lands before he is
 * idle again.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>
/// The last boss. His slam sends crystals along the floor; risen out of reach, he stamps with the hammer or rains shells.
/// </summary>
internal static class BossFinal
{
    /// <summary>
    /// Sets both the mark on the floor and the radius of the damage, so that the mark shows the
    /// true reach of the burst.
    /// </summary>
    private const float ShellReach = 1.3f;
    /// <summary>
    /// The stamp's area reaches this far to each side of 3, from 0.8 to 5.2, and its warning is
    /// drawn twice as wide to cover the same stretch.
    /// </summary>
    private const float StampReach = 2.2f;

    /// <summary>How far the view draws back to keep him in it when he rises.</summary>
    private const float RisenZoom = 1.3f;

    /// <summary>
    /// Has to stand above Graph: static fields are initialised in the order of the text, and
    /// CreateGraph reads clips and bones from Body. Swapped round, it would meet null and the class
    /// would fail to load.
    /// </summary>
    private static readonly KingBody Body = new();
    private static readonly Flesh Flesh = new(KingBody.Accent, DeathSound: null);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("FinalDemon", Body.Skeleton, Body.Belly, Graph)
            .Solid(width: 4, height: 9)
            .Zone(Body.Waist, 1, 1.4f, width: 2.2f, height: 3.4f)
            .Zone(Body.Waist, -1, 1.4f, width: 2.2f, height: 3.4f)
            .Zone(Body.Chest, 0.3f, 1.3f, width: 4.8f, height: 3)
            .Zone(Body.Head, 0.1f, 1.2f, width: 2.4f, height: 3)
            .CutAtFloor(Body.Hips)
            .ShowsWounds(Sounds.FinalDemonHurt, brightness: 0.4f);
        // With the elbow's area below, the slam covers the floor from his body outwards: the elbow
        // from 1.6 to 4.0 and the maul from 3.6 to 6.8. The overlap leaves no gap between them.
        // The area is kept in a variable because the hammer's arc needs it.
        var maul = figure.Area(
            KingBody.Maul, bone: null, KingBody.SlamLands, 1.2f, figure.Blow(radius: 1.6f, push: new(9, 10), damage: 2));
        figure.Area(KingBody.Elbow, bone: null, 2.8f, 1.1f, figure.Blow(radius: 1.2f, push: new(9, 10), damage: 2));
        figure.Area(KingBody.Stamp, bone: null, KingBody.StampLands, 0.8f, figure.Blow(StampReach, push: new(8, 10)));
        // The crystals ahead stand 1.55 apart and each area is 1.7 wide, so neighbours overlap
        // slightly.
        foreach (var (area, x, _) in KingBody.Wave)
            figure.Area(area, bone: null, x, 0.6f, figure.Blow(radius: 0.85f, push: new(6, 9), facesOwner: false));
        figure.Arc(Body.Hammer, maul, inner: -1.6f, outer: 1.1f, KingBody.Accent, angle: -90);
        // The death state looks this emitter up by type on the animator's node and stops it, so it
        // belongs on the figure's own node.
        figure.Node.Add(new Emitter(KingEffects.Updraught)
        {
            PlaysOnEnable = true,
            SortingOrder = SortingOrders.Bosses,
            Layer = 70,
        });

        // Shells start from a fixed place and not from the moving muzzle bone, so the recoil in
        // the Volley clip does not shift their path. Shell is handed over as a method, not as a
        // finished projectile.
        var demon = new FinalDemon
        {
            Health = 1500,
            ProjectileEmitter = figure.Muzzle(bone: null, KingBody.MuzzlePlace.X, KingBody.MuzzlePlace.Y, Shell),
            RandomValues = false,
            InstantDeath = true,
            DeathTrigger = true,
            CanBeHitWhenDead = false,
            IsImmovable = true,
            SortingOrder = SortingOrders.Bosses,
        };
        figure.Finish(demon, Flesh);
        // Has to follow Finish, as the shadow is taken to exist by now.
        demon.Shadow!.Node.IsActive = false;
        return figure.Node;
    }

    /// <summary>Tilted forward, so that the angles that the rules draw cover the arena from wall to wall.</summary>
    private static Projectile Shell()
    {
        var shot = new ShotBody(KingBody.Sheet["shell"], KingBody.Accent, radius: 0.45f, gravity: 14)
            .PassingDemons()
            .MarkingLanding(ShellReach);
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            Velocity = new(3.2f, 11.4f),
            AngularVelocity = -200,
            DamageRadius = ShellReach,
            DamagePush = new(6, 8),
            ImpactParticle = shot.Effect(KingEffects.Blast),
            ImpactAudio = shot.Sound(Sounds.Explosion),
            ImpactCameraShake = 0.1f,
            ImpactCameraShakeTime = 0.2f,
        });
    }

    /// <summary>
    /// Builds idle first because the slam and both specials start from it and return to it.
    /// </summary>
    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        var entrance = graph.State("Entrance", Body.Entrance)
            .At(0, Sounds.FinalDemonWindUp, pitch: 0.7f).At(0.3f, KingEffects.Quake).Shakes(0.2f, 0.08f, 1.6f)
            .At(KingBody.RoarsAt - 0.1f, Sounds.FinalDemonRoar).At(KingBody.RoarsAt, KingEffects.Roar, Body.Heart)
            .Shakes(KingBody.RoarsAt, 0.2f, 0.9f);
        var idle = graph.State("Idle", Body.Idle, Tags.StandState);
        entrance.Then(idle);
        // Slam hands back its state with the effects in place; here it gets its way back to idle
        // and the trigger that starts it.
        idle.To(Slam(graph).Then(idle), after: 0, fade: 0.15f, When.Trigger(Params.GroundAttackTrigger));

        // The warning starts with the state and lasts StampsAt seconds, so it runs out as the
        // hammer lands.
        var stamp = graph.State("Hammer Strike", Body.HammerStrike)
            .At(0, Sounds.FinalDemonWindUp, volume: 0.7f, pitch: 1.4f).At(0.05f, KingEffects.Tell, Body.Hammer)
            .At(0, BossKit.Warning(KingBody.Accent, 2 * StampReach, KingBody.StampsAt), x: KingBody.StampLands)
            .At(KingBody.StampsAt - 0.03f, Sounds.FinalDemonHammer)
            .At(KingBody.StampsAt, KingEffects.Quake, x: KingBody.StampLands)
            .Shakes(KingBody.StampsAt, 0.2f);
        AddSpecial(idle, "Hammer", Params.UpHammer,
            (Body.RiseWithHammer, Body.HammerHover, Body.LandWithHammer), stamp, Params.UpAttackTrigger);

        var volley = graph.State("Volley", Body.Volley).At(0, KingEffects.Tell, Body.Muzzle).Shakes(0.3f, 0.1f, 0.35f);
        // The same three times at which the rules fire, as noted on KingBody.Volley. The pitch
        // climbs with them: 0.91, 0.98, 1.05.
        foreach (var time in (float[])[0.3f, 0.4f, 0.5f])
            volley.At(time, Sounds.FinalDemonCannon, volume: 0.8f, pitch: 0.7f + (time * 0.7f))
                .At(time, KingEffects.Discharge, Body.Muzzle);
        AddSpecial(idle, "Cannon", Params.UpWeapon,
            (Body.RiseWithCannon, Body.CannonHover, Body.LandWithCannon), volley, Params.UpShotTrigger);

        AddDeath(graph);
        return graph;
    }

    private static State Slam(FighterGraph graph)
    {
        // The warning is 5.2 wide around 4.3, from 1.7 to 6.9, which fits the joint reach of elbow
        // and maul. It lasts beyond the 0.63 seconds of clip time that remain before the blow, and
        // the rules hold the raised pose during that time.
        var slam = graph.State("Slam", Body.Slam)
            .At(0, Sounds.FinalDemonWindUp).At(0.3f, KingEffects.Tell, Body.Hammer)
            .At(0.05f, BossKit.Warning(KingBody.Accent, width: 5.2f, seconds: 1.5f), x: 4.3f)
            .At(KingBody.SlamsAt - 0.03f, Sounds.FinalDemonSlam).At(KingBody.SlamsAt, KingEffects.Quake, x: KingBody.SlamLands)
            .Shakes(KingBody.SlamsAt, 0.25f, 0.5f);
        // Reads the same table as the damage areas and the clip, so a crystal's crack, sound,
        // sprite and blow stay together. The pitch grows with distance, from about 0.52 behind him
        // to 1.0 at the far end.
        foreach (var (_, x, time) in KingBody.Wave)
            slam.At(time - 0.04f, KingEffects.Crack, x: x).At(time, Sounds.ShardImpact, volume: 0.5f, pitch: 0.6f + (x / 40));
        return slam;
    }

    /// <summary>He rises while a bool is set, and hovers between the attacks that a trigger calls for.</summary>
    private static void AddSpecial(
        State idle, string name, Symbol isUp, (Clip Rise, Clip Hover, Clip Land) clips, State attack, Symbol trigger)
    {
        // Only rise and land change the zoom, so each way out of the air has to pass through land
        // or restore the view itself, as the death state does.
        var rise = idle.Graph.State($"{name} Rise", clips.Rise)
            .At(0, Sounds.FinalDemonRoar).At(0.25f, KingEffects.Roar, Body.Heart).Shakes(0.25f, 0.1f, 0.7f)
            .At(0, _ => Zoom(RisenZoom));
        var hover = idle.Graph.State($"{name} Hover", clips.Hover);
        var land = idle.Graph.State($"{name} Land", clips.Land).At(0, _ => Zoom(1))
            .At(0.4f, Sounds.Slam).At(0.4f, KingEffects.Quake).Shakes(0.4f, 0.15f);

        idle.To(rise, after: 0, fade: 0.2f, When.True(isUp));
        rise.Then(hover);
        // While he hovers, the trigger starts an attack and a cleared bool brings him down.
        hover.To(attack, When.Trigger(trigger)).To(land, after: 0, fade: 0.2f, When.False(isUp));
        // The attack has two ways out: down to land if the bool was cleared meanwhile, or back to
        // the hover to await the next trigger.
        attack.To(land, after: 1, fade: 0.3f, When.False(isUp)).Then(hover);
        land.Then(idle);
    }

    private static void AddDeath(FighterGraph graph)
    {
        // Zooms back to 1 at once, because death can catch him in the air, where land would
        // otherwise have done it. The later times follow the Death clip: he bows at 2.15, the
        // crown drops and lands, and the rift closes by 4.9, just after its emitter stops.
        var death = graph.AddDeath(Body.Death, fade: 0.2f)
            .At(0, _ => Zoom(1)).At(0, Sounds.FinalDemonDeath).At(0, KingEffects.Roar, Body.Heart).Shakes(0.3f, 0.1f, 1.4f)
            .At(1.65f, KingEffects.Release, Body.Heart).At(1.65f, Sounds.ShieldBreak, pitch: 0.6f)
            .At(2.15f, Sounds.FinalDemonSlam).At(2.15f, KingEffects.Quake, x: 6).Shakes(2.15f, 0.25f, 0.5f)
            .At(KingBody.CrownLandsAt, Sounds.Deflection, pitch: 0.6f)
            .At(KingBody.CrownLandsAt, Bursts.Dust(), x: KingBody.CrownLands)
            .Shakes(3.3f, 0.05f, 1.2f).At(4.8f, KingEffects.Quake).At(4.8f, Sounds.Slam)
            .At(4.8f, animator => animator.Node.Get<Emitter>().Stop());
        Vector2[] wounds = [new(1.8f, 2), new(-1.5f, 0.4f), new(1, -0.6f), new(-2.2f, 2.4f), new(0.5f, 3.6f), new(1.4f, 0.8f)];
        // Six bursts from 0.3 to 1.4, all over before the light is released at 1.65.
        for (var i = 0; i < wounds.Length; i++)
        {
            var time = 0.3f + (0.22f * i);
            death.At(time, KingEffects.Blast, Body.Chest, wounds[i].X, wounds[i].Y)
                .At(time, Sounds.Explosion, volume: 0.7f, pitch: 0.7f + (0.07f * i));
        }
    }

    /// <summary>
    /// Does nothing when there is no game or no camera to follow. Otherwise the view glides to the
    /// factor in 0.8 seconds.
    /// </summary>
    private static void Zoom(float factor)
    {
        if (Game.Instance?.CameraFollow is { } camera)
            Tween.Of(camera.Node, () => camera.OrthoZoom, zoom => camera.OrthoZoom = zoom, factor, 0.8f).Eased(Ease.InOutSine);
    }
}
