/*
 * Plays the driving levels, whose first half rescues a truck and hands it to a repair, and whose
 * second half delivers oil and ends in the wash. Start picks the scene and the half. The
 * Autoplayer carries a run to a chosen moment, the test then drives or presses by itself through
 * run.Hands, and the Autoplayer finishes the scene. State is read from the level's script and from
 * the saved values in Store.
 */
using Orvane.Scenes.Driving;
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Game.Levels;

public class DrivingLevelTests
{
    /// <summary>
    /// Looked up at each use, so that after a change of scene it follows the current instance
    /// instead of a level that has gone.
    /// </summary>
    static Gameplay_1_Script Level => Gameplay_1_Script.instance!;

    static float TruckX => Level.drivingTruck.Position.X;

    [Theory]
    [InlineData(SceneNames.Env1, 1, SceneNames.TruckRepair, "_TruckRepairing")]
    [InlineData(SceneNames.Env2, 2, SceneNames.EngineRepair, "engineRepairStart")]
    [InlineData(SceneNames.Env3, 3, SceneNames.PartsRepair, "RepairSceneStartEnv2")]
    [InlineData(SceneNames.Env4, 4, SceneNames.PartsRepair, "RepairSceneStartEnv4")]
    public void TheRescueHoldsAgainstTheKeysAndHandsTheTruckToARepairThatSendsItBackForTheOil(
        string scene, int land, string repair, string prefix)
    {
        using var run = Start(scene, secondHalf: false);
        // This text becomes part of the event body checked below, so it has to be set before the
        // scene is finished.
        GameManager.eventString = "2_0_1";
        var player = new Autoplayer(run);
        player.PlayUntil(() => Level.driveButtons.Require<CanvasGroup>().BlocksRaycasts);
        var bar = Level.progressBar!.Image;
        Assert.InRange(bar.Fill, 0, 0.05f);
        DriveByKeyUntil(run, () => Level.isDriveStopBoundryCollide);
        Assert.InRange(bar.Fill, 0.2f, 1);
        AssertHeldAgainstKeys(run);
        // Where a crane hooks the truck, the hook is seen to reach the truck's eye and stay on it while it is lifted.
        var cable = run.Engine.Tree.Root.GetInSubtree<RopeBridge>().FirstOrDefault(line => line.isCrane);
        float farthest = 0;
        double hookedFor = 0;
        run.Stepped += () =>
        {
            // A level without a crane has no cable; the pattern fails on null too, so nothing is
            // measured there.
            if (cable is not { dragScriptOBJ.isHooked: true } || !cable.hookImg.Exists())
                return;
            // The first 2.1 seconds on the hook are left out, as the hook is still travelling to
            // the eye. After that the greatest distance seen is kept.
            if ((hookedFor += Time.Delta) > 2.1)
                farthest = MathF.Max(farthest, Vector2.Distance(cable.hookImg.Position.XY(), cable.hookPoint.Position.XY()));
        };

        // From the service stop on, no top button can break into the hand-off.
        player.PlayUntil(() => Store.GetInt(Keys.RescueCompleted) == 1);
        run.Hands.Wait(0.2f);
        Assert.DoesNotContain(run.Hands.Targets, target => target.Node.IsChrome);
        player.FinishScene();
        Assert.Equal((repair, prefix), (Scene.Active.Name, GameManager.adsPlacement));
        Assert.Equal(1, Store.GetInt(scene + "Played"));
        Assert.Equal(
            [GameEvents.Body(scene, "2_0_1", $"beforeGameplay_{land}", "Complete")],
            GameEvents.Of(run, scene));
        // Without this a crane that never hooked would pass the next check with a distance of 0.
        Assert.True(cable is null || hookedFor > 2.1, "the truck was never hooked");
        Assert.InRange(farthest, 0, 0.05f);

        // This plays the repair, which leads back to the same driving scene, now in its second
        // half.
        player.FinishScene();
        Assert.Equal(scene, Scene.Active.Name);
        Assert.True(Level.is2ndPartEnv1);
    }

