namespace Orvane.Game.Monetization;

/// <summary>Carries work from the providers' threads to the main thread, after each step's updates.</summary>
public sealed class ThreadDispatcher : Behaviour
{
    readonly Mailbox mailbox = Engine.State<Mailbox>();

    /// <summary>Creates the carrier object, unless there is one.</summary>
    public static void Initialize()
    {
        var mailbox = Engine.State<Mailbox>();
        if (mailbox.isInitialized)
            return;
        mailbox.isInitialized = true;
        Scene.Active.Add("Thread Dispatcher").With(new ThreadDispatcher()).KeepAcrossScenes();
    }

    /// <summary>Queues an action for the main thread. Any thread may call this.</summary>
    public static void Enqueue(Action? action)
    {
        var mailbox = Engine.State<Mailbox>();
        lock (mailbox.adEventsQueue)
        {
            mailbox.adEventsQueue.Enqueue(action);
            mailbox.adEventsQueueEmpty = false;
        }
    }

    protected override void OnLateUpdate()
    {
        if (mailbox.adEventsQueueEmpty)
            return;
        lock (mailbox.adEventsQueue)
        {
            while (mailbox.adEventsQueue.TryDequeue(out var action))
                Call(action);
            mailbox.adEventsQueueEmpty = true;
        }
    }

    protected override void OnDisable() => mailbox.isInitialized = false;

    static void Call(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            // The device's log takes it as a service's trouble, but a throwing callback is a fault of the game.
            if (AdConstants.UseLogs)
                MonetizationLogger.LogException("Dispatcher : Message = " + e.Message, e);
            if (AdConstants.UseLogs || Sdk.Events is null)
                Log.Error(e);
            else
                Sdk.Events.ReportError(e, "Dispatcher");
        }
    }

    sealed class Mailbox
    {
        public readonly Queue<Action?> adEventsQueue = [];
        public volatile bool adEventsQueueEmpty = true;
        public bool isInitialized;
    }
}
