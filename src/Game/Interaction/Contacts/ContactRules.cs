namespace Orvane.Game.Interaction;

/// <summary>A row of a contact table: a test of the own object, a test of the one it touched, and what follows.</summary>
sealed record ContactRule<T>(Predicate<Node> Own, Predicate<Node> Other, Action<T, Node> Effect);

/// <summary>The tests that contact tables are written with, and how a table is run.</summary>
static class ContactRules
{
    public static Predicate<Node> Tagged(string tag) => node => node.Tag == tag;

    public static Predicate<Node> Named(params string[] names) => node => names.Contains(node.Name);

    public static Predicate<Node> NameHas(string text) => node => node.Name.Contains(text);

    /// <summary>Runs every rule that matches, in order; an effect may change what a later rule sees.</summary>
    public static void Apply<T>(this ContactRule<T>[] rules, T own, Collider other) where T : Component
    {
        foreach (var rule in rules)
        {
            if (rule.Own(own.Node) && rule.Other(other.Node))
                rule.Effect(own, other.Node);
        }
    }
}
