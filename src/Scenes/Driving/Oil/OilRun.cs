namespace Orvane.Scenes.Driving;

/// <summary>A level's second half: from the garage to the oil well, and on to the storage tank.</summary>
static class OilRun
{
    public const float WellX = 16921;

    /// <summary>
    /// From the well the camera keeps the truck where it stood there. The tank stands nearly a braking distance further on
    /// than that would put it under the camera, so that the camera has hardly any way left to where the level pans it when
    /// the truck reaches its line: the truck rolls forward into its place, and the tank still ends at the screen's edge.
    /// </summary>
    public const float TankX = 28023;

    /// <summary>How far a site reaches to either side of its rod.</summary>
    public const float Room = 950;

    /// <summary>The puddle is drawn for the filling station's truck, which is larger than the road's.</summary>
    const float PuddleScale = 0.75f;

    /// <summary>How far ahead of the front wheel of the truck at the tank the puddle begins to take a wheel in.</summary>
    const float PuddleGap = 100;

    public static void Build(DriveFrame frame, Tanker truck, RodTravel tankRod, OilStopLook oilStops)
    {
        var level = frame.Level;
        level.oilFillingSpeed = 0.22f;
        level.rodColliderSound = frame.Sound(Sounds.Clank);
        level.spinnerMovingSound = frame.Sound(Sounds.Shaft, volume: 0.6f);
        level.fluidSound = frame.Sound(Sounds.Pump);
        level.fluidSound_1 = frame.Sound(Sounds.Pour, volume: 0.7f);
        level.letsGoToContructionSite = frame.Sound(Voices.Driving.ToTheStorageTank);
        var build = oilStops.Build;
        var well = AddWell(frame, truck, build);
        var tank = AddTank(frame, truck, tankRod, build);
        level.myTrucks = [new(outRodPos: tank.HatchMark, NotOutRodPos: well.HatchMark)];
        AddPuddle(frame, truck);
        OilStopDressing.Dress(oilStops, well, tank);
    }

    static OilStop AddWell(DriveFrame frame, Tanker truck, OilStopBuild build)
    {
        var level = frame.Level;
        var stop = new OilStop(frame, truck, "WellStop", WellX, RodTravel.Well);
        truck.Vehicle.TakeUpCameraAfter(stop.Line);
        stop.Site.Add(build.Derrick);
        AddPumpJack(stop.Site, build.Pump);
        stop.Site.Add(Art.OilWell.Pipe);
        stop.AddHead(Art.OilWell.Head);
        (level.oilRod, level.solidBoundry) = (stop.Rod, stop.Barrier);
        (level.rodCollideParticles, level.truckSuckInParticles) = (stop.Sparks, stop.Splash);
        level.oilRod_particles = stop.Flow(new(290, 280), new(40, 280));
        level.stopBoundryForOil_BTN = stop.RodButton(level.stopBoundryForOilBtn_press, hint: 1);
        (level.oilSteeringBtn, level.oilSteering) =
            stop.Valve(Art.OilWell.Valve, level.oilSteeringPress, level.oilSteeringRelease, hint: 2, Voices.Driving.FillTheTruck);
        level.workDoneParticles_OilGet = frame.Road.Stage.Effect(Effects.StarBurst, new(WellX, -40), Sounds.Success);
        return stop;
    }

    static void AddPumpJack(Node site, Sprite frame)
    {
        site.Add(frame);
        var link = site.Add(Art.OilWell.Link);
        var beam = site.Add(Art.OilWell.Beam);
        var crank = site.Add(Art.OilWell.Crank);
        link.Add(new Strut(beam.Add("Tail").At(Art.OilWell.BeamTail - Art.OilWell.Beam.Place), crank.Add("Pin").At(0, -30)));
        site.Add(new Animator(new AnimationClip(3, loops: true).Drive(time =>
        {
            crank.LocalAngle = time * 120;
            beam.LocalAngle = -12 * Maths.Direction(time * 120).X;
        })));
    }

    static OilStop AddTank(DriveFrame frame, Tanker truck, RodTravel rod, OilStopBuild build)
    {
        var level = frame.Level;
        var stop = new OilStop(frame, truck, "TankStop_OUT", TankX, rod);
        stop.Site.Add(build.Depot);
        stop.Site.Add(Art.StorageTank.Pipe);
        stop.AddHead(Art.StorageTank.Head);
        stop.Site.Add(build.Tank);
        level.oilFillerImg_Out = AddMeter(stop.Site);
        (level.oilRod_OUT, level.solidBoundry_OUT) = (stop.Rod, stop.Barrier);
        (level.rodCollideParticles_OUT, level.truckSuckParticles) = (stop.Sparks, stop.Splash);
        level.oilRodOut_particles = stop.Flow(new(40, 280), new(290, 280));
        level.orvaneOut_particles = stop.Flow(new(320, 250), new(320, 110));
        var window = Art.StorageTank.MeterOil.Place;
        level.orvaneSuckIn_particles = stop.Flow(window + new Vector2(0, 140), window - new Vector2(0, 140));
        level.stopBoundryOUTOil_BTN = stop.RodButton(level.stopBoundryOUTOilBtn_press, hint: 3);
        var (halo, wheel) = stop.Valve(
            Art.StorageTank.Valve, level.oilSteeringPress_OUT, level.oilSteeringRelease_OUT,
            hint: 4, Voices.Driving.EmptyTheTruck);
        (level.oilSteeringBtn_OUT, level.oilSteering_Out) = (halo.Node, wheel);
        frame.Hud.Add(new Cue(() => level.oilFillerImg_Out.Alpha < 1, frame.Hud.InBetweenPanel().Show));
        return stop;
    }

    /// <summary>
    /// A puddle lies in view ahead of the truck at the storage tank; driving off to the wash, the truck goes through it and
    /// comes there muddy. Any earlier, the mud would hide the tank's sight glass while it empties.
    /// </summary>
    static void AddPuddle(DriveFrame frame, Tanker truck)
    {
        float wheel = TankX + (truck.Art.WheelFront.Place.X - truck.Art.Hatch.X) * Vehicle.Scale;
        var at = new Vector2(wheel + PuddleGap + Mud.PuddleReach * PuddleScale, Roadway.Surface);
        frame.Road.Stage.Puddle(at, Roadway.FixturesOrder, Roadway.FrontOrder).Scaled(PuddleScale);
    }

    /// <summary>A window in the tank. It fades with the oil behind it, so that the full tank never looks empty.</summary>
    static Image AddMeter(Node site)
    {
        var window = site.Add("Meter");
        var group = window.Add(new CanvasGroup());
        window.Add(Art.StorageTank.MeterGlass);
        var oil = window.Add(Art.StorageTank.MeterOil).Image;
        (oil.FillMethod, oil.Fill) = (FillMethod.Vertical, 0);
        window.Add(Art.StorageTank.MeterFrame);
        window.Add(new Cue(() => oil.Alpha < 1, () => group.FadeTo(0, 1)));
        return oil;
    }
}
