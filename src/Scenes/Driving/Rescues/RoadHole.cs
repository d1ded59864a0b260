namespace Orvane.Scenes.Driving;

/// <summary>The hole that the truck's front wheel drops into.</summary>
static class RoadHole
{
    /// <summary>Where the truck's middle comes to rest, so that it and its rescuer fill the view.</summary>
    public const float TruckX = -890;

    /// <summary>Where the camera looks after the fall.</summary>
    public const float CameraX = -5;

    public const float X = TruckX + 195;
    public const float HalfWidth = 95;
    public const float Depth = 44;

    /// <summary>Wide enough for its top to be a nearly level floor across the hole.</summary>
    const float PlugRadius = 1500;

    static readonly ParticleStyle Rubble = Effects.Chips with { Burst = 28, Speed = (400, 800), Size = (20, 44) };

    /// <summary>Digs the hole, and returns its picture; <paramref name="fallen"/> is called as the wheel drops in.</summary>
    public static Node Dig(DriveFrame frame, Tanker truck, Action? fallen = null)
    {
        var (road, stage) = (frame.Road, frame.Road.Stage);
        road.Pave(Garage.RoadStart, X - HalfWidth);
        road.Pave(X + HalfWidth, Garage.RoadEnd);
        stage.Add("HoleFloor").At(X, Roadway.Surface - Depth - 50).Add(new BoxCollider(2 * HalfWidth, 100));
        stage.Add(Art.RoadHole.Warning).At(X - 1000, Roadway.Verge - 14).Ordered(Roadway.FixturesOrder);
        var pit = stage.Add(Art.RoadHole.Pit).At(X, Roadway.Surface).Ordered(Roadway.FixturesOrder);
        stage.Add(Art.RoadHole.Rim).At(X, Roadway.Surface).Ordered(Roadway.FrontOrder);

        // The box is a lid that the fall takes away; the circle feels the wheel coming.
        var lid = stage.Add("Hole").At(X, Roadway.Surface).Tagged("digHole");
        lid.Add(new BoxCollider(2 * HalfWidth, 40) { Offset = new(0, -20) });
        lid.Add(new CircleCollider(30) { IsTrigger = true, Offset = new(-30, 50) });

        truck.Vehicle.Parking.StopAt(TruckX);
        frame.Level.holeParticles = pit.Add("Rubble").Ordered(Layers.Effects).Add(new ParticleEmitter(Rubble));
        frame.Level.digHoleSound = frame.Sound(Sounds.Thud);
        pit.Add(new Cue(() => lid.Tag == Node.Untagged, frame.Sound(Voices.Driving.Stuck)));
        if (fallen is not null)
            pit.Add(new Cue(() => lid.Tag == Node.Untagged, fallen));
        return pit;
    }

    /// <summary>A sunk floor that is level with the road once its offset is <paramref name="raisedOffset"/>.</summary>
    public static CircleCollider Plug(DriveFrame frame, float raisedOffset) =>
        frame.Road.Stage.Add("HolePlug").At(X, Roadway.Surface - 4 - PlugRadius - raisedOffset)
            .Add(new CircleCollider(PlugRadius) { IsTrigger = true, Offset = new(0, raisedOffset - Depth) });
}
