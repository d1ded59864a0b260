namespace Orvane.Scenes.Driving;

/// <summary>What the rescue vehicles share: they wait out of sight, and back in from the right when they are shown.</summary>
static class Rescuers
{
    /// <summary>The number of the hint that belongs to the last vehicle to come.</summary>
    public const int Hint = 0;

    const float Approach = 1150;
    const float Power = 520;
    const float WheelRadius = 76;

    /// <summary>The reversing beep waits until the vehicle is rolling.</summary>
    const float BeepDelay = 0.4f;

    // All of them are drawn on one chassis.
    static readonly Box Hull = new(new(-450, 110), new(450, 420));
    static readonly Vector2[] Hubs = [Art.HookCrane.RearAxle, Art.HookCrane.MiddleAxle, Art.HookCrane.FrontAxle];

    /// <summary>Adds a bare vehicle that will stop at <paramref name="x"/>; the caller dresses its look.</summary>
    public static Vehicle Add(DriveFrame frame, string name, Sprite wheel, float x)
    {
        var plan = new RigPlan("Rescuer", name, Hull, [.. Hubs.Select(hub => new Axle(wheel, hub, WheelRadius))])
        {
            Scale = Vehicle.RigScale,
            Power = Power,
        };
        var vehicle = new Vehicle(frame, new Rig(frame.Road.Stage, plan));
        vehicle.Root.At(x + Approach, Roadway.Surface).Hide();
        vehicle.Car.isAutoMove = vehicle.Car.isReverseMove = true;
        var beep = vehicle.Root.Add("Beep").Add(new AudioSource(Sounds.ReverseBeep) { PlayOnEnable = true, Enabled = false });
        beep.Node.Add(new ploughingSoundScript { sound = beep, timeToInvoke = BeepDelay });
        beep.Node.Add(new Cue(() => vehicle.Car.applyInstantBrake, beep.Stop));
        return vehicle;
    }

    /// <summary>
    /// Adds a vehicle that frees the truck in its own way at the press of a button and leaves it to drive to the garage.
    /// </summary>
    public static Vehicle AddFreeing(
        DriveFrame frame, Tanker truck, Gameplay_1_Script.Freeing way, Sprite wheel, float x, Sprite button, SoundClip hint)
    {
        var (level, stage) = (frame.Level, frame.Road.Stage);
        level.freeing = way;
        var vehicle = Add(frame, "Main_Body_crane", wheel, x);
        (level.craneTruck, level.craneTruckCarController) = (vehicle.Root, vehicle.Body);
        level.craneStopBoundry = vehicle.StopLine(stage, "craneStopBoundry", x, "craneStopBoundry", reversing: true);
        level.destroyMudTruckCollider = stage.Marker("destroyMudTruck", x + 1650).Hidden();
        level.cementThrowBtn = frame.StepButton(button, new(x + 170, 210), level.startCementThrowAnim, Hint, hint);
        level.driveButtons_crane = frame.Hud.Add("NoCranePedals").With(new CanvasGroup()).Hidden();
        Garage.StopLine(frame, truck.Vehicle, Garage.BayX);

        // The level says this line at the start and again when the truck is free, by when the way leads to the garage.
        vehicle.Root.Add(new Cue(() => true, () => level.letsGoToOilRefinery.Clip = Voices.Driving.ToTheGarage));
        return vehicle;
    }
}
