/*
 * Advances a stack of iterators from one wait to the next, the innermost on top. The scheduler
 * calls Resume once at the start, then Poll on each pass. Poll tests the current wait and, once it
 * is met, calls Resume, which runs to the next wait and records its frame and due time.
 */
namespace Orvane.Platform.Scheduling;

/// <summary>A running sequence. It ends with its behaviour, or when that behaviour's node is deactivated.</summary>
public sealed class Routine : IAwaited
{
    readonly Stack<IEnumerator<Wait>> steps = new();
    Wait wait;
    double due;
    long waitingSince;

    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        steps.Push(body);
    }

    public bool IsOver { get; private set; }

    /// <summary>Yield this to wait until the routine has ended.</summary>
    public Wait Done => new(WaitKind.Awaited, subject: this);

    internal Behaviour Owner { get; }

    public void Stop() => IsOver = true;

    internal void Poll(Clock clock, bool endOfFrame)
    {
        // End-of-frame waits answer only to the late pass, others only to the early one and never
        // in the frame that set them.
        if (IsOver || endOfFrame != (wait.Kind == WaitKind.EndOfFrame) || (!endOfFrame && waitingSince == clock.Frame))
            return;
        bool isDue = wait.Kind switch
        {
            WaitKind.Seconds => clock.Now >= due,
            WaitKind.RealSeconds => clock.RealNow >= due,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Awaited => ((IAwaited)wait.Subject!).IsOver,
            _ => true,
        };
        if (isDue)
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception e)
        {
            IsOver = true;
            Log.Error(e);
        }
        waitingSince = clock.Frame;
        // A half-second wait set at 2.0 is due at 2.49999, so thirty summed steps reach it despite
        // rounding.
        due = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Length - Clock.Tolerance;
    }

    void RunToNextWait()
    {
        while (!IsOver && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The outer sequence goes on in this same loop, without costing a step.
                steps.Pop();
            }
            else if (current.Current.Subject is IEnumerator<Wait> inner)
            {
                steps.Push(inner);
            }
            else
            {
                wait = current.Current;
                return;
            }
        }
        IsOver = true;
    }
}
