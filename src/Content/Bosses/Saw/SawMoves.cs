/*
 * Builds the state graph that times the Saw's sounds, effects, shakes, shots and throttle against
 * the clips of SawBody. The entrance leads to idle, from which triggers lead to the spin run, the
 * near strike or one of three far attacks, and each of these comes back to idle. Death is added on
 * its own. Times here repeat moments in the clips, so the two must be changed together.
 */
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Bosses.SawBody;
using static Ardentine.Content.Bosses.SawEffects;

namespace Ardentine.Content.Bosses;

/// <summary>The Saw's states, with all that is heard and seen in them.</summary>
public static class SawMoves
{
    public const string Striking = "Strike", Bowling = "Bowl", Fold = "Fold", Spin = "Spin";

    /// <summary>
    /// Other names for the clips' own moments, so a change to Release or Lift moves these too.
    /// </summary>
    public const float ThrowTime = Release, CutEnd = Lift;

    private const float StackHeight = 1.7f;

    internal static FighterGraph CreateGraph(SawBody body)
    {
        var graph = new FighterGraph();
        var entrance = graph.State("Entrance", body.Entrance)
            .Shakes(0, 0.08f, duration: 1).At(1, Sounds.SawFold).Lands(1.6f).At(1.8f, Sounds.SawWindUp).At(2, Tell, body.Lens);
        var idle = graph.State("Idle", body.Idle, Tags.StandState, Stare.Tag).Revs(0, Flywheel.Idling);
        entrance.Then(idle);
        // With a cycle of 2.4 s the puffs come at 0, 0.6, 1.2 and 1.8 s, in step with the stack's
        // four beats in Running.
        for (var beat = 0; beat < 4; beat++)
            idle.At(beat * idle.Clip.Length / 4, Puff, body.Stack, 0, StackHeight);

        idle.To(SpinRun(graph, body, idle), When.Trigger(Params.SpinTrigger))
            .To(Strike(graph, body).Then(idle), When.Trigger(Params.AttackTrigger));
        // The place in this array is the AttackIndex that picks the attack: 0 bowls, 1 coughs
        // slag, 2 fires rivets. It also sets the pitch of the wind-up: 0.8, 1.05 or 1.3.
        State[] farAttacks = [Bowl(graph, body), Mortar(graph, body), Rivet(graph, body)];
        for (var i = 0; i < farAttacks.Length; i++)
        {
            farAttacks[i].At(0, Sounds.SawWindUp, pitch: 0.8f + (0.25f * i)).Then(idle);
            idle.To(farAttacks[i], When.Trigger(Params.FarAttackTrigger), When.Equal(Params.AttackIndex, i));
        }

        // The landing at 1.35 s comes before the wreck's key at 1.6 s, because a bounce ease first
        // touches down about 36% of the way from 1.18 s, near 1.33 s.
        graph.AddDeath(body.Death)
            .At(0, Sounds.SawDeath).Revs(0, 1).Revs(1.4f, 0)
            .At(0, Blast, body.Boiler, 0.6f, 0.4f).Shakes(0, 0.2f)
            .At(0.55f, Blast, body.Boiler, -1, -0.4f).Shakes(0.55f, 0.2f)
            .At(1.1f, Blast, body.Stack).At(1.1f, Scrap, body.Boiler).Shakes(1.1f, 0.28f)
            .Lands(1.35f).At(1.4f, Smoulder, body.Boiler, 0, 1);
        return graph;
    }

    /// <summary>
    /// Backfire is qualified because both static imports have one: the effect here, and the area's
    /// name in SawBody.
    /// </summary>
    private static State Strike(FighterGraph graph, SawBody body) => graph.State(Striking, body.Strike)
        .At(0, Sounds.SawWindUp).Revs(0, 1).At(0.2f, Sputter, body.Nozzle, -0.95f)
        .At(0.36f, Tell, body.Axle)
        .At(Release - 0.05f, Sounds.SawStrike).At(Release, Slam, x: 4).At(Release, SawEffects.Backfire, body.Nozzle, -0.95f)
        .Shakes(Release, 0.22f).Shakes(Release + 0.25f, 0.07f, duration: 0.5f).Revs(Lift, Flywheel.Idling);

    private static State Bowl(FighterGraph graph, SawBody body) => graph.State(Bowling, body.Bowl)
        .Revs(0, 1).At(0.3f, Tell, body.Axle)
        .At(Release, Sounds.SawThrow).Fires(Release, SawShots.DiscMuzzle).Shakes(Release, 0.12f).Revs(Release, Flywheel.Idling);

    private static State Mortar(FighterGraph graph, SawBody body)
    {
        var mortar = graph.State("Mortar", body.Mortar)
            .At(0.3f, Tell, body.Stack, 0, StackHeight)
            .At(Release, Sounds.DestroyerAttack).At(Release, Shot, body.Stack, 0, StackHeight)
            .At(Release, Puff, body.Stack, 0, StackHeight)
            .Shakes(Release, 0.16f);
        // The slags leave together, one for each speed, from muzzles 2, 3 and 4, which BossSaw
        // adds from the same array.
        for (var i = 0; i < SawShots.SlagSpeeds.Length; i++)
            mortar.Fires(Release, SawShots.FirstSlagMuzzle + i);
        return mortar;
    }

    /// <summary>
    /// Goes through the same Rivets times as the clip, so each shot stays with its recoil.
    /// </summary>
    private static State Rivet(FighterGraph graph, SawBody body) => Rivets.Aggregate(
        graph.State("Rivet", body.Rivet, Stare.Tag).At(0.2f, Tell, body.Lens),
        (state, time) => state.Fires(time, SawShots.RivetMuzzle)
            .At(time, Sounds.SawThrow, volume: 0.7f, pitch: 1.6f).At(time, Shot, body.Lamp, 1.2f, -0.4f)
            .Shakes(time, 0.08f, duration: 0.1f));

    /// <summary>
    /// Returns the fold, as the state to enter. The spin has no set end: it lasts until Forward is
    /// false, and the full throttle set in the fold holds until the unfold lowers it.
    /// </summary>
    private static State SpinRun(FighterGraph graph, SawBody body, State idle)
    {
        var fold = graph.State(Fold, body.Fold).At(0, Sounds.SawFold).Revs(0, 1).At(0.05f, Tell, body.Lens);
        var spin = graph.State(Spin, body.Spin).Shakes(0, 0.04f, duration: 0.3f);
        var unfold = graph.State("Unfold", body.Unfold).At(0, Sounds.SawFold, pitch: 0.8f).Revs(0, Flywheel.Idling).Lands(0.3f);
        spin.To(unfold.Then(idle), When.False(Params.Forward));
        return fold.Then(spin);
    }

    /// <summary>
    /// Sets a target that holds until the next call. Flywheel nears it by 2.5 a second, so going
    /// from 0.12 to 1 takes about 0.35 s.
    /// </summary>
    private static State Revs(this State state, float time, float throttle) =>
        state.At<Flywheel>(time, wheel => wheel.Throttle = throttle);

    private static State Lands(this State state, float time) => state.At(time, Slam).At(time, Sounds.Slam).Shakes(time, 0.2f);
}
