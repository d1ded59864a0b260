/*
 * Puts the engine repair together around one engineRepairing controller: the room, the truck, the
 * tool racks, the hints and the sounds are made here and handed to its fields. The order in Build
 * matters, since EngineBay and EngineToolRacks copy the controller's indicatorsController, and the
 * racks its progressBar, at the moment they are built. AddHints comes after both, as it needs the
 * truck and the second rack's tools.
 */
using Pieces = Orvane.Assets.Art.EngineTools;

namespace Orvane.Scenes.EngineRepair;

/// <summary>A garage where the truck's engine is put out, cleaned, wired, ground, painted and oiled.</summary>
public static class EngineRepairScene
{
    public static void Build(Scene scene)
    {
        var repair = scene.Add("Controller").Add<engineRepairing>();
        repair.indicatorsController = scene.Indicators();
        var stage = scene.Stage(Art.EngineGarage.Room);

        // The window shows the land of the truck being repaired.
        stage.Add(Lands.Current.Repair.EngineGarageView);
        var hud = scene.Hud().PlayFrame(repair, home: repair.goToHome, back: repair.backBtnFun);
        hud.SkipButton(repair).checkEnvLevel = true;
        repair.progressBar = hud.ProgressBar(hidden: true).Image;
        repair.progressBar.Node.Parent!.Hide();

        var bay = new EngineBay(stage, repair);
        // The bay must exist by now: the tools take its truck, rust groups and radiator pictures,
        // and the node for paint spots that it put in repair.clonesObj.
        new EngineToolRacks(stage, repair, bay).Build();
        AddHints(stage, repair, bay);

        repair.sparkSound = stage.Sound(Sounds.Zap);
        repair.grindingSound = stage.Sound(Sounds.Grinder);
        repair.spraySound = stage.Sound(Sounds.Spray);
        repair.levelCompleteSound = stage.Sound(Sounds.Fanfare);
        repair.levelCompleteSound_1 = stage.Sound(Voices.Repairs.EngineFixed);
        repair.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
    }

    static void AddHints(Node stage, engineRepairing repair, EngineBay bay)
    {
        var engine = bay.Truck.Add("Engine mark").At(-60, -40);
        // Halfway between the two posts. The marks are children of the truck, so they go along
        // when it moves.
        var battery = bay.Truck.Add("Battery mark").At((Art.EngineBay.RedPost + Art.EngineBay.BluePost) / 2);
        var radiator = bay.Truck.Add("Radiator mark").At(Art.EngineBay.Spout);
        var nextPart = bay.Truck.Add("Part mark");
        nextPart.Add<Hooks>().EachStep = () =>
        {
            // The mark follows whichever part heads the list; once the list is empty the pattern
            // no longer matches and the mark stays where it last was.
            if (repair.rustedParts is [var part, ..])
                nextPart.Position = part.Position;
        };
        // In the order of the tools, first rack and then second, each from top to bottom.
        // KeepHinting picks a hint by the number of its EngineTool, so this order must not be
        // changed alone.
        repair.indicatorsController.myIndicators =
        [
            stage.TravellingHint(Pieces.TopPlace, engine, Voices.Repairs.PutOutTheFire),
            stage.TravellingHint(Pieces.MiddlePlace, engine, Voices.Repairs.BlowAwayTheSoot),
            stage.TravellingHint(Pieces.BottomPlace, battery, Voices.Repairs.ConnectTheBattery),
            stage.TravellingHint(Pieces.TopPlace, nextPart, Voices.Repairs.GrindTheRust),
            stage.TravellingHint(Pieces.MiddlePlace, nextPart, Voices.Repairs.PaintTheParts),
            stage.TravellingHint(Pieces.BottomPlace, radiator, Voices.Repairs.PourTheOil),
        ];
        KeepHinting(repair.repairingItems_part2[0]!, EngineTool.SteelGrinder, () => repair.isRustPartDone);
        KeepHinting(repair.repairingItems_part2[1]!, EngineTool.PaintingGun, () => repair.isPaintPartDone);
    }

    /// <summary>The grinder and the gun stop switching their hints after one part, but the others need them too.</summary>
    static void KeepHinting(DragScript tool, EngineTool hint, Func<bool> hasFinishedAPart)
    {
        tool.ActionMoveEvent += () => tool.indicatorsController.hideTheIndicator((int)hint);
        tool.ActionUpEvent += () =>
        {
            // Asked at each release, not when the handler is attached, because the flag is set
            // only later, during play.
            if (hasFinishedAPart())
                tool.indicatorsController.showTheIndicator((int)hint);
        };
    }
}
