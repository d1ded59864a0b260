using Plant = Orvane.Assets.Art.FilterPlant;

namespace Orvane.Scenes.Machines;

/// <summary>Crude oil comes in through the wall, is heated, sinks through the filters and is poured off clean.</summary>
public static class FiltrationScene
{
    /// <summary>Where the rules put the lighter in its parent when it is offered, and when it is put away.</summary>
    static readonly Vector2 LighterOffered = new(28, -213), LighterAway = new(28, -926);

    public static void Build(Scene scene)
    {
        var plant = scene.Add("Controller").Add(new assembleScene { isFilterationProcess = true });
        var stage = scene.Stage(Art.FiltrationHall.Backdrop);
        plant.Frame(scene, stage, Voices.Machines.OilIsClean);
        var hall = stage.Add("Plant");

        plant.machineGrid_1 = Parts(hall, plant, new MachineGrid(stage, plant));
        Oil(hall, plant);
        hall.Glass(
            () => !plant.machineGrid_1.Active,
            Plant.InletGlass, Plant.RiserGlass, Plant.FilterGlass,
            Plant.HeatingTankGlass, Plant.ColumnGlass, Plant.JarGlass);
        // She stands a step back on the floor between the tank and the column, with room on either side, clear of the valve
        // above her and of the banner below.
        hall.Engineer(126, -418, scale: 0.6f);
        var burner = Burner(hall, plant);
        plant.indicatorsControllerOBJ = scene.Indicators(
            hall.BlinkingHint(Plant.InletValve.Place, Voices.Machines.FillTheTank),
            hall.BlinkingHint(Plant.RiserValve.Place, Voices.Machines.SendToTheFilter),
            hall.BlinkingHint(Plant.JarValve.Place, Voices.Machines.PourTheOil),
            Lighter(stage, plant, burner));
    }

    static Node Parts(Node hall, assembleScene plant, MachineGrid grid)
    {
        hall.Add(Plant.Supply).Ordered(MachineLayers.Fittings);

        // Placing the tank reveals its second and third children, and placing the inlet its first.
        var tank = grid.Part(hall, Plant.HeatingTank, Plant.HeatingTankSlot, "heatingTank").Ordered(MachineLayers.Vessels);
        var tankPlace = Plant.HeatingTank.Place;
        plant.heatingBarScale = Fitting(tank, tankPlace, Plant.Thermometer);
        plant.heatingTankTemp = plant.heatingBarScale.Level(Plant.Mercury);
        plant.heatingTankTemp.Node.At(Plant.Mercury.Place - Plant.Thermometer.Place).Ordered(MachineLayers.Fittings);
        plant.heatingTankSpinnerBtn = Fitting(tank, tankPlace, Plant.RiserValve).Pressable()
            .AsValve("heatingTankSpinnerBtn_", plant.heatingTankSpinnerBtnFun);

        var inlet = grid.Part(hall, Plant.Inlet, Plant.InletSlot, "crudeOilPipe");
        plant.crudeOilPipeSpinner = Fitting(inlet, Plant.Inlet.Place, Plant.InletValve).Pressable()
            .AsValve("crudeOilspinnerBtn_", plant.crudeOilspinnerBtnFun);
        plant.crudeOilPipeSpinner.SiblingIndex = 0;

        grid.Part(hall, Plant.Burner, Plant.BurnerSlot);
        grid.Part(hall, Plant.Column, Plant.ColumnSlot).Ordered(MachineLayers.Vessels);
        grid.Part(hall, Plant.Riser, Plant.RiserSlot);
        grid.Part(hall, Plant.Jar, Plant.JarSlot).Ordered(MachineLayers.Vessels);
        grid.Part(hall, Plant.Filter, Plant.FilterSlot);
        plant.spinnerBtn_TankBtn = hall.Add("Valve").At(Plant.JarValve.Place).Ordered(MachineLayers.Fittings)
            .AsValve("spinnerBtn_Tank_", plant.spinnerBtn_TankBtnFun);
        grid.Part(plant.spinnerBtn_TankBtn, Plant.JarValve, Plant.JarValveSlot).At(0, 0).Pressable();
        return grid.Rack;
    }

    static Node Fitting(Node part, Vector2 partPlace, Sprite picture) =>
        part.Add(picture).At(picture.Place - partPlace).Ordered(MachineLayers.Fittings).Hidden()
            .Playing("pop", n => n.SquashTo(1, 0.35f).From(0.01f).Eased(Ease.OutBack));

