/*
 * Turns the text files of a folder into checked recipes. ReadFolder passes each file to Read,
 * which starts a recipe at every heading and adds the layers and notes below it to the latest one.
 * RecipeValues converts the values, and Check judges each recipe once its file is read. The first
 * fault stops the whole read with an exception that names the file and line.
 */
using System.Text.RegularExpressions;

namespace Orvane.Baker.Sound;

/// <summary>Reads recipe files: a heading line for each sound, then a line for each layer.</summary>
internal static partial class RecipeParser
{
    private const double Longest = 120;

    public static List<Recipe> ReadFolder(string folder)
    {
        // Names become file names in SoundBaker, so two that differ only in case count as the
        // same; they would overwrite each other on a file system that ignores case.
        var recipes = new Dictionary<string, Recipe>(StringComparer.OrdinalIgnoreCase);
        foreach (var recipe in SourceLine.FilesIn(folder).SelectMany(Read))
        {
            if (!recipes.TryAdd(recipe.Name, recipe))
            {
                var first = recipes[recipe.Name].Source;
                throw recipe.Source.Error($"'{recipe.Name}' is already in {Path.GetFileName(first.File)}, line {first.Number}");
            }
        }

        return [.. recipes.Values];
    }

    private static List<Recipe> Read(string file)
    {
        var recipes = new List<Recipe>();
        foreach (var line in SourceLine.Read(file))
        {
            // What stands before the first bar describes a layer, and what follows is its notes.
            // Later bars only separate words, so "| C4 . | E4 -" gives four steps.
            var parts = line.Text.Split('|', 2);
            if (Words(line.Text)[0] is "sound" or "loop" or "music")
            {
                recipes.Add(ReadHeading(line));
            }
            else
            {
                var layers = recipes.LastOrDefault()?.Layers ?? throw line.Error("expected 'sound Name: purpose' first");
                // A line that begins with a bar has nothing here and adds its steps to the layer
                // above, so a long tune can run over several lines.
                if (parts[0].Length > 0)
                {
                    layers.Add(ReadLayer(line, Words(parts[0])));
                }

                var layer = layers.LastOrDefault() ?? throw line.Error("notes need a layer above them");
                layer.Steps.AddRange(parts.Skip(1).SelectMany(notes => Words(notes.Replace('|', ' '))).Select(line.Step));
            }

            // The heading has already been added by now, so its own line is kept with its recipe
            // too. SoundBaker hashes these lines, and as blank lines and comments were dropped
            // earlier, editing those leaves the hash alone.
            recipes[^1].Text.Add(line.Text);
        }

        // Checking waits for the end of the file because a layer may still get its notes from
        // later lines.
        recipes.ForEach(Check);
        return recipes;
    }

    private static Recipe ReadHeading(SourceLine line)
    {
        var match = Heading().Match(line.Text);
        if (!match.Success)
        {
            throw line.Error("expected 'sound Name [settings]: purpose', with the name in PascalCase");
        }

        // Read calls this only when the first word is one of the three kinds, so the parse cannot
        // fail.
        var kind = Enum.Parse<RecipeKind>(match.Groups[1].Value, ignoreCase: true);
        var start = new Recipe(line, kind, match.Groups[2].Value, match.Groups[4].Value);
        // Each setting yields a changed copy, so a repeated one takes its last value. A one-shot
        // with len= or top= falls through to the error.
        return Words(match.Groups[3].Value).Aggregate(start, (recipe, word) => word.Split('=') switch
        {
            ["len", var value] when recipe.Loops => recipe with { Length = line.Amount(value, 0.1, Longest) },
            ["level", var value] => recipe with { Level = line.Amount(value, -40, 6) },
            ["room", var value] => recipe with { Room = line.Amount(value, 0, 1) },
            ["top", var value] when recipe.Loops => recipe with { Top = line.Amount(value, 1, 4) },
            _ => throw line.Error($"unknown setting '{word}'; a heading takes level=, room= and, for a loop, len= and top="),
        });
    }

