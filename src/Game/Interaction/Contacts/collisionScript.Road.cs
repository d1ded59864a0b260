/*
 * Covers the driving level's contacts: bump sounds, loose stones, the hole and the crane's
 * cutting. OnCollisionEnter answers solid collisions directly, while the other handlers are run by
 * the trigger table. CutStone uses Loosen to take pieces out of their group and works through
 * stonePieces, and once that list is empty it sends the crane back.
 */
namespace Orvane.Game.Interaction;

// The driving level: bumps, the hole in the road and the stones that the steel crane cuts.
public sealed partial class collisionScript
{
    const float BumpSpeed = 5;

    /// <summary>A stone group that is down to this many pieces falls apart.</summary>
    const int CrumblingPieces = 3;

    public Gameplay_1_Script gameplaySceneObj = null!;
    public CarController CarController_OBJ = null!;
    public List<Node> stonePieces = [];

    protected override void OnCollisionEnter(Collider other)
    {
        // Without a rigid body there is no arrival velocity to judge, so the collision is ignored.
        if (Node.Get<RigidBody>() is not { } body)
            return;
        string name = other.Node.Name;
        bool isBump = name.Contains("speedBreaker") || name.Contains("bumpyRoad") || name.Contains("bumppyRoad");
        if (isBump && body.ArrivalVelocity.Length() > BumpSpeed && gameplaySceneObj.Exists())
            gameplaySceneObj.speedBreakerSound?.PlayUnlessPlaying();
        if (name.Contains("BigStone") && assembleSceneOBJ is { isGrariBtnPress: true })
            other.Node.Get<machineStonesScript>()?.Enabled = true;
    }

    static void Loosen(Node piece, Node group)
    {
        // Leaving the group lowers the count that CutStone tests, and the new name keeps the
        // knife's rule from matching this piece again.
        piece.SetParent(group.Parent);
        piece.Name = "stoneCollided";
        piece.ScaleTo(0.3f, 0.5f);
        // The sideways push is a share of the lift: a lean of 0.2 with a lift of 15 gives 3 across
        // and 15 up.
        var (lean, lift) = (Rng.Range(-0.2f, 0.2f), Rng.Range(10, 15));
        piece.Add(new RigidBody { GravityScale = 5 }).AddImpulse(new(lean * lift, lift));
    }

    void CatchStone(Node stone)
    {
        stone.SetParent(Node);
        gameplaySceneObj.stonesFallingSound?.PlayUnlessPlaying();
    }

    void FallIntoHole(Node hole)
    {
        gameplaySceneObj.closeDriveTuto();
        // Clearing the tag stops the truck's other wheels from setting off the same hole.
        hole.Tag = Node.Untagged;
        gameplaySceneObj.digHoleSound?.Play();
        CarController_OBJ.applyInstantBrake = true;
        CarController_OBJ.stopIncreaseSpeed();
        Run(gameplaySceneObj.stuckTheTruck(hole));
    }

    void CutStone(Node piece)
    {
        var group = piece.Parent!;
        if (group.Children.Length > CrumblingPieces)
            Loosen(piece, group);
        // Counts again after the cut. From 5 pieces, the first cut leaves 4 and the group stands;
        // the second leaves 3, so the rest fall and the group goes. A group that starts with 3 or
        // fewer falls at the first touch.
        if (group.Children.Length <= CrumblingPieces)
        {
            foreach (var rest in group.Children)
                Loosen(rest, group);
            stonePieces.Remove(group);
            group.Destroy();
        }
        if (stonePieces.Count > 0)
            return;
        Disable<BoxCollider>(Node);
        Run(gameplaySceneObj.moveTheSteelCraneBack());
    }
}
