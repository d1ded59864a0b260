/*
 * Sets up the drive that carries a load of stones from the quarry to the intake. Build makes the
 * shared frame, lays the raised road, seats the truck with its stones, and then hands frame and
 * truck to Intake. The steps meet in the frame's level controller: each fills in fields that later
 * steps or the running level read, so their order matters.
 */
using Orvane.Scenes.Driving;
using Props = Orvane.Assets.Art.StoneRoadProps;

namespace Orvane.Scenes.Digging;

/// <summary>The dirt road from the quarry to the plant. Lengths are level pixels.</summary>
public static class StonesDriveScene
{
    /// <summary>The road lies this much higher than in the other levels, to leave room for the intake under it.</summary>
    public const float Raise = 170;

    const float TruckScale = 0.9f;
    const float CameraLead = 250;

    /// <summary>
    /// The truck stops CameraLead pixels short of the point under camera x -14.26, and AddTruck
    /// gives the camera the same lead, so the two must change together.
    /// </summary>
    static readonly float StartX = Roadway.Under(-14.26f) - CameraLead;

    /// <summary>Where the stones lie on the truck, in its art pixels: three below and two on top.</summary>
    static readonly Vector2[] Load = [new(-318, 258), new(-180, 258), new(-42, 258), new(-249, 350), new(-111, 350)];

    /// <summary>The hills between the quarry and the plant.</summary>
    public static Country StoneCountry { get; } = new()
    {
        Sky = Art.StoneRoad.Sky,
        Far = Art.StoneRoad.Far,
        Middle = Art.StoneRoad.Middle,
        Road = Art.StoneRoad.Road,
        Garage = Props.Plant,
        Mill = Props.Turbine,
        MillSails = Props.TurbineBlades,
        MillHub = Props.TurbineHub,
        Bird = Props.Bird,
        BirdWing = Props.BirdWing,
        Bump = Props.Bump,
        PropShadow = Props.PropShadow,
        Clouds = [Props.Cloud1, Props.Cloud2],
        Tall = [Props.Pine, Props.Birch],
        Low = [Props.Boulders, Props.Sign, Props.Bush],
        Sights = [Props.Derrick, Props.Hut, Props.Belt],
        Friends = [Props.Goat, Props.Worker],
        Front = [Props.Tuft],
        Props = [Props.Cone, Props.Crate, Props.Drum],
        Plain = [Props.Pine, Props.Birch, Props.Boulders, Props.Bush],
        Ambience = Sounds.Birds,
    };

    public static void Build(Scene scene)
    {
        var frame = new DriveFrame(scene, StoneCountry);
        var level = frame.Level;
        level.isStonesDrivingScene = true;

        // Leaves the way unmeasured until the start line, so that rolling in does not show as progress.
        level.isCornScene = true;
        level.skipBtn = frame.Hud.FreeSkipButton(level.skipBtnFun);
        AddRoad(frame);
        var truck = AddTruck(frame);
        Intake.Add(frame, truck);
        // Comes last because the script takes the camera and lid button as the level holds them at
        // this moment.
        level.Node.Add(new stonesDrivingScript { cameraOBJ = level.cameraObj, Lid_StonesBoxBtn = level.Lid_StonesBoxBtn });
    }

    static void AddRoad(DriveFrame frame)
    {
        var road = frame.Road;
        // The stage's own position is in world units, so the pixel height is converted here; the
        // birds below are lowered in plain pixels.
        road.Stage.LocalY += Raise * Roadway.UnitsPerPixel;
        road.Pave(StartX - 3000, Intake.X + 20000);
        var quarry = road.Stage.Add("Quarry").At(0, Roadway.Verge).Ordered(Roadway.SceneryOrder);
        quarry.Add(Props.Mine).At(StartX - 500, 0);
        quarry.Add(Props.Belt).At(StartX + 640, 0);
        quarry.Add(Props.Sign).At(StartX + 1080, 0);
        road.Standing.UnionWith([Props.Belt, Props.Sign, .. Intake.Yard]);
        // Planting starts 170 pixels past the sign and ends 1100 short of the intake, which keeps
        // both ends clear.
        road.Plant((StartX + 1250, Intake.X - 1100));
        road.Bumps(900, 3300, 5600, 7900);
        road.Props(2000, 4400, 6700);
        frame.Level.Birds = road.Birds(-2200, 600, 900, 3800, 6200);
        foreach (var bird in frame.Level.Birds)
            bird.LocalY -= Raise;
    }

    static Tipper AddTruck(DriveFrame frame)
    {
        var (level, stage) = (frame.Level, frame.Road.Stage);
        var truck = new Tipper(stage, "Main_StonesLoaderTruck", TruckScale);
        // This is 200 pixels behind the rear wall that Seat adds at StartX - 1000; its collider
        // starts disabled, so the truck can roll in past it.
        truck.Root.At(StartX - 1200, Roadway.Surface);
        // The cover can close already, since the stones are placed inside by position: its
        // underside is at 470, the upper stones' centres at 350.
        truck.CoverLoad();
        var vehicle = new Vehicle(frame, truck);
        vehicle.LeadCamera(CameraLead);
        frame.Seat(vehicle, StartX, Intake.FinishX, Voices.Quarry.ToThePlant);
        vehicle.StopLine(stage, "loadedTruckStopBoundry", Intake.TruckX);
        var horn = frame.Sound(Sounds.Horn);
        // Needs Seat to have run, which creates driveButtons; as a child of that group the horn
        // shares its fading.
        level.driveButtons.PictureButton(Art.LevelButtons.Horn, horn.PlayUnlessPlaying, "Horn", clicks: false).At(570, -440);
        level.stonesLoaderTruck = truck.Car;
        (level.truckTrali, level.truckGate, level.truckHydrolic) = (truck.Bed, truck.Gate, truck.Ram);
        // The stones hang from the stage, not the truck, so only the bed's colliders carry them
        // along.
        level.stonesOBJ = stage.Add("Stones");
        foreach (var (i, place) in Load.Index())
        {
            // The index also picks the picture from Tipper's five, so a sixth place in Load would
            // throw.
            var stone = Tipper.AddStone(level.stonesOBJ, i, TruckScale).Ordered(diggingStonesGameplay.LoadedStoneOrder);
            // Goes through the truck's current place, so the truck must be positioned first.
            stone.Position = truck.Look.ToWorld(place).WithZ();
            diggingStonesGameplay.SetLoose(stone);
        }
        return truck;
    }
}
