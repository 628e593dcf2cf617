namespace Ardentine.Battle;

/// <summary>Fires projectiles from a pool that grows whenever all of them are busy.</summary>
public sealed class ProjectileEmitter : Component
{
    private readonly List<Projectile> _projectiles = [];

    /// <summary>Builds one more projectile, on a node of its own outside the scene.</summary>
    public required Func<Projectile> Template { get; init; }

    /// <summary>The place and the turn that projectiles start with; by default the emitter's own.</summary>
    public Node Origin
    {
        get => field ??= Node.AddChild("Origin");
        init;
    }

    private BasePersonController Person => field ??= Node.FindAbove<BasePersonController>()!;

    public void Emit()
    {
        var projectile = _projectiles.FindLast(static copy => !copy.Node.IsActive) ?? Grow();
        projectile.Node.Position = Origin.Position;
        projectile.Node.Rotation = Origin.Rotation;
        projectile.Launch(Node, Person?.IsRight ?? true);
    }

    private Projectile Grow()
    {
        var projectile = Template();
        projectile.Node.IsActive = false;

        // A shot starts inside its shooter, and must get clear.
        projectile.Body.CanTouch ??= collider => Person is null || !collider.Node.IsWithin(Person.Node);
        _projectiles.Add(projectile);
        return projectile;
    }
}
