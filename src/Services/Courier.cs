using System.Collections.Concurrent;

namespace Orvane.Services;

/// <summary>The providers' clock and their thread: work falls due on game steps, and events are raised in order.</summary>
sealed class Courier : IDisposable
{
    readonly BlockingCollection<Action> events = [];
    readonly Thread? thread;
    Timekeeper? timekeeper;

    public Courier(bool repeatable)
    {
        if (repeatable)
            return;
        thread = new Thread(Deliver) { IsBackground = true, Name = "Services" };
        thread.Start();
    }

    /// <summary>Does something on the main thread after real seconds, even while the game is covered.</summary>
    public void Later(float seconds, Action work)
    {
        if (timekeeper is null)
        {
            var node = Engine.Current.Tree.Root.Add("Services");
            node.IsSystem = true;
            node.KeepAcrossScenes();
            timekeeper = node.Add<Timekeeper>();
        }
        timekeeper.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            work();
        }
    }

    /// <summary>Calls the game back: from the providers' thread, or at once where runs must repeat.</summary>
    public void Raise(Action? handler)
    {
        if (handler is null)
            return;
        if (thread is null)
            Log.Guard(handler);
        else
            events.Add(handler);
    }

    public void Raise<T>(Action<T>? handler, T value) => Raise(() => handler?.Invoke(value));

    public void Dispose()
    {
        events.CompleteAdding();
        thread?.Join();
    }

    void Deliver()
    {
        foreach (var handler in events.GetConsumingEnumerable())
            Log.Guard(handler);
    }

    sealed class Timekeeper : Behaviour;
}
