/*
 * Bakes short recipes and a spoken line in a temporary folder, then checks the complaints, the
 * samples and which files were touched. Write puts a source file under the root, Bake turns assets
 * into content and code, and Samples reads a baked sound back as 16-bit values. Two theories
 * differ: they take their names from the project's own assets and read the files already baked
 * into the test program's output folder, so the build must have put them there.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvane.Baker.Sound;

namespace Orvane.Tests.Baker;

public sealed class SoundBakerTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("orvane-sound").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("sine 440 len=1", 1, "first")]
    [InlineData("sound A: a\n\n  kazoo 440 len=1", 3, "unknown wave 'kazoo'")]
    [InlineData("sound A: a\n  sine 440 len=soon", 2, "'soon' is not a number")]
    [InlineData("sound A: a\n  sine 440", 2, "never ends")]
    [InlineData("sound A: a\n  sine | C4\n  | H4", 3, "'H4' is not a pitch")]
    [InlineData("sound A: a\n  sine | x", 2, "needs a pitch")]
    [InlineData("loop A: a\n  noise", 1, "needs len=")]
    [InlineData("sound A: a\n  noise len=1\nsound A: b\n  noise len=1", 3, "already")]
    public void A_bad_recipe_is_reported_with_its_line(string recipe, int line, string complaint)
    {
        Write("assets/sounds/bad.txt", recipe);

        var message = Assert.Throws<InvalidDataException>(Bake).Message;

        Assert.Contains($"bad.txt({line})", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_loop_is_as_smooth_at_its_seam_as_anywhere_else()
    {
        // In half a second the first sine makes 50.3 turns, its vibrato 1.65 and its tremolo 2.35,
        // so none of them ends where it began. The second sine starts at 0.45 and lasts 0.2, which
        // carries it 0.15 seconds past the end. A plain cut at the length would leave a step at
        // the seam.
        Write("assets/sounds/a.txt", """
            loop Hum len=0.5 room=0.3: nothing in it fits the length
              sine 100.6 vibrato=3.3:1 tremolo=4.7:0.5 low=300
              sine 171 at=0.45 len=0.2 attack=0.03
            """);
        Bake();

        var samples = Samples("Hum");
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.Equal(Synthesiser.Rate / 2, samples.Length);
        // The lower bound rules out silence, which would pass the seam check below without proving
        // anything.
        Assert.InRange(steepest, 1, samples.Max() / 20);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
    }

    [Fact]
    public void A_loop_that_rises_is_baked_at_its_top_so_that_it_is_only_ever_slowed()
    {
        Write("assets/sounds/a.txt", """
            loop Hum len=0.5 top=2: rises as it is driven
              sine 100.6 vibrato=3.3:1 tremolo=4.7:0.5 low=300
            """);
        Bake();

        var samples = Samples("Hum");
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // Half a second would take Rate / 2 samples; top=2 halves that again, while the generated
        // code still gives the length as 0.5 seconds.
        Assert.Equal(Synthesiser.Rate / 4, samples.Length);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
        Assert.Contains("new(\"sounds/Hum.wav\", 0.5f, SoundKind.Effect, true, 2f);", File.ReadAllText(At("code/Sounds.g.cs")));
    }

    /// <summary>
    /// The recipes give only the names and whether each loops; the samples come from the baked
    /// files.
    /// </summary>
    public static IEnumerable<object[]> GameSounds() =>
        RecipeParser.ReadFolder(ProjectFile("assets/sounds")).Select(recipe => new object[] { recipe.Name, recipe.Loops });

    // A loop may begin anywhere when it is played, so it must begin where it is quiet; a sound must also end there.
    [Theory]
    [MemberData(nameof(GameSounds))]
    public void Every_sound_of_the_game_starts_ends_and_loops_without_a_step(string name, bool loops)
    {
        var file = Path.Combine(AppContext.BaseDirectory, $"content/sounds/{name}.wav");
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(AudioFiles.WavHeaderSize)).ToArray();
        // One hundredth of the peak counts as quiet. The cast to int comes first because Math.Abs
        // throws on the lowest short, -32768.
        var step = samples.Max(sample => Math.Abs((int)sample)) / 100;
        Assert.InRange(Math.Abs(samples[0]), 0, step);
        if (!loops)
        {
            Assert.InRange(Math.Abs(samples[^1]), 0, step);
            return;
        }

        // A loop's seam is judged against the two milliseconds on either side of it. The end is
        // laid before the beginning, so pair near - 1 is the seam itself and is left out, or it
        // would be its own measure. With near = 4, items 3 and 4 are the last and first samples,
        // and they make pair 3.
        var near = Synthesiser.Samples(0.002);
        int[] around = [.. samples[^near..], .. samples[..near]];
        var steepest = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).Where((_, i) => i != near - 1).Max();
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, Math.Max(step, steepest));
    }

    /// <summary>
    /// A spoken line starts with a capital, and its name runs to the first space or colon: "Praise
    /// (low): Great job!" in big-day.txt gives big-day/Praise. A capitalised line with neither
    /// character would throw here.
    /// </summary>
    public static IEnumerable<object[]> GameVoices() =>
        Directory.GetFiles(ProjectFile("assets/voice"), "*.txt").SelectMany(list => File.ReadLines(list)
            .Where(line => line.Length > 0 && char.IsUpper(line[0]))
            .Select(line => new object[] { $"{Path.GetFileNameWithoutExtension(list)}/{line[..line.IndexOfAny([' ', ':'])]}" }));

    // The speech synthesiser leaves lone steps in a quiet voiced sound, at a plosive, many times steeper than the voice
    // around them: each is heard as a click, and the baked line must have none, nor begin or end with a step.
    [Theory]
    [MemberData(nameof(GameVoices))]
    public void Every_spoken_line_of_the_game_is_free_of_clicks(string line)
    {
        const int loud = 2500, steeper = 8;
        var file = Path.Combine(AppContext.BaseDirectory, $"content/voice/{line}.wav");
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(AudioFiles.WavHeaderSize)).ToArray();
        var peak = samples.Max(sample => Math.Abs((int)sample));
        Assert.All([samples[0], samples[^1]], sample => Assert.InRange(Math.Abs(sample), 0, peak / 100));

        int[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b))];
        // The search starts and stops 64 steps short of the ends, so that each step has a full
        // neighbourhood. The average leaves out the step itself and three on each side, since a
        // click would raise it. A step of 3000 is a click where the average is 300 (8 x 300 =
        // 2400), but not where it is 400 (3200).
        var near = 64;
        var clicks = Enumerable.Range(near, steps.Length - 2 * near)
            .Where(i => steps[i] >= loud)
            .Select(i => (At: i, Step: steps[i], Around: steps[(i - near)..(i - 3)].Concat(steps[(i + 4)..(i + near)]).Average()))
            .Where(click => click.Step > steeper * click.Around)
            .Select(click => $"{click.Step} at sample {click.At}, {click.Around:0} around it");
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_sharp_effect_keeps_its_headroom_and_ends_without_a_click()
    {
        Write("assets/sounds/a.txt", "sound Bang level=6: a\n  noise len=0.01 gain=100");
        Bake();

        var samples = Samples("Bang");
        // The gain is far too high on purpose. The peak must come out close under the ceiling,
        // neither clipped above it nor pushed far down; the extra 1e-4 is about three sample
        // units, for rounding.
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768f)), Mastering.Ceiling * 0.8f, Mastering.Ceiling + 1e-4f);
        Assert.All([samples[0], samples[^1]], sample => Assert.InRange(sample, -20, 20));
    }

    [Fact]
    public void Only_what_changed_is_baked_again()
    {
        const string kept = "sound Kept: a\n  noise len=0.1\n";
        var longAgo = new DateTime(2001, 1, 1);
        Write("assets/sounds/a.txt", kept + "sound Edited: a\n  sine 300 len=0.1\nsound Gone: a\n  noise len=0.1");
        Bake();
        // The recipes and the generated code are dated back as well, so the next bake must leave
        // every file in the folder alone.
        Array.ForEach(Files(), file => File.SetLastWriteTime(file, longAgo));

        Bake();
        Assert.All(Files(), file => Assert.Equal(longAgo, File.GetLastWriteTime(file)));

        // The recipe file itself is now new, yet Kept.wav must stay: the baker has to compare
        // recipe by recipe, not by the date of their file.
        Write("assets/sounds/a.txt", kept + "sound Edited: a\n  sine 400 len=0.1");
        Bake();
        Assert.Equal(longAgo, File.GetLastWriteTime(At("content/sounds/Kept.wav")));
        Assert.NotEqual(longAgo, File.GetLastWriteTime(At("content/sounds/Edited.wav")));
        Assert.False(File.Exists(At("content/sounds/Gone.wav")));
    }

    [Fact]
    public void A_spoken_line_needs_a_recording_of_its_own_words()
    {
        Write("assets/voice/big-day.txt", "Praise: Great job!");
        Assert.Contains("Praise.ogg is missing; run tools/voices.sh big-day", Assert.Throws<InvalidDataException>(Bake).Message);

        Directory.CreateDirectory(At("assets/voice/big-day"));
        File.Copy(GreatJob(), At("assets/voice/big-day/Praise.ogg"));
        Bake();
        Assert.Matches(@"(?s)class BigDay.*big-day/Praise.wav"", [01]\.\d+f", File.ReadAllText(At("code/Voices.g.cs")));
        // The baked line has 32000 samples a second at two bytes each, so a recording of 0.75
        // seconds would give 48000 bytes after the header.
        var samples = Math.Round(AudioFiles.OggSeconds(File.ReadAllBytes(GreatJob()))!.Value * 32000);
        Assert.Equal(AudioFiles.WavHeaderSize + 2 * samples, new FileInfo(At("content/voice/big-day/Praise.wav")).Length);

        // The words are the same as before; the added "(low)" alone makes the recording unfit.
        Write("assets/voice/big-day.txt", "Praise (low): Great job!");
        Assert.Contains("says something else", Assert.Throws<InvalidDataException>(Bake).Message);
    }

    private static string GreatJob() => ProjectFile("assets/voice/common/GreatJob.ogg");

    /// <summary>
    /// The compiler fills in the path of this source file, so callers must leave the second
    /// argument out. The project's root is two folders above it, and must still be there when the
    /// tests run.
    /// </summary>
    private static string ProjectFile(string path, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "../..", path);

    private void Bake() => SoundBaker.Bake(At("assets"), At("content"), At("code"));

    private string At(string path) => Path.Combine(root, path);

    private string[] Files() => Directory.GetFiles(root, "*", SearchOption.AllDirectories);

    private short[] Samples(string name) => MemoryMarshal
        .Cast<byte, short>(File.ReadAllBytes(At($"content/sounds/{name}.wav")).AsSpan(AudioFiles.WavHeaderSize)).ToArray();

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.WriteAllText(At(path), text);
    }
}
