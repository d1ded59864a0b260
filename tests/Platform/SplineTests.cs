/*
 * Checks that a follower moves along a spline at an even speed and comes to rest on the last
 * control point.
 */
namespace Orvane.Tests.Platform;

public sealed class SplineTests
{
    [Fact]
    public void AFollowerPassesTheControlPointsAtAnEvenSpeed()
    {
        var spline = new Spline(new(0, 0), new(100, 80), new(600, 0));
        SplineFollower follower = null!;
        using var run = Runs.Of(scene => follower = scene.Add("Bubble").Add(new SplineFollower(spline) { Speed = 120 }));
        Assert.Equal(new Vector2(100, 80), spline.PointAt(0.5f));
        // At 2 a step, 280 steps cover 560, less than the 634 of the straight lines between the
        // points, so the follower is still moving throughout.
        for (int i = 0; i < 280; i++)
        {
            var before = follower.Node.LocalPosition;
            run.Step();
            Assert.Equal(2, Vector3.Distance(before, follower.Node.LocalPosition), 0.1f);
        }
        run.Hands.Wait(2);
        Assert.Equal(new Vector3(600, 0, 0), follower.Node.LocalPosition);
    }
}
