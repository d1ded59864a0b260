using System.Text;

namespace Orvane.Game.Monetization;

/// <summary>Who an event is from; the name of the value is the name of the event.</summary>
public enum AnalyticsType { Extras, GameData }

/// <summary>The formats of ad. <see cref="RewardedInt"/> is an interstitial shown in place of a rewarded ad.</summary>
public enum AdFormat { Banner, MREC, Interstitial, Rewarded, AppOpen, NativeAd, RewardedInt }

/// <summary>The network that a placement is reported for.</summary>
public enum AdNetwork { Admob, Applovin, ironSource }

/// <summary>Reports the game's progress, and fans ad revenue out to the three analytics services.</summary>
public static class AnalyticsManager
{
    const string Dollars = "USD";

    /// <summary>The placement of the last full-screen ad asked for.</summary>
    public static string PlacementName
    {
        get => Engine.State<Statics>().PlacementName;
        set => Engine.State<Statics>().PlacementName = value ?? "";
    }

    /// <summary>Sends an event whose body nests the texts; without any, nothing.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string?[]? texts)
    {
        if (!IsNullOrEmpty(texts))
            Sdk.Events?.ReportEvent(type.ToString(), GetJsonFromParams(texts!));
    }

    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) =>
        Sdk.Events?.ReportEvent("Placements", GetJsonFromParams([format.ToString(), PlacementName]));

    public static void ReportRevenue_Admob(AdValue? value, AdFormat format, string adUnit)
    {
        if (value is null)
            return;
        const string Source = "Admob_Native";
        double revenue = value.Micros / 1000000f;
        LogImpression("Admob", Source, $"{format}_{adUnit}", $"Admob_{format}", revenue, value.Currency);
        Sdk.Attribution?.TrackRevenue(new("admob_sdk", revenue, Dollars));
        ReportRevenue(revenue, format, Source, adUnit);
    }

    public static void ReportRevenue_Applovin(AdInfo? info, AdFormat format)
    {
        if (info is null)
            return;
        string unitName = $"{format}_{info.Unit}";
        LogImpression("AppLovin", info.Network, unitName, $"Applovin_{format}", info.Revenue, Dollars);
        Sdk.Attribution?.TrackRevenue(new("applovin_max_sdk", info.Revenue, Dollars, info.Network, unitName));
        ReportRevenue(info.Revenue, format, info.Network, info.Unit);
    }

    public static ReportedAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => ReportedAdType.Banner,
        AdFormat.MREC => ReportedAdType.Mrec,
        AdFormat.Interstitial or AdFormat.RewardedInt => ReportedAdType.Interstitial,
        AdFormat.Rewarded => ReportedAdType.Rewarded,
        AdFormat.NativeAd => ReportedAdType.Native,
        _ => ReportedAdType.Other,
    };

    public static bool isValidPlacementName(AdFormat format) =>
        format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInt;

    public static bool IsNullOrEmpty(string?[]? texts) => texts is null or [];

    /// <summary>Nests each text in the one before it: a, b, c give <c>{"a":{"b":"c"}}</c>.</summary>
    public static string GetJsonFromParams(string?[] texts)
    {
        var json = Engine.State<Statics>().stringBuilder.Clear();
        foreach (string? text in texts[..^1])
            json.Append('{').AppendQuoted(text).Append(':');
        return json.AppendQuoted(texts[^1]).Append('}', texts.Length - 1).ToString();
    }

    /// <summary>Escapes only what JSON demands, so that ordinary texts go out exactly as they are.</summary>
    static StringBuilder AppendQuoted(this StringBuilder json, string? text)
    {
        json.Append('"');
        foreach (char c in text ?? "")
        {
            _ = c switch
            {
                '"' or '\\' => json.Append('\\').Append(c),
                < ' ' => json.Append($"\\u{(int)c:x4}"),
                _ => json.Append(c),
            };
        }
        return json.Append('"');
    }

    static void LogImpression(string platform, string source, string unitName, string format, double revenue, string currency)
    {
        if (!FirebaseManager.hasInitialized)
            return;
        Sdk.Usage?.LogEvent("ad_impression", ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", unitName),
            ("ad_format", format), ("value", revenue), ("currency", currency));
    }

    static void ReportRevenue(double revenue, AdFormat format, string network, string unit) => Sdk.Events?.ReportRevenue(
        new(revenue, Dollars, GetAdType(format), network, unit,
            isValidPlacementName(format) ? PlacementName.ToLowerInvariant() : null));

    sealed class Statics
    {
        public readonly StringBuilder stringBuilder = new();
        public string PlacementName = "none";
    }
}
