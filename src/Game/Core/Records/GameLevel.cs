namespace Ardentine.Core;

/// <summary>One level of a difficulty's list.</summary>
public sealed class GameLevel
{
    /// <summary>The index of the backdrop.</summary>
    public int Background { get; set; }

    /// <summary>The thresholds of the time ranks, in seconds.</summary>
    public int[] RankTimes { get; set; } = [];

    /// <summary>The thresholds of the ranks for damage taken.</summary>
    public int[] RankDamages { get; set; } = [];

    /// <summary>The points that each overall rank pays.</summary>
    public int[] RankPoints { get; set; } = [];

    public int StyleRankBonus { get; set; }

    /// <summary>The battle track; -1 for a random one.</summary>
    public int MusicIndex { get; set; } = -1;

    public List<Wave> Waves { get; set; } = [];

    /// <summary>The lines shown when the level is won.</summary>
    public List<Dialog> EndDialogs { get; set; } = [];
}
