/*
 * Sets the contract between the game and an advertising service: each request takes a listener,
 * and its outcome comes back through that listener's methods, a failure with an AdsError and a
 * completed show with an AdsCompletion.
 */
namespace Ardentine.Core;

public enum AdsError
{
    Internal,
    UnknownPlacement,
    AlreadyShowing,
}

public enum AdsCompletion
{
    Finished,
    Skipped,
    Unknown,
}

/// <summary>An advertising service. It answers later, on the main loop.</summary>
public interface IAdsClient
{
    bool IsStarted { get; }

    void Start(string gameId, bool testMode, IAdsListener listener);

    void Load(string placementId, IAdsListener listener);

    void Show(string placementId, IAdsListener listener);
}

/// <summary>Takes the answers of an <see cref="IAdsClient"/>.</summary>
public interface IAdsListener
{
    void OnStarted();

    void OnStartFailed(AdsError error, string message);

    void OnLoaded(string placementId);

    void OnLoadFailed(string placementId, AdsError error, string message);

    void OnShowFailed(string placementId, AdsError error, string message);

    /// <summary>
    /// Progress, not an outcome: AdsManager may log it, but leaves the pending action in place.
    /// </summary>
    void OnShowStarted(string placementId);

    void OnShowClicked(string placementId);

    void OnShowCompleted(string placementId, AdsCompletion completion);
}
