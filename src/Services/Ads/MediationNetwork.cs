/*
 * Plays a mediation layer that keeps loaded full-screen posters by ad unit and runs banners that
 * can refresh themselves. A full-screen ad is loaded, polled with IsReady and then shown, which
 * uses it up. A banner loads as soon as it is created but stays hidden until Show. Events go
 * through the supply's courier, and the flags are only written to the log at each start and load.
 */
namespace Orvane.Services;

/// <summary>The mediation ad network, serving house ads. Without a key it never starts.</summary>
sealed class MediationNetwork(AdSupply supply) : IMediationNetwork
{
    public event Action? Initialized;

    public IReadOnlyList<string> TestDevices { get; set; } = [];
    public bool IsVerbose { get; set; }
    public bool IsAgeRestricted { get; set; }
    public bool HasUserConsent { get; set; }
    public string Key { get; set; } = "";
    /// <summary>
    /// Made on first use and then kept, so that event handlers and ready posters stay with one
    /// object.
    /// </summary>
    public IMediatedAds Interstitials => interstitials ??= new FullScreenAds(this, AdKind.Interstitial);
    public IMediatedAds RewardedAds => rewardedAds ??= new FullScreenAds(this, AdKind.Rewarded);

    FullScreenAds? interstitials, rewardedAds;

    AdSupply Supply => supply;

    /// <summary>What every start and load carries, written so that a person or a test can see it.</summary>
    string Carried => $"age-restricted: {IsAgeRestricted}, consent: {HasUserConsent}";

    public void Initialize(IReadOnlyList<string> units)
    {
        Log.Info($"Mediation starts with {units.Count} units and {TestDevices.Count} test devices; {Carried}.");
        if (Key != "")
            supply.Courier.Later(AdSupply.StartSeconds, () => supply.Courier.Raise(Initialized));
    }

    public IMediatedBanner CreateBanner(string unit, BannerAnchor anchor) => new Banner(this, unit, anchor switch
    {
        BannerAnchor.TopCenter => new(0, 1),
        BannerAnchor.TopLeft => new(-1, 1),
        BannerAnchor.TopRight => new(1, 1),
        BannerAnchor.BottomLeft => new(-1, -1),
        BannerAnchor.BottomRight => new(1, -1),
        BannerAnchor.Centered => new(0, 0),
        _ => new(0, -1),
    });

    /// <summary>
    /// Prices come in millionths of a dollar: an interstitial's 6000 becomes 0.006.
    /// </summary>
    static AdInfo Earnings(string unit, AdKind kind) => new(unit, "House", AdSupply.Price(kind) / 1e6);

    void Record(string kind) => Log.Info($"Mediation loads {kind}; {Carried}.");

    sealed class FullScreenAds(MediationNetwork network, AdKind kind) : IMediatedAds
    {
        readonly AdSupply supply = network.Supply;
        /// <summary>
        /// Holds at most one poster for each unit: a second load replaces the first.
        /// </summary>
        readonly Dictionary<string, Poster> ready = [];

        public event Action? LoadFailed;
        public event Action<AdInfo>? Paid;
        public event Action? Rewarded;
        public event Action? Hidden;

        public void Load(string unit)
        {
            network.Record(kind.ToString());
            // Success raises no event, so callers learn of it from IsReady. A failed load leaves
            // an earlier poster ready.
            supply.Load(unit, poster => ready[unit] = poster, _ => supply.Courier.Raise(LoadFailed));
        }

        public bool IsReady(string unit) => ready.ContainsKey(unit);

        public void Show(string unit)
        {
            // Taking the poster out as it is looked up lets each load be shown once. With nothing
            // ready, the call ends without any event.
            if (!ready.Remove(unit, out var poster))
                return;
            var courier = supply.Courier;
            // A full countdown raises Rewarded and then Hidden; closing early raises Hidden alone.
            // The game is paused meanwhile, as pausesGame keeps its default.
            AdCard.Show(poster, kind == AdKind.Rewarded ? () => courier.Raise(Rewarded) : null, () => courier.Raise(Hidden));
            courier.Raise(Paid, Earnings(unit, kind));
        }
    }

    sealed class Banner : IMediatedBanner
    {
        const float RefreshSeconds = 45;

        readonly MediationNetwork network;
        readonly Courier courier;
        readonly AdPane pane;
        bool isAdaptive;

        public Banner(MediationNetwork network, string unit, Vector2 side)
        {
            this.network = network;
            (courier, pane) = (network.Supply.Courier, new AdPane(network.Supply, unit, side, isRectangle: false));
            pane.Seen += () => courier.Raise(Paid, Earnings(unit, AdKind.Banner));
            // The handlers are read when the answer comes, so those added just after construction
            // still hear of this load.
            Load();
        }

        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<AdInfo>? Paid;

        public Color Background { get; set; }
        public int? Width { get; set; }

        /// <summary>
        /// Each refresh books the next, until one finds the pane destroyed. Hiding does not stop
        /// the chain: posters keep loading, and the latest is drawn and paid for at the next Show.
        /// Call it once for a banner, since each call starts a chain of its own.
        /// </summary>
        public void StartAutoRefresh() => courier.Later(RefreshSeconds, () =>
        {
            if (pane.IsDestroyed)
                return;
            Load();
            StartAutoRefresh();
        });

        /// <summary>
        /// Only the exact text "true" turns this on; other names leave it as it was. It takes
        /// effect at the next Show.
        /// </summary>
        public void SetExtra(string name, string value) => isAdaptive = name == "adaptive_banner" ? value == "true" : isAdaptive;

        /// <summary>
        /// Size and colour reach the pane only here, and must do so before SetWanted draws. A set
        /// Width wins; otherwise an adaptive banner passes null, which means the full screen width,
        /// and a plain one 320 points. A sheet already drawn keeps its look until the next poster
        /// arrives.
        /// </summary>
        public void Show()
        {
            (pane.Width, pane.Background) = (Width ?? (isAdaptive ? null : Poster.StandardBannerPoints), Background);
            pane.SetWanted(true);
        }

        public void Hide() => pane.SetWanted(false);

        public void Destroy() => pane.Destroy();

        void Load()
        {
            network.Record(nameof(AdKind.Banner));
            pane.Load(() => courier.Raise(Loaded), reason => courier.Raise(LoadFailed, reason));
        }
    }
}
