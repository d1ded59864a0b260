namespace Orvane.Scenes.Driving;

/// <summary>What the well and the storage tank share: stop line, rod, valve and the button that lowers the rod.</summary>
sealed class OilStop
{
    /// <summary>The heights of the rod's tip, in the hatch and clear of the truck.</summary>
    const float RodDown = 26, RodUp = 126;

    static readonly ParticleStyle Splashes = new(Art.OilFittings.OilDrop)
    {
        Rate = 12,
        Life = 0.5f,
        Speed = (180, 300),
        Spread = 130,
        Gravity = new(0, -1100),
        Size = (14, 22),
        FacesMotion = true,
    };

    readonly DriveFrame frame;

    /// <summary>The truck tells the stops apart by their names, and rests with its hatch at <paramref name="x"/>.</summary>
    public OilStop(DriveFrame frame, Tanker truck, string name, float x, RodTravel rod)
    {
        this.frame = frame;
        var stage = frame.Road.Stage;
        float truckX = x - truck.Art.Hatch.X * Vehicle.Scale;
        Line = truck.Vehicle.StopLine(stage, name, truckX, "stopBoundryForOil");
        Barrier = stage.Add("Barrier").At(truckX + 400, 0).With(new BoxCollider(40, 1200));
        HatchMark = truck.Vehicle.Look.Add("HatchMark").At(truck.Art.Hatch);

        // The mount turns the level's numbers into the two heights.
        float stretch = (RodUp - RodDown) / (rod.Up.Y - rod.DownY);
        var mount = stage.Add("RodMount").At(x - rod.Up.X, RodDown - stretch * rod.DownY).Scaled(1, stretch);
        Rod = mount.Ordered(Roadway.FixturesOrder).Add(rod.Name).At(rod.Up);
        Rod.Add(Art.OilFittings.Rod).At(0, 0).Scaled(1, 1 / stretch);

        // The sites are drawn with their pipes to the right, and stand mirrored to keep clear of the cab.
        Site = stage.Add("Site").At(x, Roadway.Verge + 234).Scaled(-1, 1).Ordered(Roadway.FixturesOrder);
        var hatch = stage.Add("Hatch").At(x, RodDown + 14).Ordered(Layers.Effects);
        Sparks = hatch.Add("Clink").Add(new ParticleEmitter(Effects.SparkleBurst with { Burst = 8 }));
        Splash = hatch.Add("Splash").Add(new ParticleEmitter(Splashes));
    }

    public Node Line { get; }
    public Node Site { get; }
    public Node Rod { get; }
    public Node Barrier { get; }
    public Node HatchMark { get; }
    public ParticleEmitter Sparks { get; }
    public ParticleEmitter Splash { get; }

    /// <summary>Drops of oil that run along a straight piece of the site's pipe.</summary>
    public ParticleEmitter Flow(Vector2 from, Vector2 to)
    {
        const float Speed = 330;
        return Site.Add("Flow").At(from).Add(new ParticleEmitter(new ParticleStyle(Art.OilFittings.OilDrop)
        {
            Rate = 7,
            Speed = Speed,
            Life = Vector2.Distance(from, to) / Speed,
            Direction = Maths.AngleOf(to - from),
            Spread = 0,
            Size = 24,
            FacesMotion = true,
            FadeOut = 0.1f,
        }));
    }

    /// <summary>
    /// Puts the head that the rod runs through on the pipe's arm. It slides along with the rod, so that the rod leaves the
    /// pipe right above the hatch wherever the truck has come to rest.
    /// </summary>
    public void AddHead(Sprite head)
    {
        SlidingHead = Site.Add(head);
        SlidingHead.Add(new SlideAlong(Rod));
    }

    public Node? SlidingHead { get; private set; }

    /// <summary>The valve wheel and the halo that takes its presses.</summary>
    public Node ValveMount { get; private set; } = null!;

    public Node RodButton(Action pressed, int hint) =>
        frame.StepButton(Art.LevelButtons.LowerRod, new(Site.LocalX + 270, 230), pressed, hint, Voices.Driving.LowerThePipe);

    /// <summary>The wheel is always there; the halo behind it takes the presses while it is shown.</summary>
    public (Button Halo, Node Wheel) Valve(Vector2 place, Action down, Action up, int hint, SoundClip voice)
    {
        var at = frame.Road.Stage.ToLocal(Site.ToWorld(place));
        var valve = ValveMount = frame.Road.Stage.Add("ValveMount").At(at).Ordered(Roadway.FixturesOrder);
        var halo = valve.Add(Art.OilFittings.Halo, "Valve").At(0, 0).Pressable().Hidden();
        halo.Add(new PointerEvents { Down = down, Up = up });
        halo.ScaleTo(0.88f, 0.6f).Eased(Ease.InOutSine).Forever();
        frame.Hint(hint, frame.Road.Stage.BlinkingHint(at + new Vector2(10, -20), voice));
        return (halo.Add(new Button()), valve.Add(Art.OilFittings.ValveWheel).At(0, 0));
    }
}

/// <summary>Keeps a node above another, along the x axis of the world.</summary>
sealed class SlideAlong(Node leader) : Behaviour
{
    protected override void OnLateUpdate() => Node.Position = Node.Position with { X = leader.Position.X };
}

/// <summary>Where the level puts a rod within its parent when it is up, and how high when it is down.</summary>
public sealed record RodTravel(string Name, Vector2 Up, float DownY)
{
    public static RodTravel Well { get; } = new("oilRod", new(16920.93f, 421), 361.94f);
    public static RodTravel Tank { get; } = new("oilRod_OUT", new(27921.7f, 554.2f), 432.6f);
    public static RodTravel PurpleTank { get; } = new("oilRod_OUT_purpleTruck", new(-1205.9f, 689), 531);
}
