namespace Orvane.Game.Workshop;

public sealed partial class WaterGun
{
    /// <summary>The last segments are stiff and curve up into the nozzle.</summary>
    const int StiffSegments = 5;

    public Node StartSegment = null!;
    public Node EndSegment = null!;

    /// <summary>Makes another segment like <see cref="StartSegment"/>: a body with a hinge and a distance joint.</summary>
    public Template segmentTemplate = null!;

    public int startSegmentNo = 3;
    public int segmentCount = 30;
    public Vector3 offset = new(-0.08f, 0, 0);

    bool TryBuildTheHose()
    {
        try
        {
            BuildTheHose();
            return true;
        }
        catch (Exception fault)
        {
            // The nozzle still sprays without its hose.
            Log.Warn($"Rope Not Formed: {fault.Message}");
            return false;
        }
    }

    void BuildTheHose()
    {
        var previous = StartSegment.Require<RigidBody>();
        int last = startSegmentNo + segmentCount;
        for (int i = startSegmentNo + 1; i <= last; i++)
        {
            var segment = Scene.Instantiate(segmentTemplate, previous.Node.Parent);
            var (body, hinge) = (segment.Require<RigidBody>(), segment.Require<HingeJoint>());
            segment.Name = $"Seg{i}";
            hinge.ConnectedBody = segment.Require<DistanceJoint>().ConnectedBody = previous;
            segment.Position = previous.Node.Position + offset;
            body.Mass = segmentCount * 0.1f > i ? 80 : segmentCount * 0.9f > i ? 20 : i;
            if (last - i < StiffSegments)
            {
                segment.LocalAngle = -15 * (i - last) - 75;
                hinge.Limits = (-3, 3);
            }
            previous = body;
        }
        EndSegment.Require<HingeJoint>().ConnectedBody = previous;
    }
}
