using Link = Orvane.Assets.Art.TruckLink;

namespace Orvane.Scenes.PartsRepair;

/// <summary>
/// The child's truck, parked nose to the machine and joined to it by a hose and a cable: the machine is its engine.
/// The hall shrinks to make room for it and grows back to full size while the camera zooms into the wire box.
/// </summary>
static class RepairTruck
{
    /// <summary>The hall's size and place while it is not zoomed: the machine fills its right, the truck its left.</summary>
    public const float HallScale = 0.72f;

    public static readonly Vector2 HallPlace = new(310, -128);

    /// <summary>Where the truck stands in the hall; its nose comes to the hose's collar.</summary>
    static readonly Vector2 TruckPlace = new(-828, -415);

    /// <summary>
    /// Where the mechanic's feet are in the hall: on the floor in front of the machine's right foot, clear of the truck,
    /// the slots and the banner.
    /// </summary>
    static readonly Vector2 MechanicFeet = new(792, -548);

    /// <summary>
    /// She stands nearer than the machine, so she is drawn over its foot, and smaller, to keep below its slots.
    /// </summary>
    const float MechanicScale = 0.58f;

    const int MechanicOrder = Layers.Stage + 50;

    /// <summary>Where the machine's feet stand in the hall.</summary>
    const float MachineFeetY = -410;

    /// <summary>Adds the hall's parent and the truck in it, broken as it came; the play area goes in after them.</summary>
    public static Node AddHall(Node stage, repairingScene repair, int truckIndex, IReadOnlyList<Breakage> broken)
    {
        var hall = stage.Add("Hall").At(HallPlace).Scaled(HallScale);
        AddTruck(hall, repair, TruckArt.Of(truckIndex), broken);

        // The link is drawn for a truck 40 units further left.
        var link = hall.Add("Link").At(40, 0).Ordered(RepairMachine.BackOrder - 1);
        link.Add(Link.Cable);
        link.Add(Link.Hose);
        link.Add(Link.Collar);
        link.Add(Link.Port).Ordered(RepairMachine.BackOrder + 1);

        // The machine and the mechanic cast their shadows where they stand in the hall.
        hall.Add(Art.Hud.Shadow, "Machine shadow").At(repairingScene.MachinePlace.X, MachineFeetY).Sized(1240, 52)
            .Ordered(RepairMachine.BackOrder - 1);

        var mechanic = hall.Add("Mechanic").At(MechanicFeet).Scaled(MechanicScale).Ordered(MechanicOrder);
        mechanic.Add(Art.Hud.Shadow).At(0, -2).Sized(220, 32);
        var drawn = mechanic.Add("Drawn").At(-Art.MachineHall.Mechanic.Place);
        drawn.Add(Art.MachineHall.MechanicArm).Swaying(9, 0.6f);
        drawn.Add(Art.MachineHall.Mechanic);
        return hall;
    }

    /// <summary>The same pictures as on the road, standing still and broken as it came until its engine runs again.</summary>
    static void AddTruck(Node hall, repairingScene repair, TruckArt art, IReadOnlyList<Breakage> broken)
    {
        var truck = hall.Add("Truck").At(TruckPlace).Ordered(RepairMachine.BackOrder - 1);
        truck.Add(art.Shadow);
        var body = truck.Add("Body");
        var beam = body.Add(art.Beam).Faded();
        Sprite[] pieces =
        [
            art.Chassis, art.Exhaust, art.Tank, art.TankFuel, art.Beacon, art.Cab, art.Driver, art.Glass,
            art.Headlight, art.Bumper, art.FuelTank, art.FuelCap, art.Fender,
        ];

        // It broke down on its way from the filling station, and has the fuel it got there.
        foreach (var piece in pieces)
            body.Add(piece);
        var mends = broken.Select(piece => new Mend(body, piece.Whole(art), piece.Broken(art))).ToArray();
        foreach (var wheel in new[] { art.WheelRear, art.WheelMiddle, art.WheelFront })
        {
            body.Add(art.Spring).At(wheel.Place);
            truck.Add(wheel);
        }
        var smoke = body.Add("Smoke").At(art.ExhaustTip).Add(new ParticleEmitter(Effects.Exhaust));
        truck.Add(new TruckWakes { Repair = repair, Beam = beam, Smoke = smoke, Body = body, Mends = mends });
    }

    /// <summary>
    /// Keeps the hall at full size whenever the machine is zoomed, and in between on the way. The mechanic fades out on the
    /// way in, as she would stand in front of the close-up.
    /// </summary>
    public static void FollowZoom(Node hall, Node machine)
    {
        var mechanic = hall.Children.Single(child => child.Name == "Mechanic").Add(new CanvasGroup());
        hall.Add<Hooks>().EachStep = () =>
        {
            float zoom = (machine.LocalScale.X - repairingScene.MachineScale)
                / (repairingScene.ZoomedScale - repairingScene.MachineScale);
            float t = Math.Clamp(zoom, 0, 1);
            hall.Scaled(HallScale + (1 - HallScale) * t).At(Vector2.Lerp(HallPlace, Vector2.Zero, t));
            mechanic.Alpha = Math.Clamp(1 - 4 * t, 0, 1);
        };
    }

    /// <summary>A piece that is broken until the truck wakes, and then whole again in a sparkle.</summary>
    sealed class Mend
    {
        const float Seconds = 0.5f;

        readonly Node whole, broken;
        readonly ParticleEmitter sparkle;

        public Mend(Node body, Sprite whole, Sprite broken)
        {
            this.whole = body.Children.First(child => child.Image?.Sprite == whole).Faded();
            this.broken = body.Add(broken);
            this.broken.SiblingIndex = this.whole.SiblingIndex + 1;
            sparkle = body.Effect(Effects.SparkleBurst, whole.Place, Sounds.Sparkle);
        }

        public void Run()
        {
            whole.Image.FadeTo(1, Seconds);
            broken.Image.FadeTo(0, Seconds);
            sparkle.PlayWithSound();
        }
    }

    /// <summary>When the machine runs, so does the truck: its lights come on, its exhaust puffs, and it is whole.</summary>
    sealed class TruckWakes : Behaviour
    {
        public required repairingScene Repair { get; init; }
        public required Node Beam { get; init; }
        public required ParticleEmitter Smoke { get; init; }
        public required Node Body { get; init; }
        public required IReadOnlyList<Mend> Mends { get; init; }

        bool isAwake;

        protected override void OnLateUpdate()
        {
            if (isAwake || !Repair.beltAnimator.Enabled)
                return;
            isAwake = true;
            Beam.Image.FadeTo(1, 0.5f).Delay(0.6f);
            Smoke.Play();
            foreach (var mend in Mends)
                mend.Run();
            Body.LocalMoveYTo(4, 0.07f).From(Vector3.Zero).Loops(30, LoopKind.Yoyo)
                .Then(() => Body.LocalMoveYTo(3, 0.25f).Eased(Ease.InOutSine).Forever());
        }
    }
}
