namespace Orvane.Scenes.Driving;

/// <summary>The service garage at which the first half ends, and from which the second sets out.</summary>
static class Garage
{
    /// <summary>Where the broken truck's middle comes to rest.</summary>
    public const float BayX = 6500;

    /// <summary>How far the building reaches to either side of its bay.</summary>
    public const float Room = 640;

    /// <summary>The ends of the first half's solid road.</summary>
    public const float RoadStart = -12000, RoadEnd = 10000;

    const float BayOffset = -110;

    public static void Add(Roadway road, float bayX) =>
        road.Stage.Add(road.Country.Garage).At(bayX - BayOffset, Roadway.Verge).Ordered(Roadway.SceneryOrder);

    public static void StopLine(DriveFrame frame, Vehicle vehicle, float x) =>
        vehicle.StopLine(frame.Road.Stage, "ServiceStop", x, "craneStopForService");
}
