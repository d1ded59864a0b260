/*
 * Writes a custom event to the log as one line; a null array counts as no texts.
 */
namespace Orvane.Game.Monetization;

public enum AnalyticsType { Extras, GameData }

/// <summary>Where the game reports its progress.</summary>
public static class AnalyticsManager
{
    public static void ReportCustomEvent(AnalyticsType type, params string?[]? texts) =>
        Log.Info($"{type}: {string.Join(", ", texts ?? [])}");
}
