using Orvane.Playtest.Pictures;

namespace Orvane.Playtest.Bench;

/// <summary>Counts what a leak would pile up. Counts of the engine are those of the latest launch.</summary>
public sealed class Census
{
    /// <summary>Each count, and by how much it may differ between two visits to the same place without being a leak.</summary>
    static readonly (string Name, int Slack, Func<Engine, long> Count)[] Counts =
    [
        ("managed KB", 1024, _ => GC.GetTotalMemory(forceFullCollection: true) / 1024),
        ("pages", 0, _ => Display.IsOpen ? Display.Viewer.LoadedPages : 0),
        ("nodes", 0, engine => CountNodes(engine.Tree.Root)),
        ("behaviours", 0, engine => engine.Tree.BehaviourCount),
        ("tweens", 2, engine => engine.Tweens.Count),
        ("timed calls", 2, engine => engine.ScheduledCount),
        ("bodies", 0, engine => engine.Physics.BodyCount),
        ("sound voices", 2, engine => engine.Mixer.Sources.Count),
    ];

    readonly long[] values = Array.ConvertAll(Counts, count => count.Count(Engine.Current));

    /// <summary>The names of the counts that are clearly above those of an earlier census.</summary>
    public string[] GrownSince(Census first) =>
        [.. Counts.Where((count, i) => values[i] > first.values[i] + count.Slack).Select(count => count.Name)];

    public override string ToString() => string.Join(", ", Counts.Select((count, i) => $"{values[i]} {count.Name}"));

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
