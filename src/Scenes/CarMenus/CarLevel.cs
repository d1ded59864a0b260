/*
 * Builds the car game's road scenes, one for each land in Lands. Build lays out the road and the
 * birds, then the pedals, the distance bar and the menus. It also gives the start point one
 * template for each model. A template makes its car only when it is called, and then ties that car
 * to the shared pedals and distance bar. The finish trigger opens a menu which uses the same Pause
 * component as the pause menu.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Scenes.CarMenus;

/// <summary>A short road of the car game, from its start point to its finish flag.</summary>
static class CarLevel
{
    const float StartX = -2300;
    const float FinishX = 2100;
    /// <summary>
    /// Half the width of the car's box. The distance bar also uses it, to count from the car's
    /// front at the finish.
    /// </summary>
    const float HalfCar = 225;
    const float ChoiceGap = 150;

    /// <summary>
    /// Whole is the picture for the shop, and Body is the one that Car puts on a rig with separate
    /// wheels. CarShops pairs its prices with this order, so a new model needs a price at the same
    /// index.
    /// </summary>
    public static readonly (Sprite Whole, Sprite Body)[] Models =
    [
        (Art.Cars.RoundWhole, Art.Cars.RoundBody),
        (Art.Cars.VanWhole, Art.Cars.VanBody),
        (Art.Cars.PickupWhole, Art.Cars.PickupBody),
    ];

    /// <summary>The car game's roads run through the first three lands.</summary>
    public static readonly Land[] Lands = [.. Kits.Lands.All.Take(3)];

    /// <summary>
    /// The index in Lands is also the level number, so reordering the lands changes which road each
    /// level opens.
    /// </summary>
    public static IEnumerable<SceneEntry> All =>
        Lands.Select((land, i) => new SceneEntry(CarStore.Level + i, scene => Build(scene, land.Country)));

    static void Build(Scene scene, Country land)
    {
        scene.AddCanvas("Sky", CanvasMode.Camera, Layers.Backdrop).Add(land.Sky);
        var stage = scene.Stage().With(new ItemSpawner());
        AddRoad(stage, land);
        AddBirds(stage, land);

        var hud = scene.Hud();
        var pedals = hud.Add<CarInput>();
        hud.HoldButton(Art.Buttons.Gas, pedals.Gas, pedals.ReleaseGasBrake, "Gas").At(780, -390);
        hud.HoldButton(Art.Buttons.Brake, pedals.Brake, pedals.ReleaseGasBrake, "Brake").At(-780, -390);
        var distance = hud.ProgressBar();
        // The pedals and the bar must exist by now, because each template captures them for the
        // car it will build.
        Template[] cars = [.. Models.Select(model => Car(model.Body, pedals, distance.Image))];
        stage.Add("Start").At(StartX, Farmland.RoadY).Add(new StartPoint { cars = cars });

        var pause = hud.Add<Pause>();
        hud.TopButton(Art.Buttons.Pause, "Pause", PlayFrames.Corner, pause.Pausing);
        // The menu's buttons call methods of pause, so the component is made first and is given
        // its menu afterwards.
        pause.PauseMen = Menu(hud, "Paused", pause, ("Resume", pause.Resume));
        pause.loadingText = hud.Title("", 60).At(0, -420).Ordered(Layers.Dialog + 1).Require<Label>();
        var finish = Menu(hud, "Finished!", pause);
        var chime = finish.Sound(Sounds.Coins);
        chime.PlayOnEnable = true;
        finish.Add(Art.Cars.Coin).At(0, 390).Add<ScoreItem>();
        stage.Add(Art.Cars.Flag).At(FinishX, Farmland.VergeY);
        stage.RoadMarker("Finish", new(FinishX, Farmland.RoadY)).Add(new FinishTrigger { finishMenu = finish });
        hud.Add(new SettingsLoader { distanceSlider = distance.Parent!, coinAudio = chime, musicPrefab = Music });
    }

    static Node Music(Node parent)
    {
        // The children's game has the same tune playing already.
        GameSound.Music?.Stop();
        return parent.Add("LevelMusic").With(new AudioSource(Sounds.Music) { PlayOnEnable = true });
    }

    static void AddRoad(Node stage, Country land)
    {
        foreach (var layer in new[] { land.Far, land.Middle, land.Road })
            stage.Tiles(layer, 5);
        // Takes a tall thing, a sight and a low thing in turn, and stops when the shortest of the
        // three lists runs out. With two of each, six props stand at -3000, -2440, -1880, -1320,
        // -760 and -200.
        Sprite[] roadside =
            [.. land.Tall.Zip(land.Sights, land.Low).SelectMany(three => new[] { three.First, three.Second, three.Third })];
        stage.Props([.. roadside.Select((prop, i) => (prop, -3000 + 560f * i))]);
        stage.FlatRoad(Farmland.RoadY);
        // The edges stand at -2300 - 400 = -2700 and 2100 + 700 = 2800, beyond the start and the
        // finish.
        foreach (float x in new[] { StartX - 400, FinishX + 700 })
            stage.Add("Edge").At(x, 0).With(new BoxCollider(100, 1200)).Add<DeadTrigger>();
    }

    /// <summary>One flight path, cut in two for two birds; the first is already on its way.</summary>
    static void AddBirds(Node stage, Country land)
    {
        var sky = stage.Add("Birds");
        var cut = sky.Add(new Test { Spline = new(new(-3600, 200), new(4400, 360), new(6000, -900)) });
        var first = Bird(cut.Spline);
        sky.Add(new Test2(first.Path, first));
        // The second path is read when this hook starts, not while the scene is being built. Test
        // must have filled Copy by then.
        sky.Add(new Hooks { Started = () => Bird(cut.Copy!) });

        SplineFollower Bird(Spline path)
        {
            var bird = sky.Add(land.Bird).At(path.PointAt(0));
            bird.Add(land.BirdWing).At(0, 0).Playing("flap", n => n.ScaleYTo(-0.6f, 0.2f).Forever());
            return bird.Add(new SplineFollower(path) { Speed = 220, Loops = true });
        }
    }

    /// <summary>
    /// Each call of the returned template builds a new rig and points the pedals at it, so the car
    /// built last is the one they drive.
    /// </summary>
    static Template Car(Sprite body, CarInput pedals, Image distance) => parent =>
    {
        Axle[] axles = [new(Art.Cars.Wheel, new(-125, 48), 49), new(Art.Cars.Wheel, new(125, 48), 49)];
        var plan = new RigPlan("Car", "Body", new Box(new(-HalfCar, 60), new(HalfCar, 240)), axles);
        var rig = new Rig(parent, plan with { Tag = CarController.PlayerTag, Scale = 1, Power = 900 });
        rig.Look.Add(body).At(0, 0);
        rig.Body.Add<UpgradeLoader>();
        var car = pedals.carController = rig.Car;
        (car.applyInstantBrake, car.isMobile, car.isDrivingScene, car.decelerationSpeed) = (false, true, true, 1.5f);
        (car.cam, car.camPos, car.camFollowSpeed) = (Camera.Main, rig.Body.Add("Camera target").At(3, 0), 100);
        // The body's position is turned into pixels and measured from StartX to HalfCar short of
        // the flag. At -2300 the bar is at 0, at -212.5 it is at 0.5, and at 1875 it is full, as
        // the car's front reaches 2100.
        return rig.Root.With(new Hooks
        {
            Started = () => rig.EngineSound.Volume *= Store.GetFloat(CarStore.EngineVolume),
            EachStep = () => distance.Fill = (rig.Body.Position.X * Rig.PixelsPerUnit - StartX) / (FinishX - HalfCar - StartX),
        });
    };

    /// <summary>
    /// Puts the given choices above Retry and Exit, and makes the top one green. The dialog grows
    /// by ChoiceGap for each choice and the buttons are spread evenly about -14. Three choices give
    /// a height of 640 and buttons at 136, -14 and -164. The result is the outer node of the
    /// dialog, which shows or hides all of it.
    /// </summary>
    static Node Menu(Node hud, string title, Pause pause, params (string Text, Action Chosen)[] first)
    {
        (string Text, Action Chosen)[] choices = [.. first, ("Retry", pause.Retry), ("Exit", pause.Exit)];
        var (dim, body) = hud.Dialog(title, title, 660, 190 + ChoiceGap * choices.Length);
        foreach (var (i, (text, chosen)) in choices.Index())
            body.WideButton(i == 0 ? Art.Panels.WideGreen : Art.Panels.WideBlue, text, 440, chosen)
                .At(0, ChoiceGap * ((choices.Length - 1) / 2f - i) - 14);
        return dim;
    }
}