    [Theory]
    [InlineData(SceneNames.Env2, 2)]
    [InlineData(SceneNames.Env4, 4)]
    public void TheOilRunStopsUnderBothRodsFillsBothTanksAndEndsInTheWash(string scene, int land)
    {
        using var run = Start(scene, secondHalf: true);
        Assert.False(GameManager.isTruckRepairGame);
        GameManager.eventString = "1_2_0";
        var player = new Autoplayer(run);
        var truck = Level.myTrucks[0];
        // Each stop gathers its own rod, hatch, valve, wheel and meter so that one loop can check
        // both. They stand in the order the truck reaches them.
        var stops = new[]
        {
            (Rod: Level.oilRod, Hatch: truck.NotOutRodPos, Valve: Level.oilSteeringBtn.Node, Wheel: Level.oilSteering,
                Meter: Level.oilFillerImg),
            (Rod: Level.oilRod_OUT, Hatch: truck.outRodPos, Valve: Level.oilSteeringBtn_OUT, Wheel: Level.oilSteering_Out,
                Meter: Level.oilFillerImg_Out),
        };
        foreach (var stop in stops)
        {
            // The end flag from the first stop must be cleared before driving on, or the next
            // drive would count as finished at once.
            player.PlayUntil(() => !Level.isDriveEnd && Level.driveButtons.Require<CanvasGroup>().BlocksRaycasts);
            DriveByKeyUntil(run, () => Level.isDriveEnd);
            AssertHeldAgainstKeys(run);
            Assert.InRange(Roadway.Under(stop.Hatch.Position.X - stop.Rod.Position.X), -10, 10);

            // The valve goes (it takes no more presses, and fades) only when its meter is full, after as long a hold
            // as the meter's rate asks, and its wheel turns all the while.
            player.PlayUntil(() => stop.Valve.Active);
            run.Hands.Wait(0.5f);
            var (start, angle) = (Time.RealNow, stop.Wheel.LocalAngle);
            // Holds until the valve is no longer a target, for at most 10 seconds.
            run.Hands.Hold(run.Hands.Target(stop.Valve)!.Point, () => run.Hands.Target(stop.Valve) is null, 10);
            Assert.InRange(stop.Meter.Fill, 0.99f, 1);
            // Time is fill divided by rate: at a rate of 0.33 a second, 0.99 would take 3 seconds.
            Assert.Equal(0.99f / Level.oilFillingSpeed, (float)(Time.RealNow - start), tolerance: 0.1f);
            // The wheel turns in step with the meter, 3000 for a full one, so a half-full meter
            // would mean 1500.
            Assert.Equal(3000 * stop.Meter.Fill, stop.Wheel.LocalAngle - angle, tolerance: 1);
        }
        // The truck's tank has emptied into the storage tank.
        Assert.Equal(0.01f, Level.oilFillerImg.Fill, tolerance: 0.005f);
        // The run is not yet marked complete as the second valve closes; that must follow within 2
        // seconds.
        Assert.Equal(0, Store.GetInt(Keys.OilRunCompleted));
        Assert.True(run.Hands.WaitUntil(() => Store.GetInt(Keys.OilRunCompleted) == 1, 2));
        run.Hands.Wait(0.6f);
        Assert.DoesNotContain(run.Hands.Targets, target => target.Node.IsChrome);
        Assert.Equal([GameEvents.Body(scene, $"1_2_0afterGameplay_{land}", "Complete")], GameEvents.Of(run));

        player.FinishScene();
        Assert.Equal(
            (SceneNames.Washing, $"EndEnv{land}_StartWashingEnv{land}"), (Scene.Active.Name, GameManager.adsPlacement));
    }

    [Fact]
    public void AReleasedValveKeepsItsFillAndBringsItsHintBack()
    {
        using var run = Start(SceneNames.Env1, secondHalf: true);
        new Autoplayer(run).PlayUntil(() => Level.oilSteeringBtn.Node.Active);
        run.Hands.Wait(2);
        // The hold ends just past half. The upper bound of 0.52 below leaves room for the last
        // step's overshoot but not for filling that goes on after release.
        run.Hands.Hold(run.Hands.Target(Level.oilSteeringBtn.Node)!.Point, () => Level.oilFillerImg.Fill > 0.5f, 10);
        var hint = Level.indicatorController.myIndicators[2].Node;
        run.Hands.Wait(10);
        // The hint may come and go, so the test waits for a moment when it is both active and
        // fully opaque.
        Assert.True(run.Hands.WaitUntil(() => hint.Active && hint.Image.Alpha == 1, 6));
        Assert.InRange(Level.oilFillerImg.Fill, 0.5f, 0.52f);
    }

