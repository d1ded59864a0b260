namespace Orvane.Game.Monetization;

/// <summary>The one way in which the game shows ads. A missing or unready ad never holds the game up.</summary>
public partial class AdsManager : Behaviour
{
    public bool IsForFamily;
    public bool TestAds;
    public AdNetworkAdmob Admob = null!;
    public AdNetworkAppLovin Applovin = null!;
    public AdmobConsentController ConsentSettings = null!;
    public InternetPanelManager InternetPanel = null!;
    public FetchAdsRemoteSettings RemoteConfig = null!;
    public string BannerID = "";
    public string MrecID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string AppOpenID = "";
    public string MaxSDKKey = "";
    public string MaxBanner = "";
    public string MaxInterstitial = "";
    public string MaxRewarded = "";
    public string PrivacyPolicy = "";

    float RamSize = -1;

    public static AdsManager? Instance => Sole<AdsManager>.Instance;

    /// <summary>False when no ad will ever come, so that none may be offered or announced.</summary>
    public static bool AreAdsOn => Instance is { HasNetworks: true };

    public static bool blockAppOpen
    {
        get => Engine.State<Statics>().blockAppOpen;
        set => Engine.State<Statics>().blockAppOpen = value;
    }

    /// <summary>The record in force: the stored one, or the defaults, until remote values arrive.</summary>
    public static AdsRemoteSettings RemoteSettings
    {
        get => Engine.State<Statics>().m_Remote ??= LoadRemoteSettings();
        set
        {
            Engine.State<Statics>().m_Remote = value;
            Store.SetText(AdKeys.RemoteValues, value.ToJson());
            Log.Info("Cloud RemoteValues : " + value.ToJson());
        }
    }

    protected virtual bool HasNetworks => Sdk.Direct is not null || Sdk.Mediation is not null;

    /// <summary>The device's advertising id, or null on any failure.</summary>
    public static string? GetAdvertisingID()
    {
        try
        {
            return Sdk.Device?.GetAdvertisingId();
        }
        catch (Exception e)
        {
            Log.Warn($"The advertising id cannot be had: {e.Message}");
            return null;
        }
    }

    public void VisitPrivacyPolicy()
    {
        ExtendAppOpenTime();
        if (PrivacyPolicy == "")
            MobileToast.Show("PrivacyPolicy is missing!", isLong: false);
        else
            App.OpenAddress(PrivacyPolicy);
    }

    /// <summary>The device's memory in gigabytes, rounded up to a tenth.</summary>
    public float Ram()
    {
        if (RamSize < 0)
            RamSize = (float)Math.Ceiling((Sdk.Device?.MemoryMegabytes ?? 0) / 102.4) / 10;
        return RamSize;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // Hidden first, so that the companions on this copy never start.
            Node.Hide();
            Node.Destroy();
            return;
        }
        Sole<AdsManager>.Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        App.KeepAwake = true;
        ThreadDispatcher.Initialize();
    }

    static AdsRemoteSettings LoadRemoteSettings()
    {
        bool isStored = Store.Has(AdKeys.RemoteValues);
        var settings = isStored ? AdsRemoteSettings.Parse(Store.GetText(AdKeys.RemoteValues)) : null;
        if (settings is null)
        {
            if (isStored)
                Log.Warn("The stored \"RemoteValues\" are damaged; using the defaults.");
            settings = new();
            Store.SetText(AdKeys.RemoteValues, settings.ToJson());
        }
        Log.Info("Local RemoteValues : " + settings.ToJson());
        return settings;
    }

    sealed class Statics
    {
        public AdsRemoteSettings? m_Remote;
        public bool blockAppOpen;
    }
}
