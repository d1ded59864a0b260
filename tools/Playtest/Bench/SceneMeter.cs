using System.Diagnostics;
using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>
/// Times every step of a run and draws a sample, each beside the scene's own frame replayed through a plain sprite batch
/// (its floor), which meets the same state of the machine.
/// Stretches of each scene are also played in real time, each step drawn, as the game's own loop would.
/// What the bench does for itself (floors, recording, its books) stops the clock of the intervals and is not charged to
/// a step; what the autoplayer does between steps is charged to the time, not to the bytes.
/// </summary>
sealed class SceneMeter
{
    const int StepsPerFrame = 31;

    /// <summary>In real time a frame is sampled more often, so that a scene of a few seconds has samples enough.</summary>
    const int PacedStepsPerFrame = 5;

    /// <summary>Every scene is played in real time from its first picture for this many steps...</summary>
    const int FirstStretch = 120;

    /// <summary>...and then for a second in every ten, where ads and late loads show.</summary>
    const int Stretch = 60;

    const int StretchEvery = 600;
    const int BareStretch = 30;

    /// <summary>As in the game's loop: after a stall the game slows down rather than leaps.</summary>
    const int StepsBehindAtMost = 4;

    const double Late = 50;
    const int SlowestKept = 8;

    static readonly long Tick = (long)(Stopwatch.Frequency * Time.RealDelta);

    readonly Dictionary<string, SceneFigures> scenes = [];
    readonly List<SlowStep> slowest = [];
    int stepsInScene;
    int lateLoads;
    int catchingUp;
    long due, lastPicture;
    string? recorded;

    /// <summary>The last step, whose bytes are known only at the next one's start, and its own thread's share of them.</summary>
    SceneFigures? unsettled;

    long unsettledBytes;
    long allBytes, ownThreadBytes;

    /// <summary>When the last step's work ended, and what the bench spent since on itself and on keeping the pace.</summary>
    long workEnd, ownTicks, waitTicks;

    public IEnumerable<SceneFigures> Scenes => scenes.Values;

    /// <summary>The slowest steps outside a load, slowest first.</summary>
    public IEnumerable<SlowStep> Slowest => slowest;

    static double Work => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public void Watch(GameRun run)
    {
        Display.Viewer.Draw(run.Engine);
        (stepsInScene, lastPicture, lateLoads) = (0, 0, Display.Viewer.LatePageLoads);
        (unsettled, workEnd, ownTicks, waitTicks) = (null, Stopwatch.GetTimestamp(), 0, 0);
        Settle();
        run.Stepper = () => Measure(run.Engine);
    }

