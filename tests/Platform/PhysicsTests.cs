/*
 * Checks the physics through small scenes whose outcome can be worked out by hand: triggers,
 * resting bodies, thin walls, hollow shapes and joints. Most tests let the scene run, change
 * something, run it on and compare where a body ended up. Some also read the thread's allocated
 * bytes before and after a stretch of steps, always after a warm-up, so that one-off allocations
 * are not counted. Velocities are per second and a step is a sixtieth of one.
 */
namespace Orvane.Tests.Platform;

public sealed class PhysicsTests
{
    [Fact]
    public void AToolThatCrossesATargetInOneStepTouchesItOnce()
    {
        List<string> touched = [];
        Node tool = null!;
        using var run = Runs.Of(scene =>
        {
            // The body is on the tool but the collider on its child, so the touch must be reported
            // to the node that has the body.
            tool = scene.Add("tool").At(-6, 0).With(new RigidBody(BodyKind.Kinematic))
                .With(new Hooks { Entered = other => touched.Add(other.Node.Name) });
            tool.Add("tip").Add(new CircleCollider(0.2f) { IsTrigger = true });
            scene.Add("on the way").Add(new BoxCollider(0.2f, 0.2f) { IsTrigger = true });
            scene.Add("aside").At(0, 1).Add(new BoxCollider(0.2f, 0.2f) { IsTrigger = true });
        });
        run.Step();

        // Jumps 12 units in one step, so the tip never rests on the target and only a test of the
        // path between finds it. The tip reaches 0.2 to the side, while the other box begins at
        // 0.9.
        tool.At(6, 0);
        run.Hands.Wait(0.2f);

        Assert.Equal(["on the way"], touched);
    }

    [Fact]
    public void ARestingBodyFollowsAFloorThatIsMovedResizedAndTakenAway()
    {
        Node ball = null!;
        BoxCollider floor = null!;
        using var run = Runs.Of(scene =>
        {
            var canvas = scene.AddCanvas("stage", CanvasMode.World, 0);
            floor = canvas.Add("floor").Add(new BoxCollider(1000, 100));
            ball = canvas.Add("ball").At(0, 200).Scaled(100).With(new RigidBody()).With(new CircleCollider(0.5f));
        });
        // The floor's top is at 50 and the ball's radius is 0.5 × 100 = 50, so it rests at 100.
        AssertSettlesAt(100);

        // Moves only the collider, not its node; the resting ball must notice and rise with the
        // top to 80.
        floor.Offset = new(0, 30);
        AssertSettlesAt(130);

        // The radius is now 25, so the ball has to sink to 80 + 25 = 105.
        ball.Scaled(50);
        AssertSettlesAt(105);

        floor.Destroy();
        run.Hands.Wait(1);
        Assert.True(ball.LocalY < 0);

        void AssertSettlesAt(float y)
        {
            run.Hands.Wait(3);
            Assert.InRange(ball.LocalY, y - 2, y + 2);
        }
    }

    /// <summary>
    /// Runs each shape, and its mirror image for the box and the outline, since a negative scale
    /// turns the order of the corners round.
    /// </summary>
    [Theory]
    [InlineData("circle", 1)]
    [InlineData("box", 1)]
    [InlineData("outline", -1)]
    [InlineData("outline", 1)]
    [InlineData("box", -1)]
    public void ABodyRidesItsShrinkingFloorDownAndReshapingAllocatesNothing(string shape, float mirror)
    {
        Node pile = null!, stone = null!;
        using var run = Runs.Of(scene =>
        {
            pile = scene.Add("pile").Scaled(mirror, 1);
            pile.Add("floor").At(0, -0.5f).Add(new BoxCollider(10, 1));
            stone = pile.Add("stone").At(0.2f, 0.5f).With(new RigidBody()).With(shape switch
            {
                "circle" => new CircleCollider(0.5f),
                "box" => new BoxCollider(1, 1),
                _ => new PolygonCollider(
                    new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0), new(0, 0), new(0, 0.5f), new(-0.5f, 0.5f)),
            });
        });
        run.Hands.Wait(1);

