using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Orvane.Platform.Physics;

/// <summary>Turns outlines into the small convex polygons that the physics library takes.</summary>
static class Outlines
{
    const int MostCorners = 8;
    const float SmallestArea = 1e-5f;

    public static Vertices ToAether(ReadOnlySpan<Vector2> points, Matrix3x2 frame)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
            vertices.Add(Vector2.Transform(point, frame).ToAether());
        return vertices;
    }

    public static void AddConvex(ReadOnlySpan<Vector2> points, Matrix3x2 frame, List<AetherShape> shapes)
    {
        if (MathF.Abs(Area(points) * frame.GetDeterminant()) > SmallestArea)
            shapes.Add(new PolygonShape(ToAether(points, frame), 1));
    }

    /// <summary>
    /// Moves the corners of a polygon that <see cref="AddConvex"/> made from the same outline; false if the polygon
    /// would now be too small, or the library had dropped a corner.
    /// </summary>
    public static bool ReshapeConvex(ReadOnlySpan<Vector2> points, Matrix3x2 frame, PolygonShape shape)
    {
        float determinant = frame.GetDeterminant();
        var (vertices, normals) = (shape.Vertices, shape.Normals);
        if (MathF.Abs(Area(points) * determinant) <= SmallestArea || vertices.Count != points.Length)
            return false;
        // The library keeps its corners anticlockwise; a mirroring frame turns the outline round.
        for (int i = 0; i < points.Length; i++)
            vertices[i] = Vector2.Transform(points[determinant > 0 ? i : points.Length - 1 - i], frame).ToAether();
        for (int i = 0; i < points.Length; i++)
        {
            var edge = vertices[(i + 1) % points.Length] - vertices[i];
            var normal = new AetherVector(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Setting the density, even to what it was, weighs the shape again.
        shape.Density = shape.Density;
        return true;
    }

    /// <summary>For a convex outline that runs anticlockwise.</summary>
    public static bool ConvexContains(ReadOnlySpan<Vector2> points, Vector2 point)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (Cross(points[(i + 1) % points.Length] - points[i], point - points[i]) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Cuts corners off an outline until what is left is small and convex. Every piece runs anticlockwise.</summary>
    public static List<Vector2[]> Split(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        if (Area(outline) < 0)
            left.Reverse();
        List<Vector2[]> pieces = [];
        while (left.Count > MostCorners || Enumerable.Range(0, left.Count).Any(i => Area(Corner(i)) < 0))
        {
            int ear = Enumerable.Range(0, left.Count)
                .First(i => Area(Corner(i)) >= 0 && !left.Except(Corner(i)).Any(point => ConvexContains(Corner(i), point)));
            pieces.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return [.. pieces, [.. left]];

        Vector2[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float Area(ReadOnlySpan<Vector2> points)
    {
        float twice = 0;
        for (int i = 2; i < points.Length; i++)
            twice += Cross(points[i - 1] - points[0], points[i] - points[0]);
        return twice / 2;
    }
}
