using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Fuel;

/// <summary>A truck as it comes to the filling station: thirsty, and soon to splash its window in a puddle.</summary>
public static class FuellingTruck
{
    /// <summary>The controller's scale for the template, and its x for the model.</summary>
    const float Scale = 110, ModelX = 2117;

    const float ArtToStage = Scale / Rig.PixelsPerUnit;

    /// <summary>The window's dirt and lather are drawn for the close-up.</summary>
    const float CloseUpDetail = 0.3f;

    /// <summary>Where the drop handler puts the nozzle in the filler's parent.</summary>
    static readonly Vector2 NozzleInFiller = new(-55.57f, -1.63f);

    /// <summary>The spout's tip, from the middle of a nozzle that has been turned level.</summary>
    static readonly Vector2 Spout = new(116, -12);

    static readonly ParticleStyle TyreSmoke = Effects.Poof with { Burst = 5, Size = (40, 70) };

    public static Template Of(string name, int index) => parent =>
    {
        var root = parent.Add(name);
        var truck = new TruckRig(root.Add("Lane").Scaled(1 / Scale).At(-ModelX / Scale, 0), index);
        truck.Car.dissableApplyInstantBrake();
        truck.Beam.Add(new AudioSource(Sounds.Horn));
        truck.Smoke.PlayOnEnable = false;
        var filler = AddFiller(truck, index);
        var dirt = AddDirt(truck, index);
        root.Add(new MudCatcher { Wheels = truck.Wheels, Dirt = [.. dirt.Children.Select(child => child.Image)] });
        var skid = truck.Look.Add("Skid").Hidden().With(new Hooks { Shown = () => filler.Image.FadeTo(0.85f, 0.5f).Delay(0.5f) });
        foreach (var wheel in truck.Wheels)
            skid.Effect(TyreSmoke, new(wheel.LocalX * Rig.PixelsPerUnit, 10)).PlayOnEnable = true;
        root.Add<fuelingTruckScript>().myTrucks =
        [
            new()
            {
                truckModel = truck.Root,
                truckMainBody = truck.Body,
                smokeParticles = truck.Smoke,
                skidmark = skid,
                skidmark_line = AddSkidLine(truck),
                nozelPosition = NozzleInFiller.WithZ(),
                startTruckAnim = truck[truck.Pieces.Driver].Bobbing(-3, 0.4f).Require<TweenPlayer>(),
                engineStartAnim = truck.Shudder("engineStartAnim"),
                truckLight = truck.Beam,
                rigidBodies = truck.Bodies,
                dirtParts = dirt,
                soapParts = AddSoap(truck, index),
                fuelNozelPoint = filler.Add(new PanelSettings { Id = Nozzles.Filler }),
            },
        ];
        return root;
    };

    /// <summary>The tank, and the ghost of the nozzle that fits, waiting at its cap.</summary>
    static Node AddFiller(TruckRig truck, int index)
    {
        var filler = truck.Look.Add("Filler").At(truck.Pieces.FuelInlet - Spout / ArtToStage - NozzleInFiller);
        filler.Order = Layers.Stage + 1;
        var halo = filler.Add(Art.Filling.Halo).At(NozzleInFiller).Scaled(1.5f).Spinning(-20).Pulsing(1.06f);
        var ghost = filler.Add(Nozzles.For(index), "Nozzle place").At(NozzleInFiller).Scaled(1 / ArtToStage).Turned(90).Faded();
        halo.FadingWith(ghost.Image);
        var level = truck.Look.Add(Art.Filling.Level).At(truck.Pieces.TankOil.Place).Hidden()
            .With(new Hooks { Shown = () => ghost.Image.FadeTo(0, 0.2f) });
        (level.Image.FillMethod, level.Image.Fill) = (FillMethod.Vertical, 0);
        var cap = truck[truck.Pieces.FuelCap];
        var click = cap.Sound(Sounds.Valve);
        cap.Add(new TweenPlayer("openFuelTank", n => n.LocalRotateTo(150, 0.4f).Eased(Ease.OutBack).Then(() => click.Play())));
        cap.Add(new TweenPlayer("closeFuelTank", n => n.LocalRotateTo(0, 0.4f).Delay(0.15f)));
        truck.Body.Add(new TruckItems { fuelFillAmount = level.Image, tankCap = cap });
        return ghost;
    }

    static Node AddSkidLine(TruckRig truck)
    {
        var line = truck.Look.Add(Art.Filling.SkidLine).At(truck.Pieces.WheelRear.Place.X, 2).Sized(2 * TruckStopKit.Skid, 12);
        (line.Image.FillMethod, line.Image.Fill) = (FillMethod.Horizontal, 0);
        return line;
    }

    static Node OnWindow(TruckRig truck, string name) =>
        truck.Look.Add(name).At(truck.Pieces.Windscreen).Scaled(CloseUpDetail).Hidden();

    static Node AddDirt(TruckRig truck, int index)
    {
        Sprite[] films = [Art.Windscreen.Grime0, Art.Windscreen.Grime1, Art.Windscreen.Grime2, Art.Windscreen.Grime3];
        Sprite[] smudges = [Art.Windscreen.SmudgeA, Art.Windscreen.SmudgeB, Art.Windscreen.SmudgeC];

        // Splashes across the frame, and none on the face, show that the mud is on the glass.
        Vector2[] places = [new(-240, 150), new(130, 150), new(170, -30), new(-250, -150), new(90, -190)];
        var dirt = OnWindow(truck, "Dirt");
        dirt.Add(films[index]).At(0, 0).Scaled(1 / CloseUpDetail).Faded();
        foreach (var (i, place) in places.Index())
            dirt.Add(smudges[i % smudges.Length]).At(place).Scaled(1 - i % 2 * 0.2f).Faded();
        return dirt;
    }

    static Node AddSoap(TruckRig truck, int index)
    {
        const int Columns = 4, Rows = 3;
        Sprite[] panes = [Art.Windscreen.Glass0, Art.Windscreen.Glass1, Art.Windscreen.Glass2, Art.Windscreen.Glass3];
        var soap = OnWindow(truck, "Soap spots");
        // Lather on glass stops at the frame. The pane is no child of the spots, which the rules count and move.
        var pane = truck.Look.Add(panes[index], "Pane").At(truck.Pieces.Windscreen);
        pane.Image.Enabled = false;
        soap.Add(new Mask { Shape = pane.Image });
        for (int i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var place = new Vector2(-185 + column * (125 - row * 10), (row - 1) * 120 + column % 2 * 20 - 10);
            var lather = (column + row) % 2 == 0 ? Art.Windscreen.LatherA : Art.Windscreen.LatherB;
            soap.SoapSpot(lather, place).Turned(i * 47 % 60 - 30).Faded();
        }
        return soap;
    }
}
