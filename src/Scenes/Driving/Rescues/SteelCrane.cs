namespace Orvane.Scenes.Driving;

/// <summary>The crane with the saw: its boom and ram follow the saw wherever the player drags it.</summary>
static class SteelCrane
{
    /// <summary>Only the saw and the stones are on this collision layer.</summary>
    public const int SawLayer = 1 << 8;

    /// <summary>The trolley is placed in units of this many pixels.</summary>
    const float RailUnit = 100;

    static readonly Vector2 ParkedTrolley = new(-1.21f, 4.18f);
    static readonly Vector2 SawRest = new(-640, 530);
    static readonly Box SawRange = new(new(-1200, 80), new(-580, 560));

    static readonly ParticleStyle Sparks = Effects.Sparks with { Burst = 24, Rate = 0, Size = (12, 22) };

    /// <summary>Adds the crane, which stops at <paramref name="x"/>, and returns the saw's node.</summary>
    public static Node Add(DriveFrame frame, float x, List<Node> stoneGroups, Vector2 hintEnd)
    {
        var (level, stage) = (frame.Level, frame.Road.Stage);
        var crane = Rescuers.Add(frame, "Main_Body_steelCrane", Art.SteelCrane.Wheel, x);
        crane.StopLine(stage, "steelcraneStopBoundry", x, reversing: true);
        var ram = crane.Look.Add(Art.SteelCrane.Ram);
        var boom = crane.Look.Add(Art.SteelCrane.Boom);
        crane.Look.Add(Art.SteelCrane.Body);
        var rail = crane.Look.Add("Rail").At(new Vector2(SawRest.X, Art.SteelCrane.MastTop.Y) - ParkedTrolley * RailUnit);
        var trolley = rail.Scaled(RailUnit).Add("Trolley").At(ParkedTrolley);
        trolley.Add(Art.SteelCrane.Trolley).At(0, 0).Scaled(1 / RailUnit);

        var tool = crane.Look.Add("SawMount").Ordered(Layers.Effects);
        var saw = AddSaw(frame, tool.Add("Saw").At(SawRest), trolley, stoneGroups);
        saw.Node.Add(new Reach(crane.Look, SawRange));
        // A saw that is caught on its way back must not take that spot for its home.
        saw.ActionDownEvent += () => saw.startposition = crane.Look.ToWorld(SawRest);
        boom.Add(new Strut(crane.Look.Add("MastTop").At(Art.SteelCrane.MastTop), trolley));
        ram.Add(new Strut(trolley, saw.Node.Add("SawTop").At(0, 140)));

        (level.steelCraneController, level.steelCraneTool, level.steelCraneToolDrag) = (crane.Body, tool, saw);
        level.steelCraneStopCraneStart = stage.Marker("steelcraneStopAndCraneStart", x + 1250).Hidden();
        level.indicatorController.AnimIndicator1 =
            stage.AnimatedHint(Vehicle.PlaceAt(x, SawRest), hintEnd, Voices.Driving.CutTheStones);
        // The last stone may fall to a saw that has been let go, which has just called the hint back.
        tool.Add(new Cue(() => !saw.Exists(), level.indicatorController.hideAnimIndicator1));
        return saw.Node;
    }

    static DragScript AddSaw(DriveFrame frame, Node node, Node trolley, List<Node> stoneGroups)
    {
        node.Add(new RigidBody(BodyKind.Kinematic));
        node.Add(new PolygonCollider(new(-190, -170), new(190, -170), new(190, 200), new(-190, 200))
        {
            IsTrigger = true,
            Enabled = false,
            Meets = 0,
        });
        var blade = node.Add(Art.SteelCrane.Blade).At(0, 0);
        node.Add(Art.SteelCrane.Guard).At(0, 0);
        var spin = new AnimationClip(0.25f, loops: true).Drive(time => blade.LocalAngle = time * 4 * 360);

        var edge = node.Add("SawEdge").Tagged("steelCraneKnife");
        edge.Add(new BoxCollider(130, 130) { IsTrigger = true, Offset = new(0, -20), Layers = SawLayer, Meets = SawLayer });
        edge.Add(new collisionScript { gameplaySceneObj = frame.Level, stonePieces = stoneGroups });
        edge.Add(new SawBite(edge.Add(new ParticleEmitter(Sparks)), frame.Sound(Sounds.StoneCrack)));
        return node.Add(new DragScript
        {
            isSteelCrane = true,
            movementDuration = 0.2f,
            steelCraneSound = node.Add(new AudioSource(Sounds.Grinder) { Volume = 0 }),
            knifeTool = blade.Add(new Animator(spin) { Enabled = false }),
            otherJoint = trolley,
            steelCraneOtherJoint = trolley,
            craneToolSpeed = 30,
            indicatorsControllerObj = frame.Level.indicatorController,
        });
    }

    /// <summary>Sparks and a crack for each stone that the saw meets.</summary>
    sealed class SawBite(ParticleEmitter sparks, AudioSource crack) : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            sparks.Play();
            crack.PlayUnlessPlaying();
        }
    }
}
