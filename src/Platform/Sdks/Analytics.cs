namespace Orvane.Platform.Sdks;

/// <summary>The kinds of ad that the event reporter tells apart.</summary>
public enum ReportedAdType { Banner, Mrec, Interstitial, Rewarded, Native, Other }

/// <summary>Revenue as the event reporter takes it.</summary>
public sealed record ReportedRevenue(
    double Revenue, string Currency, ReportedAdType Type, string Network, string Unit, string? Placement);

/// <summary>Takes events with a JSON body, revenue and errors.</summary>
public interface IEventReporter
{
    void ReportEvent(string name, string json);
    void ReportRevenue(ReportedRevenue revenue);
    void ReportError(Exception exception, string tag);
}

/// <summary>Revenue as the attribution service takes it.</summary>
public sealed record AttributedRevenue(
    string Source, double Revenue, string Currency, string? Network = null, string? Unit = null);

/// <summary>One choice about what a partner may be told.</summary>
public sealed record SharingOption(string Partner, string Key, string Value);

/// <summary>Ties revenue to where the player came from.</summary>
public interface IAttribution
{
    void TrackRevenue(AttributedRevenue revenue);
    void TrackSharing(bool? enabled, IReadOnlyList<SharingOption> options);
}

/// <summary>Whether usage analytics can run here.</summary>
public enum DependencyStatus { Available, UnavailableOther }

/// <summary>What usage analytics may be allowed or denied.</summary>
public enum ConsentType { AdStorage, AnalyticsStorage, AdUserData, AdPersonalization }

/// <summary>The user properties that usage analytics knows.</summary>
public enum UserProperty { AllowAdPersonalizationSignals, SignUpMethod }

/// <summary>Takes named events with parameters.</summary>
public interface IUsageAnalytics
{
    void SetLogLevel(LogLevel level);

    /// <summary>Answers on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answered);

    void SetCollection(bool enabled);
    void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted);
    void SetUserProperty(UserProperty property, string value);
    void LogEvent(string name, params (string Name, object Value)[] parameters);
    void ResetData();
}
