/*
 * Follows the requests that GPGS makes to a game service, from signing in at start-up to saving
 * and reporting achievements. Where a step must fail or the exact requests matter, the tests
 * provide a ScriptedClient, which notes each request and answers it through the runtime's queue.
 * The other tests use Saves.Started and read the log instead. Since answers are posted, a test
 * must step the run before it looks at the outcome.
 */
using Ardentine.Core;

namespace Ardentine.Tests;

public class GameServicesTests
{
    [Theory]
    [InlineData("SignIn", "Login is Failed")]
    [InlineData("SignIn Open", "Can't open a game. Timeout")]
    [InlineData("SignIn Open Read", "Can't read game bytes. Timeout")]
    [InlineData("SignIn Open Read Commit", "Can't save a game. Timeout")]
    public void A_failure_at_any_step_of_start_up_ends_the_chain_and_changes_nothing(string requests, string lastLine)
    {
        var files = Saves.FolderWith(Saves.Fixture("mid"));
        using var run = new TestRun(files: files);
        // The last name in the list is the step that fails, so the same string gives both the
        // fault and the requests expected up to it.
        var client = new ScriptedClient { Failing = requests.Split(' ')[^1] };
        run.Runtime.Provide<IGameServicesClient>(client);

        App.Init();
        run.Step(10);

        // An exact match shows that nothing is asked after the failure and that no step is tried
        // twice.
        Assert.Equal(requests.Split(' '), client.Requests);
        Assert.Equal($"GPGS - {lastLine}", run.Lines[^1]);
        Assert.Equal(CloudSyncResult.NoCloudSave, App.SyncPlayerDataWithCloud());
        Assert.Equal(Saves.Fixture("mid"), files.Read(App.PlayerDataFilename));
    }

    [Theory]
    [InlineData("", "Open Commit", 1)]
    [InlineData("Open", "Open", 0)]
    public void A_closed_handle_is_opened_again_before_a_commit(string failing, string requests, int completions)
    {
        using var run = new TestRun();
        var client = new ScriptedClient();
        run.Runtime.Provide<IGameServicesClient>(client);
        App.Init();
        run.Step(10);
        // Start-up has already made its own requests, which would otherwise be counted with those
        // of the save.
        client.Requests.Clear();
        (client.IsOpen, client.Failing) = (false, failing);

        var answers = 0;
        // The callback runs only once a commit has gone through. When the handle can't be opened
        // again, no commit is sent and the count stays 0.
        GPGS.SaveGameData([1], TimeSpan.Zero, _ => answers++);
        run.Step(3);

        Assert.Equal(requests.Split(' '), client.Requests);
        Assert.Equal(completions, answers);
    }

    [Fact]
    public void Signing_out_refuses_requests_and_lasts_until_the_player_signs_in_again()
    {
        // All three runs share this store, which is how the choice to sign out carries over from
        // one to the next.
        var files = new MemoryFileStore();
        using (Saves.Started(files))
            GPGS.Logout();

        using (var run = Saves.Started(files))
        {
            GPGS.ShowAchievements(_ => Assert.Fail("A refused request was answered."));
            run.Step(3);
            Assert.Equal("GPGS - Can't show an achievements. Is not logined!", run.Lines[^1]);

            // The second run starts signed out and has to ask for the sign-in itself. The third
            // makes no such call, yet must be signed in from the start.
            GPGS.Login(SignInPrompt.Once);
            run.Step();
        }

        using (Saves.Started(files))
            Assert.True(GPGS.IsLogined);
    }

    [Theory]
    [InlineData(AchievementType.Kill, false, new[] { 2500, 999 }, "demons_killer demons_slayer")]
    [InlineData(AchievementType.MaxCombo, false, new[] { 99, 120, 50 }, "combo_maker combo_maker")]
    [InlineData(AchievementType.EnergyAttacks, true, new[] { 40, 1, 1 }, "energy_maker energy_maker")]
    [InlineData(AchievementType.SwordKill, true, new[] { 2000, 2000 }, "")]
    public void Every_report_names_all_that_its_kinds_value_has_reached(
        AchievementType type, bool incremental, int[] values, string expected)
    {
        using var run = Saves.Started(Saves.FolderWith(Saves.Fixture("mid")));
        // Start-up writes lines too, and the comparison at the end is with the whole log.
        run.Lines.Clear();

        foreach (var value in values)
            App.ReportAchievement(type, value, incremental);
        run.Step();

        var names = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(names.Select(name => $"GPGS - Achievement achievement_{name} reported successfuly"), run.Lines);
    }

    /// <summary>A service with an empty slot, where one kind of request fails.</summary>
    private sealed class ScriptedClient : IGameServicesClient, ISavedGame
    {
        public string Failing { get; set; } = "";

        public List<string> Requests { get; } = [];

        public bool IsOpen { get; set; } = true;

        public TimeSpan TotalTimePlayed => default;

        public bool IsSignedIn { get; private set; }

        public string UserDisplayName => "";

        public void Start(string appId)
        {
        }

        /// <summary>
        /// A time-out can't be passed on as such here, so anything but success is turned into
        /// Failed and leaves the client signed out.
        /// </summary>
        public void SignIn(SignInPrompt prompt, Action<SignInStatus> answer) => Answer(nameof(SignIn), status =>
        {
            IsSignedIn = status == SlotStatus.Success;
            answer(IsSignedIn ? SignInStatus.Success : SignInStatus.Failed);
        });

        /// <summary>
        /// Requests that no scripted test should cause throw, so that an unexpected one doesn't go
        /// unnoticed.
        /// </summary>
        public void SignOut() => throw new NotSupportedException();

        /// <summary>
        /// The client passes itself as the saved game, so a test can close the handle through its
        /// IsOpen.
        /// </summary>
        public void Open(string slot, Action<SlotStatus, ISavedGame?> answer) =>
            Answer(nameof(Open), status => answer(status, this));

        public void Read(ISavedGame game, Action<SlotStatus, byte[]?> answer) =>
            Answer(nameof(Read), status => answer(status, []));

        public void Commit(
            ISavedGame game, byte[] bytes, TimeSpan playedTime, string description, Action<SlotStatus, ISavedGame?> answer) =>
            Answer(nameof(Commit), status => answer(status, this));

        public void ReportProgress(string id, float progress, Action<bool> answer) => throw new NotSupportedException();

        public void ShowAchievements(Action<AchievementsScreenStatus> answer) => throw new NotSupportedException();

        /// <summary>
        /// The request is noted at once but answered later from the queue, as a real service would,
        /// and never inside the call. Failing is compared with the name at the moment of the
        /// answer, and an empty one matches no request.
        /// </summary>
        private void Answer(string request, Action<SlotStatus> answer)
        {
            Requests.Add(request);
            Runtime.Current.Post(() => answer(request == Failing ? SlotStatus.Timeout : SlotStatus.Success));
        }
    }
}
