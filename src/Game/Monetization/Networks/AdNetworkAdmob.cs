/*
 * Starts the direct network and keeps an interstitial and a rewarded ad loaded ahead of need. No
 * ad is requested until HandleInitCompleteAction has set isInitialized and filled in the unit ids,
 * and an empty id switches its format off. Full-screen loads go through Request, and closing an ad
 * requests its successor. AdsManager asks whether an ad is ready before showing it, and holds the
 * pending reward itself.
 */
namespace Orvane.Game.Monetization;

/// <summary>Drives the direct network: the second choice for most ads, the only one for rectangle and app-open.</summary>
public sealed partial class AdNetworkAdmob : AdNetworkBase
{
    string bannerAdUnit = "";
    string mrecAdUnit = "";
    string interAdUnitId = "";
    string rewardAdUnitId = "";
    string appopenAdUnit = "";
    IFullScreenAd? interstitialAd;
    IFullScreenAd? rewardedAd;

    /// <summary>
    /// The null check in Initialize covers later uses: without a provider isInitialized stays
    /// false, and the request paths depend on it.
    /// </summary>
    static IDirectNetwork Network => Sdk.Direct!;

    public override void Initialize()
    {
        if (Sdk.Direct is null)
            return;
        MonetizationLogger.Log("Initializing Admob...");
        Network.PausesGame = true;
        Network.IsUnderAge = Ads.IsForFamily;
        // Events may now arrive on other threads, so handlers that touch game state are wrapped in
        // Posted. OnAppStateChanged needs no wrapping, as it queues its own work.
        Network.RaisesEventsOnMainThread = false;
        Network.Initialize(Posted(HandleInitCompleteAction));
        Network.AppStateChanged += Ads.OnAppStateChanged;
    }

    /// <summary>
    /// With doRequest false this is a plain query. With true, a miss also starts a load, but the
    /// answer is still false, as the new ad can serve only a later call.
    /// </summary>
    public override bool HasInterstitial(bool doRequest)
    {
        if (interstitialAd is { CanShow: true })
            return true;
        if (isInitialized && doRequest)
            RequestInterstitial();
        return false;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (rewardedAd is { CanShow: true })
            return true;
        if (isInitialized && doRequest)
            RequestRewarded();
        return false;
    }

    public void ShowInterstitial() => interstitialAd?.Show();

    /// <summary>
    /// The reward comes from the callback given to Show; Closed only requests the next rewarded ad.
    /// </summary>
    public void ShowRewardedAd() => rewardedAd?.Show(Posted(Ads.InvokeReward));

    /// <summary>Made for each load, so that a change of consent counts from the next one.</summary>
    static AdRequest NewRequest() =>
        new(new Dictionary<string, string> { ["npa"] = AdmobConsentController.isPersonalized ? "0" : "1" });

    static Action<AdValue> Revenue(AdFormat format, string unit) =>
        Posted<AdValue>(value => AnalyticsManager.ReportRevenue_Admob(value, format, unit));

    static void Request(AdKind kind, string unit, IFullScreenAd? old, Action<IFullScreenAd?> loaded)
    {
        if (unit == "")
            return;
        old?.Destroy();
        Network.Load(kind, unit, NewRequest(), Posted(loaded));
    }

    void HandleInitCompleteAction()
    {
        isInitialized = true;
        // Must precede the requests, because the ids start empty and Request does nothing for an
        // empty one.
        AssignIDs();
        RequestRewarded();
        RequestInterstitial();
        if (BannerStatus)
            RequestBanner();
        if (!Ads.IsForFamily)
            RequestAppOpen();
    }

    void AssignIDs()
    {
        bannerAdUnit = Unit(AdFormat.Banner, Ads.BannerID);
        mrecAdUnit = Unit(AdFormat.MREC, Ads.MrecID);
        interAdUnitId = Unit(AdFormat.Interstitial, Ads.InterstitialID);
        rewardAdUnitId = Unit(AdFormat.Rewarded, Ads.RewardedID);
        appopenAdUnit = Unit(AdFormat.AppOpen, Ads.AppOpenID);

        static string Unit(AdFormat format, string own) => Ads.TestAds ? AdConstants.GetAdmobTestID(format) : own;
    }

    void RequestInterstitial() => Request(AdKind.Interstitial, interAdUnitId, interstitialAd, ad =>
    {
        // A load that brings no ad is not repeated here; the next HasInterstitial(true) asks
        // again.
        if (ad is null)
            return;
        interstitialAd = ad;
        ad.Paid += Revenue(AdFormat.Interstitial, interAdUnitId);
        // The type is read while the ad is on screen, before closing clears the reward, so an
        // interstitial with a reward pending is reported as RewardedInt.
        ad.Impression += Posted(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, Ads.InterstitialType));
        ad.Closed += Posted(() =>
        {
            // Pays out when this ad stood in for a rewarded one; after a plain interstitial no
            // reward is pending and nothing happens.
            Ads.InvokeReward();
            RequestInterstitial();
        });
    });

    void RequestRewarded() => Request(AdKind.Rewarded, rewardAdUnitId, rewardedAd, ad =>
    {
        if (ad is null)
            return;
        rewardedAd = ad;
        ad.Paid += Revenue(AdFormat.Rewarded, rewardAdUnitId);
        ad.Impression += Posted(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
        ad.Closed += Posted(RequestRewarded);
    });
}
