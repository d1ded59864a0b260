namespace Orvane.Tests.Game.Workshop;

public sealed class WashingTests
{
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 3, 3, 0)]
    [InlineData(0, 4, 4, 1)]
    [InlineData(1, 1, 2, 0)]
    [InlineData(1, 3, 3, 0)]
    [InlineData(1, 4, 4, 1)]
    [InlineData(2, 2, 3, 0)]
    [InlineData(2, 3, 3, 1)]
    [InlineData(2, 4, 4, 0)]
    [InlineData(3, 0, 4, 0)]
    [InlineData(3, 4, 4, 0)]
    [InlineData(0, 5, 5, 0)]
    public void TheNextButtonStoresProgressOnceAndNeverLowersIt(int level, int stored, int progress, int allDone)
    {
        using var run = Wash(level, (Keys.Phase1Progress, stored), (SceneNames.Washing + "start", 1));
        var wash = washingScene.instance!;
        run.Hands.Wait(1);
        Assert.True(run.Hands.Tap(run.Hands.Target(wash.nextBtn)));
        wash.StoreProgress();
        Assert.Equal((progress, allDone), (Store.GetInt(Keys.Phase1Progress), Store.GetInt(Keys.Phase1AllDone)));
        Assert.Equal(SceneNames.Phase1List, Scene.Active.Name);
    }

    [Fact]
    public void SkippingUnlocksTheNextEnvironmentButGoingHomeDoesNot()
    {
        using (var run = Wash(1, (Keys.Phase1Progress, 1)))
        {
            run.Hands.Wait(1);
            run.Hands.Tap(run.Hands.Target(washingScene.instance!.homeBtn_));
            run.Hands.Wait(2);
            Assert.Equal((SceneNames.Phase1List, 1), (Scene.Active.Name, Store.GetInt(Keys.Phase1Progress)));
        }
        using (var run = Wash(1, (Keys.Phase1Progress, 1), (SceneNames.Washing + "Played", 1)))
        {
            washingScene.instance!.skipBtn!.Require<skipBtnScript>().skipBtnFun();
            run.Hands.Wait(2);
            Assert.Equal((SceneNames.Phase1List, 2), (Scene.Active.Name, Store.GetInt(Keys.Phase1Progress)));
        }
    }

    [Fact]
    public void AWashAfterLongIdlingEndsWithEverythingStored()
    {
        using var run = Wash(0, (Keys.TruckCounter, 6));
        new Autoplayer(run) { Dawdle = 60 }.FinishScene();
        string[] keys = [Keys.Phase1Progress, SceneNames.Washing + "Played", SceneNames.Washing + "start", Keys.TruckCounter];
        Assert.Equal([1, 1, 1, 0], keys.Select(key => Store.GetInt(key)));
        Assert.True(GameManager.isComeFromWashingScene);
    }

    static GameRun Wash(int level, params (string, int)[] stored) =>
        new(new() { Scene = SceneNames.Washing, Level = level, Stored = stored, NoAds = true });
}
