using System.Text.Json;

namespace Orvane.Platform.Storage;

/// <summary>
/// The optional settings file, read by dotted paths such as "pages.privacy", written nested or with the dots. A bad
/// value gives its default and one line that names it, but never repeats it: it may be a key. Once the settings that the
/// game reads are named to it, a member that is none of them is named too, lest a mistyped setting be ignored in silence.
/// </summary>
public sealed class Settings(JsonElement root, Journal journal)
{
    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The most members that the line of unknown ones names.</summary>
    const int MostNamed = 10;

    readonly HashSet<string> reported = [];
    readonly HashSet<string> known = [];
    string name = "settings.json";

    public static Settings Empty { get; } = new(default, new Journal());

    public static Settings Load(string path, Journal journal)
    {
        // A folder of that name is as unreadable as a damaged file, and is said so.
        if (!Path.Exists(path))
            return Empty;
        try
        {
            using var json = JsonDocument.Parse(Json.ReadFile(path), Lenient);
            if (json.RootElement.ValueKind == JsonValueKind.Object)
                return new Settings(json.RootElement.Clone(), journal) { name = Path.GetFileName(path) };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Reported below, like a file of the wrong shape.
        }
        journal.Write(LogLevel.Warning, $"{Path.GetFileName(path)} cannot be read as a JSON object; using the defaults.");
        return Empty;
    }

    /// <summary>
    /// Names settings that the game reads; the file's members are held to them by <see cref="NameTheUnknown"/>.
    /// </summary>
    public void Know(IEnumerable<string> paths)
    {
        if (root.ValueKind == JsonValueKind.Object)
            known.UnionWith(paths);
    }

    /// <summary>Says in one line which members of the file are neither a setting that is known nor on the way to one.</summary>
    public void NameTheUnknown()
    {
        if (root.ValueKind != JsonValueKind.Object)
            return;
        List<string> unknown = [];
        Look(root, "");
        if (unknown.Count == 0)
            return;
        string named = string.Join(", ", unknown.Take(MostNamed).Select(path => $"\"{path}\""))
            + (unknown.Count > MostNamed ? $" and {unknown.Count - MostNamed} more" : "");
        journal.Write(LogLevel.Warning, $"{name} has {(unknown.Count == 1 ? "a member" : "members")} that the game does not "
            + $"know, and so ignores: {named}.");

        void Look(JsonElement element, string prefix)
        {
            foreach (var member in element.EnumerateObject())
            {
                if (Json.NameOf(member) is not { } each || known.Contains(prefix + each))
                    continue;
                string path = prefix + each + ".";
                // A level that is not an object is a bad value of each setting beneath it, said when that is read.
                if (!known.Any(setting => setting.StartsWith(path, StringComparison.Ordinal)))
                    unknown.Add(prefix + each);
                else if (member.Value.ValueKind == JsonValueKind.Object)
                    Look(member.Value, path);
            }
        }
    }

    public string Text(string path, string fallback, Func<string, bool>? isValid = null) => Find(path) switch
    {
        null => fallback,
        var value when Json.TextOf(value.Value) is { } text && isValid?.Invoke(text) != false => text,
        _ => Reject(path, fallback),
    };

    /// <summary>A page address: empty, or one that <see cref="App.OpenAddress"/> would open.</summary>
    public string Address(string path, string fallback = "") => Text(path, fallback, text => text == "" || App.CanOpen(text));

    public bool Flag(string path, bool fallback) => Find(path) switch
    {
        null => fallback,
        { ValueKind: JsonValueKind.True or JsonValueKind.False } value => value.GetBoolean(),
        _ => Reject(path, fallback),
    };

    public double Number(string path, double fallback, double min, double max) => Find(path) switch
    {
        null => fallback,
        { ValueKind: JsonValueKind.Number } value when value.GetDouble() is var number && number >= min && number <= max =>
            number,
        _ => Reject(path, fallback),
    };

    JsonElement? Find(string path)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return null;
        if (known.Count > 0 && !known.Contains(path) && reported.Add(path))
            journal.Write(LogLevel.Error, $"The setting \"{path}\" is read, but is not among those that the game knows.");
        bool isBlocked = false;
        return Find(root, path.Split('.'), ref isBlocked) ?? (isBlocked ? Reject<JsonElement?>(path, null) : null);
    }

    /// <summary>
    /// A setting by the rest of its path, each dot a level of nesting or a part of a member's name, as the file likes;
    /// <paramref name="isBlocked"/> is set where a level on the way is there but is no object.
    /// </summary>
    static JsonElement? Find(JsonElement element, ReadOnlySpan<string> names, ref bool isBlocked)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            isBlocked = true;
            return null;
        }
        for (int count = 1; count <= names.Length; count++)
        {
            if (!Json.TryGetMember(element, string.Join('.', names[..count]), out var member))
                continue;
            if (count == names.Length)
                return member;
            if (Find(member, names[count..], ref isBlocked) is { } found)
                return found;
        }
        return null;
    }

    T Reject<T>(string path, T fallback)
    {
        if (reported.Add(path))
            journal.Write(LogLevel.Warning, $"The setting \"{path}\" has a bad value; using its default.");
        return fallback;
    }
}
