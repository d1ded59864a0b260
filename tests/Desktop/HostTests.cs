using Orvane.Desktop;
using Orvane.Desktop.Windowing;

namespace Orvane.Tests.Desktop;

public sealed class HostTests
{
    [Theory]
    [InlineData("--data here", null)]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --scene", "--data needs a value")]
    [InlineData("--data here --fast", "Unknown option \"--fast\"")]
    [InlineData("--scene Nowhere", "Unknown scene \"Nowhere\"")]
    public void ABadCommandLineGetsAComplaint(string line, string? complaint) =>
        Assert.Equal(complaint, CommandLine.Parse(line.Split(' ')).Complaint?.Split('.')[0]);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void StepsKeepTimeOnAnyDisplayButDoNotLeapAfterAStall(int hertz)
    {
        var pacer = new StepPacer();
        Assert.Equal(StepPacer.MostSteps, pacer.StepsFor(TimeSpan.FromSeconds(5)));
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void TheFirstFingerIsFingerZeroAndLosingTheFocusLiftsThemAll()
    {
        var catalog = new SceneCatalog([new("Empty", _ => { })], new Dictionary<string, Template>());
        using var engine = new Engine(new EngineOptions(catalog));
        engine.Tree.Begin(catalog.Scenes[0]);
        var input = new InputTranslator();

        Send(SdlEventType.FingerDown, 70, 0.5f, 0.1f);
        Assert.Empty(Controls.Touches.ToArray());

        Send(SdlEventType.FingerDown, 71, 0.25f, 0.5f);
        Send(SdlEventType.FingerDown, 72, 0.5f, 0.5f);
        Send(SdlEventType.FingerMotion, 72, 0.5f, 0);
        Assert.Equal(
            [new(0, new(480, 540), TouchPhase.Stationary), new(1, new(960, 1080), TouchPhase.Moved)], Controls.Touches.ToArray());

        input.ReleaseAll(engine.Input);
        engine.Step();
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], Controls.Touches.ToArray().Select(touch => touch.Phase));

        void Send(SdlEventType type, long finger, float x, float y)
        {
            input.Translate(new SdlEvent { Type = type, Finger = finger, FingerPlace = new(x, y) }, 960, 960, engine.Input);
            engine.Step();
        }
    }
}
