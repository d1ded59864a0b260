/*
 * Follows the player between scenes: through the loading scene, from the menu into the story and
 * out again, and from the splash to the menu. Each case stores its settings before launch, sets
 * the static markers that scenes use to pass on where the player came from, and then waits for the
 * expected scene within a time limit. The markers are global, so what a scene clears or leaves
 * matters as much as where it leads.
 */
namespace Orvane.Tests.Game.Shell;

public class SceneFlowTests
{
    /// <summary>
    /// Packs five booleans into one value, so that a single inline argument can give the state
    /// before or after.
    /// </summary>
    [Flags]
    public enum Markers { None = 0, Splash = 1, Back = 2, Washing = 4, Chosen = 8, Story = 16 }

    /// <summary>
    /// The stored rule decides both the ad and which markers are used up. With Splash and Chosen
    /// set on the way to Digging, rule 0 shows the ad and clears Chosen, rule 1 shows none and
    /// clears Splash, and rule 2 shows none and clears neither.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.MainMenu, Markers.Chosen, false, Markers.Chosen)]
    [InlineData(0, SceneNames.CutScene, Markers.None, false, Markers.None)]
    [InlineData(0, SceneNames.Phase1List, Markers.Chosen, false, Markers.Chosen)]
    [InlineData(0, SceneNames.Phase1List, Markers.Washing, true, Markers.None)]
    [InlineData(0, SceneNames.Phase1List, Markers.Back | Markers.Washing, true, Markers.None)]
    [InlineData(0, SceneNames.Digging, Markers.Splash | Markers.Chosen, true, Markers.Splash)]
    [InlineData(1, SceneNames.Digging, Markers.Splash | Markers.Chosen, false, Markers.Chosen)]
    [InlineData(1, SceneNames.MainMenu, Markers.Story, false, Markers.Story)]
    [InlineData(1, SceneNames.CutScene, Markers.Chosen | Markers.Story, true, Markers.Story)]
    [InlineData(1, SceneNames.Phase1List, Markers.Story, true, Markers.None)]
    [InlineData(2, SceneNames.Digging, Markers.Splash | Markers.Chosen, false, Markers.Splash | Markers.Chosen)]
    public void TheLoadingSceneShowsItsAdByTheStoredRule(int rule, string target, Markers before, bool shows, Markers after)
    {
        using var run = ShellRuns.At(SceneNames.Loading, (Keys.LoadingAdRule, rule));
        var ads = RecordingAds.Install();
        (loadingScene.sceneToBeLoad, GameManager.adsPlacement) = (target, "prefix");
        (GameManager.isSplashSceneStart, GameManager.isBackBtnClickAssembleScene, GameManager.isComeFromWashingScene,
            GameManager.isShowOnlyAdmobAd, GameManager.isSkipBtnClickCutScene) = Spread(before);

        // A request for the main menu ends in the selection scene; the other targets here are
        // entered under their own names.
        run.ExpectScene(target == SceneNames.MainMenu ? SceneNames.Selection : target, within: 3);

        // The placement is the prefix joined to the requested target, and null stands for no ad at
        // all.
        Assert.Equal(shows ? "prefix" + target : null, ads.Interstitials.FirstOrDefault());
        // Showing the ad uses up the prefix. Without an ad it must stay for a later one.
        Assert.Equal(shows ? "" : "prefix", GameManager.adsPlacement);
        Assert.Equal(Spread(after), (GameManager.isSplashSceneStart, GameManager.isBackBtnClickAssembleScene,
            GameManager.isComeFromWashingScene, GameManager.isShowOnlyAdmobAd, GameManager.isSkipBtnClickCutScene));

        // The order must match both tuples of GameManager fields above, or a case would set one
        // marker and check another.
        static (bool, bool, bool, bool, bool) Spread(Markers set) => (set.HasFlag(Markers.Splash), set.HasFlag(Markers.Back),
            set.HasFlag(Markers.Washing), set.HasFlag(Markers.Chosen), set.HasFlag(Markers.Story));
    }

