/*
 * Drives the pause panel, the skip button and the timed ad breaks in a small scene called "Test",
 * whose controller and HUD come from the nested controller's build method. A test starts a run,
 * installs the recording facade if it needs to see ad requests, and then taps buttons by their
 * names. Results are read from global state: time scale, mixer volume and active scene. The facade
 * must be installed after the run starts, because it replaces the one the launch created.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Shell;

public class PlayFrameTests
{
    [Fact]
    public void ThePausePanelLooksTheSameEachTimeAndOutlastsTheExitDialog()
    {
        using var run = ShellRuns.In(Level.Build);
        Store.SetInt(Keys.MasterSound, 1);
        var panel = DontDestroyPanel.instance!;
        // The second round catches state that a first opening and closing leaves behind, such as a
        // wrong fade or dialog scale.
        for (int visit = 0; visit < 2; visit++)
        {
            run.Press("Pause");
            // Escape raises the exit dialog over the open pause panel. After "Stay" the game must
            // still be paused, so time and volume are both expected at 0.
            run.Hands.PressKey(Key.Escape, 0.3f);
            run.Press("Stay");
            Assert.Equal((0f, 0f), (Time.Scale, Mixer.MasterVolume));
            Assert.Equal((0.6f, Vector3.One), (panel.pausePanel.Image.Alpha, panel.pauseDialog.LocalScale));
            run.Press("Resume");
            Assert.Equal((1f, 1f), (Time.Scale, Mixer.MasterVolume));
        }
    }

    [Fact]
    public void TheBackKeyWhileThePausePanelClosesDoesNotFreezeTheGame()
    {
        using var run = ShellRuns.In(Level.Build);
        run.Press("Pause");
        run.Press("Resume");
        // The key falls straight after the tap on "Resume", while the panel is still closing. A
        // longer wait here would miss the moment under test.
        run.Hands.PressKey(Key.Escape, 0.1f);
        run.Press("Stay");
        run.Hands.Wait(0.6f);
        Assert.Equal(1, Time.Scale);
        Assert.NotNull(run.Hands.Target("Pause"));
    }

    /// <summary>
    /// A segment ad makes leaving one second longer, 1.5 seconds against 0.5, and its placement is
    /// the name of the scene being entered.
    /// </summary>
    [Theory]
    [InlineData("Restart", 1, "Test", 1.5f)]
    [InlineData("Restart", 0, "Test", 0.5f)]
    [InlineData("Home", 1, SceneNames.Selection, 1.5f)]
    public void LeavingFromThePausePanelTakesItsAdAndTidiesUp(string button, int segmentAds, string target, float seconds)
    {
        using var run = ShellRuns.In(Level.Build);
        var ads = RecordingAds.Install();
        AdsManager.RemoteSettings.SegmentAds_2p3 = segmentAds;
        var level = Scene.Active;
        run.Press("Pause");
        Assert.True(ads.ShowsRectangle);
        run.Press(button);
        // Measured in real time, because the pause has stopped the game's own clock.
        double pressed = Time.RealNow;
        // Scenes are compared as objects, since a restart loads another scene with the same name
        // "Test".
        run.Hands.WaitUntil(() => Scene.Active != level, 3);
        Assert.Equal(seconds, Time.RealNow - pressed, tolerance: 0.05);
        Assert.Equal((target, false), (Scene.Active.Name, ads.ShowsRectangle));
        Assert.Equal(segmentAds == 1 ? [target] : [], ads.Interstitials);
        // This last press only succeeds if the new scene takes input, so it shows that nothing of
        // the pause panel is left in the way.
        run.Press(button == "Home" ? "Settings" : "Pause");
    }

    [Fact]
    public void ASkipGoesThroughEvenIfTheSceneRetiresTheButton()
    {
        using var run = ShellRuns.In(Level.Build);
        var ads = RecordingAds.Install();
        skipBtnScript.instance!.Node.Show();
        run.Press("Skip");
        // The reward is null until a rewarded ad has been asked for, so this line also fails if
        // "Skip" did not request one.
        ads.Reward!();
        skipBtnScript.instance!.Node.Hide();
        run.ExpectScene(SceneNames.Washing, within: 1.6f);
        Assert.Equal([SceneNames.Washing], ads.Interstitials);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTaskCounterHoldsTheGameForItsAdOnlyWhenSwitchedOn(int enabled)
    {
        using var run = ShellRuns.In(Level.Build);
        var ads = RecordingAds.Install();
        AdsManager.RemoteSettings.isEnableInGameAds = enabled;
        AdBreak.ShowCounter();
        run.Hands.Wait(1);
        // The expected scale is 1 - enabled: switched on gives 0, a held game, and switched off
        // gives 1.
        Assert.Equal(1 - enabled, Time.Scale);
        run.Press("Pause");
        Assert.Equal(enabled == 1 ? ["InGameSegmentAd"] : [], ads.Interstitials);
    }

    [Fact]
    public void TheIdleCountdownEndsInAnAdUnlessAPressSendsItAway()
    {
        using var run = ShellRuns.In(Level.Build);
        var ads = RecordingAds.Install();
        (AdsManager.RemoteSettings.isEnableIdleAds, AdsManager.RemoteSettings.IdleAdsTimerThreshold) = (1, 5);
        var countdown = throughOutAdCounter.instance!.mainObject;
        run.Hands.Wait(7);
        Assert.True(countdown.Active);
        run.Hands.Down(Box.Screen.Center);
        run.Hands.Wait(4);
        Assert.False(countdown.Active);
        Assert.Empty(ads.Interstitials);
        run.Hands.Up();
        // Idle time runs from the moment of the press, not from the release: 4 held seconds and
        // these 3.3 make 7.3, while 3.3 alone would stay under the threshold of 5.
        run.Hands.Wait(3.3f);
        Assert.Equal(["Test"], ads.Interstitials);
        Assert.False(countdown.Active);
    }

    sealed class Level : PlayController
    {
        public static void Build(Scene scene)
        {
            var level = scene.Add("Controller").Add<Level>();
            scene.Hud().PlayFrame(level, level.goToHome, back: null).SkipButton(level, SceneNames.Washing).Node.Show();
        }
    }
}
