namespace Orvane.Scenes.HoseYard;

/// <summary>The chain of bodies that hangs between the reel and the nozzle.</summary>
static class GardenHose
{
    public const float SegmentLength = 0.46f;

    const int HoseLayer = 2;

    /// <summary>The nozzle can go lower than the paving that the hose lies on, so its end of the hose passes through.</summary>
    const int LiftedSegments = 7;

    public static void Add(Node tool, WaterGun gun, Vector2 tap)
    {
        // Mirrored, so that the stiff end of the chain curves up from the left.
        var chain = tool.Add("Hose").Scaled(-1, 1);
        var reel = tool.Add("Reel").At(tap).Add(new RigidBody(BodyKind.Kinematic));
        gun.segmentTemplate = Segment;
        gun.StartSegment = Segment(chain).At(-tap.X - SegmentLength / 2, tap.Y);
        gun.StartSegment.Require<HingeJoint>().ConnectedAnchor = default;
        gun.EndSegment = gun.Node.Add("Coupling").At(HoseScene.Local(Art.HoseYard.HoseEnd))
            .With(new RigidBody(BodyKind.Kinematic))
            .With(new HingeJoint(reel) { ConnectedAnchor = new(-SegmentLength / 2, 0) });

        var line = tool.Add(new Line { Width = 20, Color = Palette.Green, OutlineWidth = 6, OutlineColor = Palette.Ink });
        tool.Add(new HoseCurve(line, reel.Node, chain, gun.EndSegment, gun.segmentCount + 1));

        Node Segment(Node parent) => parent.Add("Seg3")
            .With(new RigidBody { Mass = 20, GravityScale = 1.5f, LinearDamping = 2.5f, AngularDamping = 12 })
            .With(new BoxCollider(SegmentLength * 2.2f, 0.3f)
            {
                Layers = HoseLayer,
                Meets = parent.Children.Length > gun.segmentCount - LiftedSegments ? 0 : ~HoseLayer,
                Friction = 0.1f,
            })
            .With(new HingeJoint(reel) { Anchor = new(SegmentLength / 2, 0), ConnectedAnchor = new(-SegmentLength / 2, 0) })
            .With(new DistanceJoint(reel, SegmentLength, slack: true));
    }
}
