/*
 * Puts together the hound and the state graph that links its spring to its hold. The fangs shown
 * during the lunge start a hold where they can; the rules then raise LoopedAttack, which takes the
 * lunge into Maul, where a second area does the biting. Maul ends when the dog is struck or the
 * flag falls, and the other states lower the flag so that the hold cannot outlast it. The body and
 * the graph are built once and shared.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Gallops up, crouches and springs. Whom it catches it pins and bites until he fights it off.</summary>
internal static class Dog
{
    /// <summary>
    /// The hold that the fangs ask for. It must not be 0, which Blow uses when there is no hold.
    /// </summary>
    private const int Pin = 1;

    private static readonly DogBody Body = new();
    private static readonly Flesh Flesh = new(DogBody.Accent, Sounds.DogDeath);
    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("Dog", Body.Skeleton, Body.Back, Graph).Zone(Body.Back, 0.25f, 0.1f, width: 2.2f, height: 1.5f);
        // Where no hold can start, this is an ordinary blow with a push of 4 and the full damage
        // of 1. The bites below do 0.5 each, once in every loop of Maul.
        figure.Area(
            DogBody.Fangs, Body.Head, 0.2f, -0.05f, figure.Blow(radius: 0.6f, push: new(4, 0), hold: Pin, sparesAntenna: true));

        // A push would end the hold.
        figure.Area(
            DogBody.Bite, bone: null, 0.5f, 0.7f, figure.Blow(radius: 0.8f, push: default, damage: 0.5f, sparesAntenna: true));
        figure.Puppet[Body.Rump].AddChild("tail", -0.82f, 0.12f)
            .Add(new Cloth(Body.Sheet["tail"]) { Hang = 165, Stiffness = 9, Flutter = 45, FlutterRate = 1.7f, Layer = -4 });

        return figure.Finish(
            new Intruder
            {
                Health = 10,
                HasLoopedAtack = true,
                AttackRange = 5.2f,
                AttackMinDelay = 0,
                AttackMaxDelay = 0.35f,
                AfterAttackDelay = 3,
                StandUpDelay = 0.7f,
                DeathTrigger = true,
                SortingOrder = SortingOrders.Enemies,
                IsDecreasingSortingOrder = true,
            },
            Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        var dust = Bursts.Dust(0.7f);
        var (graph, idle, _, lunge) = Demons.Walker(Body.Idle, Body.Chase, Body.Lunge);
        // Dust rises both where it leaves the floor, at 0.56, and where it lands, at 0.94.
        lunge.At(0, Sounds.DogWindUp)
            .At(0.12f, Bursts.Tell(DogBody.Accent), Body.Eye)
            .At(DogBody.Spring - 0.03f, Sounds.DogAttack)
            .At(DogBody.Spring, dust)
            .At(DogBody.Landing, dust);

        // Hurt may be null, hence the question mark below. The dust at 0.46 matches the key at
        // which both Howl and KickedOff bring the body to the floor.
        var reactions = graph.AddReactions(idle, Body.Hit, flinch: 0.36f);
        reactions.Hurt?.At(0, Sounds.DemonHurt, pitch: 1.4f);
        reactions.AddDying(Body.Howl).At(0, Sounds.DemonHurt, pitch: 1.6f).At(0.46f, dust);

        var kickedOff = graph.State("Kicked Off", Body.KickedOff).At(0, Sounds.DemonHurt, pitch: 1.4f).At(0.46f, dust).Then(idle);
        // Simple damage while stunned is listed before simple damage alone, which would match it
        // too; put the other way round, a stunned dog could be kicked off instead of collapsing.
        // The last link covers the hero breaking free without a blow.
        var maul = graph.State("Maul", Body.Maul).Uninterruptible()
            .At(DogBody.Snap - 0.04f, Sounds.DogBite)
            .Shakes(DogBody.Snap, 0.12f)
            .To(reactions.Thrown, When.Trigger(Params.DamagePower))
            .To(reactions.Launched, When.Trigger(Params.DamageLiftUp))
            .To(reactions.Collapsing, When.Trigger(Params.DamageSimple), When.True(Params.Stunned))
            .To(kickedOff, When.Trigger(Params.DamageSimple))
            .To(kickedOff, When.False(Params.LoopedAttack));
        // Needs the flag that the fangs' hold raises; a lunge that catches nobody runs on to Idle.
        lunge.FirstTo(maul, fade: 0.1f, When.True(Params.LoopedAttack));

        // The rules do not end a hold when the holder is struck, so the dog lets go in whatever else it does.
        foreach (var state in graph.States.Where(state => state != maul))
            state.With(() => new SetBool(Params.LoopedAttack, false));
        // The loop above reaches only the states that exist by then, so a new state has to be
        // added before it, or it would keep the hold alive.
        return graph;
    }
}
