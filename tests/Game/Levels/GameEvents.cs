using System.Text.Json;

namespace Orvane.Tests.Game.Levels;

/// <summary>What the game has told analytics of its own steps, as the events file holds it.</summary>
static class GameEvents
{
    /// <summary>The bodies of the game's step events so far, oldest first.</summary>
    public static List<string> Of(GameRun run)
    {
        using var reader = new StreamReader(File.Open(
            Path.Combine(run.DataFolder, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("call").GetString() == "event")
            .Select(line => line.GetProperty("data"))
            .Where(data => data.GetProperty("name").GetString() == nameof(AnalyticsType.GameData))
            .Select(data => data.GetProperty("body").GetRawText())];
    }

    /// <summary>The bodies of the step events of one scene, which name it first.</summary>
    public static List<string> Of(GameRun run, string scene) => [.. Of(run).Where(body => body.StartsWith($"{{\"{scene}\":"))];

    /// <summary>The body of an event of plain texts: a, b, c give <c>{"a":{"b":"c"}}</c>.</summary>
    public static string Body(params string[] texts) =>
        string.Concat(texts[..^1].Select(text => $"{{\"{text}\":")) + $"\"{texts[^1]}\"" + new string('}', texts.Length - 1);
}
