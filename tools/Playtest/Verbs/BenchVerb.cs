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

        var (bare, game) = (LaunchMeter.Measure(LaunchMeter.Bare), LaunchMeter.Measure(LaunchMeter.Game));
        var meter = new SceneMeter();
        foreach (var route in routes)
        {
            using var run = new GameRun(arguments.Run with { Window = false, Scene = route.FirstScene });
            meter.Watch(run);
            route.Play(new Autoplayer(run));
        }

        Console.WriteLine("Times are milliseconds; x is the ratio to the bare frame, drawn between the scene's own. Bytes are a step's.");
        Console.WriteLine($"{"scene",-22}  bare   step      x  frame     x    p99     x  calls  bytes   mean   load      x     MB");
        foreach (var scene in meter.Scenes)
        {
            double unit = scene.Bare.Median, slow = scene.Frame.Percentile(99);
            Console.WriteLine($"{scene.Name,-22}{unit,6:0.00}{scene.Step.Median,7:0.000}{scene.Step.Median / unit,7:0.000}"
                + $"{scene.Frame.Median,7:0.00}{scene.Frame.Median / unit,6:0.00}{slow,7:0.00}{slow / unit,6:0.00}{scene.DrawCalls.Most,7}"
                + $"{scene.Bytes.Median,7}{scene.Bytes.Mean,7:0}{scene.Load.Most,7:0}{scene.Load.Most / unit,7:0.0}{scene.Megabytes.Most,7:0}");
        }
        double peak = meter.Scenes.Max(scene => scene.Megabytes.Most);
        Console.WriteLine($"launch {game.Milliseconds:0} ms, bare {bare.Milliseconds:0} ms: {game.Milliseconds / bare.Milliseconds:0.00} x");
        Console.WriteLine($"peak memory {peak:0} MB, bare {bare.Megabytes:0} MB: {peak / bare.Megabytes:0.00} x");
        return 0;
    }
}
