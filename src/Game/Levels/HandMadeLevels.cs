using Ardentine.Core;

namespace Ardentine.Levels;

/// <summary>The story's list: six chapters, each of fourteen wave levels and a boss.</summary>
internal static class HandMadeLevels
{
    public const int ChapterLength = 15;

    public static List<GameLevel> Create()
    {
        List<GameLevel> levels =
        [
            .. CathedralCity.Levels(),
            .. DrownedForest.Levels(),
            .. RelayYards.Levels(),
            .. Caldera.Levels(),
            .. IceCaverns.Levels(),
            .. Citadel.Levels(),
        ];

        foreach (var (index, level) in levels.Index())
        {
            level.Background = index / ChapterLength;
            level.RankPoints = RankPoints(best: 100 + (10 * index));
        }

        return levels;
    }

    /// <summary>Each rank pays another quarter of what the best one pays. Halves round to the even neighbour.</summary>
    public static int[] RankPoints(int best) =>
        [(int)MathF.Round(best * 0.25f), (int)MathF.Round(best * 0.5f), (int)MathF.Round(best * 0.75f), best];
}
