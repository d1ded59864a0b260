namespace Orvane.Scenes.Driving;

/// <summary>
/// Once its vehicle has stopped at a line, moves the camera's target to wherever the camera stands by the time it is to
/// follow again. The level pans the camera at the stop; following would otherwise sweep it back to the old lead and slide
/// the standing vehicle across the screen.
/// </summary>
sealed class TakeUpCamera(Node line, CarController car) : Behaviour
{
    // Late, so that the target has moved before the next step's follow, whatever set the vehicle to follow again.
    protected override void OnLateUpdate()
    {
        if (line.Active || !car.isDrivingScene || !car.cam.Exists())
            return;
        Node.Position = Node.Position with { X = car.cam!.Node.Position.X };
        Enabled = false;
    }
}
