namespace Ardentine.Core;

/// <summary>An achievement, earned when the value of its kind reaches <see cref="TotalSteps"/>.</summary>
public sealed class GameAchievement(string id, int totalSteps)
{
    public string Id { get; } = id;

    public int TotalSteps { get; } = totalSteps;

    /// <summary>In percent, not capped.</summary>
    public float GetProgress(int steps) => steps * 100f / TotalSteps;
}
