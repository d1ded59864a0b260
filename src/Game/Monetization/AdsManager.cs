namespace Orvane.Game.Monetization;

/// <summary>The ads facade as the scenes see it. No scene holds one yet, so every caller finds none.</summary>
public abstract class AdsManager : Behaviour
{
    public static AdsManager? Instance => Sole<AdsManager>.Instance;
    public static AdsRemoteSettings RemoteSettings => Engine.State<AdsRemoteSettings>();
    public static bool blockAppOpen { get; set; }

    public abstract bool HasInterstitial { get; }
    public abstract AdNetworkAdmob Admob { get; }

    public abstract void ShowInterstitial(string placementName);
    public abstract void ShowRewarded(Action UserReward, string placementName);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void ShowMREC();
    public abstract void HideMREC();
    public abstract void HideAllBanners();
}

public abstract class AdNetworkAdmob
{
    public abstract event Action? OnAppOpenHide;
}
