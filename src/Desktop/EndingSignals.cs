using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>
/// The system's ways of asking a program to end (a logout or a shutdown, a terminal closed, Ctrl+C), caught so that the
/// game ends as its exit dialog ends it: the last save lands, the folder's list of copies loses this one, and the code is
/// 0. On Windows they come from a console, where there is one, and the process is ended once the handler returns, so the
/// handler waits for the ending; one that never comes lets the signal end the process as it would have.
/// </summary>
public sealed class EndingSignals : IDisposable
{
    /// <summary>Longer than the last save waits for another copy's lock.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly TaskCompletionSource asked = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly ManualResetEventSlim ended = new();
    readonly PosixSignalRegistration[] registrations;

    public EndingSignals() =>
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT }
            .Select(signal => PosixSignalRegistration.Create(signal, Catch))];

    /// <summary>Done once the system has asked the program to end.</summary>
    public Task Asked => asked.Task;

    public bool IsAsked => asked.Task.IsCompleted;

    /// <summary>Says that the ending is over, after the game has been disposed.</summary>
    public void Dispose()
    {
        ended.Set();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Catch(PosixSignalContext context)
    {
        asked.TrySetResult();
        context.Cancel = ended.Wait(Patience);
    }
}