    /// <summary>Books the run's last step, before the run goes.</summary>
    public void Stop()
    {
        Settle();
        unsettled = null;
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    static double Since(long start) => Milliseconds(Stopwatch.GetTimestamp() - start);

    static bool IsPaced(int step) => step < FirstStretch || step % StretchEvery < Stretch;

    /// <summary>
    /// Charges the last step with what every thread allocated since its start, but this thread outside the step.
    /// </summary>
    void Settle()
    {
        long all = GC.GetTotalAllocatedBytes(precise: true), own = GC.GetAllocatedBytesForCurrentThread();
        unsettled?.Bytes.Add(unsettledBytes + (all - allBytes) - (own - ownThreadBytes));
        (allBytes, ownThreadBytes) = (all, own);
    }

    /// <summary>Ends a stretch of the bench's own work: the real-time clock stood still for it.</summary>
    void OwnSince(long start)
    {
        long spent = Stopwatch.GetTimestamp() - start;
        ownTicks += spent;
        due += spent;
        if (lastPicture != 0)
            lastPicture += spent;
    }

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

    /// <summary>
    /// The floor of the real-time figures: the scene's plain frame at the game's pace, in the same state of the machine.
    /// </summary>
    static void MeasureBarePaced(SceneFigures figures)
    {
        long next = Stopwatch.GetTimestamp(), last = 0;
        for (int i = 0; i < BareStretch; i++, next += Tick)
        {
            AwaitDue(next);
            Display.Viewer.DrawPlain();
            long now = Stopwatch.GetTimestamp();
            if (last != 0)
                figures.BareInterval.Add(Milliseconds(now - last));
            last = now;
            next = Math.Max(next, now - StepsBehindAtMost * Tick);
        }
    }

    void Measure(Engine engine)
    {
        long own = Stopwatch.GetTimestamp();
        Settle();
        var before = Scene.Active;
        bool isPaced = IsPaced(stepsInScene);
        if (isPaced && lastPicture == 0)
            due = Stopwatch.GetTimestamp();
        OwnSince(own);
        if (isPaced)
        {
            long waiting = Stopwatch.GetTimestamp();
            AwaitDue(due);
            waitTicks += Stopwatch.GetTimestamp() - waiting;
        }
        bool isSampled = isPaced ? stepsInScene % PacedStepsPerFrame == 0 : Time.Frame % StepsPerFrame == 0;
        var cost = Cost.Now;
        engine.Step();
        cost = Cost.Now - cost;
        double step = cost.Milliseconds;
        bool hasLoaded = Scene.Active != before;
        // A scene that ended within its stretch still gets its floor, from a frame of its own, before its pages go.
        if (hasLoaded && isPaced && scenes.TryGetValue(before.Name, out var left) && left.BareInterval.Count == 0
            && recorded == before.Name)
        {
            own = Stopwatch.GetTimestamp();
            MeasureBarePaced(left);
            OwnSince(own);
        }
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
        double interval = Milliseconds(drawn - workEnd - ownTicks - waitTicks);
        (workEnd, ownTicks, waitTicks, own) = (drawn, 0, 0, drawn);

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
            figures.Megabytes.Add(Environment.WorkingSet / 1e6);
            (stepsInScene, lastPicture, unsettled) = (0, 0, null);
            OwnSince(own);
            return;
        }
        figures.Compiling += cost.Compiling;
        // In real time the interval is from picture to picture, and the steps that catch up have none of their own.
        if (isPaced && !catchesUp)
            interval = NotePicture(figures, drawn);
        if (!isPaced || !catchesUp)
            NoteInterval(figures, interval, isPaced);
        if (isSampled)
        {
            figures.Frame.Add(cost.Milliseconds);
            figures.FrameWork.Add(cost.Work);
            MeasureBare(figures);
        }
        if (isPaced && !IsPaced(stepsInScene))
        {
            Record(list);
            MeasureBarePaced(figures);
            lastPicture = 0;
        }
        figures.Step.Add(step);
        figures.DrawCalls.Add(list.Batches.Length);
        (unsettled, unsettledBytes) = (figures, cost.Bytes);
        OwnSince(own);
    }

    void Record(DrawList list)
    {
        Display.Viewer.RecordPlain(list);
        recorded = Scene.Active.Name;
    }

    /// <summary>The time since the last picture, or 0 for the first of a stretch.</summary>
    double NotePicture(SceneFigures figures, long drawn)
    {
        double interval = 0;
        if (lastPicture != 0)
        {
            interval = Milliseconds(drawn - lastPicture);
            figures.Interval.Add(interval);
            figures.Over33 += interval > 33 ? 1 : 0;
        }
        lastPicture = drawn;
        due = Math.Max(due, drawn - StepsBehindAtMost * Tick);
        return interval;
    }

    void NoteInterval(SceneFigures figures, double interval, bool inRealTime)
    {
        figures.Slowest = Math.Max(figures.Slowest, interval);
        if (interval <= Late)
            return;
        figures.Over50++;
        slowest.Add(new(figures.Name, stepsInScene - 1, interval, inRealTime));
        slowest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
        if (slowest.Count > SlowestKept)
            slowest.RemoveAt(SlowestKept);
    }
}

/// <summary>
/// What some work cost: its time, the processor time of all threads, and the game's thread's allocation and compiling.
/// </summary>
readonly record struct Cost(long Ticks, double Work, long Bytes, double Compiling)
{
    public static Cost Now => new(Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread(),
        System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

    public double Milliseconds => Ticks * 1000.0 / Stopwatch.Frequency;

    public static Cost operator +(Cost a, Cost b) =>
        new(a.Ticks + b.Ticks, a.Work + b.Work, a.Bytes + b.Bytes, a.Compiling + b.Compiling);

    public static Cost operator -(Cost a, Cost b) =>
        new(a.Ticks - b.Ticks, a.Work - b.Work, a.Bytes - b.Bytes, a.Compiling - b.Compiling);
}
