namespace Orvane.Scenes.Digging;

/// <summary>The truck that is loaded in the quarry and tips its stones at the plant.</summary>
sealed class Tipper : Rig
{
    /// <summary>The top of the bed's floor, in art pixels.</summary>
    const float Floor = 200;

    const float BedRear = -386;
    const float BedFront = 26;

    const float WheelRadius = 68;
    const float RamFolded = 58.25f;
    const float WallThickness = 40;
    const float WallHeight = 270;
    const float GateThickness = 24;
    const float GateHeight = 100;
    const int LoadOrder = diggingStonesGameplay.LoadedStoneOrder;

    static readonly Sprite[] StonePictures =
        [Art.OilStones.Stone1, Art.OilStones.Stone2, Art.OilStones.Stone3, Art.OilStones.Stone4, Art.OilStones.Stone5];

    static readonly RigPlan Plan = new("Tipper", "", new Box(new(-400, 100), new(410, 380)),
        new Axle(Art.Tipper.Wheel, Art.Tipper.RearAxle, WheelRadius),
        new Axle(Art.Tipper.Wheel, Art.Tipper.MiddleAxle, WheelRadius),
        new Axle(Art.Tipper.Wheel, Art.Tipper.FrontAxle, WheelRadius))
    {
        Pictures = [Art.Tipper.Ram, Art.Tipper.Body],
        ExhaustTip = Art.Tipper.ExhaustTip,
    };

    readonly Collider aboveGate;

    public Tipper(Node parent, string bodyName, float scale, string tag = Node.Untagged)
        : base(parent, Plan with { BodyName = bodyName, Scale = scale * PixelsPerUnit, Tag = tag })
    {
        Ram = this[Art.Tipper.Ram].Turned(RamFolded);
        Bed = Look.Add("Bed").At(Art.Tipper.Bed.Place);
        Bed.Add(Art.Tipper.BedBack).At(0, 0);
        Bed.Add(Art.Tipper.Bed).At(0, 0).Ordered(LoadOrder + 1);
        Gate = Bed.Add(Art.Tipper.Gate).At(Art.Tipper.Gate.Place - Art.Tipper.Bed.Place).Ordered(LoadOrder + 1);

        // The walls reach far above the drawn ones, so that no bump or brake can cost a stone.
        Wall(Bed, new(BedRear, Floor - WallThickness), new(BedFront, Floor));
        Wall(Bed, new(BedFront, Floor), new(BedFront + WallThickness, Floor + WallHeight));
        Wall(Gate, new(BedRear - GateThickness, Floor), new(BedRear, Floor + GateHeight));
        aboveGate = Wall(Bed, new(BedRear - WallThickness, Floor + GateHeight), new(BedRear, Floor + WallHeight));
    }

    public Node Bed { get; }
    public Node Gate { get; }
    public Node Ram { get; }

    /// <summary>One of the five stones, at the size it has on a truck of a scale.</summary>
    public static Node AddStone(Node parent, int index, float scale) =>
        parent.Add("digHoleStones").Scaled(diggingStonesGameplay.LoadedStoneScale * scale)
            .With(new Image(StonePictures[index]) { PixelsPerUnit = diggingStonesGameplay.LoadedStoneScale });

    /// <summary>Closes the unseen walls at the top, once nothing more has to be dropped in.</summary>
    public void CoverLoad() => Wall(Bed, new(BedRear, Floor + WallHeight), new(BedFront, Floor + WallHeight + WallThickness));

    /// <summary>Takes away the unseen wall above the gate, before tipping.</summary>
    public void Unlatch() => aboveGate.Enabled = false;

    BoxCollider Wall(Node part, Vector2 min, Vector2 max) =>
        part.Add(new BoxCollider(max.X - min.X, max.Y - min.Y)
        {
            Offset = part.ToLocal(Look.ToWorld((min + max) / 2)),
            Layers = diggingStonesGameplay.LoadLayer,
            Meets = diggingStonesGameplay.LoadLayer,
            Friction = 0.2f,
        });
}
