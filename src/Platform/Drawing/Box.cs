/*
 * Does the arithmetic of axis-aligned rectangles, in which edges count as inside and nothing puts
 * swapped corners right, so a box can have a negative size.
 */
namespace Orvane.Platform.Drawing;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>The logical screen, with y up from the bottom left.</summary>
    public static Box Screen { get; } = new(Vector2.Zero, new(1920, 1080));

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Box Of(ReadOnlySpan<Vector2> points)
    {
        // Starts from the first point rather than a zero box, which would pull the origin in; an
        // empty span throws here.
        var box = new Box(points[0], points[0]);
        foreach (var point in points)
            box = box.Union(new(point, point));
        return box;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give Min above Max: 0..10 and 20..30 give 20..10, a size of -10, so
    /// check the size before use.
    /// </summary>
    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * Size.Y));
}