    /// <summary>
    /// Only variant 1 looks at phase and progress. Skipping in phase 1 leads to Env1 at progress 0
    /// but to Phase1List at progress 1, while variants 0 and 2 return to the selection scene
    /// whatever is stored.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, null, SceneNames.Selection)]
    [InlineData(0, true, 1, "Skip", SceneNames.Selection)]
    [InlineData(1, true, 0, null, SceneNames.Phase1List)]
    [InlineData(1, false, 1, null, SceneNames.Digging)]
    [InlineData(1, true, 0, "Skip", SceneNames.Env1)]
    [InlineData(1, true, 1, "Skip", SceneNames.Phase1List)]
    [InlineData(1, false, 0, "Skip", SceneNames.Digging)]
    [InlineData(1, false, 1, "Skip", SceneNames.Phase2List)]
    [InlineData(1, false, 0, "Back", SceneNames.Selection)]
    [InlineData(1, false, 1, "Back", SceneNames.Phase2List)]
    [InlineData(1, true, 1, "Home", SceneNames.Selection)]
    [InlineData(2, true, 0, null, SceneNames.Selection)]
    public void TheStoryLeadsWhereItsVariantSays(int variant, bool phase1, int progress, string? button, string target)
    {
        string progressKey = phase1 ? Keys.Phase1Progress : Keys.Phase2Progress;
        using var run = ShellRuns.At(SceneNames.Selection, (Keys.StoryVariant, variant), (progressKey, progress));
        // Must be set before the press, because the story picks its speaker and its exit by this
        // flag.
        GameManager.isPhase1Selected = phase1;
        run.Press("Story");
        run.Hands.Wait(5);
        var story = Scene.Find<cutSceneScript>()!;
        Assert.Equal((phase1, !phase1), (story.P1_workerDialog.ActiveInHierarchy, story.workerText_2.ActiveInHierarchy));
        // While the two talk, no footsteps are heard.
        Assert.DoesNotContain(story.footStepsSound.Node.GetInSubtree<AudioSource>(), steps => steps.IsPlaying);
        Assert.Equal(variant == 1, run.Hands.Target("Home") is not null);

        if (button is not null)
            run.Press(button);
        // Without a button the story has to play to its own end, which gets 20 seconds; a press
        // should lead out within 3.
        run.ExpectScene(target, within: button is null ? 20 : 3);
        // Variant 1 is the one that travels by way of the loading scene; the others go straight to
        // their target.
        Assert.Equal(variant == 1, run.Visited.Contains(SceneNames.Loading));
    }

    /// <summary>
    /// The splash leaves almost at once when the launch ad closes, and otherwise by its own timer
    /// within 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 3)]
    public void TheSplashLeavesOnceAndALaterAppOpenAdLeavesThePlayerAlone(bool launchAdCloses, float seconds)
    {
        // A later launch of a game that was muted last time: every launch gives the sound back.
        using var run = ShellRuns.At(SceneNames.Digging,
            (Keys.MasterSound, 0), (Keys.SoundToggle, 0), (Keys.MenuSeen, 1), (Keys.LoadingSceneSeen, 1));
        var ads = RecordingAds.Install();
        Scene.Load(SceneNames.Splash);
        run.Step();
        if (launchAdCloses)
            ads.CloseAppOpenAd();
        run.ExpectScene(SceneNames.Selection, seconds);
        Assert.Equal((1, 1, 1f), (Store.GetInt(Keys.MasterSound), Store.GetInt(Keys.SoundToggle), Mixer.MasterVolume));
        // The run began in another scene, so the persistent objects existed before the splash was
        // loaded. Loading it must not add a second set.
        Assert.Single(run.Engine.Tree.Root.GetInSubtree<DontDestroyPanel>());
        Assert.Single(run.Engine.Tree.Root.GetInSubtree<DontDestroyOnLoadScript>());

        run.Press("Phase 2");
        run.ExpectScene(SceneNames.Phase2List, within: 1);
        // The same signal that ended the splash comes again after it is gone. A handler still
        // listening would pull the player back to the selection scene during the next second.
        ads.CloseAppOpenAd();
        run.Hands.Wait(1);
        Assert.Equal(SceneNames.Phase2List, Scene.Active.Name);
    }
}