    [Fact]
    public void ReversingEndsAtAWallAndTheTowNeverGoesBack()
    {
        using var run = Start(SceneNames.Env1, secondHalf: false);
        run.Hands.Wait(6);
        float start = TruckX;
        run.Hands.PressKey(Key.Left, 20);
        // At least 1 shows that the truck does reverse, and at most 8 that something stops it
        // although the key stays down.
        Assert.InRange(start - TruckX, 1, 8);

        new Autoplayer(run).PlayUntil(() => Level.driveButtons_crane.Active);
        run.Hands.Wait(4);
        // The tilt shows that the truck is on tow before the same key is tried again, this time
        // with no movement expected.
        Assert.InRange(Level.drivingTruck.Angle, 5, 25);
        start = TruckX;
        run.Hands.PressKey(Key.Left, 20);
        Assert.InRange(start - TruckX, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData(SceneNames.Env1, false, SceneNames.TruckRepair)]
    [InlineData(SceneNames.Env2, false, SceneNames.EngineRepair)]
    [InlineData(SceneNames.Env4, false, SceneNames.PartsRepair)]
    [InlineData(SceneNames.Env3, true, SceneNames.Washing)]
    public void EachHalfTakesItsAdBreaksAndGoesOn(string scene, bool secondHalf, string next)
    {
        using var run = Start(scene, secondHalf);
        var ads = RecordingAds.Install();
        (AdsManager.RemoteSettings.SegmentAds_2p3, AdsManager.RemoteSettings.isEnableInGameAds) = (1, 1);
        new Autoplayer(run).FinishScene();
        // The first half shows one segment ad and the second two. The last entry is the ad before
        // the next scene, recorded under that scene's name.
        Assert.Equal([.. Enumerable.Repeat("InGameSegmentAd", secondHalf ? 2 : 1), next], ads.Interstitials);
    }

    [Fact]
    public void ARescuerBeepsOnlyWhileItBacksIn()
    {
        using var run = Start(SceneNames.Env3, secondHalf: false);
        DriveByKeyUntil(run, () => Level.isDriveStopBoundryCollide);
        var beep = Level.craneTruck!.Children.Single(child => child.Name == "Beep").Require<AudioSource>();
        // The beep must first be heard, or the silence checked at the end would prove nothing.
        Assert.True(run.Hands.WaitUntil(() => beep.IsPlaying, 2));
        Assert.True(run.Hands.WaitUntil(() => Level.cementThrowBtn.Active, 10));
        // The throw button marks the end of the backing, so the beep has a tenth of a second to
        // stop.
        Assert.True(run.Hands.WaitUntil(() => !beep.IsPlaying, 0.1f));
    }

    static GameRun Start(string scene, bool secondHalf) =>
        new(new RunOptions { Scene = scene, SecondHalf = secondHalf, NoAds = true });

    /// <summary>
    /// Holds the right key until the level reports a stop, failing after 25 seconds. The key stays
    /// down for 2 seconds more, so a stop that only slows the truck shows up in the caller's
    /// checks.
    /// </summary>
    static void DriveByKeyUntil(GameRun run, Func<bool> stopped)
    {
        run.Hands.Post(new(InputKind.KeyDown, Key: Key.Right));
        Assert.True(run.Hands.WaitUntil(stopped, 25));
        run.Hands.Wait(2);
        run.Hands.Post(new(InputKind.KeyUp, Key: Key.Right));
    }

    /// <summary>Neither the truck nor the land behind it moves, whatever key is held.</summary>
    static void AssertHeldAgainstKeys(GameRun run)
    {
        // The truck may settle by up to 0.1, but the hills must not move at all.
        var (x, hills) = (TruckX, Level.BG_montains!.Position);
        foreach (var key in new[] { Key.Right, Key.Left })
        {
            run.Hands.PressKey(key, 30);
            Assert.InRange(TruckX - x, -0.1f, 0.1f);
            Assert.Equal(hills, Level.BG_montains.Position);
        }
    }
}
