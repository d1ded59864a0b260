/*
 * Builds the three washing tools with their triggers, sprays, sounds and hints, and stores them on
 * washingScene, which the contact rules also refer to. The gun and the shower first get a trigger
 * from Working, then go through Draggable, which adds an InHand to run spray, sound and hint while
 * they are held. The brush is set up with AsTool and handles its hint through its own events.
 * Build relies on the drag group and the progress bar that WashBay sets beforehand, and creates
 * the hints before any tool because all three use them.
 */
using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Washing;

/// <summary>The soap gun, the shower and the drying brush, which come in from the right one after another.</summary>
static class WashTools
{
    /// <summary>The controller's x for the soap gun and for the shower's holder, each in its own parent.</summary>
    const float GunX = 800, HolderX = -300;

    /// <summary>
    /// How far to the right of its resting place a tool or tray starts: 770 + 500 = 1270 on the
    /// stage.
    /// </summary>
    const float OffStage = 500;
    /// <summary>
    /// Radii of the trigger on the gun and the shower, at first and after InHand has widened it in
    /// full.
    /// </summary>
    const float FirstReach = 85, FullReach = 260;

    static readonly Vector2 Home = new(770, 40);
    static readonly Vector2 BrushOutside = new(1317, -22.8f);

    /// <summary>
    /// With no burst and a steady rate this is a stream, which InHand can start and stop as the
    /// tool is taken and let go.
    /// </summary>
    static readonly ParticleStyle Foam = Effects.Poof with
    {
        Sprites = [Art.WashGear.Suds, Art.WashGear.Suds, Art.WashGear.Bubble],
        Burst = 0,
        Rate = 60,
        Direction = 186,
        Spread = 60,
        Speed = (400, 800),
        Life = (0.3f, 0.55f),
        Size = (22, 48),
    };

    static readonly ParticleStyle Water = Effects.Splash with
    {
        Sprites = [Art.WashGear.Droplet],
        Colors = [Color.White],
        Burst = 0,
        Rate = 150,
        Area = new(110, 30),
        Direction = 236,
        Spread = 36,
        Life = (0.3f, 0.5f),
    };

    public static void Build(washingScene wash, Scene scene, Node stage)
    {
        var middle = new Vector2(WashBay.TruckX, -20);
        // The hints are looked up by washingScene's SoapHint, ShowerHint and SpinnerHint, so their
        // order here must agree with those constants.
        wash.indicatorsControllerOBJ = scene.Indicators(
            stage.AnimatedHint(Home, middle, Voices.Wash.SprayTheSoap),
            stage.AnimatedHint(Home + new Vector2(60, 0), middle, Voices.Wash.RinseItOff),
            stage.AnimatedHint(new(790, -20), middle, Voices.Wash.LetsDry));
        AddGun(wash, stage);
        AddShower(wash, stage);
        AddBrush(wash, stage);
    }

    /// <summary>
    /// Makes a tool draggable and ties its spray, sound, hint and reach to being held. The tool
    /// must already carry its CircleCollider, so Working has to be called first.
    /// </summary>
    static ObjectSettings Draggable(washingScene wash, Node tool, int hint, ParticleEmitter spray, AudioSource sound)
    {
        var reach = tool.Require<CircleCollider>();
        var settings = tool.Pressable().Ordered(Layers.Controls).AsDraggable(wash.dragDropOBJ);
        (settings.washingScene, settings.ReturnSmoothly, settings.ReturnSpeed) = (wash, true, 2.5f);
        var hints = wash.indicatorsControllerOBJ;
        // InHand squares the share of its 4 s: after 2 s of holding it is 0.25, and the radius is
        // 85 + 0.25 * 175 = 128.75. The time adds up over separate grabs, so letting go doesn't
        // shrink the reach. The hint returns only if the tool is still usable on release.
        tool.Add(new InHand(settings)
        {
            Spray = spray,
            Sound = sound,
            Taken = wash.enableTheProgressBar + new Action(() => hints.hideTheIndicator(hint)),
            LetGo = () => hints.showTheIndicator(hint),
            Widen = share => reach.Radius = Maths.Lerp(FirstReach, FullReach, share),
        });
        return settings;
    }

