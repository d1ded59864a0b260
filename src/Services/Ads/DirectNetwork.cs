/*
 * Plays an ad network with locally drawn posters. Loads go to the AdSupply, which answers on the
 * main thread after a delay; banners and rectangles are then drawn through an AdPane, full-screen
 * kinds through an AdCard. Events leave through Raise, which picks their thread from
 * RaisesEventsOnMainThread. The nested View and FullScreenAd keep a reference to the network, so a
 * changed flag also reaches ads that already exist.
 */
namespace Orvane.Services;

/// <summary>The direct ad network, serving house ads.</summary>
sealed class DirectNetwork(AdSupply supply) : IDirectNetwork
{
    readonly bool appOpenShowFails = App.Settings.Flag("providers.direct.appOpenShowFails", false);

    public event Action<bool>? AppStateChanged;

    public bool PausesGame { get; set; }
    public bool IsUnderAge { get; set; }
    public bool RaisesEventsOnMainThread { get; set; }

    /// <summary>
    /// Foreground changes are followed from this call on, so AppStateChanged can come before
    /// completed. Call it once: each call subscribes again, and a change would then be raised more
    /// than once.
    /// </summary>
    public void Initialize(Action completed)
    {
        Log.Info($"Direct network starts; under age: {IsUnderAge}.");
        Engine.Current.ForegroundChanged += foreground => Raise(() => AppStateChanged?.Invoke(foreground));
        supply.Courier.Later(AdSupply.StartSeconds, () => Raise(completed));
    }

    public string SampleUnit(AdKind kind) => $"sample-{kind}".ToLowerInvariant();

    public IAdView CreateBanner(string unit, int? width, AdPosition position) =>
        new View(this, new AdPane(supply, unit, Side(position), isRectangle: false) { Width = width }, nameof(AdKind.Banner));

    public IAdView CreateRectangle(string unit, AdPosition position) =>
        new View(this, new AdPane(supply, unit, Side(position), isRectangle: true), "Rectangle");

    /// <summary>
    /// Hands over a new single-use ad, or null when the supply refuses, in which case the reason is
    /// dropped. The request only reaches the log and does not sway which poster comes.
    /// </summary>
    public void Load(AdKind kind, string unit, AdRequest request, Action<IFullScreenAd?> loaded)
    {
        Record(kind.ToString(), request);
        supply.Load(unit, poster => Raise(() => loaded(new FullScreenAd(this, kind, poster))), _ => Raise(() => loaded(null)));
    }

    /// <summary>
    /// Zero centres an axis, and y grows upwards. Positions not listed go to the middle of the
    /// bottom edge.
    /// </summary>
    static Vector2 Side(AdPosition position) => position switch
    {
        AdPosition.Top => new(0, 1),
        AdPosition.TopLeft => new(-1, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomLeft => new(-1, -1),
        AdPosition.BottomRight => new(1, -1),
        AdPosition.Center => new(0, 0),
        AdPosition.Left => new(-1, 0),
        _ => new(0, -1),
    };

    /// <summary>Writes what a load carried, so that a person or a test can see it; units are not written.</summary>
    void Record(string kind, AdRequest request)
    {
        // Ordinal order keeps the line the same however the extras were added: b=2 and a=1 give
        // "a: 1, b: 2, under age: False".
        var extras = request.Extras.OrderBy(extra => extra.Key, StringComparer.Ordinal)
            .Select(extra => $"{extra.Key}: {extra.Value}");
        Log.Info($"Direct network loads {kind}; {string.Join(", ", [.. extras, $"under age: {IsUnderAge}"])}.");
    }

    /// <summary>
    /// With the flag set, the handler runs on the caller's thread before Raise returns. Otherwise
    /// the courier queues it for its own thread, or runs it at once in repeatable runs.
    /// </summary>
    void Raise(Action? handler)
    {
        if (RaisesEventsOnMainThread)
            Log.Guard(handler);
        else
            supply.Courier.Raise(handler);
    }

    void Pay(Action<AdValue>? handler, AdKind kind) => Raise(() => handler?.Invoke(new(AdSupply.Price(kind), "USD")));

    sealed class View : IAdView
    {
        readonly DirectNetwork network;
        readonly AdPane pane;

        readonly string kind;

        public View(DirectNetwork network, AdPane pane, string kind)
        {
            (this.network, this.pane, this.kind) = (network, pane, kind);
            // A pane that is wanted draws a new poster before it reports the load, so Paid is
            // raised ahead of Loaded. Rectangles earn the banner price too.
            pane.Seen += () => network.Pay(Paid, AdKind.Banner);
            // Nothing can be drawn yet, but this marks the pane as wanted, so the first poster
            // appears without a call to Show.
            Show();
        }

        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<AdValue>? Paid;

        public void Load(AdRequest request)
        {
            network.Record(kind, request);
            pane.Load(() => network.Raise(Loaded), reason => network.Raise(() => LoadFailed?.Invoke(reason)));
        }

        public void Show() => pane.SetWanted(true);

        public void Hide() => pane.SetWanted(false);

        public void Destroy() => pane.Destroy();
    }

    sealed class FullScreenAd(DirectNetwork network, AdKind kind, Poster poster) : IFullScreenAd
    {
        public event Action? Opened;
        public event Action? Impression;
        public event Action<AdValue>? Paid;
        public event Action? Closed;
        public event Action<string>? ShowFailed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded = null)
        {
            // An app-open ad that fails by setting keeps CanShow true, so each further try gives
            // the first reason below, not the second.
            if (!CanShow || kind == AdKind.AppOpen && network.appOpenShowFails)
            {
                string reason = CanShow ? "The ad could not be shown." : "The ad has been used.";
                network.Raise(() => ShowFailed?.Invoke(reason));
                return;
            }
            CanShow = false;
            // The card counts down whenever it gets a reward action, so the kind decides, even if
            // the caller passed no callback. Closing early raises Closed without the reward.
            Action? reward = kind == AdKind.Rewarded ? () => network.Raise(rewarded) : null;
            AdCard.Show(poster, reward, () => network.Raise(Closed), network.PausesGame);
            network.Raise(Opened);
            network.Raise(Impression);
            network.Pay(Paid, kind);
        }

        /// <summary>
        /// Only bars later shows; a card already open stays until it is closed or its time is up.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
