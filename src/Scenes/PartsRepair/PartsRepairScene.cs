/*
 * Assembles the repair scene around one repairingScene controller, which the builders fill with
 * nodes, tweens and sounds. Build adds the hall, puts the play area inside it, then lets
 * RepairMachine, PartsGrid and WireBox fill that area in turn. The order matters because later
 * steps read controller fields set by earlier ones. Pair joins a draggable item to the slot it
 * fits, as WireBox does for its plugs and sockets.
 */
namespace Orvane.Scenes.PartsRepair;

/// <summary>A machine hall where a machine gets its parts, its oil and its wires back, and runs.</summary>
public static class PartsRepairScene
{
    public static void Build(Scene scene)
    {
        var repair = scene.Add("Controller").Add(new repairingScene { Debug_1stPart = true });
        var land = Lands.Current;
        var stage = scene.Stage(land.Repair.MachineHall);
        RepairHallLand.Dress(stage, land);
        repair.mainCanvasGroup = stage.Add<CanvasGroup>();
        var hud = scene.Hud().PlayFrame(repair, home: repair.goToHome, back: repair.backBtnFun);
        hud.SkipButton(repair).checkEnvLevel = true;
        repair.transitionScreen = repair.transitionLayer;

        var hall = RepairTruck.AddHall(stage, repair, land.Truck, land.Rescue.Breaks);
        var play = hall.Add("Play");
        repair.actualCanvas = play.Add<CanvasGroup>();
        // Sets machineObject, which FollowZoom reads on the next line and WireBox captures as soon
        // as it is constructed, so the machine has to be built before both.
        var bottleSlot = RepairMachine.Build(play, repair);
        RepairTruck.FollowZoom(hall, repair.machineObject);
        new PartsGrid(stage, play, repair).Build(bottleSlot);
        new WireBox(play, repair, land.Repair.WireBox).Build();
        repair.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
        // Comes after the wire box because it hooks boxBorderDummy, which WireBox.Build creates.
        AddSounds(stage, repair);
    }

    /// <summary>Makes an object draggable to a panel. The panel's highlight becomes its second tween.</summary>
    internal static ObjectSettings Pair(this DragDropManager group, Node item, Node panel, Func<Node, Tween> highlight)
    {
        // The highlight is second only if the panel already carries one tween player: WireBox
        // gives each socket its "appear" player before calling this. A panel passed without one
        // would get the highlight as its first.
        panel.Add(new TweenPlayer("forRepairing", highlight));
        var pickUp = group.Node.Sound(Sounds.PickUp);
        var settings = item.AsDraggable(group, fits: panel.AsDropPanel(group, item.Name).Id);
        // This assignment replaces any earlier handler. Callers that need more at the start of a
        // drag must use +=, as WireBox does, or the item keeps its running tweens and the pick-up
        // sound is lost.
        settings.OnBeginDragging = () =>
        {
            item.KillTweens();
            pickUp.Play();
        };
        return settings;
    }

    static void AddSounds(Node stage, repairingScene repair)
    {
        repair.assembledSound = stage.Sound(Sounds.Ding);
        repair.itemPlaceSound = stage.Sound(Sounds.Ratchet);
        repair.refuel_sound = stage.Sound(Sounds.Pour);
        repair.zoomingSound = stage.Sound(Sounds.Zoom);
        repair.switchConnectSound = stage.Sound(Sounds.Switch);
        repair.engineStartSound = stage.Sound(Sounds.PowerUp);
        repair.shaftRotationSound = stage.Sound(Sounds.Shaft);
        repair.pistonRotationSound = stage.Sound(Sounds.Pistons);
        repair.engineLoopSound = stage.Sound(Sounds.EngineIdle);
        repair.letsAssembleThepart = stage.Sound(Voices.Repairs.FixTheMachine);
        repair.dragThePart = stage.Sound(Voices.Repairs.DragItOver);
        repair.dragTheBottle = stage.Sound(Voices.Repairs.DragTheBottle);
        repair.tapToOpenWireBox = stage.Sound(Voices.Repairs.OpenTheBox);
        repair.DragTheWireToPlug = stage.Sound(Voices.Repairs.MatchTheColours);
        repair.letsGoSound = stage.Sound(Voices.Common.LetsGo);

        // The first wire hint speaks at the same moment, so this is a chime rather than a line.
        repair.letsConnectTheWires = stage.Sound(Sounds.Hint);

        var fanfare = stage.Sound(Sounds.Fanfare);
        // The border starts hidden, so the fanfare waits for the border to be shown and then for a
        // further delay of 1.
        repair.boxBorderDummy.Add<Hooks>().Shown = () => fanfare.Play(delay: 1);
    }
}
