using System.Diagnostics;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>What was measured in one scene. Times are milliseconds.</summary>
sealed record SceneFigures(string Name)
{
    public Samples Step { get; } = new();
    public Samples Frame { get; } = new();
    public Samples Bare { get; } = new();
    public Samples DrawCalls { get; } = new();
    public Samples Bytes { get; } = new();
    public Samples Load { get; } = new();
    public Samples Megabytes { get; } = new();
}

/// <summary>Times the steps of a run. Bare frames are drawn in between, so that both meet the same state of the machine.</summary>
sealed class SceneMeter
{
    const int StepsPerFrame = 5;
    const int StepsPerBareFrame = 35;

    readonly Dictionary<string, SceneFigures> scenes = [];

    public IEnumerable<SceneFigures> Scenes => scenes.Values;

    public void Watch(GameRun run)
    {
        Display.Viewer.Draw(run.Engine);
        run.Stepper = () => Measure(run.Engine);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    void Measure(Engine engine)
    {
        var before = Scene.Active;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        engine.Step();
        double step = Since(start);
        bool hasLoaded = Scene.Active != before, draws = hasLoaded || Time.Frame % StepsPerFrame == 0;
        if (draws)
            Display.Viewer.Draw(engine);
        double frame = Since(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        if (!scenes.TryGetValue(Scene.Active.Name, out var figures))
            scenes[Scene.Active.Name] = figures = new(Scene.Active.Name);
        if (hasLoaded)
        {
            figures.Load.Add(frame);
            return;
        }
        figures.Step.Add(step);
        figures.Bytes.Add(bytes);
        if (draws)
        {
            figures.Frame.Add(frame);
            figures.DrawCalls.Add(Display.Viewer.DrawCalls);
        }
        if (Time.Frame % StepsPerBareFrame == 1)
        {
            start = Stopwatch.GetTimestamp();
            Display.Viewer.DrawBare();
            figures.Bare.Add(Since(start));
            figures.Megabytes.Add(Environment.WorkingSet / 1e6);
        }
    }
}
