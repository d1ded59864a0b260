namespace Orvane.Platform.Scenes;

/// <summary>An object of a scene: a name, a tag, a transform, components and children.</summary>
public sealed partial class Node : Entity
{
    public const string Untagged = "Untagged";

    // Replaced rather than changed, so that callbacks may add and remove while these are being walked.
    Node[] children = [];
    Node? parent;

    internal Node(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>The sorting order of this node and all below it; without one it is the parent's. Ties go by tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Marks this node and all below it as running while <see cref="App.IsCovered"/>.</summary>
    public bool IsSystem
    {
        get => field || parent?.IsSystem == true;
        set;
    }

    /// <summary>Marks this node and all below it as top buttons, dialog or ad rather than play.</summary>
    public bool IsChrome
    {
        get => field || parent?.IsChrome == true;
        set;
    }

    /// <summary>The node's own switch; it shows and runs only if all above it are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Null for a top-level node.</summary>
    public Node? Parent => parent?.parent is null ? null : parent;

    /// <summary>A snapshot of the children, back to front.</summary>
    public Node[] Children => children;

    /// <summary>The place among the siblings; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => parent is null ? 0 : Array.IndexOf(parent.children, this);
        set
        {
            if (parent is null || IsDestroyed)
                return;
            var others = Without(parent.children, this);
            int index = Math.Clamp(value, 0, others.Length);
            parent.children = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
        }
    }

    internal bool IsKept { get; private set; }

    internal override Node Home => this;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds an empty child in front of the others.</summary>
    public Node Add(string name)
    {
        var child = new Node(name) { parent = this, ActiveInHierarchy = ActiveInHierarchy };
        children = [.. children, child];
        return child;
    }

    /// <summary>Moves this under another node (null: the top level), as its last child.</summary>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        newParent ??= Engine.Current.Tree.Root;
        if (IsDestroyed || newParent == parent)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of \"{newParent.Name}\", which it holds.");
        var (position, angle, scale) = (Position, Angle, Scale);
        parent!.children = Without(parent.children, this);
        parent = newParent;
        parent.children = [.. parent.children, this];
        Invalidate();
        if (keepWorld)
            (Position, Angle, Scale) = (position, angle, scale);
        RefreshActivity();
    }

    /// <summary>True for the given node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "CAR/Mask", active or not.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.children.FirstOrDefault(c => c.Name == name));

    /// <summary>This node and all below it, in tree order, active or not.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Lets this top-level node outlive its scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in components)
            component.DestroyNow();
        foreach (var child in children)
            child.DestroyNow();
        if (!parent!.IsDestroyed)
            parent.children = Without(parent.children, this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    static T[] Without<T>(T[] items, T item) =>
        Array.IndexOf(items, item) is >= 0 and var i ? [.. items.AsSpan(0, i), .. items.AsSpan(i + 1)] : items;

    void RefreshActivity()
    {
        if (ActiveInHierarchy == (Active && !IsDestroyed && parent!.ActiveInHierarchy))
            return;
        // The whole branch switches before any callback runs, so that a callback sees its children as they will be.
        SpreadActivity();
        NotifyActivity();
    }

    void SpreadActivity()
    {
        ActiveInHierarchy = Active && !IsDestroyed && parent!.ActiveInHierarchy;
        foreach (var child in children)
            child.SpreadActivity();
    }

    void NotifyActivity()
    {
        foreach (var component in components)
        {
            component.Refresh();
            if (!ActiveInHierarchy)
                component.Suspend();
        }
        foreach (var child in children)
        {
            if (child.Active)
                child.NotifyActivity();
        }
    }
}
