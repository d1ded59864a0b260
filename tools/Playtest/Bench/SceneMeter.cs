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

    /// <summary>From one picture to the next while the scene is played in real time, every step drawn.</summary>
    public Samples Interval { get; } = new();

    /// <summary>The same for bare frames drawn at the same pace just after.</summary>
    public Samples BareInterval { get; } = new();

    /// <summary>Real-time pictures that came later than a player forgives, the launch's first ones included.</summary>
    public int Over33 { get; set; }

    public int Over50 { get; set; }

    /// <summary>Milliseconds that the game's thread spent compiling code in the scene's steps, its load aside.</summary>
    public double Compiling { get; set; }

    /// <summary>Pages that had to be loaded when first drawn, in the middle of the scene.</summary>
    public int LateLoads { get; set; }
}

/// <summary>
/// Times every step of a run and draws a sample, each beside the scene's own frame replayed through a plain sprite batch
/// (its floor), which meets the same state of the machine.
/// Stretches of each scene are also played in real time, each step drawn, as the game's own loop would.
/// </summary>
sealed class SceneMeter
{
    const int StepsPerFrame = 31;

    /// <summary>Every scene is played in real time from its first picture for this many steps...</summary>
    const int FirstStretch = 120;

    /// <summary>...and then for a second in every ten, where ads and late loads show.</summary>
    const int Stretch = 60;

    const int StretchEvery = 600;
    const int BareStretch = 30;

    /// <summary>As in the game's loop: after a stall the game slows down rather than leaps.</summary>
    const int StepsBehindAtMost = 4;

    static readonly long Tick = (long)(Stopwatch.Frequency * Time.RealDelta);

    readonly Dictionary<string, SceneFigures> scenes = [];
    int stepsInScene;
    int lateLoads;
    int catchingUp;
    long due, lastPicture;
    string? recorded;

    public IEnumerable<SceneFigures> Scenes => scenes.Values;

