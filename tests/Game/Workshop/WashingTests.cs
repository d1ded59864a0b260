using Orvane.Tests.Scenes.Child;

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

    /// <summary>A tool's tray shows while the tool lies in it and goes once it is taken: a child who holds the tool
    /// about the edge of the tray's reach, in and out, never leaves the tray standing half seen over the shelf.</summary>
    [Fact]
    public void ATrayIsNeverLeftHalfSeen()
    {
        using var run = Wash(0);
        var wash = washingScene.instance!;
        var (shower, tray) = (wash.shower_parent.Node, wash.showerMachine.Image);
        new Autoplayer(run).PlayAtMost(() => wash.shower_Nozel.Active && tray.Alpha == 1);
        run.Hands.Wait(0.5f);
        var (halfSince, longest) = (double.NaN, 0.0);
        run.Stepped += () =>
        {
            if (tray.Alpha is <= 0.1f or >= 0.9f)
                halfSince = double.NaN;
            else if (double.IsNaN(halfSince))
                halfSince = Time.Now;
            else
                longest = Math.Max(longest, Time.Now - halfSince);
        };
        var grip = run.Hands.Target(shower)!.Point;
        run.Hands.Down(grip);
        for (int swing = 0; swing < 30; swing++)
            run.Hands.MoveTo(grip + new Vector2(swing % 2 == 0 ? -150 : -200, 0), 0.15f);
        run.Hands.Up();
        Assert.InRange(longest, 0, 0.3);
    }

    /// <summary>While the truck is soaped, the bar reads about as much as the foam has covered: never far ahead of the
    /// share of its spots that have been sprayed, so that it does not tell of a clean truck while much of it is mud.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSoapBarKeepsPaceWithTheFoam(int level)
    {
        using var run = Wash(level);
        var wash = washingScene.instance!;
        var ahead = 0f;
        run.Stepped += () =>
        {
            var truck = wash.instantiatedTruck.Exists() ? wash.Truck : null;
            if (truck is null || truck.soapBubbles.Count < truck.thresholdValue)
                return;
            float foamed = 1 - truck.soapBubbles.Count / (float)truck.soapParts.Length;
            ahead = MathF.Max(ahead, wash.progressBar.Image.Fill - foamed);
        };
        new Autoplayer(run).PlayUntil(() => wash.shower_Nozel.Active);
        Assert.InRange(ahead, 0, 0.07f);
    }

    static GameRun Wash(int level, params (string, int)[] stored) =>
        new(new() { Scene = SceneNames.Washing, Level = level, Stored = stored, NoAds = true });
}
