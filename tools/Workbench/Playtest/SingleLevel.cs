using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>A level on its own, played by a hero who has won all the levels before it with rank B.</summary>
public static class SingleLevel
{
    private const int RankB = 2;
    private const int Normal = 1, Hard = 2;

    /// <summary>Opens the battle of a level, counted from 1, in a new run.</summary>
    /// <param name="arrange">Changes the level before it opens.</param>
    public static void Start(HeadlessRun run, int level, int difficulty = Normal, int seed = 0, Action<GameLevel>? arrange = null)
    {
        run.Runtime.Launch(SceneNames.Game);
        var data = App.LoadPlayerData();
        if (difficulty == Hard)
            Earn(data, Normal, int.MaxValue);
        Earn(data, difficulty, level - 1);
        App.SavePlayerData(data);

        App.CurrentGameLevel = level - 1;
        arrange?.Invoke(App.GetCurrentGameLevel());
        run.Runtime.Random.Seed = seed;
        run.Step();
    }

    private static void Earn(PlayerData data, int difficulty, int levels)
    {
        App.CurrentDifficulty = difficulty;
        foreach (var (index, level) in App.GetCurrentGameLevels().Take(levels).Index())
        {
            Battle.Game.Unlock(data, index);
            data.XpPoints += level.RankPoints[RankB];
            while (Shopper.NextPurchase(data) is var (upgrade, cost))
                (data.XpPoints, data.Upgrades[upgrade]) = (data.XpPoints - cost, data.Upgrades[upgrade] + 1);
        }
    }
}
