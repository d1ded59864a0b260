using Orvane.Desktop.Audio;
using Orvane.Desktop.Windowing;
using Orvane.Playtest;
using Orvane.Playtest.Verbs;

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
