/*
 * Loads and shows full-screen ads through Sdk.Mediation, and reports their closing and revenue to
 * analytics. Initialize configures the network and starts it; the Initialized signal is queued to
 * the main thread, where OnNetworkInitialized sets isInitialized, hooks the ad events and starts
 * the first loads. From then on a closed ad requests its successor. Has answers whether an ad is
 * ready and arms a retry flag, which Retry spends when a load fails.
 */
namespace Orvane.Game.Monetization;

/// <summary>Drives the mediation network, the first choice for banners, interstitials and rewarded ads.</summary>
public sealed partial class AdNetworkAppLovin : AdNetworkBase
{
    const float FirstRewardedDelay = 5;
    const float RetryDelay = 2;

    string BannerID = "";
    string InterstitialID = "";
    string RewardedID = "";

    // A failed load is tried once more, and only if an ad of its kind was found ready since the last retry.
    bool reqInterstitialOnFail;
    bool reqRewardedOnFail;

    /// <summary>
    /// Initialize returns early when Sdk.Mediation is null, so isInitialized stays false and the
    /// Has methods never get here. The Request and Show methods make no such test; call them only
    /// once the network exists.
    /// </summary>
    static IMediationNetwork Network => Sdk.Mediation!;

    public override void Initialize()
    {
        if (Sdk.Mediation is null)
            return;
        MonetizationLogger.Log("Initializing Applovin...");
        if (Ads.TestAds && AdsManager.GetAdvertisingID() is { } id)
            Network.TestDevices = [id];
        // Hooked before Network.Initialize, so that a signal raised during that call is not lost.
        Network.Initialized += OnNetworkInitialized;
        AssignIDs(out string[] units);
        Network.IsVerbose = AdConstants.UseLogs;
        Network.IsAgeRestricted = Ads.IsForFamily;
        Network.Key = Ads.MaxSDKKey;
        Network.Initialize(units);
    }

    public void AssignIDs(out string[] units)
    {
        (InterstitialID, RewardedID, BannerID) = (Ads.MaxInterstitial, Ads.MaxRewarded, Ads.MaxBanner);
        units = [InterstitialID, RewardedID, BannerID];
    }

    public override bool HasInterstitial(bool doRequest) =>
        isInitialized && Has(Network.Interstitials, InterstitialID, ref reqInterstitialOnFail, doRequest);

    public override bool HasRewarded(bool doRequest) =>
        isInitialized && Has(Network.RewardedAds, RewardedID, ref reqRewardedOnFail, doRequest);

    public void RequestInterstitial() => Network.Interstitials.Load(InterstitialID);

    public void RequestRewardedAd() => Network.RewardedAds.Load(RewardedID);

    public void ShowInterstitial() => Network.Interstitials.Show(InterstitialID);

    public void ShowRewardedAd() => Network.RewardedAds.Show(RewardedID);

    /// <summary>
    /// Call it once: the handlers are added to the network's events, so a second call would report
    /// each closing twice.
    /// </summary>
    public void InitializeInterstitialAds()
    {
        Network.Interstitials.Hidden += Posted(() =>
        {
            AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, Ads.InterstitialType);
            Ads.InvokeReward();
            RequestInterstitial();
        });
        Network.Interstitials.LoadFailed += () => Retry(ref reqInterstitialOnFail, RequestInterstitial);
        Network.Interstitials.Paid += Revenue(AdFormat.Interstitial);
        RequestInterstitial();
    }

    public void InitializeRewardedAds()
    {
        Network.RewardedAds.Hidden += Posted(() =>
        {
            AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, AdFormat.Rewarded);
            RequestRewardedAd();
        });
        Network.RewardedAds.LoadFailed += () => Retry(ref reqRewardedOnFail, RequestRewardedAd);
        Network.RewardedAds.Paid += Revenue(AdFormat.Rewarded);
        Network.RewardedAds.Rewarded += Posted(Ads.InvokeReward);
    }

    protected override void OnDisable()
    {
        if (isInitialized)
            Network.Initialized -= OnNetworkInitialized;
    }

    static bool Has(IMediatedAds ads, string unit, ref bool retryOnFail, bool doRequest)
    {
        if (ads.IsReady(unit))
        {
            // For example, a ready ad arms the flag; if the load after it fails, Retry clears the
            // flag and loads again two seconds later. If that fails too, the flag is still false
            // and the chain ends until an ad is found ready or a caller passes doRequest.
            Volatile.Write(ref retryOnFail, true);
            return true;
        }
        if (doRequest)
            ads.Load(unit);
        return false;
    }

    static Action<AdInfo> Revenue(AdFormat format) =>
        Posted<AdInfo>(info => AnalyticsManager.ReportRevenue_Applovin(info, format));

    /// <summary>
    /// LoadFailed is handled on the thread that raises it. The exchange tests and clears the flag
    /// in one step, so two failures cannot both win the retry, and the timer is then started from
    /// the main thread's queue.
    /// </summary>
    void Retry(ref bool isArmed, Action request)
    {
        if (Interlocked.Exchange(ref isArmed, false))
            ThreadDispatcher.Enqueue(() => After(RetryDelay, request));
    }

    void OnNetworkInitialized() => ThreadDispatcher.Enqueue(() =>
    {
        isInitialized = true;
        InitializeRewardedAds();
        // InitializeRewardedAds only hooks events, so this delayed call makes the first rewarded
        // load, unless HasRewarded asks for one sooner. Interstitials load at once.
        After(FirstRewardedDelay, RequestRewardedAd);
        InitializeBannerAds();
        InitializeInterstitialAds();
    });
}
