using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Digging;

/// <summary>The plant, and the bin under the road in front of it that the truck tips into.</summary>
static class Intake
{
    const int LidHint = 0;
    const int DropHint = 1;
    const int LoadLayer = diggingStonesGameplay.LoadLayer;

    /// <summary>
    /// The top of the bin, a little below the road. No deeper, or the banner would cover its belt, most of all where
    /// the rules zoom in on it at the end.
    /// </summary>
    const float Top = Roadway.Surface - 16;

    const float HalfWidth = 219;
    const float Depth = 260;

    /// <summary>Where the rules zoom in at the end.</summary>
    public static readonly float X = Roadway.Under(108.94f);

    /// <summary>Here the truck's middle is when its autopilot takes over, and here when its gate is over the bin.</summary>
    public static readonly float FinishX = X - 500, TruckX = X + 550;

    /// <summary>The rules slide the lid to a fixed place; it starts this far to the right of it.</summary>
    static readonly Vector2 LidOpen = new(-342, -121), LidTravel = new(466, 0);

    public static void Add(DriveFrame frame, Tipper truck)
    {
        var (level, stage) = (frame.Level, frame.Road.Stage);
        AddPlant(stage);
        var bin = stage.Add("Intake").At(X, Top).Ordered(Roadway.FixturesOrder);
        bin.Add(Art.Intake.Housing);
        bin.Add(Art.Intake.Gear).Spinning(90);
        bin.Add(Art.Intake.SmallGear).Spinning(-90);
        level.Lid_StonesBox = bin.Add("LidMount").At(-LidOpen - LidTravel).Add(Art.Intake.Lid).At(LidOpen + LidTravel);
        AddCatcher(frame, bin);

        // The camera stops following at the finish line, and glides on to take in both the bin and the truck.
        stage.Marker("levelCompleteBoundryStonesCarry", FinishX + 370);
        stage.Add(new Cue(() => !level.isDriveScene, () => level.cameraObj.MoveXTo((X + 120) * Roadway.UnitsPerPixel, 1.2f)));

        level.Lid_StonesBoxBtn = frame.Hud.StoneButton(Art.StoneButtons.OpenLid, level.Lid_StonesBoxBtnFun);
        level.dropTruckStonesBtn =
            frame.Hud.StoneButton(Art.StoneButtons.Tip, (Action)truck.Unlatch + level.dropTruckStonesBtnFun);
        frame.Hint(LidHint, frame.Hud.StoneButtonHint(Voices.Quarry.OpenTheLid));
        frame.Hint(DropHint, frame.Hud.StoneButtonHint(Voices.Quarry.TipTheStones));
        level.conveyorBeltSound = frame.Sound(Sounds.Conveyor);
        level.craneliftSound = frame.Sound(Sounds.HydraulicLoop, 0.6f);
        level.stonesFallingSound = frame.Sound(Sounds.StonesFall);
        level.zoomSound = frame.Sound(Sounds.Zoom);
    }

    /// <summary>The set pieces that stand in the plant's yard.</summary>
    public static Sprite[] Yard => [Art.StoneRoadProps.Worker, Art.StoneRoadProps.Derrick];

    static void AddPlant(Node stage)
    {
        var yard = stage.Add("Plant").At(X, Roadway.Verge).Ordered(Roadway.SceneryOrder);
        yard.Add(Art.StoneRoadProps.Pine).At(-900, 0);
        yard.Add(Art.StoneRoadProps.Worker).At(-700, 0);
        var plant = yard.Add(Art.StoneRoadProps.Plant).At(0, 0);
        plant.Add("Steam").At(-250, 440).Add(new ParticleEmitter(Effects.Exhaust) { PlayOnEnable = true });
        yard.Add(Art.StoneRoadProps.Derrick).At(760, 0);
    }

    static void AddCatcher(DriveFrame frame, Node bin)
    {
        // The far wall goes on above the road, so that no stone can jump the opening.
        Vector2[] walls =
            [new(-HalfWidth, 500), new(-HalfWidth, -Depth), new(HalfWidth, -Depth), new(HalfWidth, 40), new(420, 110)];
        frame.Level.stonesDigHole = bin.Add(new EdgeCollider(walls) { Layers = LoadLayer, Meets = LoadLayer, Enabled = false });
        bin.Add("stones_DigHole").At(0, -Depth / 2).With(StoneTrigger(2 * HalfWidth, Depth))
            .With(new collisionScript { gameplaySceneObj = frame.Level });

        // It reaches over the truck's bed and draws out any stone that a gentle slope would leave lying.
        frame.Level.areaEffector_digHole = bin.Add("Pull").At(420, 340).With(StoneTrigger(440, 400))
            .With(new AreaEffector { Acceleration = new(-0.8f, 0), Drag = 0.8f }).Hidden();
    }

    static BoxCollider StoneTrigger(float width, float height) =>
        new(width, height) { IsTrigger = true, Layers = LoadLayer, Meets = LoadLayer };
}
