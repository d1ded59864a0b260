/*
 * Turns the words of a command line into an immutable Arguments record, or throws a
 * UsageException. Parse takes the first word as the verb, then folds the others into copies of the
 * record, one at a time; an option with a value pulls it from the same queue. Settings for a
 * single launch go into Run, the rest into Arguments itself. Rules that span several options are
 * checked after the last word, so the options may come in any order.
 */
using Orvane.Playtest.Routes;
using Orvane.Scenes;
using Orvane.Scenes.Kits;

namespace Orvane.Playtest;

/// <summary>A command line that makes no sense; its message says what would.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The command line: a verb, perhaps a route or a scene, and options.</summary>
public sealed record Arguments(string Verb)
{
    /// <summary>
    /// A verb added here falls to the default case of EntersAScene, so Parse refuses --level and
    /// --second-half for it until it gets a case there.
    /// </summary>
    static readonly string[] Verbs = ["play", "monkey", "script", "bench"];

    /// <summary>The highest level number: the last land's.</summary>
    static readonly int LastLevel = Lands.All.Count - 1;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// LastLevel, or the text would give 0 as the highest level.
    /// </summary>
    static readonly string ValidOptions =
        "--data DIR, --seed N, --no-ads, --window, --sound, --record FILE, --only speech|music|effect, --shots DIR, --every S, "
        + $"--dawdle S, --set KEY=INT, --rounds N, --seeds N, --scene NAME, --level 0..{LastLevel}, --second-half, "
        + "--published DIR, --runs N";

    public string? Subject { get; init; }
    public RunOptions Run { get; init; } = new();
    public int Seeds { get; init; } = 1;
    public int Rounds { get; init; } = 1;

    /// <summary>For the benchmark: a folder that the game was published to, whose compiled code is to be timed.</summary>
    public string? Published { get; init; }

    /// <summary>For the benchmark: how many times it measures, each in a fresh process, to give medians.</summary>
    public int Runs { get; init; } = 3;

    /// <summary>Seconds that the autoplayer sits idle before each thing it does.</summary>
    public float Dawdle { get; init; }

    public static Arguments Parse(string[] args)
    {
        var words = new Queue<string>(args);
        if (!words.TryDequeue(out string? verb) || !Verbs.Contains(verb))
            throw new UsageException($"Give a verb: {string.Join(", ", Verbs)}.");
        var parsed = new Arguments(verb);
        while (words.TryDequeue(out string? word))
        {
            // A failed guard drops the word to the last arm, where WithOption rejects it as
            // unknown. That is how --runs is refused outside bench, and how a second bare word, or
            // any bare word after script, is refused.
            parsed = word switch
            {
                "--seeds" => parsed with { Seeds = Number(1, int.MaxValue) },
                "--rounds" => parsed with { Rounds = Number(1, int.MaxValue) },
                "--dawdle" => parsed with { Dawdle = Number(0f, 3600f) },
                "--published" when verb == "bench" => parsed with { Published = Path.GetFullPath(Value()) },
                "--runs" when verb == "bench" => parsed with { Runs = Number(1, 9) },
                [not '-', ..] when parsed.Subject is null && verb != "script" => parsed with { Subject = word },
                _ => parsed with { Run = WithOption(parsed.Run, word) },
            };

            // Enum.TryParse accepts any integer as well as names, so --only also needs IsDefined
            // to turn away numbers that match no kind. Each --set adds its pair at the end, and
            // GameRun stores the pairs in that order.
            RunOptions WithOption(RunOptions run, string option) => option switch
            {
                "--data" => Value() is var folder && Launch.ComplainAboutDataFolder(folder) is { } complaint
                    ? throw new UsageException(complaint)
                    : run with { DataFolder = folder },
                "--seed" => run with { Seed = Number(0, int.MaxValue) },
                "--no-ads" => run with { NoAds = true },
                "--window" => run with { Window = true },
                "--sound" => run with { Window = true, Sound = true },
                "--record" => run with { Sound = true, Record = Value() },
                "--only" => Enum.TryParse(Value(), ignoreCase: true, out SoundKind kind) && Enum.IsDefined(kind)
                    ? run with { Only = kind }
                    : throw new UsageException("--only takes speech, music or effect."),
                "--shots" => run with { Shots = Value() },
                "--every" => run with { ShotSeconds = Number(0.01f, 60f) },
                "--scene" => run with { Scene = SceneNamed(Value()) },
                "--level" => run with { Level = Number(0, LastLevel) },
                "--second-half" => run with { SecondHalf = true },
                "--set" => Value().Split('=') is [var key, var text] && int.TryParse(text, out int value)
                    ? run with { Stored = [.. run.Stored, (key, value)] }
                    : throw new UsageException("--set takes KEY=INT."),
                _ => throw new UsageException($"Unknown option \"{option}\". Options: {ValidOptions}."),
            };

            // Takes the next word whatever it looks like, so in '--seed -1' the -1 reaches Number
            // and fails on its range.
            string Value() => words.TryDequeue(out string? value) ? value : throw new UsageException($"{word} needs a value.");

            // The bounds choose the type: Number(1, 9) parses an int and refuses 1.5, while
            // Number(0f, 3600f) parses a float. NaN fails both comparisons and is refused too.
            T Number<T>(T min, T max) where T : INumber<T> =>
                T.TryParse(Value(), null, out var number) && number >= min && number <= max
                ? number
                : throw new UsageException($"{word} takes a number from {min} to {max}.");
        }
        // The last seed used is Seed + Seeds - 1. From seed 2147483647 one seed fits, but two give
        // 2147483648, which as an int would wrap to a negative number and pass; hence the long.
        if ((long)parsed.Run.Seed + parsed.Seeds - 1 > int.MaxValue)
        {
            throw new UsageException(
                $"--seeds {parsed.Seeds} from --seed {parsed.Run.Seed} go past the last seed, {int.MaxValue}.");
        }
        // Without a scene they would do nothing.
        if ((parsed.Run.Level is not null || parsed.Run.SecondHalf) && !parsed.EntersAScene)
        {
            throw new UsageException("--level and --second-half choose how a scene is entered, so they need a scene: "
                + "play SCENE, monkey [SCENE] or script --scene SCENE.");
        }
        return parsed;
    }

    /// <summary>
    /// A subject of play counts as a scene when no route has that name. Parse reads this only once
    /// the words are used up, since Subject and Scene may come after --level.
    /// </summary>
    bool EntersAScene => Verb switch
    {
        "monkey" => true,
        "play" => Subject is not null && RouteList.Named(Subject).Length == 0,
        "script" => Run.Scene is not null,
        _ => false,
    };

    /// <summary>The first name of the scene that answers to a spelling.</summary>
    public static string SceneNamed(string name) =>
        SceneList.Catalog.Find(name)?.Name ?? throw new UsageException(Launch.ComplainAboutScene(name)!);
}
