/*
 * Exercises how presses find their node and how they end, using scenes of small pressable squares.
 * Events are either posted straight to the engine or made by the run's hands, and the tests then
 * look at what the handlers recorded. Several tests depend on the order in which events, hiding
 * and settings follow each other.
 */
namespace Orvane.Tests.Platform;

public sealed class InputTests
{
    static readonly Vector2 Middle = Box.Screen.Center;

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void ClicksThatArriveTogetherAllCountOnAnyCanvas(CanvasMode mode)
    {
        int clicks = 0;
        using var run = Runs.Of(scene =>
        {
            scene.Camera.Node.At(178, 0);
            Square(scene.AddCanvas("canvas", mode, 0)).At(300, 0).Scaled(-1, 1).Add(new Button(() => clicks++));
        });
        // Even turns press and odd ones release, so ten events make five full clicks, all queued
        // before a single step runs.
        for (int i = 0; i < 10; i++)
            run.Engine.Input.Post(new(i % 2 == 0 ? InputKind.Down : InputKind.Up, Position: Middle + new Vector2(355, 0)));

        run.Hands.Wait(1);

        Assert.Equal(5, clicks);
    }

    [Fact]
    public void APressGoesToWhatIsDrawnOnTopUnlessItsGroupLetsItThrough()
    {
        Node top = null!, below = null!;
        using var run = Runs.Of(scene =>
        {
            top = Square(scene.AddCanvas("hud", CanvasMode.Overlay, 5).With(new CanvasGroup())).With(new Button());
            below = scene.Add("tool").With(new CircleCollider(1)).With(new PointerEvents());
        });
        Assert.Same(top, HitTest.HandlerAt(Middle));

        // The group sits on the canvas, the square's parent, so clearing the flag there takes the
        // square out of the targets and leaves the tool alone.
        top.Parent!.Require<CanvasGroup>().BlocksRaycasts = false;
        Assert.Same(below, Assert.Single(run.Hands.Targets).Node);
    }

    [Fact]
    public void AHeldButtonIsReleasedEvenIfHiddenAndASecondFingerCanBeShutOut()
    {
        List<string> heard = [];
        Node pedal = null!;
        using var run = Runs.Of(scene =>
        {
            var canvas = scene.AddCanvas("hud", CanvasMode.Overlay, 0);
            pedal = Square(canvas).With(new PointerEvents { Down = () => heard.Add("down"), Up = () => heard.Add("up") });
            Square(canvas).At(400, 0).Add(new PointerEvents { Down = () => heard.Add("other") });
        });
        Controls.MultiTouch = false;

        run.Hands.Down(Middle);
        run.Hands.Post(new(InputKind.Down, Finger: 1, Middle + new Vector2(400, 0)));
        // The pedal is hidden while held, so its release must come from the press it took, not
        // from a new hit test.
        pedal.Hide();
        run.Hands.Post(new(InputKind.Cancel));

        Assert.Equal(["down", "up"], heard);
    }

    static Node Square(Node parent) => parent.Add("square").With(new Image()).Sized(40, 40).Pressable();
}
