/*
 * Runs one physics step over the registered bodies, colliders and joints. Step first brings the
 * library's world in line with the nodes, finds trigger overlaps itself, then launches the bodies
 * and lets the library solve their motion. Results go back to the nodes before the two contact
 * books call any behaviour. Those calls come last because they may add bodies or colliders, which
 * would break a loop still running over the lists.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Orvane.Platform.Physics;

/// <summary>Steps the bodies, and reports contacts afterwards, when the rules are free to change anything.</summary>
public sealed class PhysicsWorld
{
    static readonly Vector2 Gravity = new(0, -9.81f);

    readonly List<RigidBody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Joint> joints = [];
    readonly List<Collider> live = [];
    readonly List<Box> swept = [];
    readonly ContactBook triggers = new(ContactKind.TriggerEnter, ContactKind.TriggerExit);
    readonly ContactBook collisions = new(ContactKind.CollisionEnter, ContactKind.CollisionExit);
    World? world;

    public int BodyCount => bodies.Count;

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Step(float dt)
    {
        // Destroyed entries leave the lists only in Prepare, so the world is dropped one step
        // after the last of them.
        if (bodies.Count + colliders.Count == 0)
        {
            // A fresh world for the next scene keeps its course independent of what was played before.
            world = null;
            return;
        }
        // The world has no gravity of its own; Launch applies it as a force, so that each body's
        // GravityScale counts.
        world ??= new World(AetherVector.Zero);
        Prepare(world, dt);
        FindOverlaps();
        swept.Clear();
        foreach (var body in bodies)
        {
            // Launch may measure the shapes again, and IsFast and Sweep rely on that size. At 30
            // units a second, a step of 1/60 covers 0.5, which is fast for a circle of radius
            // 0.25.
            body.Launch(Gravity);
            if (body.IsFast(dt))
                swept.Add(body.Sweep(dt));
        }
        // Sweeping costs time and memory in every contact, and only what a fast body may reach in the step needs it.
        foreach (var body in bodies)
            body.AllowSweep(swept);
        foreach (var collider in live)
            collider.AllowSweep(swept);
        var iterations = new SolverIterations
        {
            VelocityIterations = 10,
            PositionIterations = 4,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20
        };
        world.Step(dt, ref iterations);
        world.ClearForces();
        WriteBack();
        // The contact list is a ring whose head holds no contact, so the walk ends on coming back
        // to it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                collisions.Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        }
        triggers.Deliver();
        collisions.Deliver();
    }

    static void Blow(Collider area, Collider other)
    {
        if (area.IsTrigger && other.Body is { Kind: BodyKind.Dynamic } body
            && area.Node.Get<AreaEffector>() is { IsRunning: true } effector)
            effector.Push(body);
    }

    void Prepare(World into, float dt)
    {
        // Bodies go first because joints look up the native bodies made or removed here.
        foreach (var body in bodies)
            body.Prepare(into, dt);
        live.Clear();
        foreach (var collider in colliders)
        {
            collider.Prepare(into);
            if (collider.IsLive)
                live.Add(collider);
        }
        foreach (var joint in joints)
            joint.Prepare(into);
        // Only now, since the Prepare calls above take what no longer runs out of the world.
        bodies.RemoveAll(static body => body.IsDestroyed);
        colliders.RemoveAll(static collider => collider.IsDestroyed);
        joints.RemoveAll(static joint => joint.IsDestroyed);
    }

    void FindOverlaps()
    {
        live.RemoveAll(static collider => collider.Shapes.Count == 0);
        foreach (var a in live)
        {
            if (a.Body is null)
                continue;
            // The exact overlap test comes last, after the boxes and the layers, which must match
            // in both directions.
            foreach (var b in live)
            {
                // Each pair once: of two that both have bodies, from the side of a trigger.
                if ((b.Body is null ? !a.IsTrigger && !b.IsTrigger : !a.IsTrigger || a.Body == b.Body)
                    || !a.Reach.Overlaps(b.Reach)
                    || (a.Layers & b.Meets) == 0 || (b.Layers & a.Meets) == 0
                    || !TriggerTest.Overlap(a, b, !triggers.Touched(a, b)))
                {
                    continue;
                }
                triggers.Note(a, b);
                Blow(a, b);
                // A collider without a body never takes the outer turn, so its push on the other
                // must happen here.
                if (b.Body is null)
                    Blow(b, a);
            }
        }
    }

    /// <summary>Parents first: moving a node moves the bodies below it.</summary>
    void WriteBack()
    {
        // The pass at depth 0 visits every body and so finds the deepest; depths 0 and 2 take
        // three passes.
        int deepest = 0;
        for (int depth = 0; depth <= deepest; depth++)
        {
            foreach (var body in bodies)
            {
                deepest = Math.Max(deepest, body.Depth);
                if (body.Depth == depth)
                    body.WriteBack();
            }
        }
    }
}
