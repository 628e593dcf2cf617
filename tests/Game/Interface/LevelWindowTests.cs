/*
 * Drives the pause, defeat and result windows of a running level with simulated keys, clicks and
 * stretches of played time, then checks the clock, mixer, stored preferences, scene and texts they
 * leave behind. A test opens a level, takes its window and brings it up by pausing, by Lose or by
 * Win. Lose hurts the hero and waits for the window, while Win hands fixed figures straight to the
 * result window, so no level has to be played through. The lengths of the played intervals matter,
 * because they decide whether an input falls inside an animation or after it.
 */
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Tests;

public sealed class LevelWindowTests : BattleInterfaceFixture
{
    [Fact]
    public void The_pause_is_worked_by_keys_at_time_scale_zero_and_stores_its_options_on_closing()
    {
        Open();
        var window = Find<PauseWindow>();
        Run.Tap(Key.Left);
        Run.Tap(Key.Escape);
        // The second Escape follows straight after the one that pauses and must not undo it: half
        // a second later the clock still stands at 0 and the window has its full size.
        Run.Tap(Key.Escape);
        Run.Play(0.5f);
        Assert.Equal((0, Vector2.One, false), (Run.Runtime.Clock.Scale, window.Window.LocalScale, window.ResumeButton.IsRunning));
        Assert.Empty(Run.Device.Vibrations);

        // The selection starts on Music, so these keys press Music, pass over Sounds, and then
        // press ButtonsSize and Vibration once each.
        Array.ForEach([Key.Enter, Key.Down, Key.Down, Key.Enter, Key.Down, Key.Enter], Run.Tap);
        Assert.Equal((Mixer.Off, 0), (Run.Runtime.Mixer.Music, Run.Runtime.Mixer.Sounds));
        Assert.Equal(1.2f, Game.Gamepad.Cursor.LocalScale.X);
        Assert.Equal([15], Run.Device.Vibrations);

        // The jump that follows at once must not press the row that was selected.
        Run.Tap(Key.PadStart);
        Run.Tap(Key.PadA);
        // Vibration is the row left selected, so a jump that leaked into the window would have
        // moved its index off 3.
        Assert.Equal((1, 3), (Run.Runtime.Clock.Scale, window.Vibration.Values.Index));
        // A second Preferences over the same files reads what was written out, not what the
        // running game holds in memory. Sounds reads 1 because it was never pressed.
        var stored = new Preferences(Run.Runtime.Files);
        Assert.Equal([0, 1, 2, 3], new[] { "Music", "Sounds", "ButtonsSize", "Vibration" }.Select(key => stored.GetInt(key)));

        Run.Play(0.5f);
        Run.Tap(Key.Escape);
        Assert.True(window.Node.IsActive);
        // The count is still one, so opening the window again on its stored options gives no
        // further pulse.
        Assert.Single(Run.Device.Vibrations);
    }

    [Fact]
    public void A_pointer_pauses_changes_a_value_and_resumes()
    {
        Open();
        var window = Find<PauseWindow>();
        Run.Click(Game.Gamepad.Keys.Pause);
        Run.Play(0.5f);

        // This click goes to the button on the value itself, not to the row, and has to work while
        // the clock stands at 0.
        Run.Click(window.Sounds.Values.Node.Get<Button>());
        Run.Click(window.ResumeButton);
        Run.Play(0.5f);

        Assert.Equal((false, 1, Mixer.Off), (window.Node.IsActive, Run.Runtime.Clock.Scale, Run.Runtime.Mixer.Sounds));
    }

    /// <summary>
    /// The second click comes a tenth of a second after the first, while the window is closing. If
    /// it started another closing that outlived the first, that one would shrink or hide the window
    /// after the next pause, so the last check wants it active, at full size and with the clock at
    /// 0.
    /// </summary>
    [Fact]
    public void A_pause_that_was_closed_twice_stays_open_the_next_time()
    {
        Open();
        var window = Find<PauseWindow>();
        Game.Pause();
        Run.Play(0.5f);
        Run.Click(window.ResumeButton);
        Run.Play(0.1f);
        Run.Click(window.ResumeButton);
        Run.PlayUntil(() => !window.Node.IsActive);

        Game.Pause();
        Run.Play(0.5f);

        Assert.Equal((true, Vector2.One, 0), (window.Node.IsActive, window.Window.LocalScale, Run.Runtime.Clock.Scale));
    }

