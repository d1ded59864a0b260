using System.Text.Json;

namespace Orvane.Game.Monetization;

/// <summary>The remote ad settings. The field names are the keys of their JSON.</summary>
public sealed class AdsRemoteSettings
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public bool ShowInternetPopup;
    public bool ShowMediationOn2GB = true;
    public int NextInterstitialDelay = 10;
    public int SegmentAds_2p3 = 1;
    public bool ShowAd_inGame;
    public float IdleAdsTimerThreshold;
    public int isEnableIdleAds;
    public int isEnableInGameAds;

    /// <summary>The defaults with the keys of a JSON object filled in, or null for any other text.</summary>
    public static AdsRemoteSettings? Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<AdsRemoteSettings>(json, Json);
            return settings is not null && float.IsFinite(settings.IdleAdsTimerThreshold) ? settings : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