    static double Work => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public void Watch(GameRun run)
    {
        Display.Viewer.Draw(run.Engine);
        (stepsInScene, lastPicture, lateLoads) = (0, 0, Display.Viewer.LatePageLoads);
        run.Stepper = () => Measure(run.Engine);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static bool IsPaced(int step) => step < FirstStretch || step % StretchEvery < Stretch;

    static void MeasureBare(SceneFigures figures)
    {
        var (work, start) = (Work, Stopwatch.GetTimestamp());
        Display.Viewer.DrawPlain();
        figures.Bare.Add(Since(start));
        figures.BareWork.Add(Work - work);
        figures.Megabytes.Add(Environment.WorkingSet / 1e6);
    }

    static void AwaitDue(long due)
    {
        for (long now = Stopwatch.GetTimestamp(); now < due; now = Stopwatch.GetTimestamp())
        {
            double left = (due - now) * 1000.0 / Stopwatch.Frequency;
            if (left > 2)
                Thread.Sleep((int)left - 1);
            else
                Thread.SpinWait(100);
        }
    }

    /// <summary>The floor of the real-time figures: the scene's plain frame at the game's pace, in the same state of the machine.</summary>
    static void MeasureBarePaced(SceneFigures figures)
    {
        long next = Stopwatch.GetTimestamp(), last = 0;
        for (int i = 0; i < BareStretch; i++, next += Tick)
        {
            AwaitDue(next);
            var (work, start) = (Work, Stopwatch.GetTimestamp());
            Display.Viewer.DrawPlain();
            long now = Stopwatch.GetTimestamp();
            if (i % (StepsPerFrame / 2) == 0)
            {
                figures.Bare.Add(Since(start));
                figures.BareWork.Add(Work - work);
            }
            if (last != 0)
                figures.BareInterval.Add((now - last) * 1000.0 / Stopwatch.Frequency);
            last = now;
            next = Math.Max(next, now - StepsBehindAtMost * Tick);
        }
    }

    void Measure(Engine engine)
    {
        var before = Scene.Active;
        bool isPaced = IsPaced(stepsInScene);
        if (isPaced && lastPicture == 0)
            due = Stopwatch.GetTimestamp();
        if (isPaced)
            AwaitDue(due);
        bool isSampled = Time.Frame % StepsPerFrame == 0;
        var cost = Cost.Now;
        engine.Step();
        cost = Cost.Now - cost;
        double step = cost.Milliseconds;
        bool hasLoaded = Scene.Active != before;
        // A scene that ended within its stretch still gets its floor, from a frame of its own, before its pages go.
        if (hasLoaded && isPaced && scenes.TryGetValue(before.Name, out var left) && left.BareInterval.Count == 0
            && recorded == before.Name)
            MeasureBarePaced(left);
        due += Tick;
        // Behind the pace, the game's loop takes the steps that are due before it draws again.
        bool catchesUp = isPaced && !hasLoaded && Stopwatch.GetTimestamp() >= due && catchingUp < StepsBehindAtMost - 1;
        isSampled &= !catchesUp;
        var drawing = Cost.Now;
        if (isSampled || hasLoaded || (isPaced && !catchesUp))
            Display.Viewer.Draw(engine);
        long drawn = Stopwatch.GetTimestamp();
        cost += Cost.Now - drawing;
        catchingUp = catchesUp ? catchingUp + 1 : 0;
        var list = engine.Draw();

        if (!scenes.TryGetValue(Scene.Active.Name, out var figures))
            scenes[Scene.Active.Name] = figures = new(Scene.Active.Name);
        if (Display.Viewer.LatePageLoads != lateLoads)
        {
            figures.LateLoads += Display.Viewer.LatePageLoads - lateLoads;
            lateLoads = Display.Viewer.LatePageLoads;
        }
        stepsInScene++;
        if (isSampled || hasLoaded)
            Record(list);
        if (hasLoaded)
        {
            figures.Load.Add(cost.Milliseconds);
            MeasureBare(figures);
            (stepsInScene, lastPicture) = (0, 0);
            return;
        }
        figures.Compiling += cost.Compiling;
        if (isPaced && !catchesUp)
            NotePicture(figures, drawn);
        if (isPaced && !IsPaced(stepsInScene))
        {
            Record(list);
            MeasureBarePaced(figures);
            lastPicture = 0;
        }
        if (isSampled)
        {
            figures.Frame.Add(cost.Milliseconds);
            figures.FrameWork.Add(cost.Work);
            // In real time the floor's frames come at the end of the stretch, so as not to upset its pace.
            if (!isPaced)
                MeasureBare(figures);
        }
        figures.Step.Add(step);
        figures.Bytes.Add(cost.Bytes);
        figures.DrawCalls.Add(list.Batches.Length);
    }

    void Record(DrawList list)
    {
        Display.Viewer.RecordPlain(list);
        recorded = Scene.Active.Name;
    }

    void NotePicture(SceneFigures figures, long drawn)
    {
        if (lastPicture != 0)
        {
            double interval = (drawn - lastPicture) * 1000.0 / Stopwatch.Frequency;
            figures.Interval.Add(interval);
            figures.Over33 += interval > 33 ? 1 : 0;
            figures.Over50 += interval > 50 ? 1 : 0;
        }
        lastPicture = drawn;
        due = Math.Max(due, drawn - StepsBehindAtMost * Tick);
    }
}

/// <summary>What some work cost: its time, the processor time and allocation of all threads, and the game's thread's compiling.</summary>
readonly record struct Cost(long Ticks, double Work, long Bytes, double Compiling)
{
    public static Cost Now => new(Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetTotalAllocatedBytes(precise: true),
        System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

    public double Milliseconds => Ticks * 1000.0 / Stopwatch.Frequency;

    public static Cost operator +(Cost a, Cost b) =>
        new(a.Ticks + b.Ticks, a.Work + b.Work, a.Bytes + b.Bytes, a.Compiling + b.Compiling);

    public static Cost operator -(Cost a, Cost b) =>
        new(a.Ticks - b.Ticks, a.Work - b.Work, a.Bytes - b.Bytes, a.Compiling - b.Compiling);
}