    static void Oil(Node hall, assembleScene plant)
    {
        plant.refuelingSound = hall.Sound(Sounds.Pour);
        plant.crudeOilParticles = hall.Jet(Plant.Inlet3, 340, Fixtures.Crude);
        plant.tiltPipeParticles = hall.Jet(Plant.Riser5, 490, Fixtures.Crude);
        plant.filteredOilParticles = hall.Jet(Plant.Tap, 380, Fixtures.Gold);
        plant.crudeOilPipe = PipeFlow.Add(
            hall, [Plant.Inlet1, Plant.Inlet2, Plant.Inlet3], Fixtures.Crude,
            () => plant.crudeOilParticles.IsPlaying);
        plant.crudeOilTiltPipe = PipeFlow.Add(
            hall, [Plant.Riser1, Plant.Riser2, Plant.Riser3, Plant.Riser4, Plant.Riser5],
            Fixtures.Crude, () => plant.tiltPipeParticles.IsPlaying);
        plant.crudeOrvane = PipeFlow.Add(
            hall, [Plant.Filter1, Plant.Filter2, Plant.Filter3, Plant.Filter4], Fixtures.Gold,
            () => plant.filteredOilParticles.IsPlaying);
        plant.heatingTankOil = hall.Level(Plant.HeatingOil);
        plant.crudeOilTransparentBody = hall.Level(Plant.ColumnOil);

        // The rules fade the full jar away at the end, which here is the oil turning clear.
        var clear = hall.Add(Plant.ClearOil).Ordered(MachineLayers.Oil).Hidden();
        clear.Effect(Effects.Twinkle with { Area = new(260, 320) }, sound: Sounds.Sparkle).PlayOnEnable = true;
        clear.Children[0].Require<AudioSource>().PlayOnEnable = true;
        plant.tankFilteredOil = hall.Level(Plant.CloudyOil);
        hall.Add(new Cue(() => plant.tankFilteredOil.Fill == 1, full => clear.Active = full));
    }

    /// <summary>Returns what the lighter has to reach.</summary>
    static Node Burner(Node hall, assembleScene plant)
    {
        var flames = hall.Effect(
            Effects.Flames with { Area = new(150, 8), Rate = 40, Speed = (60, 120) }, Plant.Flames + new Vector2(0, 22));
        flames.PlayOnEnable = true;
        plant.heatingTankFireParticle = flames.Node.Hidden();
        var steam = hall.Effect(Fixtures.Steam, Plant.Chimney);
        steam.PlayOnEnable = true;
        plant.heatingTankExhaust = steam.Node.Hidden();
        plant.burnerSound = hall.Sound(Sounds.Ignite);
        plant.burnerSound_1 = hall.Sound(Sounds.Burner);

        var boiling = hall.Effect(
            Effects.Bubbles with { Area = new(200, 130), Spread = 30, Life = (0.6f, 1), Size = (18, 44), Rate = 18 },
            Plant.HeatingOil.Place - new Vector2(0, 70));
        boiling.Node.Order = MachineLayers.Oil + 1;
        boiling.While(() => plant.heatingTankTemp.Fill > 0.3f && plant.heatingTankOil.Fill > 0.9f);
        return hall.Add("heatingTank burner").At(Plant.Flames).With(new CircleCollider(130) { IsTrigger = true });
    }

    /// <summary>Returns the lighter's hint.</summary>
    static indicatorScript Lighter(Node stage, assembleScene plant, Node burner)
    {
        var offeredAt = new Vector2(-760, -290);
        // Under a parent of this name a dragged object keeps its parent, and so the rules' places for it hold.
        var shelf = stage.Add("GridForItems").At(offeredAt - LighterOffered).Ordered(Layers.Controls);
        var lighter = plant.lighter = shelf.Add(Art.Hud.Glow, "lighter").At(LighterAway).Sized(260, 340).Faded(0.7f).Pressable();
        var body = lighter.Add(Art.Lighter.Body).Ordered(Layers.Controls + 1);
        // The second child is put out at the burner. The flame in it rests behind the body and rises when pressed.
        plant.lighter_toggle = lighter.Add("Wick").At(0, 78).Add(Art.Lighter.Flame).At(1, -63.3f).Swaying(6, 0.15f);
        var click = body.Sound(Sounds.PickUp);
        lighter.Add(new PointerEvents { Down = (Action)plant.Lighter_press + (() => click.Play()), Up = plant.Lighter_release });
        lighter.Add(new RigidBody(BodyKind.Kinematic));
        lighter.Add(new CircleCollider(70) { IsTrigger = true });
        lighter.Add(new collisionScript { assembleSceneOBJ = plant });
        lighter.Add(new ObjectSettings { DDM = stage.PartGroup(), UserControl = false, movementDuration = 0.3f });
        lighter.Add<ObjectEvents>();

        var hint = stage.Add("Lighter hint").At(offeredAt - indicatorScript.LighterRest)
            .TravellingHint(indicatorScript.LighterRest, burner, Voices.Machines.LightTheBurner);
        hint.isLighter = true;
        return hint;
    }
}
