namespace Orvane.Platform.Splines;

/// <summary>Carries its node at an even speed along a spline laid out in its parent.</summary>
public sealed class SplineFollower(Spline spline) : Behaviour
{
    public ArcLength Path { get; } = new(spline);

    /// <summary>Local units a second.</summary>
    public float Speed { get; set; } = 100;

    /// <summary>The spline's parameter at the node.</summary>
    public float Offset { get; set; }

    /// <summary>Starts over at the end rather than staying there.</summary>
    public bool Loops { get; set; }

    protected override void OnUpdate()
    {
        float distance = Path.DistanceAt(Offset) + Speed * Time.Delta;
        Offset = Path.ParameterAt(Loops ? Maths.Repeat(distance, Path.Length) : distance);
        Node.At(spline.PointAt(Offset));
    }
}
