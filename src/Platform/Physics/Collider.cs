using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Orvane.Platform.Physics;

/// <summary>
/// A shape in its node's local units. It belongs to the nearest body at or above its node, or stands fixed without one.
/// Contacts are reported to the behaviours on its node and on its body's node, provided one side has a body.
/// </summary>
public abstract class Collider : Component, IHitArea
{
    /// <summary>In world units: well beyond what any body travels in a step.</summary>
    const float Thick = 1.5f;

    readonly List<Fixture> fixtures = [];
    AetherBody? holder;
    AetherBody? fixedBody;
    Matrix3x2 builtFrame;
    int builtVersion = -1;
    bool isStale = true;

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    public float Bounce
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The layer bits this collider has. Two meet only if each has a bit that the other's <see cref="Meets"/> has.
    /// </summary>
    public int Layers
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public int Meets
    {
        get;
        set => Change(ref field, value);
    } = ~0;

    /// <summary>The body it belonged to in the last step.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The upright box around it in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Matrix3x2.CreateTranslation(Offset) * Node.Matrix);

    internal List<AetherShape> Shapes { get; } = [];

    /// <summary>
    /// The shapes' pieces as the overlap test takes them, made when the shapes change: made for each test, they
    /// allocated in every step that a trigger met a body.
    /// </summary>
    internal List<DistanceProxy> Pieces
    {
        get
        {
            if (pieces.Count == 0)
            {
                foreach (var shape in Shapes)
                {
                    for (int child = 0; child < shape.ChildCount; child++)
                        pieces.Add(new DistanceProxy(shape, child));
                }
            }
            return pieces;
        }
    }

    readonly List<DistanceProxy> pieces = [];
    internal bool IsLive { get; private set; }

    /// <summary>The frame that <see cref="Shapes"/> are in.</summary>
    internal Pose Pose { get; private set; }

    /// <summary>How far a kinematic body carried it in this step.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>The world box around it and its travel.</summary>
    internal Box Reach { get; private set; }

    bool IHitArea.TakesPresses => Node.Get<IPointerHandler>() is not null;
    Box IHitArea.HitBounds => new(LocalBounds.Min + Offset, LocalBounds.Max + Offset);

    /// <summary>The box around the shape, before the offset.</summary>
    private protected abstract Box LocalBounds { get; }

    public bool Contains(Vector2 world) => ContainsLocal(Node.ToLocal(world) - Offset);

    bool IHitArea.IsHit(Vector2 local) => ContainsLocal(local - Offset);

    /// <summary>Follows the node's pose, scale and parents, rebuilding the shapes only when they have changed.</summary>
    internal void Prepare(World world)
    {
        bool wasLive = IsLive;
        var body = IsRunning ? Node.GetInParents<RigidBody>() : null;
        IsLive = IsRunning && body is not { Native: null };
        if (!IsLive)
        {
            if (wasLive)
                Leave(world);
            return;
        }
        _ = Node.Matrix;
        Travel = default;
        if (!isStale && builtVersion == Node.MatrixVersion && body == Body
            && (body is null || body.Native == holder || IsTrigger))
            return;
        var pose = Pose.Of(body?.Node ?? Node);
        var frame = Matrix3x2.CreateTranslation(Offset) * pose.FrameOf(Node);
        if (wasLive && body is { Kind: BodyKind.Kinematic } && body == Body)
            Travel = pose.Position - Pose.Position;
        if (isStale || body != Body || (body is not null && !IsTrigger && body.Native != holder))
            Rebuild(world, body, pose, frame);
        else if (!IsClose(frame, builtFrame))
            Reshape(world, body, pose, frame);
        else if (pose != Pose)
            fixedBody?.SetTransform(pose.Position.ToAether(), pose.Radians);
        var bounds = Bounds;
        (Pose, builtVersion, Reach) = (pose, Node.MatrixVersion, bounds.Union(new(bounds.Min - Travel, bounds.Max - Travel)));
    }

    private protected abstract bool ContainsLocal(Vector2 point);

    /// <summary>
    /// Adds the library's shapes for this one, transformed by <paramref name="frame"/>; none if it has no extent.
    /// </summary>
    private protected abstract void MakeShapes(Matrix3x2 frame, List<AetherShape> shapes);

    /// <summary>
    /// Moves the corners of shapes that <see cref="MakeShapes"/> made to where they are in a new frame, without
    /// allocating; false if the new frame needs other shapes.
    /// </summary>
    private protected virtual bool ReshapeInPlace(Matrix3x2 frame, List<AetherShape> shapes) => false;

    private protected override void Attached() => Engine.Current.Physics.Add(this);

    private protected void Change<T>(ref T slot, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }

    static bool IsClose(Matrix3x2 a, Matrix3x2 b)
    {
        var d = a - b;
        float size = new Vector4(a.M11, a.M12, a.M21, a.M22).Length();
        return new Vector4(d.M11, d.M12, d.M21, d.M22).Length() <= size * 1e-3f && d.Translation.Length() < 2e-3f;
    }

    /// <summary>A scale tween changes the frame every step: the shapes follow it in place, and keep their contacts.</summary>
    void Reshape(World world, RigidBody? body, Pose pose, Matrix3x2 frame)
    {
        if (Shapes.Count == 0 || !ReshapeInPlace(frame, Shapes))
        {
            Rebuild(world, body, pose, frame);
            return;
        }
        builtFrame = frame;
        pieces.Clear();
        if (fixedBody is not null)
        {
            // Moving a fixed body is what refreshes its boxes in the broad phase.
            fixedBody.SetTransform(pose.Position.ToAether(), pose.Radians);
        }
        else if (!IsTrigger)
        {
            body?.NeedsWeighing = true;
        }
    }

    /// <summary>Lets the library sweep bodies against a fixed shape in this step, if a fast one may reach a thin shape.</summary>
    internal void AllowSweep(List<Box> swept)
    {
        if (fixedBody is not null)
            fixedBody.IgnoreCCD = IsThick(builtFrame) || !IsReached(swept);
    }

    bool IsReached(List<Box> swept)
    {
        foreach (var box in swept)
        {
            if (box.Overlaps(Reach))
                return true;
        }
        return false;
    }

    // The library's sweep against fixed shapes is costly and allocates; nothing can jump through a thick one.
    bool IsThick(Matrix3x2 frame) => this is BoxCollider && LocalBounds.Size * frame.AxisLengths() is { X: > Thick, Y: > Thick };

    void Rebuild(World world, RigidBody? body, Pose pose, Matrix3x2 frame)
    {
        Leave(world);
        (Body, builtFrame, isStale) = (body, frame, false);
        MakeShapes(frame, Shapes);
        if (IsTrigger)
            return;
        holder = body?.Native ?? (fixedBody = world.CreateBody(pose.Position.ToAether(), pose.Radians));
        for (int i = 0; i < Shapes.Count; i++)
        {
            var fixture = holder.CreateFixture(Shapes[i]);
            // The fixture holds a copy: keep that one, so that reshaping moves what collides.
            Shapes[i] = fixture.Shape;
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounce);
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)Layers, (Category)Meets);
            fixtures.Add(fixture);
        }
        body?.NeedsWeighing = true;
    }

    void Leave(World world)
    {
        if (fixedBody is not null)
        {
            world.Remove(fixedBody);
        }
        else if (holder?.World is not null)
        {
            foreach (var fixture in fixtures)
                holder.Remove(fixture);
            Body?.NeedsWeighing = true;
        }
        fixtures.Clear();
        Shapes.Clear();
        pieces.Clear();
        (holder, fixedBody, isStale) = (null, null, true);
    }
}
