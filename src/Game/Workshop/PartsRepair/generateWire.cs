/*
 * Clones segments at start and hinges each to the one before, then hinges the fixed ending segment
 * to the last clone. That last clone becomes the red plug, which connectTheRedPlug later moves to
 * its socket. Both public methods rely on OnStart having built the chain.
 */
namespace Orvane.Game.Workshop;

/// <summary>Builds a hanging wire of hinged segments between two fixed ones.</summary>
public sealed class generateWire : Behaviour
{
    public int segmentsCount = 1;
    public Node startingSegment = null!;
    public Node endingSegment = null!;

    /// <summary>Builds one segment, with a body, a hinge and a picture, beside the starting segment.</summary>
    public Template segmentPrefab = null!;

    public List<Node> isntantiatedPrefabs = [];
    public Sprite redPlug = null!;
    public Node wirePlug = null!;

    /// <summary>The last generated segment.</summary>
    public Node actualRedPlug = null!;

    public void disappearRedSegments() => isntantiatedPrefabs.ForEach(segment => segment.Hide());

    public void connectTheRedPlug(Vector3 pos)
    {
        // Lifts the plug one level, so pos is read in the space of its former grandparent. Each
        // call climbs another level.
        actualRedPlug.SetParent(actualRedPlug.Parent!.Parent);
        actualRedPlug.LocalMoveTo(pos, 0.5f);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < segmentsCount; i++)
        {
            var segment = Scene.Instantiate(segmentPrefab, startingSegment.Parent);
            Hang(segment);
            segment.SiblingIndex = 0;
            segment.LocalScale = startingSegment.LocalScale;
            segment.Show();
            isntantiatedPrefabs.Add(segment);
            // Serves as the cursor that Hang reads: with 2 segments the hinges run start, clone 1,
            // clone 2, end. With a count of 0 the original starting segment becomes the plug.
            startingSegment = segment;
        }
        Hang(endingSegment);
        actualRedPlug = startingSegment;
        actualRedPlug.Image.Sprite = redPlug;
        actualRedPlug.BringToFront();
        actualRedPlug.Get<TweenPlayer>()?.Play();
        wirePlug.LocalPosition = new(11.31f, wirePlug.LocalY, 0);
    }

    void Hang(Node segment) => segment.Require<HingeJoint>().ConnectedBody = startingSegment.Require<RigidBody>();
}
