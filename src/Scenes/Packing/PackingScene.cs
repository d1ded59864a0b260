/*
 * Builds the packing scene: a silo yard, and a hidden sack yard that follows it, both run by one
 * packingScript. Each yard's Add fills in its own fields of the controller, while Build adds the
 * shared sounds, hand, HUD and the transition between the yards. FarmTruck and GoButton are the
 * pieces that both yards use.
 */
namespace Orvane.Scenes.Packing;

/// <summary>Corn goes from a truck into the silo, and from the bagger in sacks onto another truck.</summary>
static class PackingScene
{
    const float TruckScale = 80;
    const float Offstage = -1400;

    /// <summary>
    /// The tutorial hand and the go buttons of both yards share this place, so one hand serves
    /// either button.
    /// </summary>
    static readonly Vector2 ButtonPlace = new(760, -380);

    public static readonly ParticleStyle Kernels = new(Art.Bagger.Kernel)
    {
        Rate = 70,
        Size = (16, 24),
        Spin = (-300, 300),
        Spread = 12,
        FadeOut = 0.15f,
    };

    public static void Build(Scene scene)
    {
        var packing = scene.Add("Controller").Add<packingScript>();
        (packing.isShowNextDriveScene, packing.driveSceneName) = (true, SceneNames.Celebration);
        var stage = scene.Stage();
        stage.FlatRoad(Farmland.RoadY);
        // The field is set before SiloYard.Add runs, as the argument is evaluated first.
        SiloYard.Add(packing.firstScene = stage.Add("Silo yard"), packing);
        SackYard.Add(packing.secondScene = stage.Add("Sack yard").Hidden(), packing);
        packing.brakeSound = stage.Sound(Sounds.Brake);
        packing.levelCompleteSound = [stage.Sound(Sounds.Fanfare), stage.Sound(Voices.Common.LevelComplete)];
        packing.levelCompleteParticles = [stage.Effect(Effects.Confetti, new(0, 580))];
        packing.tutorialHand = stage.HintHand(ButtonPlace, tapping: true).Faded();
        packing.tapToOpenDoor = stage.Sound(Voices.Farm.OpenTheTruck);
        packing.tapToPackCornIntoSack = stage.Sound(Voices.Farm.FillTheSacks);

        // Its own back button would lead to a fuel stop that this road never came from.
        var hud = scene.Hud().PlayFrame(packing, home: packing.homeBtnFun, back: null);
        var between = hud.Add("Between the yards").Hidden();
        // The closing overlay shows at 0.5 seconds. At 1.1 it hides and the opening one shows in
        // the same moment, so the yards are not left uncovered between the two.
        var (closing, opening) = (between.ExitOverlay(), between.StartOverlay());
        packing.transitionBetweenScene = between.With(new Animator(new AnimationClip(1.1f)
            .Event(0.5f, closing.Show).Event(1.1f, closing.Hide).Event(1.1f, opening.Show)));
    }

    /// <summary>One of the trucks without its tank, off to the left, with its stop line.</summary>
    public static TruckRig FarmTruck(this Node yard, int index, packingScript packing, string stopTag, float stopX)
    {
        var truck = new TruckRig(yard, index, plan => plan with { Scale = TruckScale, Power = 420 });
        truck.Root.At(Offstage, Farmland.RoadY);
        // Only the tank's picture is hidden; each yard then adds its own load to truck.Look.
        truck[truck.Pieces.Tank].Hide();
        truck.Car.packingSceneObj = packing;
        yard.RoadMarker("Stop", new(stopX, Farmland.RoadY), stopTag);
        return truck;
    }

    /// <summary>
    /// Starts hidden, and it is up to the controller to show it.
    /// </summary>
    public static Node GoButton(this Node yard, Action pressed) =>
        yard.PictureButton(Art.Buttons.Action, pressed, "Go").At(ButtonPlace)
            .Ordered(Layers.Controls).Pulsing().PoppingUp().Hidden();
}
