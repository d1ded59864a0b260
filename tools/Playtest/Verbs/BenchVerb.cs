using System.Diagnostics;
using Orvane.Playtest.Bench;
using Orvane.Playtest.Routes;

namespace Orvane.Playtest.Verbs;

/// <summary>
/// <c>bench [ROUTE] [--published DIR] [--runs N]</c>: plays in the window and prints each scene's costs beside its
/// floor's, the medians of several runs, each in a fresh process.
/// </summary>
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

        if (arguments.Runs == 1)
        {
            var figures = Measure(arguments, routes);
            if (Environment.GetEnvironmentVariable(RunFigures.FileVariable) is { Length: > 0 } file)
                figures.Save(file);
            else
                BenchReport.Print([figures]);
            return 0;
        }
        List<RunFigures> runs = [];
        for (int i = 1; i <= arguments.Runs; i++)
        {
            var run = MeasureApart();
            Console.WriteLine($"Run {i} of {arguments.Runs}: {run.Minutes:0.0} min, load average {run.LoadAtStart} at the start, "
                + $"{run.LoadAtEnd} at the end.");
            runs.Add(run);
        }
        BenchReport.Print(runs);
        return 0;
    }

    /// <summary>One run in this process.</summary>
    static RunFigures Measure(Arguments arguments, IRoute[] routes)
    {
        var clock = Stopwatch.StartNew();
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
            meter.Stop();
        }
        return new(PublishedBuild.Kind, loadAtStart, LoadAverage(), clock.Elapsed.TotalMinutes,
            game.Milliseconds.Median, bare.Milliseconds.Median, game.Megabytes.Median, bare.Megabytes.Median,
            Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, [.. meter.Scenes.Select(SceneRow.Of)], [.. meter.Slowest]);
    }

    /// <summary>One run in a fresh process of this program, so that each run meets a cold start as the first did.</summary>
    static RunFigures MeasureApart()
    {
        string file = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo("dotnet",
                [typeof(BenchVerb).Assembly.Location, .. Environment.GetCommandLineArgs()[1..], "--runs", "1"]);
            start.Environment[RunFigures.FileVariable] = file;
            using var child = Process.Start(start)!;
            child.WaitForExit();
            return child.ExitCode == 0
                ? RunFigures.Read(file)
                : throw new PlayFailure($"a run of the bench failed with exit code {child.ExitCode}");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The machine's load average over the last minute, as the system gives it.</summary>
    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
