using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>An enemy as a player sees it.</summary>
internal sealed class Foe(EnemyController enemy)
{
    private readonly Collider[] _zones = [.. enemy.Node.FindAll<HitZone>().Select(zone => zone.Node.Get<Collider>())];
    private (State? State, float Time, Vector2 Position, double At) _last;
    private double _movedAt;

    public EnemyController Enemy => enemy;

    public HitElement[] Areas { get; } = [.. enemy.Node.FindAll<HitElement>()];

    /// <summary>What it is doing; null until that has been noticed.</summary>
    public State? Move => Runtime.Current.Clock.RealTime - _movedAt >= Eyes.ReactionTime ? enemy.Animator.State : null;

    /// <summary>How fast it is carried by anything but the steps of its clip.</summary>
    public Vector2 Drift { get; private set; }

    /// <summary>The box round all that can be hit.</summary>
    public Box Body { get; private set; }

    /// <summary>Whether a blow can find it at all.</summary>
    public bool IsOpen => Array.Exists(_zones, static zone => zone.IsEnabled);

    /// <summary>The weapon that its shield or its colour calls for, if any.</summary>
    public int? Weakness =>
        (enemy.Shield > 0 ? enemy.ShieldAttackedWeaponIndex : enemy.AttackedWeaponIndex) is >= 0 and var weapon ? weapon : null;

    public bool YieldsTo(int weapon) => Weakness is null || Weakness == weapon;

    /// <summary>The distance along the floor to its nearer side.</summary>
    public float GapTo(float x) => MathF.Max(0, MathF.Max(Body.Min.X - x, x - Body.Max.X));

    public bool Touches(Vector2 center, float radius)
    {
        foreach (var zone in _zones)
        {
            if (zone.IsEnabled && zone.DistanceTo(center) <= radius)
                return true;
        }

        return false;
    }

    public void Watch()
    {
        var (clock, animator, position) = (Runtime.Current.Clock, enemy.Animator, enemy.Node.Position);
        if (animator.State != _last.State || animator.Time < _last.Time)
        {
            (_movedAt, Drift) = (clock.RealTime, default);
        }
        else if (clock.Time > _last.At)
        {
            var stride = animator.State.Clip.Travel(_last.Time, animator.Time) * enemy.Node.LocalScale.X;
            Drift = (position - _last.Position - new Vector2(stride, 0)) / (float)(clock.Time - _last.At);
        }

        _last = (animator.State, animator.Time, position, clock.Time);
        Body = _zones[0].Bounds;
        foreach (var zone in _zones.AsSpan(1))
            Body = new(Vector2.Min(Body.Min, zone.Bounds.Min), Vector2.Max(Body.Max, zone.Bounds.Max));
    }
}
