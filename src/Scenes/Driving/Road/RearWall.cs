namespace Orvane.Scenes.Driving;

/// <summary>Trails a vehicle and never goes back, so that reversing is possible but soon ends.</summary>
sealed class RearWall(Node vehicle) : Behaviour
{
    const float Distance = 1000 * Roadway.UnitsPerPixel;

    protected override void OnUpdate() =>
        Node.Position = Node.Position with { X = MathF.Max(Node.Position.X, vehicle.Position.X - Distance) };
}
