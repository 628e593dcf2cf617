namespace Ardentine.Battle;

/// <summary>Lists a person's emitters, so that animation states can fire them by number.</summary>
public sealed class ProjectileLauncher : Component
{
    private ProjectileEmitter[] _emitters = [];

    /// <summary>The node whose children carry the emitters, in order.</summary>
    public required Node ProjectilesParent { get; init; }

    public void Launch(int index) => _emitters.ElementAtOrDefault(index)?.Emit();

    protected override void OnCreate() => _emitters = ProjectilesParent.FindOnChildren<ProjectileEmitter>();
}