        pile.ScaleTo(new Vector3(0.5f * mirror, 0.5f, 1), 2);
        // Lets the tween and the first reshaping make their one-off allocations before the count
        // begins.
        run.Hands.Wait(0.1f);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        // These 108 steps end at 1.9 s, before the two-second tween does, so the shapes change in
        // each step measured.
        run.Hands.Wait(1.8f);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        run.Hands.Wait(1);

        // Floor and stone have halved: the stone sits where it did in the pile's own units.
        Assert.InRange(stone.LocalY, 0.45f, 0.55f);
        // Whole-number division gives the average per step, which leaves room for a little
        // unrelated allocation.
        Assert.InRange(bytes / 108, 0, 64);
    }

    // The grinder's stones sit in trigger zones for seconds on end, and each step tests each such pair again.
    [Fact]
    public void ABodyThatStaysInATriggerIsTestedEveryStepWithoutAllocating()
    {
        var zone = new Zone();
        using var run = Runs.Of(scene =>
        {
            scene.Add("zone").With(new BoxCollider(4, 4) { IsTrigger = true }).With(zone);
            // Without gravity the stone stays in the zone for the whole test.
            scene.Add("stone").With(new RigidBody { GravityScale = 0 }).With(new BoxCollider(1, 1));
        });
        run.Hands.Wait(0.5f);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        run.Hands.Wait(1);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // One entry and no exit: testing the pair again in each step must not report it as new.
        Assert.Equal(1, zone.Inside);
        Assert.InRange(bytes / 60, 0, 16);
    }

    /// <summary>
    /// Keeps entries minus exits, so a repeated entry shows as a count above one.
    /// </summary>
    sealed class Zone : Behaviour
    {
        public int Inside { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Inside++;

        protected override void OnTriggerExit(Collider other) => Inside--;
    }

    [Fact]
    public void AFastSmallBallIsStillSweptAgainstAThinWall()
    {
        RigidBody ball = null!;
        using var run = Runs.Of(scene =>
        {
            scene.Add("wall").Add(new EdgeCollider(new(2, -5), new(2, 5)));
            ball = scene.Add("ball").With(new RigidBody { GravityScale = 0 }).With(new CircleCollider(0.05f)).Get<RigidBody>()!;
        });
        run.Step();
        // 90 a second is 1.5 a step: from 0 the ball would stand at 1.5 and then at 3, never
        // overlapping the wall at 2.
        ball.Velocity = new(90, 0);

        run.Hands.Wait(0.5f);

        Assert.True(ball.Node.LocalX < 2, $"the ball went through the wall to {ball.Node.LocalX}");
    }

    // A body is swept only when a step takes it further than its radius: slower, it ends the step that would carry it
    // through still overlapping the wall, which stops it.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1.5f)]
    [InlineData(3)]
    [InlineData(30)]
    public void ABallIsStoppedByAThinWallAtAnySpeedAndIsSweptOnlyWhenItMustBe(float radiiAStep)
    {
        const float Radius = 0.1f, Wall = 2, Gap = 0.01f;
        float travel = radiiAStep * Radius;
        RigidBody ball = null!;
        using var run = Runs.Of(scene =>
        {
            scene.Add("wall").Add(new EdgeCollider(new(Wall, -5), new(Wall, 5)));
            // Three steps bring it to just short of touching, and the fourth would carry its centre as far as it goes.
            ball = scene.Add("ball").At(Wall - Radius - Gap - 3 * travel, 0)
                .With(new RigidBody { GravityScale = 0 }).With(new CircleCollider(Radius)).Get<RigidBody>()!;
        });
        run.Step();
        // After three steps the centre is at 1.89. At half a radius a step the fourth would end at
        // 1.94, still overlapping the wall; at 1.5 radii it would end at 2.04, already past it, so
        // the path must be swept.
        ball.Velocity = new(travel * 60, 0);

        run.Hands.Wait(0.5f);

        Assert.True(ball.Node.LocalX < Wall, $"the ball went through the wall to {ball.Node.LocalX}");
    }

    // The grinder's pieces fall past its thin walls at about this speed: too slow to pass through, so nothing sweeps them.
    [Fact]
    public void ABallAlongsideAThinWallTooSlowToPassThroughItIsSteppedWithoutAllocating()
    {
        RigidBody ball = null!;
        using var run = Runs.Of(scene =>
        {
            scene.Add("wall").Add(new EdgeCollider(new(0, -50), new(0, 50)));
            ball = scene.Add("ball").At(-0.15f, -20).With(new RigidBody { GravityScale = 0 }).With(new CircleCollider(0.1f))
                .Get<RigidBody>()!;
        });
        run.Step();
        // Moves 0.09 a step, just under the radius of 0.1, with 0.05 between the ball and the
        // wall.
        ball.Velocity = new(0, 0.09f * 60);
        run.Hands.Wait(0.2f);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        run.Hands.Wait(1);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // Shows that the ball really moved unhindered: 1.2 s at 5.4 a second takes it from -20 to
        // about -13.5.
        Assert.InRange(ball.Node.LocalY, -14, -13);
        Assert.InRange(bytes / 60, 0, 16);
    }

    [Fact]
    public void AHollowOutlineHoldsABallThatAnEffectorBlewIn()
    {
        Node ball = null!;
        using var run = Runs.Of(scene =>
        {
            // The hollow lies between x 1 and 3 with its floor at -1. Its left rim is level with
            // the ledge and the right wall stands higher to catch the ball. Treated as a filled
            // convex shape, the cup would keep the ball out.
            scene.Add("cup").Add(
                new PolygonCollider(new(0, 0), new(0, -2), new(4, -2), new(4, 3), new(3, 3), new(3, -1), new(1, -1), new(1, 0)));
            scene.Add("ledge").Add(new EdgeCollider(new(-4, 0), new(-2, 0), new(0, 0)));
            scene.Add("wind").At(-2, 0).With(new BoxCollider(4, 2) { IsTrigger = true })
                .Add(new AreaEffector { Acceleration = new(5, 0), Drag = 2 });
            ball = scene.Add("ball").At(-3, 0.3f).With(new RigidBody()).With(new CircleCollider(0.3f));
        });

        run.Hands.Wait(6);

        Assert.InRange(ball.LocalX, 1, 3);
        // The floor at -1 plus the radius of 0.3 puts the resting centre at -0.7.
        Assert.InRange(ball.LocalY, -0.75f, -0.65f);
    }

    [Fact]
    public void JointsHoldAndLetGoWithTheirBodies()
    {
        RigidBody hook = null!;
        Node arm = null!, weight = null!;
        using var run = Runs.Of(scene =>
        {
            hook = scene.Add("hook").Add(new RigidBody(BodyKind.Kinematic));
            // The anchor is in the arm's own space, so the arm starts level with its pivot on the
            // hook and swings down; the damping brings it to rest in time.
            arm = scene.Add("arm").At(1, 0).With(new RigidBody { LinearDamping = 3 })
                .With(new HingeJoint(hook) { Anchor = new(-1, 0) });
            // A slack joint only limits the distance, like a rope of length 2, so the weight comes
            // to hang straight below the hook.
            weight = scene.Add("weight").At(2, 0).With(new RigidBody { LinearDamping = 3 })
                .With(new DistanceJoint(hook, 2, slack: true));
        });
        run.Hands.Wait(8);
        Assert.InRange(Vector2.Distance(arm.Position.XY(), new(0, -1)), 0, 0.05f);
        Assert.InRange(Vector2.Distance(weight.Position.XY(), new(0, -2)), 0, 0.05f);

        hook.Node.Destroy();
        run.Hands.Wait(1);
        // Both must have fallen at least one unit below where they hung, which they can do only if
        // the joints ended with the hook.
        Assert.True(arm.LocalY < -2 && weight.LocalY < -3);
    }
}
