namespace Ardentine.Core;

/// <summary>Whether signing in may trouble the player.</summary>
public enum SignInPrompt
{
    Never,
    Always,
    Once,
}

public enum SignInStatus
{
    Success,
    SignedOut,
    Failed,
}

public enum SlotStatus
{
    Success = 1,
    Timeout = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInput = -4,
}

public enum AchievementsScreenStatus
{
    Valid = 1,
    Busy = -1,
}

/// <summary>A handle on a saved game in the cloud.</summary>
public interface ISavedGame
{
    bool IsOpen { get; }

    TimeSpan TotalTimePlayed { get; }
}

/// <summary>A service for signing in, saved games and achievements. It answers later, on the main loop.</summary>
public interface IGameServicesClient
{
    bool IsSignedIn { get; }

    string UserDisplayName { get; }

    /// <summary>Starts the client, with saved games. Nobody is signed in yet.</summary>
    void Start(string appId);

    void SignIn(SignInPrompt prompt, Action<SignInStatus> answer);

    void SignOut();

    /// <summary>Opens a slot. Of several versions it takes the one with the longest played time.</summary>
    void Open(string slot, Action<SlotStatus, ISavedGame?> answer);

    void Read(ISavedGame game, Action<SlotStatus, byte[]?> answer);

    void Commit(ISavedGame game, byte[] bytes, TimeSpan playedTime, string description, Action<SlotStatus, ISavedGame?> answer);

    /// <summary>Reports progress in percent; 100 unlocks.</summary>
    void ReportProgress(string id, float progress, Action<bool> answer);

    /// <summary>Opens the achievements screen, and answers when it has closed.</summary>
    void ShowAchievements(Action<AchievementsScreenStatus> answer);
}
