/*
 * Checks three rope effects on bare scenes without a truck: a hinged segment that stretches, a
 * bone that follows or drifts, and a simulated rope of linked points. Each test builds its nodes
 * inside the run's scene callback, lets time pass and reads the resulting scale, position or line
 * points.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Vehicles;

/// <summary>The rope pieces that scene data may attach to anything.</summary>
public sealed class MotionEffectTests
{
    /// <summary>
    /// The figures fit distance / 0.1 held between 1 and 3: 0.05 would give 0.5 and is raised to 1,
    /// 0.2 gives 2, and 0.9 would give 9 and is cut to 3.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.9f, 3)]
    public void ASegmentStretchesWithItsHingeUpToThreefold(float distance, float stretch)
    {
        Node segment = null!;
        using var run = Runs.Of(scene =>
        {
            // Both bodies are kinematic, so the hinge cannot pull them together and the distance
            // stays as given.
            var neighbour = scene.Add("Neighbour").Add(new RigidBody { Kind = BodyKind.Kinematic });
            segment = scene.Add("Segment").At(distance, 0).With(new RigidBody { Kind = BodyKind.Kinematic })
                .With(new HingeJoint(neighbour)).With(new SegmentDistanceScale());
        });
        run.Hands.Wait(0.1f);
        Assert.Equal(stretch, segment.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// A trailing bone ends at the target's x plus its offset, 4 + 1 = 5, and at the target's plain
    /// y of 3. A crane bone ignores the target and drifts: offsets 1 and 2 at speed 5 for 2 seconds
    /// give 10 and 20. A fixed one stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, 3)]
    [InlineData(true, false, 0, 0)]
    [InlineData(false, true, 10, 20)]
    public void ARopeBoneTrailsItsTargetStandsOrDrifts(bool isFixedPoint, bool isCrane, float x, float y)
    {
        Node bone = null!;
        using var run = Runs.Of(scene => bone = scene.Add("Bone").With(new boneRopeEffect
        {
            target = scene.Add("Target").At(4, 3),
            offset_Xvalue = 1,
            offset_Yvalue = 2,
            followSpeed_y = 5,
            isFixedPoint = isFixedPoint,
            isCrane = isCrane,
        }));
        run.Hands.Wait(2);
        Assert.InRange(Vector2.Distance(new(x, y), bone.Position.XY()), 0, 0.25f);
    }

    [Fact]
    public void ASimulatedRopeHangsFromThePointerAndKeepsItsLinks()
    {
        Rope rope = null!;
        using var run = Runs.Of(scene => rope = scene.Add("Rope").With(new Line()).Add<Rope>());
        // The test itself runs the simulation, once per step of the run.
        run.Stepped += rope.Simulate;
        run.Hands.Drag(Box.Screen.Center, Box.Screen.Center + new Vector2(100, 0));
        run.Hands.Wait(3);
        // Brings the simulated points into the line, which is what the checks below read.
        rope.DrawRope();

        var points = rope.Node.Require<Line>().Points;
        // The pointer ends 100 pixels right of the centre, which is 1 world unit.
        Assert.Equal(1, points[0].X, 0.01f);
        Assert.True(points[^1].Y < -6);
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), link => Assert.InRange(link, 0.2f, 0.35f));
    }
}
