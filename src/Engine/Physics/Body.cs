namespace Ardentine.Engine.Physics;

/// <summary>
/// A circle in free flight. It moves its node in fixed steps and cannot skip through a sensor, however fast it is.
/// </summary>
public sealed class Body : Component
{
    private Vector2 _position;
    private Vector2 _shownAt = new(float.NaN);

    /// <summary>Raised in each step in which the body touches a sensor, with the node at the place of contact.</summary>
    public event Action<Collider>? Touched;

    public float Radius { get; init; } = 0.25f;

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>Which sensors the body can touch; all when null.</summary>
    public Predicate<Collider>? CanTouch { get; set; }

    /// <summary>In the world, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>While false the body rests and touches nothing.</summary>
    public bool IsFlying { get; set; }

    internal void FixedStep()
    {
        if (!IsFlying)
            return;

        FollowNode();
        var velocity = Velocity - new Vector2(0, Gravity * Clock.FixedStep);
        var next = _position + ((Velocity + velocity) / 2 * Clock.FixedStep);
        var contact = Runtime.Physics.Sweep(
            _position, next, Radius, CanTouch, static (collider, test) => test?.Invoke(collider) ?? true);
        (_position, Velocity) = (next, velocity);
        if (contact is var (collider, position))
        {
            Show(position);
            Touched?.Invoke(collider);
        }
    }

    internal void ShowBetweenSteps()
    {
        if (!IsFlying)
            return;

        FollowNode();
        Show(_position + (Velocity * Clock.SinceFixedStep));
        Node.LocalRotation += Spin * Clock.Delta;
    }

    protected override void OnEnable() => Runtime.Physics.Bodies.Add(this);

    protected override void OnDisable() => Runtime.Physics.Bodies.Remove(this);

    /// <summary>Whoever else moves the node moves the body.</summary>
    private void FollowNode()
    {
        if (Node.Position != _shownAt)
            _position = _shownAt = Node.Position;
    }

    private void Show(Vector2 position)
    {
        Node.Position = position;
        _shownAt = Node.Position;
    }
}
