namespace Orvane.Game.Monetization;

/// <summary>The keys that the monetization layer stores.</summary>
public static class AdKeys
{
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string UseLogs = "UseLogs";
    public const string RemoteValues = "RemoteValues";
    public const string FirstLaunch = "FirstLaunch";
    public const string AppVersion = "AppVersion";
    public const string ConsentGathered = "UMP_initializeAds";
    public const string IsPersonalized = "UMP_isPersonalized";
    public const string IsEurArea = "UMP_isEurArea";
}

/// <summary>The stored switches of the monetization layer, and its sample units.</summary>
public static class AdConstants
{
    public const string Version = "3.0.0";

    /// <summary>The width in ad points of a <see cref="AdsManager.BannerWidth.Half"/> banner.</summary>
    public const int HalfBannerWidth = 320;

    public static bool UseLogs => Store.GetInt(AdKeys.UseLogs) == 1;
    public static bool PolicyAccepted => Store.GetInt(AdKeys.PrivacyPolicy) == 1;

    public static void AcceptPolicy()
    {
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        Store.Save();
    }

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", isLong: false);
        Store.SetInt(AdKeys.UseLogs, 1);
        Store.Save();
    }

    /// <summary>The direct network's sample unit for a format.</summary>
    public static string GetAdmobTestID(AdFormat format) => Sdk.Direct?.SampleUnit(format switch
    {
        AdFormat.Banner or AdFormat.MREC => AdKind.Banner,
        AdFormat.Rewarded => AdKind.Rewarded,
        AdFormat.AppOpen => AdKind.AppOpen,
        AdFormat.NativeAd => AdKind.Native,
        _ => AdKind.Interstitial,
    }) ?? "";
}
