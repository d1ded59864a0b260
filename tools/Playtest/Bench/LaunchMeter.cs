using System.Diagnostics;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>The time to the first picture and the peak memory of one kind of launch.</summary>
sealed class LaunchFigures
{
    public Samples Milliseconds { get; } = new();
    public Samples Megabytes { get; } = new();
}

/// <summary>Times fresh processes from their start to their first picture.</summary>
static class LaunchMeter
{
    public const string Bare = "bare-launch";
    public const string Game = "game-launch";

    const int Launches = 5;
    const int SettlingFrames = 10;

    /// <summary>Both kinds of launch, made in turn so that they meet the same state of the machine.</summary>
    public static (LaunchFigures Bare, LaunchFigures Game) Measure()
    {
        LaunchFigures bare = new(), game = new();
        for (int i = 0; i < Launches; i++)
        {
            MeasureOne(Bare, bare);
            MeasureOne(Game, game);
        }
        return (bare, game);
    }

    /// <summary>The measured process: one line at its first picture, then one with its memory.</summary>
    public static int BeLaunched(string kind)
    {
        if (kind == Game)
            Orvane.Desktop.CodeWarmUp.Start();
        var viewer = Display.Viewer;
        using var run = kind == Game ? new GameRun(new RunOptions { Window = true, Sound = true }) : null;
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            if (run is null)
                viewer.DrawBare();
            else
                run.Step();
            if (frame == 0)
                Console.WriteLine("drawn");
        }
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        return 0;
    }

    static void MeasureOne(string kind, LaunchFigures figures)
    {
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(
            new ProcessStartInfo(
                "dotnet", [typeof(LaunchMeter).Assembly.Location, "bench", kind])
            { RedirectStandardOutput = true })!;
        child.StandardOutput.ReadLine();
        figures.Milliseconds.Add(clock.Elapsed.TotalMilliseconds);
        figures.Megabytes.Add(double.Parse(child.StandardOutput.ReadLine() ?? throw new PlayFailure($"the {kind} drew nothing")));
        child.WaitForExit();
    }
}
