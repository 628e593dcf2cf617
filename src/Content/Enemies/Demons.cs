using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>What the ordinary demons have in common.</summary>
internal static class Demons
{
    /// <summary>The spark of a demon's blow on the hero or the antenna.</summary>
    private static readonly ParticleEffect Wound = Bursts.Spark(Color.Hex(0xFF4D5E), 0.8f);

    /// <summary>Starts a graph with standing, walking and one attack, joined as the generic decisions expect.</summary>
    public static (FighterGraph Graph, State Idle, State Walk, State Attack) Walker(Clip idle, Clip walk, Clip attack)
    {
        var graph = new FighterGraph();
        var standing = graph.State("Idle", idle, Tags.StandState);
        var walking = graph.State("Walk", walk, Tags.StandState);
        var attacking = graph.State("Attack", attack).Then(standing);
        standing.To(attacking, When.Trigger(Params.AttackTrigger)).To(walking, after: 0, fade: 0.15f, When.True(Params.Forward));
        walking.To(attacking, When.Trigger(Params.AttackTrigger)).To(standing, after: 0, fade: 0.15f, When.False(Params.Forward));
        graph.Forget(0.2f, Params.AttackTrigger);
        return (graph, standing, walking, attacking);
    }

    /// <summary>
    /// Adds to a <see cref="Walker"/> a reaction with poise: it never breaks an attack, and the demon can strike or walk out of
    /// it, so a rain of light blows does not keep it helpless.
    /// </summary>
    public static State AddShrug(this FighterGraph graph, string name, Clip clip, Symbol trigger)
    {
        var shrug = graph.State(name, clip, Tags.StandState).To(graph["Attack"], When.Trigger(Params.AttackTrigger));
        foreach (var state in graph.States.Where(state => state.Has(Tags.StandState)))
            state.To(shrug, after: 0, fade: 0.03f, When.Trigger(trigger));
        graph.Forget(0.1f, trigger);
        return shrug.To(graph["Walk"], after: clip.Length / 2, When.True(Params.Forward)).Then(graph["Idle"]);
    }

    /// <summary>An ordinary blow with its spark and sound.</summary>
    /// <param name="hold">The hold that it starts instead, where it can.</param>
    /// <param name="paired">
    /// The paired attack that it starts instead, where it can, and how far in front that puts the victim.
    /// </param>
    public static HitElement Blow(
        this Figure figure,
        float radius,
        Vector2 push,
        float damage = 1,
        bool facesOwner = true,
        bool sparesAntenna = false,
        int hold = 0,
        (int Index, float Distance) paired = default) => new()
        {
            IgnoreAntena = sparesAntenna,
            LoopedAttackIndex = hold,
            AnimatedAttackIndex = paired.Index,
            AnimatedAttackDistance = paired.Distance,
            WeaponIndex = Weapons.None,
            Radius = radius,
            Damage = damage,
            Push = push,
            UsePersonDirection = facesOwner,
            Particles = figure.Effect(Wound),
            Audio = figure.Sound(Sounds.HeroHit),
        };
}
