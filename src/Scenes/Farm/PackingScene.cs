/*
 * Builds the corn-packing scene as two yards on one stage: the silo yard, shown first, and the
 * sack yard, which starts hidden. Build creates the packingScript controller and hands it to
 * AddSilo and AddBagger, which store the pictures, sounds, particles and trucks they make in its
 * fields. Control comes back through callbacks: the buttons call the controller, and a sack's drag
 * and drop handlers run the hints and ask for the next sack.
 */
namespace Orvane.Scenes.Farm;

/// <summary>Corn goes from a truck into the silo, and from the bagger in sacks onto another truck.</summary>
static class PackingScene
{
    const float TruckScale = 80;
    const int SackCount = 3;

    /// <summary>
    /// Shared by the tapping hand and the button of either yard, so the one hand on the stage can
    /// point at both.
    /// </summary>
    static readonly Vector2 ButtonPlace = new(760, -380);
    static readonly Vector2 BedOnScreen = new(-560, 0);

    static readonly ParticleStyle Kernels = new(Art.Bagger.Kernel)
    {
        Rate = 70,
        Size = (16, 24),
        Spin = (-300, 300),
        Spread = 12,
        FadeOut = 0.15f,
    };

    public static void Build(Scene scene)
    {
        var packing = scene.Add("Controller").Add(new packingScript { isShowNextDriveScene = true, driveSceneName = SceneNames.Celebration });
        var stage = scene.Stage();
        stage.FlatRoad(Farmland.RoadY);
        AddSilo(packing.firstScene = stage.Add("Silo yard"), packing);
        AddBagger(packing.secondScene = stage.Add("Sack yard").Hidden(), packing);
        packing.brakeSound = stage.Sound(Sounds.Brake);
        packing.levelCompleteSound = [stage.Sound(Sounds.Fanfare), stage.Sound(Voices.Common.LevelComplete)];
        packing.levelCompleteParticles = [stage.Effect(Effects.Confetti, new(0, 580))];
        packing.tutorialHand = stage.HintHand(ButtonPlace, tapping: true).Faded();
        packing.tapToOpenDoor = stage.Sound(Voices.Farm.OpenTheTruck);
        packing.tapToPackCornIntoSack = stage.Sound(Voices.Farm.FillTheSacks);

        // Its own back button would lead to a fuel stop that this road never came from.
        var hud = scene.Hud().PlayFrame(packing, home: packing.homeBtnFun, back: null);
        var between = hud.Add("Between the yards").Hidden();
        var (closing, opening) = (between.ExitOverlay(), between.StartOverlay());
        // The clip lasts 1.1 seconds: the closing overlay shows at 0.5, and at 1.1 it hides as the
        // opening one shows. The last two events share a moment so that no gap opens between the
        // overlays.
        packing.transitionBetweenScene = between.With(new Animator(new AnimationClip(1.1f)
            .Event(0.5f, closing.Show).Event(1.1f, closing.Hide).Event(1.1f, opening.Show)));
    }

