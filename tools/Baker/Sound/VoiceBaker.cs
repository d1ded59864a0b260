/*
 * Turns each list of voice lines in a folder into the source text of one nested static class, with
 * a clip and a text constant for each line, and bakes the matching .ogg recordings to WAV. Bake
 * first goes through all the lists, checking each line with Parse and Recording, and only queues
 * the decoding. The queue is handed over at the end, so a bad name or a missing recording stops
 * the run before SoundOutput works on the content folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using NVorbis;

namespace Orvane.Baker.Sound;

/// <summary>
/// Bakes the recorded lines into the content folder as plain samples, which the game plays without decoding them, and
/// describes them as the class Voices.
/// </summary>
internal static partial class VoiceBaker
{
    public static string Bake(string folder, string content, string hashFile)
    {
        var groups = new List<string>();
        var bakings = new List<SoundOutput.Baking>();
        foreach (var list in SourceLine.FilesIn(folder))
        {
            var group = Path.GetFileNameWithoutExtension(list);
            if (!GroupName().IsMatch(group))
            {
                throw new SourceLine(list, 1, "").Error("name a voice file in lower case with hyphens, like 'engine-repair.txt'");
            }

            // 'engine-repair' becomes EngineRepair. Taking word[0] relies on the GroupName check,
            // which rules out the empty word that a doubled or trailing hyphen would give.
            var type = string.Concat(group.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
            // Starts with the class name because C# forbids a member named like its enclosing
            // type. Case is ignored because names also become file names, and GoOn.wav and
            // Goon.wav are one file on some systems.
            var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { type };
            var members = new StringBuilder();
            foreach (var source in SourceLine.Read(list))
            {
                var (name, voice, text) = Parse(source);
                // A line Go claims both Go and GoText, so it clashes with a line named GoText
                // whichever comes first.
                if (!taken.Add(name) || !taken.Add(name + "Text"))
                {
                    throw source.Error($"the name '{name}' is taken by another line or by the group itself");
                }

                var file = $"voice/{group}/{name}.wav";
                var recording = Path.Combine(folder, group, name + ".ogg");
                var (ogg, seconds) = Recording(source, recording, $"SAYS=[{voice}|{text}]");
                bakings.Add(new(file, SoundOutput.Hash(ogg), () => Decode(source, recording, Path.Combine(content, file))));
                // Backslashes go first: done second, they would double the one just put before
                // each quote, and that quote would end the literal early.
                var literal = text.Replace("\\", "\\\\").Replace("\"", "\\\"");
                members.Append(SoundOutput.Clip("        ", name, text, file, seconds, "Speech", loops: false));
                members.Append($"        public const string {name}Text = \"{literal}\";\n");
            }

            groups.Add($"    public static class {type}\n    {{\n{members}    }}\n");
        }

        SoundOutput.RemoveOthers(content, "voice", bakings.Select(baking => baking.File));
        SoundOutput.BakeChanged(content, hashFile, bakings);
        return string.Join("\n", groups);
    }

    private static void Decode(SourceLine source, string recording, string baked)
    {
        using var reader = new VorbisReader(recording);
        // NVorbis counts TotalSamples per channel, so a buffer of that length holds the whole
        // recording only when there is one channel.
        if (reader.Channels != 1)
        {
            throw source.Error($"{Path.GetFileName(recording)} is not mono");
        }

        var samples = new float[reader.TotalSamples];
        for (var done = 0; done < samples.Length;)
        {
            // A stream that ends before its stated length leaves the rest silent.
            var count = reader.ReadSamples(samples, done, samples.Length - done);
            done += count > 0 ? count : samples.Length;
        }

        Declicker.Apply(samples, reader.SampleRate);
        Directory.CreateDirectory(Path.GetDirectoryName(baked)!);
        AudioFiles.WriteWav(baked, samples, reader.SampleRate);
    }

    private static (string Name, string Voice, string Text) Parse(SourceLine source) =>
        Line().Match(source.Text) is { Success: true, Groups: var parts }
            ? (parts[1].Value, parts[2].Value, parts[3].Value)
            : throw source.Error("expected 'Name: Text' or 'Name (low|deep|high): Text', with the name in PascalCase");

    // The voice script tags each recording with what it says, so an edited line cannot keep its old sound.
    private static (byte[] Ogg, double Seconds) Recording(SourceLine source, string path, string tag)
    {
        var remedy = $"run tools/voices.sh {Path.GetFileNameWithoutExtension(source.File)}";
        var name = Path.GetFileName(path);
        var ogg = File.Exists(path) ? File.ReadAllBytes(path) : throw source.Error($"{name} is missing; {remedy}");
        var seconds = AudioFiles.OggSeconds(ogg) ?? throw source.Error($"{name} is damaged; delete it and {remedy}");
        // Vorbis comments are stored as plain UTF-8, so the tag can be sought in the raw bytes.
        // Its closing bracket keeps a recording of 'Go on' from passing for 'Go'.
        return ogg.AsSpan().IndexOf(Encoding.UTF8.GetBytes(tag)) >= 0
            ? (ogg, seconds)
            : throw source.Error($"{name} says something else; {remedy}");
    }

    [GeneratedRegex(@"^([A-Z][A-Za-z0-9]*)(?:\s*\((low|deep|high)\))?:\s*(.+)$")]
    private static partial Regex Line();

    [GeneratedRegex("^[a-z][a-z0-9]*(-[a-z0-9]+)*$")]
    private static partial Regex GroupName();
}
