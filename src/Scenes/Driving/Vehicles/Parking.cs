namespace Orvane.Scenes.Driving;

/// <summary>
/// While a vehicle is held, brings it to rest exactly at the stop it has reached and keeps it there. The motor's own brake
/// would end wherever the speed carried it, and lets an arrow key creep on.
/// </summary>
public sealed class Parking : Behaviour
{
    /// <summary>How many pixels before a stop its line should be crossed.</summary>
    public const float Lead = 130;

    const float Rate = 7;
    const float StopReach = 3 * Lead * Roadway.UnitsPerPixel;

    readonly List<float> stops = [];
    CarController car = null!;
    RigidBody chassis = null!;
    WheelJoint[] axles = [];
    float? rest;

    /// <summary>Adds a place, in level pixels, at which the vehicle's middle is meant to stand.</summary>
    public void StopAt(float x) => stops.Add(x * Roadway.UnitsPerPixel);

    /// <summary>For the coming physics step, lets the wheels run free and gives the vehicle a speed.</summary>
    public void Roll(float speed)
    {
        var change = new Vector2(speed - chassis.Velocity.X, 0);
        chassis.Velocity += change;
        foreach (var axle in axles)
        {
            axle.Motor = default;
            axle.ConnectedBody.Velocity += change;
        }
    }

    protected override void OnStart() =>
        (car, chassis, axles) = (Node.Require<CarController>(), Node.Require<RigidBody>(), Node.GetAll<WheelJoint>());

    protected override void OnPhysicsStep()
    {
        if (!car.applyInstantBrake)
        {
            rest = null;
            return;
        }
        rest ??= NextRest();
        Roll((rest.Value - Node.Position.X) * Rate);
    }

    float NextRest()
    {
        foreach (float stop in stops)
        {
            if (MathF.Abs(stop - Node.Position.X) < StopReach)
                return stop;
        }
        return Node.Position.X + chassis.Velocity.X / Rate;
    }
}
