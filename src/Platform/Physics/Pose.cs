namespace Orvane.Platform.Physics;

/// <summary>A world position and a turn in radians: all of a transform that a body can carry. Shapes carry the rest.</summary>
readonly record struct Pose(Vector2 Position, float Radians)
{
    public static Pose Of(Node node) => new(node.Matrix.Translation, node.Angle * Maths.ToRadians);

    /// <summary>From a node's local units into this pose's frame.</summary>
    public Matrix3x2 FrameOf(Node node)
    {
        var matrix = node.Matrix;
        matrix.Translation -= Position;
        return matrix * Matrix3x2.CreateRotation(-Radians);
    }

    public nkast.Aether.Physics2D.Common.Transform ToAether() => new(Position.ToAether(), Radians);
}
