using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The button of one level: its number and best rank, or a lock.</summary>
public sealed class LevelIcon : Component
{
    private const string RankLetters = "DCBA";

    public required Label Number { get; init; }

    public required Label Rank { get; init; }

    /// <summary>The badge that holds the rank.</summary>
    public required Picture RankCorner { get; init; }

    public required Picture Lock { get; init; }

    public IReadOnlyList<Color> RankColors { get; init; } = [];

    public Button Button => field ??= Node.Get<Button>();

    /// <summary>The index of the level shown.</summary>
    public int Level { get; private set; }

    /// <summary>Whether this is the next level to win.</summary>
    public bool IsCurrent { get; private set; }

    /// <param name="rank">Negative for a level that has not been won.</param>
    public void Set(int level, int rank, bool isCurrent)
    {
        (Level, IsCurrent) = (level, isCurrent);
        Number.Text = $"{level + 1}";
        Lock.Node.IsActive = rank < 0 && !isCurrent;
        Number.Node.IsActive = Button.IsInteractable = !Lock.Node.IsActive;
        RankCorner.Node.IsActive = rank >= 0;
        if (rank < 0)
            return;

        Rank.Text = $"{RankLetters[Math.Min(rank, RankLetters.Length - 1)]}";
        if (rank < RankColors.Count)
            Rank.Color = RankColors[rank];
    }

    protected override void OnCreate() => Button.Clicked += Launch;

    private void Launch()
    {
        // A page that is on its way out still takes keys, but the difficulty is about to change.
        if (SwipeChecker.IsSwipeDue || !ScreenManager.IsCurrent<LevelSelectScreen>())
            return;

        App.CurrentGameLevel = Level;

        // The loader ignores requests while it is still uncovering the menu, which must not fall silent over that.
        if (SceneLoader.IsLoading)
            return;

        SceneLoader.LoadScene(Level == 0 && App.CurrentDifficulty < 2 ? SceneNames.StartCartoons : SceneNames.Game);
        MenuScene.Instance.FadeMusic();
    }
}
