/*
 * Walks a menu with a well-filled save through its pages and checks, stop by stop, that controls
 * can be used and that texts fit the view. Both tests build the save with Veteran and hand a
 * callback to Tour, which drives the menu in one fixed order and calls back on arrival at a page.
 * A page that is only passed on the way back is awaited but not looked at again, so a whole tour
 * makes fourteen looks.
 */
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class MenuPagesTests
{
    /// <summary>
    /// Taken from the enum itself, so a value added to Hands joins the theories that use this list
    /// without an edit.
    /// </summary>
    public static TheoryData<Hands> AllHands => [.. Enum.GetValues<Hands>()];

    [Theory]
    [MemberData(nameof(AllHands))]
    public void Every_control_of_every_page_can_be_reached(Hands hands)
    {
        using var menu = Veteran(hands);
        Tour(menu, page =>
        {
            foreach (var button in page.Node.FindAll<Button>().Where(button => button.IsUsable))
            {
                // Pointers need a button that nothing covers, while keys need a way of selections
                // that leads to it. With keys, a usable button that is not navigable is skipped.
                if (!menu.Player.UsesKeys)
                    AssertNothingCovers(menu, button, hands);
                else if (button.IsNavigable)
                    menu.Player.Reach(button, sideways: page is not UpgradeScreen);
            }
        });
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("ru", 2560, 1080)]
    public void Every_text_fits_and_is_translated_and_every_button_is_in_view(string language, int width, int height)
    {
        using var menu = Veteran(Hands.Mouse);
        menu.Run.Runtime.ViewSize = new(width, height);
        Qrv.ChangeLanguage(language);
        // No step of the tour opens this panel, so it is activated by hand.
        MenuScene.Instance.SyncPanel.IsActive = true;

        Tour(menu, page =>
        {
            Assert.Empty(menu.Run.IllegibleTexts);
            // Copied to a list because the presses below may change the scene while the loop is
            // running.
            foreach (var button in menu.Run.Runtime.Scene.FindAll<Button>().ToList())
            {
                // Abs folds the four edges into one test per axis. On a canvas 12 wide, a button 3
                // wide centred at -5 reaches 5 + 1.5 = 6.5, beyond the half width of 6, and fails.
                var reach = Vector2.Abs(button.Node.ToWorld(button.Bounds.Center)) + (button.Size / 2);
                Assert.True(reach.X <= Canvas.Size.X / 2 && reach.Y <= Canvas.Size.Y / 2, $"{button.Node} is out of view.");
                // The language switch is left out, since pressing it would leave the language
                // under test.
                var isValue = page is OptionsScreen options
                    && button.Node.Find<ButtonValues>() is { } value && value != options.Language.Values;
                if (isValue || button.Node.Find<MoveElement>() is not null)
                    menu.Player.Press(button);
                Assert.Empty(menu.Run.IllegibleTexts);
            }
        });
        Assert.Empty(menu.Run.Faults);
    }

    private static MenuVisit Veteran(Hands hands) => new(hands, won: 90, data =>
    {
        (data.XpPoints, data.WeaponsCount) = (99999, 3);
        data.LevelRanks.Add(2, []);
    });

    /// <summary>Presses without letting go over the button, so that nothing is set off.</summary>
    private static void AssertNothingCovers(MenuVisit menu, Button button, Hands hands)
    {
        var input = menu.Run.Runtime.Input;
        // Whatever lies on top at this point takes the press instead, and IsPressed stays false.
        input.MousePosition = button.ViewPosition;
        if (hands == Hands.Touch)
            input.Report(new Touch(0, button.ViewPosition, TouchPhase.Began));
        else
            input.Report(Key.MouseLeft, isDown: true);
        menu.Run.Step();
        Assert.True(button.IsPressed, $"{button.Node} cannot be pressed.");
        input.ReleaseAll();
        menu.Run.Step(2);
    }

    /// <summary>Looks at every page and every leaf of one, and comes back to the title by the back controls.</summary>
    private static void Tour(MenuVisit menu, Action<BaseScreen> look)
    {
        var player = menu.Player;
        menu.Run.Play(3);
        player.Press(Visit<MainScreen>().OptionsButton);
        player.Press(Visit<OptionsScreen>().CreditsButton);
        player.GoBack(Visit<CreditsScreen>());
        player.GoBack(player.Await<OptionsScreen>());
        player.Press(player.Await<MainScreen>().StoryButton);
        player.Press(Visit<DifficultyScreen>().Levels.FindAll<Button>().ElementAt(1));
        player.Press(Leaf<LevelSelectScreen>(6).UpgradeButton);
        player.GoBack(Leaf<UpgradeScreen>(4));
        player.GoBack(player.Await<LevelSelectScreen>());
        player.GoBack(player.Await<DifficultyScreen>());
        player.Await<MainScreen>();

        T Visit<T>()
            where T : BaseScreen
        {
            var page = player.Await<T>();
            look(page);
            return page;
        }

        T Leaf<T>(int leaves)
            where T : PagedScreen
        {
            // Turns one time fewer than there are leaves: for 6, five looks each followed by a
            // turn, and the sixth look on return.
            for (var leaf = 1; leaf < leaves; leaf++)
                player.TurnPage(Visit<T>(), forward: false);
            return Visit<T>();
        }
    }
}
