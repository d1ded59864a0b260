/*
 * Drives one game run from standard input: each line that is not blank is split into words, obeyed
 * and answered with one JSON line before the next is read. Bad commands become logged errors and
 * the session goes on, until input ends or a signal to end throws. The exit code is 0 only if the
 * journal counted no errors.
 */
using System.Text.Json.Nodes;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Verbs;

/// <summary><c>script</c>: a command a line on standard input, each answered by one JSON line.</summary>
static class ScriptVerb
{
    /// <summary>
    /// Shown in the error for an unknown command; keep it in step with the cases in Obey.
    /// </summary>
    const string Commands =
        "wait S, down X Y, move X Y S, up, tap X Y, key Escape|Left|Right S, set KEY INT, get KEY, shot FILE, targets";

    public static int Run(Arguments arguments)
    {
        using var run = new GameRun(arguments.Run) { StopsOnError = false };
        while (NextLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(Answer(run, line));
        }
        return run.Engine.Options.Journal.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>The next line of standard input; a signal to end does not wait for one.</summary>
    static string? NextLine()
    {
        // Console.ReadLine blocks, so it runs as a task that can be waited on together with the
        // signal. Index 1 is the signal; a null result is the end of input and stops the loop in
        // Run.
        var reading = Task.Run(Console.ReadLine);
        if (GameRun.Ending is { } ending && Task.WaitAny(reading, ending.Asked) == 1)
            throw new SessionEnded();
        return reading.Result;
    }

    /// <summary>Does one command and gives its line of JSON.</summary>
    internal static string Answer(GameRun run, string line)
    {
        JsonObject answer = [];
        try
        {
            Obey(run, line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), answer);
        }
        catch (Exception e) when (e is FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            // Only the exception types listed above are answered and survived; others end the
            // session.
            Log.Error($"Cannot do \"{line}\": {e.Message}");
        }
        // Read after the command, so they show the state it left, yet inserted ahead of any value
        // or targets it added.
        answer.Insert(0, "scene", Scene.Active.Name);
        answer.Insert(1, "time", Math.Round(Time.RealNow, 3));
        answer.Insert(2, "errors", run.Engine.Options.Journal.ErrorCount);
        return answer.ToJsonString();
    }

    static void Obey(GameRun run, string[] words, JsonObject answer)
    {
        // Each pattern fixes the word count too, so "tap 5" falls through to the default and is
        // refused.
        switch (words)
        {
            case ["wait", var seconds]: run.Hands.Wait(Seconds(seconds)); break;
            case ["down", var x, var y]: run.Hands.Down(Point(x, y)); break;
            case ["move", var x, var y, var seconds]: run.Hands.MoveTo(Point(x, y), Seconds(seconds)); break;
            case ["up"]: run.Hands.Up(); break;
            case ["tap", var x, var y]: run.Hands.Tap(Point(x, y)); break;
            // The pattern admits just these three spellings, so Enum.Parse is not given other
            // names or numbers.
            case ["key", "Escape" or "Left" or "Right", var seconds]:
                run.Hands.PressKey(
                Enum.Parse<Key>(words[1]), Seconds(seconds)); break;
            case ["set", var key, var value]: Store.SetInt(key, int.Parse(value)); break;
            case ["get", var key]: answer["value"] = Stored(run.Engine.Options.Store[key]); break;
            // The file name may hold spaces: the words are joined again with single ones, so a run
            // of spaces shrinks to one.
            case ["shot", _, ..]: Picture.Of(run.Engine).Save(string.Join(' ', words[1..])); break;
            case ["targets"]: answer["targets"] = new JsonArray([.. run.Hands.Targets.Select(Describe)]); break;
            default: throw new FormatException($"the commands are {Commands}.");
        }
    }

    /// <summary>A stored value as it is: a number that a float cannot hold must not become one that JSON cannot.</summary>
    static JsonNode Stored(object? value) => value switch
    {
        string text => text,
        double number => number,
        _ => 0,
    };

    /// <summary>
    /// float.Parse accepts "NaN" and turns "1e99" into infinity; both are refused here with an
    /// exception that Answer catches.
    /// </summary>
    static float Number(string text) =>
        float.Parse(text) is var number && float.IsFinite(number) ? number : throw new OverflowException();

    /// <summary>
    /// Zero is allowed; "-1" is refused.
    /// </summary>
    static float Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new FormatException("time runs forwards.");

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// MathF.Round takes halves to the even number, so 10.5 is reported as 10 and 11.5 as 12.
    /// </summary>
    static JsonObject Describe(PressTarget target) => new()
    {
        ["name"] = target.Node.Name,
        ["x"] = MathF.Round(target.Point.X),
        ["y"] = MathF.Round(target.Point.Y),
        ["w"] = MathF.Round(target.Size.X),
        ["h"] = MathF.Round(target.Size.Y),
        ["chrome"] = target.Node.IsChrome,
    };
}
