using Native = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Orvane.Platform.Physics;

/// <summary>
/// A motor's speed in degrees a second (negative is clockwise) and its greatest torque. Without torque it is off.
/// </summary>
public readonly record struct JointMotor(float Speed, float MaxTorque);

/// <summary>Carries a wheel on a spring along the chassis's own up axis. It goes on the chassis.</summary>
public sealed class WheelJoint(RigidBody wheel) : Joint(wheel)
{
    public JointMotor Motor { get; set; }

    /// <summary>The spring's swings a second.</summary>
    public float Frequency { get; set; } = 4;

    public float Damping { get; set; } = 0.7f;

    private protected override AetherJoint Create(AetherBody own, AetherBody other) =>
        new Native.WheelJoint(own, other, other.Position, own.GetWorldVector(new AetherVector(0, 1)), useWorldCoordinates: true);

    private protected override void Update(AetherJoint joint, AetherVector anchor, AetherVector connectedAnchor)
    {
        var spring = (Native.WheelJoint)joint;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (anchor, connectedAnchor);
        (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
        (spring.MotorEnabled, spring.MotorSpeed, spring.MaxMotorTorque) =
            (Motor.MaxTorque > 0, Motor.Speed * Maths.ToRadians, Motor.MaxTorque);
    }
}

/// <summary>Pins two bodies together at their anchors.</summary>
public sealed class HingeJoint(RigidBody connectedBody) : Joint(connectedBody)
{
    /// <summary>How far, in degrees, the connected body may turn against this one from where it started.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override AetherJoint Create(AetherBody own, AetherBody other) =>
        new Native.RevoluteJoint(own, other, AetherVector.Zero, AetherVector.Zero);

    private protected override void Update(AetherJoint joint, AetherVector anchor, AetherVector connectedAnchor)
    {
        var hinge = (Native.RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB, hinge.LimitEnabled) = (anchor, connectedAnchor, Limits is not null);
        if (Limits is var (min, max))
            hinge.SetLimits(min * Maths.ToRadians, max * Maths.ToRadians);
    }
}

/// <summary>Keeps two anchors a distance apart, in world units: a rod, or a rope that may also go slack.</summary>
public sealed class DistanceJoint(RigidBody connectedBody, float distance, bool slack = false) : Joint(connectedBody)
{
    public float Distance { get; set; } = distance;

    private protected override AetherJoint Create(AetherBody own, AetherBody other) => slack
        ? new Native.RopeJoint(own, other, AetherVector.Zero, AetherVector.Zero)
        : new Native.DistanceJoint(own, other, AetherVector.Zero, AetherVector.Zero);

    private protected override void Update(AetherJoint joint, AetherVector anchor, AetherVector connectedAnchor)
    {
        if (joint is Native.RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (anchor, connectedAnchor, Distance);
        else if (joint is Native.DistanceJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = (anchor, connectedAnchor, Distance);
    }
}
