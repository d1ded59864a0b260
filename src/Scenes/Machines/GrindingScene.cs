/*
 * Builds the grinding hall in one pass and hands much of what it makes to the fields of a single
 * assembleScene, whose rules work with those nodes afterwards. Build calls Frame first, because
 * Frame sets the A_T_D that each new MachineGrid adds its grid to. Crusher and Mixer then fill one
 * rack each, and StoneWay adds the walls, the draught and the stones. Callbacks read the machine's
 * fields when they run, so they may name sounds that a later step sets.
 */
namespace Orvane.Scenes.Machines;

/// <summary>One long hall: the crusher on the left, the mixing drum on the right, and the duct that joins them.</summary>
public static class GrindingScene
{
    /// <summary>The rules slide the valve to this x of its parent.</summary>
    const float ValveX = 1352;

    public static void Build(Scene scene)
    {
        var machine = scene.Add("Controller").Add(new assembleScene { isGrindingMachineAssembling = true });
        var stage = scene.Stage();
        var view = machine.hydrolicRamp = stage.Add("View");
        foreach (var third in Art.GrinderHall.All)
            view.Add(third).Ordered(Layers.Backdrop);
        var hud = machine.Frame(scene, stage, Voices.Machines.OilIsMade);

        view.Add(Art.Grinder.DuctLeft);
        view.Add(Art.Grinder.DuctRight);
        // The crusher's grid is made first and so comes first in assemblingOBJs. Each part resets
        // progressAmount to one over the parts of both grids: six here and five in the mixer end
        // at 1/11.
        machine.machineGrid_1 = Crusher(view, machine, new MachineGrid(stage, machine));
        machine.machineGrid_2 = Mixer(view, machine, new MachineGrid(stage, machine));
        StoneWay.Add(view, machine);
        // The glass follows stonesOBJ, which StoneWay hides on making it, so the vessels look
        // whole until the stones are shown.
        view.Glass(
            () => machine.stonesOBJ.Active,
            Art.Grinder.DuctLeftGlass, Art.Grinder.DuctRightGlass, Art.Grinder.ChuteGlass, Art.Grinder.GearboxGlass,
            Art.Grinder.HopperGlass, Art.Grinder.OutletGlass, Art.Grinder.WallPipeGlass, Art.Grinder.DrumGlass);
        view.Engineer(-440, -470);
        view.Engineer(2660, -490);

        Controls(scene, stage, view, machine);
        Bars(hud, machine);
        Noises(stage, machine);
    }

    static Node Crusher(Node view, assembleScene machine, MachineGrid grid)
    {
        grid.Part(view, Art.Grinder.Chute, Art.Grinder.ChuteSlot);
        grid.Part(view, Art.Grinder.Gearbox, Art.Grinder.GearboxSlot);
        var axles = view.Add("Axles").At(Art.Grinder.Crusher).Ordered(MachineLayers.Fittings);
        // The axles stand 270 apart and the teeth reach 117 + 14 = 131 from each, which leaves a
        // gap of 8 where two teeth meet, far less than a stone's width of 126.
        machine.leftGrari = grid.Part(axles, Art.Grinder.LeftWheel, Art.Grinder.LeftWheelSlot).At(-135, 0);
        machine.rightGrari = grid.Part(axles, Art.Grinder.RightWheel, Art.Grinder.RightWheelSlot).At(135, 0);
        // Arm returns a wheel and its ten teeth, so the list holds 22 nodes. The opposite speeds
        // turn the wheels against each other.
        machine.destroyableItems =
            [.. StoneWay.Arm(machine.leftGrari, machine, -200), .. StoneWay.Arm(machine.rightGrari, machine, 200)];
        grid.Part(view, Art.Grinder.Hopper, Art.Grinder.HopperSlot);
        grid.Part(view, Art.Grinder.Motor, Art.Grinder.MotorSlot).Ordered(MachineLayers.Fittings);
        return grid.Rack;
    }

