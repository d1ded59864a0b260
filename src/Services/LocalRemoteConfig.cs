using System.Text.Json;

namespace Orvane.Services;

/// <summary>Serves the members of a JSON file as remote settings, for as long as the device counts as online.</summary>
sealed class LocalRemoteConfig(string? path, IDevice device, Courier courier) : IRemoteConfig
{
    const float StepSeconds = 0.05f;

    readonly Dictionary<string, string> values = [];

    // The file may stand for values cached in an earlier session rather than fetched in this one.
    readonly ConfigOrigin served = App.Settings.Text(
        "providers.remote.origin", "remote", text => text is "remote" or "cached") == "cached"
        ? ConfigOrigin.Cached
        : ConfigOrigin.Remote;

    public event Action<ConfigOrigin>? FetchCompleted;

    public bool IsSignedIn { get; private set; }

    public Task Initialize() => Step(values.Clear);

    public Task SignInAnonymously() => Step(() => IsSignedIn = true);

    public Task Fetch() => Step(() =>
    {
        var origin = Read() ? served : ConfigOrigin.Default;
        FetchCompleted?.Invoke(origin);
    });

    public string GetJson(string key, string fallback) => values.GetValueOrDefault(key, fallback);

    Task Step(Action work)
    {
        var step = new TaskCompletionSource();
        courier.Later(StepSeconds, () =>
        {
            if (!device.IsOnline)
            {
                step.SetException(new IOException("There is no connection."));
                return;
            }
            work();
            step.SetResult();
        });
        return step.Task;
    }

    bool Read()
    {
        if (!File.Exists(path))
            return false;
        try
        {
            using var json = JsonDocument.Parse(Json.ReadFile(path));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // A value that holds no valid text is left out, like any other malformed setting.
                string? value = member.Value.ValueKind == JsonValueKind.String
                    ? Json.TextOf(member.Value)
                    : member.Value.GetRawText();
                if (Json.NameOf(member) is { } name && value is not null)
                    values[name] = value;
                else
                    Log.Warn($"{Path.GetFileName(path)} has a member that cannot be read; leaving it out.");
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{Path.GetFileName(path)} cannot be read as a JSON object; keeping the settings in force.");
            return false;
        }
    }
}
