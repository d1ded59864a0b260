namespace Orvane.Game.Monetization;

/// <summary>The remote ad settings. The field names are the keys of their JSON.</summary>
public sealed class AdsRemoteSettings
{
    public bool ShowInternetPopup;
    public bool ShowMediationOn2GB = true;
    public int NextInterstitialDelay = 10;
    public int SegmentAds_2p3 = 1;
    public bool ShowAd_inGame;
    public float IdleAdsTimerThreshold;
    public int isEnableIdleAds;
    public int isEnableInGameAds;
}
