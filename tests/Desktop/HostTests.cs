/*
 * Tests the desktop host where it meets the system: command lines, the kind of program that is
 * built, the pacing of game steps and the translation of touches. The command-line theories split
 * a line into words and compare the first sentence of the complaint, with null for a line that is
 * accepted. The touch test runs a real engine with one empty scene and steps it after each event.
 */
using System.Reflection.PortableExecutable;
using Orvane.Desktop;
using Orvane.Desktop.Windowing;

namespace Orvane.Tests.Desktop;

public sealed class HostTests
{
    /// <summary>
    /// The tests cut a complaint at its first full stop, so an expected text such as this one must
    /// not contain any.
    /// </summary>
    const string Needs = "--level and --second-half choose how a scene is entered, so they need a scene: "
        + "play SCENE, monkey [SCENE] or script --scene SCENE";

    [Theory]
    [InlineData("--data here", null)]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --scene", "--data needs a value")]
    [InlineData("--data here --fast", "Unknown option \"--fast\"")]
    [InlineData("--scene Nowhere", "Unknown scene \"Nowhere\"")]
    [InlineData("--data LONG", "The data folder's name is too long for this system")]
    [InlineData("--data here/LONG/there", "The data folder's name is too long for this system")]
    public void ABadCommandLineGetsAComplaint(string line, string? complaint) =>
        Assert.Equal(complaint, CommandLine.Parse(Words(line)).Complaint?.Split('.')[0]);

    /// <summary>
    /// The last valid seed is the largest int. Two seeds from 2147483646 end exactly on it; two
    /// from 2147483647 would run one past it.
    /// </summary>
    [Theory]
    [InlineData("play menus --level 2", Needs)]
    [InlineData("bench --second-half", Needs)]
    [InlineData("script --level 1", Needs)]
    [InlineData("play _FuelScene --level 2", null)]
    [InlineData("play _FuelScene --level 3", null)]
    [InlineData("play _FuelScene --level 4", "--level takes a number from 0 to 3")]
    [InlineData("monkey --second-half", null)]
    [InlineData("play menus --data LONG", "The data folder's name is too long for this system")]
    [InlineData("monkey --seed 2147483647 --seeds 2", "--seeds 2 from --seed 2147483647 go past the last seed, 2147483647")]
    [InlineData("monkey --seed 2147483646 --seeds 2", null)]
    public void APlaytestCommandLineThatWouldDoNothingIsRefused(string line, string? complaint) =>
        Assert.Equal(complaint, Record.Exception(() => Orvane.Playtest.Arguments.Parse(Words(line)))?.Message.Split('.')[0]);

    [Fact]
    public void TheGameIsAWindowedProgramAndTheToolsAreNot()
    {
        // Windows opens no console window for a program marked as WindowsGui, while the tools need
        // one for their output.
        Assert.Equal(Subsystem.WindowsGui, SubsystemOf(typeof(CommandLine)));
        Assert.Equal(Subsystem.WindowsCui, SubsystemOf(typeof(Orvane.Playtest.Arguments)));
        Assert.Equal(Subsystem.WindowsCui, SubsystemOf(typeof(HostTests)));

        static Subsystem SubsystemOf(Type type)
        {
            using var reader = new PEReader(File.OpenRead(type.Assembly.Location));
            return reader.PEHeaders.PEHeader!.Subsystem;
        }
    }

    /// <summary>A command line's words, with LONG standing for a name longer than any file system takes.</summary>
    static string[] Words(string line) => line.Replace("LONG", new string('a', 300)).Split(' ');

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void StepsKeepTimeOnAnyDisplayButDoNotLeapAfterAStall(int hertz)
    {
        var pacer = new StepPacer();
        // Five seconds in one frame yield only the most steps allowed. The pacer must also forget
        // the rest, or the count below would come out too high.
        Assert.Equal(StepPacer.MostSteps, pacer.StepsFor(TimeSpan.FromSeconds(5)));
        // Ten seconds at 60 steps a second make 600, whatever the display. One step either way is
        // allowed for the fractions that frame times leave: 1/144 of a second is not a whole
        // number of clock ticks.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void TheFirstFingerIsFingerZeroAndLosingTheFocusLiftsThemAll()
    {
        var catalog = new SceneCatalog([new("Empty", _ => { })], new Dictionary<string, Template>());
        using var engine = new Engine(new EngineOptions(catalog));
        engine.Tree.Begin(catalog.Scenes[0]);
        var input = new InputTranslator();

        // In a square window of 960 pixels, a 16:9 picture is 540 high with bars of 210 above and
        // below. This finger lands at 96, in the upper bar, so it is no touch and uses up no
        // number.
        Send(SdlEventType.FingerDown, 70, 0.5f, 0.1f);
        Assert.Empty(Controls.Touches.ToArray());

        Send(SdlEventType.FingerDown, 71, 0.25f, 0.5f);
        Send(SdlEventType.FingerDown, 72, 0.5f, 0.5f);
        Send(SdlEventType.FingerMotion, 72, 0.5f, 0);
        // Positions are in a picture of 1920 by 1080 with y upwards. The second finger slid into
        // the bar and is held at the picture's top edge, 1080; the first did not move in the
        // latest step.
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
