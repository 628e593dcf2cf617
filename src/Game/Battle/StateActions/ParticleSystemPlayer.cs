namespace Ardentine.Battle;

/// <summary>Lists a fighter's effects, so that animation states can play them by number. They mirror with the fighter.</summary>
public sealed class ParticleSystemPlayer : Component
{
    private Emitter[] _particles = [];

    /// <summary>The node whose children carry the emitters, in order.</summary>
    public required Node ParticlesParent { get; init; }

    public void PlayParticle(int index) => _particles.ElementAtOrDefault(index)?.Play();

    protected override void OnCreate() => _particles = ParticlesParent.FindOnChildren<Emitter>();
}
