using Bay = Orvane.Assets.Art.EngineBay;

namespace Orvane.Scenes.EngineRepair;

/// <summary>The front of the broken truck with its bonnet open: engine, battery and radiator.</summary>
sealed class EngineBay
{
    /// <summary>
    /// Where the truck stands aside for the tool panel until the repair is done, raised so that its left wheel is
    /// clear of the banner there; at the end it moves across to the middle.
    /// </summary>
    public static readonly Vector2 Aside = new(150, 36);

    /// <summary>Four parts at this speed take under three seconds of brisk rubbing, and about ten of slow.</summary>
    const float GrindSpeed = 1.1f;

    /// <summary>By truck.</summary>
    static readonly Front[] Fronts =
    [
        new(Art.BonnetRed.All, Art.BonnetRed.DriverWorried, Art.BonnetRed.DriverHappy),
        new(Art.BonnetBlue.All, Art.BonnetBlue.DriverWorried, Art.BonnetBlue.DriverHappy),
        new(Art.BonnetGreen.All, Art.BonnetGreen.DriverWorried, Art.BonnetGreen.DriverHappy),
        new(Art.BonnetPurple.All, Art.BonnetPurple.DriverWorried, Art.BonnetPurple.DriverHappy),
    ];

    /// <summary>
    /// Each meter lies on the lower edge of its own part (the filter's on its upper edge), where the tools leave it
    /// free: they reach in with their working end, and their bodies trail up and to the left.
    /// </summary>
    static readonly PartLooks[] Parts =
    [
        new(Bay.LeftCoverPainted, Bay.LeftCoverBare, Bay.LeftCoverRusty, Meter: new(-15, -62)),
        new(Bay.FilterPainted, Bay.FilterBare, Bay.FilterRusty, Meter: new(0, 52)),
        new(Bay.RightCoverPainted, Bay.RightCoverBare, Bay.RightCoverRusty, Meter: new(15, -62)),
        new(Bay.FanPainted, Bay.FanBare, Bay.FanRusty, Meter: new(0, -84)),
    ];

    /// <summary>Above the racks and the tool in the hand, so that a meter is never hidden.</summary>
    const int MeterOrder = Layers.Stage + 3;

    readonly engineRepairing repair;
    readonly Node engine;
    readonly Node worriedDriver;
    readonly Node happyDriver;

    public EngineBay(Node stage, engineRepairing repair)
    {
        this.repair = repair;
        Truck = repair.enginePart = stage.Add("Truck").At(Aside);
        var front = Fronts[Lands.Current.Truck];
        foreach (var piece in front.Pieces.Where(piece => piece != front.Worried))
            Truck.Add(piece);
        worriedDriver = Truck.Add(front.Worried);
        happyDriver = Truck.Add(front.Happy).Hidden();
        Truck.Add(Bay.Fittings);
        AddRadiator();
        engine = Truck.Add("Engine");
        engine.Add(Bay.Block);
        RustPictures = engine.Add("Rust");
        RustedParts = engine.Add("Parts").Hidden();
        foreach (var looks in Parts)
            AddPart(looks);
        repair.rustedParts_ForPaint = [.. repair.rustedParts];
        repair.burntImg = engine.Add(Bay.Soot).Image;
        repair.clonesObj = Truck.Add("Paint spots");
        Truck.AddToolTarget("engineBoundry", Vector2.Zero, new(1100, 640));
        AddFire();
    }

    public Node Truck { get; }

    /// <summary>Stands in for <see cref="RustedParts"/> until the grinder is due.</summary>
    public Node RustPictures { get; }

    public Node RustedParts { get; }
    public Image RadiatorCap { get; private set; } = null!;
    public Image RadiatorOil { get; private set; } = null!;
    public Image OilStream { get; private set; } = null!;

    /// <summary>The mended engine starts: it shakes, the fan turns, the lamps light and the driver smiles.</summary>
    public void Start()
    {
        worriedDriver.Hide();
        happyDriver.Show();
        engine.LocalMoveYTo(5, 0.07f).Forever();
        RustedParts.Children[^1].Spinning(-600);
        foreach (int side in new[] { -1, 1 })
            Truck.Add(Bay.Headlight).At(Bay.Headlight.Place * new Vector2(side, 1)).Faded().Image.FadeTo(1, 0.5f);
        Truck.Sound(Sounds.EngineStart).Play();
        Truck.Sound(Sounds.EngineIdle).Play(delay: 2.5f);
    }

