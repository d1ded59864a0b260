namespace Orvane.Scenes.Driving;

/// <summary>
/// An environment level in its land. Each visit holds one half: the breakdown, or after the repair the oil run.
/// </summary>
public sealed record DrivingLevel(Land Land)
{
    /// <summary>Where the truck waits in the first half.</summary>
    const float FirstStartX = -9120;

    /// <summary>Where the level puts the truck and its start line, within their parents, for the oil run.</summary>
    const float OilRunTruckY = -78, OilRunLineX = 3424;

    public void Build(Scene scene)
    {
        var frame = new DriveFrame(scene, Land.Country);
        var mount = frame.Road.Stage.Add("TruckMount").At(0, Roadway.Surface - OilRunTruckY);
        var truck = new Tanker(frame, mount, Land.Truck, new(FirstStartX - 1400, OilRunTruckY));
        if (GameManager.isTruckRepairGame)
            AddOilRun(
                frame, truck, Gameplay_1_Script.StartLineCameraXIn(scene.Name, secondHalf: true, stonesDrive: false)!.Value);
        else
            AddBreakdown(frame, truck);
        frame.HornAndLight(truck.Beam);
        frame.Hud.SkipButton(frame.Level).checkRepairingLevel = true;
        frame.Level.skipBtn!.Active = Store.GetInt(scene.Name + "Played") == 1;
    }

    void AddBreakdown(DriveFrame frame, Tanker truck)
    {
        var road = frame.Road;
        road.Plant(
            Leg.First,
            (FirstStartX - 1000, -1700), (500, Garage.BayX - Garage.Room), (Garage.BayX + Garage.Room, Garage.BayX + 2200));
        road.Hedge(-1650, -1150);
        road.Hedge(-200, 450);
        Garage.Add(road, Garage.BayX);
        road.Sow(FirstStartX - 1000, Garage.BayX + 2200);
        road.Bumps(-7300, -4900, -2500, 2200, 4300);
        road.Props(-6500, -5700, -4200, -3400);
        frame.Level.Birds = road.Birds(-9700, -9480, -7000, -5200, -4950, -2600);
        frame.Seat(truck.Vehicle, FirstStartX, Garage.BayX, Voices.Driving.ToTheOilField);
        Land.Rescue.Build(frame, truck);
    }

    /// <summary>The road from the garage to the storage tank, with the truck seated where the camera will stand.</summary>
    void AddOilRun(DriveFrame frame, Tanker truck, float cameraX)
    {
        const float GarageX = 2600, End = OilRun.TankX + 1200;
        var road = frame.Road;
        road.Pave(0, End + 20000);
        Garage.Add(road, GarageX);
        ScissorLift.Add(road, GarageX + Garage.Room + ScissorLift.Room / 2);
        road.Plant(
            Leg.Second,
            (GarageX + Garage.Room + ScissorLift.Room + 100, OilRun.WellX - OilRun.Room),
            (OilRun.WellX + OilRun.Room, OilRun.TankX - OilRun.Room));
        road.Sow(1800, End);
        road.Bumps(4900, 8000, 10400, 14300, 19400, 22600, 25500);
        road.Props(6000, 7000, 9200, 11600, 12500, 13400, 20500, 21500, 23700, 24600);
        frame.Level.Birds = road.Birds(3200, 3420, 5600, 7900, 8150, 10200);
        frame.Seat(truck.Vehicle, Roadway.Under(cameraX) - Tanker.CameraLead, OilRun.WellX, Voices.Driving.GetTheOil);
        var line = frame.Level.readyToStartBoundry;
        line.Parent!.At(line.LocalX - OilRunLineX, 0);
        OilRun.Build(frame, truck, Land.TankRod, Land.OilStops);
    }
}
