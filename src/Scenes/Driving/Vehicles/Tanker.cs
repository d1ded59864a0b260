namespace Orvane.Scenes.Driving;

/// <summary>The player's oil truck in an environment level.</summary>
public sealed class Tanker
{
    /// <summary>How many pixels ahead of the truck's middle the camera looks.</summary>
    public const float CameraLead = 330;

    /// <summary>The height at which the level keeps the body, in a mount whose units make its dip a few pixels.</summary>
    const float RestingBodyY = -6.76f, BodyUnit = 0.13f;

    /// <summary>How far, in world units, the towed front wheel has risen when its flat tyre hangs free.</summary>
    const float LiftOff = 0.05f;

    readonly DriveFrame frame;
    readonly TruckRig rig;

    public Tanker(DriveFrame frame, Node parent, int index, Vector2 place)
    {
        this.frame = frame;
        rig = new TruckRig(parent, index, plan => plan with { Name = "Truck_4", Scale = Vehicle.RigScale, Power = 620 });
        rig.Root.At(place);
        Vehicle = new Vehicle(frame, rig);
        Vehicle.LeadCamera(CameraLead);

        var level = frame.Level;
        (level.Truck_4, level.truck_4_carController) = (rig.Root, rig.Car);
        level.headLightTruck_4 = Beam.Faded(1).With(new AudioSource(Sounds.Switch));
        level.truckSmokeParticles = rig.Smoke;
        var mount = rig.Body.Add("BodyMount").At(0, -RestingBodyY * BodyUnit).Scaled(BodyUnit);
        level.carBodyObject = mount.Add("Dip").At(0, RestingBodyY);
        rig.Look.SetParent(level.carBodyObject);
        level.oilFillerImg = AddOilMeter();

        // Behind the oil: what the truck has before the well, and keeps once its oil is in the storage tank.
        rig.Fuelled();
        Soot = rig.Beside(Art.Glass, Art.Soot).Faded().Image;
        // The wash bay's mud, until a puddle throws it on.
        var mud = rig.AddMud().Children.Select(child => child.Faded().Image);
        rig.Root.Add(new MudCatcher { Wheels = rig.Wheels, Dirt = [.. mud] });
    }

    public Vehicle Vehicle { get; }
    public TruckArt Art => rig.Pieces;
    public Node Beam => rig.Beam;
    public Image Soot { get; }

    /// <summary>
    /// Readies pieces of the truck to break in a mishap; the action returned breaks them, in a burst of chips with a crash,
    /// and they stay broken.
    /// </summary>
    public Action Breaking(IEnumerable<Breakage> pieces)
    {
        var swaps = pieces.Select(piece => (Whole: piece.Whole(Art), Broken: piece.Broken(Art))).ToArray();
        var broken = swaps.Select(swap => rig.Beside(swap.Whole, swap.Broken).Hidden()).ToArray();
        var chips = swaps.Select(swap => rig.Look.Effect(Effects.Chips, swap.Whole.Place)).ToArray();
        var crash = frame.Sound(Sounds.Crash);
        return () =>
        {
            foreach (var (whole, _) in swaps)
                rig[whole].Hide();
            foreach (var piece in broken)
                piece.Show();
            foreach (var burst in chips)
                burst.Play();
            crash.Play();
        };
    }

    /// <summary>Gives the truck the broken exhaust, bumper, window and tyre that a fall brings out.</summary>
    public void MakeBreakable()
    {
        var level = frame.Level;
        (level.exhaustOk, level.exhaustBreak) = (rig[Art.Exhaust], rig.Beside(Art.Exhaust, Art.ExhaustBroken).Hidden());
        (level.shieldOk, level.shieldBreak) = (rig[Art.Bumper], rig.Beside(Art.Bumper, Art.BumperBroken).Hidden());
        (level.glassOk, level.glassBreak) = (rig[Art.Glass], rig.Beside(Art.Glass, Art.GlassBroken).Hidden());

        // The flat tyre goes where the wheel goes, but does not turn with it.
        var wheel = rig.Wheels[^1];
        var flat = rig.Look.Add(Art.WheelFlat).Ordered(Layers.Stage + 1).Faded();
        flat.Add(new shadowScript { targetPosition = wheel, isControl_y = true });
        flat.Add(new Cue(() => flat.Image.Alpha > 0, frame.Sound(Sounds.Puncture)));
        flat.Add(new Cue(() => level.dragScriptOBJ.isHooked && wheel.Position.Y > rig.Wheels[0].Position.Y + LiftOff, () =>
        {
            flat.Image.Sprite = Assets.Art.RoadHole.LimpTyre;
            flat.Add(Art.WheelRim).At(0, 0);
            flat.SquashTo(1, 0.3f).From(0.9f);
        }));
        (level.diggedWheel, level.puncturedTyre) = (wheel.Image, flat.Image);
    }

    // The level fades its meter out between the stops and back in at the tank; a load behind it, as full as the meter
    // and never faded, keeps the window showing what is in the tank on the way and while the meter comes back.
    // The oil lies over the fuel, so it fills the window from the top down and leaves it from the bottom up.
    Image AddOilMeter()
    {
        var meter = rig.Beside(Art.Tank, Art.TankOil).Image;
        (meter.FillMethod, meter.FillOrigin, meter.Fill) = (FillMethod.Vertical, 1, 0);
        var load = rig.Beside(Art.Tank, Art.TankOil).Hidden();
        (load.Image.FillMethod, load.Image.FillOrigin) = (FillMethod.Vertical, 1);
        load.Add(new Hooks { EachStep = () => load.Image.Fill = meter.Fill });
        meter.Node.Add(new Cue(() => meter.Alpha < 1, load.Show));
        return meter;
    }
}
