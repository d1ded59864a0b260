/*
 * Drives the truck of ProvingGround to its finish and compares whole runs by their last frame and
 * position. Drive makes a new scene each time, so no state of the truck passes from one run to the
 * next.
 */
using Orvane.Tests.Desktop;

namespace Orvane.Tests.Platform;

public sealed class ProvingGroundTests
{
    [Fact]
    public void TheTruckDrivesOnlyUnderTheHeldPedalAndTheSameWayEachTime() =>
        Assert.Equal(Drive(options => options), Drive(options => options));

    [WindowFact]
    public void TheWindowChangesNothing()
    {
        string shots = Path.Combine(AppContext.BaseDirectory, "proving-ground");
        // The comparison has no tolerance: one frame more or a slightly different position fails
        // it.
        Assert.Equal(
            Drive(options => options), Drive(options => options with { Window = true, Shots = shots, ShotSeconds = 0.7f }));
    }

    static (long Frame, Vector3 Position) Drive(Func<RunOptions, RunOptions> adjust)
    {
        var ground = new ProvingGround();
        using var run = new GameRun(adjust(Runs.Options(ground.Build)));
        float start = ground.Truck.Position.X;
        // A second without the pedal shows that the truck does not roll off by itself.
        run.Hands.Wait(1);
        Assert.Equal(start, ground.Truck.Position.X, tolerance: 0.05f);

        run.Hands.Hold(run.Hands.Target(ground.Pedal)!.Point, () => ground.HasFinished, 10);
        run.Hands.Wait(1);

        Assert.True(ground.HasFinished);
        Assert.Equal(0, ground.Truck.Angle, tolerance: 3f);
        return (Time.Frame, ground.Truck.Position);
    }
}
