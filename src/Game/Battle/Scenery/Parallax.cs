namespace Ardentine.Battle;

/// <summary>Makes a sprite seem far away by moving and scaling it along with the camera.</summary>
public sealed class Parallax : Component
{
    private Camera? _camera;
    private Vector2 _originPosition;
    private Vector2 _originScale;
    private float _originDepth;
    private Vector2 _cameraOriginPosition;
    private float _cameraOriginOrtho;

    /// <summary>At 1 the sprite keeps its place on the screen, at 0 its place in the world; below 0 it is foreground.</summary>
    public float Strength
    {
        get;
        set => field = Math.Clamp(value, -1, 1);
    }

    /// <summary>How far back a strength of 1 puts the sprite.</summary>
    public float ZCoeff { get; set; }

    protected override void OnStart()
    {
        (_originPosition, _originScale, _originDepth) = (Node.Position, Node.LocalScale, Node.Depth);
        _camera = Runtime.Scene.Camera;
        if (_camera is not null)
            (_cameraOriginPosition, _cameraOriginOrtho) = (_camera.Node.Position, _camera.Size);
    }

    protected override void LateUpdate()
    {
        if (_camera is null || float.IsNaN(_camera.Size))
            return;

        var camera = _camera.Node.Position;
        var growth = ((_camera.Size / _cameraOriginOrtho) - 1) * Strength;
        var followed = _originPosition + ((camera - _cameraOriginPosition) * Strength);
        Node.Position = followed + ((followed - camera) * growth);
        Node.LocalScale = _originScale * (1 + growth);
        Node.Depth = _originDepth + (Strength * ZCoeff);
    }
}
