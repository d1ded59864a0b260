/*
 * Records analytics calls as lines of JSON instead of sending them anywhere. The three provider
 * classes each pass their own name, the call and its data to the AnalyticsFile they are given,
 * which serializes them with one set of options. Only CheckDependencies answers its caller, by way
 * of the courier. Run WarmUp ahead of the first real calls, or it saves them nothing.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Services;

/// <summary>The file that gets a JSON line for each call to an analytics provider, from any thread.</summary>
sealed class AnalyticsFile(string? path) : IDisposable
{
    /// <summary>
    /// The serializer keeps what it learns about types with this object, so WarmUp helps only
    /// because Write uses the same one. Property names become camel case, but dictionary keys, such
    /// as event parameters, keep their spelling.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly CappedFile? file = path is null ? null : new(path);

    /// <summary>
    /// SetCollection(true) writes {"provider":"usage","call":"collection","data":true}; a call
    /// without data writes null there. With no path, the serializing is skipped along with the
    /// writing.
    /// </summary>
    public void Write(string provider, string call, object? data = null) =>
        file?.Append(JsonSerializer.Serialize(new { provider, call, data }, Json));

    /// <summary>
    /// Writes a line of each kind to nowhere. The serializer learns each kind of line the first time it meets it, which
    /// compiles much of its code for that kind: done on the game's thread, that stalled the launch's first steps.
    /// The shapes are those of the calls below, which the compiler gives the same types.
    /// </summary>
    public static void WarmUp()
    {
        // When a call below gains or changes a shape, change it here too: an anonymous type is the
        // same only if names, types and order all match. That is why the casts and the capital in
        // Message are there. The dictionary's values cover the int, string, float and bool
        // parameters.
        object?[] kinds =
        [
            null, true, LogLevel.Info, new Dictionary<ConsentType, bool> { [ConsentType.AdStorage] = true },
            new { property = UserProperty.SignUpMethod, value = "" },
            new { name = "", parameters = new Dictionary<string, object> { ["n"] = 1, ["s"] = "", ["f"] = 1f, ["b"] = true } },
            new { name = "", body = JsonElement.Parse("{}") },
            new ReportedRevenue(0, "", ReportedAdType.Banner, "", "", null), new AttributedRevenue("", 0, ""),
            new { enabled = (bool?)true, options = (IReadOnlyList<SharingOption>)[new SharingOption("", "", "")] },
            new { tag = "", Message = "" },
        ];
        foreach (object? data in kinds)
            JsonSerializer.Serialize(new { provider = "", call = "", data }, Json);
    }

    /// <summary>
    /// The providers use this object but do not dispose of it; whoever made it must.
    /// </summary>
    public void Dispose() => file?.Dispose();
}

sealed class LocalEventReporter(AnalyticsFile file) : IEventReporter
{
    const string Name = "events";

    /// <summary>
    /// Parsing puts the body into the line as nested JSON, not as an escaped string. Text that is
    /// not valid JSON throws to the caller, even when no file is written.
    /// </summary>
    public void ReportEvent(string name, string json) => file.Write(Name, "event", new { name, body = JsonElement.Parse(json) });

    public void ReportRevenue(ReportedRevenue revenue) => file.Write(Name, "revenue", revenue);

    /// <summary>
    /// The file gets only the tag and the message; the whole exception goes to the log.
    /// </summary>
    public void ReportError(Exception exception, string tag)
    {
        file.Write(Name, "error", new { tag, exception.Message });
        Log.Error(exception);
    }
}

sealed class LocalAttribution(AnalyticsFile file) : IAttribution
{
    const string Name = "attribution";

    public void TrackRevenue(AttributedRevenue revenue) => file.Write(Name, "revenue", revenue);

    public void TrackSharing(bool? enabled, IReadOnlyList<SharingOption> options) =>
        file.Write(Name, "sharing", new { enabled, options });
}

sealed class LocalUsageAnalytics(AnalyticsFile file, Courier courier) : IUsageAnalytics
{
    const string Name = "usage";
    const float CheckSeconds = 0.1f;

    readonly DependencyStatus dependencies = App.Settings.Text(
        "providers.analytics.dependencies", "available", text => text is "available" or "missing") == "available"
        ? DependencyStatus.Available
        : DependencyStatus.UnavailableOther;

    public void SetLogLevel(LogLevel level) => file.Write(Name, "logLevel", level);

    /// <summary>
    /// The answer comes after a wait of 0.1 seconds, on the courier's thread, or on the main thread
    /// in repeatable runs.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answered)
    {
        file.Write(Name, "checkDependencies");
        courier.Later(CheckSeconds, () => courier.Raise(answered, dependencies));
    }

    public void SetCollection(bool enabled) => file.Write(Name, "collection", enabled);

    public void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted) => file.Write(Name, "consent", granted);

    public void SetUserProperty(UserProperty property, string value) => file.Write(Name, "userProperty", new { property, value });

    /// <summary>
    /// Names must differ within a call, since ToDictionary throws on a duplicate. ("level", 3) and
    /// ("won", true) become {"level":3,"won":true}.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        file.Write(Name, "event", new { name, parameters = parameters.ToDictionary(each => each.Name, each => each.Value) });

    public void ResetData() => file.Write(Name, "reset");
}
