namespace Ardentine.Core;

public static partial class App
{
    /// <summary>Whether a rewarded video can be asked for: true from the moment the advertising service has started.</summary>
    public static bool IsRewardedReady() => AdsManager.Instance.IsInited;

    public static void ShowInterstitial() => ShowAndReload(AdsManager.Interstitial, null);

    public static void ShowRewarded(Action? finishedAction) => ShowAndReload(AdsManager.Rewarded, finishedAction);

    private static void ShowAndReload(string placementId, Action? onCompleted)
    {
        AdsManager.Instance.Show(placementId, onCompleted);
        AdsManager.Instance.Load(placementId, null);
    }

    private static void StartAds() => AdsManager.Instance.Init(BuildSettings.AdsGameId, testMode: false, () =>
    {
        AdsManager.Instance.Load(AdsManager.Interstitial, null);
        AdsManager.Instance.Load(AdsManager.Rewarded, null);
    });
}
