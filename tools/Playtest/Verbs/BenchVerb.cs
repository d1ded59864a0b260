using System.Diagnostics;
using Orvane.Playtest.Bench;
using Orvane.Playtest.Routes;

namespace Orvane.Playtest.Verbs;

/// <summary><c>bench [ROUTE]</c>: plays in the window and prints each scene's costs beside the bare ones.</summary>
static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Subject is LaunchMeter.Bare or LaunchMeter.Game)
            return LaunchMeter.BeLaunched(arguments.Subject);
        var routes = RouteList.Named(arguments.Subject ?? "all");
        if (routes.Length == 0)
            throw new UsageException($"Give a route: {string.Join(", ", RouteList.Names)}.");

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

        Console.WriteLine(
            "Times are milliseconds and x is a ratio to the bare frames drawn between the scene's own. A busy machine");
        Console.WriteLine(
            "shows in the bare frame's own p99; work, the processor time of a frame, is steadier. Bytes are a step's.");
        Console.WriteLine(
            "In real time (rt), every step drawn: the p99 of the time between pictures, x to a 60 Hz frame or, if slower,");
        Console.WriteLine(
            "to the bare frames at that pace; pictures later than 33 and 50 ms; late is pages loaded in the middle of play;");
        Console.WriteLine("jit is the milliseconds of compiling in the steps of a scene, its load aside.");
        Console.WriteLine(
            $"{"scene",-22}   bare  p99 x   step      x  frame      x  p99 x work x  calls  bytes   mean   load      x     MB"
            + "  rt p99     x  >33  >50 late   jit");
        foreach (var scene in meter.Scenes)
            Console.WriteLine(Row(scene));
        Compare("launch", game.Milliseconds.Median, bare.Milliseconds.Median, "ms");
        Compare("game launch memory", game.Megabytes.Median, bare.Megabytes.Median, "MB");
        Compare("peak memory of this process, the autoplayer in it,", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            bare.Megabytes.Median, "MB");
        return 0;
    }

    static void Compare(string what, double game, double bare, string unit) =>
        Console.WriteLine($"{what} {game:0} {unit}, bare {bare:0} {unit}: {game / bare:0.00} x");

    static string Row(SceneFigures scene)
    {
        double unit = scene.Bare.Median;
        double pace = Math.Max(Time.RealDelta * 1000, scene.BareInterval.Percentile(99));
        return $"{scene.Name,-22}{unit,7:0.00}{scene.Bare.Percentile(99) / unit,7:0.00}"
            + $"{scene.Step.Median,7:0.000}{scene.Step.Median / unit,7:0.000}"
            + $"{scene.Frame.Median,7:0.00}{scene.Frame.Median / unit,7:0.00}{scene.Frame.Percentile(99) / unit,7:0.00}"
            + $"{scene.FrameWork.Median / scene.BareWork.Median,7:0.00}{scene.DrawCalls.Most,7}"
            + $"{scene.Bytes.Median,7}{scene.Bytes.Mean,7:0}"
            + $"{scene.Load.Most,7:0}{scene.Load.Most / unit,7:0.0}{scene.Megabytes.Most,7:0}"
            + $"{scene.Interval.Percentile(99),8:0.0}{scene.Interval.Percentile(99) / pace,6:0.00}"
            + $"{scene.Over33,5}{scene.Over50,5}{scene.LateLoads,5}{scene.Compiling,6:0}";
    }
}
