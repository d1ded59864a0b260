namespace Orvane.Scenes.Kits;

/// <summary>Drives and brakes all of a rig's wheels as one, keeps it upright, and moves its springs and shadow.</summary>
sealed class RunningGear(Rig rig, RigPlan plan) : Behaviour
{
    /// <summary>Beyond this many degrees the body is turned back.</summary>
    const float SteepestTilt = 28;

    const float RightingRate = 6;

    // The controller shuts its smoke off in its first frame, which has just run.
    protected override void OnStart() => rig.Smoke.Emits = true;

    protected override void OnPhysicsStep()
    {
        // A held controller still passes on a little of an arrow key, enough to creep past a stop.
        var motor = rig.Joints[0].Motor;
        foreach (var joint in rig.Joints)
            joint.Motor = rig.Car.applyInstantBrake ? motor with { Speed = 0 } : motor;
        float tilt = Maths.DeltaAngle(0, Node.Angle);
        float excess = tilt - Math.Clamp(tilt, -SteepestTilt, SteepestTilt);
        if (excess != 0)
            rig.Chassis.AngularVelocity = -excess * RightingRate;
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < rig.Springs.Length; i++)
        {
            var hub = rig.Look.ToLocal(rig.Wheels[i].Position.XY());
            float squeeze = (hub.Y - plan.Axles[i].Hub.Y) / plan.Spring!.Size.Y;
            rig.Springs[i].At(hub).Scaled(1, Math.Clamp(1 - squeeze, 0.3f, 2));
        }
        PlaceShadow();
    }

    // The shadow lies on the road that the root stands on, however the body rocks.
    void PlaceShadow()
    {
        var middle = rig.Root.ToLocal(Node.ToWorld(plan.Hull.Center / Rig.PixelsPerUnit));
        rig.Shadow.Position = rig.Root.ToWorld(middle with { Y = 0 }).WithZ();
        rig.Shadow.Angle = rig.Root.Angle;
    }
}
