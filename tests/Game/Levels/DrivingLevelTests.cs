using Orvane.Scenes.Driving;
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Game.Levels;

public class DrivingLevelTests
{
    static Gameplay_1_Script Level => Gameplay_1_Script.instance!;

    static float TruckX => Level.drivingTruck.Position.X;

    [Theory]
    [InlineData(SceneNames.Env1, SceneNames.TruckRepair)]
    [InlineData(SceneNames.Env2, SceneNames.EngineRepair)]
    [InlineData(SceneNames.Env3, SceneNames.PartsRepair)]
    [InlineData(SceneNames.Env4, SceneNames.PartsRepair)]
    public void TheRescueHoldsAgainstTheKeysAndEndsInARepair(string scene, string repair)
    {
        using var run = Start(scene, secondHalf: false);
        DriveByKeyUntil(run, () => Level.isDriveStopBoundryCollide);
        AssertHeldAgainstKeys(run);
        new Autoplayer(run).FinishScene();
        Assert.Equal(repair, Scene.Active.Name);
        Assert.Equal((1, 1), (Store.GetInt(scene + "Played"), Store.GetInt(Keys.RescueCompleted)));
    }

    [Theory]
    [InlineData(SceneNames.Env2, "EndEnv2_StartWashingEnv2")]
    [InlineData(SceneNames.Env4, "EndEnv4_StartWashingEnv4")]
    public void TheOilRunStopsUnderBothRodsAndEndsInTheWash(string scene, string prefix)
    {
        using var run = Start(scene, secondHalf: true);
        Assert.False(GameManager.isTruckRepairGame);
        var player = new Autoplayer(run);
        var truck = Level.myTrucks[0];
        foreach (var (rod, hatch) in new[] { (Level.oilRod, truck.NotOutRodPos), (Level.oilRod_OUT, truck.outRodPos) })
        {
            player.PlayUntil(() => !Level.isDriveEnd && Level.driveButtons.Require<CanvasGroup>().BlocksRaycasts);
            DriveByKeyUntil(run, () => Level.isDriveEnd);
            AssertHeldAgainstKeys(run);
            Assert.InRange(Roadway.Under(hatch.Position.X - rod.Position.X), -10, 10);
        }
        player.FinishScene();
        Assert.Equal((SceneNames.Washing, prefix), (Scene.Active.Name, GameManager.adsPlacement));
    }

    [Fact]
    public void AReleasedValveKeepsItsFillAndBringsItsHintBack()
    {
        using var run = Start(SceneNames.Env1, secondHalf: true);
        new Autoplayer(run).PlayUntil(() => Level.oilSteeringBtn.Node.Active);
        run.Hands.Wait(2);
        run.Hands.Hold(run.Hands.Target(Level.oilSteeringBtn.Node)!.Point, () => Level.oilFillerImg.Fill > 0.5f, 10);
        var hint = Level.indicatorController.myIndicators[2].Node;
        run.Hands.Wait(10);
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
        Assert.InRange(start - TruckX, 1, 8);

        new Autoplayer(run).PlayUntil(() => Level.driveButtons_crane.Active);
        run.Hands.Wait(4);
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
        Assert.Equal([.. Enumerable.Repeat("InGameSegmentAd", secondHalf ? 2 : 1), next], ads.Interstitials);
    }

    [Fact]
    public void ARescuerBeepsOnlyWhileItBacksIn()
    {
        using var run = Start(SceneNames.Env3, secondHalf: false);
        DriveByKeyUntil(run, () => Level.isDriveStopBoundryCollide);
        var beep = Level.craneTruck!.Children.Single(child => child.Name == "Beep").Require<AudioSource>();
        Assert.True(run.Hands.WaitUntil(() => beep.IsPlaying, 2));
        Assert.True(run.Hands.WaitUntil(() => Level.cementThrowBtn.Active, 10));
        Assert.True(run.Hands.WaitUntil(() => !beep.IsPlaying, 0.1f));
    }

    static GameRun Start(string scene, bool secondHalf) =>
        new(new RunOptions { Scene = scene, SecondHalf = secondHalf, NoAds = true });

    static void DriveByKeyUntil(GameRun run, Func<bool> stopped)
    {
        run.Hands.Post(new(InputKind.KeyDown, Key: Key.Right));
        Assert.True(run.Hands.WaitUntil(stopped, 25));
        run.Hands.Wait(2);
        run.Hands.Post(new(InputKind.KeyUp, Key: Key.Right));
    }

    static void AssertHeldAgainstKeys(GameRun run)
    {
        float x = TruckX;
        foreach (var key in new[] { Key.Right, Key.Left })
        {
            run.Hands.PressKey(key, 30);
            Assert.InRange(TruckX - x, -0.1f, 0.1f);
        }
    }
}
