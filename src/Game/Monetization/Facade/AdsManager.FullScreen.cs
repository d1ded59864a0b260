namespace Orvane.Game.Monetization;

// Interstitials, rewarded and app-open ads, and the two clocks that pace them on game time.
public partial class AdsManager
{
    public int NextAppOpenDelay = 1;

    Action? OnRewardComplete;
    double InterstitialTimer;
    double AppOpenTimer;

    /// <summary>True when an interstitial is ready and the pacing allows it. Asking starts no load.</summary>
    public virtual bool HasInterstitial =>
        (Applovin.HasInterstitial(false) || Admob.HasInterstitial(false)) && Time.Now > InterstitialTimer;

    public bool HasRewarded => Applovin.HasRewarded(false) || Admob.HasRewarded(false);
    public bool HasAnyRewarded => Applovin.HasRewarded(false) || Applovin.HasInterstitial(false) || Admob.HasRewarded(false);

    /// <summary>What an interstitial counts as: with a reward pending, it stands in for a rewarded ad.</summary>
    public AdFormat InterstitialType => OnRewardComplete is null ? AdFormat.Interstitial : AdFormat.RewardedInt;

    static bool isFirstLaunch
    {
        get
        {
            if (!Store.Has(AdKeys.FirstLaunch))
                Store.SetInt(AdKeys.FirstLaunch, 1);
            return false;
        }
    }

    /// <summary>Shows an interstitial if one is ready and the pacing allows it. A pending reward is dropped.</summary>
    public virtual void ShowInterstitial(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = null;
        ShowPacedInterstitial();
    }

    /// <summary>Shows an interstitial whatever the pacing, and rewards when it closes.</summary>
    public void ShowInterstitial(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        ResetInterstitialTime();
        ShowPacedInterstitial();
    }

    /// <summary>Shows a rewarded ad, or an interstitial in its place. The reward runs at most once.</summary>
    public virtual void ShowRewarded(Action UserReward, string placementName)
    {
        if (!Sdk.IsOnline)
        {
            MobileToast.Show("Sorry, No Internet Connection!", isLong: true);
            return;
        }
        OnRewardComplete = UserReward;
        AnalyticsManager.PlacementName = placementName;
        if (Applovin.HasRewarded(true))
            Present(Applovin.ShowRewardedAd);
        else if (Applovin.HasInterstitial(true))
            Present(Applovin.ShowInterstitial);
        else if (Admob.HasRewarded(true))
            Present(Admob.ShowRewardedAd);
    }

    public void InvokeReward()
    {
        var reward = OnRewardComplete;
        OnRewardComplete = null;
        reward?.Invoke();
    }

    public void ResetInterstitialTime() => InterstitialTimer = 0;

    public void ExtendInterstitialTime() => InterstitialTimer = Time.Now + RemoteSettings.NextInterstitialDelay;

    public void ExtendAppOpenTime() => AppOpenTimer = Time.Now + NextAppOpenDelay;

    /// <summary>Whether the app-open ad of this launch may still come, or is on screen.</summary>
    public bool IsLaunchAdPending => Initialized && Sdk.Direct is not null && Admob.IsLaunchAdPending;

    /// <summary>Arms or cancels the app-open ad of the launch.</summary>
    public void SetAppOpenAutoShow(bool value)
    {
        _ = isFirstLaunch;
        Admob.ShowAppOpenOnLoad = value;
    }

    /// <summary>Hears of the window being restored or minimised, on any thread.</summary>
    public void OnAppStateChanged(bool foreground)
    {
        if (foreground)
            ThreadDispatcher.Enqueue(ShowAppOpen);
    }

    void ShowAppOpen()
    {
        if (IsForFamily || Time.Now <= AppOpenTimer)
            return;
        ExtendAppOpenTime();
        Admob.ShowAppOpen();
    }

    void ShowPacedInterstitial()
    {
        if (Time.Now <= InterstitialTimer)
            return;
        if (Applovin.HasInterstitial(true))
            Present(Applovin.ShowInterstitial);
        else if (Admob.HasInterstitial(true))
            Present(Admob.ShowInterstitial);
    }

    void Present(Action show)
    {
        ExtendAppOpenTime();
        ExtendInterstitialTime();
        show();
    }
}
