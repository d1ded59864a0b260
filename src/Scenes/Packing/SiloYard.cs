/*
 * Builds the yard where corn is sucked from a truck into the silo. Add makes the silo, its effects
 * and sounds, the skid mark and the truck, and hands them to the controller, which runs the
 * sequence. Parts meant for later start hidden, and the order of adding sets what is drawn over
 * what.
 */
namespace Orvane.Scenes.Packing;

/// <summary>The yard where corn is sucked from a truck into the silo.</summary>
static class SiloYard
{
    const float SkidX = -480;

    /// <summary>
    /// A kernel climbs 99 to 139 in its 0.33 seconds, about the 130 by which the effect starts
    /// below the mouth.
    /// </summary>
    static readonly ParticleStyle Rising = PackingScene.Kernels with { Area = new(110, 20), Speed = (300, 420), Life = 0.33f };

    static readonly ParticleStyle Falling =
        PackingScene.Kernels with { Rate = 30, Direction = -90, Area = new(60, 4), Speed = 200, Life = 0.3f };

    public static void Add(Node yard, packingScript packing)
    {
        yard.Farm((Art.Land1Props.Tall1, -800), (Art.Land1Props.Low3, 240), (Art.Land1Props.Friend3, 850));
        yard.Add(Art.Silo.Silo);
        packing.machineCornLayer = yard.Add(Art.Silo.SiloCorn).Filling();
        packing.cornSuckParts = yard.Add(Art.Silo.Sucker).PoppingUp().Hidden();
        packing.tempMachine = yard.Add(Art.Silo.Fan).Spinning(-720).Hidden();
        // The still fan takes the spinning one's place among the children and pushes it one
        // further on, so the spinning fan covers it once shown.
        yard.Add(Art.Silo.Fan).SiblingIndex = packing.tempMachine.SiblingIndex;
        packing.suckParticles = yard.Effect(Rising, Art.Silo.Mouth - new Vector2(0, 130));
        packing.suckParticles_ultra = yard.Effect(Falling, Art.Silo.SiloTop);
        var glints = yard.Effect(Effects.StarBurst, Art.Silo.SiloCorn.Place, Sounds.Success);
        // Picture and sound both play on enabling, so showing the hidden node is enough to start
        // them together.
        glints.PlayOnEnable = glints.Node.Require<AudioSource>().PlayOnEnable = true;
        packing.containerFillParticles = glints.Node.Hidden();
        packing.conveyorBeltSound = yard.Sound(Sounds.Conveyor);
        packing.suckSound = yard.Sound(Sounds.Suction);

        packing.skidmarkLine = yard.Add(Art.Hud.Shadow, "Skid mark").At(SkidX, Farmland.RoadY).Sized(300, 16);
        packing.skidmarkLine.Filling(FillMethod.Horizontal);
        var dust = yard.Effect(Effects.Dust with { Seconds = 0.6f }, new(SkidX, Farmland.RoadY + 10));
        dust.PlayOnEnable = true;
        packing.skidmarkParticles = dust.Node.Hidden();

        var truck = yard.FarmTruck(2, packing, "cornFillerTruckStopBoundry", stopX: 180);
        truck.Car.dissableApplyInstantBrake();
        truck.Look.Add(Art.FarmLoads.BoxBack);
        var window = truck.Look.Add(Art.FarmLoads.CornWindow).Faded().With(new Mask());
        // Taking off the window's place cancels the parent's offset, so the corn lies where its
        // picture belongs while the mask still clips it.
        var heap = window.Add("Heap").At(Art.FarmLoads.Corn.Place - Art.FarmLoads.CornWindow.Place);
        packing.truckCornLayer = heap.Add(Art.FarmLoads.Corn).At(0, 0).Image;
        // Added after the corn and before the box's front, so the cover lies between them.
        packing.cornTruckTrali = truck.Look.Add(Art.FarmLoads.Cover);
        truck.Look.Add(Art.FarmLoads.BoxFront);
        (packing.cornFillerTruck, packing.cornFillerTruck_smoke) = (truck.Car, truck.Smoke);
        packing.tapButton = yard.GoButton(packing.tapToOpenTruckTrali);
    }
}
