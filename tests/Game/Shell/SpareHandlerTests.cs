/*
 * Calls handlers directly that no button in the shipped scenes reaches, and checks that they would
 * work if bound. Most go through one table: a test opens the case's scene, lets it settle, runs
 * the action and then polls the condition. Where the condition could hold before the action, the
 * action's helper asserts the state in between. The other tests cover the loading ad, the ad
 * rectangle and the time scale hook, which need several checks in sequence.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Shell;

/// <summary>Handlers that the shipped scenes leave unbound, each run in the real scene it belongs to.</summary>
public sealed class SpareHandlerTests
{
    /// <summary>
    /// The delegates run only inside the test, after the scene is loaded, so they may use instances
    /// that do not exist when this table is built.
    /// </summary>
    static readonly Dictionary<string, (string Scene, Action Act, Func<bool> Holds)> Cases = new()
    {
        ["play"] = (SceneNames.Selection, () => Menu.playBtnFun(), () => Scene.Active.Name == SceneNames.Phase1List),
        ["drop-down"] = (SceneNames.Selection, DropDown,
            () => Menu.settingsBtnPanel.LocalScale == Vector3.One && Menu.isSettingsOpen && SettingsButton.Enabled),
        ["strip"] = (SceneNames.Selection, Unroll,
            () => Menu.settingsPanel.LocalScale == new Vector3(0.85f) && Menu.isSettingBtnPress),
        ["back sounds"] = (SceneNames.Selection, SwitchBackSounds, () => GameSound.Music!.Volume == 1),
        ["story back"] = (SceneNames.CutScene, () => Find<cutSceneScript>().backBtnFun_cutScenePhase_1(),
            () => Scene.Active.Name == SceneNames.Digging),
        ["rolling ending"] = (SceneNames.Celebration, () => Find<balloonPopSound>().moveAlltruckWithBG(),
            () => Find<balloonPopSound>().wellPlayedText.Active),
        ["own pause panel"] = (SceneNames.Fuel, PauseBehindOwnPanel,
            () => !FuelScene.instance!.pausePanel.Active && GameSound.Music!.Volume == GameSound.MusicVolume),
        ["time events"] = (SceneNames.Selection, StopAndStartTime, () => Time.Scale == 1),
        ["plug-in"] = (SceneNames.Splash, LoadPlugin, () => Find<SplashScript>().pluginsOBJ!.Active),
        ["first scene"] = (SceneNames.EngineRepair, () => Scene.Active.Add("Tool").Add<DragScript>().restartScene(),
            () => Scene.Active.Name != SceneNames.EngineRepair),
        ["music fade"] = (SceneNames.Fuel, () => FuelScene.instance!.pauseBtnFun(), () => GameSound.Music!.Volume == 0),
        ["exit dialog"] = (SceneNames.Selection, () => Menu.shoeExitPanel(), () => DontDestroyPanel.instance!.isExitPanelOpen()),
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks up the delegates by key. A new
    /// entry in the table is therefore picked up by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Read through the static instance at each use, so it follows the current run but is null
    /// until a menu scene has been loaded.
    /// </summary>
    static mainMenuScript Menu => mainMenuScript.instance!;
    static Button SettingsButton => Menu.settingsBtn.Require<Button>();

    [Theory]
    [MemberData(nameof(Names))]
    public void AHandlerWorksOnceItIsBound(string name)
    {
        var (scene, act, holds) = Cases[name];
        // Music is switched on because several cases compare its volume, which would prove nothing
        // if it were silent from the start.
        using var run = ShellRuns.At(scene, (Keys.MusicOn, 1));
        run.Hands.Wait(0.5f);
        act();
        // Polling ends as soon as the condition holds; the 11 seconds are a limit for handlers
        // that finish with an animation or a scene change.
        Assert.True(run.Hands.WaitUntil(holds, 11));
    }

    [Fact]
    public void ThePlainLoadingAdIgnoresThePrefixAndTheCounterHidesTheRectangleLater()
    {
        using var run = ShellRuns.At(SceneNames.Loading);
        var ads = RecordingAds.Install();
        GameManager.adsPlacement = "prefix";
        Find<loadingScene>().showTheAd();
        // The placement is the bare scene name, although a prefix is waiting in adsPlacement.
        Assert.Equal([SceneNames.CutScene], ads.Interstitials);

        ads.ShowMREC();
        Scene.Active.Hud().AdCounters().call_hide_big_banner();
        // Still visible after 0.9 seconds and gone within the next 0.2, which puts the hiding at
        // about one second after the call.
        Assert.False(run.Hands.WaitUntil(() => !ads.ShowsRectangle, 0.9f));
        Assert.True(run.Hands.WaitUntil(() => !ads.ShowsRectangle, 0.2f));
    }

    /// <summary>
    /// The same hook both stops and restarts time, depending on the resume flag. Fuel keeps its
    /// sound while paused, and Env2 leaves the flag set after resuming where the other scenes clear
    /// it.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Fuel, 1, false)]
    [InlineData(SceneNames.EngineRepair, 0, false)]
    [InlineData(SceneNames.Packing, 0, false)]
    [InlineData(SceneNames.Env2, 0, true)]
    public void TheTimeScaleHookFollowsTheResumeFlag(string scene, float pausedVolume, bool keepsFlag)
    {
        using var run = ShellRuns.At(scene, (Keys.MasterSound, 1));
        run.Hands.Wait(0.1f);
        Find<PlayController>().changeTheTimeScale();
        Assert.Equal((0, pausedVolume), (Time.Scale, Mixer.MasterVolume));

        GameManager.isResumeBtnClicked = true;
        Find<PlayController>().changeTheTimeScale();
        Assert.Equal((1, keepsFlag), (Time.Scale, GameManager.isResumeBtnClicked));
    }

    /// <summary>
    /// Searches only the node named "Controller", so a component placed elsewhere in the scene is
    /// not found.
    /// </summary>
    static T Find<T>() where T : Component => Scene.Find("Controller")!.Require<T>();

    /// <summary>
    /// The panel starts with no height, so reaching full scale is the handler's work. The button
    /// must be disabled while the panel moves, and the case's condition then waits for it to be
    /// enabled again.
    /// </summary>
    static void DropDown()
    {
        Menu.settingsBtnPanel = Scene.Active.Add("Drop-down").Scaled(1, 0);
        Menu.settingsBtnFun(SettingsButton);
        Assert.False(SettingsButton.Enabled);
    }

    /// <summary>
    /// Uses the overload without a button, which grows the strip from nothing to 0.85 instead of
    /// full size.
    /// </summary>
    static void Unroll()
    {
        Menu.settingsPanel = Scene.Active.Add("Strip").Scaled(0);
        Menu.settingsBtnFun();
    }

    /// <summary>
    /// The music source serves as the only back sound, so its volume shows both halves: 0 after
    /// switching off, 1 after switching on.
    /// </summary>
    static void SwitchBackSounds()
    {
        Menu.backSounds = [GameSound.Music!];
        Menu.disbaleSounds();
        Assert.Equal(0, GameSound.Music!.Volume);
        Menu.enableSounds();
    }

    static void StopAndStartTime()
    {
        foreach (var stop in new Action[] { Menu.zeroTimeScale, DontDestroyPanel.instance!.zeroTimeScale })
        {
            stop();
            // Needed inside the loop, because the case's final condition, a scale of 1, would also
            // hold if neither stop did anything.
            Assert.Equal(0, Time.Scale);
            DontDestroyPanel.instance!.oneTimeScale();
        }
    }

    static void LoadPlugin()
    {
        // Starts hidden, so the object can become active only through the call below.
        Find<SplashScript>().pluginsOBJ = Scene.Active.Add("Plug-in").Hidden();
        Find<SplashScript>().loadThePlugin();
    }

    /// <summary>
    /// Gives the station a panel of its own before pausing, since pauseBackBtn has to hide that
    /// one. Note that pausBtnFun here and pauseBtnFun in the "music fade" case are two different
    /// methods.
    /// </summary>
    static void PauseBehindOwnPanel()
    {
        var station = FuelScene.instance!;
        (station.pausePanel, station.pauseDialog) = Scene.Active.Hud().Dialog("Own pause", "Paused", 800, 400);
        station.pausePanel.Show();
        station.pausBtnFun();
        Assert.Equal((0, 0), (Time.Scale, GameSound.Music!.Volume));
        station.pauseBackBtn();
    }
}
