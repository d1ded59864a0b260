/*
 * Pins down the order in which nodes, scenes, routines, timed calls and tweens live and end. Each
 * test builds a scene, steps the engine by hand and compares the words its callbacks left in a
 * shared list, so both the order and the number of words matter. Times turn into frames at sixty a
 * second, which lets some tests name the exact frame.
 */
namespace Orvane.Tests.Platform;

public sealed class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty each time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void EveryCreationPrecedesEveryFirstFrameAndHiddenNodesWait()
    {
        Node hidden = null!;
        using var run = Runs.Of(scene =>
        {
            scene.Add("a").Add(new Spy(heard));
            hidden = scene.Add("b").With(new Spy(heard)).Hidden();
            // A disabled behaviour is still created but gets no first frame, so "start c" is
            // missing from the expected list.
            scene.Add("c").Add(new Spy(heard) { Enabled = false });
            scene.Add("d").Add(new Spy(heard));
        });
        // Showing b is what lets its creation run, which is why both its words come last.
        hidden.Show();
        run.Step();

        Assert.Equal(["create a", "create c", "create d", "start a", "start d", "create b", "start b"], heard);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyKeptNodesAndAnUnknownNameKeepsTheScene()
    {
        using var run = Runs.Of(
            scene =>
            {
                scene.Add("kept").KeepAcrossScenes();
                Sole<Hooks>.Instance = scene.Add("local").Add<Hooks>();
            },
            new SceneEntry("_Next", _ => { }, "Next"));
        // Loading an unknown scene is logged as an error, which would otherwise end the run before
        // the test can count it.
        run.StopsOnError = false;

        Scene.Load("Nowhere");
        run.Step();
        Assert.Equal(("Test", 1), (Scene.Active.Name, run.Engine.Options.Journal.ErrorCount));

        Scene.Load("Next");
        run.Step();
        Assert.Equal("_Next", Scene.Active.Name);
        Assert.NotNull(Scene.Find("kept"));
        // The instance lived on a node that was not kept, so it must go with the old scene.
        Assert.Null(Sole<Hooks>.Instance);
    }

    [Fact]
    public void HidingStopsRoutinesButNotTimedCallsOrTweens()
    {
        using var run = Runs.Of(_ => { });
        var owner = Scene.Active.Add("owner").Add<Hooks>();
        owner.Run(SayAfter(Wait.Seconds(0.5f), "routine"));
        // The same call is registered twice on purpose. Each fires at 0.2 and 0.7 s, which makes
        // four ticks in the first second.
        owner.Every(0.2f, 0.5f, Tick);
        owner.Every(0.2f, 0.5f, Tick);
        owner.Node.LocalMoveXTo(0.1f, 0.5f);
        owner.Node.Hide();

        run.Hands.Wait(1);
        // One cancel must remove both registrations: a survivor would tick again at 1.2 and 1.7 s
        // and lengthen the list.
        owner.Cancel(Tick);
        run.Hands.Wait(1);

        Assert.Equal(["tick", "tick", "tick", "tick"], heard);
        Assert.Equal(0.1f, owner.Node.LocalX);
    }

    [Fact]
    public void WaitsAreExactAndOnlyRealOnesRunWhilePaused()
    {
        using var run = Runs.Of(_ => { });
        var owner = Scene.Active.Add("owner").Add<Hooks>();
        owner.Run(SayAfter(Wait.Seconds(0.5f), "scaled"));
        owner.Run(SayAfter(Wait.RealSeconds(0.5f), "real"));
        Time.Scale = 0;
        run.Hands.Wait(1);
        Time.Scale = 1;

        run.Hands.WaitUntil(() => heard.Count == 2, 5);

        Assert.Equal(["real", "scaled"], heard);
        // The pause lasts 60 frames, in which only the real wait ends; the scaled one then needs
        // its full half second, 30 frames more.
        Assert.Equal(90, Time.Frame);
    }

    [Fact]
    public void TheLaterTweenWinsTheEarlierStillCompletesAndOrphansDieQuietly()
    {
        using var run = Runs.Of(_ => { });
        var (image, doomed) = (Scene.Active.Add("a").Add(new Image { Alpha = 0 }), Scene.Active.Add("b"));
        image.FadeTo(1, 2).Then(() => heard.Add("earlier"));
        // Half a second of delay and half a second of fading end at frame 60, and the tween of no
        // length started there must complete within that same frame.
        image.FadeTo(0.33f, 0.5f).Delay(0.5f).Then(() => image.FillTo(0, 0).Then(() => heard.Add($"instant at {Time.Frame}")));
        doomed.ScaleTo(0, 1).Then(() => heard.Add("orphan"));
        doomed.Destroy();
        // Destroying takes effect later, so the node still exists here although its tween must
        // never report completion.
        Assert.True(doomed.Exists());

        run.Hands.Wait(3);

        // The earlier fade runs on to 2 s and still calls back, but must not pull the alpha to 1.
        Assert.Equal(0.33f, image.Alpha);
        Assert.Equal(["instant at 60", "earlier"], heard);
        Assert.Equal(0, run.Engine.Tweens.Count);
    }

    /// <summary>
    /// Both axes of a parent have the same size of scale, at most mirrored, so the node's new local
    /// turn and scale can express the old view without shear.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-0.5f, 0.5f, 100)]
    [InlineData(-1, -1, -45)]
    public void ReparentingKeepsWhatIsSeen(float scaleX, float scaleY, float angle)
    {
        using var run = Runs.Of(_ => { });
        var node = Scene.Active.Add("node").At(3, 4).Turned(20).Scaled(1.5f);
        var parent = Scene.Active.Add("parent").At(-7, 1).Turned(angle).Scaled(scaleX, scaleY);
        // A flat z scale must not spoil the result through a division by zero.
        parent.LocalScale = parent.LocalScale with { Z = 0 };
        var before = node.ToWorld(new(1, 2));

        node.SetParent(parent);

        Assert.InRange(Vector2.Distance(before, node.ToWorld(new(1, 2))), 0, 1e-4f);
    }

    [Fact]
    public void UnderACoverOnlySystemNodesRunAndAThrowDoesNotEndTheStep()
    {
        using var run = Runs.Of(scene =>
        {
            scene.Add("faulty").Add(new Hooks { EachStep = () => throw new InvalidOperationException("on purpose") });
            scene.Add("game").Add(new Hooks { EachStep = () => heard.Add("game") });
            scene.Add("card").With(new Hooks { EachStep = () => heard.Add("card") }).IsSystem = true;
        });
        run.StopsOnError = false;
        run.Step();
        // The first step ran all three, with one error caught. Under the cover the faulty node is
        // not run either, so the count stays at one.
        App.IsCovered = true;
        run.Step();

        Assert.Equal(["game", "card", "card"], heard);
        Assert.Equal(1, run.Engine.Options.Journal.ErrorCount);
    }

    void Tick() => heard.Add("tick");

    IEnumerator<Wait> SayAfter(Wait wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }

    sealed class Spy(List<string> heard) : Behaviour
    {
        protected override void OnCreate() => heard.Add($"create {Node.Name}");

        protected override void OnStart() => heard.Add($"start {Node.Name}");
    }
}
