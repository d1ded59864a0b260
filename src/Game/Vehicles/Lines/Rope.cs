namespace Orvane.Game.Vehicles;

/// <summary>A rope that hangs from the pointer. It moves and draws only when it is told to.</summary>
public sealed class Rope : Component
{
    const int segmentLength = 35;
    const float lineWidth = 0.1f;

    readonly VerletRope ropeSegments = new(default, segmentLength);

    public void Simulate() => ropeSegments.Step(new(0, -1.5f), Camera.Main.ScreenToWorld(Controls.Pointer), null, segmentLength);

    public void DrawRope()
    {
        var lineRenderer = Node.Require<Line>();
        lineRenderer.Width = lineWidth / Canvas.UnitsPerPixelAt(Node);
        lineRenderer.Points = [.. ropeSegments.Segments.Select(segment => segment.posNow.WithZ())];
    }
}
