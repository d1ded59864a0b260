/*
 * Measures how the truck rig drives: standing still, top speed, braking, bumps, power ramps, the
 * touch pedal, the autopilot buttons and the engine sound. Each test gets its truck from one
 * helper, which lays the road first and sets the rig on it at 0. The truck starts held by its
 * instant brake, so tests that want it to move must release it first. Roads are laid out in pixels
 * while body positions are in world units, 100 pixels to the unit.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Vehicles;

public sealed class RigTests
{
    [Fact]
    public void AHeldTruckStandsLevelAtItsDrawnHeightWhateverTheKeys()
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0));
        // Twenty seconds of the drive key would show even a slow creep past the held brake.
        run.Hands.PressKey(Key.Right, 20);
        Assert.InRange(truck.Body.Position.X, -0.03f, 0.03f);
        Assert.InRange(truck.Body.Position.Y, -0.05f, 0.05f);
        Assert.InRange(truck.Body.Angle, -0.6f, 0.6f);
    }

    /// <summary>
    /// Top speed grows in step with power, about 0.0145 units per second for each unit of power:
    /// 600 gives 8.7 and 1400 gives 20.4.
    /// </summary>
    [Theory]
    [InlineData(600, 8.7f, 1.4f)]
    [InlineData(1400, 20.4f, 7)]
    public void ATruckReachesItsWheelSpeedAndStopsShort(float power, float speed, float longestStop)
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0, length: 60000), power);
        truck.Car.dissableApplyInstantBrake();
        run.Hands.Wait(5);
        Assert.Equal(speed, truck.Chassis.Velocity.X, 0.3f);
        float braked = truck.Body.Position.X;
        truck.Car.applyInstantBrake = true;
        run.Hands.Wait(2);
        // The lower bound matters too: the truck has to slide a little and not stop dead.
        Assert.InRange(truck.Body.Position.X - braked, 0.3f, longestStop);
        Assert.InRange(truck.Chassis.Velocity.Length(), 0, 0.01f);
    }

    [Theory]
    [InlineData(380)]
    [InlineData(1400)]
    public void ATruckCrossesBumpsWithoutTippingOver(float power)
    {
        const int LastBump = 5000;
        using var run = Drive(out var truck, power: power, road: stage =>
        {
            stage.FlatRoad(0, length: 60000);
            // Bumps stand at 1000, 1800 and so on up to 5000, six in all.
            for (int x = 1000; x <= LastBump; x += 800)
                stage.Add("Bump").At(x, 0).Add(new PolygonCollider(new(-130, 0), new(130, 0), new(30, 60), new(-30, 60)));
        });
        float steepest = 0;
        // The tilt is sampled at each step, since a look at the end would miss a lurch on a bump.
        // The lower bound of 2 below proves that the bumps were really felt.
        run.Stepped += () => steepest = MathF.Max(steepest, MathF.Abs(truck.Body.Angle));
        truck.Car.dissableApplyInstantBrake();
        // 5000 / 100 + 10 = 60 units, which is 10 units beyond the last bump.
        Assert.True(run.Hands.WaitUntil(() => truck.Body.Position.X > LastBump / 100 + 10, 16));
        Assert.InRange(steepest, 2, 35);
    }

    [Fact]
    public void EveryRampAddsPowerUntilOneStopCancelsThemAll()
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0));
        truck.Car.startIncreaseSpeed();
        truck.Car.startIncreaseSpeed();
        run.Hands.Wait(0.95f);
        // Each ramp adds 3 * 10 = 30 within 0.95 seconds, so two of them at once reach 660.
        Assert.Equal(600 + 2 * 3 * 10, truck.Car.motorPower);
        truck.Car.stopIncreaseSpeed();
        // A ramp that survived the stop would have raised the power again during this second.
        run.Hands.Wait(1);
        Assert.Equal(600, truck.Car.motorPower);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePedalDrivesOnlyInTouchModeAndTheCameraFollows(bool isMobile)
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0));
        var car = truck.Car;
        (car.applyInstantBrake, car.isMobile, car.isDrivingScene) = (false, isMobile, true);
        (car.cam, car.camPos) = (Camera.Main, truck.Body);
        // One call is enough, because the pedal counts as held until it is released.
        car.Acceleration();
        run.Hands.Wait(2);
        Assert.Equal(isMobile, truck.Body.Position.X > 8);
        // The camera follows the truck along x only and keeps its height at 0.
        Assert.Equal(new Vector2(truck.Body.Position.X, 0), Camera.Main.Node.Position.XY());
        Assert.Equal(isMobile ? car.maxP : car.minP, truck.EngineSound.Pitch, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheAutopilotButtonsDriveEitherWayAndLetTheTruckRollOut(int way)
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0, length: 60000));
        truck.Car.applyInstantBrake = false;
        (way > 0 ? (Action)truck.Car.applyGas : truck.Car.reverseMove)();
        run.Hands.Wait(2);
        // Multiplying by the direction makes the speed positive both ways, so one range serves
        // both cases.
        float speed = way * truck.Chassis.Velocity.X;
        Assert.InRange(speed, 5, 9);
        truck.Car.applyBrake();
        run.Hands.Wait(2);
        // This brake lets the truck roll on: after 2 seconds it keeps 40 to 70 percent of its
        // speed, where the instant brake would have stopped it.
        Assert.InRange(way * truck.Chassis.Velocity.X, 0.4f * speed, 0.7f * speed);
    }

    [Fact]
    public void TheEngineNoteCanBeRaisedByTheKeysAndLoweredAgain()
    {
        using var run = Drive(out var truck, stage => stage.FlatRoad(0));
        var engine = truck.Car.EngineSoundS!;
        // Switched off so that the car's own update does not change the pitch as well; only the
        // handler attached to the run does.
        truck.Car.Enabled = false;
        run.Stepped += truck.Car.EngineSoundEditor;
        run.Hands.PressKey(Key.Right, 2);
        Assert.InRange(engine.Pitch, 2.1f, 2.4f);

        // The raising handler must go before the lowering one is added, or both would work on the
        // pitch in the same step.
        run.Stepped -= truck.Car.EngineSoundEditor;
        run.Stepped += truck.Car.EngineSoundMin;
        run.Hands.Wait(2);
        Assert.InRange(engine.Pitch, 0.97f, 1);
    }

    /// <summary>
    /// The truck is built inside the scene callback and kept in a local, because a lambda may not
    /// assign an out parameter. The road is laid before the truck, so the truck has ground from the
    /// first step.
    /// </summary>
    static GameRun Drive(out TruckRig truck, Action<Node> road, float power = 600)
    {
        TruckRig built = null!;
        var run = Runs.Of(scene =>
        {
            var stage = scene.Stage();
            road(stage);
            built = new TruckRig(stage, 0, plan => plan with { Power = power });
        });
        truck = built;
        return run;
    }
}
