/*
 * Parses the arguments, runs the chosen verb and turns the outcome into an exit code: the verb's
 * own result, 0 for an ended session, 2 for wrong usage, 1 for a failed play or a missing display.
 * A verb without its own case goes to ScriptVerb.
 */
using Orvane.Desktop;
using Orvane.Desktop.Audio;
using Orvane.Desktop.Windowing;
using Orvane.Playtest;
using Orvane.Playtest.Verbs;

using var signals = GameRun.Ending = new EndingSignals();
try
{
    var options = Arguments.Parse(args);
    using var recording = options.Run.Record is { } file ? MixRecording.Begin(file) : null;
    return options.Verb switch
    {
        "play" => PlayVerb.Run(options),
        "monkey" => MonkeyVerb.Run(options),
        "bench" => BenchVerb.Run(options),
        _ => ScriptVerb.Run(options),
    };
}
catch (SessionEnded)
{
    // Each run has been disposed on the way out, its last changes saved.
    return 0;
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (Exception e) when (e is PlayFailure or NoDisplayException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
