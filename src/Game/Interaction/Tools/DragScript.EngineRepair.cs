/*
 * Switches the hints of the engine repair tools and plays the oil pouring. The pointer handlers
 * hide a hint on press and drag and bring it back on release, with Hint choosing it from the
 * tool's flags. Releasing a tool marked isOilBottle starts PourOil, which waits for its main
 * tweens in turn, sends the bottle back and slides the grid away.
 */
namespace Orvane.Game.Interaction;

/// <summary>The tools of the engine repair, numbered as their hints are.</summary>
public enum EngineTool { FireExtinguisher, AirBlower, BatteryWires, SteelGrinder, PaintingGun, OilBottle }

public sealed partial class DragScript
{
    public bool isFireExtinguisher;
    public bool isAirBlore;
    public bool isBatteryWires;
    public bool isSteelGrinder;
    public bool isPaitingGun;
    public bool isEngineOilBottle;
    public engineRepairing engineRepairSceneObj = null!;
    public indicatorsController indicatorsController = null!;
    public BoxCollider? batteryTerminal_1;
    public BoxCollider? batteryTerminal_2;
    public Node tool_Collider = null!;
    public Node collisionScriptOBJ = null!;

    public bool isOilBottle;
    public Image radiaterCap = null!;
    public Node oilDropPos = null!;
    public Image oilFuild = null!;
    public Image radiaterFillingLayer = null!;
    public AudioSource? raditorOilSound;

    /// <summary>The hint that this tool switches, if any.</summary>
    EngineTool? Hint => this switch
    {
        { isFireExtinguisher: true } => EngineTool.FireExtinguisher,
        { isAirBlore: true } => EngineTool.AirBlower,
        { isBatteryWires: true } => EngineTool.BatteryWires,
        { isSteelGrinder: true, engineRepairSceneObj.isRustPartDone: false } => EngineTool.SteelGrinder,
        { isPaitingGun: true, engineRepairSceneObj.isPaintPartDone: false } => EngineTool.PaintingGun,
        { isEngineOilBottle: true } => EngineTool.OilBottle,
        _ => null,
    };

    void HideEngineHint()
    {
        if (Hint is { } hint)
            indicatorsController.hideTheIndicator((int)hint);
    }

    /// <summary>
    /// OnPointerUp calls this after StartPouring, which retires the oil hint; showing that one here
    /// would bring it back.
    /// </summary>
    void ShowEngineHint()
    {
        if (Hint is { } hint and not EngineTool.OilBottle)
            indicatorsController.showTheIndicator((int)hint);
    }

    /// <summary>
    /// The pointer handlers call this for every kind of tool; the terminals are switched on only
    /// between press and release of the battery wires.
    /// </summary>
    void ArmTerminals(bool armed)
    {
        if (!isBatteryWires)
            return;
        batteryTerminal_1?.Enabled = armed;
        batteryTerminal_2?.Enabled = armed;
    }

    void StartPouring()
    {
        Run(PourOil());
        indicatorsController.Retire((int)EngineTool.OilBottle);
    }

    /// <summary>
    /// The yields set the pace: 0.3 + 0.5 + 1 + 0.5 s to tip the bottle and start the flow, 5 s to
    /// fill, 0.5 + 1 + 0.5 s to drain, stand up and close the cap, so 9.3 s before the grid leaves.
    /// Tweens without a yield run alongside the next step.
    /// </summary>
    IEnumerator<Wait> PourOil()
    {
        var repair = engineRepairSceneObj;
        yield return Node.MoveTo(oilDropPos.Position, 0.3f).Done;
        AllowGrabbing(false);
        repair.changeRadiatorFrontLayer();
        yield return radiaterCap.Node.RotateTo(-90, 0.5f).Done;
        yield return Node.RotateTo(-90, 1).Done;
        yield return oilFuild.FillTo(1, 0.5f).Done;

        raditorOilSound?.Play();
        // Set while the image is full, when a change of origin does not show; it decides the end
        // from which the stream later drains.
        oilFuild.FillOrigin = 2;
        oilFuild.Node.Get<TweenPlayer>()?.Play();
        yield return radiaterFillingLayer.FillTo(1, 5).Linear().Done;

        radiaterFillingLayer.FadeTo(0, 1).Then(() => raditorOilSound?.FadeTo(0, 0.5f));
        yield return oilFuild.FillTo(0, 0.5f).Done;
        yield return Node.RotateTo(0, 1).Done;
        DropScale = new(0.7f);
        Node.ScaleTo(DropScale, ScaleSeconds);
        Node.Children[0].Image.FadeTo(0, 0.5f);
        goBackToDefPos(0.3f);
        yield return radiaterCap.Node.RotateTo(0, 0.5f).Done;

        // The panel holds this tool, so the routine ends with it.
        repair.enginePart.LocalMoveXTo(0, 0.5f);
        engineRepairing.SlideAway(repair.grid_2).Then(repair.EnngineRepairingProcessDone);
    }
}
