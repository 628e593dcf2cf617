using Ardentine.Core;

namespace Ardentine.Battle;

// A won level's ranks, points, statistics and achievements.
public sealed partial class Game
{
    private const int MostXpPoints = 99999;

    /// <summary>Up to this level index, only every second win is followed by an ad.</summary>
    private const int LastLenientLevel = 14;

    private PlayerData? _unsavedResult;

    /// <summary>The rating, once the level is won.</summary>
    public LevelResult? Result { get; private set; }

    private static bool IsLastLevel => App.CurrentGameLevel == App.GetCurrentGameLevels().Count - 1;

    /// <summary>The current difficulty's best ranks, long enough to hold this level's. Only test mode can leave a gap.</summary>
    private static RankCollection RanksIn(PlayerData data)
    {
        var ranks = data.LevelRanks.GetValueOrDefault(App.CurrentDifficulty) ?? [];
        while (ranks.Count <= App.CurrentGameLevel)
            ranks.Add(-1);
        return ranks;
    }

    private static void ReportBestRanks(RankCollection ranks)
    {
        AchievementType[] byDifficulty =
            [AchievementType.LevelARankEasy, AchievementType.LevelARankNormal, AchievementType.LevelARankHard];
        if (App.CurrentDifficulty is >= 0 and <= 2)
            App.ReportAchievement(byDifficulty[App.CurrentDifficulty], ranks.Count(rank => rank == LevelResult.BestRank));
    }

    private static void ShowInterstitialIfDue()
    {
        var isSpared = App.CurrentGameLevel <= LastLenientLevel && int.IsOddInteger(Shared.WinsCount);
        if (!isSpared && !IsLastLevel)
            App.ShowInterstitial();
    }

    private void CompleteLevel()
    {
        MusicPlayer.Stop();
        var styleRank = StyleCalculator.GetFinalLevel(_gameLevel.StyleRankBonus);
        var result = Result = LevelResult.Rate(_gameLevel, _levelTime, Hero.TotalDamage, styleRank, WasRevived);

        var data = App.LoadPlayerData();
        var ranks = RanksIn(data);
        var oldRank = ranks[App.CurrentGameLevel];
        var points = result.PointsOver(oldRank, _gameLevel);
        ranks[App.CurrentGameLevel] = Math.Max(oldRank, result.Rank);
        UpdateGameStatistics(data);
        ReportBestRanks(ranks);
        if (IsLastLevel && !data.LevelRanks.ContainsKey(data.LevelRanks.Count))
            data.LevelRanks.Add(data.LevelRanks.Count, []);

        if (!Test)
        {
            data.XpPoints = Math.Clamp(data.XpPoints + points, 0, MostXpPoints);
            _unsavedResult = data;
            Invoke(SaveResult, 0.25f);
        }

        Shared.WinsCount++;
        CompletedWindow.SetData(
            result.Time,
            [result.TimeRank, result.StyleRank, result.DamageRank, result.Rank, points],
            record: result.Rank > oldRank,
            death: WasRevived,
            recordTip: result.Rank < LevelResult.BestRank,
            data.XpPoints);
        Invoke(() => CompletedWindow.Show(ShowInterstitialIfDue), 0.5f);
        Report("Completed");
    }

    /// <summary>Runs shortly after the win, or at the end of the scene if that comes first.</summary>
    private void SaveResult()
    {
        if (_unsavedResult is { } data)
            App.SavePlayerData(data);
        _unsavedResult = null;
    }

    /// <summary>Moves this level's time and kills into a record, and reports the kill achievements.</summary>
    private void UpdateGameStatistics(PlayerData data)
    {
        data.PlayedTime += (int)_levelTime;
        foreach (var (weapon, kills) in _killedEnemies)
            data.DemonsKilled[weapon] = data.DemonsKilled.GetValueOrDefault(weapon) + kills;
        _killedEnemies.Clear();

        AchievementType[] byWeapon = [AchievementType.SwordKill, AchievementType.HammerKill, AchievementType.ScytheKill];
        foreach (var (weapon, kills) in data.DemonsKilled.Where(entry => entry.Key is >= Weapons.Sword and <= Weapons.Scythe))
            App.ReportAchievement(byWeapon[weapon], kills);
        App.ReportAchievement(AchievementType.Kill, data.DemonsKilled.Sum(entry => entry.Value));
        App.UpdateAchievementData(data);
    }
}
