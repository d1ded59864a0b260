namespace Orvane.Scenes.Driving;

/// <summary>A rig on a level's road: it reports to the level, stops exactly where it should, and can lead the camera.</summary>
public sealed class Vehicle
{
    /// <summary>Level pixels to one art pixel.</summary>
    public const float Scale = 0.68f;

    /// <summary>The same scale as a rig's plan takes it.</summary>
    public const float RigScale = Scale * Rig.PixelsPerUnit;

    readonly Rig rig;

    public Vehicle(DriveFrame frame, Rig rig)
    {
        this.rig = rig;
        Car.gameplaySceneObj = frame.Level;
        Car.applyInstantBrake = false;
        Car.isMobile = true;
        Car.decelerationSpeed = 1.6f;
        Parking = Body.Add<Parking>();
        foreach (var wheel in rig.Wheels)
            wheel.Add(new collisionScript { gameplaySceneObj = frame.Level, CarController_OBJ = Car });
    }

    public Node Root => rig.Root;
    public Node Body => rig.Body;
    public Node Look => rig.Look;
    public RigidBody Chassis => rig.Chassis;
    public CarController Car => rig.Car;
    public Parking Parking { get; }

    /// <summary>Where a point of the drawing is in the level while the vehicle stands at <paramref name="x"/>.</summary>
    public static Vector2 PlaceAt(float x, Vector2 point) => new Vector2(x, Roadway.Surface) + point * Scale;

    /// <summary>Lets the camera look so many pixels ahead of the vehicle's middle, once it has a follow speed.</summary>
    public void LeadCamera(float pixels)
    {
        Car.cam = Camera.Main;
        Car.camPos = Body.Add("CameraTarget").At(pixels / Root.LocalScale.X, 0.8f);
        Car.isDrivingScene = true;
    }

    /// <summary>After the stop at <paramref name="line"/>, the camera goes on from where the level has panned it.</summary>
    public void TakeUpCameraAfter(Node line) => Car.camPos!.Add(new TakeUpCamera(line, Car));

    /// <summary>Adds the marker at which the vehicle comes to rest at <paramref name="x"/>.</summary>
    public Node StopLine(Node parent, string name, float x, string tag = Node.Untagged, bool reversing = false)
    {
        float half = ((BoxCollider)rig.Hull).Size.X / 2;
        float end = (rig.Hull.Offset.X + (reversing ? -half : half)) * Root.LocalScale.X;
        Parking.StopAt(x);
        return parent.Marker(name, x + end + (reversing ? Parking.Lead / 2 : -Parking.Lead), tag);
    }
}
