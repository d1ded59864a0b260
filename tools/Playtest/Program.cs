using Orvane.Playtest;
using Orvane.Playtest.Verbs;

try
{
    var options = Arguments.Parse(args);
    return options.Verb switch
    {
        "play" => PlayVerb.Run(options),
        "monkey" => MonkeyVerb.Run(options),
        _ => ScriptVerb.Run(options),
    };
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
