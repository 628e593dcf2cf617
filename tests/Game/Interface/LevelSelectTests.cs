using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class LevelSelectTests
{
    [Theory]
    [InlineData(0, "1 # # # # # # # # # # # # # #")]
    [InlineData(15, "16 # # # # # # # # # # # # # #")]
    [InlineData(19, "16A 17D 18C 19B 20 # # # # # # # # # #")]
    [InlineData(90, "76A 77D 78C 79B 80A 81D 82C 83B 84A 85D 86C 87B 88A 89D 90C")]
    public void It_opens_on_the_next_level_to_win_and_goes_no_further(int won, string page)
    {
        using var menu = new MenuVisit(Hands.Gamepad, won);
        menu.Player.TurnPage(menu.Player.OpenLevels(1));

        Assert.Equal(page.Split(' '), menu.Icons.Select(icon => icon switch
        {
            { Lock.Node.IsActive: true, Number.Node.IsActive: false, Button.IsUsable: false } => "#",
            _ => icon.Number.Text + (icon.RankCorner.Node.IsActive ? icon.Rank.Text : ""),
        }));
    }

    [Theory]
    [InlineData(1, 0, SceneNames.StartCartoons)]
    [InlineData(1, 17, SceneNames.Game)]
    [InlineData(2, 0, SceneNames.Game)]
    public void The_story_is_told_before_the_first_level_except_on_hard(int difficulty, int level, string scene)
    {
        using var menu = new MenuVisit(won: 40, progress: data => data.LevelRanks.Add(2, []));
        menu.Player.OpenLevels(difficulty);
        menu.Player.StartLevel(level);

        // Backing out now would leave the highest open difficulty current.
        menu.Run.Tap(Key.Escape);
        menu.Run.Play(0.3f);
        Assert.Equal(0, MenuScene.Instance.Music!.Volume);
        menu.Run.Play(1);
        Assert.Equal((scene, difficulty, level), (menu.Run.Runtime.Scene.Name, App.CurrentDifficulty, App.CurrentGameLevel));
    }

    [Fact]
    public void The_page_is_remembered_until_the_difficulty_changes()
    {
        using var menu = new MenuVisit(won: 40);
        menu.Player.TurnPage(menu.Player.OpenLevels(1), forward: false);

        Assert.Equal([15, 0, 30], ((int[])[1, 0, 1]).Select(difficulty =>
        {
            App.CurrentDifficulty = difficulty;
            SceneLoader.LoadScene(SceneNames.Menu);
            menu.Player.Await<LevelSelectScreen>();
            return menu.Icons[0].Level;
        }).ToList());
    }

    [Theory]
    [InlineData(0.1f, 15)]
    [InlineData(0.3f, 0)]
    public void A_turn_is_dropped_while_the_last_page_slides_out(float gap, int firstLevel)
    {
        using var menu = new MenuVisit(Hands.Gamepad, won: 40);
        var page = menu.Player.OpenLevels(1);

        menu.Run.Tap(Key.PadLeftShoulder);
        menu.Run.Play(gap);
        menu.Player.TurnPage(page, forward: false);

        Assert.Equal((firstLevel, 0, 1), (menu.Icons[0].Level, page.Levels.Node.LocalX, page.Levels.Alpha));
        Assert.Same(page.LevelBackSpites[firstLevel / 15], page.LevelBack.Sprite);
    }

    [Fact]
    public void The_selection_never_stays_on_a_lock()
    {
        using var menu = new MenuVisit(Hands.Gamepad, won: 17);
        var page = menu.Player.OpenLevels(1);
        menu.Player.TurnPage(page, forward: false);
        menu.Player.Reach(menu.Icons[9].Button);

        menu.Player.TurnPage(page);

        Assert.Same(menu.Icons[2].Button, menu.Run.Runtime.Widgets.Selected);
    }

    [Theory]
    [InlineData(Hands.Touch, 101, 0, 3, 0)]
    [InlineData(Hands.Mouse, 101, 0, 3, 0)]
    [InlineData(Hands.Touch, -101, 0, 3, 30)]
    [InlineData(Hands.Mouse, -101, 0, 3, 30)]
    [InlineData(Hands.Touch, 101, 0, 0, 0)]
    [InlineData(Hands.Touch, 90, 90, 3, 15)]
    [InlineData(Hands.Touch, 100, 0, 4, null)]
    [InlineData(Hands.Mouse, 101, 0, 70, null)]
    public void A_swipe_within_an_icon_turns_the_page_and_only_a_short_or_slow_drag_presses_it(
        Hands hands, int x, int y, int frames, int? firstLevel)
    {
        using var menu = new MenuVisit(hands, won: 40);
        menu.Run.Runtime.ViewSize = new(2560, 1440);
        menu.Player.TurnPage(menu.Player.OpenLevels(1), forward: false);

        menu.Player.Drag(menu.Icons[7].Button.ViewPosition, new(x, y), frames);
        menu.Run.Play(1.2f);

        Assert.Equal(firstLevel, menu.Icons.FirstOrDefault()?.Level);
        Assert.Equal(firstLevel is null ? SceneNames.Game : SceneNames.Menu, menu.Run.Runtime.Scene.Name);
    }
}