    void AddPart(PartLooks looks)
    {
        RustPictures.Add(looks.Rusty);
        var part = RustedParts.Add(looks.Painted).Tagged("rustedPart");
        part.Add(new BoxCollider(looks.Painted.Size.X, looks.Painted.Size.Y) { IsTrigger = true });
        var bare = part.Add(looks.Bare).At(looks.Bare.Place - looks.Painted.Place);
        var rust = part.Add(looks.Rusty).At(looks.Rusty.Place - looks.Painted.Place);
        var meter = part.Add(Art.EngineTools.Meter).At(looks.Meter).Scaled(0.85f).Ordered(MeterOrder).Hidden();
        var fill = meter.Add(Art.EngineTools.MeterFill).At(0, 0).Image;
        (fill.FillMethod, fill.Fill) = (FillMethod.Horizontal, 0);
        var script = part.Add(new rustedPartScript
        {
            withoutRustedLayer = bare.Image,
            rustedLayer = rust.Image,
            progressBar_parent = meter,
            progressBar = fill,
            completionParticles = part.Effect(Effects.SparkleBurst, sound: Sounds.Ding),
            rustRemoveSpeed = GrindSpeed,
            engineRepairOBJ = repair,
            indicatorsControllerOBJ = repair.indicatorsController,
        });

        // The colour shows through as it is sprayed on.
        part.Add<Hooks>().EachStep = () =>
        {
            if (script.isPainting && fill.Fill > 0)
                bare.Image.Alpha = 1 - fill.Fill;
        };
        repair.rustedParts.Add(part);
    }

    void AddRadiator()
    {
        // The poured layer fades when the bottle leaves; the oil behind it stays.
        var kept = Truck.Add(Bay.RadiatorOil).Tinted(Color.Hex(0xF2D9A8)).Image;
        RadiatorOil = Truck.Add(Bay.RadiatorOil).Image;
        kept.FillMethod = RadiatorOil.FillMethod = FillMethod.Vertical;
        kept.Fill = RadiatorOil.Fill = 0;
        kept.Node.Add<Hooks>().EachStep = () => kept.Fill = RadiatorOil.Fill;
        OilStream = Truck.Add(Bay.OilStream).With(new TweenPlayer("ripple", n => n.ScaleXTo(0.85f, 0.15f).Forever())).Image;
        (OilStream.FillMethod, OilStream.FillOrigin, OilStream.Fill) = (FillMethod.Vertical, 1, 0);
        repair.radiatorFrontpart = Truck.Add(Bay.RadiatorFront).Image;
        RadiatorCap = Truck.Add(Bay.RadiatorCap).Image;
    }

    void AddFire()
    {
        var fire = Truck.Add("Fire").At(10, -90);
        var smoke = fire.Add(new ParticleEmitter(EngineEffects.BlackSmoke) { PlayOnEnable = true });
        repair.fireParticles = [smoke, fire.Add("Flames").Add(new ParticleEmitter(EngineEffects.Flames) { PlayOnEnable = true })];
        repair.fireSound = Truck.Add(new AudioSource(Sounds.Fire) { PlayOnEnable = true });
        repair.burntSmoke = Truck.Add("Steam").At(10, -40).Add(new ParticleEmitter(EngineEffects.Steam));
        repair.dustSmoke = Truck.Add("Dust").At(10, -20).Add(new ParticleEmitter(EngineEffects.Soot));
        repair.workDoneparticles = Truck.Effect(Effects.StarBurst with { Area = new(400, 160) }, sound: Sounds.Success);
    }

    sealed record PartLooks(Sprite Painted, Sprite Bare, Sprite Rusty, Vector2 Meter);

    /// <summary>A truck's front: all that it shows, back to front, and its driver's two faces.</summary>
    sealed record Front(Sprite[] Pieces, Sprite Worried, Sprite Happy);
}
