/*
 * Walks through the menu from the title page to the difficulties, options, upgrades and level
 * list, as a player would. A test makes a MenuVisit with chosen hands, progress or cloud; its
 * Player waits for screens and presses buttons, its Run lets time pass, and its Files show what
 * was stored. Checks compare the live state with the stored one, since several rules here concern
 * the moment at which a change is written. Disposing the visit ends the game, which is itself a
 * step in the tests about closing.
 */
using System.Text;
using Ardentine.Content;
using Ardentine.Content.Services;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class MenuFlowTests
{
    [Fact]
    public void The_intro_plays_once_and_the_buttons_take_the_pointer_when_they_begin_to_show()
    {
        using var menu = new MenuVisit(Hands.Mouse);
        // The title is taken as soon as it exists, so that the intro is caught while it still
        // runs.
        menu.Run.PlayUntil(() => menu.Run.Runtime.Scene.Find<MainScreen>() is not null);
        var title = menu.Run.Runtime.Scene.Find<MainScreen>()!;

        menu.Run.Play(0.6f);
        // At 0.6 seconds the buttons are still fully transparent and must ignore the click; the
        // same click a second later opens the difficulties.
        menu.Run.Click(title.StoryButton);
        Assert.True(ScreenManager.IsCurrent<MainScreen>());
        Assert.Equal((Vector2.Zero, 0, 0), (title.Logo.LocalScale, title.Frame.Alpha, title.Buttons.Alpha));
        Assert.Equal(0.75f, title.HeroAnimator.Speed);

        menu.Run.Play(1);
        menu.Run.Click(title.StoryButton);
        var difficulties = menu.Player.Await<DifficultyScreen>();
        Assert.Equal(-30, title.Characters.X);
        Assert.Contains(
            "\"Type\":\"Mouse\"", Encoding.UTF8.GetString(menu.Files.Read(LocalAnalytics.FileName)), StringComparison.Ordinal);

        // On the way back the intro is not repeated: logo, frame and buttons are at their final
        // values as soon as the screen is ready, and the characters have returned from -30 to 0.
        menu.Player.GoBack(difficulties);
        menu.Player.Await<MainScreen>();
        Assert.Equal((Vector2.One, 1, 1, 0), (title.Logo.LocalScale, title.Frame.Alpha, title.Buttons.Alpha, title.Characters.X));
        menu.Run.Play(9);
        Assert.Equal((0, 0), (title.HeroAnimator.Speed, title.EnemyAnimator.Speed));
    }

    /// <summary>
    /// Only the two web schemes give an address. The rooted path is a case of its own, because on
    /// Unix .NET parses it as an absolute file address, so a test for being absolute would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/games", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_a_web_address_is_ever_opened(string link, bool isOpened) =>
        Assert.Equal(isOpened, BuildSettings.WebAddress(link) is not null);

    /// <summary>
    /// The cloud's progress wins only if its played time is greater and the player is still on the
    /// title page. The 77 points mark it, so finding them in the game means that the cloud's data
    /// was taken.
    /// </summary>
    [Theory]
    [InlineData(500, true, true)]
    [InlineData(500, false, false)]
    [InlineData(0, true, false)]
    public void Newer_progress_is_taken_from_the_cloud_only_on_the_title_page(int cloudTime, bool waits, bool isTaken)
    {
        var cloud = new MemoryFileStore();
        // Starting a session on this folder and ending it again is what puts the progress into the
        // cloud store before the menu opens.
        Saves.Started(Saves.FolderWith(new PlayerData { PlayedTime = cloudTime, XpPoints = 77 }), cloud).Dispose();
        using var menu = new MenuVisit(cloud: cloud);
        if (!waits)
            menu.OpenOptions();

        // The panel is looked at twice: after three seconds it shows if the data was taken, and
        // four seconds later it must have gone by itself.
        menu.Run.Play(3);
        Assert.Equal((isTaken, isTaken), (App.CachedPlayerData.XpPoints == 77, MenuScene.Instance.SyncPanel.IsActive));
        menu.Run.Play(4);
        Assert.False(MenuScene.Instance.SyncPanel.IsActive);
    }

    [Fact]
    public void Later_visits_open_on_the_levels_or_once_on_the_upgrades()
    {
        using var menu = new MenuVisit();
        menu.Player.Await<MainScreen>();
        (App.IsShowUpgrade, App.LevelAtempts) = (true, 3);

        SceneLoader.LoadScene(SceneNames.Menu);
        menu.Player.Await<UpgradeScreen>();
        // The flag is not reset by the test, so reaching the levels this time shows that the first
        // visit used it up. The attempts fall from 3 to 0 on the way.
        SceneLoader.LoadScene(SceneNames.Menu);
        menu.Player.Await<LevelSelectScreen>();
        Assert.Equal(0, App.LevelAtempts);
    }

    /// <summary>
    /// The caption names the level after the last one won, so 14 won gives 15 and 89 gives 90,
    /// while 90 won gives ALL. HARD has no number until the progress holds an entry for difficulty
    /// 2, even an empty one.
    /// </summary>
    [Theory]
    [InlineData(14, false, "EASY - 1|NORMAL - 15|HARD")]
    [InlineData(89, false, "EASY - 1|NORMAL - 90|HARD")]
    [InlineData(90, true, "EASY - 1|NORMAL - ALL|HARD - 1")]
    public void A_difficulty_tells_its_next_level_or_is_locked(int won, bool isHardOpen, string captions)
    {
        using var menu = new MenuVisit(won: won, progress: isHardOpen ? data => data.LevelRanks.Add(2, []) : null);
        menu.Player.Press(menu.Player.Await<MainScreen>().StoryButton);
        var buttons = menu.Player.Await<DifficultyScreen>().Levels.FindAll<Button>().ToList();

        Assert.Equal(captions.Split('|'), buttons.Select(button => button.Node.FindAll<Label>().First().Text));
        Assert.Equal(isHardOpen, buttons[2].IsUsable);
        menu.Player.Press(buttons[0]);
        Assert.Equal(0, App.CurrentDifficulty);
    }

    [Fact]
    public void Options_act_at_once_and_are_stored_on_leaving()
    {
        using var menu = new MenuVisit();
        var (options, preferences) = (menu.OpenOptions(), menu.Run.Runtime.Preferences);
        // Filling the rows with their stored values must not count as a change, or opening the
        // options would already vibrate.
        Assert.Empty(menu.Run.Device.Vibrations);

        // Language comes last on purpose: the Music caption checked below must turn Russian
        // although its row was pressed before the language changed.
        foreach (var row in new[] { options.Music, options.ButtonsSize, options.Vibration, options.Language })
            menu.Player.Press(row.Button);
        Assert.Equal((Mixer.Off, 0), (menu.Run.Runtime.Mixer.Music, menu.Run.Runtime.Mixer.Sounds));
        Assert.Equal([15, 15], menu.Run.Device.Vibrations);
        // Music already reads off here while its preference is still 1, so the choice acts at once
        // but is not stored before the screen is left.
        Assert.Equal(("выкл", 1), (options.Music.Values.Text!.Text, preferences.GetInt(PreferenceKeys.Music)));

        menu.Player.GoBack(options);
        menu.Player.Await<MainScreen>();
        var stored = new Preferences(menu.Files);
        string[] keys = [PreferenceKeys.Music, PreferenceKeys.Sounds, PreferenceKeys.ButtonsSize, PreferenceKeys.Vibration];
        Assert.Equal([0, 1, 2, 3], keys.Select(key => stored.GetInt(key)));
        Assert.Equal("ru", stored.GetString(PreferenceKeys.Language));
    }

    [Fact]
    public void Options_are_kept_when_the_game_is_closed_on_them_and_hold_from_the_next_first_frame()
    {
        var menu = new MenuVisit();
        // Leaving this block ends the game with the options still open; the files outlive it and
        // are handed to the next run.
        using (menu)
            menu.Player.Press(menu.OpenOptions().Music.Button);

        using var run = new TestRun(files: menu.Files);
        run.Runtime.LaunchTrial(level: 1, difficulty: 0);
        // No frame is played before this check, so the stored choice has to be applied during the
        // launch.
        Assert.Equal((Mixer.Off, 0), (run.Runtime.Mixer.Music, run.Runtime.Mixer.Sounds));
    }

    [Fact]
    public void Options_that_were_passed_over_before_they_showed_store_nothing()
    {
        using var menu = new MenuVisit();
        menu.Player.Await<MainScreen>();

        ScreenManager.Show<OptionsScreen>();
        // One step is too short for the options to show before the next screen replaces them. If
        // they stored their rows on leaving regardless, Music could lose the 1 it has while
        // nothing is stored.
        menu.Run.Step();
        ScreenManager.Show<DifficultyScreen>();
        menu.Run.Play(1);

        Assert.IsType<DifficultyScreen>(Assert.Single(menu.Run.Runtime.Scene.FindAll<BaseScreen>()));
        Assert.Equal(1, menu.Run.Runtime.Preferences.GetInt(PreferenceKeys.Music));
    }

    [Fact]
    public void The_account_button_signs_out_and_the_achievements_sign_in_again()
    {
        using var menu = new MenuVisit(Hands.Touch);
        var options = menu.OpenOptions();
        Assert.Equal(Color.White, options.PlayServicesIcon.Color);

        menu.Player.Press(options.PlayServicesButton);
        // With touch nothing stays selected after a press, which is why the keys used below need a
        // selection to be made for them.
        Assert.Equal((false, 0.75f, null), (GPGS.IsLogined, options.PlayServicesIcon.Alpha, menu.Run.Runtime.Widgets.Selected));

        menu.Player.Press(options.AchievementsButton);
        menu.Player.Await<Modal>();
        Assert.True(GPGS.IsLogined);

        // Keys that were taken up meanwhile find something selected.
        menu.Run.Tap(Key.Down);
        menu.Run.Tap(Key.Escape);
        menu.Run.Play(0.6f);
        // Once the message has closed, the selection must be back on the options page, on its
        // first row.
        Assert.Same(options.Music.Button, menu.Run.Runtime.Widgets.Selected);
    }
}
