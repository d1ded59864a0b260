namespace Orvane.Platform.Splines;

/// <summary>A smooth curve through two or more control points, with a parameter that runs from 0 to 1.</summary>
public sealed class Spline(params Vector2[] points)
{
    public List<Vector2> ControlPoints { get; } = [.. points];

    int Spans => ControlPoints.Count - 1;

    public Spline Copy() => new([.. ControlPoints]);

    /// <summary>The point at a parameter; each span between two control points takes an equal share of it.</summary>
    public Vector2 PointAt(float t)
    {
        float along = Maths.Clamp01(t) * Spans;
        int span = Math.Min((int)along, Spans - 1);
        float u = along - span;
        var (from, to) = (ControlPoints[span], ControlPoints[span + 1]);
        var bend = (1 - u) * (Tangent(span) - (to - from)) - u * (Tangent(span + 1) - (to - from));
        return Vector2.Lerp(from, to, u) + u * (1 - u) * bend;
    }

    /// <summary>Cuts a span at <paramref name="t"/>: five control points for its two halves, which share the third.</summary>
    public Vector2[] Slice(int span, float t)
    {
        ReadOnlySpan<float> shares = [0, t / 2, t, (1 + t) / 2, 1];
        var points = new Vector2[shares.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = PointAt((span + shares[i]) / Spans);
        return points;
    }

    Vector2 Tangent(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, Spans));
        return (ControlPoints[after] - ControlPoints[before]) / (after - before);
    }
}
