namespace Ardentine.Engine.Physics;

public enum ColliderKind
{
    /// <summary>Found by blows, rays and projectiles.</summary>
    Sensor,

    /// <summary>A body that others are kept out of.</summary>
    Solid,
}

/// <summary>A box with rounded corners that moves, turns and scales with its node: a circle, a capsule or a plain box.</summary>
public sealed class Collider : Component
{
    private Matrix3x2 _placedBy;
    private Vector2 _center;
    private Vector2 _axis;
    private Vector2 _halfCore;
    private float _rounding;

    public ColliderKind Kind { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The whole width and height.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The radius of the corners; by default as round as the size allows.</summary>
    public float Rounding { get; init; } = float.MaxValue;

    /// <summary>The axis-aligned extent in the world.</summary>
    public Box Bounds
    {
        get
        {
            Place();
            var axis = Vector2.Abs(_axis);
            var half = (axis * _halfCore.X) + (new Vector2(axis.Y, axis.X) * _halfCore.Y) + new Vector2(_rounding);
            return new(_center - half, _center + half);
        }
    }

    /// <summary>The distance from a world point to the shape; 0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        Place();
        var offset = point - _center;
        var local = Vector2.Abs(new(Vector2.Dot(offset, _axis), (offset.Y * _axis.X) - (offset.X * _axis.Y)));
        return MathF.Max(0, Vector2.MaxNative(local - _halfCore, default).Length() - _rounding);
    }

    protected override void OnEnable() => Runtime.Physics.Colliders(Kind).Add(this);

    protected override void OnDisable() => Runtime.Physics.Colliders(Kind).Remove(this);

    private void Place()
    {
        ref readonly var world = ref Node.World;
        if (world == _placedBy)
            return;

        _placedBy = world;
        var across = new Vector2(world.M11, world.M12);
        var scale = new Vector2(across.Length(), new Vector2(world.M21, world.M22).Length());
        var half = Size * scale / 2;
        _center = Vector2.Transform(Offset, world);
        _axis = scale.X > 0 ? across / scale.X : Vector2.UnitX;
        _rounding = MathF.Min(Rounding, MathF.Min(half.X, half.Y));
        _halfCore = half - new Vector2(_rounding);
    }
}
