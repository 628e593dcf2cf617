namespace Ardentine.Engine.Scenes;

// The y axis points up, and angles are degrees, counter-clockwise. A negative x scale mirrors a node and all below it.
public sealed partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Vector2 _localDirection = Vector2.UnitX;
    private Matrix3x2 _world;
    private bool _isWorldStale = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;

            _localRotation = value;
            _localDirection = Angles.Direction(value);
            InvalidateWorld();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>How far behind its parent the node is drawn among things of one sorting order.</summary>
    public float LocalDepth { get; set; }

    public float LocalX
    {
        get => _localPosition.X;
        set => LocalPosition = _localPosition with { X = value };
    }

    public float LocalY
    {
        get => _localPosition.Y;
        set => LocalPosition = _localPosition with { Y = value };
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? _localPosition : World.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The rotation in the world. Under a mirrored parent, local turns count the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation + (Parent.Handedness * _localRotation);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>Takes the node's own space to the world.</summary>
    public ref readonly Matrix3x2 World
    {
        get
        {
            if (_isWorldStale)
                ComputeWorld();
            return ref _world;
        }
    }

    /// <summary>Takes the node's own space to its parent's.</summary>
    internal Matrix3x2 Local => new(
        _localDirection.X * _localScale.X,
        _localDirection.Y * _localScale.X,
        -_localDirection.Y * _localScale.Y,
        _localDirection.X * _localScale.Y,
        _localPosition.X,
        _localPosition.Y);

    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    /// <summary>A world point in the node's own space; its origin when the node is scaled flat.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(world, inverse) : default;

    private void ComputeWorld()
    {
        _world = Parent is null ? Local : Local * Parent.World;
        _isWorldStale = false;
    }

    private void InvalidateWorld()
    {
        // Everything below a stale node is stale already.
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var child in Children)
            child.InvalidateWorld();
    }
}
