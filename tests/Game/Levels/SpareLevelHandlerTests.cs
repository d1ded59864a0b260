/*
 * Runs level handlers by calling them directly, with the cases held in two tables keyed by a
 * readable name. The theories receive only the name and look up the row, since the rows hold
 * delegates. Exits pairs a start scene and a press with the scene and ad expected; Cases pairs a
 * scene with a check method that does its own asserting. Start launches the scene and lets it run
 * for half a second before a handler is touched.
 */
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Game.Levels;

/// <summary>Handlers of the level controllers that the shipped scenes leave unbound, each run in a real scene.</summary>
public sealed class SpareLevelHandlerTests
{
    /// <summary>
    /// Where each leads, and the placement of its exit ad, if any: the driving level's home and restart take none.
    /// </summary>
    static readonly Dictionary<string, (string From, Action Press, string To, string? Ad)> Exits = new()
    {
        ["drive: home"] = (SceneNames.Env1, () => Level.homeBtnFun(), SceneNames.Selection, null),
        ["drive: restart"] = (SceneNames.Env2, () => Level.restartTheScene(), SceneNames.Env2, null),
        ["drive: finish line"] = (SceneNames.Env1, () => Level.nextBtnFun(), SceneNames.PartsRepair, null),
        ["stones: switch"] = (SceneNames.StonesDrive, () => Level.switchTheScene(), SceneNames.Grinding, null),
        ["assembly: home"] = (SceneNames.Assemble, () => Hall.homeBtnFun(), SceneNames.Selection, SceneNames.SelectionPlain),
        ["repair: restart"] = (SceneNames.TruckRepair, () => Hall.restartTheScene(), SceneNames.Assemble, SceneNames.Assemble),
        ["grinder: switch"] = (SceneNames.Grinding, () => Hall.switchTheScene(), SceneNames.Filtration, SceneNames.Filtration),
        ["grinder: skip"] = (SceneNames.Grinding, () => Hall.skipBtnFun(), SceneNames.Filtration, SceneNames.Filtration),
        ["filtration: skip"] = (SceneNames.Filtration, () => Hall.skipBtnFun(), SceneNames.CutScene, SceneNames.CutScene),
    };

    /// <summary>
    /// Each check gets just the Hands of the run and reaches the controller through Level, Hall or
    /// a search of the scene.
    /// </summary>
    static readonly Dictionary<string, (string Scene, Action<Hands> Check)> Cases = new()
    {
        ["sudden stop"] = (SceneNames.Env1, StopsWithThePedalHeld),
        ["autopilot"] = (SceneNames.Env1, FreezesTheBackgroundSpeeds),
        ["tap hint"] = (SceneNames.Env1, RepeatsTheTapHintUntilClosed),
        ["counters"] = (SceneNames.Env1, WrapsTheCounters),
        ["column"] = (SceneNames.Assemble, SwitchesOnlyThePartsStillListed),
        ["after an ad"] = (SceneNames.Digging, RestoresTheAutopilots),
    };

    public static TheoryData<string> ExitNames => [.. Exits.Keys];
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Level and Hall are looked up anew on each use, so the delegates in the static tables act on
    /// the controller of the run in progress.
    /// </summary>
    static Gameplay_1_Script Level => Gameplay_1_Script.instance!;
    static assembleScene Hall => Scene.Find("Controller")!.Require<assembleScene>();

