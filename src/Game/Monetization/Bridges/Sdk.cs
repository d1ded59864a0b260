namespace Orvane.Game.Monetization;

/// <summary>The providers that the host has given. One that is missing is simply not called.</summary>
static class Sdk
{
    public static IDevice? Device => Engine.Service<IDevice>();
    public static IDirectNetwork? Direct => Engine.Service<IDirectNetwork>();
    public static IMediationNetwork? Mediation => Engine.Service<IMediationNetwork>();
    public static IConsentService? Consent => Engine.Service<IConsentService>();
    public static IEventReporter? Events => Engine.Service<IEventReporter>();
    public static IAttribution? Attribution => Engine.Service<IAttribution>();
    public static IUsageAnalytics? Usage => Engine.Service<IUsageAnalytics>();
    public static IRemoteConfig? RemoteConfig => Engine.Service<IRemoteConfig>();
    public static IReviewService? Review => Engine.Service<IReviewService>();

    public static bool IsOnline => Device is { IsOnline: true };

    /// <summary>Resumes a routine, on the main thread, once a task is over.</summary>
    public static Wait Done(this Task task) => Wait.Until(() => task.IsCompleted);
}
