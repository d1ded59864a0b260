using System.Diagnostics;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>What was measured in one scene. Times are milliseconds; work is the processor time of all threads.</summary>
sealed record SceneFigures(string Name)
{
    public Samples Step { get; } = new();
    public Samples Frame { get; } = new();
    public Samples Bare { get; } = new();
    public Samples FrameWork { get; } = new();
    public Samples BareWork { get; } = new();
    public Samples DrawCalls { get; } = new();
    public Samples Bytes { get; } = new();
    public Samples Load { get; } = new();
    public Samples Megabytes { get; } = new();
}

/// <summary>
/// Times every step of a run and draws a sample, each beside a bare frame that meets the same state of the machine.
/// </summary>
sealed class SceneMeter
{
    const int StepsPerFrame = 31;

    readonly Dictionary<string, SceneFigures> scenes = [];

    public IEnumerable<SceneFigures> Scenes => scenes.Values;

    static double Work => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public void Watch(GameRun run)
    {
        Display.Viewer.Draw(run.Engine);
        run.Stepper = () => Measure(run.Engine);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static void MeasureBare(SceneFigures figures)
    {
        var (work, start) = (Work, Stopwatch.GetTimestamp());
        Display.Viewer.DrawBare();
        figures.Bare.Add(Since(start));
        figures.BareWork.Add(Work - work);
        figures.Megabytes.Add(Environment.WorkingSet / 1e6);
    }

    void Measure(Engine engine)
    {
        var before = Scene.Active;
        bool isSampled = Time.Frame % StepsPerFrame == 0;
        double work = isSampled ? Work : 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        engine.Step();
        double step = Since(start);
        bool hasLoaded = Scene.Active != before;
        if (isSampled || hasLoaded)
            Display.Viewer.Draw(engine);
        double frame = Since(start);
        int drawCalls = engine.Draw().Batches.Length;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        if (!scenes.TryGetValue(Scene.Active.Name, out var figures))
            scenes[Scene.Active.Name] = figures = new(Scene.Active.Name);
        if (hasLoaded)
        {
            figures.Load.Add(frame);
            MeasureBare(figures);
            return;
        }
        if (isSampled)
        {
            figures.Frame.Add(frame);
            figures.FrameWork.Add(Work - work);
            MeasureBare(figures);
        }
        figures.Step.Add(step);
        figures.Bytes.Add(bytes);
        figures.DrawCalls.Add(drawCalls);
    }
}
