using nkast.Aether.Physics2D.Dynamics;

namespace Orvane.Platform.Physics;

/// <summary>
/// Joins the body at or above its node to another. Anchors follow their nodes' scale and may change while running.
/// </summary>
public abstract class Joint(RigidBody connectedBody) : Component
{
    AetherJoint? native;

    public RigidBody ConnectedBody { get; set; } = connectedBody;

    /// <summary>In this node's local units.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In the connected node's local units.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    internal void Prepare(World world)
    {
        var body = Node.GetInParents<RigidBody>();
        var (own, other) = IsRunning ? (body?.Native, ConnectedBody.Native) : default;
        if (native is not null && (native.BodyA != own || native.BodyB != other))
        {
            // A body that left the world took its joints along.
            if (world.JointList.Contains(native))
                world.Remove(native);
            native = null;
        }
        if (own is null || other is null)
            return;
        if (native is null)
            world.Add(native = Create(own, other));
        Update(native, InBodyFrame(body!, Node, Anchor), InBodyFrame(ConnectedBody, ConnectedBody.Node, ConnectedAnchor));
    }

    private protected abstract AetherJoint Create(AetherBody own, AetherBody other);

    private protected abstract void Update(AetherJoint joint, AetherVector anchor, AetherVector connectedAnchor);

    private protected override void Attached() => Engine.Current.Physics.Add(this);

    static AetherVector InBodyFrame(RigidBody body, Node node, Vector2 local) =>
        Vector2.Transform(local, Pose.Of(body.Node).FrameOf(node)).ToAether();
}
