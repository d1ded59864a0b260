namespace Orvane.Platform.Physics;

/// <summary>Pushes every body that overlaps a trigger on its node.</summary>
public sealed class AreaEffector : Component
{
    /// <summary>In world units a second squared, the same for light and heavy bodies.</summary>
    public Vector2 Acceleration { get; set; }

    /// <summary>The share of its speed that a body loses in a second, which gives the flow a top speed.</summary>
    public float Drag { get; set; }

    internal void Push(RigidBody body) => body.AddForce((Acceleration - body.Velocity * Drag) * body.Mass);
}
