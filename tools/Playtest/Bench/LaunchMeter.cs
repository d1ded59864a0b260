using System.Diagnostics;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>Times fresh processes from their start to their first picture.</summary>
static class LaunchMeter
{
    public const string Bare = "bare-launch";
    public const string Game = "game-launch";

    const int Launches = 5;
    const int SettlingFrames = 60;

    public static (double Milliseconds, double Megabytes) Measure(string kind)
    {
        Samples times = new(), sizes = new();
        for (int i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using var child = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(LaunchMeter).Assembly.Location, "bench", kind]) { RedirectStandardOutput = true })!;
            child.StandardOutput.ReadLine();
            times.Add(clock.Elapsed.TotalMilliseconds);
            sizes.Add(double.Parse(child.StandardOutput.ReadLine()!));
            child.WaitForExit();
        }
        return (times.Median, sizes.Median);
    }

    /// <summary>The measured process: one line at its first picture, then one with its memory.</summary>
    public static int BeLaunched(string kind)
    {
        var viewer = Display.Viewer;
        using var run = kind == Game ? new GameRun(new RunOptions { Sound = true }) : null;
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            if (run is null)
                viewer.DrawBare();
            else
                run.Step();
            if (frame == 0)
                Console.WriteLine("drawn");
        }
        Console.WriteLine(Environment.WorkingSet / 1e6);
        return 0;
    }
}
