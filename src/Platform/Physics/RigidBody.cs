using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Orvane.Platform.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces; it writes its pose to its node. Moving the node puts it somewhere else.</summary>
    Dynamic,

    /// <summary>Moved by its node, pushing what is in the way. Its triggers are swept, so a fast drag misses nothing.</summary>
    Kinematic,
}

/// <summary>A body made of the colliders on its node and below it. World units, seconds and degrees.</summary>
public sealed class RigidBody(BodyKind kind = BodyKind.Dynamic) : Component
{
    /// <summary>A kinematic body that moves further than this in a step was put there, and pushes nothing.</summary>
    const float LongestPush = 1;

    Pose synced;
    (float Mass, Vector2? Center, BodyKind Kind, bool Frozen) weighed;

    /// <summary>Half its thinnest shape, and how far its shapes reach from its origin, in world units.</summary>
    (float Thinnest, float Reach) size;

    public BodyKind Kind { get; set; } = kind;
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float LinearDamping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;
    public bool FreezeRotation { get; set; }

    /// <summary>In the node's local units; without one it is the middle of the colliders.</summary>
    public Vector2? CenterOfMass { get; set; }

    /// <summary>While false the body, its colliders and its joints are out of the world.</summary>
    public bool Simulated { get; set; } = true;

    public Vector2 Velocity { get; set; }
    public float AngularVelocity { get; set; }

    /// <summary>The velocity before the last step: what a collision callback wants to know.</summary>
    public Vector2 ArrivalVelocity { get; private set; }

    internal AetherBody? Native { get; private set; }
    internal Vector2 Force { get; private set; }
    internal bool NeedsWeighing { get; set; }
    internal int Depth { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    /// <summary>Enters or leaves the world, and takes over what the rules did to the node.</summary>
    internal void Prepare(World world, float dt)
    {
        if (!IsRunning || !Simulated)
        {
            if (Native is not null)
                world.Remove(Native);
            Native = null;
            return;
        }
        var pose = Pose.Of(Node);
        if (Native is null)
        {
            Native = world.CreateBody(pose.Position.ToAether(), pose.Radians);
            // Nothing sleeps: the rules move anchors, holes and floors under resting bodies.
            Native.SleepingAllowed = false;
            (synced, NeedsWeighing) = (pose, true);
        }
        Native.BodyType = Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (Kind == BodyKind.Kinematic && Vector2.Distance(pose.Position, synced.Position) < LongestPush)
        {
            Velocity = (pose.Position - Native.Position.FromAether()) / dt;
            AngularVelocity = Maths.DeltaAngle(Native.Rotation * Maths.ToDegrees, pose.Radians * Maths.ToDegrees) / dt;
        }
        else if (pose != synced)
        {
            Native.SetTransform(pose.Position.ToAether(), pose.Radians);
            if (Kind == BodyKind.Kinematic)
                (Velocity, AngularVelocity) = (default, 0);
        }
        synced = pose;
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Hands mass, speed and forces to the library, once the colliders are in place.</summary>
    internal void Launch(Vector2 gravity)
    {
        if (Native is null)
            return;
        if (NeedsWeighing || weighed != (Mass, CenterOfMass, Kind, FreezeRotation))
            Weigh(Native);
        (Native.LinearDamping, Native.AngularDamping) = (LinearDamping, AngularDamping);
        (Native.LinearVelocity, Native.AngularVelocity) = (Velocity.ToAether(), AngularVelocity * Maths.ToRadians);
        if (Kind == BodyKind.Dynamic)
            Native.ApplyForce((Force + gravity * GravityScale * Mass).ToAether(), Native.WorldCenter);
        (Force, ArrivalVelocity) = (default, Velocity);
    }

    /// <summary>
    /// Whether it may pass through something thin in this step, unless the step is swept. A body that moves no further
    /// than half its thinnest shape ends the step still overlapping whatever it would cross, and that contact stops it;
    /// the library's sweep costs about 90 bytes for each contact that it examines.
    /// </summary>
    internal bool IsFast(float dt) => Native is not null && Travel(dt) > size.Thinnest;

    /// <summary>The world box that its shapes may cross in this step.</summary>
    internal Box Sweep(float dt) => Box.Around(Native!.Position.FromAether(), new(2 * (size.Reach + Travel(dt))));

    /// <summary>The library sweeps a dynamic body against what does not move by forces, unless that side opts out.</summary>
    internal void AllowSweep(List<Box> swept)
    {
        if (Native is null || Kind != BodyKind.Kinematic)
            return;
        var own = Box.Around(Native.Position.FromAether(), new(2 * size.Reach));
        bool isReached = false;
        foreach (var box in swept)
            isReached |= box.Overlaps(own);
        Native.IgnoreCCD = !isReached;
    }

    float Travel(float dt) => (Velocity.Length() + MathF.Abs(AngularVelocity) * Maths.ToRadians * size.Reach) * dt;

    internal void WriteBack()
    {
        if (Native is null || Kind != BodyKind.Dynamic)
            return;
        (Velocity, AngularVelocity) = (Native.LinearVelocity.FromAether(), Native.AngularVelocity * Maths.ToDegrees);
        Node.Position = new(Native.Position.FromAether(), Node.Position.Z);
        Node.Angle = Maths.DeltaAngle(0, Native.Rotation * Maths.ToDegrees);
        synced = Pose.Of(Node);
    }

    private protected override void Attached() => Engine.Current.Physics.Add(this);

    static (float Thinnest, float Reach) Measure(AetherBody body)
    {
        var (thinnest, reach) = (float.MaxValue, 0f);
        for (int i = 0; i < body.FixtureList.Count; i++)
        {
            switch (body.FixtureList[i].Shape)
            {
                case CircleShape circle:
                    (thinnest, reach) =
                        (Math.Min(thinnest, circle.Radius), Math.Max(reach, circle.Position.Length() + circle.Radius));
                    break;
                case PolygonShape polygon:
                    var centre = polygon.MassData.Centroid;
                    for (int corner = 0; corner < polygon.Vertices.Count; corner++)
                    {
                        var (vertex, normal) = (polygon.Vertices[corner].FromAether(), polygon.Normals[corner].FromAether());
                        thinnest = Math.Min(thinnest, Vector2.Dot(normal, vertex - centre.FromAether()));
                        reach = Math.Max(reach, vertex.Length());
                    }
                    break;
                default:
                    // A line has no inside: anything may pass it.
                    thinnest = 0;
                    break;
            }
        }
        // Without shapes in the library it has nothing to sweep.
        return (thinnest, reach);
    }

    void Weigh(AetherBody body)
    {
        (weighed, NeedsWeighing) = ((Mass, CenterOfMass, Kind, FreezeRotation), false);
        size = Measure(body);
        if (Kind != BodyKind.Dynamic)
            return;
        body.FixedRotation = FreezeRotation;
        body.ResetMassData();
        float inertiaPerMass = body.Inertia / body.Mass - body.LocalCenter.LengthSquared();
        body.Mass = Mass;
        if (CenterOfMass is { } center)
            body.LocalCenter = Vector2.Transform(center, synced.FrameOf(Node)).ToAether();
        body.Inertia = Mass * ((inertiaPerMass > 1e-5f ? inertiaPerMass : 0.05f) + body.LocalCenter.LengthSquared());
    }
}
