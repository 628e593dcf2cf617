/*
 * Passes requests to start, load and show advertisements to the client service and hands its
 * answers back to the callers. Init, Load and Show each store the caller's action in a field of
 * their own and give this object to the client as the listener. A success answer runs the stored
 * action through Complete, while a failure goes to the log and not to the caller. Load and Show
 * are refused until the client reports that it has started, so Init and its answer come first.
 */
namespace Ardentine.Core;

/// <summary>The game's side of the advertising service. It keeps one pending action for each kind of request.</summary>
public sealed class AdsManager : IAdsListener
{
    public const string Interstitial = "video";
    public const string Rewarded = "rewardedVideo";

    /// <summary>
    /// Looked up when the instance is made, so the service must be available before Instance is
    /// first used.
    /// </summary>
    private readonly IAdsClient _client = Runtime.Current.Service<IAdsClient>();
    private Action? _onInitComplete;
    private Action? _onAdsloaded;
    private Action? _onAdsCompleted;

    public static AdsManager Instance => Runtime.Shared<AdsManager>();

    /// <summary>Whether progress is logged too; failures always are.</summary>
    public bool IsLogsEnabled { get; set; }

    public bool IsInited => _client.IsStarted;

    public void Init(string gameId, bool testMode, Action? onComplete)
    {
        if (IsInited)
        {
            Log.Error("Advertisement is already inited!");
            return;
        }

        // Stored before the call, so the action is in place whenever the answer comes.
        _onInitComplete = onComplete;
        _client.Start(gameId, testMode, this);
    }

    public void Load(string placementId, Action? onLoaded)
    {
        if (!RequireInited())
            return;

        _onAdsloaded = onLoaded;
        _client.Load(placementId, this);
    }

    public void Show(string placementId, Action? onCompleted)
    {
        if (!RequireInited())
            return;

        _onAdsCompleted = onCompleted;
        _client.Show(placementId, this);
    }

    void IAdsListener.OnStarted() => Complete(ref _onInitComplete, "Advertisement successfully inited");

    void IAdsListener.OnStartFailed(AdsError error, string message) => Fail("inite", error, message);

    void IAdsListener.OnLoaded(string placementId) => Complete(ref _onAdsloaded, "Advertisement successfully loaded");

    void IAdsListener.OnLoadFailed(string placementId, AdsError error, string message) => Fail("load", error, message);

    void IAdsListener.OnShowFailed(string placementId, AdsError error, string message) => Fail("show", error, message);

    void IAdsListener.OnShowStarted(string placementId) => Note("Advertisement show started");

    void IAdsListener.OnShowClicked(string placementId) => Note("Advertisement show clicked");

    // A skipped video pays its reward too.
    void IAdsListener.OnShowCompleted(string placementId, AdsCompletion completion) =>
        Complete(ref _onAdsCompleted, "Advertisement show completed");

    private static void Fail(string request, AdsError error, string message) =>
        Log.Error($"Advertisement {request} is failed: {error}\n{message}");

    /// <summary>
    /// Asks the client afresh. A refused request neither stores nor runs its action.
    /// </summary>
    private bool RequireInited()
    {
        if (!IsInited)
            Log.Error("Advertisement is not inited!");
        return IsInited;
    }

    /// <summary>
    /// Taking the field by reference lets the three kinds of request share this method. Clearing it
    /// keeps a repeated answer from running the same action again.
    /// </summary>
    private void Complete(ref Action? pending, string note)
    {
        pending?.Invoke();
        pending = null;
        Note(note);
    }

    private void Note(string text)
    {
        if (IsLogsEnabled)
            Log.Info(text);
    }
}
