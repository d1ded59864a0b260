/*
 * Gives each kind of collider its local bounds, a point test and the library shapes that stand for
 * it in a given frame. MakeShapes adds new shapes to the list, while ReshapeInPlace alters those
 * already there and returns false when they no longer fit the outline. Circles and boxes can be
 * resized later through Change; polygons and edges take their points at construction.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Orvane.Platform.Physics;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = radius;

    private protected override Box LocalBounds => Box.Around(default, new(2 * Radius));

    private protected override bool ContainsLocal(Vector2 point) => point.Length() <= Radius;

    private protected override void MakeShapes(Matrix3x2 frame, List<AetherShape> shapes)
    {
        float scaled = Scaled(frame);
        if (scaled > 0)
            shapes.Add(new CircleShape(scaled, 1) { Position = frame.Translation.ToAether() });
    }

    private protected override bool ReshapeInPlace(Matrix3x2 frame, List<AetherShape> shapes)
    {
        float scaled = Scaled(frame);
        // The list is empty if MakeShapes found no radius left after scaling, and then there is no
        // circle to alter.
        if (scaled <= 0 || shapes is not [CircleShape circle])
            return false;
        (circle.Radius, circle.Position) = (scaled, frame.Translation.ToAether());
        return true;
    }

    /// <summary>
    /// The longer of the two transformed axes counts, so a circle stays a circle under uneven
    /// scale: radius 0.5 scaled by 2 and 3 becomes 1.5.
    /// </summary>
    float Scaled(Matrix3x2 frame) =>
        Radius * MathF.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
}

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = new(width, height);

    private protected override Box LocalBounds => Box.Around(default, Size);

    private protected override bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);

    private protected override void MakeShapes(Matrix3x2 frame, List<AetherShape> shapes)
    {
        var half = Size / 2;
        Outlines.AddConvex([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], frame, shapes);
    }

    private protected override bool ReshapeInPlace(Matrix3x2 frame, List<AetherShape> shapes)
    {
        var half = Size / 2;
        // ReshapeConvex judges direction by the frame alone, so the corners must run
        // anticlockwise.
        return shapes is [PolygonShape box]
            && Outlines.ReshapeConvex([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], frame, box);
    }
}

/// <summary>Any outline that does not cross itself, convex or not.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    readonly List<Vector2[]> pieces = Outlines.Split(points);

    private protected override Box LocalBounds { get; } = Box.Of(points);

    private protected override bool ContainsLocal(Vector2 point) => pieces.Exists(piece => Outlines.ConvexContains(piece, point));

    private protected override void MakeShapes(Matrix3x2 frame, List<AetherShape> shapes)
    {
        foreach (var piece in pieces)
            Outlines.AddConvex(piece, frame, shapes);
    }

    private protected override bool ReshapeInPlace(Matrix3x2 frame, List<AetherShape> shapes)
    {
        // AddConvex leaves out a piece that is too small, and then shape i would no longer belong
        // to piece i.
        if (shapes.Count != pieces.Count)
            return false;
        for (int i = 0; i < pieces.Count; i++)
        {
            // A failure here leaves the earlier pieces already moved, so after false the list may
            // mix two frames.
            if (!Outlines.ReshapeConvex(pieces[i], frame, (PolygonShape)shapes[i]))
                return false;
        }
        return true;
    }
}

/// <summary>An open line, solid from both sides: ground, chutes and walls.</summary>
public sealed class EdgeCollider(params Vector2[] points) : Collider
{
    private protected override Box LocalBounds { get; } = Box.Of(points);

    private protected override bool ContainsLocal(Vector2 point) => false;

    private protected override void MakeShapes(Matrix3x2 frame, List<AetherShape> shapes)
    {
        // A scale of 0 on one axis makes the determinant zero, and the flattened line gets no
        // shape.
        if (frame.GetDeterminant() != 0)
            shapes.Add(new ChainShape(Outlines.ToAether(points, frame)));
    }
}
