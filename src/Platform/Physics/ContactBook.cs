namespace Orvane.Platform.Physics;

enum ContactKind { TriggerEnter, TriggerExit, CollisionEnter, CollisionExit }

/// <summary>Compares the pairs that touch in this step with the last, and reports the difference after the step.</summary>
sealed class ContactBook(ContactKind enter, ContactKind exit)
{
    Page now = new();
    Page before = new();

    public bool Touched(Collider a, Collider b) => before.Has(a, b);

    public void Note(Collider a, Collider b)
    {
        if (!now.Has(a, b))
            now.Add(a, b);
    }

    public void Deliver()
    {
        foreach (var (a, b) in before.Pairs)
        {
            if (!now.Has(a, b) && a.Exists() && b.Exists())
                Tell(a, b, exit);
        }
        foreach (var (a, b) in now.Pairs)
        {
            // A marker that an earlier contact switched off must not fire a second time.
            if (!before.Has(a, b) && a.IsRunning && b.IsRunning)
                Tell(a, b, enter);
        }
        (before, now) = (now, before);
        now.Clear();
    }

    static void Tell(Collider a, Collider b, ContactKind kind)
    {
        TellSide(a, b, kind);
        TellSide(b, a, kind);
    }

    static void TellSide(Collider own, Collider other, ContactKind kind)
    {
        TellNode(own.Node, other, kind);
        if (own.Body is { } body && body.Node != own.Node)
            TellNode(body.Node, other, kind);
    }

    static void TellNode(Node node, Collider other, ContactKind kind)
    {
        foreach (var component in node.Components)
        {
            if (component is Behaviour { IsRunning: true } behaviour)
                behaviour.Call(kind, other);
        }
    }

    /// <summary>The list keeps the order repeatable; the set makes the look-up quick.</summary>
    sealed class Page
    {
        readonly HashSet<(Collider, Collider)> index = [];

        public List<(Collider A, Collider B)> Pairs { get; } = [];

        public bool Has(Collider a, Collider b) => index.Contains((a, b)) || index.Contains((b, a));

        public void Add(Collider a, Collider b)
        {
            index.Add((a, b));
            Pairs.Add((a, b));
        }

        public void Clear()
        {
            index.Clear();
            Pairs.Clear();
        }
    }
}