    [Fact]
    public void A_defeat_offers_one_revive_within_reach_of_the_keys()
    {
        Open();
        var window = Find<DefeatedWindow>();
        Run.Tap(Key.Left);
        Lose(window);
        Assert.True(window.RestartButton.IsSelected);

        // Up leads from the selected restart button to the video button, and Enter there revives
        // the hero with full health.
        Run.Tap(Key.Up);
        Run.Tap(Key.Enter);
        Run.PlayUntil(() => !window.Node.IsActive);
        Assert.Equal((true, false, Game.Hero.MaxHealth), (Game.WasRevived, Game.GameOver, Game.Hero.Health));

        Run.Play(4);
        // The revive is granted once: on the second loss neither the video button nor its tip is
        // running, and the text is the plain defeat tip.
        Lose(window);
        Assert.Equal(
            (false, false, Qrv.GetValue("Defeat Tip")),
            (window.VideoButton.IsRunning, window.TipText.IsRunning, window.Text.Text));
    }

    [Fact]
    public void The_video_is_out_of_use_while_the_advertising_service_has_not_started()
    {
        // The client is put in place before the level opens, so the window meets an unreachable
        // service from the start.
        Run.Runtime.Provide<IAdsClient>(new CountedAds { IsReachable = false });
        Open();
        var window = Find<DefeatedWindow>();
        Lose(window);

        Run.Click(window.VideoButton);
        Assert.Equal(
            (ButtonLook.Disabled, false, true),
            (window.VideoButton.Look, window.VideoAnimator.IsEnabled, window.TipText.IsRunning));

        // Restarting must not depend on the service, and the window goes away with the scene it
        // belongs to.
        Run.Click(window.RestartButton);
        Run.PlayUntil(() => window.IsDestroyed);
    }

    [Fact]
    public void A_window_that_is_closing_after_a_revive_takes_neither_a_jump_nor_a_second_video()
    {
        Open();
        var window = Find<DefeatedWindow>();
        Lose(window);
        Run.Click(window.VideoButton);
        // WasRevived turns true while the window is still on its way out, and the inputs that
        // follow land in that gap. The last check that the node is still active proves this; with
        // the window already gone, ignored presses would show nothing.
        Run.PlayUntil(() => Game.WasRevived);

        Run.Click(window.VideoButton);
        Run.Step();
        Assert.Null(Run.Runtime.Scene.Find<Modal>());

        Run.Tap(Key.PadA);
        Run.Tap(Key.PadA);
        Assert.Equal((true, false), (window.Node.IsActive, SceneLoader.IsLoading));
    }

    [Fact]
    public void Options_changed_in_the_pause_are_kept_when_the_game_is_closed_on_it()
    {
        Open();
        Game.Pause();
        Run.Play(0.5f);
        Run.Click(Game.PauseWindow.Music.Values.Node.Get<Button>());

        // The window is still open when the runtime ends, so Music has to be stored on this path
        // as well as on an ordinary closing.
        Run.Runtime.Dispose();

        Assert.Equal(0, new Preferences(Run.Runtime.Files).GetInt(PreferenceKeys.Music));
    }

    [Fact]
    public void Only_the_first_button_pressed_on_the_result_counts()
    {
        Open(levelIndex: 5);
        var window = Win();

        // The buttons are submitted with no frame between them. Only the restart may count: the
        // upgrade button would set IsShowUpgrade, and the next one would raise the level from 5 to
        // 6.
        Array.ForEach([window.RestartButton, window.UpgradeButton, window.NextLevelButton], button => button.Submit());

        Assert.Equal((5, false), (App.CurrentGameLevel, App.IsShowUpgrade));
    }

