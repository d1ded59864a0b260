namespace Orvane.Platform.Scenes;

/// <summary>Holds every node, runs the behaviours' callbacks in the order they were built, and changes scene.</summary>
public sealed class SceneTree
{
    readonly List<Behaviour> behaviours = [];
    readonly List<Canvas> canvases = [];
    readonly List<Component> unreleased = [];
    readonly List<Entity> doomed = [];
    SceneEntry? requested;
    int buildDepth;

    internal SceneTree() { }

    /// <summary>The parent of all top-level nodes, kept ones included.</summary>
    public Node Root { get; } = new("");

    public Scene ActiveScene { get; private set; } = null!;

    public int BehaviourCount => behaviours.Count;

    /// <summary>Raised when a scene has been created, before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Enters the launch's first scene; <paramref name="extras"/> builds objects into it ahead of its own.</summary>
    public void Begin(SceneEntry entry, Action<Scene>? extras = null) => Enter(entry, extras);

    internal void Request(SceneEntry entry) => requested = entry;

    internal void DestroyLater(Entity entity) => doomed.Add(entity);

    internal void Register(Component component)
    {
        if (component is Behaviour behaviour)
            behaviours.Add(behaviour);
        if (component is Canvas canvas)
            canvases.Add(canvas);
        if (component is IAnimated animated)
            Engine.Current.Animated.Add(animated);
        if (buildDepth > 0)
            unreleased.Add(component);
        else
            Release(component);
    }

    /// <summary>Holds back creation callbacks until everything that <paramref name="build"/> adds is wired up.</summary>
    internal void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
        }
        if (buildDepth > 0)
            return;
        Component[] built = [.. unreleased];
        unreleased.Clear();
        FitCanvases();
        foreach (var component in built)
            Release(component);
    }

    internal void RunFirstFrames()
    {
        var clock = Engine.Current.Clock;
        for (bool again = true; again;)
        {
            // A first frame may activate a behaviour that this pass has already gone by.
            again = false;
            for (int i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is { HasStarted: false, IsRunning: true } behaviour && clock.Runs(behaviour.Node))
                {
                    behaviour.HasStarted = again = true;
                    behaviour.Call(Callback.Start);
                }
            }
        }
    }

    internal void Run(Callback callback)
    {
        var clock = Engine.Current.Clock;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { HasStarted: true, IsRunning: true } behaviour && clock.Runs(behaviour.Node))
                behaviour.Call(callback);
        }
    }

    internal void FitCanvases()
    {
        foreach (var canvas in canvases)
            canvas.Fit();
    }

    internal void DestroyPending()
    {
        if (doomed.Count == 0)
            return;
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        Sweep();
    }

    internal void LoadPending()
    {
        if (requested is not { } entry || Engine.Current.Clock.IsCovered)
            return;
        requested = null;
        foreach (var node in Root.Children.Where(node => !node.IsKept))
            node.DestroyNow();
        Sweep();
        Enter(entry, extras: null);
    }

    static void Release(Component component)
    {
        component.IsReleased = true;
        component.Refresh();
    }

    void Enter(SceneEntry entry, Action<Scene>? extras)
    {
        int buildIndex = Engine.Current.Options.Catalog.Scenes.ToList().IndexOf(entry);
        ActiveScene = new Scene(entry.Name, buildIndex, Root.Add("Main Camera").Add<Camera>());
        Build(() => Log.Guard(() =>
        {
            extras?.Invoke(ActiveScene);
            entry.Build(ActiveScene);
        }));
        FitCanvases();
        Log.Guard(() => SceneLoaded?.Invoke(ActiveScene));
        // First frames run before the first picture, so that a half-arranged scene is never drawn or pressed.
        RunFirstFrames();
        DestroyPending();
        FitCanvases();
        Engine.Current.Mixer.Prepare(Root);
    }

    void Sweep()
    {
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        Engine.Current.Animated.RemoveAll(static animated => ((Component)animated).IsDestroyed);
    }
}
