using System.Collections.Concurrent;

namespace Orvane.Tests.Desktop;

/// <summary>MonoGame ties itself to the first thread that opens a window, so every window of the tests gets this one.</summary>
static class WindowThread
{
    static readonly BlockingCollection<Task> Work = [];

    static WindowThread() => new Thread(Serve) { IsBackground = true }.Start();

    public static async Task Run(Action work)
    {
        var task = new Task(work, TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(task);
        await task;
    }

    static void Serve()
    {
        foreach (var task in Work.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
