using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Fuel;

/// <summary>The filling station.</summary>
public static class FuelStation
{
    /// <summary>Where the truck's middle comes to rest.</summary>
    internal const float TruckX = 330;

    /// <summary>Where the cab's window lies in the close-up, clear of the tray.</summary>
    internal static readonly Vector2 WindowInCloseUp = new(170, -10);

    const float EntryX = -1500;

    /// <summary>Where the puddle lies on the way in: all the wheels run through it, and none stands in it.</summary>
    const float PuddleX = -400;

    const float TruckScale = 110;

    /// <summary>Where the controller puts the truck in its parent.</summary>
    static readonly Vector2 TruckInParent = new(1879.4f, -15);

    public static void Build(Scene scene)
    {
        var fuel = scene.Add("Controller").Add<FuelScene>();
        var stage = scene.Stage();
        var hud = scene.Hud().PlayFrame(fuel, home: fuel.homeBtnFun, back: fuel.showBackScene);
        hud.SkipButton(fuel).checkEnvLevel = true;
        fuel.nextBtn = hud.NextButton(fuel.showNextScene).At(830, -450).Scaled(1.1f);
        fuel.Furnish(stage, hud, TruckX);
        fuel.tapSound = stage.Sound(Sounds.Tap);
        fuel.firstFuelTheTank = stage.Sound(Voices.Fuel.FillTheTank);
        fuel.dragDropManagerOBJ = stage.PartGroup();
        fuel.dragDropManagerOBJ.AllPanels = new PanelSettings[1];

        var land = Lands.Current;
        var forecourt = AddZoom(fuel, stage, TruckArt.Of(land.Truck));
        StationLands.Build(forecourt, land);
        forecourt.Lane("stopBoundryForFuel", TruckX, TruckScale);
        forecourt.Puddle(new(PuddleX, TruckStopKit.Ground), Layers.Backdrop + 1, Layers.Effects);
        fuel.canvasGroup = forecourt.Add(new CanvasGroup { BlocksRaycasts = false });
        fuel.truckParentOBJ = forecourt.Add("Trucks").At(new Vector2(EntryX, TruckStopKit.Ground) - TruckInParent);
        FuelPump.Build(fuel, forecourt, land.Station.Build.Pump);
        Nozzles.Build(fuel, forecourt, land.Truck);
        WindscreenTools.Build(fuel, scene, stage);
    }

    /// <summary>
    /// The controller zooms to fixed numbers, so the zoom's parent is put where they end on this truck's window.
    /// The node returned is laid out like the stage.
    /// </summary>
    static Node AddZoom(FuelScene fuel, Node stage, TruckArt truck)
    {
        const float Zoom = FuelScene.CloseUpScale;
        var window = new Vector2(TruckX, TruckStopKit.Ground) + truck.Windscreen * TruckScale / Rig.PixelsPerUnit;
        var anchor = (FuelScene.CloseUp + (window - FuelScene.WholeView) * Zoom - WindowInCloseUp) / (Zoom - 1);
        fuel.zoomObject = stage.Add("Zoom anchor").At(anchor).Add("Zoom").At(FuelScene.WholeView);
        fuel.zoomSound = stage.Sound(Sounds.Zoom);
        return fuel.zoomObject.Add("Forecourt").At(-anchor - FuelScene.WholeView);
    }
}
