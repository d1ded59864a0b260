using System.Diagnostics;
using Orvane.Playtest.Bench;
using Orvane.Playtest.Routes;

namespace Orvane.Playtest.Verbs;

/// <summary><c>bench [ROUTE] [--published DIR]</c>: plays in the window and prints each scene's costs beside its floor's.</summary>
static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Subject is LaunchMeter.Bare or LaunchMeter.Game)
            return LaunchMeter.BeLaunched(arguments.Subject);
        var routes = RouteList.Named(arguments.Subject ?? "all");
        if (routes.Length == 0)
            throw new UsageException($"Give a route: {string.Join(", ", RouteList.Names)}.");

        if (arguments.Published is { } folder && !PublishedBuild.IsRunning)
            return PublishedBuild.Run(folder);

        string loadAtStart = LoadAverage();
        var (bare, game) = LaunchMeter.Measure();
        // As the game does at its launch.
        Orvane.Desktop.CodeWarmUp.Start();
        var meter = new SceneMeter();
        foreach (var route in routes)
        {
            using var run = new GameRun(arguments.Run with { Window = false, Sound = true, Scene = route.FirstScene });
            meter.Watch(run);
            route.Play(new Autoplayer(run));
        }

        Console.WriteLine($"The {PublishedBuild.Kind}; load average {loadAtStart} at the start, {LoadAverage()} at the end.");
        Console.WriteLine(
            "Times are milliseconds and x is a ratio to the scene's floor: one of its own frames, the same quads from the same");
        Console.WriteLine(
            "pages, blended, sampled and masked alike, replayed through a plain SpriteBatch between the scene's own frames.");
        Console.WriteLine(
            "A busy machine shows in the floor's own p99; work, the processor time of a frame, is steadier. Bytes are a step's,");
        Console.WriteLine(
            "in all threads. In real time (rt), every step drawn: the p99 of the time between pictures, the floor's at the same");
        Console.WriteLine(
            "pace, and their ratio; pictures later than 33 and 50 ms; late is pages loaded in the middle of play; jit is the");
        Console.WriteLine("milliseconds of compiling on the game's thread in the steps of a scene, its load aside.");
        Console.WriteLine(
            $"{"scene",-22}  floor  p99 x   step      x  frame      x  p99 x work x  calls  bytes   mean   load      x     MB"
            + "  rt p99 floor     x  >33  >50 late   jit");
        foreach (var scene in meter.Scenes)
            Console.WriteLine(Row(scene));
        Compare("launch", game.Milliseconds.Median, bare.Milliseconds.Median, "ms");
        Compare("game launch memory", game.Megabytes.Median, bare.Megabytes.Median, "MB");
        Compare("peak memory of this process, the autoplayer in it,", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            bare.Megabytes.Median, "MB");
        return 0;
    }

    /// <summary>The machine's load average over the last minute, as the system gives it.</summary>
    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    static void Compare(string what, double game, double bare, string unit) =>
        Console.WriteLine($"{what} {game:0} {unit}, bare {bare:0} {unit}: {game / bare:0.00} x");

    static string Row(SceneFigures scene)
    {
        double unit = scene.Bare.Median;
        double pace = scene.BareInterval.Percentile(99);
        return $"{scene.Name,-22}{unit,7:0.00}{scene.Bare.Percentile(99) / unit,7:0.00}"
            + $"{scene.Step.Median,7:0.000}{scene.Step.Median / unit,7:0.000}"
            + $"{scene.Frame.Median,7:0.00}{scene.Frame.Median / unit,7:0.00}{scene.Frame.Percentile(99) / unit,7:0.00}"
            + $"{scene.FrameWork.Median / scene.BareWork.Median,7:0.00}{scene.DrawCalls.Most,7}"
            + $"{scene.Bytes.Median,7}{scene.Bytes.Mean,7:0}"
            + $"{scene.Load.Most,7:0}{scene.Load.Most / unit,7:0.0}{scene.Megabytes.Most,7:0}"
            + $"{scene.Interval.Percentile(99),8:0.0}{pace,6:0.0}{scene.Interval.Percentile(99) / pace,6:0.00}"
            + $"{scene.Over33,5}{scene.Over50,5}{scene.LateLoads,5}{scene.Compiling,6:0}";
    }
}
