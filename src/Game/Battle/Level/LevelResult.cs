using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>How a won level is rated. Ranks run from 0 (D) to 3 (A); the style rank reaches 4 (S).</summary>
/// <param name="Time">In whole seconds.</param>
public sealed record LevelResult(int Time, int Damage, int TimeRank, int StyleRank, int DamageRank, int Rank)
{
    public const int BestRank = 3;

    public static LevelResult Rate(GameLevel level, float seconds, float totalDamage, int styleRank, bool wasRevived)
    {
        var (time, damage) = ((int)Math.Round(seconds), (int)Math.Round(totalDamage));
        var timeRank = level.RankTimes.Count(limit => limit >= time);
        var damageRank = level.RankDamages.Count(limit => limit >= damage);
        var rank = (int)Math.Round((timeRank + styleRank + damageRank) / 3.0);
        return new(time, damage, timeRank, styleRank, damageRank, wasRevived ? Math.Max(rank - 1, 0) : rank);
    }

    /// <summary>What the rank pays beyond the old best (-1 for none); a tenth of the top prize if it is no better.</summary>
    public int PointsOver(int oldRank, GameLevel level) =>
        Rank > oldRank ? level.RankPoints[Rank] - level.RankPoints.ElementAtOrDefault(oldRank) : level.RankPoints[BestRank] / 10;
}
