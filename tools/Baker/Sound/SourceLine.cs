namespace Orvane.Baker.Sound;

/// <summary>A line of a recipe or voice file that knows where it stands.</summary>
internal sealed record SourceLine(string File, int Number, string Text)
{
    /// <summary>The lines of a file, without blank ones and comments.</summary>
    public static IEnumerable<SourceLine> Read(string file) => System.IO.File.ReadLines(file)
        .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
        .Where(line => line.Text.Length > 0 && line.Text[0] != '#');

    /// <summary>The text files of a folder, in the same order on every system.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal) : [];

    public Exception Error(string message) => new InvalidDataException($"{File}({Number}): error: {message}");
}
