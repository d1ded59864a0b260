namespace Orvane.Scenes;

/// <summary>The settings that the rules and the scene data read, by their dotted paths; the providers name their own.</summary>
static class SettingNames
{
    static readonly string[] AdUnits =
    [
        "direct.banner", "direct.rectangle", "direct.interstitial", "direct.rewarded", "direct.appOpen",
        "mediation.banner", "mediation.interstitial", "mediation.rewarded", "mediation.key",
    ];

    static readonly string[] Codes =
        ["enabled", "coins10000", "coins100000", "coins1000000", "level", "car", "allLevels", "allCars"];

    public static IEnumerable<string> All =>
    [
        "pages.privacy", "pages.store", "pages.moreGames",
        "ads.family", "ads.test", "ads.testDevice", "ads.offlineCheck",
        .. AdUnits.Select(unit => $"ads.{unit}"),
        .. Codes.Select(code => $"developerCodes.{code}"),
    ];
}
