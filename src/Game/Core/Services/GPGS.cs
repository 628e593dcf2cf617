/*
 * Guards calls to the game services client and forwards them. Init comes first, then Login, then
 * LoadGameData, which puts the slot's handle in GameData. Saving and reading need that handle and
 * go through WhenOpen, which opens the slot again if the handle has closed. The answers to opening
 * and committing pass through KeepHandle, so a success replaces the handle. What must outlast a
 * call sits in one shared WrapperState.
 */
using System.Collections.Concurrent;

namespace Ardentine.Core;

/// <summary>
/// The game's side of the game services: signing in, the one cloud slot and achievements. A request that the state does
/// not allow is refused with a warning, and its completion is never called.
/// </summary>
public static class GPGS
{
    public const string SlotName = "GPGSgame";

    public static bool IsLogEnabled { get => State.IsLogEnabled; set => State.IsLogEnabled = value; }

    public static bool IsInited => State.IsInited;

    /// <summary>The slot's handle from the last successful open or commit. Signing out keeps it.</summary>
    public static ISavedGame? GameData => State.GameData;

    public static bool IsLogined => Client.IsSignedIn;

    public static string UserDisplayName => Client.UserDisplayName;

    private static WrapperState State => Runtime.Shared<WrapperState>();

    private static IGameServicesClient Client => Runtime.Current.Service<IGameServicesClient>();

    public static void Init(bool isLogEnabled)
    {
        // A second call changes nothing, not even the logging switch.
        if (IsInited)
            return;

        State.IsInited = true;
        IsLogEnabled = isLogEnabled;
        Client.Start(BuildSettings.GameServicesAppId);
    }

    public static void Login(SignInPrompt prompt, Action<bool>? completion = null)
    {
        if (!Require(IsInited, "Can't login. Is not inited!") || !Require(!IsLogined, "Is already logined!"))
            return;

        Client.SignIn(prompt, status =>
        {
            Log($"Login is {status}");
            // A status other than Success reaches the caller as plain false; the exact one shows
            // in the log.
            completion?.Invoke(status == SignInStatus.Success);
        });
    }

    public static void Logout()
    {
        if (Require(IsLogined, "Can't logout. Is not logined!"))
            Client.SignOut();
    }

    /// <summary>Opens the slot for the first time.</summary>
    public static void LoadGameData(Action<SlotStatus>? completion = null)
    {
        if (Require(IsLogined, "Can't load a game. Is not logined!")
            && Require(GameData is null, "Can't load a game. Game is already loaded"))
        {
            OpenGameData(completion);
        }
    }

    public static void SaveGameData(byte[] bytes, TimeSpan playedTime, Action<SlotStatus>? completion = null)
    {
        if (Require(IsLogined, "Can't save a game. Is not logined!")
            && Require(GameData is not null, "Can't save a game. Game is not loaded!"))
        {
            WhenOpen(game => CommitUpdate(game, bytes, playedTime, completion));
        }
    }

    public static void ReadGameDataBytes(Action<SlotStatus, byte[]?>? completion)
    {
        if (Require(IsLogined, "Can't read game bytes. Is not logined!")
            && Require(GameData is not null, "Can't read game bytes. Game is not loaded"))
        {
            WhenOpen(game => ReadBinaryData(game, completion));
        }
    }

    /// <summary>Reports progress in percent; 100 unlocks.</summary>
    public static void ReportAchievement(string id, float progress)
    {
        if (Require(IsLogined, "Can't report an achievement. Is not logined!"))
            Client.ReportProgress(id, progress, State.ReportAnswers.GetOrAdd(id, AnswerToReport));
    }

    public static void ShowAchievements(Action<AchievementsScreenStatus>? completion = null)
    {
        if (!Require(IsLogined, "Can't show an achievements. Is not logined!"))
            return;

        Client.ShowAchievements(status =>
        {
            Log($"Showing achievement. {status}");
            completion?.Invoke(status);
        });
    }

