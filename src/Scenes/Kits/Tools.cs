namespace Orvane.Scenes.Kits;

/// <summary>Tools that are dragged over the scene and work while they move.</summary>
public static class Tools
{
    /// <summary>
    /// The share of a job done in a second of movement. A slow drag counts as moving in only one step out of five, so this
    /// gives a little over two seconds of brisk scrubbing and about twelve of slow.
    /// </summary>
    public const float ScrubSpeed = 0.45f;

    /// <summary>Tools catch up with the finger within this many seconds of their first drag.</summary>
    const float CatchUpSeconds = 0.3f;

    /// <summary>Makes a node a tool, grabbed by a box around its origin. It rests at its present scale.</summary>
    /// <param name="node">The tool's picture, or the parent of its pictures.</param>
    /// <param name="grab">The size of the box in the node's local units.</param>
    /// <param name="sound">What it sounds like while it is held.</param>
    /// <param name="growth">How much larger it is in the hand.</param>
    public static DragScript AsTool(this Node node, Vector2 grab, SoundClip? sound = null, float growth = 1.1f)
    {
        node.Add(new RigidBody(BodyKind.Kinematic));
        node.Add(new BoxCollider(grab.X, grab.Y) { IsTrigger = true });
        return node.Add(new DragScript
        {
            pressSound = node.Add(new AudioSource(sound ?? Sounds.PickUp)),
            DropScale = node.LocalScale,
            DragScale = node.LocalScale * growth,
            movementDuration = CatchUpSeconds,
        });
    }

    /// <summary>Gives a tool its working end: a round trigger whose tag chooses its contact rules.</summary>
    public static collisionScript AddWorkingEnd(this DragScript tool, string tag, Vector2 place, float radius)
    {
        var end = tool.Node.Add(tag).At(place).Tagged(tag).With(new CircleCollider(radius) { IsTrigger = true });
        tool.tool_Collider = tool.collisionScriptOBJ = end;
        return end.Add(new collisionScript { dragScriptController = tool, spinningSpeed = ScrubSpeed });
    }

    /// <summary>Adds the area that a working end has to reach.</summary>
    public static Node AddToolTarget(this Node parent, string tag, Vector2 place, Vector2 size) =>
        parent.Add(tag).At(place).Tagged(tag).With(new BoxCollider(size.X, size.Y) { IsTrigger = true });
}
