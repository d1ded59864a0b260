namespace Orvane.Game.Monetization;

// The mediated banner, which refreshes itself and tells the facade of each result.
public sealed partial class AdNetworkAppLovin
{
    IMediatedBanner? banner;

    public bool bannerCreated => banner is not null;
    public bool bannerLoaded { get; private set; }

    /// <summary>True once the banner has loaded. One that does not exist yet is created.</summary>
    public bool HasBanner()
    {
        if (isInitialized)
            InitializeBannerAds();
        return bannerLoaded;
    }

    public void InitializeBannerAds()
    {
        if (bannerCreated)
            return;
        var created = banner = Network.CreateBanner(BannerID, Ads.MaxBannerPos);
        created.StartAutoRefresh();
        created.SetExtra("adaptive_banner", "true");
        created.Background = Ads.BannerBgColor;
        created.LoadFailed += Posted<string>(error =>
            Report(created, loaded: false, "Banner Ad Failed to load " + error, Ads.OnMaxBannerFailed));
        created.Loaded += Posted(() => Report(created, loaded: true, "Banner Ad loaded ", Ads.OnMaxBannerLoaded));
        created.Paid += Revenue(AdFormat.Banner);
        created.Width = Ads.BannerPoints;
    }

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    public void DestroyBanner()
    {
        bannerLoaded = false;
        banner?.Destroy();
        banner = null;
    }

    void Report(IMediatedBanner source, bool loaded, string line, Action? handOver)
    {
        // The news of a banner may still be queued when that banner is destroyed.
        if (source != banner)
            return;
        bannerLoaded = loaded;
        Log.Info(line);
        handOver?.Invoke();
    }
}
