/*
 * One routine waits for a connection, gathers consent, passes the outcome on and then starts the
 * services with a pause of a second between them. The order matters, because the networks are to
 * start with the consent flags already stored and applied. Consent travels through those stored
 * flags and not through the callback, which only logs. ApplyConsentSettings also runs on its own
 * after the player has changed the privacy options.
 */
namespace Orvane.Game.Monetization;

// Brings the services up in order, once the policy has been accepted.
public partial class AdsManager
{
    const int LittleMemoryMegabytes = 2048;

    /// <summary>Whether the start-up routine has been started.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Tells the attribution, analytics and mediation services what the player has agreed to.</summary>
    public static void ApplyConsentSettings()
    {
        const string Partner = "google_dma";
        string personalized = AdmobConsentController.isPersonalized ? "1" : "0";
        // One stored flag answers for both ad purposes. A player outside the area who has not
        // refused sends "0", "1", "1".
        Sdk.Attribution?.TrackSharing(enabled: null,
        [
            new(Partner, "eea", AdmobConsentController.isEurArea ? "1" : "0"),
            new(Partner, "ad_personalization", personalized),
            new(Partner, "ad_user_data", personalized),
        ]);
        FirebaseManager.UpdateConsentStatus();
        Sdk.Mediation?.HasUserConsent = AdmobConsentController.isPersonalized;
        MonetizationLogger.Log("Applying Consent Settings.");
    }

    /// <summary>Starts the start-up routine, once for a launch.</summary>
    public void Initialize_AdNetworks()
    {
        if (Initialized)
        {
            MonetizationLogger.LogError($"Ads v{AdConstants.Version} already Initialized");
            return;
        }
        // Set before the routine runs, so that a second call during the long start-up is turned
        // away too.
        Initialized = true;
        InternetPanel.Initialize();
        Run(Initialize_Routine());
        MonetizationLogger.Log($"Initializing Ads v{AdConstants.Version}");
    }

    IEnumerator<Wait> Initialize_Routine()
    {
        var second = Wait.RealSeconds(1);
        yield return Wait.For(WaitForInternet(second));
        RemoteConfig.Initialize();
        yield return Wait.For(Gather_Consent());
        // Must stay ahead of Applovin.Initialize, so that the mediation service has its consent
        // value before it is started.
        ApplyConsentSettings();
        yield return second;
        if (MaxShouldInitialize())
            Applovin.Initialize();
        yield return second;
        FirebaseManager.Initialize();
        yield return second;
        Admob.Initialize();
        yield return second;
        ReportAnalytics();
    }

    /// <summary>
    /// There is no time limit: while offline, or with no device service, start-up stays here and no
    /// later step runs.
    /// </summary>
    static IEnumerator<Wait> WaitForInternet(Wait poll)
    {
        while (!Sdk.IsOnline)
            yield return poll;
    }

    IEnumerator<Wait> Gather_Consent()
    {
        ConsentSettings.GatherConsent(TestAds, IsForFamily, error => ThreadDispatcher.Enqueue(() =>
        {
            if (error is not null)
                MonetizationLogger.LogError(error);
            else
                MonetizationLogger.Log($"Consent is gathered with status : {AdmobConsentController.Status}");
        }));
        // Only a player with no finished gathering on record is waited for; later launches go on
        // with the stored flags while the update runs. With no consent service nothing calls back,
        // so the first wait ends by timeout after about 5 seconds and stores personalisation as
        // refused.
        if (!ConsentSettings.CanInitializeAds)
            yield return Wait.For(ConsentSettings.WaitForConsentForm());
    }

    bool MaxShouldInitialize()
    {
        // A device of 2048 MB is left to the direct network unless the remote settings allow it,
        // while 2049 MB passes. An unknown size compares as false and passes as well.
        if (Sdk.Device?.MemoryMegabytes <= LittleMemoryMegabytes && !RemoteSettings.ShowMediationOn2GB)
            return false;
        // The hooks are in place before Applovin.Initialize runs, so that even the first banner
        // result finds them.
        OnMaxBannerLoaded = () => HandBannerOver(Admob.HideBanner, Applovin.ShowBanner, Applovin.HideBanner);
        OnMaxBannerFailed = () => HandBannerOver(Applovin.HideBanner, Admob.ShowBanner, Admob.HideBanner);
        return true;
    }

    static void ReportAnalytics()
    {
        bool personalized = AdmobConsentController.isPersonalized;
        MonetizationLogger.Log($"isPersonalized = {personalized}, isEurArea = {AdmobConsentController.isEurArea}");
        AnalyticsManager.ReportCustomEvent(
            AnalyticsType.Extras, "Monetization", "PersonalizedAds", $"{personalized}", $"{AdmobConsentController.Status}");
        // The version event goes out once for each App.Version, though the value it reports is
        // AdConstants.Version.
        if (Store.GetText(AdKeys.AppVersion) == App.Version)
            return;
        Store.SetText(AdKeys.AppVersion, App.Version);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Monetization", "Version", AdConstants.Version);
    }
}
