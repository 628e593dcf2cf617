namespace Ardentine.Battle;

/// <summary>A part of a person's body that can be hit. Its shape is the sensor <see cref="Collider"/> on the same node.</summary>
public sealed class HitZone : Component
{
    public BasePersonController? Person { get; private set; }

    /// <summary>While false, no blow, projectile or line of sight finds the zone.</summary>
    public bool IsOpen
    {
        get => Shape.IsEnabled;
        set => Shape.IsEnabled = value;
    }

    private Collider Shape =>
        field ??= Node.FindCollider(ColliderKind.Sensor) ?? throw new InvalidOperationException($"{Node} has no sensor.");

    /// <summary>The person that a collider is a part of, unless that person is dead.</summary>
    internal static BasePersonController? VictimOf(Collider collider) =>
        collider.Node.Find<HitZone>()?.Person is { Health: > -1 } person ? person : null;

    protected override void OnStart() => Person = Node.FindAbove<BasePersonController>();
}
