/*
 * Places what is let go over a target in the machine repair. WorkDone_repairing glides a wire to
 * its socket and ends in PlugIn, or flies any other part to its panel and ends in LandInMachine,
 * which pours the bottle or turns the panel into the part. RepairCanvas ignores raycasts from the
 * release until either ending restores them. The progress flags live on the scene, and
 * GoOnIfComplete reads them to choose the next stage.
 */
namespace Orvane.Game.Interaction;

// Parts, the oil bottle and the wires of the machine repair.
public sealed partial class ObjectSettings
{
    const string RepairHighlight = "forRepairing";

    /// <summary>What a placed part means to the machine, by a word in its name.</summary>
    static readonly (string Word, Action<repairingScene> Mark)[] MachineParts =
    [
        ("piston", scene => (scene.partsToAssemble[1].SiblingIndex, scene.isPistonIntegrate) = (1, true)),
        ("yellow_grari", scene => scene.isFirstGrariIntegrate = true),
        ("green_grari", scene => scene.isSecondGrariIntegrate = true),
        ("orangeBox", scene => scene.isOrangeBox = true),
    ];

    public wire_lookAt? wire_lookAt_OBJ;

    CanvasGroup? RepairCanvas => repairingSceneController?.actualCanvas;

    public void WorkDone_repairing(Node obj_1, Node obj_2)
    {
        Log.Info("work-Done_now-repair");
        var scene = repairingSceneController!;
        RepairCanvas?.BlocksRaycasts = false;
        // The wire path needs both the active wiring node and a wire_lookAt on this object;
        // anything else is treated as a part or the bottle.
        if (scene.disConnectWires_1.Active && wire_lookAt_OBJ is not null)
        {
            Log.Info("work-Done_now-repair-inside");
            isBeingPlaced = true;
            // The wire takes the panel's local position, so it meets the panel only if both
            // parents share one local space.
            obj_1.LocalMoveTo(obj_2.LocalPosition, FlightSeconds).Then(() => PlugIn(scene, obj_1));
            obj_1.Children[0].LocalMoveTo(Vector3.Zero, FlightSeconds);
            return;
        }
        scene.dragTheBottle.FadeTo(0, FlightSeconds);
        scene.cancelTheTutoInvoke();
        Fly(obj_1, obj_2).Then(() => LandInMachine(scene, obj_1, obj_2));
    }

    /// <summary>The test of the grid also re-arms the hint, so it is asked exactly as often as here.</summary>
    static void GoOnIfComplete(repairingScene scene)
    {
        // The grid test runs twice when wiring and oil are done but the grid is not empty, and
        // once in every other case.
        if (scene.isWiringDone && scene.isOilFilled && scene.isAllGridEmpty())
            scene.startWorkingOfAllParts();
        else if (scene.isAllGridEmpty())
            scene.Run(scene.showWiringContent());
    }

    void PlugIn(repairingScene scene, Node wire)
    {
        isBeingPlaced = false;
        toolParticles?.Play();
        StopBeingDraggable(wire);
        RepairCanvas?.BlocksRaycasts = true;
        if (wire.Name.Contains("Red"))
            scene.showActualRedWire();
        if (wire.Name.Contains("Blue"))
            scene.showActualBlueWire();
        scene.wiringDoneFun();
    }

    void LandInMachine(repairingScene scene, Node part, Node panel)
    {
        foreach (var (_, mark) in MachineParts.Where(kind => part.Name.Contains(kind.Word)))
        {
            // The flag is set before the check, so the part that completes the machine is already
            // counted.
            mark(scene);
            GoOnIfComplete(scene);
        }
        // Both endings need this: it marks the panel used and clears isBeingPlaced.
        Consume(part, panel.Require<PanelSettings>());
        if (part.Name.Contains("orvaneBottle"))
        {
            PourTheBottle(scene, part, panel);
        }
        else
        {
            BecomeThePanel(part, panel);
            // Only a second TweenPlayer is removed; a panel with fewer is left as it is.
            panel.GetAll<TweenPlayer>().ElementAtOrDefault(1)?.Destroy();
            panel.Image.ColorTo(Color.White, FlightSeconds);
            scene.playTheAssembleParticles(panel);
            scene.rearrangeGridItems(part);
        }
        CanvasGroup_OBJ?.BlocksRaycasts = true;
        RepairCanvas?.BlocksRaycasts = true;
    }

    static void PourTheBottle(repairingScene scene, Node bottle, Node panel)
    {
        scene.orvaneShelf.Image.FadeTo(0, FlightSeconds);
        var sparkle = scene.petrolTankPlaceParticles;
        sparkle.Node.LocalPosition = panel.LocalPosition;
        sparkle.Play();
        sparkle.Node.Get<AudioSource>()?.Play();
        bottle.RotateTo(0, 1).Then(scene.startFillTheMachineOil);
        TakeThePlaceOf(panel, bottle);
        // Only the press handler goes, so the bottle keeps its ObjectSettings and stays visible,
        // unlike a part that becomes its panel.
        bottle.Get<ObjectEvents>()?.Destroy();
        // A bottle missing from the list gives -1 and is skipped. The two lists run in parallel,
        // so the same index must leave both.
        if (scene.gridItems.IndexOf(bottle) is >= 0 and var index)
        {
            scene.gridItems.RemoveAt(index);
            scene.assemblingOBJs_yAxis.RemoveAt(index);
        }
    }
}