    private static Layer ReadLayer(SourceLine line, string[] words)
    {
        // The letter test is needed because TryParse also accepts numbers: "3" would otherwise
        // pass as Saw.
        if (!char.IsLetter(words[0][0]) || !Enum.TryParse<Wave>(words[0], ignoreCase: true, out var wave))
        {
            throw line.Error($"unknown wave '{words[0]}'; use {string.Join(", ", Enum.GetNames<Wave>()).ToLowerInvariant()}");
        }

        // A word without an equals sign is the pitch, and may stand anywhere after the wave.
        return words.Skip(1).Aggregate(new Layer(line, wave), (layer, word) => word.Split('=') switch
        {
            [var pitch] => layer with { Pitch = line.Sweep(pitch) },
            ["at", var value] => layer with { At = line.Amount(value, 0, Longest) },
            ["len", var value] => layer with { Length = line.Amount(value, 0.005, Longest) },
            ["gain", var value] => layer with { Gain = line.Amount(value, 0.001, 100) },
            ["attack", var value] => layer with { Attack = line.Amount(value, 0.001, Longest) },
            ["decay", var value] => layer with { Decay = line.Amount(value, 0.001, 10) },
            ["release", var value] => layer with { Release = line.Amount(value, 0.002, Longest) },
            ["low", var value] => layer with { Low = line.Sweep(value) },
            ["high", var value] => layer with { High = line.Sweep(value) },
            ["band", var value] => layer with { Band = line.Sweep(value) },
            ["q", var value] => layer with { Q = line.Amount(value, 0.1, 50) },
            ["vibrato", var value] => layer with { Vibrato = line.Wobble(value, 12) },
            ["tremolo", var value] => layer with { Tremolo = line.Wobble(value, 1) },
            ["repeat", var value] => layer with { Repeat = (int)line.Amount(value, 1, 2000) },
            ["every", var value] => layer with { Every = line.Amount(value, 0, Longest) },
            ["scatter", var value] => layer with { Scatter = line.Amount(value, 0, Longest) },
            ["spread", var value] => layer with { Spread = line.Amount(value, 0, 24) },
            ["fade", var value] => layer with { Fade = line.Amount(value, 0.001, 10) },
            ["step", var value] => layer with { Step = line.Amount(value, 0.005, Longest) },
            _ => throw line.Error($"unknown setting '{word}'; assets/README.md lists them"),
        });
    }

    private static void Check(Recipe recipe)
    {
        // A Length of 0 means that len= was not given, as the least it accepts is 0.1.
        if (recipe.Layers.Count == 0 || (recipe.Loops && recipe.Length == 0))
        {
            throw recipe.Source.Error(recipe.Layers.Count == 0 ? $"'{recipe.Name}' has no layers" : "a loop needs len=");
        }

        foreach (var layer in recipe.Layers)
        {
            // The first matching fault is reported. A tune of nothing but rests would make no
            // strikes, leaving Synthesiser no end to measure. The last test relies on Bell, Mallet
            // and Metal standing last in Wave: their overtones die away, so they cannot sound
            // evenly round a loop.
            var fault = layer switch
            {
                { Wave: not Wave.Noise, Pitch: null, Steps.Count: 0 } => "a tone needs a pitch or notes",
                { Steps.Count: > 0 } when !layer.Steps.Any(step => step is [_, ..]) => "the notes are all rests",
                { IsHeld: true } when !recipe.Loops || layer.Wave >= Wave.Bell => "this layer never ends; give it len= or decay=",
                _ => null,
            };
            if (fault != null)
            {
                throw layer.Source.Error(fault);
            }
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The settings stop at the first colon, so the purpose may contain more of them. "loop Rain
    /// len=4: soft rain" gives the kind, the name, " len=4" and "soft rain".
    /// </summary>
    [GeneratedRegex(@"^(\w+)\s+([A-Z][A-Za-z0-9]*)(\s[^:]*)?:\s*(.+)$")]
    private static partial Regex Heading();
}
