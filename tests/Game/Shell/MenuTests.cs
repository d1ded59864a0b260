/*
 * Plays the menus as a player would, from the phase menu through the level lists to the start of a
 * level, and checks locks, stored progress, analytics, sound switches and the privacy page. Most
 * tests open a scene with chosen stored values, press targets by name and wait for the next scene
 * within a time limit. GameManager, Store and Mixer are static, so what a press did is read from
 * them afterwards.
 */
using Orvane.Playtest.Routes;
using Orvane.Tests.Game.Levels;
using static Orvane.Tests.Game.Levels.GameEvents;

namespace Orvane.Tests.Game.Shell;

public class MenuTests
{
    [Fact]
    public void TheMenusRouteIsPlayedToItsEnd()
    {
        using var run = new GameRun(new RunOptions());
        new MenusRoute().Play(new Autoplayer(run));
    }

    [Fact]
    public void NoRompThroughTheMenusKeepsThePlayerFromALevel()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            // Odd seeds lock Phase 1 and every fourth starts in the cut scene: seed 4 gives the
            // cut scene unlocked, seed 5 the menu locked.
            using var run = ShellRuns.At(seed % 4 == 0 ? SceneNames.CutScene : SceneNames.Selection, (Keys.LockPhase1, seed % 2));
            var player = new Autoplayer(run);
            new Monkey(player, new Random(seed), isTame: false).Romp(seconds: 20);
            // Time.Scale must be 1 as well, so a level reached but standing still does not count.
            player.PlayUntil(() => Scene.Active.Name is SceneNames.Assemble or SceneNames.Digging && Time.Scale == 1);
        }
    }

    [Theory]
    [InlineData(0, "0123", "0_1_2")]
    [InlineData(1, "1203", "1_2_0")]
    [InlineData(2, "2013", "2_0_1")]
    [InlineData(3, "0123", null)]
    public void TheStoredSequenceOrdersTheListAndOnlyItsFirstSlotIsOpen(int sequence, string order, string? eventString)
    {
        using var run = ShellRuns.At(SceneNames.Selection, (Keys.LevelsSequence, sequence));
        run.Press("Phase 1");
        run.Hands.Wait(2);
        // Sorting by X gives the slots from left to right, while the last character of a card's
        // name tells which level it holds.
        var cards = run.Hands.Targets.Where(target => !target.Node.IsChrome).OrderBy(target => target.Point.X).ToList();
        Assert.Equal(order, string.Concat(cards.Select(card => card.Node.Name[^1])));

        foreach (var card in cards.Skip(1))
            run.Hands.Tap(card);
        run.Hands.Wait(1);
        Assert.Equal(SceneNames.Phase1List, Scene.Active.Name);

        run.Hands.Tap(cards[0]);
        run.ExpectScene(SceneNames.Assemble, within: 0.6f);
        // For sequence 1 the order is "1203", so the first slot holds level 1, the placement is
        // "assembleEnv2Start" and events begin with "1_2_0". Sequence 3 has a null prefix, which
        // adds nothing to the names.
        int level = order[0] - '0';
        Assert.Equal(
            (level, $"assembleEnv{level + 1}Start", eventString),
            (GameManager.clickedLevel, GameManager.adsPlacement, GameManager.eventString));
        // Analytics tells the orders apart by the prefix of every step of the menus.
        Assert.Equal(
            [
                Body("Phase_1Btn", eventString + "selectionScene", "Start"),
                Body("Phase1", eventString + "selectionScene", "Complete"),
                Body(SceneNames.Phase1List, eventString + "LevelSelectionPhase1", "Start"),
                Body(SceneNames.Phase1List, eventString + "LevelSelectionPhase1", "Complete"),
            ],
            GameEvents.Of(run));
    }

    [Fact]
    public void ProgressOpensTheNextStageOfPhase2()
    {
        using var run = ShellRuns.At(SceneNames.Phase2List, (Keys.Phase2Progress, 1));
        // The run starts straight in the list, so the prefix that the menu steps would have left
        // is set by hand.
        GameManager.eventString = "1_2_0";
        var list = orvaneerLevelSelection.instance!;
        var padlock = list.lockImages[2].Children[0];
        run.Hands.Wait(1);
        run.Press("Level_2");
        // A stage still locked says no: a sound, and its padlock shakes.
        Assert.True(list.wrongSound.IsPlaying);
        // A shake swings through zero, so the angle is polled for a moment beyond 5 rather than
        // read once.
        Assert.True(run.Hands.WaitUntil(() => MathF.Abs(padlock.LocalAngle) > 5, 0.3f));
        run.Press("Level_1");
        run.ExpectScene(SceneNames.StonesDrive, within: 0.6f);
        Assert.Equal(
            ("stoneDrivingStart", true, 1), (GameManager.adsPlacement, GameManager.isShowOnlyAdmobAd, GameManager.clickedLevel));
        Assert.Contains(Body(SceneNames.Phase2List, "1_2_0LevelSelectionPhase2", "Complete"), GameEvents.Of(run));
    }

    [Fact]
    public void TheListStopsAskingForATapOnceALevelIsChosen()
    {
        using var run = ShellRuns.At(SceneNames.Phase1List);
        var voice = orvaneerLevelSelection.instance!.tapToSelectLevel;
        Assert.True(run.Hands.WaitUntil(() => voice.IsPlaying, 2));
        // Chosen just before the voice would ask again, which it must not do while the list goes.
        run.Hands.Wait(4.8f);
        var first = run.Hands.Targets.Where(target => !target.Node.IsChrome).MinBy(target => target.Point.X)!;
        bool asked = false, wasPlaying = voice.IsPlaying;
        // Catches the voice starting, not merely sounding: it must play now and not have played at
        // the step before. The right side is worked out before either variable changes, so
        // wasPlaying still holds the earlier step's value there.
        run.Stepped += () => (asked, wasPlaying) = (asked || (voice.IsPlaying && !wasPlaying), voice.IsPlaying);
        run.Hands.Tap(first);
        run.ExpectScene(SceneNames.Assemble, within: 0.6f);
        Assert.False(asked, "the voice asked again");
    }

    [Fact]
    public void TheFirstLoadingSceneOfAnInstallationTurnsTheSoundOnAndNoLaterOne()
    {
        using var run = ShellRuns.At(SceneNames.Selection);
        // Both passes mute the sound first. The first loading scene brings it back to 1, the
        // second must leave it at 0, so they have to share one run and its store.
        foreach (float heard in (float[])[1, 0])
        {
            run.Press("Settings");
            run.Press("Sound switch");
            Assert.Equal(0, Mixer.MasterVolume);
            BackToTheMenuThroughTheLoadingScene(run);
            Assert.Equal((heard, (int)heard), (Mixer.MasterVolume, Store.GetInt(Keys.MasterSound)));
        }
    }

    [Fact]
    public void TheVideoOpensTheFourthLevelForGood()
    {
        using var run = ShellRuns.At(SceneNames.Selection);
        var ads = RecordingAds.Install();
        run.Press("Phase 1");
        run.Hands.Wait(2);
        run.Press("Watch a video");
        // Calling the reward stands for a video watched to its end. It is there to call only if
        // the press asked for an ad.
        ads.Reward!();
        run.ExpectScene(SceneNames.Assemble, within: 0.6f);
        Assert.Equal(3, GameManager.clickedLevel);

        Scene.Load(SceneNames.Phase1List);
        run.Step();
        // An active padlock means a locked level: the first is open from the start, and the fourth
        // stays open after the list is loaded anew.
        Assert.Equal([false, true, true, false], orvaneerLevelSelection.instance!.lockImages.Select(padlock => padlock.Active));
    }

    [Fact]
    public void ALockedPhase1OpensFromItsDialog()
    {
        using var run = ShellRuns.At(SceneNames.Selection, (Keys.LockPhase1, 1));
        run.Press("Phase 1");
        run.Press("Close");
        run.Press("Phase 1");
        // Closing the dialog and opening it again must not count as unlocking; only "Open now"
        // may.
        Assert.Equal(0, Store.GetInt(Keys.Phase1UnlockShown));
        run.Press("Open now");
        run.Press("Phase 1");
        run.ExpectScene(SceneNames.Phase1List, within: 0.6f);
        Assert.Equal(1, Store.GetInt(Keys.Phase1UnlockShown));
    }

    [Fact]
    public void FinishingPhase2UnlocksPhase1BeforeTheMenuTakesPresses()
    {
        using var run = ShellRuns.At(SceneNames.Selection, (Keys.LockPhase1, 1), (Keys.Phase2AllDone, 1));
        var padlock = mainMenuScript.instance!.phase1LockObj;
        var effect = mainMenuScript.instance!.unlockModeEffect;
        bool burst = false;
        // Remembered from any step, so the check below does not depend on particles still being
        // alive when it runs.
        run.Stepped += () => burst |= effect.Count > 0;
        run.Hands.Wait(0.9f);
        Assert.True(padlock.Active);
        // At 0.9 s nothing can be pressed, and by 1.1 s the padlock is gone and Phase 1 is a
        // target. A press can therefore never meet the lock while it is being lifted.
        Assert.Empty(run.Hands.Targets);
        run.Hands.Wait(0.2f);
        Assert.False(padlock.Active);
        Assert.NotNull(run.Hands.Target("Phase 1"));
        // The unlock is seen and heard, and remembered.
        Assert.Equal((true, true, 1), (burst, effect.Node.Get<AudioSource>()!.IsPlaying, Store.GetInt(Keys.Phase1UnlockShown)));
    }

    [Fact]
    public void TheMusicSwitchShowsWhatIsHeardAfterTheLoadingSceneRaisedTheTune()
    {
        using var run = ShellRuns.At(SceneNames.Selection);
        var tune = GameSound.Music!;
        run.Press("Settings");
        run.Press("Music switch");
        Assert.Equal(0, tune.Volume);

        BackToTheMenuThroughTheLoadingScene(run);
        Assert.True(tune.Volume > 0);
        run.Press("Settings");
        // The loading scene made the tune audible although it had been switched off. One press
        // must silence it, which works only if the switch goes by the present volume; going by the
        // earlier choice, it would turn the music on.
        run.Press("Music switch");
        Assert.Equal(0, tune.Volume);

        run.Press("Sound switch");
        run.Press("Sound switch");
        // Switching all sound off and on again must not bring back music that was switched off by
        // itself.
        Assert.Equal((1, 0), (Mixer.MasterVolume, tune.Volume));
    }

    [Theory]
    [InlineData("{}", "privacy.html")]
    [InlineData("""{"pages":{"privacy":"https://example.org/p"}}""", "https://example.org/p")]
    [InlineData("""{"pages":{"privacy":"file:///etc/passwd"}}""", "privacy.html")]
    [InlineData("""{"pages":{"privacy":""}}""", null)]
    public void ThePrivacyButtonOpensOnlyASafePageAndHidesWithoutOne(string settings, string? opened)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-");
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);
        // Settings are written before the run starts, and the run ends before its folder is
        // deleted.
        using (var run = new GameRun(new RunOptions { Scene = SceneNames.Selection, NoAds = true, DataFolder = folder.FullName }))
        {
            run.Press("Privacy");
            run.Hands.Wait(0.5f);
            run.Hands.Tap(run.Hands.Target("Read the page"));
            // A web address is opened as given, a missing or file address gives way to the game's
            // own page, and an empty one opens nothing. SingleOrDefault also fails if one tap
            // opens two pages.
            Assert.Equal(opened, run.Opened.SingleOrDefault());
        }
        folder.Delete(recursive: true);
    }

    /// <summary>Goes from the phase menu through the loading scene, as a later launch does, and back to the menu.</summary>
    static void BackToTheMenuThroughTheLoadingScene(GameRun run)
    {
        // The loading scene goes on to whatever this static field names, so it is set before the
        // scene is loaded.
        loadingScene.sceneToBeLoad = SceneNames.Selection;
        Scene.Load(SceneNames.Loading);
        run.ExpectScene(SceneNames.Loading, within: 0.1f);
        run.ExpectScene(SceneNames.Selection, within: 10);
    }
}
