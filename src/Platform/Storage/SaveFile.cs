using System.Text.Json;

namespace Orvane.Platform.Storage;

/// <summary>The store on disk: one flat JSON object, replaced whole, with the last good copy beside it.</summary>
public sealed class SaveFile(string path, Journal journal)
{
    static readonly JsonWriterOptions Layout = new() { Indented = true };

    bool hasComplained;

    /// <summary>Set when a file that may hold progress could be neither read nor moved out of harm's way.</summary>
    bool isOffLimits;

    string CopyPath => path + ".bak";

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
            return values;
        var copy = TryRead(CopyPath);
        string[] damaged = [.. (copy is null ? [path, CopyPath] : new[] { path }).Where(File.Exists)];
        if (damaged.Length > 0)
        {
            string names = string.Join(" and ", damaged.Select(SetAside));
            journal.Write(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and was kept as {names}; "
                + (copy is null ? "starting afresh." : "using the last good copy."));
        }
        return copy ?? [];
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            if (isOffLimits)
                throw new IOException("the damaged file could not be set aside.");
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Replace(path, values);
            Replace(CopyPath, values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                journal.Write(LogLevel.Warning, $"Progress is not being saved: {e.Message}");
            hasComplained = true;
        }
    }

    static void Replace(string target, KeyValuePair<string, object>[] values)
    {
        string draft = target + ".new";
        using (var stream = File.Create(draft))
        {
            using var json = new Utf8JsonWriter(stream, Layout);
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
            json.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    static Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.GetDouble() is var number && double.IsFinite(number))
                    values[entry.Name] = number;
                else
                    return null;
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    string SetAside(string source)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(source, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isOffLimits = true;
            return Path.GetFileName(source);
        }
    }
}
