namespace Orvane.Scenes.PartsRepair;

/// <summary>Draws a chain of hinged segments as one smooth wire, and keeps its plug within the wire's reach.</summary>
sealed class HangingWire : Behaviour
{
    public const int Segments = 15;
    public const float SegmentLength = 15;
    const float Thickness = 7;
    const float Outline = 2.2f;

    public required generateWire Chain { get; init; }

    /// <summary>The chain lies in this node; it is drawn at the same local places in this component's own.</summary>
    public required Node Frame { get; init; }

    public required Vector2 Gland { get; init; }
    public required Node Plug { get; init; }
    public required Line Line { get; init; }

    /// <summary>Adds the chain that hangs from a gland to the back of a plug's picture.</summary>
    public static generateWire AddChain(Node parent, Vector2 gland, Node plugPicture, Vector2 plugBack)
    {
        var start = parent.Add("Gland").At(gland - new Vector2(SegmentLength, 0)).Add(new RigidBody(BodyKind.Kinematic));
        var end = plugPicture.Add("Wire end").At(plugBack).With(new RigidBody(BodyKind.Kinematic)).With(Hinge());
        return parent.Add(new generateWire
        {
            segmentsCount = Segments,
            startingSegment = start.Node,
            endingSegment = end,
            segmentPrefab = AddSegment,
            redPlug = Art.WireBox.Ferrule,
            wirePlug = plugPicture,
        });

        HingeJoint Hinge() => new(start) { ConnectedAnchor = new(SegmentLength, 0) };

        // The segments start out in a V, from which they soon settle.
        Node AddSegment(Node chain)
        {
            int index = chain.Children.Length - 1;
            bool isFalling = index < Segments / 2;
            var place = gland + new Vector2(index * 0.45f, -0.9f * Math.Min(index, Segments - index)) * SegmentLength;
            return chain.Add("Segment").At(place).Turned(isFalling ? -63 : 63)
                .With(new Image { Pivot = new(-0.2f, 0.5f) })
                .With(new RigidBody { GravityScale = 3, LinearDamping = 3, AngularDamping = 6 })
                .With(new BoxCollider(SegmentLength, SegmentLength) { Offset = new(SegmentLength / 2, 0), Meets = 0 })
                .With(Hinge());
        }
    }

    protected override void OnLateUpdate()
    {
        var segments = Chain.isntantiatedPrefabs;
        if (segments.Count == 0)
            return;
        var end = Frame.ToLocal(Chain.endingSegment.Position.XY());
        var reach = end - Gland;
        float excess = reach.Length() - Segments * SegmentLength;
        if (excess > 0)
        {
            end -= Vector2.Normalize(reach) * excess;
            Plug.At(Plug.LocalPosition.XY() + end - Gland - reach);
        }

        // Cutting each corner rounds the chain off.
        var from = Gland;
        Line.Points[0] = Node.ToWorld(from).WithZ();
        for (int i = 0; i < Segments; i++)
        {
            var to = i + 1 < Segments ? Frame.ToLocal(segments[i + 1].Position.XY()) : end;
            Line.Points[2 * i + 1] = Node.ToWorld(Vector2.Lerp(from, to, 0.25f)).WithZ();
            Line.Points[2 * i + 2] = Node.ToWorld(Vector2.Lerp(from, to, 0.75f)).WithZ();
            from = to;
        }
        Line.Points[^1] = Node.ToWorld(end).WithZ();
        float zoom = Node.Scale.Y / Canvas.UnitsPerPixelAt(Node);
        (Line.Width, Line.OutlineWidth) = (Thickness * zoom, Outline * zoom);
    }

    /// <summary>A line with room for a whole wire.</summary>
    public static Line NewLine(Color color) =>
        new() { Color = color, OutlineColor = Palette.Ink, Points = new Vector3[2 * Segments + 2] };
}
