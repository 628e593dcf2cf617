using Ardentine.Core;
using static Ardentine.Levels.HandMadeLevels;

namespace Ardentine.Levels;

/// <summary>Generates the Hard list: each wave buys random demons out of a budget that grows with the level.</summary>
public static class HardLevels
{
    private const int Seed = 13;

    /// <summary>The same list in every run. Its boss levels are the very ones of <paramref name="handMade"/>.</summary>
    public static List<GameLevel> Create(IReadOnlyList<GameLevel> handMade)
    {
        // Dice of its own leave the battle's randomness alone.
        var dice = new Dice(Seed);
        List<GameLevel> levels = [.. Enumerable.Range(0, handMade.Count).Select(index => CreateLevel(index, dice))];

        for (var boss = ChapterLength - 1; boss < levels.Count; boss += ChapterLength)
            levels[boss] = handMade[boss];

        return levels;
    }

    /// <summary>Spends a wave's budget. <paramref name="draw"/> picks a position among so many kinds on offer.</summary>
    public static List<WaveElement> BuySpawns(int budget, Func<int, int> draw)
    {
        List<WaveElement> spawns = [];
        List<EnemyDesc> pool = [.. EnemyDesc.All];
        while (budget > 0)
        {
            pool.RemoveAll(kind => kind.IsTooDearFor(budget));
            if (pool.Count == 0)
                break;

            var pick = pool[draw(pool.Count)];
            budget -= pick.Difficulty;
            pool.RemoveAll(pick.ClashesWith);

            var delay = spawns.Count == 0 ? 0 : 3 - Math.Min(spawns.Count / 10, 2);
            spawns.Add(new(delay, pick.Type, fromRightSide: spawns.Count % 2 == 0));
        }

        return spawns;
    }

    private static GameLevel CreateLevel(int index, Dice dice)
    {
        var time = (int)((index * 3.25f) + 180);
        var damage = (index / 10) + 6;
        var waves = (index / 30) + 4;
        return new()
        {
            Background = index / ChapterLength,
            RankTimes = [time + 20, time + 10, time],
            RankDamages = [damage + 4, damage + 2, damage],
            RankPoints = RankPoints(best: 300 + (10 * index)),
            StyleRankBonus = index < 10 ? 1 : 0,
            Waves = [.. Enumerable.Range(0, waves).Select(wave => CreateWave(index, wave, waves, dice))],
        };
    }

    private static Wave CreateWave(int level, int wave, int waves, Dice dice)
    {
        var budget = ((10 * level) + 200) * (wave + 1) / waves;
        var hasAntena = level is >= 15 and <= 74 && dice.Value() * 100 > 80;
        return new()
        {
            HasAntena = hasAntena,
            HasAid = HasAid(level, wavesLeft: waves - wave - 1),
            Elements = BuySpawns(hasAntena ? budget / 2 : budget, dice.Below),
        };
    }

    /// <summary>Aid comes before the last wave, and in later chapters before every second wave ahead of that too.</summary>
    private static bool HasAid(int level, int wavesLeft) => (wavesLeft, level) is (1, >= 15) or (3, >= 45) or (5, >= 75);
}
