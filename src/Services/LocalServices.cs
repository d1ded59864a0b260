namespace Orvane.Services;

/// <summary>How the local providers run.</summary>
/// <param name="DataFolder">Where their files are; without one nothing is read or written.</param>
public sealed record ServiceOptions(string? DataFolder)
{
    /// <summary>Raises events in a repeatable order on game steps, with no threads and nothing of the real computer.</summary>
    public bool Repeatable { get; init; }

    /// <summary>As if the settings had switched ads off.</summary>
    public bool NoAds { get; init; }

    internal string? PathOf(string file) => DataFolder is null ? null : Path.Combine(DataFolder, file);
}

/// <summary>The providers that do every outside service's job on this computer. None of them sends anything.</summary>
public static class LocalServices
{
    /// <summary>The settings that the providers read.</summary>
    static readonly string[] SettingNames =
    [
        "ads.on", "providers.consent.region", "providers.consent.behaviour", "providers.consent.accepted",
        "providers.consent.refused", "providers.direct.appOpenShowFails", "providers.analytics.dependencies",
        "providers.remote.origin", "providers.device.online", "providers.device.memoryMb", "providers.device.language",
        .. new[] { "direct", "mediation" }
            .SelectMany(network => new[] { $"providers.{network}.fill", $"providers.{network}.loadsFail" }),
    ];

    /// <summary>
    /// Does on the calling thread what the providers would otherwise first do, more slowly, in the game's steps.
    /// </summary>
    public static void WarmUp() => AnalyticsFile.WarmUp();

    /// <summary>Gives a launch its providers. Call it before the first scene is built.</summary>
    public static void Install(Engine engine, ServiceOptions options)
    {
        engine.Options.Settings.Know(SettingNames);
        bool adsOn = App.Settings.Flag("ads.on", true) && !options.NoAds;
        var courier = engine.Provide(new Courier(options.Repeatable));
        var device = engine.Provide<IDevice>(new LocalDevice(options, courier));
        var file = engine.Provide(new AnalyticsFile(options.PathOf("analytics.jsonl")));
        engine.Provide<IEventReporter>(new LocalEventReporter(file));
        engine.Provide<IAttribution>(new LocalAttribution(file));
        engine.Provide<IUsageAnalytics>(new LocalUsageAnalytics(file, courier));
        engine.Provide<IRemoteConfig>(new LocalRemoteConfig(options.PathOf("remote-config.json"), device, courier));
        engine.Provide<IConsentService>(new LocalConsent(adsOn, device, courier));
        engine.Provide<IReviewService>(new LocalReviews(courier));
        // The service screens come over any scene: what they draw must never wait for its page.
        ResidentPictures.Current.Keep([Art.Panels.Card, Art.Posters.Offline]);
        if (!adsOn)
            return;
        ResidentPictures.Current.Keep(Poster.Pictures);
        engine.Provide<IDirectNetwork>(new DirectNetwork(new AdSupply("direct", firstPoster: 0, device, courier)));
        engine.Provide<IMediationNetwork>(new MediationNetwork(new AdSupply("mediation", firstPoster: 2, device, courier)));
    }
}
