namespace Orvane.Game.Monetization;

/// <summary>The adapter between the facade and one ad network.</summary>
public abstract class AdNetworkBase : Behaviour
{
    /// <summary>Until the network says that it is ready, nothing is ready and nothing is loaded.</summary>
    public bool isInitialized { get; protected set; }

    protected static AdsManager Ads => AdsManager.Instance!;

    public abstract void Initialize();

    /// <summary>Whether an interstitial can be shown now; if not, <paramref name="doRequest"/> starts a load.</summary>
    public abstract bool HasInterstitial(bool doRequest);

    /// <summary>Whether a rewarded ad can be shown now; if not, <paramref name="doRequest"/> starts a load.</summary>
    public abstract bool HasRewarded(bool doRequest);

    /// <summary>A handler for any thread that does its work on the main one.</summary>
    protected static Action Posted(Action work) => () => ThreadDispatcher.Enqueue(work);

    protected static Action<T> Posted<T>(Action<T> work) => value => ThreadDispatcher.Enqueue(() => work(value));
}
