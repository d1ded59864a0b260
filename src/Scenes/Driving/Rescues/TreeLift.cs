/*
 * Stages a rescue in which a tree comes down on the truck in the hole. Build digs the hole, then
 * hands the level the tree, an extractor with a jointed arm, and a hidden group of logs with a
 * rising floor. The falling and reaching animators are created disabled and stored on the level,
 * so nothing here starts them. The level also turns the rods itself, and the arm's mounts are
 * computed to suit the angles it uses.
 */
namespace Orvane.Scenes.Driving;

/// <summary>
/// A tree falls on the stuck truck and breaks its window; the extractor lifts it away and leaves logs in the hole.
/// </summary>
sealed class TreeLift : IRescue
{
    /// <summary>
    /// The logs start their toss from this x too, so moving the extractor moves both.
    /// </summary>
    const float ExtractorX = 60;
    const float FallenAngle = 62;
    const int TreeOrder = Layers.Stage + 50;

    static readonly Vector2 TreeFoot = new(-330, -165);
    static readonly Vector2[] Cones = [new(-74, 168), new(58, 176), new(-30, 262), new(50, 270), new(-8, 362)];

    // The directions of the lower arm, the upper arm and the wrist.
    static readonly Vector3 Travelling = new(72, 196, 270);
    static readonly Vector3 Reaching = new(113, 209, 270);
    /// <summary>
    /// The wrist points to 270 in all three poses, so the grab hangs straight down however far the
    /// arm reaches.
    /// </summary>
    static readonly Vector3 Carrying = new(100, 170, 270);

    /// <summary>The local angles in which the level leaves the three rods, and the two claws.</summary>
    static readonly Vector3 CarryingAngles = new(-19.6f, 57.89f, -57.89f);

    /// <summary>
    /// X is the left claw's local angle and Y the right's. AddArm mounts each claw at the negative,
    /// so these angles cancel out and shut the grab.
    /// </summary>
    static readonly Vector2 ClosedClaws = new(36.3f, -2.1f);

    public IReadOnlyList<Breakage> Breaks { get; } = [Breakage.Glass];

    public void Build(DriveFrame frame, Tanker truck)
    {
        RoadHole.Dig(frame, truck);
        AddTree(frame, truck.Breaking(Breaks));
        var extractor = Rescuers.AddFreeing(
            frame, truck, Gameplay_1_Script.Freeing.Tree, Art.TreeExtractor.Wheel, ExtractorX, Art.LevelButtons.Grab,
            Voices.Driving.LiftTheTree);
        AddArm(frame, extractor.Look);
        extractor.Look.Add(Art.TreeExtractor.Body);
        frame.Level.areaEffectorTreeTruck = AddLogs(frame);
    }

    /// <summary>
    /// The clip turns the tree by shares of FallenAngle: back to -3.7 degrees at 0.25 s, over to
    /// 65.1 at 0.9, up to 58.3, then to rest at 62. The hits come at 0.8, just before the furthest
    /// swing.
    /// </summary>
    static void AddTree(DriveFrame frame, Action hits)
    {
        var stage = frame.Road.Stage;
        stage.Add(Art.FallingTree.Stump).At(TreeFoot).Ordered(Roadway.FixturesOrder);
        var tree = stage.Add(Art.FallingTree.Tree).At(TreeFoot).Ordered(TreeOrder);
        frame.Level.treeCones = [.. Cones.Select(place => tree.Add(Art.FallingTree.Cone).At(place))];
        var (crack, thud) = (frame.Sound(Sounds.Chop), frame.Sound(Sounds.Crash));
        var fall = new AnimationClip(1.4f)
            .Track(share => tree.LocalAngle = share * FallenAngle,
                (0, 0), (0.25f, -0.06f), (0.9f, 1.05f), (1.1f, 0.94f), (1.3f, 1))
            .Event(0, () => crack.Play())
            .Event(0.25f, () => DropCones(frame))
            .Event(0.8f, () =>
            {
                thud.Play();
                hits();
            });
        frame.Level.FallingTreeAnim = tree.Add(new Animator(fall) { Enabled = false });
    }

