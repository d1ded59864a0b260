/*
 * Tests the grinding and filtration scenes, both of which are run by an assembleScene reached
 * through Machine. Start builds the run, an autoplayer plays up to the step of interest, and the
 * test then holds, taps or drags by itself to try timings the autoplayer may not use. The last two
 * tests finish whole scenes and look at the stored progress, the reported events and the ads asked
 * for.
 */
using Orvane.Assets;
using Orvane.Tests.Game.Levels;
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Scenes.Machines;

public sealed class MachineTests
{
    /// <summary>
    /// Searched for at every use, so after a scene is loaded again it gives the new scene's object.
    /// </summary>
    static assembleScene Machine => Scene.Find<assembleScene>()!;

    /// <summary>
    /// The rows vary how long the stones lie before the first press and how long each press lasts,
    /// from 0.15 to 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 6)]
    [InlineData(2, 10, 6)]
    [InlineData(3, 10, 0.15f)]
    [InlineData(173, 1, 0.3f)]
    public void EveryStoneBreaksAndEveryPieceWaitsAtTheGateAndThenReachesTheDrum(int seed, float settling, float hold)
    {
        using var run = Start(SceneNames.Grinding, seed);
        new Autoplayer(run).PlayUntil(() => Machine.stonesOBJ.Active);
        run.Hands.Wait(settling + 0.5f);
        Assert.Equal(0, Machine.stonesBreak);

        // The point is taken once, so the presses below land on the same spot of the screen.
        var button = run.Hands.Target(Machine.startMachineBtn)!.Point;
        // Once it has had time to get there, the crush bar shows the share of the stones broken.
        var (broken, brokenAt, farthestOff) = (0, Time.RealNow, 0f);
        run.Stepped += () =>
        {
            // A newly broken stone restarts the clock. The bar is compared only after 0.6 s
            // without a change, so its movement towards a new value is not taken for an error.
            if (Machine.stonesBreak != broken)
                (broken, brokenAt) = (Machine.stonesBreak, Time.RealNow);
            else if (Time.RealNow - brokenAt > 0.6 && !Machine.isAllStonesBreak)
                farthestOff = MathF.Max(
                    farthestOff, MathF.Abs(Machine.stonesCrushProgressBar.Fill * Machine.totalStones - broken));
        };
        // Counts the seconds asked for, not those measured: a hold of 6 allows 10 presses before
        // 60 is reached, a hold of 0.15 allows 93.
        for (float spent = 0; spent < 60 && !Machine.isAllStonesBreak; spent += hold + 0.5f)
        {
            run.Hands.Hold(button, () => Machine.isAllStonesBreak, hold);
            run.Hands.Wait(0.5f);
        }
        Assert.Equal(Machine.totalStones, Machine.stonesBreak);
        Assert.InRange(farthestOff, 0, 0.01f);

        run.Hands.Wait(8);
        var pieces = Machine.stonesOBJ.Children;
        var gate = Art.Grinder.GateFace;
        // Pieces may queue up to 1200 units before the gate, but none may have passed it until the
        // spinner button is tapped.
        Assert.All(pieces, piece => Assert.InRange(InTheHall(piece).X, gate.X - 1200, gate.X));

        run.Hands.Tap(run.Hands.Target(Machine.spinnerBtn));
        run.Hands.Wait(5);
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(InTheHall(piece), Art.Grinder.DrumCentre), 0, 280));

        // The art's gate and drum positions are compared in the ramp's local space, so world
        // positions are converted first.
        static Vector2 InTheHall(Node node) => Machine.hydrolicRamp.ToLocal(node.Position.XY());
    }

    [Fact]
    public void TheFluidKeepsItsFillsBetweenHoldsAndGoesOnFromThem()
    {
        using var run = Start(SceneNames.Grinding);
        new Autoplayer(run).PlayUntil(() => Machine.startFluidBtn.Active);
        run.Hands.Wait(0.5f);
        var button = run.Hands.Target(Machine.startFluidBtn)!.Point;
        var (body, pipe) = (Machine.bodyFluid, Machine.pipeFluid);

        HoldUntil(() => body.Fill >= 0.5f);
        // The first hold has already filled half, so the 2 s cover just the rest; a fill that
        // began again would take longer.
        Assert.Equal(2, HoldUntil(() => Machine.isBodyFluidDone), tolerance: 0.1f);
        HoldUntil(() => pipe.Fill >= 0.5f);
        // The body stands at 0.82 while the pipe fills, and goes on from there once the pipe is
        // done.
        Assert.Equal(0.82f, body.Fill);
        Assert.Equal(2, HoldUntil(() => Machine.isPipeFluidDone), tolerance: 0.1f);
        HoldUntil(() => body.Fill >= 0.9f);
        Assert.Equal(0, Store.GetInt(Keys.Phase2Progress));
        // From 0.9 to full should take 3 - 1.755 = 1.245 s, within 0.1. The stored progress moves
        // from 0 to 1 with this last part.
        Assert.Equal(3 - 1.95f * 0.9f, HoldUntil(() => body.Fill == 1), tolerance: 0.1f);
        Assert.Equal(1, Store.GetInt(Keys.Phase2Progress));

        // Holds until the condition is met, or for 10 s at most, and returns the time it took. The
        // second of waiting afterwards proves that neither fill moves once the button is let go.
        float HoldUntil(Func<bool> reached)
        {
            var start = Time.RealNow;
            run.Hands.Hold(button, reached, 10);
            float seconds = (float)(Time.RealNow - start);
            var left = (body.Fill, pipe.Fill);
            run.Hands.Wait(1);
            Assert.Equal(left, (body.Fill, pipe.Fill));
            return seconds;
        }
    }

    [Fact]
    public void ALighterLetGoTooSoonComesBackAndLightsNothingAndOneThatLightsTheBurnerIsDoneWith()
    {
        using var run = Start(SceneNames.Filtration);
        new Autoplayer(run).PlayUntil(() => run.Hands.Target(Machine.lighter) is not null);
        run.Hands.Wait(1);
        var rest = run.Hands.Target(Machine.lighter)!.Point;
        var hint = Machine.indicatorsControllerOBJ.myIndicators[3].Node;

        // Ends away from the tank, so the lighter should return to within a pixel of its rest and
        // show its hint again.
        run.Hands.Drag(rest, rest + new Vector2(100, 500));
        run.Hands.Wait(3);

        Assert.False(Machine.heatingTankFireParticle.Active);
        Assert.Equal(0, Vector2.Distance(rest, run.Hands.Target(Machine.lighter)!.Point), tolerance: 1f);
        Assert.True(hint.Active);

        // Let go on the tank, it neither comes back nor points at itself again.
        run.Hands.Drag(rest, Machine.heatingTankFireParticle.ScreenPosition);
        run.Hands.Wait(3);
        Assert.True(Machine.heatingTankFireParticle.Active);
        Assert.False(hint.Active);
        Assert.Null(run.Hands.Target(Machine.lighter));
        Assert.InRange(Vector2.Distance(rest, Machine.lighter.ScreenPosition), 100, float.MaxValue);
    }

    [Theory]
    [InlineData(SceneNames.Grinding, SceneNames.Filtration, 0)]
    [InlineData(SceneNames.Filtration, SceneNames.Selection, 1)]
    public void OnlyTheFirstCompletionCounts(string scene, string next, int endsThePhase)
    {
        using var run = Start(scene);
        RecordingAds.Install();
        GameManager.eventString = "0_1_2";
        // Starting from 2, the first completion brings progress to 3, and the second visit must
        // leave it there.
        Store.SetInt(Keys.Phase2Progress, 2);
        for (int visit = 0; visit < 2; visit++)
        {
            Assert.Equal(visit == 1, Machine.skipBtn!.Active);
            new Autoplayer(run).FinishScene();

            Assert.Equal(next, Scene.Active.Name);
            Assert.Equal(3, Store.GetInt(Keys.Phase2Progress));
            Assert.Equal((endsThePhase, endsThePhase), (Store.GetInt(Keys.Phase2Completed), Store.GetInt(Keys.Phase2AllDone)));
            Scene.Load(scene);
            run.Hands.Wait(0.1f);
        }
        // Events are not limited to the first completion: finishing filtration twice reports
        // twice, grinding reports none of these.
        string filtered = GameEvents.Body(SceneNames.Filtration, "0_1_2", "FilterationProcess", "Complete");
        Assert.Equal(endsThePhase == 1 ? [filtered, filtered] : [], GameEvents.Of(run, scene));
    }

    [Theory]
    [InlineData(SceneNames.Grinding, SceneNames.Filtration, 3, SceneNames.Filtration, 0)]
    [InlineData(SceneNames.Filtration, SceneNames.Selection, 1, SceneNames.CutScene, 1)]
    public void TheAdBreaksAreSurvivedAndASkipNeedsNoVideo(string scene, string next, int breaks, string skipTo, int endsThePhase)
    {
        using var run = Start(scene);
        var ads = RecordingAds.Install();
        AdsManager.RemoteSettings.isEnableInGameAds = AdsManager.RemoteSettings.SegmentAds_2p3 = 1;
        new Autoplayer(run).FinishScene();
        // For grinding this means three in-game breaks and then one named after the next scene.
        Assert.Equal([.. Enumerable.Repeat("InGameSegmentAd", breaks), next], ads.Interstitials);

        // Cleared so that the last assertion sees what the skip stores, not what the play above
        // left behind.
        Store.SetInt(Keys.Phase2Completed, 0);
        Scene.Load(scene);
        run.Hands.Wait(1);
        run.Press("Skip");
        run.ExpectScene(skipTo, within: 2);
        Assert.Null(ads.Reward);
        Assert.Equal(endsThePhase, Store.GetInt(Keys.Phase2Completed));
    }

    /// <summary>
    /// Takes one step after building the run, so the scene has begun to run before a test looks
    /// into it.
    /// </summary>
    static GameRun Start(string scene, int seed = 1)
    {
        var run = new GameRun(new RunOptions { Scene = scene, Seed = seed, NoAds = true });
        run.Step();
        return run;
    }
}
