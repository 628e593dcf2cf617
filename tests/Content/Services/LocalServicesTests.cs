using System.Text;
using System.Text.Json;
using Ardentine.Content.Services;
using Ardentine.Core;

namespace Ardentine.Tests;

public class LocalServicesTests
{
    [Fact]
    public void An_achievement_is_announced_once_and_is_on_the_screen_after_a_restart()
    {
        var files = new MemoryFileStore();
        using (var run = Saves.Started(files))
        {
            App.ReportAchievement(AchievementType.MaxCombo, 300);
            // The repeat must add nothing. One report of 300 earns two achievements, shown one
            // after the other: the first at 1 second, the second at 5, and an empty screen at 8.
            App.ReportAchievement(AchievementType.MaxCombo, 300);

            run.Play(1);
            Assert.Equal(["Achievement unlocked", "Combo Maker"], Texts(run));
            run.Play(4);
            Assert.Equal(["Achievement unlocked", "Combo Master"], Texts(run));
            run.Play(3);
            Assert.Empty(Texts(run));
        }

        using (var run = Saves.Started(files))
        {
            // Already earned in the first run, so the count stays at 2 and no card may appear.
            App.ReportAchievement(AchievementType.MaxCombo, 300);
            GPGS.ShowAchievements();
            run.Step();

            Assert.Contains("2 / 20", Texts(run));
            Assert.DoesNotContain("Achievement unlocked", Texts(run));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reporting_again_with_every_hit_touches_no_file_and_makes_no_garbage(bool isSignedIn)
    {
        var files = new FailingFileStore();
        using var run = Saves.Started(files);
        run.Runtime.IsDrawing = false;
        // Reported before the measuring starts, so the hits of 1 below bring no new best.
        App.ReportAchievement(AchievementType.HitAtOnce, 16);
        if (!isSignedIn)
            GPGS.Logout();
        // Long enough for cards and file writes caused by the first report to be over before
        // anything is counted.
        run.Play(12);
        var operations = 0;
        // Used as a counter: the comparison is false from zero upwards, so no operation fails but
        // each one is counted.
        files.Fails = (_, _) => operations++ < 0;

        const int Hits = 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var hit = 0; hit < Hits; hit++)
        {
            // Cleared on each pass, so the count checked at the end is that of the last hit alone.
            run.Lines.Clear();
            App.ReportAchievement(AchievementType.HitAtOnce, 1);
            run.Step();
        }

        // An average in whole bytes per hit, which leaves room for a rare single allocation but
        // not for one of more than 16 bytes on each hit.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Hits, 0, 16);
        Assert.Equal((0, 3), (operations, run.Lines.Count));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_text_of_the_pages_is_translated_and_fits(string language)
    {
        using var run = Saves.Started();
        Qrv.ChangeLanguage(language);
        foreach (var open in new Action[] { () => App.ShowRewarded(null), () => GPGS.ShowAchievements() })
        {
            open();
            run.Play(1);
            Assert.NotEmpty(Texts(run));
            Assert.All(run.Runtime.Scene.FindAll<Label>(), label => Assert.False(label.Overflows, label.Text));
            // With the second above this makes four, which outlasts the three seconds of the
            // rewarded video, so its card is gone before the next page opens.
            run.Play(3);
        }

        Assert.Empty(run.Faults);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadA)]
    [InlineData(Key.PadB)]
    [InlineData(Key.MouseLeft)]
    [InlineData(null)]
    public void Every_input_closes_the_achievements_and_none_reaches_the_page_behind(Key? key)
    {
        using var run = Saves.Started();
        var behind = run.Spawn(new PageBehind());
        var answers = new List<AchievementsScreenStatus>();
        GPGS.ShowAchievements(answers.Add);
        // Asked while the first is still open, so this one is answered Busy at once, and the first
        // gets Valid only on closing. That gives the order checked below.
        GPGS.ShowAchievements(answers.Add);
        run.Play(1);
        var input = run.Runtime.Input;
        var back = run.Runtime.Scene.Find<AchievementsScreen>()!.Node.FindAll<Button>().Single().ViewPosition;
        // Set for each case, though only the mouse click depends on it.
        input.MousePosition = back;

        // Press and release are a second apart, so a release that slips through after the page has
        // closed would be noticed too.
        foreach (var isDown in new[] { true, false })
        {
            // Null stands for a touch, which has no Key.
            if (key is null)
                input.Report(new Touch(1, back, isDown ? TouchPhase.Began : TouchPhase.Ended));
            else
                input.Report(key.Value, isDown);
            run.Play(1);
        }

        Assert.Equal([AchievementsScreenStatus.Busy, AchievementsScreenStatus.Valid], answers);
        Assert.False(behind.WasReached);
        // Shows that PageBehind does hear input once the achievements are gone; otherwise the
        // check before it would prove nothing.
        run.Tap(Key.Enter);
        Assert.True(behind.WasReached);
    }

    [Fact]
    public void A_selection_made_behind_the_achievements_is_there_when_they_close()
    {
        using var run = Saves.Started();
        GPGS.ShowAchievements();
        run.Play(1);

        // Spawned after the achievements have opened, so its button is selected while they cover
        // it.
        var behind = run.Spawn(new PageBehind());
        run.Tap(Key.Escape);
        run.Play(1);

        Assert.Same(behind.Node, run.Runtime.Widgets.Selected?.Node);
    }

    [Fact]
    public void The_interstitial_passes_unseen_and_the_reward_comes_after_three_real_seconds()
    {
        using var run = Saves.Started();
        // Game time stands still, so only a countdown on real time can reach the reward.
        run.Runtime.Clock.Scale = 0;
        App.ShowInterstitial();
        run.Step();
        Assert.Empty(Texts(run));

        var rewards = 0;
        App.ShowRewarded(() => rewards++);
        Assert.Equal(3, run.PlayUntil(() => rewards > 0), 0.1);

        ((IAdsListener)AdsManager.Instance).OnShowCompleted(AdsManager.Rewarded, AdsCompletion.Skipped);
        // The late Skipped answer must not pay a second time.
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void No_reward_is_given_before_the_service_has_started()
    {
        using var run = new TestRun();
        App.Init();
        Assert.False(App.IsRewardedReady());

        // The refused request must not be kept and paid later, so the run plays on past the length
        // of a video.
        App.ShowRewarded(() => Assert.Fail("A refused video paid."));
        run.Play(4);

        Assert.True(App.IsRewardedReady());
        Assert.Equal(["Advertisement is not inited!", "Advertisement is not inited!"], run.Errors);
        run.Errors.Clear();
    }

    [Fact]
    public void The_analytics_file_keeps_whole_lines_of_the_newest_events_within_its_bound()
    {
        var files = new MemoryFileStore();
        // A line cut off in the middle, with no line end. It must not spoil the events that
        // follow, as every line is parsed below.
        files.Write(LocalAnalytics.FileName, "{\"torn"u8);
        using var run = new TestRun(files: files);

        for (var level = 0; level < 2000; level++)
        {
            Analytics.Send("Completed 1", "Level", level);
            Assert.InRange(files.Read(LocalAnalytics.FileName).Length, 1, LocalAnalytics.LargestFile);
        }

        var lines = Encoding.UTF8.GetString(files.Read(LocalAnalytics.FileName)).TrimEnd().Split('\n');
        var levels = lines.Select(line => JsonElement.Parse(line).GetProperty("fields").GetProperty("Level").GetInt32()).ToList();
        // What remains must be an unbroken run up to the newest event: 500 lines would have to be
        // levels 1500 to 1999.
        Assert.Equal(Enumerable.Range(2000 - levels.Count, levels.Count), levels);
        // At most 1999 proves that old events were dropped, and at least 300 that the trimming
        // does not throw away too much.
        Assert.InRange(levels.Count, 300, 1999);
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_the_player_is_signed_in()
    {
        var files = new MemoryFileStore();
        // Well-formed JSON with a null list, so the damage shows only in the content and not in
        // the parsing.
        files.Write("profile.json", """{"Achievements":null}"""u8);

        using var run = Saves.Started(files);

        Assert.True(GPGS.IsLogined);
        Assert.True(files.Exists("profile.json.damaged1"));
    }

    private static string[] Texts(TestRun run) => [.. run.Runtime.Scene.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Like a menu page: a selected button under the whole view, and Cancel read as an axis.</summary>
    private sealed class PageBehind : Component
    {
        public bool WasReached { get; private set; }

        protected override void OnCreate()
        {
            Node.Add(new Canvas());
            var button = Node.Add(new Button { Stretch = Stretch.Both });
            button.Clicked += () => WasReached = true;
            button.Select();
        }

        /// <summary>
        /// Or-ed in, so a single frame of Cancel is remembered after the axis has gone back to
        /// zero.
        /// </summary>
        protected override void Update() => WasReached |= Input.Axis(Inputs.Cancel) > 0;
    }
}
