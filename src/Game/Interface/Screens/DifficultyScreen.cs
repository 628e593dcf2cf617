using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>Offers the open difficulties, each with the number of its next level.</summary>
public sealed class DifficultyScreen : BaseScreen
{
    private Button[] _buttons = [];

    /// <summary>The keys of the difficulties' names.</summary>
    public static IReadOnlyList<string> Strings { get; } = ["EASY", "NORMAL", "HARD"];

    /// <summary>Holds a button for each difficulty. A button's first label is its caption.</summary>
    public required Node Levels { get; init; }

    public override void Show()
    {
        base.Show();
        foreach (var (difficulty, button) in _buttons.Index())
        {
            button.IsInteractable = App.CachedPlayerData.LevelRanks.TryGetValue(difficulty, out var ranks);
            if (ranks is null)
                continue;

            App.CurrentDifficulty = difficulty;
            var next = ranks.Count == App.GetCurrentGameLevels().Count ? Qrv.GetValue("ALL") : $"{ranks.Count + 1}";
            button.Node.FindAll<Label>().First().Text = $"{Qrv.GetValue(Strings[difficulty])} - {next}";
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton?.Clicked += ScreenManager.Show<MainScreen>;
        _buttons = [.. Levels.FindAll<Button>()];
        foreach (var (difficulty, button) in _buttons.Index())
            button.Clicked += () => Choose(difficulty);
    }

    private static void Choose(int difficulty)
    {
        App.CurrentDifficulty = difficulty;
        ScreenManager.Show<LevelSelectScreen>();
    }
}
