namespace Orvane.Scenes.Machines;

/// <summary>The stones and all that they meet between the hopper and the drum, measured from the crusher's middle.</summary>
static class StoneWay
{
    const int StoneCount = 9;
    const int PiecesInAStone = 4;
    const float StoneRadius = 63;
    const float PieceRadius = 19;

    const float CoreRadius = 120;
    const float ToothRadius = 14;
    const int Teeth = 10;

    /// <summary>Pieces fall past the wheels: lying on them, they would shield the stones above.</summary>
    const int WheelLayer = 2;

    const float DuctRoof = -238;
    const float DuctFloor = -358;
    const float DrumRadius = 262;

    static readonly Sprite[] Big = [Art.CrusherStones.Big1, Art.CrusherStones.Big2, Art.CrusherStones.Big3];
    static readonly Sprite[] Small = [Art.CrusherStones.Small1, Art.CrusherStones.Small2, Art.CrusherStones.Small3];

    /// <summary>The right-hand wall from high above the hopper down to the duct; the left is its mirror.</summary>
    static readonly Vector2[] Wall =
    [
        new(338, 1800), new(338, 320), new(206, 160), new(206, 136), new(322, 132),
        new(322, -120), new(250, -158), new(164, -212), new(164, DuctRoof),
    ];

    /// <summary>Puts the walls, the draught in the duct, the gate's block and the waiting stones into the view.</summary>
    public static void Add(Node view, assembleScene machine)
    {
        machine.pipeEdgeColliders = Walls(view.Add("Walls").At(Art.Grinder.Crusher));

        // Wheels that are running down could drag a stone through unbroken; this keeps it within reach of their teeth.
        view.Add("Grate").At(Art.Grinder.Crusher - new Vector2(0, 73)).Add(new BoxCollider(640, 100) { Layers = WheelLayer });

        // At first the draught only clears the chute; the rules stretch it as far as the drum.
        var draught = view.Add("Draught").At(Art.Grinder.Duct + new Vector2(150, -4.91f));
        draught.Add(new AreaEffector { Acceleration = new(24, 0), Drag = 3 });
        machine.leftAreaEffector = draught.Add(new BoxCollider(630, 133.9f) { Offset = new(0, 4.91f), IsTrigger = true });

        var blockOffset = new Vector2(1063, -66);
        machine.spinnerBlockCol = view.Add("Block").At(Art.Grinder.GateFace - blockOffset)
            .Add(new BoxCollider(44, 200) { Offset = blockOffset });

        // The stones melt by shrinking towards the bottom of the drum.
        var melting = Art.Grinder.DrumCentre + new Vector2(20, -215);
        machine.stonesParent = machine.smallStonesOBJ = view.Add("Melting").At(melting).Ordered(MachineLayers.Stones);
        machine.stonesOBJ = machine.stonesParent.Add("Stones").At(Art.Grinder.Crusher - melting).Hidden();
        var crack = view.Sound(Sounds.StoneCrack);
        var chips = view.Effect(Effects.Chips with { Burst = 10, Size = (16, 30) }, Art.Grinder.Crusher + new Vector2(0, 130));
        for (int i = 0; i < StoneCount; i++)
            Stone(machine, i, crack, chips);
    }

    /// <summary>Makes a crusher wheel turn and bite; returns the nodes that carry its colliders.</summary>
    public static List<Node> Arm(Node wheel, assembleScene machine, float degreesPerSecond)
    {
        wheel.Add(new grariScript { assembleSceneOBJ = machine, speed = degreesPerSecond, multiplier = 1500 });
        wheel.Add(new collisionScript { assembleSceneOBJ = machine });
        wheel.Add(new RigidBody(BodyKind.Kinematic));
        wheel.Add(new CircleCollider(CoreRadius) { Layers = WheelLayer });

        // Only a new contact breaks a stone. Each tooth is a collider of its own, so a stone at rest is touched anew.
        List<Node> solid = [wheel];
        for (int i = 0; i < Teeth; i++)
        {
            var tooth = wheel.Add("Tooth").At(Maths.Direction(360f * i / Teeth) * (CoreRadius - 3));
            solid.Add(tooth.With(new CircleCollider(ToothRadius) { Layers = WheelLayer }));
        }
        return solid;
    }

    static Node Walls(Node walls)
    {
        const int ArcPieces = 20;
        var drum = Art.Grinder.DrumCentre - Art.Grinder.Crusher;
        var roundTheDrum = Enumerable.Range(0, ArcPieces + 1)
            .Select(i => drum + Maths.Direction(-80 + 290f * i / ArcPieces) * DrumRadius);
        Vector2[] floor = [.. Wall.Select(point => point with { X = -point.X }), new(-164, DuctFloor), .. roundTheDrum];
        Vector2[] roof = [.. Wall, floor[^1]];
        return walls.With(new EdgeCollider(floor) { Friction = 0, Enabled = false })
            .With(new EdgeCollider(roof) { Friction = 0, Enabled = false });
    }

    static void Stone(assembleScene machine, int index, AudioSource crack, ParticleEmitter chips)
    {
        var place = new Vector2((index % 3 - 1) * 190 + Rng.Range(-28, 28), 650 + index * 85);
        var stone = machine.stonesOBJ.Add(Big[index % Big.Length], "BigStone").At(place).Turned(Rng.Range(-40, 40));
        stone.Add(new RigidBody { Mass = 8, GravityScale = 1.4f, LinearDamping = 0.4f, AngularDamping = 2 });
        stone.Add(new CircleCollider(StoneRadius) { Friction = 0.1f, Bounce = 0.15f });
        stone.Add(new machineStonesScript { assembleSceneOBJ = machine, bigStone = stone, stoneCrushingSound = crack })
            .Enabled = false;
        for (int i = 0; i < PiecesInAStone; i++)
        {
            var piece = stone.Add(Small[index % Small.Length], "Piece").Hidden();
            piece.At(Maths.Direction(360f * i / PiecesInAStone) * 32);
            piece.Add(new RigidBody { Mass = 2, GravityScale = 1.4f, LinearDamping = 0.3f, AngularDamping = 2 });
            piece.Add(new CircleCollider(PieceRadius) { Friction = 0.1f, Bounce = 0.2f, Meets = ~WheelLayer });
        }
        stone.Children[0].Add(new Cue(() => true, _ => chips.Play()));
    }
}
