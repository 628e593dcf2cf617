/*
 * Checks a running game after each frame and returns the first broken rule as a sentence, or null.
 * The checks for progress, level, pace and selection run in that order, and a complaint from one
 * skips those after it for that frame. Each compares the present state with what the fields
 * remember from earlier frames, so one instance has to see the frames in order and live on through
 * restarts. Two of the checks let a fault pass until it has lasted a number of real seconds.
 */
using Ardentine.Battle;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Workbench;

/// <summary>Watches over one player's runs, frame by frame and across restarts, for what must never happen.</summary>
internal sealed class Keeper
{
    /// <summary>Longer than the last kill's slow motion, in real seconds.</summary>
    private const float LongestUnexplainedPace = 4;

    /// <summary>Longer than two changes of page.</summary>
    private const float LongestWithoutSelection = 1.5f;

    private PlayerData? _progress;
    /// <summary>
    /// The win that is on show, held until its battle is gone and the saved ranks can be checked
    /// against it.
    /// </summary>
    private (int Difficulty, int Level, int Rank)? _win;
    private float _oddPaceTime;
    private float _unselectedTime;

    /// <summary>Tells what is wrong after a frame, if anything is.</summary>
    public string? Inspect(Runtime runtime) =>
        InspectProgress(runtime) ?? InspectLevel() ?? InspectPace(runtime) ?? InspectSelection(runtime);

    private static int Bought(PlayerData data, Move move) => data.Upgrades.GetValueOrDefault(move.UpgradeName);

    /// <summary>
    /// Unspent points plus the price of the levels bought, so a purchase leaves it unchanged: 500
    /// points become 300 and an upgrade worth 200.
    /// </summary>
    private static int Wealth(PlayerData data) => data.XpPoints
        + App.Moves.SelectMany(list => list.Moves).Sum(move => move.Levels.Take(Bought(data, move)).Sum(level => level.Cost));

    private static string? Compare(PlayerData before, PlayerData now)
    {
        foreach (var (difficulty, ranks) in before.LevelRanks)
        {
            // Ranks may rise and the list may grow, but [2, 1] must not become [2, 0], and a -1
            // marks a level that was skipped.
            if (now.LevelRanks.GetValueOrDefault(difficulty) is not { } kept || kept.Count < ranks.Count
                || ranks.Zip(kept).Any(rank => rank.Second < rank.First) || kept.Contains(-1))
                return $"Ranks of difficulty {difficulty} were lost or skipped.";
        }

        foreach (var move in App.Moves.SelectMany(list => list.Moves))
        {
            if (Bought(now, move) < Bought(before, move) || Bought(now, move) > move.Levels.Length)
                return $"{move.UpgradeName} went from level {Bought(before, move)} to {Bought(now, move)}.";
        }

        if (now.XpPoints < 0 || Wealth(now) < Wealth(before))
            return "Points were lost.";
        if (now.WeaponsCount < before.WeaponsCount || (before.IsEnergyActive && !now.IsEnergyActive))
            return "A weapon or the focus was lost.";
        if (now.DemonsKilled.Values.Sum() < before.DemonsKilled.Values.Sum() || now.PlayedTime < before.PlayedTime)
            return "Statistics were lost.";
        return null;
    }

    private string? InspectProgress(Runtime runtime)
    {
        // Every save replaces the cached record.
        (var before, _progress) = (_progress, App.CachedPlayerData);
        if (before == _progress)
            return null;

        // The file is read back and must hold no less than the cached record. On the first call
        // there is no earlier record, so the new one is compared with itself, which still catches
        // negative points or too high an upgrade.
        var stored = SaveFormat.Decode(runtime.Files.Read(App.PlayerDataFilename));
        return Compare(before ?? _progress, _progress) ?? Compare(_progress, stored);
    }

    private string? InspectLevel()
    {
        var game = Game.Instance;
        if (game?.Result is { } result)
        {
            // Only the first frame of a result is noted, with the difficulty and level of that
            // moment, since both may have changed by the time the win is checked.
            _win ??= (App.CurrentDifficulty, App.CurrentGameLevel, result.Rank);
            return null;
        }

        (var win, _win) = (_win, null);
        var ranks = App.CachedPlayerData.LevelRanks;
        // The count is tested first, which keeps the index within the list. A better rank from an
        // earlier win is accepted.
        if (win is var (difficulty, level, rank) && (ranks[difficulty].Count <= level || ranks[difficulty][level] < rank))
            return $"The win of level {level + 1} was not kept.";

        // The level after the last ranked one is open: three ranks allow indexes 0 to 3. A
        // difficulty without a list counts as -1, which locks even its first level.
        return game is not null && App.CurrentGameLevel > (ranks.GetValueOrDefault(App.CurrentDifficulty)?.Count ?? -1)
            ? $"Level {App.CurrentGameLevel + 1} of difficulty {App.CurrentDifficulty} is played while it is locked."
            : null;
    }

    private string? InspectPace(Runtime runtime)
    {
        var (scale, game) = (runtime.Clock.Scale, Game.Instance);
        if (runtime.Mixer.Pitch != scale || (game is null && scale != 1))
            return $"The time scale is {scale} and the pitch {runtime.Mixer.Pitch}.";

        var due = game is { PauseWindow.Node.IsActive: true } ? 0 : game is { IsEnergyFocusActive: true } ? 0.5f : 1;
        // Scale 1 is accepted during the focus too. One fitting frame sets the timer back to zero,
        // so only an unbroken odd pace is reported.
        _oddPaceTime = scale == due || (due == 0.5f && scale == 1) ? 0 : _oddPaceTime + runtime.Clock.RealDelta;
        return _oddPaceTime > LongestUnexplainedPace ? $"The time scale stays at {scale} instead of {due}." : null;
    }

    private string? InspectSelection(Runtime runtime)
    {
        var needsSelection = runtime.Scene.Name == SceneNames.Menu && !ScreenManager.IsCurrent<CreditsScreen>()
            && InputModeChecker.InputMode == InputMode.Keys && runtime.Scene.Find<Modal>() is null;
        var hasSelection = runtime.Widgets.Selected is { IsRunning: true };
        // Real time again, and it starts over once something running is selected or the keys are
        // no longer in use.
        _unselectedTime = needsSelection && !hasSelection ? _unselectedTime + runtime.Clock.RealDelta : 0;
        return _unselectedTime > LongestWithoutSelection ? "The keys have nothing selected." : null;
    }
}
