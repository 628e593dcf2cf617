namespace Ardentine.Content.Backdrops;

/// <summary>The endless small movement of a piece of scenery. Each piece keeps its own time, so no two move as one.</summary>
/// <param name="period">Seconds for one round.</param>
public sealed class Motion(float period) : Component
{
    private Vector2 _rest;
    private float _phase;

    /// <summary>Degrees to either side.</summary>
    public float Swing { get; init; }

    /// <summary>Degrees turned in a round.</summary>
    public float Spin { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share of its size that it loses at the low point of a round.</summary>
    public float Pulse { get; init; }

    protected override void OnStart() => (_rest, _phase) = (Node.LocalPosition, Runtime.VisualRandom.Value());

    protected override void Update()
    {
        _phase = (_phase + (Clock.Delta / period)) % 1;
        var wave = MathF.Sin(_phase * MathF.Tau);
        Node.LocalRotation = (Swing * wave) + (Spin * _phase);
        Node.LocalY = _rest.Y + (Bob * wave);
        Node.LocalScale = new(1 - (Pulse * (1 + wave) / 2));
    }
}