    static void AddSilo(Node yard, packingScript packing)
    {
        yard.Farm((Art.Land1Props.Tall1, -800), (Art.Land1Props.Low3, 240), (Art.Land1Props.Friend3, 850));
        yard.Add(Art.Silo.Silo);
        packing.machineCornLayer = yard.Add(Art.Silo.SiloCorn).Filling();
        packing.cornSuckParts = yard.Add(Art.Silo.Sucker).PoppingUp().Hidden();
        packing.tempMachine = yard.Add(Art.Silo.Fan).Spinning(-720).Hidden();
        // The still fan is made second and then takes the spinning fan's index, so the spinning
        // one covers it once shown.
        yard.Add(Art.Silo.Fan).SiblingIndex = packing.tempMachine.SiblingIndex;
        // A kernel lives 0.33 seconds at 300 to 420 units a second, so it covers about 99 to 139
        // units. That suits the start 130 below the mouth; change speed, life and offset together.
        packing.suckParticles = yard.Effect(Kernels with { Area = new(110, 20), Speed = (300, 420), Life = 0.33f }, Art.Silo.Mouth - new Vector2(0, 130));
        packing.suckParticles_ultra = yard.Effect(Kernels with { Rate = 30, Direction = -90, Area = new(60, 4), Speed = 200, Life = 0.3f }, Art.Silo.SiloTop);
        var glints = yard.Effect(Effects.StarBurst, Art.Silo.SiloCorn.Place, Sounds.Success);
        // Burst and sound both start on being enabled, so showing the hidden node sets off the two
        // together.
        glints.PlayOnEnable = glints.Node.Require<AudioSource>().PlayOnEnable = true;
        packing.containerFillParticles = glints.Node.Hidden();
        packing.conveyorBeltSound = yard.Sound(Sounds.Conveyor);
        packing.suckSound = yard.Sound(Sounds.Suction);

        packing.skidmarkLine = yard.Add(Art.Hud.Shadow, "Skid mark").At(-480, Farmland.RoadY).Sized(300, 16);
        packing.skidmarkLine.Filling(FillMethod.Horizontal);
        var dust = yard.Effect(Effects.Dust with { Seconds = 0.6f }, new(-480, Farmland.RoadY + 10));
        dust.PlayOnEnable = true;
        packing.skidmarkParticles = dust.Node.Hidden();

        var truck = FarmTruck(yard, 2, packing, "cornFillerTruckStopBoundry", stopX: 180);
        truck.Car.dissableApplyInstantBrake();
        truck.Look.Add(Art.FarmLoads.BoxBack);
        var window = truck.Look.Add(Art.FarmLoads.CornWindow).Faded().With(new Mask());
        // The heap is a child of the window, so the window's place is subtracted to keep the corn
        // where the artwork has it. The window's mask clips it.
        packing.truckCornLayer = window.Add("Heap").At(Art.FarmLoads.Corn.Place - Art.FarmLoads.CornWindow.Place).Add(Art.FarmLoads.Corn).At(0, 0).Image;
        packing.cornTruckTrali = truck.Look.Add(Art.FarmLoads.Cover);
        truck.Look.Add(Art.FarmLoads.BoxFront);
        (packing.cornFillerTruck, packing.cornFillerTruck_smoke) = (truck.Car, truck.Smoke);
        packing.tapButton = GoButton(yard, packing.tapToOpenTruckTrali);
    }

    static void AddBagger(Node yard, packingScript packing)
    {
        yard.Farm((Art.Land1Props.Sight1, -640), (Art.Land1Props.Tall4, -90), (Art.Land1Props.Tall3, 760));
        yard.Add(Art.Bagger.Bagger);
        packing.packingMachineParticles =
            yard.Effect(Kernels with { Seconds = 4.6f, Direction = -90, Area = new(50, 4), Speed = 160, Life = 0.2f }, Art.Bagger.Spout);
        packing.sackFillParticles = yard.Effect(Effects.SparkleBurst, Art.Bagger.Sack.Place, Sounds.Ding);
        packing.pourGrainSound = yard.Sound(Sounds.StonesRoll);
        // Sacks are placed in the belt's own coordinates. With this offset a sack at FillingPlace
        // lands exactly on the artwork's place for the sack.
        var belt = yard.Add("Belt").At(Art.Bagger.Sack.Place - packingScript.FillingPlace);

        var truck = FarmTruck(yard, 1, packing, "packetTruckStopBoundry", stopX: -70);
        truck.Car.applyInstantBrake = false;
        packing.packetPickerTruck = truck.Root;
        // Added before the flat bed, so that the sacks stowed in it are drawn behind the bed.
        var load = truck.Look.Add("Load");
        truck.Look.Add(Art.FarmLoads.FlatBed);
        packing.tapToFillSacks = GoButton(yard, packing.tapToStartFillingSacks);

        var canvas = yard.Parent!.Require<Canvas>();
        var group = yard.Add(new DragDropManager { FirstCanvas = canvas, SecondCanvas = canvas, DraggingModes = DragModes.DoNotChange });
        // The spread runs AddSack at once for 0, 1 and 2, and each call also appends its sack to
        // loaderTruckSacks. The panels below are read from that list, so filling them first would
        // leave the sacks without home panels.
        group.AllObjects = [.. Enumerable.Range(0, SackCount).Select(i => AddSack(belt, i, group, load, packing))];
        // Only an object that is registered in a panel can be dropped, so each sack starts in one of its own.
        group.AllPanels =
        [
            .. packing.loaderTruckSacks.Select(sack => Panel(belt, "home", sack.LocalPosition.XY(), new(20))),
            Panel(yard, "truck", BedOnScreen + new Vector2(80, 0), new(1000, 760)),
        ];
        // Init waits for the start hook, by when AllObjects and AllPanels are both filled.
        yard.Add(new Hooks { Started = group.Init });

        var voice = yard.Sound(Voices.Farm.LoadTheSack);
        packing.draggingHand = yard.HintHand(Art.Bagger.Sack.Place).Faded().With(new TweenPlayer("startTuto", hand =>
        {
            voice.Play();
            return hand.LocalMoveTo(BedOnScreen, 2).Delay(0.5f).Eased(Ease.InOutSine);
        }));
    }

