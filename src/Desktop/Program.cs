/*
 * Starts the desktop game and turns its outcome into an exit code: 2 for a bad command line, 1 for
 * no display, 0 for a normal end. Main checks the arguments, then Play opens the window, the
 * speakers and the engine in that order and runs the loop until it ends.
 */
using Orvane.Desktop.Audio;
using Orvane.Desktop.Windowing;
using Orvane.Scenes;
using Orvane.Services;

namespace Orvane.Desktop;

static class Program
{
    const int WindowWidth = 1280;
    const int WindowHeight = 720;

    static int Main(string[] args)
    {
        // Declared first and so disposed last: a signal handler waiting for the ending is let go
        // only once Play has disposed what it opened.
        using var signals = new EndingSignals();
        var command = CommandLine.Parse(args);
        if (command.Complaint is not null)
        {
            Console.Error.WriteLine(command.Complaint);
            return 2;
        }
        try
        {
            Play(command, signals);
            return 0;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static void Play(CommandLine command, EndingSignals signals)
    {
        CodeWarmUp.Start();
        using var window = new GameWindow(WindowWidth, WindowHeight, waitForDisplay: true);
        using var speakers = Speakers.Open();
        string dataFolder = command.DataFolder ?? Launch.DefaultDataFolder;
        using var engine = Launch.Start(new LaunchOptions
        {
            DataFolder = dataFolder,
            Scene = command.Scene,
            Seed = Random.Shared.Next(),
            Audio = speakers,
            Host = new SystemBrowser(),
            Prepare = starting => LocalServices.Install(starting, new ServiceOptions(dataFolder)),
        });
        if (speakers is null)
            Log.Info("There is no sound device; playing in silence.");
        new GameLoop(engine, window, speakers, signals).Run();
    }
}
