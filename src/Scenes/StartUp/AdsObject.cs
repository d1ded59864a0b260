/*
 * Builds the "Ads" node, which holds the ads manager together with its networks, consent, offline
 * popup and remote settings, and links them through the manager's fields. AddAds only assembles
 * and configures; AddStartedAds also attaches a Starter, which initializes the networks when it
 * starts. AddLaunchServices is separate: it adds analytics and, if a launch ad is pending, the
 * label that waits for it.
 */
using PopupStatus = Orvane.Game.Monetization.InternetPanelManager.PopupStatus;

namespace Orvane.Scenes.StartUp;

/// <summary>The ads facade and its companions, on one object that outlives every scene.</summary>
static class AdsObject
{
    public static AdsManager AddAds(this Scene scene)
    {
        var settings = App.Settings;
        var node = scene.Add("Ads");
        // Each value comes from the settings, with the second argument as its default. The keys
        // are spelled out again in SettingNames, so a key renamed here has to be renamed there
        // too.
        var ads = node.Add(new AdsManager
        {
            IsForFamily = settings.Flag("ads.family", false),
            TestAds = settings.Flag("ads.test", false),
            BannerID = settings.Text("ads.direct.banner", "house-banner"),
            MrecID = settings.Text("ads.direct.rectangle", "house-rectangle"),
            InterstitialID = settings.Text("ads.direct.interstitial", "house-interstitial"),
            RewardedID = settings.Text("ads.direct.rewarded", "house-rewarded"),
            AppOpenID = settings.Text("ads.direct.appOpen", "house-app-open"),
            MaxSDKKey = settings.Text("ads.mediation.key", "house"),
            MaxBanner = settings.Text("ads.mediation.banner", "mediated-banner"),
            MaxInterstitial = settings.Text("ads.mediation.interstitial", "mediated-interstitial"),
            MaxRewarded = settings.Text("ads.mediation.rewarded", "mediated-rewarded"),
            PrivacyPolicy = Pages.Privacy,
            BannerSize = AdsManager.BannerWidth.Half,
            BannerBgColor = Palette.Ink with { A = 0 },
            MrecPos = AdPosition.Left,
        });
        ads.Admob = node.Add<AdNetworkAdmob>();
        ads.Applovin = node.Add<AdNetworkAppLovin>();
        ads.ConsentSettings = node.Add(new AdmobConsentController { TestDeviceID = settings.Text("ads.testDevice", "") });
        // Enum.Parse throws on an unknown name, so the names of PopupStatus are passed along as
        // the check for the text. That check is case-sensitive; the default is OnSceneChange.
        ads.InternetPanel = node.Add(new InternetPanelManager
        {
            Visibility = Enum.Parse<PopupStatus>(settings.Text(
                "ads.offlineCheck", nameof(PopupStatus.OnSceneChange), Enum.GetNames<PopupStatus>().Contains)),
        });
        ads.RemoteConfig = node.Add<FetchAdsRemoteSettings>();
        node.Add<ABTest_Script>();
        return ads;
    }

    /// <summary>For a launch that passes the policy splash by: the ads start at once, without the launch ad.</summary>
    public static void AddStartedAds(this Scene scene) => scene.AddAds().Node.Add<Starter>();

    /// <summary>
    /// What the game's splash holds of the monetization layer: usage analytics, and the wait for the launch ad.
    /// </summary>
    public static void AddLaunchServices(this Scene scene, Node stage)
    {
        // Added whether or not ads are on; only the standby label below depends on them.
        scene.Add("Usage analytics").With(new FirebaseInitialize()).KeepAcrossScenes();
        // The pattern also fails when Instance is null, so the label is left out if no manager
        // exists yet.
        if (AdsManager.AreAdsOn && AdsManager.Instance is { IsLaunchAdPending: true })
            stage.Title("Tap to skip the ad", 28).At(700, -490).With(new AppOpenStandby());
    }

    /// <summary>
    /// Is added only after AddAds has returned, so the networks, consent and remote settings are
    /// already linked when initialization begins. It looks for the manager on its own node and must
    /// therefore sit on the same one.
    /// </summary>
    sealed class Starter : Behaviour
    {
        protected override void OnStart() => Node.Require<AdsManager>().Initialize_AdNetworks();
    }
}