    static ObjectSettings AddSack(Node belt, int index, DragDropManager group, Node load, packingScript packing)
    {
        // Offsets from the filling place are 0, 280 and 490: a wider gap after the first sack,
        // then 210.
        var node = belt.Add($"Sack {index + 1}").At(packingScript.FillingPlace + new Vector2(index == 0 ? 0 : 70 + 210 * index, 0));
        node.Add(Art.Bagger.Sack).At(0, 0).Pressable();
        node.Add(Art.Bagger.SackFull).At(0, 0).Filling();
        var (lift, thud) = (node.Sound(Sounds.PickUp), node.Sound(Sounds.Place));
        // Starts disabled. HintWhenFull watches this flag, so whatever enables the relay also sets
        // off the sack's first hint.
        var relay = node.Add(new ObjectEvents { Enabled = false });
        var sack = node.Add(new ObjectSettings
        {
            DDM = group,
            Id = node.Name,
            FilterPanels = true,
            AllowedPanels = ["truck"],
            StayDroppedPos = true,
            ReturnSmoothly = true,
            ReturnSpeed = 2,
        });
        sack.OnBeginDragging = () =>
        {
            packing.stopDragTuto();
            lift.Play();
            node.SquashTo(1, 0.3f).From(1.15f);
        };
        sack.OnDragDropFailed = Hint;
        // The drop ends by handing the sack back to the belt, so it is stowed just after.
        sack.OnDroppedSuccessfully = () => packing.After(0, Stow);
        packing.Run(HintWhenFull());
        packing.loaderTruckSacks.Add(node);
        return sack;

        // Stopping first clears a hint that may still be running, so the new one replaces it.
        void Hint()
        {
            packing.stopDragTuto();
            packing.startDragTuto(1.5f, 6);
        }

        IEnumerator<Wait> HintWhenFull()
        {
            yield return Wait.Until(() => relay.Enabled);
            Hint();
        }

        // The relay is closed first. The parent changes before the tweens start, because their
        // targets are local to the load and the sack must leave with the truck. Sacks 0, 1 and 2
        // go to x -30, -198 and -366. The next sack is called for at once, while this one is still
        // moving; only the thud waits for the landing.
        void Stow()
        {
            relay.Enabled = false;
            node.SetParent(load);
            node.ScaleTo(1, 0.35f);
            node.LocalMoveTo(-30 - 168 * index, 340, 0.35f).Then(() => thud.Play());
            packing.stopDragTuto();
            packing.moveTheNextSack();
        }
    }

    /// <summary>
    /// The disabled picture gives the panel its size without being drawn. The ids matter: a sack
    /// allows only "truck", so its home panel registers it but is not a target for a drop.
    /// </summary>
    static PanelSettings Panel(Node yard, string id, Vector2 place, Vector2 size) => yard.Add(id).At(place)
        .With(new Image { Size = size, Enabled = false }).Add(new PanelSettings { Id = id, ObjectReplacement = ObjectReplace.MultiObjectMode });

    /// <summary>One of the trucks without its tank, off to the left, with its stop line.</summary>
    static TruckRig FarmTruck(Node yard, int index, packingScript packing, string stopTag, float stopX)
    {
        var truck = new TruckRig(yard, index, plan => plan with { Scale = TruckScale, Power = 420 });
        truck.Root.At(-1400, Farmland.RoadY);
        truck[truck.Pieces.Tank].Hide();
        truck.Car.packingSceneObj = packing;
        yard.RoadMarker("Stop", new(stopX, Farmland.RoadY), stopTag);
        return truck;
    }

    static Node GoButton(Node yard, Action pressed) =>
        yard.PictureButton(Art.Buttons.Action, pressed, "Go").At(ButtonPlace).Ordered(Layers.Controls).Pulsing().PoppingUp().Hidden();
}
