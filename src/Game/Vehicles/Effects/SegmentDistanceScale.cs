namespace Orvane.Game.Vehicles;

/// <summary>Stretches a rope segment, up to threefold, as its hinge is pulled apart.</summary>
public sealed class SegmentDistanceScale : Behaviour
{
    HingeJoint hj = null!;

    protected override void OnStart() => hj = Node.Require<HingeJoint>();

    protected override void OnUpdate() =>
        Node.LocalScale = new(Math.Clamp(Vector3.Distance(Node.Position, hj.ConnectedBody.Node.Position) * 10, 1, 3), 1, 1);
}
