namespace Ardentine.Content.Enemies;

/// <summary>
/// Keeps its distance, but only inside the walls: the hero cannot follow beyond them. Cornered, it stands and fires.
/// </summary>
internal sealed class Gunner : Intruder
{
    /// <summary>The most ground that one retreat covers.</summary>
    private const float Retreat = 3.4f;

    private float _shyness;

    /// <summary>The x that it is shooting at, within its range and never behind it.</summary>
    public float Aim => Node.X + (Facing * Math.Clamp(((Target?.Node.X ?? Node.X) - Node.X) * Facing, 1.5f, AttackRange + 2));

    protected override void OnCreate()
    {
        base.OnCreate();
        _shyness = MinDistance;
    }

    protected override IEnumerator<Wait> ProcessLogic()
    {
        if (Opponent is { } target)
            MinDistance = RoomTo(right: target.Node.X < Node.X) > Retreat ? _shyness : 0;
        return base.ProcessLogic();
    }
}
