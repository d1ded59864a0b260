namespace Orvane.Game.Monetization;

// The ad of the launch and of the return to the foreground.
public sealed partial class AdNetworkAdmob
{
    /// <summary>Shows the next app-open ad that finishes loading.</summary>
    public bool ShowAppOpenOnLoad;

    IFullScreenAd? appOpenAd;
    volatile bool m_IsShowingAppOpenAd;
    bool LoadingAppOpen;

    // The launch ad has been put on screen and has not closed yet.
    bool isLaunchAdShown;

    /// <summary>
    /// Whether the launch ad may still come, or is on screen: armed and online, and either not started yet or loading.
    /// </summary>
    public bool IsLaunchAdPending =>
        isLaunchAdShown || ShowAppOpenOnLoad && !Ads.IsForFamily && Sdk.IsOnline && (!isInitialized || LoadingAppOpen);

    /// <summary>Raised on the main thread when an app-open ad has closed and the banners are back.</summary>
    public event Action? OnAppOpenHide;

    /// <summary>Shows the loaded app-open ad; without one, sees that one is on its way.</summary>
    public void ShowAppOpen()
    {
        if (!isInitialized || m_IsShowingAppOpenAd)
            return;
        if (appOpenAd is not null)
        {
            Ads.HideAllBanners();
            appOpenAd.Show();
        }
        else if (!LoadingAppOpen)
        {
            RequestAppOpen();
        }
    }

    internal void AppOpenClosed()
    {
        DestroyAppOpen();
        RequestAppOpen();
        Ads.ResumeAllBanners();
        OnAppOpenHide?.Invoke();
    }

    void RequestAppOpen()
    {
        LoadingAppOpen = appopenAdUnit != "";
        Request(AdKind.AppOpen, appopenAdUnit, appOpenAd, AppOpenLoaded);
    }

    void AppOpenLoaded(IFullScreenAd? ad)
    {
        LoadingAppOpen = false;
        if (ad is null)
        {
            DestroyAppOpen();
            return;
        }
        appOpenAd = ad;
        ad.Opened += () => m_IsShowingAppOpenAd = true;
        ad.Closed += Posted(AppOpenClosed);
        ad.ShowFailed += Posted<string>(message =>
        {
            DestroyAppOpen();
            Log.Info("AppOpen Ads Failed to load " + message);
        });
        ad.Paid += Revenue(AdFormat.AppOpen, appopenAdUnit);
        if (!ShowAppOpenOnLoad)
            return;
        ShowAppOpenOnLoad = false;
        isLaunchAdShown = true;
        ShowAppOpen();
    }

    void DestroyAppOpen()
    {
        m_IsShowingAppOpenAd = isLaunchAdShown = false;
        appOpenAd?.Destroy();
        appOpenAd = null;
    }
}
