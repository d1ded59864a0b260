/*
 * Plays the fuel scene and checks the nozzle, the tank, the pump gauge, the windscreen hints and
 * the way out. Station starts a GameRun, after which the tests read the scene through the static
 * FuelScene.instance, so the run has to exist first. A test then either steers run.Hands itself or
 * lets an Autoplayer play up to the moment it cares about. Both act on the same running scene, so
 * a test can hand over from one to the other.
 */
namespace Orvane.Tests.Game.Workshop;

public sealed class FuellingTests
{
    [Fact]
    public void AWrongNozzleGoesBackAndTheRightOneNeedsThreePresses()
    {
        using var run = Station(2);
        var (fuel, hands) = (FuelScene.instance!, run.Hands);
        var (wrong, filler) = (fuel.fuelNozzels[1], fuel.F_T_S.myTrucks[0].fuelNozelPoint.Node);
        // Place and parent are taken before the drag, because they are what the nozzle must return
        // to afterwards.
        var (hanging, rack) = (wrong.ScreenPosition, wrong.Parent);
        hands.Wait(4);
        hands.Drag(hanging, filler.ScreenPosition);
        Assert.True(fuel.wrongSoundEffect.IsPlaying);
        Assert.True(hands.WaitUntil(() => fuel.showWrongImage.LocalScale.X >= 1, 0.5f), "no red cross");
        hands.Wait(0.5f);
        Assert.InRange(Vector2.Distance(hanging, wrong.ScreenPosition), 0, 1);
        Assert.Same(rack, wrong.Parent);
        Assert.Null(hands.Target(fuel.fuelPushBtn));

        hands.Tap(hands.Target(fuel.fuelNozel.Node));
        hands.Wait(0.6f);
        Assert.InRange(Vector2.Distance(filler.ScreenPosition, fuel.fuelNozel.Node.ScreenPosition), 0, 1);
        Assert.Equal(0, fuel.showWrongImage.LocalScale.X);
        // The hose is drawn from the pump's outlet all the way to the nozzle in the tank.
        var (bridge, hose) = (fuel.RBridge!, fuel.fuelNozelLine.Points);
        var (outlet, tail) = (bridge.StartPoint.Position.XY(), bridge.EndPoint.Position.XY());
        // Were both ends in one spot, the hose check below could pass with the nozzle never having
        // left the pump.
        Assert.True(Vector2.Distance(outlet, tail) > 1, "the nozzle hangs at its outlet");
        // Neither distance can be negative, so a sum within 0.01 holds both ends of the hose to
        // their points.
        Assert.InRange(Vector2.Distance(outlet, hose[0].XY()) + Vector2.Distance(tail, hose[^1].XY()), 0, 0.01f);
        var tank = fuel.carMainBody.Require<TruckItems>().fuelFillAmount;
        List<float> tankShowed = [];
        // The fill is noted after a step only if it changed, so the list keeps the values passed
        // through. The later Contains compares exactly: 0.33 must have been shown as such, not
        // merely crossed.
        run.Stepped += () =>
        {
            if (tankShowed is [] || tankShowed[^1] != tank.Fill)
                tankShowed.Add(tank.Fill);
        };
        foreach (float left in (float[])[0.5f, 0.25f, 0])
        {
            Assert.True(hands.WaitUntil(() => hands.Target(fuel.fuelPushBtn) is not null, 2));
            hands.Tap(hands.Target(fuel.fuelPushBtn));
            hands.Wait(1.1f);
            // The button must still be away 1.1 s after the press, when the gauge has already
            // reached its new mark; the next round gives it 2 s to return.
            Assert.Null(hands.Target(fuel.fuelPushBtn));
            Assert.Equal(left, fuel.fuelGuageAmount_1.Fill);
        }
        Assert.True(hands.WaitUntil(() => fuel.carMainBody.Require<TruckItems>().isTankFill, 2));
        // Each push fills the tank by a third, where it rests until the next.
        Assert.Equal((true, true, 1f), (tankShowed.Contains(0.33f), tankShowed.Contains(0.66f), tank.Fill));
        string litres = fuel.literText.Text;
        // A second's wait shows that the counter has stopped and is not just passing through 4.0
        // to 4.9.
        hands.Wait(1);
        Assert.Matches(@"^4\.\d$", litres);
        Assert.Equal(litres, fuel.literText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATruckWithoutASkidMarkIsStillSeenTo(bool windowOnly)
    {
        using var run = Station(0);
        var fuel = FuelScene.instance!;
        fuel.F_T_S.myTrucks[0].skidmark = null;
        fuel.isScreenClean = windowOnly;
        new Autoplayer(run).PlayUntil(() => fuel.isCleaningDone);
        // Starting with isScreenClean set, the visit reaches isCleaningDone with the tank
        // unfilled; otherwise the tank must be full by then.
        Assert.Equal(!windowOnly, fuel.carMainBody.Require<TruckItems>().isTankFill);
    }

    [Fact]
    public void EachWindscreenHintStepsAsideWhileItsToolIsHeld()
    {
        using var run = Station(0);
        var (fuel, hands) = (FuelScene.instance!, run.Hands);
        new Autoplayer(run).PlayUntil(() => fuel.gridItems.Active);
        var window = fuel.F_T_S.myTrucks[0].soapParts.ScreenPosition;
        (string Tool, int Hint, Func<bool> Done)[] stages =
        [
            ("soapBottleWinder", FuelScene.SoapHint, () => fuel.gridItems.Find("soapBottleWinder")!.Tag == Node.Untagged),
            ("wipeWinder", FuelScene.WiperHint, () => fuel.isCleaningDone),
        ];
        foreach (var (tool, index, done) in stages)
        {
            var hint = fuel.indicatorsController.myIndicators[index].indicator;
            Assert.True(hands.WaitUntil(() => hint.Alpha > 0.5f && hands.Target(tool) is not null, 10), tool);
            var grab = hands.Target(tool)!.Point;
            float seen = 0;
            hands.Down(grab);
            hands.MoveTo(grab + new Vector2(0, 200), 0.2f);
            // The highest alpha seen is kept, so a brief flicker counts too. The wait ends early
            // at the first sign of the hint; a pass uses the full 6 s. The 0.2 s move before it is
            // the time the hint has to vanish.
            hands.WaitUntil(() => (seen = Math.Max(seen, hint.Alpha)) > 0, 6);
            hands.Up();
            Assert.Equal(0, seen);
            Assert.True(hands.WaitUntil(() => hint.Alpha > 0.5f, 10), $"{tool} at home");

            // The stage must really be finished here, since the wiper's round waits for a tool and
            // a hint that follow the soaping.
            hands.Scrub(hands.Target(tool)!.Point, [window - new Vector2(280, 0), window + new Vector2(280, 0)], done);
        }
    }

    [Fact]
    public void AVisitAfterLongIdlingLeadsToTheTrucksLevel()
    {
        using var run = Station(3);
        var fuel = FuelScene.instance!;
        new Autoplayer(run) { Dawdle = 60 }.PlayUntil(() => fuel.transitionLayer.Active);
        Assert.Equal((SceneNames.Env4, "FuelEndEnv4_StartEnv4"), (loadingScene.sceneToBeLoad, GameManager.adsPlacement));
        // Exactly 1 means that the long idling neither skipped the ending nor counted it twice.
        Assert.Equal((1, 1), (Store.GetInt(Keys.Played), Store.GetInt(Keys.EndingBegun)));
    }

    [Fact]
    public void TheTankShowsWhatItGotUntilTheTruckLeaves()
    {
        using var run = Station(1);
        var fuel = FuelScene.instance!;
        var sightGlass = fuel.carMainBody.Require<TruckItems>().fuelFillAmount;
        new Autoplayer(run).PlayUntil(() => fuel.transitionLayer.Active);
        Assert.True(sightGlass.Node.ActiveInHierarchy);
        Assert.Equal((1f, 1f), (sightGlass.Fill, sightGlass.Alpha));
    }

    /// <summary>
    /// The truck goes in as the level. It is no index into myTrucks, where the tests read entry 0
    /// at level 2 as well as at level 0.
    /// </summary>
    static GameRun Station(int truck) => new(new() { Scene = SceneNames.Fuel, Level = truck, NoAds = true });
}
