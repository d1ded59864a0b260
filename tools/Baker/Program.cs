/*
 * Bakes the art, then the sound, and with a fourth argument the Apple icon. The exit code is 0 for
 * success, 1 for a reported fault and 2 for wrong arguments. Exceptions that neither catch accepts
 * end the process.
 */
using Orvane.Baker.Packaging;
using Orvane.Baker.Pictures;
using Orvane.Baker.Sound;

if (args is not [var assets, var content, var code, ..] || args.Length > 4)
{
    Console.Error.WriteLine("usage: Baker ASSETS CONTENT CODE [PACKAGING]");
    return 2;
}

try
{
    ArtBaker.Bake(assets, content, code);
    SoundBaker.Bake(assets, content, code);
    // What a system's package carries beside the game, and the game never reads.
    if (args.Length == 4)
    {
        AppleIcon.Bake(assets, args[3]);
    }

    return 0;
}
catch (InvalidDataException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(failure => failure is SheetException))
{
    foreach (var failure in failures.Flatten().InnerExceptions)
    {
        Console.Error.WriteLine(failure.Message);
    }

    return 1;
}
