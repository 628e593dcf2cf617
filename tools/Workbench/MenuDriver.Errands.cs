using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Workbench;

// Errands of several presses each.
public sealed partial class MenuDriver
{
    /// <summary>From the title page, or anything that leads to it, to the levels of a difficulty.</summary>
    public LevelSelectScreen OpenLevels(int difficulty)
    {
        Press(Await<MainScreen>().StoryButton);
        Press(Await<DifficultyScreen>().Levels.FindAll<Button>().ElementAt(difficulty));
        return Await<LevelSelectScreen>();
    }

    /// <summary>Leafs to a level, given by its index, and presses it.</summary>
    public void StartLevel(int level)
    {
        var page = Await<LevelSelectScreen>();
        var icons = page.Levels.Node.FindAll<LevelIcon>().ToList();
        while (level < icons[0].Level || level > icons[^1].Level)
        {
            var first = icons[0].Level;
            TurnPage(page, forward: level > first);
            if (icons[0].Level == first)
                throw new InvalidOperationException($"The page of level {level + 1} does not open.");
        }

        Press(icons.First(icon => icon.Level == level).Button);
    }

    /// <summary>Waits for a story in pictures, and presses on through it until another scene opens.</summary>
    public void WatchStory()
    {
        run.PlayUntil(IsTold);
        for (var presses = 0; IsTold(); presses++)
        {
            if (presses > 400)
                throw new InvalidOperationException("The story does not end.");

            TurnPanel();
            run.Play(0.25f);
        }

        bool IsTold() => run.Runtime.Scene.Name is SceneNames.StartCartoons or SceneNames.FinalCartoons;
    }

    public void TurnPage(PagedScreen page, bool forward = true)
    {
        if (hands == Hands.Gamepad)
            run.Tap(forward ? Key.PadRightShoulder : Key.PadLeftShoulder);
        else if (UsesKeys && page is UpgradeScreen)
            run.Tap(forward ? Key.Right : Key.Left);
        else
            Press(forward ? page.NextButton : page.PrevButton);
        run.Play(0.6f);
    }

    /// <summary>On the upgrade page: leafs to the row of an upgrade and selects it.</summary>
    public MoveElement ShowMove(UpgradeScreen page, string upgrade)
    {
        for (var turns = 0; turns < App.Moves.Length; turns++)
        {
            if (run.Runtime.Scene.FindAll<MoveElement>().FirstOrDefault(it => it.Move?.UpgradeName == upgrade) is not { } row)
            {
                TurnPage(page);
                continue;
            }

            if (UsesKeys)
                Reach(row.Button, sideways: false);
            else
                Press(row.Button);
            return row;
        }

        throw new InvalidOperationException($"No page offers {upgrade}.");
    }

    /// <summary>On the upgrade page: tries to buy the next level of an upgrade.</summary>
    public void Buy(UpgradeScreen page, string upgrade)
    {
        ShowMove(page, upgrade);
        if (UsesKeys)
            Submit();
        else
            Drag(page.BuyButton.ViewPosition, default);
    }
}
