namespace Orvane.Scenes.Kits;

/// <summary>The unseen things that a rig needs around it. Places are the parent's pixels.</summary>
public static class Roads
{
    /// <summary>Level ground whose surface is at <paramref name="y"/>, reaching well beyond the screen.</summary>
    public static Node FlatRoad(this Node parent, float y, float length = 12000) =>
        parent.Add("Road").At(0, y - 200).With(new BoxCollider(length, 400));

    /// <summary>A line across the road, whose left edge is at <paramref name="foot"/>, for a hull to cross.</summary>
    public static Node RoadMarker(this Node parent, string name, Vector2 foot, string tag = Node.Untagged) =>
        parent.Add(name).At(foot).Tagged(tag).With(new BoxCollider(40, 700) { Offset = new(20, 350), IsTrigger = true });
}
