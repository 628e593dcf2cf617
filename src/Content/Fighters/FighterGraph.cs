using Ardentine.Battle;

namespace Ardentine.Content.Fighters;

/// <summary>A fighter's state graph, with the sounds and effects that its states play by number.</summary>
internal sealed class FighterGraph : StateGraph
{
    internal List<SoundClip> Sounds { get; } = [];

    internal List<(ParticleEffect Effect, Bone? Bone, Vector2 Offset)> Effects { get; } = [];

    /// <summary>Adds the shared <see cref="Reactions"/>.</summary>
    /// <param name="idle">Where the figure goes when it has recovered.</param>
    /// <param name="flinch">How long a plain hit staggers it, in seconds; 0 if it does not flinch.</param>
    /// <param name="size">Scales the dust that it raises.</param>
    public Reactions AddReactions(State idle, ReactionPoses poses, float flinch = 0.42f, float size = 1) =>
        new(this, idle, poses, flinch, size);

    /// <summary>
    /// Adds the state that a figure with <see cref="BasePersonController.DeathTrigger"/> enters from any other, and never leaves.
    /// </summary>
    /// <param name="fade">How long the pose that it was killed in takes to give way, in seconds.</param>
    public State AddDeath(Clip clip, float fade = 0.25f)
    {
        var death = State("Death", clip, Tags.Sleep).Uninterruptible();
        InterruptFirst(death, fade, When.Trigger(Params.DeathTrigger));
        return death;
    }
}
