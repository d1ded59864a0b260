/*
 * Tests how a held tool follows the finger, when its movement counts as a swipe, and where it goes
 * on release. Grab builds a stage with one tool and returns with the finger already down on it, so
 * each test begins in the middle of a hold.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Interaction;

public sealed class DragScriptTests
{
    static readonly Vector2 Home = Box.Screen.Center;

    DragScript tool = null!;

    /// <summary>
    /// One axis must pass 20 while the other does not: 20 is too little, 21 is enough, and 40 on
    /// both is no swipe.
    /// </summary>
    [Theory]
    [InlineData(20, 0, false)]
    [InlineData(21, 0, true)]
    [InlineData(-5, -21, true)]
    [InlineData(40, 40, false)]
    public void OnlyAClearMoveAlongOneAxisIsASwipe(float x, float y, bool isSwipe)
    {
        using var run = Grab();
        run.Hands.MoveTo(Home + new Vector2(x, y), 0);
        run.Hands.Wait(0.5f);
        Assert.Equal(isSwipe, tool.isDrag);
        run.Hands.Up();
        Assert.False(tool.isDrag);
    }

    [Fact]
    public void ASlowDragAddsUpToASwipeEveryFewSteps()
    {
        using var run = Grab();
        List<int> swipes = [];
        for (int step = 1; step <= 12; step++)
        {
            run.Hands.MoveTo(Home + new Vector2(5 * step, 0), 0);
            if (tool.isDrag)
                swipes.Add(step);
        }
        // At 5 units a step the distance first passes 20 at step 5, with 25. Counting then starts
        // afresh, so the next swipe comes at step 10.
        Assert.Equal([5, 10], swipes);
    }

    [Theory]
    [InlineData(false, 203)]
    [InlineData(true, 0)]
    public void AToolFollowsTheFingerAndCannotBeGrabbedOnItsWayHome(bool isDrySpinner, float rise)
    {
        using var run = Grab(tool => tool.isDrySpinner = isDrySpinner);
        run.Hands.MoveTo(Home + new Vector2(300, 200), 1);
        Assert.True(Vector2.Distance(Home + new Vector2(300, rise), tool.Node.ScreenPosition) < 0.1f);
        run.Hands.Up();
        // On its way home the tool offers nothing to press; once back, it is the only target.
        Assert.Empty(run.Hands.Targets);
        run.Hands.Wait(0.4f);
        Assert.True(Vector2.Distance(Home, Assert.Single(run.Hands.Targets).Point) < 0.1f);
    }

    [Fact]
    public void TheAirPumpIsPlacedOnlyOnce()
    {
        using var run = Grab(pump =>
        {
            pump.isAirPump = true;
            pump.GlobalCanvas = pump.Node.Parent!;
            pump.pumpDropPos = pump.GlobalCanvas.Add("Placed pump").At(400, 0).With(new CanvasGroup());
        });
        run.Hands.Up();
        run.Hands.Wait(0.4f);
        // The pump is pressed where it now lies and pulled towards home; staying at the drop place
        // shows that it no longer follows.
        run.Hands.Down(tool.Node.ScreenPosition);
        run.Hands.MoveTo(Home, 0.5f);
        Assert.Equal(tool.pumpDropPos.ScreenPosition.X, tool.Node.ScreenPosition.X, 0.1f);
    }

    GameRun Grab(Action<DragScript>? setUp = null)
    {
        var run = Runs.Of(scene =>
        {
            tool = scene.AddCanvas("Stage", CanvasMode.Camera, 0).Add("Tool").With(new Image()).AsTool(new(200, 200));
            setUp?.Invoke(tool);
        });
        run.Hands.Down(Home);
        return run;
    }
}
