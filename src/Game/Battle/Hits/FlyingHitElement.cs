namespace Ardentine.Battle;

/// <summary>An attack area that leaves its owner, flies the way he faces, and is back in its place after its range.</summary>
public sealed class FlyingHitElement : HitElement
{
    private (Node Parent, Vector2 Position, Vector2 Scale)? _rest;
    private Vector2 _launchPosition;
    private Vector2 _velocity;

    /// <summary>Units a second, for an owner who faces right.</summary>
    public Vector2 Speed { get; init; } = new(10, 0);

    /// <summary>The spin, in degrees a second.</summary>
    public float Rotation { get; init; }

    public float Range { get; init; } = 15;

    /// <summary>Launched together with this one.</summary>
    public IReadOnlyList<FlyingHitElement> LauncHitElements { get; init; } = [];

    public void Launch()
    {
        _rest ??= (Node.Parent!, Node.LocalPosition, Node.LocalScale);
        Node.IsActive = true;
        Node.MoveUnder(null);
        _launchPosition = Node.Position;
        _velocity = Speed with { X = Speed.X * OwnerPerson.Facing };
        foreach (var element in LauncHitElements)
            element.Launch();
    }

    protected override void Update()
    {
        base.Update();
        Node.Position += _velocity * Clock.Delta;
        Node.LocalRotation += Rotation * Clock.Delta * (_velocity.X < 0 ? -1 : 1);
        if (_rest is not var (parent, position, scale) || Vector2.Distance(Node.Position, _launchPosition) < Range)
            return;

        Node.IsActive = false;
        parent.AddChild(Node);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, 0, scale);
    }
}
