namespace Ardentine.Core;

/// <summary>One spawn of a wave.</summary>
public sealed class WaveElement(float delay, EnemyType enemyType, bool fromRightSide)
{
    /// <summary>The seconds to wait before this spawn.</summary>
    public float Delay { get; } = delay;

    public EnemyType EnemyType { get; } = enemyType;

    public bool FromRightSide { get; } = fromRightSide;
}