    static void DropCones(DriveFrame frame)
    {
        foreach (var (i, cone) in frame.Level.treeCones.Index())
        {
            // Taken off the tree first, or the cone would go on turning with it. LocalX is read
            // after that, in the stage's coordinates. The five cones are shifted by -100 to 100 in
            // steps of 50; another number of cones needs another middle than 2.
            cone.SetParent(frame.Road.Stage);
            cone.LocalJumpTo(new(cone.LocalX + (i - 2) * 50, Roadway.Surface, 0), height: 110, jumps: 1, 0.7f).Linear();
        }
    }

    static void AddArm(DriveFrame frame, Node look)
    {
        var level = frame.Level;
        // A mount makes up the difference between the wanted bend and the level's angle.
        // Bends(Carrying) is (100, 70, 100), so the mounts are (119.6, 12.11, 157.89), and
        // CarryingAngles then points the rods to 100, 170 and 270.
        var mounts = Bends(Carrying) - CarryingAngles;
        var lower = level.treeExtractorRod_1 = Joint(look, Art.TreeExtractor.LowerArm, Art.TreeExtractor.ArmBase, mounts.X);
        var upper = level.treeExtractorRod_2 = Joint(lower, Art.TreeExtractor.UpperArm, new(380, 0), mounts.Y);
        var wrist = level.treeExtractorRod_3 = Joint(upper, Art.TreeExtractor.Wrist, new(340, 0), mounts.Z);
        var grab = level.craneKnifes = wrist.Add("Grab").At(110, 0).Turned(90).Ordered(TreeOrder + 1);
        var left = level.leftKnife = Joint(grab, Art.TreeExtractor.LeftClaw, new(-10, 0), -ClosedClaws.X);
        var right = level.rightKnife = Joint(grab, Art.TreeExtractor.RightClaw, new(10, 0), -ClosedClaws.Y);
        grab.Add(Art.TreeExtractor.ClawHub).At(0, 0);

        void Pose(float reach)
        {
            // At reach 1 the bends are (113, 96, 61), and the local angles come to (-6.6, 83.89,
            // -96.89).
            var angles = Bends(Vector3.Lerp(Travelling, Reaching, reach)) - mounts;
            (lower.LocalAngle, upper.LocalAngle, wrist.LocalAngle) = (angles.X, angles.Y, angles.Z);
        }

        void Open(float degrees) => (left.LocalAngle, right.LocalAngle) = (ClosedClaws.X - degrees, ClosedClaws.Y + degrees);

        Pose(0);
        lower.Add(new Animator(new AnimationClip(1.2f, loops: true).Track(Open, (0, 26), (0.6f, 42), (1.2f, 26))));
        var hiss = frame.Sound(Sounds.Hydraulic);
        var reaching = new AnimationClip(0.45f).Track(Pose, (0, 0), (0.45f, 1)).Event(0, () => hiss.Play());
        level.cementThrowAnim = grab.Add(new Animator(reaching) { Enabled = false });
    }

    /// <summary>Logs that the extractor tosses under the wheel; as they land, the hole's floor comes up.</summary>
    static Node AddLogs(DriveFrame frame)
    {
        var group = frame.Road.Stage.Add("Logs").At(RoadHole.X, Roadway.Surface).Ordered(Roadway.FrontOrder - 1).Hidden();
        var logs = group.Add(Art.FallingTree.Logs).At(ExtractorX - RoadHole.X, 200).Scaled(0.3f);
        var floor = group.Add("Floor").At(0, -RoadHole.Depth);
        // The offset puts the collider's top at the node's own height, so the node's rise to 0
        // brings it level with the road.
        floor.Add(new BoxCollider(2 * RoadHole.HalfWidth, 40) { Offset = new(0, -20) });
        var thud = frame.Sound(Sounds.Thud);
        group.Add(new Cue(() => true, () =>
        {
            logs.ScaleTo(1, 0.4f);
            logs.LocalJumpTo(new(0, -8, 0), height: 220, jumps: 1, 0.9f).Linear().Then(() => thud.Play());
            floor.LocalMoveYTo(0, 0.8f).Delay(0.7f);
        }));
        return group;
    }

    static Node Joint(Node parent, Sprite sprite, Vector2 place, float mountAngle) =>
        parent.Add("Mount").At(place).Turned(mountAngle).Add(sprite).At(0, 0);

    /// <summary>From the directions of three rods to the turn of each against the one before.</summary>
    static Vector3 Bends(Vector3 directions) => directions - new Vector3(0, directions.X, directions.Y);
}
