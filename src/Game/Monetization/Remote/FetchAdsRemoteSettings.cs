/*
 * Runs a chain of remote tasks at creation and turns their outcome into AdsManager.RemoteSettings.
 * Fetch walks through Steps, waiting for one task before it asks for the next; the FetchCompleted
 * event then leads to ApplyRemoteConfig, which reads the JSON and hands it to ParseData. Without a
 * remote config service nothing runs.
 */
namespace Orvane.Game.Monetization;

/// <summary>Fetches the remote ad settings, once for a launch. If that fails, those in force stay.</summary>
public sealed class FetchAdsRemoteSettings : Behaviour
{
    public bool hasInitialized { get; private set; }

    public void Initialize() => hasInitialized = true;

    public void ApplyRemoteConfig(ConfigOrigin origin)
    {
        Log.Info(origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session and no local cache file exists; using default values.",
        });
        ParseData(Sdk.RemoteConfig?.GetJson("AdsSettings", "{}"));
    }

    /// <summary>Puts a fetched record in force, unless it is empty or malformed.</summary>
    public void ParseData(string? data)
    {
        // The fallback "{}" has two characters and stops here. Were it parsed, it would give a
        // record of defaults and overwrite the settings in force.
        if (data is not { Length: > 2 })
            return;
        if (AdsRemoteSettings.Parse(data) is { } settings)
            AdsManager.RemoteSettings = settings;
        else
            Log.Warn("The remote \"AdsSettings\" are malformed; keeping the settings in force.");
    }

    protected override void OnCreate()
    {
        if (Sdk.RemoteConfig is { } remote)
            Run(Fetch(remote));
    }

    protected override void OnDestroy()
    {
        if (hasInitialized)
            Sdk.RemoteConfig?.FetchCompleted -= ApplyRemoteConfig;
    }

    IEnumerator<Wait> Fetch(IRemoteConfig remote)
    {
        foreach (var step in Steps(remote))
        {
            yield return step.Done();
            if (step.IsCompletedSuccessfully)
                continue;
            // Task.Exception is an aggregate, so the cause is its inner exception. A cancelled
            // task has none, and the message is then blank.
            Log.Info($"The remote settings were not fetched: {step.Exception?.InnerException?.Message}");
            yield break;
        }
    }

    /// <summary>
    /// The iterator is lazy: code after a yield runs only when that task has succeeded. So
    /// IsSignedIn is read after Initialize is done, and a failed step means the later ones never
    /// start.
    /// </summary>
    IEnumerable<Task> Steps(IRemoteConfig remote)
    {
        yield return remote.Initialize();
        if (!remote.IsSignedIn)
            yield return remote.SignInAnonymously();
        // Subscribed before the fetch starts, so that its completion cannot be missed.
        remote.FetchCompleted += ApplyRemoteConfig;
        yield return remote.Fetch();
    }
}
