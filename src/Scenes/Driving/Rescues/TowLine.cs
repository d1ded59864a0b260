namespace Orvane.Scenes.Driving;

/// <summary>Once the hook holds, hangs the truck's nose from the boom and keeps it at a distance behind the crane.</summary>
sealed class TowLine(Vehicle crane, Vehicle truck, DragScript handle, Node tip, Node eye) : Behaviour
{
    /// <summary>In world units, and world units a second.</summary>
    const float ShortestCable = 1.9f, WindingSpeed = 0.5f;

    const float Rate = 6;

    DistanceJoint? cable;
    float gap;
    float furthest = float.MinValue;

    protected override void OnPhysicsStep()
    {
        if (!handle.isHooked)
            return;
        cable ??= Attach();
        cable.Anchor = Node.ToLocal(tip.Position.XY());
        cable.Distance = Maths.MoveTowards(cable.Distance, ShortestCable, WindingSpeed * Time.Delta);
        // There is no reverse pedal while towing, and the left arrow key must not back the crane into its load.
        furthest = MathF.Max(furthest, Node.Position.X);
        if (crane.Car.motorWheel.Motor.Speed > 0)
            crane.Parking.Roll((furthest - Node.Position.X) * Rate);
        truck.Parking.Roll(crane.Chassis.Velocity.X + (Node.Position.X - gap - truck.Body.Position.X) * Rate);
    }

    DistanceJoint Attach()
    {
        gap = Node.Position.X - truck.Body.Position.X;
        truck.Parking.Enabled = false;
        return Node.Add(new DistanceJoint(truck.Chassis, Vector2.Distance(tip.Position.XY(), eye.Position.XY()), slack: true)
        {
            ConnectedAnchor = eye.LocalPosition.XY(),
        });
    }
}
