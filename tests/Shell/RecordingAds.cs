/*
 * Stands in for the ads manager in tests: calls to show or hide ads only change what is recorded
 * here, and the test plays the ad's part. Install needs an active scene, and its node outlives
 * scene changes, so one recording spans them.
 */
namespace Orvane.Tests.Shell;

/// <summary>An ads facade that always has an ad ready, and notes what the scenes ask of it.</summary>
sealed class RecordingAds : AdsManager
{
    readonly AppOpen appOpen = new();

    public List<string> Interstitials { get; } = [];
    public Action? Reward { get; private set; }
    public bool ShowsRectangle { get; private set; }
    public override bool HasInterstitial => true;
    public override AdNetworkAdmob Admob => appOpen;

    public static RecordingAds Install()
    {
        var node = Scene.Active.Add("Ads");
        node.KeepAcrossScenes();
        var ads = node.Add<RecordingAds>();
        // Puts the recorder where users of the sole AdsManager look it up.
        Sole<AdsManager>.Instance = ads;
        return ads;
    }

    public void CloseAppOpenAd() => appOpen.Close();

    public override void ShowInterstitial(string placementName) => Interstitials.Add(placementName);
    /// <summary>
    /// The reward is kept, not paid; a test invokes it when the ad should end. A later request
    /// replaces it.
    /// </summary>
    public override void ShowRewarded(Action UserReward, string placementName) => Reward = UserReward;
    public override void ShowMREC() => ShowsRectangle = true;
    public override void HideMREC() => ShowsRectangle = false;
    public override void HideAllBanners() => HideMREC();
    public override void ShowBanner() { }
    public override void HideBanner() { }

    sealed class AppOpen : AdNetworkAdmob
    {
        public override event Action? OnAppOpenHide;

        public void Close() => OnAppOpenHide?.Invoke();
    }
}
