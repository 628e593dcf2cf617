namespace Ardentine.Battle;

/// <summary>For test scenes: the keypad moves the camera on this node (4, 6, 5, 8) and zooms it (minus, plus).</summary>
public sealed class TestCameraControl : Component
{
    private float _originOrtho;

    /// <summary>How far from the world's origin the camera may go.</summary>
    public Vector2 Zone { get; init; } = new(2, 1);

    /// <summary>How far from its first value the size may go.</summary>
    public float OrthoZone { get; init; } = 1.5f;

    public float PosSpeed { get; init; } = 1;

    public float OrthoSpeed { get; init; } = 1;

    private Camera Lens => field ??= Node.Get<Camera>();

    protected override void OnCreate() => _originOrtho = Lens.Size;

    protected override void Update()
    {
        var move = new Vector2(Step(Key.Keypad4, Key.Keypad6), Step(Key.Keypad5, Key.Keypad8)) * PosSpeed;
        Node.Position = Vector2.Clamp(Node.Position + move, -Zone, Zone);

        var size = Lens.Size + (Step(Key.KeypadPlus, Key.KeypadMinus) * OrthoSpeed);
        Lens.Size = Math.Clamp(size, _originOrtho - OrthoZone, _originOrtho + OrthoZone);
    }

    private static float Step(Key less, Key more) => ((Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0)) * Clock.Delta;
}
