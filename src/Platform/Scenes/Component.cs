namespace Orvane.Platform.Scenes;

/// <summary>A part of a node. Rules derive from <see cref="Behaviour"/>, which adds the per-step callbacks.</summary>
public abstract class Component : Entity
{
    bool isCreated;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Node.ActiveInHierarchy;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>False while the scene or template that holds this is still being put together.</summary>
    internal bool IsReleased { get; set; }

    internal override Node Home => Node;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Suspend();
        if (isCreated)
            Log.Guard(OnDestroy);
        Node.Detach(this);
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        Attached();
    }

    internal void Refresh()
    {
        if (!IsReleased)
            return;
        if (!isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Log.Guard(OnCreate);
        }
        if (IsRunning == IsActiveAndEnabled)
            return;
        IsRunning = !IsRunning;
        Log.Guard(IsRunning ? OnEnable : OnDisable);
    }

    /// <summary>Called when the node goes inactive or this is destroyed.</summary>
    internal virtual void Suspend() { }

    private protected virtual void Attached() { }

    /// <summary>Creation: once, when the node is first active, even if this is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
