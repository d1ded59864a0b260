namespace Orvane.Scenes.Kits;

/// <summary>
/// A vehicle on sprung wheels, modelled in world-sized units. Its root stays where it was put, with the body as its first
/// child and the wheels after it. It starts held by its brake.
/// </summary>
public class Rig
{
    public const float PixelsPerUnit = 100;

    /// <summary>Vehicles pass through each other.</summary>
    const int VehicleLayer = 2;

    const float Gravity = 3;
    const float Torque = 400;
    const float Grip = 4;
    const float WheelMassShare = 1 / 8f;

    /// <summary>How far the springs give under the weight, times the number of wheels that share it.</summary>
    const float Sag = 0.42f;

    public Rig(Node parent, RigPlan plan)
    {
        Root = parent.Add(plan.Name).Scaled(plan.Scale);
        Body = Root.Add(plan.BodyName).Tagged(plan.Tag);
        Chassis = Body.Add(new RigidBody { Mass = plan.Mass, GravityScale = Gravity, AngularDamping = 3 });
        Hull = Body.Add(Solid(HullOf(plan.Hull), friction: 0));
        Shadow = Body.Add(Art.Hud.Shadow, "Shadow").At(0, 0).Sized(plan.Hull.Size.X * 1.06f, 52).Scaled(1 / PixelsPerUnit);
        Look = Body.Add("Look").Scaled(1 / PixelsPerUnit);
        foreach (var picture in plan.Pictures)
            Look.Add(picture);
        Joints = [.. plan.Axles.Select(axle => AddWheel(axle, plan))];
        Wheels = [.. Joints.Select(joint => joint.ConnectedBody.Node)];
        Bodies = [Chassis, .. Joints.Select(joint => joint.ConnectedBody)];
        Springs = plan.Spring is { } spring ? [.. plan.Axles.Select(axle => Look.Add(spring, "Spring").At(axle.Hub))] : [];
        Smoke = Look.Add("Smoke").At(plan.ExhaustTip ?? default).Add(new ParticleEmitter(Effects.Exhaust));
        Smoke.PlayOnEnable = plan.ExhaustTip is not null;
        EngineSound = Body.Add(new AudioSource(Sounds.Engine) { PlayOnEnable = true });
        Car = Body.Add(new CarController
        {
            motorWheel = Joints[0],
            motorPower = plan.Power,
            centerOfMass = Body.Add("Centre of mass").At(plan.Axles.Average(axle => axle.Hub.X) / PixelsPerUnit, 0.8f),
            smoke = Smoke,
            meshRenderOBJ = Look,
            applyInstantBrake = true,
        });
        Body.Add(new RunningGear(this, plan));
    }

    public Node Root { get; }
    public Node Body { get; }

    /// <summary>Moves with the body and is laid out in art pixels: pictures and points go here.</summary>
    public Node Look { get; }

    public Node Shadow { get; }
    public Node[] Wheels { get; }
    public Node[] Springs { get; }
    public WheelJoint[] Joints { get; }
    public RigidBody Chassis { get; }

    /// <summary>The chassis, then the wheels.</summary>
    public RigidBody[] Bodies { get; }

    public Collider Hull { get; }
    public CarController Car { get; }
    public AudioSource EngineSound { get; }
    public ParticleEmitter Smoke { get; }

    /// <summary>The node that shows one of the plan's pictures, or a wheel.</summary>
    public Node this[Sprite picture] => Root.GetInSubtree<Image>().First(image => image.Sprite == picture).Node;

    static BoxCollider HullOf(Box hull) =>
        new(hull.Size.X / PixelsPerUnit, hull.Size.Y / PixelsPerUnit) { Offset = hull.Center / PixelsPerUnit };

    static Collider Solid(Collider collider, float friction)
    {
        (collider.Layers, collider.Meets, collider.Friction) = (VehicleLayer, ~VehicleLayer, friction);
        return collider;
    }

    WheelJoint AddWheel(Axle axle, RigPlan plan)
    {
        var hub = axle.Hub / PixelsPerUnit;
        var wheel = Root.Add(axle == plan.Axles[^1] ? "digWheel" : "Wheel").At(hub)
            .With(new Image(axle.Wheel) { PixelsPerUnit = PixelsPerUnit })
            .With(Solid(new CircleCollider(axle.Radius / PixelsPerUnit), Grip));
        var body = wheel.Add(new RigidBody { Mass = plan.Mass * WheelMassShare, GravityScale = Gravity });
        return Body.Add(new WheelJoint(body)
        {
            Anchor = hub - new Vector2(0, Sag / plan.Axles.Length),
            Motor = new(0, Torque * body.Mass),
        });
    }
}