    static void AddGun(washingScene wash, Node stage)
    {
        var art = Art.WashGear.SoapGun;
        var holder = stage.PartsTray(340, 300).At(Home.X + OffStage, Home.Y)
            .Playing("enter", n => n.LocalMoveXTo(Home.X, 0.3f).Delay(2));
        // The rail offsets the controller's x: it stands at 770 - 800 = -30, so a gun at local 800
        // appears at 770, in its tray. It starts 500 further right.
        var gun = wash.soapMachine = stage.Add("Gun rail").At(Home.X - GunX, Home.Y + 10)
            .Add(art, "soapMachine").At(GunX + OffStage, 0);
        wash.soapGunSound = gun.Sound(Sounds.SoapGun);
        wash.soapDoneSound = stage.Sound(Sounds.Success);
        // The offset puts the trigger to the left of the gun, where the foam lands, and not on its
        // handle. Widening changes the radius alone.
        var reach = new CircleCollider(FirstReach) { Offset = new(-220, 30) };
        var rules = gun.Working("soapMachine", reach, wash.indicatorsControllerOBJ);
        Draggable(wash, gun, washingScene.SoapHint, gun.Effect(Foam, Art.WashGear.Muzzle - art.Place), wash.soapGunSound);
        (rules.washingSceneObj, rules.levelCompleteParticles) = (wash, stage.Effect(Effects.StarBurst, new(WashBay.TruckX, 60)));
        holder.Add(new ToolHolder(gun));

        // It can be taken once the truck stands, which is when its hint first shows.
        var relay = gun.Require<ObjectEvents>();
        // InHand also checks this component, so a disabled relay keeps the spray and sound off as
        // well.
        relay.Enabled = false;
        var hint = wash.indicatorsControllerOBJ.myIndicators[washingScene.SoapHint];
        hint.Node.Add(new Hooks { Started = () => relay.Enabled = true });
    }

    static void AddShower(washingScene wash, Node stage)
    {
        // The same shift as for the gun: the rail is at 770 + 300 = 1070, so local -300 lands on
        // 770, and the tray starts at 1270.
        wash.showerMachine = stage.Add("Holder rail").At(Home.X - HolderX, Home.Y).PartsTray(340, 300).At(HolderX + OffStage, 0);
        var set = wash.shower_Nozel = stage.Add("Shower rail").At(Home).Add("Shower").Hidden();
        // One group fades the stand, hose and shower head together.
        var fade = set.Add<CanvasGroup>();
        set.Playing("appear", _ => fade.FadeTo(1, 0.3f).From(0).Delay(0.2f));
        // The set's origin is at Home, so Home.Y is taken off to stand the tank 10 pixels above
        // the lane's ground line.
        var tank = set.Add(Art.WashGear.Stand).At(20, TruckStopKit.Ground - Home.Y + 10).Scaled(0.85f);
        var art = Art.WashGear.Shower;

        // Under this name a dragged object keeps its parent, and so leaves with the set.
        var shower = set.Add(art, "Nozel").At(-1, 0);
        wash.showerMachine.Add(new ToolHolder(shower));
        var outlet = tank.Add("Outlet").At(Art.WashGear.StandOutlet - Art.WashGear.Stand.Place);
        // The ends are children of the tank and of the shower head, so the hose follows when the
        // head is dragged. With this slack a pull of 500 pixels sags by 100, and the limit of 170
        // is reached at 850.
        Hose.Add(set, outlet, shower.Add("Tail").At(Art.WashGear.ShowerTail - art.Place), Palette.Green, slack: 0.2f);
        wash.showerSound = shower.Sound(Sounds.Shower);
        var reach = new CircleCollider(FirstReach) { Offset = new(-150, -90) };
        shower.Working("waterShower", reach, wash.indicatorsControllerOBJ).washingSceneObj = wash;
        var water = shower.Effect(Water, Art.WashGear.Rose - art.Place);
        wash.shower_parent = Draggable(wash, shower, washingScene.ShowerHint, water, wash.showerSound);
        // Pressable must have run on the shower by now, which Draggable sees to, since this looks
        // for its ObjectEvents.
        wash.showerMachine_EventTrigger = shower.Require<ObjectEvents>();
    }

    static void AddBrush(washingScene wash, Node stage)
    {
        var brush = wash.drySpinner = stage.Add(Art.WashGear.Brush, "drySpinner").At(BrushOutside)
            .Ordered(Layers.Effects + 1).Hidden();
        var spin = new AnimationClip(0.15f, loops: true)
            .Frames(brush.Image, Art.WashGear.BrushA, Art.WashGear.BrushB, Art.WashGear.BrushC);
        // The spin starts switched off, so the brush waits with its still picture.
        brush.Add(new Animator(spin) { Enabled = false });
        wash.letsDryTheVehicle = stage.Sound(Voices.Wash.LetsDry);

        // The brush has no InHand, so its reach doesn't widen but keeps the radius of 130 given
        // below. It starts disabled as well as hidden.
        var tool = brush.AsTool(grab: new(280, 700), Sounds.Spinner, growth: 1);
        (tool.isDrySpinner, tool.stillSpinner, tool.Enabled) = (true, Art.WashGear.Brush, false);
        tool.ps = brush.Effect(Water with { Rate = 40, Area = new(120, 440), Direction = 90, Spread = 240, Speed = (400, 700) });
        var hints = wash.indicatorsControllerOBJ;
        // These two handlers do for the brush what Taken and LetGo do for the other tools.
        tool.ActionDownEvent += () => hints.hideTheIndicator(washingScene.SpinnerHint);
        tool.ActionUpEvent += () => hints.showTheIndicator(washingScene.SpinnerHint);
        // Reads the progress bar's image, so Furnish must have filled wash.progressBar before
        // this.
        var rules = tool.AddWorkingEnd("drySpinner", default, radius: 130);
        (rules.washingSceneObj, rules.progressBar, rules.spinningSpeed) = (wash, wash.progressBar.Image, 0.5f);
    }
}
