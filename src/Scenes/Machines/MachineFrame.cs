/*
 * Equips a machine hall: the MachineFrame constructor creates the top buttons, bar, effects,
 * sounds and hint hand, and stores most of them in the assembleScene. Grid then makes a tray of
 * parts, and the trays share that one hand. The frame must come first, since a MachineGrid adds
 * its grid to the A_T_D that the frame sets. Part is called for each piece, and Finish after the
 * last.
 */
namespace Orvane.Scenes.Machines;

/// <summary>The top buttons, the bar, the sounds and the columns of parts of a machine hall.</summary>
sealed class MachineFrame
{
    readonly Node stage;
    readonly assembleScene machine;
    readonly Node hand;

    public MachineFrame(Scene scene, Node stage, assembleScene machine, SoundClip praise, string skipTo)
    {
        (this.stage, this.machine) = (stage, machine);
        Hud = scene.Hud().PlayFrame(machine, machine.goToHome, machine.backBtnFun);
        Hud.SkipButton(machine, skipTo);
        machine.progressBar = Hud.ProgressBar(hidden: true).Faded(1);
        machine.A_T_D = stage.Add(new assemblingTruckData { assembleSceneOBJ = machine });
        machine.canvasGroup = stage.Add<CanvasGroup>();
        machine.particlesList = [stage.Effect(Effects.SparkleBurst), stage.Effect(Effects.StarBurst)];
        machine.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
        machine.dragThePartVoice = stage.Sound(Voices.Machines.BuildTheMachine);
        machine.assembleSound = stage.Sound(Sounds.Snap);
        machine.sceneComSound = stage.Sound(Sounds.Fanfare);
        machine.sceneComSound_1 = stage.Sound(Sounds.Applause);
        machine.levelCompleteVoice = stage.Sound(praise);
        // The machine's own bars take the place of this one.
        stage.Add(new Cue(() => machine.progressBar.Image.Fill > 0.99f, _ => machine.dissableProgressBar()));
        hand = stage.HintHand(default).Hidden();
    }

    public Node Hud { get; }

    /// <summary>
    /// The item needs a parent already, because the parent receives the drag manager. UserControl
    /// starts false, so the item is not the player's to drag until that is set.
    /// </summary>
    public static void MakeDraggable(Node item, Node stage) =>
        item.With(new ObjectSettings { DDM = Group(item.Parent!, stage), UserControl = false }).Add<ObjectEvents>();

    public static DragDropManager Group(Node node, Node stage) => node.Add(new DragDropManager
    {
        DraggingModes = DragModes.DoNotChange,
        FirstCanvas = stage.Require<Canvas>(),
        SecondCanvas = stage.Require<Canvas>(),
    });

    public MachineGrid Grid() => new(stage, machine, hand);
}

sealed class MachineGrid
{
    readonly assembleScene machine;
    readonly assemblingTruckData.assembleObj grid;

    public MachineGrid(Node stage, assembleScene machine, Node hand)
    {
        this.machine = machine;
        var tray = stage.PartsTray(260, 1000).At(-816, -140).Ordered(Layers.Controls).Hidden();
        var column = tray.Add("GridForItems").At(-assembleScene.ColumnX, 0);
        grid = new() { Grid = tray.Image, tutoHand = hand, dragDropManagerOBJ = MachineFrame.Group(column, stage) };
        machine.A_T_D.assemblingOBJs = [.. machine.A_T_D.assemblingOBJs, grid];
    }

    public Node Part(Node parent, Sprite picture, Sprite slot, string? name = null)
    {
        var group = grid.dragDropManagerOBJ;
        var panel = parent.Add(slot, name);
        // The picture's name is both the panel's id and the only panel its part allows, so parts
        // with the same picture name would fit each other's slots.
        group.AllPanels = [.. group.AllPanels, panel.Add(new PanelSettings { Id = picture.Name })];
        // The count is read before the part joins the list, so the parts stand at y 380, 190, 0
        // and so on. The longer side is scaled to 170, which leaves 20 between neighbours: a 340
        // by 200 picture becomes 170 by 100.
        var part = group.Node.Add(picture).At(116, 380 - 190 * grid.assemblingOBJs.Count).Scaled(170 / MathF.Max(picture.Size.X, picture.Size.Y)).Pressable();
        grid.assemblingOBJs.Add(part.Add(new ObjectSettings { DDM = group, assembleScene = machine, FilterPanels = true, AllowedPanels = [picture.Name] }));
        part.Add<ObjectEvents>();
        return panel;
    }

    public Node Finish()
    {
        grid.dragDropManagerOBJ.AllObjects = [.. grid.assemblingOBJs];
        // The sum covers the grids made so far, so the last Finish must follow the parts of them
        // all; grids of six and five give 1/11.
        machine.progressAmount = 1f / machine.A_T_D.assemblingOBJs.Sum(each => each.assemblingOBJs.Count);
        return grid.Grid.Node;
    }
}
