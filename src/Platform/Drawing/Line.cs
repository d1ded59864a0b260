/*
 * Draws a polyline as soft-edged strips in logical pixels. Draw has Trace turn the world points
 * into the shared path, sag included, and only then has Stroke run along it, first for the
 * outline, if there is one, and then for the line over it. Stroke builds each segment from two
 * Bands, one either side of the centre, and closes the ends with Caps.
 */
namespace Orvane.Platform.Drawing;

/// <summary>A rope, hose or wire through world points, with round ends and an optional outline.</summary>
public sealed class Line : Graphic
{
    const int SagPieces = 20;
    const int CapPieces = 6;

    readonly List<Vector2> path = [];

    /// <summary>World positions; z is ignored.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>In the logical pixels of the canvas it is on.</summary>
    public float Width { get; set; } = 10;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>How many pixels each span hangs down in its middle.</summary>
    public float Sag { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 view, float opacity)
    {
        float zoom = Canvas.UnitsPerPixelAt(Node) * view.M11;
        Trace(view, Sag * zoom);
        if (path.Count < 2)
            return;
        // Pack brings in only the outline's own alpha, so Alpha is multiplied in to fade it with
        // the line.
        if (OutlineWidth > 0)
            Stroke(list, (Width / 2 + OutlineWidth) * zoom, OutlineColor.Pack(opacity * Alpha));
        Stroke(list, Width / 2 * zoom, Color.Pack(opacity));
    }

    /// <summary>Fills between two spokes and fades out just beyond them, which smooths the edge.</summary>
    static void Band(DrawList list, Vector2 a, Vector2 outA, Vector2 b, Vector2 outB, float radius, uint color)
    {
        // Solid colour stops 0.75 short of the radius and fades to nothing 0.75 beyond it: for
        // radius 5, from 4.25 to 5.75.
        Vertex edgeA = new(a + outA * (radius - 0.75f), color, default), edgeB = new(b + outB * (radius - 0.75f), color, default);
        list.AddFan(null, false, [new(a, color, default), edgeA, edgeB, new(b, color, default)]);
        list.AddFan(null, false,
            [edgeA, new(a + outA * (radius + 0.75f), 0, default), new(b + outB * (radius + 0.75f), 0, default), edgeB]);
    }

    static void Cap(DrawList list, Vector2 end, Vector2 from, float radius, uint color)
    {
        float angle = Maths.AngleOf(from);
        for (int i = 0; i < CapPieces; i++, angle += 180f / CapPieces)
            Band(list, end, Maths.Direction(angle), end, Maths.Direction(angle + 180f / CapPieces), radius, color);
    }

    void Trace(in Matrix3x2 view, float sag)
    {
        path.Clear();
        int pieces = sag == 0 ? 1 : SagPieces;
        for (int i = 0; i <= (Points.Length - 1) * pieces; i++)
        {
            float t = i % pieces / (float)pieces;
            var world = Vector3.Lerp(Points[i / pieces], Points[Math.Min(i / pieces + 1, Points.Length - 1)], t);
            // A parabola: 0 at both ends, the full sag at t 0.5, three quarters of it at 0.25.
            var point = Vector2.Transform(world.XY(), view) - new Vector2(0, sag * 4 * t * (1 - t));
            // Points within half a pixel of the last are dropped, since Normal needs a direction
            // between neighbours; if all coincide, one is left and Draw gives up.
            if (path.Count == 0 || Vector2.DistanceSquared(path[^1], point) > 0.25f)
                path.Add(point);
        }
    }

    void Stroke(DrawList list, float radius, uint color)
    {
        var before = Normal(0);
        Cap(list, path[0], before, radius, color);
        for (int i = 1; i < path.Count; i++)
        {
            var normal = Normal(i);
            Band(list, path[i - 1], before, path[i], normal, radius, color);
            Band(list, path[i - 1], -before, path[i], -normal, radius, color);
            before = normal;
        }
        Cap(list, path[^1], -before, radius, color);
    }

    /// <summary>
    /// Perpendicular to the chord between the neighbours, so both segments at a joint share one
    /// edge.
    /// </summary>
    Vector2 Normal(int i) =>
        Maths.Direction(Maths.AngleOf(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]) + 90);
}
