using System.Collections.Concurrent;

namespace Orvane.Platform;

/// <summary>What a launch is made of.</summary>
public sealed record EngineOptions(SceneCatalog Catalog)
{
    public KeyValueStore Store { get; init; } = new();
    public Settings Settings { get; init; } = Settings.Empty;
    public Journal Journal { get; init; } = new();
    public IAudioDevice? Audio { get; init; }
    public IHost? Host { get; init; }
    public int Seed { get; init; } = 1;
}

/// <summary>One run of the game. The static facades (Time, Store, Controls and so on) speak for the latest one.</summary>
public sealed class Engine : IDisposable
{
    // Providers call back on threads of their own, and reach the launch's state from there.
    readonly ConcurrentDictionary<Type, object> state = [];

    public Engine(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Mixer = new Mixer(options.Audio);
        Current = this;
        Tree = new SceneTree();
    }

    public static Engine Current { get; private set; } = null!;

    public EngineOptions Options { get; }
    public InputQueue Input { get; } = new();
    public SceneTree Tree { get; }
    public Mixer Mixer { get; }
    public TweenRunner Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>How many timed calls and routines are waiting.</summary>
    public int ScheduledCount => Scheduler.Count;

    /// <summary>Set once the game has asked to end.</summary>
    public bool HasQuit { get; internal set; }

    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PointerRouter Pointers { get; } = new();
    internal Random Random { get; }
    internal List<IAnimated> Animated { get; } = [];
    internal Painter Painter { get; } = new();

    /// <summary>Raised when the window is restored (true) or minimised (false).</summary>
    public event Action<bool>? ForegroundChanged;

    /// <summary>The launch's one <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public static T State<T>() where T : class, new() => (T)Current.state.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>The provider that the host gave for an interface, if any.</summary>
    public static T? Service<T>() where T : class => Current.state.TryGetValue(typeof(T), out object? found) ? (T)found : null;

    /// <summary>Registers a provider; a disposable one is disposed with the engine.</summary>
    public T Provide<T>(T service) where T : class
    {
        state[typeof(T)] = service;
        return service;
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.Advance();
        bool wasCovered = Clock.IsCovered;
        Pointers.Route(Input);
        // The release that closes a card is not one for the game under it.
        if (wasCovered)
            Input.ForgetLifted();
        if (Clock.Delta > 0)
        {
            Tree.Run(Callback.PhysicsStep);
            Physics.Step(Clock.Delta);
        }
        Tree.RunFirstFrames();
        Tree.Run(Callback.Update);
        Scheduler.Run(endOfFrame: false);
        Tweens.Advance();
        Animate();
        Tree.FitCanvases();
        Tree.Run(Callback.LateUpdate);
        Scheduler.Run(endOfFrame: true);
        Tree.DestroyPending();
        Tree.LoadPending();
        Mixer.Advance();
    }

    /// <summary>The triangles of the present picture. The list is reused by the next call.</summary>
    public DrawList Draw() => Painter.Paint(Tree);

    /// <summary>Everything on screen that would take a press now.</summary>
    public List<PressTarget> Targets() => HitTest.Targets();

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetForeground(bool foreground) => Log.Guard(() => ForegroundChanged?.Invoke(foreground));

    public void Dispose()
    {
        Mixer.StopAll();
        foreach (var service in state.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        Options.Store.Dispose();
        Options.Journal.Dispose();
    }

    void Animate()
    {
        for (int i = 0, count = Animated.Count; i < count; i++)
        {
            if (Animated[i] is not Component { IsRunning: true } component || !Clock.Runs(component.Node))
                continue;
            try
            {
                Animated[i].Advance();
            }
            catch (Exception e)
            {
                Log.Error(e);
            }
        }
    }
}
