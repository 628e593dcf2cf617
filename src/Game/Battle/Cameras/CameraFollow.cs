namespace Ardentine.Battle;

/// <summary>
/// Glides the camera on its node after a target, inside a zone; widens the view at speed, and shakes on request.
/// </summary>
public sealed class CameraFollow : Component
{
    private const float WideScreen = 16f / 9;

    private Vector2 _velocity;
    private float _orthoVelocity;
    private Vector2 _shakeVector;
    private Tween? _shake;
    private float _wideScreenSize;
    private float _fittedAspect;

    public Node? Target { get; set; }

    public bool IsFollowTarget { get; set; }

    /// <summary>The smoothing time of the position and of the size, in seconds.</summary>
    public float Time { get; set; } = 0.1f;

    /// <summary>How much the view grows for each unit that it moves in one frame.</summary>
    public float Zoom { get; init; } = 0.1f;

    /// <summary>Scales the target's position.</summary>
    public Vector2 Multiplier { get; init; } = Vector2.One;

    /// <summary>Added to the target's scaled position.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where the camera's centre may be at its base size. One without width and height is no zone.</summary>
    public Box Zone { get; set; }

    /// <summary>Whether every screen shows the width that a 16:9 screen does.</summary>
    public bool MatchWidth { get; init; }

    /// <summary>The base size: half the height of the view.</summary>
    public float OriginOrthoSize { get; set; }

    /// <summary>A factor on the base size.</summary>
    public float OrthoZoom { get; set; } = 1;

    /// <summary>The size that the view does not go below, whatever the zoom.</summary>
    public float LeastSize { get; set; }

    /// <summary>The size that the view comes to when it stands still.</summary>
    public float RestSize => MathF.Max(OrthoZoom * OriginOrthoSize, LeastSize);

    public float OrthoSize
    {
        get => Lens.Size;
        set => Lens.Size = value;
    }

    /// <summary>In pixels.</summary>
    public static float Width => Runtime.ViewSize.X;

    /// <inheritdoc cref="Width"/>
    public static float Height => Runtime.ViewSize.Y;

    private Camera Lens => field ??= Node.Get<Camera>();

    public void Shake(float duration, float strength)
    {
        _shake?.Complete();
        _shake = Tween.Shake(
            Node, () => _shakeVector, value => _shakeVector = value, duration, 120 * strength, vibrato: 120, randomness: 90);
    }

    public void SetPositionToTarget()
    {
        if (Target is not { IsDestroyed: false })
            return;

        Node.Position = Target.Position;
        OrthoSize = OriginOrthoSize;
    }

    protected override void OnCreate()
    {
        OriginOrthoSize = _wideScreenSize = OrthoSize;
        FitWidth();
    }

    protected override void Update()
    {
        FitWidth();
        if (!IsFollowTarget || Target is not { IsDestroyed: false })
            return;

        var position = Smooth.Damp(Node.Position, (Target.Position * Multiplier) + Offset, ref _velocity, Time, Clock.Delta);
        if (Zone.Width > 0 || Zone.Height > 0)
        {
            var reach = Vector2.Max(Zone.Size, default) / 2 * (OriginOrthoSize / OrthoSize);
            position = Vector2.Clamp(position, Zone.Center - reach, Zone.Center + reach);
        }

        if (_shake is { IsPlaying: true })
            position += _shakeVector * Clock.Delta;

        var size = RestSize * ((Vector2.Distance(Node.Position, position) * Zoom) + 1);
        OrthoSize = Smooth.Damp(OrthoSize, size, ref _orthoVelocity, Time, Clock.Delta);
        Node.Position = position;
    }

    /// <summary>Fits the view at creation, and again when the window changes its shape.</summary>
    private void FitWidth()
    {
        if (!MatchWidth || _fittedAspect == Camera.Aspect)
            return;

        _fittedAspect = Camera.Aspect;
        OrthoSize = OriginOrthoSize = MathF.Round(_wideScreenSize * (WideScreen / _fittedAspect) * 100) / 100;
    }
}
