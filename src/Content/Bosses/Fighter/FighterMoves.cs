/*
 * Turns the boss's clips into a state graph and pins sounds, particles and camera shakes to
 * moments in them. CreateGraph plays the entrance once, then rests in idle or walk, from which a
 * pair of triggers picks one of four combos; each combo finds its own way back to idle. One
 * private method builds each attack, and Punches and Slams hold the effects that attacks share.
 * The times repeat those of the clips, so a clip that is retimed needs the same change here.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Bosses.FighterBody;
using static Ardentine.Content.Effects.Sprays;

namespace Ardentine.Content.Bosses;

/// <summary>The Fighter's states, with all that is heard and seen in them.</summary>
internal static class FighterMoves
{
    private static readonly ParticleEffect Tell = Bursts.Tell(Accent, 1.8f);
    private static readonly ParticleEffect Dust = Bursts.Dust(1.3f);
    private static readonly ParticleEffect Sparks = Bursts.Spark(Accent, 1.5f);
    /// <summary>
    /// Spreads the sprays of the stock slam into a new effect and adds a flash and streaks in the
    /// accent colour.
    /// </summary>
    private static readonly ParticleEffect Slam =
        new(0.5f, [.. Bursts.Slam(1.6f).Sprays, Flash(Accent, 6), Streaks(Accent, 14, 26) with { Direction = (15, 165) }]);
    private static readonly ParticleEffect Steam =
        new(0.5f, Smoke(Color.White.WithAlpha(0.6f), 0, 0.6f) with { Rate = 24, Direction = (100, 140), Speed = (4, 7) });
    private static readonly ParticleEffect Fading = new(1.8f, Embers(Accent, 0, 2.4f) with { Rate = 45, Life = (0.8f, 1.4f) });

    /// <summary>The air that a straight punch drives before it.</summary>
    private static readonly ParticleEffect Blast = new(
        0.3f,
        Ring(Color.White, 1.3f) with { Stretch = new(0.4f, 1), Direction = 0, Speed = 3 },
        Flash(Accent, 4),
        Streaks(Accent, 9, 14) with { Direction = 0, Offset = new(-1.8f, 0), Area = new(1.5f, 1.7f), Size = (1.2f, 2.2f) });

    /// <summary>
    /// Entrance is made first and leads to idle; the death state is added last through AddDeath and
    /// needs no transition drawn to it here.
    /// </summary>
    public static FighterGraph CreateGraph(FighterBody body)
    {
        var graph = new FighterGraph();
        var entrance = Entrance(graph, body);
        var idle = graph.State("Idle", body.Idle, Tags.StandState);
        var walk = graph.State("Walk", body.Stalk, Tags.StandState);
        entrance.Then(idle);
        // One footfall at the start of the walk cycle and one halfway, read from the clip's length
        // so that they keep step if the stride or speed changes. The cast gives the collection
        // expression the type that foreach needs.
        foreach (var footfall in (float[])[0, walk.Clip.Length / 2])
            walk.At(footfall, Sounds.Landing, volume: 0.7f, pitch: 0.6f);

        // A combo's trigger is never forgotten: after ordering the leap, the rules wait until he has left the ground.
        State[] combos =
        [
            Drill(graph, body).Then(idle),
            RiseAndFall(graph, body).Then(idle),
            Quake(graph, body).Then(idle),
            Leap(graph, body, idle),
        ];
        // The place in the array is the number by which the rules call a combo: Drill is 1,
        // RiseAndFall 2, Quake 3 and Leap 4. Reordering the array would make the rules' orders
        // start the wrong attacks.
        for (var i = 0; i < combos.Length; i++)
        {
            When[] ordered = [When.Trigger(Params.AttackTrigger), When.Trigger(Params.Combo(i + 1))];
            // At adds the sound to the combo's own state, so it is heard on the way in from walk
            // as well and must not be added again below. The pitch falls from 1.1 for the first
            // combo to 0.86 for the fourth.
            idle.To(combos[i].At(0, Sounds.FighterWindUp, pitch: 1.1f - (0.08f * i)), ordered);
            walk.To(combos[i], ordered);
        }

        idle.To(walk, after: 0, fade: 0.15f, When.True(Params.Forward));
        walk.To(idle, after: 0, fade: 0.15f, When.False(Params.Forward));
        // The times follow FighterBody.Death: the slam at 1.8 meets the pose in which he drops to
        // his knees, and the embers from the heart start before his lights fade between 2.3 and
        // 3.4.
        graph.AddDeath(body.Death, fade: 0.1f)
            .At(0, Sounds.FighterDeath).At(0, Bursts.Explosion(Accent, 1.6f), body.Heart).Shakes(0, 0.25f)
            .At(0.5f, Sparks, body.FarHeat).At(0.8f, Sparks, body.NearHeat).At(1.1f, Sparks, body.Heart)
            .At(1.8f, Bursts.Slam(1.5f)).At(1.8f, Sounds.Slam).Shakes(1.8f, 0.2f)
            .At(1.9f, Fading, body.Heart).At(2.2f, Steam, body.NearArm.Lower, -0.5f, 0.4f);
        return graph;
    }

    /// <summary>
    /// The sparks at 1.62 fall on the pose in which the fists meet, and the slam at 0.5 comes just
    /// before the pounded pose at 0.53.
    /// </summary>
    private static State Entrance(FighterGraph graph, FighterBody body) => graph.State("Entrance", body.Entrance)
        .At(0, Sounds.FighterLeap).Slams(0.5f, x: 1)
        .At(1.62f, Sparks, body.NearHeat).At(1.62f, Sounds.FighterHeavyPunch).Shakes(1.62f, 0.2f)
        .At(1.7f, Steam, body.NearArm.Lower, -0.5f, 0.4f);

    /// <summary>
    /// Each warning glows on the fist that is about to strike: the far one before the jabs, the
    /// near one before the straight.
    /// </summary>
    private static State Drill(FighterGraph graph, FighterBody body) => graph.State("Drill", body.Drill)
        .At(0.15f, Tell, body.FarHeat)
        .Punches(Strike, Sounds.FighterPunch, y: 2.4f, shake: 0.1f)
        .Punches(SecondJab, Sounds.FighterPunch, y: 2.4f, shake: 0.1f)
        .At(1.2f, Tell, body.NearHeat)
        .Punches(Straight, Sounds.FighterHeavyPunch, y: 2.2f, shake: 0.18f)
        .At(Straight, Dust).At(Straight + 0.1f, Steam, body.NearArm.Lower, -0.5f, 0.4f);

    private static State RiseAndFall(FighterGraph graph, FighterBody body) => graph.State("Rise And Fall", body.RiseAndFall)
        .At(0.15f, Tell, body.NearHeat)
        .At(Upswing - 0.08f, Sounds.FighterHeavyPunch).At(Upswing, Dust).Shakes(Upswing, 0.15f)
        .At(1.25f, Tell, body.NearHeat)
        .Slams(Overhead, x: 3.4f);

    private static State Quake(FighterGraph graph, FighterBody body)
    {
        var crack = BossKit.Warning(Accent, width: 1.8f, seconds: 0.8f);
        // Made here and not among the static effects because it needs a sprite from the body's
        // sheet. All the spikes share it.
        var eruption = new ParticleEffect(
            0.4f,
            new(body.Sheet["spike"]) { Burst = 1, Life = 0.36f, Size = 0.55f, Growth = 1.9f, Angle = (-6, 6), Fade = (0, 0.3f) },
            Flash(Accent, 3),
            Shards(Palette.Ink, 5, 14) with { Direction = (60, 120) });

        var quake = graph.State("Quake", body.Quake).At(0.3f, Tell, body.NearHeat).Slams(Pound, x: 1.4f);
        // The warning starts 0.75 before a spike and lasts 0.8, so it is still showing when the
        // spike breaks through. A spike timed earlier than 0.75 would ask for a warning before the
        // state begins.
        foreach (var (_, x, time) in Spikes)
            quake.At(time - 0.75f, crack, x: x).At(time - 0.03f, eruption, x: x);
        return quake.At(Pound + 0.15f, Sounds.TumulusThorns, volume: 0.7f);
    }

    /// <summary>
    /// Crouch, take-off and leap are separate states, as the take-off may have to repeat. The last
    /// one leads back to idle, which is why idle is passed in, and the crouch is returned as the
    /// combo's way in.
    /// </summary>
    private static State Leap(FighterGraph graph, FighterBody body, State idle)
    {
        // The offset on the head is that of the eye light in FighterBody, so the warning flashes
        // from his eye.
        var crouch = graph.State("Crouch", body.Crouch).At(0.15f, Tell, body.Head, 0.36f, 0.43f);
        var takeOff = graph.State("Take Off", body.TakeOff, Tags.Animated);
        var leap = graph.State("Leap", body.Leap, Tags.Animated);

        // A bullet can cancel the jump before it has lifted him, so he jumps until it does.
        takeOff.With(() => new Jump { Height = 0.5f, Duration = 0.2f }).To(leap, When.True(Params.InAir)).Then(takeOff);
        // Slams strikes in front of him at 3.4; the second burst at 0.4 marks his own landing,
        // without another sound or shake.
        leap.At(0, Sounds.FighterLeap).At(0, Dust).At(0.45f, Tell, body.NearHeat).Slams(Impact, x: 3.4f).At(Impact, Slam, x: 0.4f)
            .Then(idle);
        return crouch.Then(takeOff);
    }

    /// <summary>
    /// The sound leads the blow by 0.07, so a punch must be timed later than that.
    /// </summary>
    private static State Punches(this State state, float time, SoundClip sound, float y, float shake) =>
        state.At(time - 0.07f, sound).At(time, Blast, x: 4.6f, y: y).Shakes(time, shake, duration: 0.15f);

    private static State Slams(this State state, float time, float x) =>
        state.At(time, Sounds.FighterSlam).At(time, Slam, x: x).Shakes(time, 0.22f, duration: 0.3f);
}