    static Node Mixer(Node view, assembleScene machine, MachineGrid grid)
    {
        view.Add(Art.Grinder.WallPipe).Ordered(MachineLayers.Vessels);
        grid.Part(view, Art.Grinder.Drum, Art.Grinder.DrumSlot).Ordered(MachineLayers.Vessels);
        grid.Part(view, Art.Grinder.Paddles, Art.Grinder.PaddlesSlot).Ordered(MachineLayers.Glass - 1)
            .Add(new grariScript { assembleSceneOBJ = machine, speed = 260, multiplier = 400 });
        grid.Part(view, Art.Grinder.MixerMotor, Art.Grinder.MixerMotorSlot);
        grid.Part(view, Art.Grinder.Outlet, Art.Grinder.OutletSlot);

        var fittings = view.Add("Gate").Ordered(MachineLayers.Fittings);
        var gate = fittings.Add(Art.Grinder.Gate);
        fittings.Add(Art.Grinder.GateFrame);
        // The spindle stands ValveX to the left of the valve's drawn place, so a valve at local x
        // 1352 lands exactly on it.
        var spindle = fittings.Add("Spindle").At(Art.Grinder.Valve.Place - new Vector2(ValveX, 0));
        var valve = machine.spinnerBtn = spindle.Add("Valve").At(ValveX, 0).AsValve("spinnerBtn_", machine.spinnerBtnFun);
        grid.Part(valve, Art.Grinder.Valve, Art.Grinder.ValveSlot).At(0, 0).Pressable();
        // This player shares its id with the one from AsValve, so the gate answers to the same
        // call as the wheel: it rises in 0.3 seconds while the wheel spins for 2. The lift is
        // reckoned from where the gate stands at that moment.
        valve.Add(new TweenPlayer("spinnerBtn_", _ =>
        {
            machine.stonesMoveInPipeSound.Play();
            return gate.LocalMoveYTo(gate.LocalY + 108, 0.3f);
        }));

        var froth = Art.Grinder.DrumCentre - new Vector2(0, 110);
        machine.stonesParticles =
            view.Effect(Effects.Bubbles with { Area = new(300, 160), Size = (18, 44), Life = (0.7f, 1.2f) }, froth);
        machine.stonesParticles.Node.Ordered(MachineLayers.Oil + 1).Effect(Fixtures.Steam, Art.Grinder.Chimney - froth);
        // The oil is driven through this image's fill; the callback keeps the bubbles moving while
        // the fill stands still.
        machine.pipeFluid = PipeFlow.Add(
            view, [Art.Grinder.Outlet1, Art.Grinder.Outlet2, Art.Grinder.Outlet3, Art.Grinder.Outlet4], Fixtures.Crude,
            () => machine.isGrariBtnPress);
        machine.bodyFluid = view.Level(Art.Grinder.DrumOil);
        return grid.Rack;
    }

    /// <summary>The buttons' parents are placed so that the rules' last moves take the buttons off the screen.</summary>
    static void Controls(Scene scene, Node stage, Node view, assembleScene machine)
    {
        // Seen from the left edge, the crusher's button is at 960 - 770 = 190, which is still -770
        // on the stage, the same point as its hint.
        Vector2 crushAt = new(-770, -290), fluidAt = new(770, -290);
        var leftEdge = stage.Add("Left edge").At(-960, 0);
        machine.startMachineBtn = HoldButton(
            leftEdge, crushAt + new Vector2(960, 0), Art.CrusherStones.CrushMark,
            machine.startGridingMachineBtn_Press, machine.startGridingMachineBtn_Release);
        machine.startFluidBtn = HoldButton(
            stage, fluidAt, Art.CrusherStones.OilMark, machine.showFluidBtnFun_press, machine.showFluidBtnFun_release);
        machine.indicatorsControllerOBJ = scene.Indicators(
            stage.BlinkingHint(crushAt, Voices.Machines.CrushTheStones),
            view.BlinkingHint(Art.Grinder.Valve.Place, Voices.Machines.LetTheStonesThrough),
            stage.BlinkingHint(fluidAt, Voices.Machines.MakeOil));
    }

    static Node HoldButton(Node parent, Vector2 at, Sprite mark, Action down, Action up)
    {
        // The holder, not the button inside it, is returned, and enabling it sounds the pop.
        // Noises watches this same node's Active to change the clip.
        var holder = parent.Add(mark.Name).At(at).Ordered(Layers.Controls).Hidden()
            .Playing("pop", n => n.ScaleTo(1, 0.35f).From(0.01f).Eased(Ease.OutBack))
            .With(new AudioSource(Sounds.Pop) { PlayOnEnable = true });
        holder.HoldButton(Art.Buttons.ActionBlank, down, up, "Hold").Add(mark).At(0, 6);
        return holder;
    }

    static void Bars(Node hud, assembleScene machine)
    {
        var (crushed, melted) = (hud.ProgressBar(hidden: true), hud.ProgressBar(hidden: true));
        (machine.stonesCrushProgressBar, machine.stonesCrushProgressBG) = (crushed.Image, crushed.Parent!.Image);
        (machine.stonesLiquidProgressBar, machine.stonesLiquidProgressBG) = (melted.Image, melted.Parent!.Image);
    }

    static void Noises(Node stage, assembleScene machine)
    {
        machine.zoomSound = stage.Sound(Sounds.Zoom);
        machine.stoneFallingToCrusherBOXSound = stage.Sound(Sounds.StonesFall);
        machine.stonesMoveInPipeSound = stage.Sound(Sounds.StonesRoll);
        machine.stoneMachineSound = stage.Sound(Sounds.Crusher);
        // The source starts muted, so it is heard only once its volume is raised.
        machine.stoneMachineSound.Volume = 0;
        // The rules play one source for both machines.
        stage.Add(new Cue(() => machine.startFluidBtn.Active, _ => machine.stoneMachineSound.Clip = Sounds.Machine));
    }
}
