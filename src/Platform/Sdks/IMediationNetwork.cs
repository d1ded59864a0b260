namespace Orvane.Platform.Sdks;

/// <summary>An ad network that is addressed by ad unit. Its events may come on any thread.</summary>
public interface IMediationNetwork
{
    event Action? Initialized;

    IReadOnlyList<string> TestDevices { get; set; }
    bool IsVerbose { get; set; }
    bool IsAgeRestricted { get; set; }
    bool HasUserConsent { get; set; }
    string Key { get; set; }

    IMediatedAds Interstitials { get; }
    IMediatedAds RewardedAds { get; }

    void Initialize(IReadOnlyList<string> units);

    /// <summary>A banner that starts loading at once and stays hidden until it is shown.</summary>
    IMediatedBanner CreateBanner(string unit, BannerAnchor anchor);
}

/// <summary>The mediation network's full-screen ads of one kind.</summary>
public interface IMediatedAds
{
    event Action? LoadFailed;
    event Action<AdInfo>? Paid;
    event Action? Rewarded;
    event Action? Hidden;

    void Load(string unit);
    bool IsReady(string unit);
    void Show(string unit);
}

/// <summary>The mediation network's banner.</summary>
public interface IMediatedBanner
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<AdInfo>? Paid;

    Color Background { get; set; }

    /// <summary>In ad points; without one, the screen's.</summary>
    int? Width { get; set; }

    void StartAutoRefresh();
    void SetExtra(string name, string value);
    void Show();
    void Hide();
    void Destroy();
}
