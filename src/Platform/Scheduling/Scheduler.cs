/*
 * Keeps delayed calls and routines in two lists and works through them in Run. The early pass
 * makes the due calls first and then polls routines; the end-of-frame pass only polls routines.
 * Stopping or cancelling just marks an entry, and the passes remove marked entries after their
 * loops, so indexes stay valid while callbacks run.
 */
namespace Orvane.Platform.Scheduling;

/// <summary>Runs timed calls and routines.</summary>
sealed class Scheduler
{
    readonly List<TimedCall> calls = [];
    readonly List<Routine> routines = [];

    public int Count => calls.Count + routines.Count;

    static Clock Clock => Engine.Current.Clock;

    public void Schedule(Behaviour owner, Action method, float delay, float period) =>
        calls.Add(new TimedCall(owner, method, period) { Due = Clock.Now + delay });

    /// <summary>Cancels the owner's pending calls of one method, or of all when none is given.</summary>
    public void Cancel(Behaviour owner, Action? method)
    {
        // Delegates compare by target and method, so a newly made delegate for the same method
        // still matches.
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (method is null || call.Method == method);
    }

    public bool IsScheduled(Behaviour owner, Action method)
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    public Routine Start(Behaviour owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its body runs, so that StopRoutines called from inside the body finds it.
        routines.Add(routine);
        routine.Resume(Clock);
        return routine;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Run(bool endOfFrame)
    {
        if (!endOfFrame)
            RunCalls();
        // The count is taken beforehand: routines started during this pass have already run to
        // their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (Clock.Runs(routines[i].Owner.Node))
                routines[i].Poll(Clock, endOfFrame);
        }
        routines.RemoveAll(static routine => routine.IsOver);
    }

    void RunCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || Clock.Now < call.Due - Clock.Tolerance || !Clock.Runs(call.Owner.Node))
                continue;
            // Counts from the old due time, so lateness does not add up: due 1.0 with period 0.5
            // gives 1.5, even when run at 1.01.
            call.Due += call.Period;
            // Set before the call, so that a Cancel made inside the method is not overwritten.
            call.IsOver = call.Period <= 0;
            Log.Guard(call.Method);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    sealed record TimedCall(Behaviour Owner, Action Method, float Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
