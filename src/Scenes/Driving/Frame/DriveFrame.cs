namespace Orvane.Scenes.Driving;

/// <summary>What every driving scene has: the controller, the road, the top buttons, the bar, the pedals and the hints.</summary>
public sealed class DriveFrame
{
    const int HintCount = 5;

    readonly Node sounds;

    public DriveFrame(Scene scene, Country land)
    {
        Level = scene.Add("Controller").Add(new Gameplay_1_Script
        {
            cameraObj = scene.Camera.Node,
            isDriveScene = true,
            // Leaves the distance unmeasured, and so the bar empty, until the truck is at its start line.
            isCornScene = true,
            isTruckStopAtBoundry = true,
            mountainThreshold = -0.1f,
            greeneryThreshold = -0.35f,
            timeToIncrease = 2,
        });
        sounds = scene.Add("Sounds");
        Road = new Roadway(scene, land);
        Hud = scene.Hud().PlayFrame(Level, home: Level.goToHome, back: Level.backBtnFun);
        (Level.BG_montains, Level.BG_greenery) = (Road.Far, Road.Middle);
        Level.progressBar = Hud.ProgressBar(hidden: true);
        Level.driveHandTuto = Hud.AddPedalHand();
        Level.indicatorController = scene.Indicators(new indicatorScript[HintCount]);
        Level.levelCompleteParticles = Hud.Effect(Effects.Confetti, new(0, 580));
        Level.levelCompleteSound = [Sound(Sounds.Fanfare), Sound(Voices.Common.YouDidIt)];
        Level.brakeSound = Sound(Sounds.Brake);
        Level.speedBreakerSound = Sound(Sounds.Bump);
        Level.propesExplosionSound = Sound(Sounds.Crash);
        Level.tapToDriveTruck = Sound(Voices.Common.PressThePedal);
    }

    public Gameplay_1_Script Level { get; }
    public Roadway Road { get; }
    public Node Hud { get; }

    public AudioSource Sound(SoundClip clip, float volume = 1)
    {
        var source = sounds.Sound(clip);
        source.Volume = volume;
        return source;
    }

    /// <summary>Makes a vehicle the player's: it rolls in to <paramref name="startX"/>, where it gets its pedals.</summary>
    public void Seat(Vehicle vehicle, float startX, float destinationX, SoundClip greeting)
    {
        var stage = Road.Stage;
        vehicle.Body.Tag = CarController.PlayerTag;
        vehicle.Car.isAutoMove = true;
        (Level.carControllerObj, Level.drivingTruck) = (vehicle.Car, vehicle.Body);
        Level.DestinationPoint = stage.Add("Destination").At(destinationX, Roadway.Surface);
        Level.readyToStartBoundry = vehicle.StopLine(stage.Add("StartLineMount"), "StartLine", startX, "readyToStartBoundry");
        Level.stopDriveBoundryOBJ = stage.Add("RearWall").At(startX - 1000, 0).Tagged("stopDriveBoundry")
            .With(new BoxCollider(200, 1600) { Enabled = false, Friction = 0 }).With(new RearWall(vehicle.Body));
        Level.driveButtons = Hud.AddPedals(Level, vehicle.Car);
        Level.farwordBtnPress = Level.driveButtons.Children[0];
        Level.letsGoToOilRefinery = Sound(greeting);
    }

    /// <summary>Adds the horn and headlight buttons, which come and go with the pedals.</summary>
    public void HornAndLight(Node beam)
    {
        var panel = Level.driveButtons.Add("Switches");
        var switches = panel.Add(new DrivingScript
        {
            TruckLight = beam,
            hornSound = Sound(Sounds.Horn),
            lightOn = Art.LevelButtons.LightOn,
            lightOff = Art.LevelButtons.LightOff,
        });
        panel.PictureButton(Art.LevelButtons.Horn, switches.hornSoundBtn, "Horn", clicks: false).At(570, -440);
        switches.lightBtn = panel.PictureButton(Art.LevelButtons.LightOn, switches.lightBtnFun, "Light").At(-570, -440);
    }

    /// <summary>Gives a hint the number by which the level shows it.</summary>
    public void Hint(int number, indicatorScript hint) => Level.indicatorController.myIndicators[number] = hint;

    /// <summary>Adds a hidden button in the world that starts a step, and the hint that taps on it.</summary>
    public Node StepButton(Sprite picture, Vector2 place, Action pressed, int hint, SoundClip voice)
    {
        Hint(hint, Road.Stage.BlinkingHint(place + new Vector2(30, -40), voice));
        var button = Road.Stage.PictureButton(picture, pressed).At(place).Ordered(Layers.Controls).Hidden();
        return button.Playing("pop", n => n.ScaleTo(1, 0.4f).From(0).Eased(Ease.OutBack));
    }
}
