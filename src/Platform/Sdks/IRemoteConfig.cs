namespace Orvane.Platform.Sdks;

/// <summary>Where a fetched configuration came from.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>Serves settings that can change without a new build. A step that goes wrong gives a faulted task.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised on the main thread.</summary>
    event Action<ConfigOrigin>? FetchCompleted;

    bool IsSignedIn { get; }

    Task Initialize();
    Task SignInAnonymously();
    Task Fetch();
    string GetJson(string key, string fallback);
}
