/*
 * Answers each request through the given listener, from an action handed to the runtime's Post.
 * The interstitial starts and finishes within one such action, while the rewarded placement
 * finishes when its RewardedCard reports that it has closed.
 */
using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>Shows no advertisement: the interstitial passes unseen, and the rewarded video is a card of the game's own.</summary>
internal sealed class LocalAds(Runtime runtime) : IAdsClient
{
    private bool _isShowing;

    public bool IsStarted { get; private set; }

    public void Start(string gameId, bool testMode, IAdsListener listener) => runtime.Post(() =>
    {
        IsStarted = true;
        listener.OnStarted();
    });

    public void Load(string placementId, IAdsListener listener) => runtime.Post(() =>
    {
        if (IsKnown(placementId))
            listener.OnLoaded(placementId);
        else
            listener.OnLoadFailed(placementId, AdsError.UnknownPlacement, placementId);
    });

    public void Show(string placementId, IAdsListener listener) => runtime.Post(() =>
    {
        if (!IsKnown(placementId) || _isShowing)
        {
            // A showing under way outranks an unknown name: any placement asked for meanwhile gets
            // AlreadyShowing.
            listener.OnShowFailed(placementId, _isShowing ? AdsError.AlreadyShowing : AdsError.UnknownPlacement, placementId);
            return;
        }

        // Raised before the listener hears of the start and kept up while the card is open, so
        // that two showings cannot overlap.
        _isShowing = true;
        listener.OnShowStarted(placementId);
        if (placementId == AdsManager.Rewarded)
            new RewardedCard(Complete).Open();
        else
            Complete();

        void Complete()
        {
            _isShowing = false;
            listener.OnShowCompleted(placementId, AdsCompletion.Finished);
        }
    });

    private static bool IsKnown(string placementId) => placementId is AdsManager.Interstitial or AdsManager.Rewarded;
}
