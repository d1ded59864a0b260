/*
 * Lays out the close-up's tray with a soap bottle and a wiper, and the hints, sounds and stars
 * that go with them. AddTool makes what the two share: a draggable node with its visible picture
 * inside. AddBottle and AddWiper then give each tool a collider whose size InHand can widen. Both
 * read the controller's indicators and drag group, so Build sets the indicators before it adds the
 * tools.
 */
using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Fuel;

/// <summary>The tray of the close-up, with the soap bottle and the wiper.</summary>
static class WindscreenTools
{
    static readonly Vector2 TrayPlace = new(-770, -50);

    static readonly ParticleStyle Mist = Effects.Bubbles with
    {
        Sprites = [Art.Windscreen.Fizz],
        Rate = 70,
        Area = default,
        Direction = -8,
        Spread = 50,
        Speed = (350, 700),
        Drag = 2,
        Life = (0.3f, 0.55f),
        Size = (14, 36),
    };

    public static void Build(FuelScene fuel, Scene scene, Node stage)
    {
        var tray = fuel.gridItems = stage.Add(Art.Windscreen.Tray, "GridForItems").At(TrayPlace).Ordered(Layers.Controls);

        // The tools take their homes in their first frame, so the tray fades in where it stands.
        var fade = tray.Hidden().Add<CanvasGroup>();
        tray.Playing("appear", _ => fade.FadeTo(1, 0.3f).From(0));
        // A fixed spot on the stage, which matches the truck's window only once the zoom has
        // ended.
        var window = stage.Add("Window").At(FuelStation.WindowInCloseUp);
        fuel.indicatorsController = scene.Indicators(
            stage.WindscreenHint(TrayPlace + InTray(Art.Windscreen.SoapBottle), window, Voices.Fuel.SprayTheSoap),
            stage.WindscreenHint(TrayPlace + InTray(Art.Windscreen.Wiper), window, Voices.Fuel.WipeItClean));
        fuel.firstCleanTheWindow = stage.Sound(Voices.Fuel.CleanTheWindow);
        fuel.soapParticlesSound = stage.Sound(Sounds.Suds);
        fuel.wiperSound = stage.Sound(Sounds.Wipe);
        fuel.starParticles = stage.Effect(Effects.Twinkle with { Area = new(240, 200), Rate = 20 });
        var stars = fuel.starParticles.Node.Hidden();
        stars.Add(new Hooks { EachStep = () => stars.Position = stage.ScreenToWorld(Controls.Pointer).WithZ() });
        AddWiper(fuel, tray);
        AddBottle(fuel, tray);
    }

    /// <summary>
    /// Artwork places are absolute, while a child of the tray needs its offset from the tray. The
    /// hints add TrayPlace to get back to a place on the stage.
    /// </summary>
    static Vector2 InTray(Sprite tool) => tool.Place - Art.Windscreen.Tray.Place;

    // The rules read the alpha of a tool's own picture and dim that of its first child.
    static ObjectSettings AddTool(FuelScene fuel, Node tray, Sprite picture, string name)
    {
        var tool = tray.Add(name).At(InTray(picture)).With(new Image(picture) { Enabled = false });
        // This has to stay the first child, because AddWiper dims it through Children[0].
        tool.Add(picture).At(0, 0).Pressable();
        var settings = tool.AsDraggable(fuel.dragDropManagerOBJ);
        settings.fuelScene = fuel;
        return settings;
    }

    static void AddBottle(FuelScene fuel, Node tray)
    {
        var settings = AddTool(fuel, tray, Art.Windscreen.SoapBottle, "soapBottleWinder");
        var bottle = settings.Node;
        // The radius grows with the share: 20 at 0, 140 at 0.5 and 260 at 1.
        var reach = new CircleCollider(20) { Offset = new(170, 80) };
        bottle.Working("soapMachine", reach, fuel.indicatorsController).fuelSceneController = fuel;
        var mist = bottle.Effect(Mist, new(84, 102));
        mist.Node.Order = Layers.Controls;
        bottle.Add(new InHand(settings)
        {
            Spray = mist,
            Sound = bottle.Sound(Sounds.Spray),
            Widen = share => reach.Radius = Maths.Lerp(20, 260, share),
        });
    }

    static void AddWiper(FuelScene fuel, Node tray)
    {
        var settings = AddTool(fuel, tray, Art.Windscreen.Wiper, "wipeWinder");
        var wiper = settings.Node;
        fuel.wiperWinder = wiper.Children[0].Faded(0.3f);
        // Grows from 160 by 20 to 300 by 520, passing 230 by 270 at half share.
        var reach = new BoxCollider(160, 20) { Offset = new(0, 100) };
        wiper.Add("Blade").Working("wiperMachine", reach, fuel.indicatorsController).fuelSceneController = fuel;
        // The wiper starts with both switches off, in keeping with its picture dimmed to 0.3. The
        // bottle has no such step.
        settings.UserControl = wiper.Require<ObjectEvents>().Enabled = false;
        wiper.Add(new InHand(settings)
        {
            Sound = wiper.Sound(Sounds.Scrub),
            Taken = fuel.hideTheWiperIndicator,
            LetGo = fuel.showTheWiperIndicator,
            Widen = share => reach.Size = Vector2.Lerp(new(160, 20), new(300, 520), share),
        });
    }
}