    [Theory]
    [MemberData(nameof(ExitNames))]
    public void AnExitLeadsToItsScene(string name)
    {
        var (from, press, to, ad) = Exits[name];
        using var run = Start(from);
        // The recorder must be in place before the press, or the placement that the handler asks
        // for would be missed.
        var ads = RecordingAds.Install();
        // The scene object is kept rather than its name, because a restart leads from Env2 to Env2
        // and a comparison of names would never see the change.
        var left = Scene.Active;
        press();
        Assert.True(run.Hands.WaitUntil(() => Scene.Active != left, 6));
        Assert.Equal(to, Scene.Active.Name);
        Assert.Equal(ad is null ? [] : [ad], ads.Interstitials);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AHandlerWorksOnceItIsBound(string name)
    {
        using var run = Start(Cases[name].Scene);
        Cases[name].Check(run.Hands);
    }

    static GameRun Start(string scene)
    {
        var run = new GameRun(new RunOptions { Scene = scene, NoAds = true });
        run.Hands.Wait(0.5f);
        return run;
    }

    /// <summary>
    /// The key goes down and is not released, so the truck has to stop against a held pedal. Two
    /// seconds are allowed for rolling out; over the next two it may drift by at most 0.1.
    /// </summary>
    static void StopsWithThePedalHeld(Hands hands)
    {
        hands.Wait(6);
        hands.Post(new(InputKind.KeyDown, Key: Key.Right));
        hands.Wait(1);
        Level.stopTheTruckNow();
        hands.Wait(2);
        float x = Level.drivingTruck.Position.X;
        hands.Wait(2);
        Assert.InRange(Level.drivingTruck.Position.X - x, -0.1f, 0.1f);
        Assert.False(Level.driveButtons.Active);
    }

    /// <summary>
    /// Pressing and releasing the autopilot must leave the speed at the 3 set here and the truck's
    /// isAutoMove off.
    /// </summary>
    static void FreezesTheBackgroundSpeeds(Hands hands)
    {
        Level.mountainSpeed = 3;
        Level.pressAutoMoveDamageTruck(Level.carControllerObj);
        Level.releaseAutoMoveDamageTruck(Level.carControllerObj);
        hands.Wait(0.5f);
        Assert.Equal((3, false), (Level.mountainSpeed, Level.carControllerObj.isAutoMove));
    }

    /// <summary>
    /// The hand starts hidden. Seeing alpha 1, then 0, then 1 again proves a repeat and not a
    /// single fade; after closeHint it must stay inactive for six seconds.
    /// </summary>
    static void RepeatsTheTapHintUntilClosed(Hands hands)
    {
        var hand = Level.tutorialHand = Scene.Active.Add("Hand").With(new Image()).Faded().Hidden();
        Level.showHint(1, 5);
        foreach (float alpha in new[] { 1, 0, 1 })
            Assert.True(hands.WaitUntil(() => hand.Active && hand.Image.Alpha == alpha, 3.1f));
        Level.closeHint();
        Assert.False(hands.WaitUntil(() => hand.Active, 6));
    }

    /// <summary>
    /// The carousel level wraps from 6 to 0, while the truck counter simply goes from 5 to 6.
    /// </summary>
    static void WrapsTheCounters(Hands hands)
    {
        Store.SetInt(Keys.CarouselLevel, 6);
        Store.SetInt(Keys.TruckCounter, 5);
        Level.increaseTheTruckLevel();
        Level.unlockNextLevelOnSelection();
        Assert.Equal((0, 6), (Store.GetInt(Keys.CarouselLevel), Store.GetInt(Keys.TruckCounter)));
        Assert.Equal("Gameplay Level 8 (celebrations)", loadingScene.sceneToBeLoad);
    }

    /// <summary>
    /// The list of relays is taken before the removal, so the removed part can still be examined:
    /// it alone stays disabled after the others are switched back on.
    /// </summary>
    static void SwitchesOnlyThePartsStillListed(Hands hands)
    {
        var relays = Hall.Parts.Select(part => part.Node.Require<ObjectEvents>()).ToList();
        Hall.disableGridEventsSystem();
        Hall.removeAssembleItem(relays[0].Node);
        Hall.enableGridEventsSystem();
        Assert.Equal([relays[0]], relays.Where(relay => !relay.Enabled));
    }

    /// <summary>
    /// The flags are set to differ from each other: the picker's true must arrive at the truck,
    /// which starts at false, and the digging crane must take its own false.
    /// </summary>
    static void RestoresTheAutopilots(Hands hands)
    {
        var quarry = Scene.Find("Controller")!.Require<diggingStonesGameplay>();
        var truck = quarry.stonesCarryCrane.Children[0].Require<CarController>();
        (quarry.diggingCraneAutoMoving, quarry.pickerCraneAutoMoving, truck.isAutoMove) = (false, true, false);
        quarry.ResumeEverythingAfterInGameAd();
        Assert.Equal((false, true), (quarry.diggingCrane.isAutoMove, truck.isAutoMove));
    }
}
