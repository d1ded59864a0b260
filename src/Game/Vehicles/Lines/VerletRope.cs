namespace Orvane.Game.Vehicles;

/// <summary>A point of a rope, now and a step ago.</summary>
public record struct RopeSegment(Vector2 posNow, Vector2 posOld);

/// <summary>A chain of points that swings under gravity and keeps its links' length.</summary>
public sealed class VerletRope(Vector2 top, int count)
{
    public const float LinkLength = 0.25f;
    const int Passes = 50;

    public RopeSegment[] Segments { get; } =
        [.. Enumerable.Range(0, count).Select(i => top - new Vector2(0, i * LinkLength)).Select(at => new RopeSegment(at, at))];

    /// <summary>Advances the first <paramref name="length"/> points, pinned at the start and at the end, if any.</summary>
    public void Step(Vector2 gravity, Vector2 start, Vector2? end, int length)
    {
        var points = Segments.AsSpan(0, length);
        foreach (ref var point in points[1..])
            point = new(2 * point.posNow - point.posOld + gravity * Time.RealDelta, point.posNow);
        for (int pass = 0; pass < Passes; pass++)
        {
            points[0].posNow = start;
            points[^1].posNow = end ?? points[^1].posNow;
            for (int i = 0; i < length - 1; i++)
                Tighten(ref points[i], ref points[i + 1], firstShare: i == 0 ? 0 : 0.5f);
        }
    }

    static void Tighten(ref RopeSegment first, ref RopeSegment second, float firstShare)
    {
        var link = second.posNow - first.posNow;
        float length = link.Length();
        var error = length < 0.00001f ? default : link / length * (length - LinkLength);
        first.posNow += error * firstShare;
        second.posNow -= error * (1 - firstShare);
    }
}
