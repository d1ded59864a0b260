namespace Orvane.Platform.Input;

/// <summary>A picture or collider that can be pressed.</summary>
interface IHitArea
{
    Node Node { get; }
    bool TakesPresses { get; }

    /// <summary>In the node's local units.</summary>
    Box HitBounds { get; }

    bool IsHit(Vector2 local);
}

/// <summary>Something that would take a press now: its handler's node, a point that reaches it, and its size on screen.</summary>
public sealed record PressTarget(Node Node, Vector2 Point, Vector2 Size);

/// <summary>Finds what lies under a point of the screen: pictures and colliders alike, in the order they are drawn.</summary>
public static class HitTest
{
    /// <summary>Where to try a target whose centre is covered, as shares of its size.</summary>
    static readonly Vector2[] Probes = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0)];

    /// <summary>The node whose handlers a press at a point would reach.</summary>
    public static Node? HandlerAt(Vector2 screen) => HandlerAt(Areas(), screen);

    internal static List<PressTarget> Targets()
    {
        var areas = Areas();
        List<PressTarget> targets = [];
        foreach (var area in areas)
        {
            if (HandlerOf(area.Node) is not { } node
                || !node.Components.Any(c => c.IsRunning && c is IPointerHandler { IsListening: true }))
            {
                continue;
            }
            var bounds = area.HitBounds.Transformed(area.Node.Matrix * area.Node.View).Intersection(Box.Screen);
            if (bounds.Size is not { X: > 0, Y: > 0 })
                continue;
            targets.AddRange(Probes.Select(probe => bounds.Center + bounds.Size * probe)
                .Where(point => HandlerAt(areas, point) == node).Take(1)
                .Select(point => new PressTarget(node, point, bounds.Size)));
        }
        // A tool's working end takes presses as well as its picture; the largest area stands for the whole.
        return [.. targets.GroupBy(target => target.Node).Select(same => same.MaxBy(target => target.Size.X * target.Size.Y)!)];
    }

    static Node? HandlerAt(List<IHitArea> areas, Vector2 screen) =>
        HandlerOf(areas.FindLast(area => area.Node.ToLocal(area.Node.ScreenToWorld(screen)) is var local
            && float.IsFinite(local.X) && area.IsHit(local))?.Node);

    static Node? HandlerOf(Node? node) =>
        node is null || Array.Exists(node.Components, static c => c is IPointerHandler && c.IsRunning)
            ? node : HandlerOf(node.Parent);

    static List<IHitArea> Areas()
    {
        List<(int Order, IHitArea Area)> found = [];
        Collect(Engine.Current.Tree.Root, 0, true, found);
        return [.. found.OrderBy(entry => entry.Order).Select(entry => entry.Area)];
    }

    static void Collect(Node node, int order, bool picturesTakePresses, List<(int, IHitArea)> found)
    {
        order = node.Order ?? order;
        picturesTakePresses &= node.Get<CanvasGroup>()?.BlocksRaycasts != false;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IHitArea { TakesPresses: true } area && Engine.Current.Clock.Runs(node)
                && (picturesTakePresses || component is not Graphic))
            {
                found.Add(((component as Graphic)?.Order ?? order, area));
            }
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                Collect(child, order, picturesTakePresses, found);
        }
    }
}