    [Fact]
    public void The_result_is_revealed_row_by_row_with_only_the_marks_it_earned()
    {
        Open(levelIndex: 5);
        var window = Win();
        // The values start one after another, so after two and a half intervals two of the five
        // are running and the record mark is still hidden.
        Run.Play(window.TextsTime * 2.5f);
        Assert.Equal([true, true, false, false, false], window.Values.Select(value => value.IsRunning));
        Assert.False(window.Record.IsActive);

        Run.Play(3);
        // Level index 5 is shown as 6, and the 724 seconds from Win as 12:04, since 12 * 60 + 4 =
        // 724. The ranks 0, 4, 3 and 2 read D, S, A and B, and the fifth value is the points with
        // the total in brackets.
        Assert.Equal(("6 COMPLETED", "Time <12:04>"), (window.HeaderText.Text, window.Texts[0].Text));
        Assert.Equal(["D", "S", "A", "B", "1500<size=36> (99999)</size>"], window.Values.Select(value => value.Text));
        Assert.Equal(window.RankColors[4], window.Values[1].Color);
        Assert.Equal((true, false, true), (window.Record.IsActive, window.Death.IsActive, window.RecordTip.IsActive));
    }

    /// <summary>
    /// Index 89 is the last level, so there all buttons but RESTART lead to the final cartoons and
    /// the level stays at 89. Before that, NEXT moves on by one, while UPGRADE and EXIT both go to
    /// the menu and differ only in the flag.
    /// </summary>
    [Theory]
    [InlineData(5, "NEXT", SceneNames.Game, 6, false)]
    [InlineData(5, "UPGRADE", SceneNames.Menu, 5, true)]
    [InlineData(5, "EXIT", SceneNames.Menu, 5, false)]
    [InlineData(89, "NEXT", SceneNames.FinalCartoons, 89, false)]
    [InlineData(89, "UPGRADE", SceneNames.FinalCartoons, 89, false)]
    [InlineData(89, "EXIT", SceneNames.FinalCartoons, 89, false)]
    [InlineData(89, "RESTART", SceneNames.Game, 89, false)]
    public void The_result_leads_on(int level, string button, string scene, int levelAfter, bool showsUpgrades)
    {
        Open(level);
        // Empty scenes take the place of the real ones, because only the name of the scene that
        // was loaded is checked.
        foreach (var name in new[] { SceneNames.Menu, SceneNames.FinalCartoons })
            Run.Runtime.Library.Scenes[name] = () => [];
        var closings = 0;
        var window = Win(() => closings++);
        Run.Play(1);

        var pressed = window.Node.FindNamed(button)!.Get<Button>();
        Run.Click(pressed);
        // The second click must not start a second departure: onHide has not run yet at this
        // point, and has run exactly once when the window is destroyed.
        Run.Click(pressed);
        Assert.Equal(0, closings);
        Run.PlayUntil(() => window.IsDestroyed);

        Assert.Equal(
            (scene, levelAfter, showsUpgrades, 1), (Run.Runtime.Scene.Name, App.CurrentGameLevel, App.IsShowUpgrade, closings));
    }

    [Theory]
    [InlineData(Qrv.English)]
    [InlineData(Qrv.Russian)]
    public void Every_text_of_the_windows_is_translated_and_fits(string language)
    {
        Open(levelIndex: 89, language);
        Game.Revive();
        Game.DefeatedWindow.Show(null);
        var canvas = Win().Node.Parent!;
        // Hidden nodes are switched on so that texts shown only in some states, such as the mark
        // for a death, are checked too.
        canvas.Descendants().ForEach(node => node.IsActive = true);

        Assert.Empty(Run.IllegibleTexts.Concat(Run.Faults));
    }

    private static CompletedWindow Win(Action? onHide = null)
    {
        Game.CompletedWindow.SetData(724, [0, 4, 3, 2, 1500], record: true, death: false, recordTip: true, totalPoints: 99999);
        Game.CompletedWindow.Show(onHide);
        return Game.CompletedWindow;
    }

    private void Lose(DefeatedWindow window)
    {
        Hurt(1000);
        Run.PlayUntil(() => window.Node.IsActive);
        // The extra second lets the window finish appearing, so that callers can use its buttons
        // at once.
        Run.Play(1);
    }
}