    /// <summary>Goes on with an open handle, opening the slot again if need be. A failure to do so ends the request.</summary>
    private static void WhenOpen(Action<ISavedGame> request)
    {
        if (GameData is { IsOpen: true } game)
        {
            request(game);
            return;
        }

        OpenGameData(status =>
        {
            // KeepHandle has stored the new handle before this runs, so GameData is read again
            // here. After a failure the old, closed handle is still there, which is why a handle
            // alone is not enough and the status is tested too.
            if (status == SlotStatus.Success && GameData is { } reopened)
                request(reopened);
        });
    }

    private static void OpenGameData(Action<SlotStatus>? completion)
    {
        if (Require(IsLogined, "Can't open a game. Is not logined!"))
            Client.Open(SlotName, KeepHandle("Game was opened", "Can't open a game.", completion));
    }

    private static void CommitUpdate(ISavedGame game, byte[] bytes, TimeSpan playedTime, Action<SlotStatus>? completion)
    {
        var description = $"Saved game at {Runtime.Current.Device.Now}";
        // A commit answers with a handle as well. Keeping it makes the next save or read start
        // from the latest one.
        Client.Commit(game, bytes, playedTime, description, KeepHandle("Game was saved", "Can't save a game.", completion));
    }

    private static void ReadBinaryData(ISavedGame game, Action<SlotStatus, byte[]?>? completion) =>
        Client.Read(game, (status, bytes) =>
        {
            // Require serves here to log a failure as a warning. The completion runs either way,
            // so the caller must look at the status before using the bytes, which may be null.
            if (Require(status == SlotStatus.Success, $"Can't read game bytes. {status}"))
                Log("Game bytes was readed");
            completion?.Invoke(status, bytes);
        });

    /// <summary>
    /// Builds the answer that opening and committing share. The handle is stored before the
    /// completion runs, so a completion that saves or reads at once finds it. On failure the
    /// previous handle stays, and the completion still gets the status.
    /// </summary>
    private static Action<SlotStatus, ISavedGame?> KeepHandle(string success, string failure, Action<SlotStatus>? completion) =>
        (status, game) =>
        {
            if (Require(status == SlotStatus.Success, $"{failure} {status}"))
            {
                State.GameData = game;
                Log(success);
            }

            completion?.Invoke(status);
        };

    /// <summary>
    /// Both texts are built ahead and captured, so the same delegate can answer repeated reports of
    /// one achievement without building them again.
    /// </summary>
    private static Action<bool> AnswerToReport(string id)
    {
        var (done, failed) = ($"Achievement {id} reported successfuly", $"Achievement {id} reported unsuccessfuly");
        return isDone => Log(isDone ? done : failed);
    }

    /// <summary>
    /// Hands the condition back, so that a check and its warning fit inside an if. Joined with
    /// &amp;&amp; or ||, the first refusal skips the later checks and their warnings.
    /// </summary>
    private static bool Require(bool condition, string warning)
    {
        if (!condition)
            Log(warning, isWarning: true);
        return condition;
    }

    private static void Log(string text, bool isWarning = false)
    {
        if (!IsLogEnabled)
            return;

        // The prefixed line is cached under its text: "Game was saved" becomes "GPGS - Game was
        // saved" once, and later calls get the same string. The lambda takes the text as its
        // argument and captures nothing, so a repeated lookup allocates no closure.
        var line = State.Lines.GetOrAdd(text, static text => $"GPGS - {text}");
        if (isWarning)
            Engine.Log.Warning(line);
        else
            Engine.Log.Info(line);
    }

    private sealed class WrapperState
    {
        public bool IsLogEnabled { get; set; }

        public bool IsInited { get; set; }

        /// <summary>
        /// Null until an open succeeds, which is how requests tell a loaded slot from one not yet
        /// loaded.
        /// </summary>
        public ISavedGame? GameData { get; set; }

        // An achievement once reached is reported again with every landed hit, so what a report needs is made only once.
        public ConcurrentDictionary<string, Action<bool>> ReportAnswers { get; } = [];

        public ConcurrentDictionary<string, string> Lines { get; } = [];
    }
}
