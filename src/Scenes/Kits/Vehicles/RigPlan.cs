namespace Orvane.Scenes.Kits;

/// <summary>A wheel: its picture, which pivots on the hub, and where the hub is.</summary>
public sealed record Axle(Sprite Wheel, Vector2 Hub, float Radius);

/// <summary>A vehicle that faces right. Lengths are art pixels from the ground under its middle.</summary>
/// <param name="Name">The name of its parent object.</param>
/// <param name="BodyName">The name that the contact rules know it by.</param>
/// <param name="Hull">The box that meets markers and props.</param>
/// <param name="Axles">The wheels from back to front; the first has the controller's motor.</param>
public sealed record RigPlan(string Name, string BodyName, Box Hull, params Axle[] Axles)
{
    public string Tag { get; init; } = Node.Untagged;

    /// <summary>The pictures of the body from back to front, each at the place it was drawn.</summary>
    public IReadOnlyList<Sprite> Pictures { get; init; } = [];

    /// <summary>A spring that pivots at its foot, to stand on every hub.</summary>
    public Sprite? Spring { get; init; }

    public Vector2? ExhaustTip { get; init; }

    /// <summary>Canvas pixels to a hundred art pixels.</summary>
    public float Scale { get; init; } = 110;

    /// <summary>The wheels' top speed in degrees a second.</summary>
    public float Power { get; init; } = 600;

    public float Mass { get; init; } = 8;
}
