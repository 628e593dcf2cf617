/*
 * Serves sign-in, saved games and achievements from local files, which two workers read and write.
 * SignIn loads the profile and must have succeeded before SignOut or Commit, as the Profile
 * property throws until then. Changes to the profile go through Store, which replaces the record
 * in memory first and then queues its save. Saved games go through CloudFolder on the other
 * worker, and the callbacks given along with each job carry the outcome to the caller.
 */
using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>A profile in the data folder, saved games in a <see cref="CloudFolder"/>, and the achievements' screens.</summary>
internal sealed class LocalGameServices : IGameServicesClient, IDisposable
{
    private readonly Runtime _runtime;
    private readonly CloudFolder _cloud;
    private readonly UnlockNotices _notices = new();
    /// <summary>
    /// ReportProgress adds one entry for each AnswerReport it posts, so the queue is never empty
    /// when that action runs.
    /// </summary>
    private readonly Queue<(Action<bool> Answer, bool IsKnown)> _reports = new();

    // Two workers, so that a slow shared folder never keeps the profile waiting.
    private readonly Worker _profileWork;
    private readonly Worker _cloudWork;
    private LocalProfile? _profile;
    private bool _wasAskedToSignIn;

    public LocalGameServices(Runtime runtime, IFileStore cloud, bool inBackground)
    {
        _runtime = runtime;
        _cloud = new(cloud, Warn);
        _profileWork = new(runtime, inBackground);
        _cloudWork = new(runtime, inBackground);
    }

    /// <summary>
    /// False before a profile is loaded as well as after a sign-out, since the pattern does not
    /// match null.
    /// </summary>
    public bool IsSignedIn => _profile is { IsSignedOut: false };

    public string UserDisplayName => IsSignedIn ? "Warden" : "";

    private Dictionary<string, Badge> Badges => field ??= Badge.All.ToDictionary(badge => badge.Achievement.Id);

    /// <summary>Answers the oldest report. One action serves them all, as they come with every hit of a fight.</summary>
    private Action AnswerReport => field ??= () =>
    {
        var (answer, isKnown) = _reports.Dequeue();
        answer(isKnown);
    };

    private LocalProfile Profile => _profile ?? throw new InvalidOperationException("Nobody has signed in.");

    public void Start(string appId) => Log.Info($"The game services of {appId} run locally.");

    public void SignIn(SignInPrompt prompt, Action<SignInStatus> answer)
    {
        // A run's first request is the game's own and respects a sign-out; any later one is the player's.
        var isPlayersWish = prompt == SignInPrompt.Always || (prompt == SignInPrompt.Once && _wasAskedToSignIn);
        // Set only after the line above has read it. With Once asked twice after a sign-out, the
        // first call answers SignedOut, and the second clears the flag and answers Success.
        _wasAskedToSignIn = true;
        _profileWork.Add(
            () => LocalProfile.Open(_runtime.Files, Warn),
            profile =>
            {
                // A profile already in memory wins, because Store may have changed it after this
                // job read the file.
                _profile ??= profile;
                if (isPlayersWish && !IsSignedIn)
                    Store(Profile with { IsSignedOut = false });
                answer(IsSignedIn ? SignInStatus.Success : SignInStatus.SignedOut);
            },
            Failed("open the profile", () => answer(SignInStatus.Failed)));
    }

    public void SignOut() => Store(Profile with { IsSignedOut = true });

    public void Open(string slot, Action<SlotStatus, ISavedGame?> answer) => _cloudWork.Add(
        () => _cloud.ReadLongest(slot),
        version => answer(SlotStatus.Success, new SavedGame(slot, version)),
        Failed("read the cloud folder", () => answer(SlotStatus.InternalError, null)));

    /// <summary>
    /// An empty slot reads as success with no bytes. The game must come from this client, or the
    /// cast throws.
    /// </summary>
    public void Read(ISavedGame game, Action<SlotStatus, byte[]?> answer) =>
        _runtime.Post(() => answer(SlotStatus.Success, ((SavedGame)game).Version?.Data ?? []));

    public void Commit(
        ISavedGame game, byte[] bytes, TimeSpan playedTime, string description, Action<SlotStatus, ISavedGame?> answer)
    {
        // Read before queueing, so that a missing profile throws to the caller and the job works
        // with fixed values.
        var (slot, installation) = (((SavedGame)game).Slot, Profile.Installation);
        // The cast drops the fraction: 59.9 seconds are stored as 59.
        var version = new SlotVersion((long)playedTime.TotalSeconds, description, bytes);
        _cloudWork.Add(
            () => _cloud.TryWrite(slot, installation, version),
            isWritten => answer(isWritten ? SlotStatus.Success : SlotStatus.BadInput, new SavedGame(slot, version)),
            Failed("write to the cloud folder", () => answer(SlotStatus.InternalError, null)));
    }

    public void ReportProgress(string id, float progress, Action<bool> answer)
    {
        var badge = Badges.GetValueOrDefault(id);
        // The profile is looked at last, so an unknown id or partial progress needs no sign-in. An
        // id already stored brings no second notice.
        if (badge is not null && progress >= 100 && !Profile.Achievements.Contains(id))
        {
            // A new array, because an earlier record may still be waiting for its save and must
            // not change under it.
            Store(Profile with { Achievements = [.. Profile.Achievements, id] });
            _notices.Add(badge);
        }

        // The answer tells whether the id is known, not whether anything was unlocked. It has to
        // be queued before the action that takes it out is posted.
        _reports.Enqueue((answer, badge is not null));
        _runtime.Post(AnswerReport);
    }

    public void ShowAchievements(Action<AchievementsScreenStatus> answer) => _runtime.Post(() =>
    {
        // Any open ServicePage counts, the rewarded card included.
        if (_runtime.Scene.Find<ServicePage>() is null)
            new AchievementsScreen(Profile.Achievements, () => answer(AchievementsScreenStatus.Valid)).Open();
        else
            answer(AchievementsScreenStatus.Busy);
    });

    /// <summary>Finishes the writes under way.</summary>
    public void Dispose()
    {
        _profileWork.Dispose();
        _cloudWork.Dispose();
    }

    /// <summary>
    /// Builds a job's failure callback, which logs and then lets the caller answer. Store gives no
    /// second step, so a failed save is only logged.
    /// </summary>
    private static Action<Exception> Failed(string what, Action? then = null) => exception =>
    {
        Log.Warning($"Cannot {what}: {exception.Message}");
        then?.Invoke();
    };

    private void Warn(string message) => _runtime.Post(() => Log.Warning(message));

    private void Store(LocalProfile profile)
    {
        // The job captures this record rather than the field, so each save writes the state it was
        // queued with.
        _profile = profile;
        _profileWork.Add(() => profile.Save(_runtime.Files), _ => { }, Failed("save the profile"));
    }

    /// <summary>It never closes, so the last save of a run goes out without waiting for a frame that will not come.</summary>
    private sealed record SavedGame(string Slot, SlotVersion? Version) : ISavedGame
    {
        public bool IsOpen => true;

        public TimeSpan TotalTimePlayed => TimeSpan.FromSeconds(Version?.PlayedSeconds ?? 0);
    }
}
