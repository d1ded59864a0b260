/*
 * Turns the arguments into one record by recursion from the left, stopping at the first that makes
 * no sense.
 */
using Orvane.Scenes;

namespace Orvane.Desktop;

/// <summary>What the game was started with; <paramref name="Complaint"/> is the line to print if that makes no sense.</summary>
sealed record CommandLine(string? DataFolder = null, string? Scene = null, string? Complaint = null)
{
    const string Usage = "Options: --data DIR, --scene NAME.";

    /// <summary>
    /// An option sets its value over what the rest gave, so "--scene A --scene B" yields A, and a
    /// complaint from further on is kept. A folder that is empty or starts with '-' counts as
    /// missing.
    /// </summary>
    public static CommandLine Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new(),
        ["--data", [not '-', ..] folder, ..] when Launch.ComplainAboutDataFolder(folder) is { } complaint =>
            new(Complaint: complaint),
        ["--data", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--scene", var name, ..] when Launch.ComplainAboutScene(name) is { } complaint => new(Complaint: complaint),
        ["--scene", var name, .. var rest] => Parse(rest) with { Scene = name },
        ["--data" or "--scene", ..] => new(Complaint: $"{args[0]} needs a value. {Usage}"),
        _ => new(Complaint: $"Unknown option \"{args[0]}\". {Usage}"),
    };
}
