/*
 * Builds the yard where three sacks wait on a belt and are dragged onto a truck. Add sets up the
 * machine, the truck and the drag group, and AddSack makes each sack with its handlers. When a
 * sack is full its hint starts; when it is dropped on the truck, Stow moves it into the load and
 * calls for the next sack. The group is initialised only in the Started hook, once its objects and
 * panels are set.
 */
namespace Orvane.Scenes.Packing;

/// <summary>The yard where sacks are filled on a belt and dragged onto a truck.</summary>
static class SackYard
{
    const int SackCount = 3;
    const float QueueGap = 70;
    const float GapOnBelt = 210;
    const float GapOnBed = 168;

    static readonly Vector2 FirstOnBed = new(-30, 340);
    /// <summary>
    /// Both the tutorial hand's goal and the base for the truck's drop panel, so the hand keeps
    /// pointing into the panel if this moves.
    /// </summary>
    static readonly Vector2 BedOnScreen = new(-560, 0);

    static readonly ParticleStyle Pouring =
        PackingScene.Kernels with { Seconds = 4.6f, Direction = -90, Area = new(50, 4), Speed = 160, Life = 0.2f };

    public static void Add(Node yard, packingScript packing)
    {
        yard.Farm((Art.Land1Props.Tall3, -900), (Art.Land1Props.Friend2, 50), (Art.Land1Props.Sight1, 790));
        yard.Add(Art.Bagger.Bagger);
        packing.packingMachineParticles = yard.Effect(Pouring, Art.Bagger.Spout);
        packing.sackFillParticles = yard.Effect(Effects.SparkleBurst, Art.Bagger.Sack.Place, Sounds.Ding);
        packing.pourGrainSound = yard.Sound(Sounds.StonesRoll);
        // Shifted so that FillingPlace, in the belt's own coordinates, falls exactly on the sack's
        // place under the machine.
        var belt = yard.Add("Belt").At(Art.Bagger.Sack.Place - packingScript.FillingPlace);

        var truck = yard.FarmTruck(1, packing, "packetTruckStopBoundry", stopX: -70);
        truck.Car.applyInstantBrake = false;
        packing.packetPickerTruck = truck.Root;
        // Added before the flat bed, so that the bed is drawn over the sacks stowed in it.
        var load = truck.Look.Add("Load");
        truck.Look.Add(Art.FarmLoads.FlatBed);
        packing.tapToFillSacks = yard.GoButton(packing.tapToStartFillingSacks);

        var canvas = yard.Parent!.Require<Canvas>();
        var group = yard.Add(new DragDropManager { FirstCanvas = canvas, SecondCanvas = canvas });
        group.DraggingModes = DragModes.DoNotChange;
        // This must come before the panels: each AddSack call also adds its node to
        // loaderTruckSacks, from which the home panels are made.
        group.AllObjects = [.. Enumerable.Range(0, SackCount).Select(i => AddSack(belt, i, group, load, packing))];
        // Only an object that is registered in a panel can be dropped, so each sack starts in one of its own.
        group.AllPanels =
        [
            .. packing.loaderTruckSacks.Select(sack => Panel(belt, "home", sack.LocalPosition.XY(), new(20))),
            Panel(yard, "truck", BedOnScreen + new Vector2(80, 0), new(1000, 760)),
        ];
        yard.Add(new Hooks { Started = group.Init });

        var voice = yard.Sound(Voices.Farm.LoadTheSack);
        // Each start of this tween also speaks the instruction. The hand waits half a second, then
        // takes two to reach the truck.
        packing.draggingHand = yard.HintHand(Art.Bagger.Sack.Place).Faded().With(new TweenPlayer("startTuto", hand =>
        {
            voice.Play();
            return hand.LocalMoveTo(BedOnScreen, 2).Delay(0.5f).Eased(Ease.InOutSine);
        }));
    }

    static ObjectSettings AddSack(Node belt, int index, DragDropManager group, Node load, packingScript packing)
    {
        // The first sack stands at the filling place, the second 280 further right and the third
        // 490: a wider first gap, then 210.
        float wait = index == 0 ? 0 : QueueGap + GapOnBelt * index;
        var node = belt.Add($"Sack {index + 1}").At(packingScript.FillingPlace + new Vector2(wait, 0));
        node.Add(Art.Bagger.Sack).At(0, 0).Pressable();
        node.Add(Art.Bagger.SackFull).At(0, 0).Filling();
        var (lift, thud) = (node.Sound(Sounds.PickUp), node.Sound(Sounds.Place));
        // Its Enabled flag is a signal: HintWhenFull waits for it to turn on, and Stow turns it
        // off.
        var relay = node.Add(new ObjectEvents { Enabled = false });
        var sack = node.Add(new ObjectSettings
        {
            DDM = group,
            Id = node.Name,
            StayDroppedPos = true,
            ReturnSmoothly = true,
            ReturnSpeed = 2,
        }).Fits("truck");
        sack.OnBeginDragging = () =>
        {
            packing.stopDragTuto();
            lift.Play();
            node.SquashTo(1, 0.3f).From(1.15f);
        };
        sack.OnDragDropFailed = Hint;
        // The drop ends by handing the sack back to the belt, so it is stowed just after.
        sack.OnDroppedSuccessfully = () => packing.After(0, Stow);
        // One waiting routine runs for each sack, and it ends after giving its hint once.
        packing.Run(HintWhenFull());
        packing.loaderTruckSacks.Add(node);
        return sack;

        void Hint()
        {
            // The running hint is stopped first, so that a failed drop starts it afresh instead of
            // on top of itself.
            packing.stopDragTuto();
            packing.startDragTuto(1.5f, 6);
        }

        IEnumerator<Wait> HintWhenFull()
        {
            yield return Wait.Until(() => relay.Enabled);
            Hint();
        }

        void Stow()
        {
            relay.Enabled = false;
            // The parent changes before the move, because the goal below is in the load's
            // coordinates.
            node.SetParent(load);
            node.ScaleTo(1, 0.35f);
            // Sacks line up leftwards at -30, -198 and -366. The thud waits for the landing, but
            // the next sack is called at once.
            node.LocalMoveTo(FirstOnBed.X - GapOnBed * index, FirstOnBed.Y, 0.35f).Then(() => thud.Play());
            packing.stopDragTuto();
            packing.moveTheNextSack();
        }
    }

    /// <summary>
    /// The image is disabled and only gives the panel its size. The id decides what fits: sacks
    /// accept "truck", so "home" is just where they start.
    /// </summary>
    static PanelSettings Panel(Node yard, string id, Vector2 place, Vector2 size) => yard.Add(id).At(place)
        .With(new Image { Size = size, Enabled = false })
            .Add(new PanelSettings { Id = id, ObjectReplacement = ObjectReplace.MultiObjectMode });
}
