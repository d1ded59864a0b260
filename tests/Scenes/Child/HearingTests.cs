/*
 * Plays scenes to their end and checks that each sound source listed for them was heard on the
 * way. SoundsOf reads the sources from the live scene before play starts, and a handler on every
 * step collects whatever is playing into a set. The sources missing from that set are reported by
 * name.
 */
namespace Orvane.Tests.Scenes.Child;

public class HearingTests
{
    /// <summary>For the scenes whose steps end in sounds, the sources that each play through must have been heard.</summary>
    public static TheoryData<string, bool> Endings => new()
    {
        { SceneNames.Packing, false },
        { SceneNames.Assemble, false },
        { SceneNames.Env1, true },
        { SceneNames.StonesDrive, false },
        { SceneNames.Grinding, false },
        { SceneNames.Filtration, false },
    };

    /// <summary>
    /// Yields nothing when the scene's script is not found. The last arm serves Assemble, Grinding
    /// and Filtration, which share one script; only Assemble adds the ramp, start and engine
    /// sounds. Each cheer source is a separate entry, so hearing one does not cover the others.
    /// </summary>
    static IEnumerable<(string Name, AudioSource? Source)> SoundsOf(string scene) => scene switch
    {
        SceneNames.Packing => Scene.Find<packingScript>() is { } packing
            ?
            [
                ("brake", packing.brakeSound), ("conveyor", packing.conveyorBeltSound), ("suction", packing.suckSound),
                ("pouring", packing.pourGrainSound),
                .. packing.levelCompleteSound.Select(sound => ("cheer", (AudioSource?)sound)),
            ]
            : [],
        SceneNames.Env1 => Gameplay_1_Script.instance is { } drive
            ? drive.levelCompleteSound.Select(sound => ("cheer", (AudioSource?)sound))
            : [],
        SceneNames.StonesDrive => Gameplay_1_Script.instance is { } level
            ?
            [
                ("brake", level.brakeSound), ("lid", level.conveyorBeltSound), ("tipper", level.craneliftSound),
                ("stones falling", level.stonesFallingSound), ("zoom", level.zoomSound),
                .. level.levelCompleteSound.Select(sound => ("cheer", (AudioSource?)sound)),
            ]
            : [],
        _ => Scene.Find<assembleScene>() is { } hall
            ?
            [
                ("part placed", hall.assembleSound), ("cheer", hall.sceneComSound), ("well done", hall.levelCompleteVoice),
                .. scene == SceneNames.Assemble
                    ? new[] { ("ramp", hall.hydrolicSound), ("start", hall.truckStartSound), ("engine", hall.carEngineSound) }
                    : [],
            ]
            : [],
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void EverySoundThatAStepPlaysIsHeardOnTheWayToTheEnd(string scene, bool secondHalf)
    {
        using var run = new GameRun(Ways.Into(scene, 0, secondHalf));
        // The list must be made before playing: some arms are lazy queries, and the scene and its
        // script are gone once FinishScene returns.
        var expected = SoundsOf(scene).ToList();
        HashSet<AudioSource> heard = [];
        run.Stepped += () => heard.UnionWith(Senses.Playing);
        new Autoplayer(run).FinishScene();
        // An empty list would let the next check pass without testing anything.
        Assert.NotEmpty(expected);
        // A source that is null counts as unheard, so an unassigned field shows up under its
        // label.
        Assert.Equal([], expected.Where(sound => sound.Source is null || !heard.Contains(sound.Source))
            .Select(sound => sound.Name));
    }
}
