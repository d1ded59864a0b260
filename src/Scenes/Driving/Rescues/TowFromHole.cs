namespace Orvane.Scenes.Driving;

/// <summary>The truck falls into a hole, breaks its exhaust, bumper, window and tyre, and the hook crane tows it.</summary>
sealed class TowFromHole : IRescue
{
    /// <summary>The offset to which the hook lifts the hole's floor.</summary>
    const float LiftedFloor = -103.26f;

    // The rules of the level break them as the truck falls.
    public IReadOnlyList<Breakage> Breaks { get; } = [Breakage.Exhaust, Breakage.Bumper, Breakage.Glass];

    public void Build(DriveFrame frame, Tanker truck)
    {
        RoadHole.Dig(frame, truck);
        truck.MakeBreakable();
        var crane = new HookCrane(frame, truck, RoadHole.TruckX, RoadHole.CameraX);
        crane.Handle.digHole = RoadHole.Plug(frame, LiftedFloor);
        frame.Level.craneStopBoundry = crane.StopLine.Hidden();
    }
}
