namespace Ardentine.Battle;

/// <summary>Plays one of the <see cref="ParticleSystemPlayer"/>'s effects.</summary>
public sealed class PlayParticleSystem : BaseStateAction
{
    public int Index { get; init; }

    protected override void Action(Animator animator) => animator.Node.Find<ParticleSystemPlayer>()?.PlayParticle(Index);
}
