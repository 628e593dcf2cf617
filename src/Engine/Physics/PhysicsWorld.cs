namespace Ardentine.Engine.Physics;

/// <summary>
/// The running colliders and bodies of a runtime. Queries answer in the order in which colliders were switched on.
/// </summary>
public sealed class PhysicsWorld
{
    private const float Skin = 0.001f;
    private const float ShortestStride = 0.02f;

    private readonly Roster<Collider> _sensors = new();
    private readonly Roster<Collider> _solids = new();

    internal Roster<Body> Bodies { get; } = new();

    /// <summary>Fills a list with the sensors that a circle touches.</summary>
    public void OverlapSensors(Vector2 center, float radius, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in _sensors.Members)
        {
            if (collider?.DistanceTo(center) <= radius)
                found.Add(collider);
        }
    }

    /// <summary>The first solid that a circle touches.</summary>
    public Collider? OverlapSolid(Vector2 center, float radius)
    {
        foreach (var collider in _solids.Members)
        {
            if (collider?.DistanceTo(center) <= radius)
                return collider;
        }

        return null;
    }

    /// <summary>The nearest sensor along a ray. Those that the ray starts in are passed through.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, float length)
    {
        var end = origin + (direction * length);
        return Sweep(origin, end, radius: 0, origin, static (collider, start) => collider.DistanceTo(start) > Skin)?.Collider;
    }

    internal Roster<Collider> Colliders(ColliderKind kind) => kind == ColliderKind.Sensor ? _sensors : _solids;

    /// <summary>The first accepted sensor that a moving circle touches, and where the circle is then.</summary>
    internal (Collider Collider, Vector2 Position)? Sweep<T>(
        Vector2 from, Vector2 to, float radius, T state, Func<Collider, T, bool> accepts)
    {
        var reach = Vector2.Distance(from, to);
        var direction = reach > 0 ? (to - from) / reach : default;
        (Collider, Vector2)? first = null;
        foreach (var collider in _sensors.Members)
        {
            // Nothing is nearer than the gap, so the circle can stride that far at once.
            for (var travelled = 0f; collider is not null && travelled <= reach;)
            {
                var position = from + (direction * travelled);
                var gap = collider.DistanceTo(position) - radius;
                if (gap <= Skin)
                {
                    if (accepts(collider, state))
                        (first, reach) = ((collider, position), travelled);
                    break;
                }

                travelled += MathF.Max(gap, ShortestStride);
            }
        }

        return first;
    }

    internal void FixedStep() => Bodies.Visit(static body => body.FixedStep());

    internal void FinishFrame()
    {
        Bodies.Visit(static body => body.ShowBetweenSteps());
        _sensors.Tidy();
        _solids.Tidy();
    }
}
