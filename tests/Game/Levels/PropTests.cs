/*
 * Builds small scenes around one prop script, lets time run and reads the resulting transforms.
 * The scene callback hands its node or script out through a captured local, which is assigned by
 * the time Runs.Of returns.
 */
namespace Orvane.Tests.Game.Levels;

public sealed class PropTests
{
    /// <summary>
    /// The angle is the direction of the mark's own position, less 90, plus the offset: (-1, 0)
    /// lies at 180 degrees, so 180 - 90 + 30 = 120. The foot at (3, 4) does not enter into it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 10, 10)]
    [InlineData(true, 1, 0, 0, -90)]
    [InlineData(true, -1, 0, 30, 120)]
    [InlineData(false, 0, 1, 10, 0)]
    public void ACraneArmSitsOnItsFootAndAimsWhereItsMarkLiesOnlyWhileFixed(
        bool isFixedPoint, float markX, float markY, float offset, float angle)
    {
        Node arm = null!;
        using var run = Runs.Of(scene =>
        {
            var mark = scene.Add("Mark").Add("Aim").At(markX, markY);
            arm = scene.Add("Arm").With(new lifterScript
            {
                isFixedPoint = isFixedPoint,
                target = scene.Add("Foot").At(3, 4),
                lookAttarget = mark,
                offsetValue = offset,
            });
        });
        run.Hands.Wait(0.1f);
        Assert.Equal(isFixedPoint ? new Vector2(3, 4) : Vector2.Zero, arm.Position.XY());
        Assert.Equal(angle, arm.LocalAngle, tolerance: 0.01f);
    }

    [Fact]
    public void AScissorLiftRisesOnceInTwoSeconds()
    {
        ScissorTruckAnim lift = null!;
        using var run = Runs.Of(scene => lift = scene.Add("Lift").With(new ScissorTruckAnim
        {
            Wood_Stick_01 = scene.Add("1"),
            Wood_Stick_02 = scene.Add("2"),
            Wood_Stick_03 = scene.Add("3"),
            Wood_Stick_04 = scene.Add("4"),
            Grill = scene.Add("Grill"),
        }).Require<ScissorTruckAnim>());
        // Halfway the grill must be strictly on its way; at 2.1 seconds it must rest at 280.
        run.Hands.Wait(1);
        Assert.InRange(lift.Grill.LocalY, 1, 279);
        run.Hands.Wait(1.1f);
        Node[] sticks = [lift.Wood_Stick_01, lift.Wood_Stick_02, lift.Wood_Stick_03, lift.Wood_Stick_04];
        Assert.Equal([-6f, 12, 6, -12, 280], [.. sticks.Select(stick => stick.LocalAngle), lift.Grill.LocalY]);
    }
}
