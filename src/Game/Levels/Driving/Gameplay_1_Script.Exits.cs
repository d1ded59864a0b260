/*
 * Leaves the driving level. The button handlers click, then run a coroutine that passes a scene
 * name to SceneChange.To, with the transition layer where the overlay is not yet up. The finish of
 * a drive has its own coroutine, which plays out the ending before DriveEnd.Prepare names the next
 * scene. Two stored counters move on through one shared helper.
 */
namespace Orvane.Game.Levels;

// Pausing, and the ways out that belong to no stage.
public sealed partial class Gameplay_1_Script
{
    const int LastLevelIndex = 6;

    public Canvas gameplayCanvas = null!;
    public Node? rabbit;
    public AudioSource? carEngineSound;

    protected override bool StopsSoundWithTime => true;

    /// <summary>Unlike the other scenes' hook, this one leaves the resume flag set.</summary>
    public override void changeTheTimeScale() => FollowResumeFlag();

    public void pauseBackBtn() => ResumeFromOwnPanel(playCanvas: gameplayCanvas.Node);

    public void dissableTransitionBtns() => RetireTopButtons();

    public void backBtnFun()
    {
        GameSound.Click();
        GameManager.adsPlacement = BackPlacement;
        // Set before the coroutine is created, because loadTheLoadingScene_backBtn reads
        // sceneToBeLoad the moment it is called.
        loadingScene.sceneToBeLoad = myScene.Contains(SceneNames.StonesDrive) ? SceneNames.Digging : SceneNames.Fuel;
        Run(loadTheLoadingScene_backBtn());
    }

    public void homeBtnFun()
    {
        Time.Scale = 1;
        GameSound.Click();
        Run(loadTheLoadingScene_HomeBtn());
    }

    /// <summary>
    /// Shows the overlay itself, which is why gothHome_Sub passes null for it.
    /// </summary>
    public override void goToHome()
    {
        GameSound.Click();
        transitionLayer.Show();
        Run(gothHome_Sub());
    }

    public void restartTheScene()
    {
        Time.Scale = 1;
        GameSound.Click();
        Run(loadTheLoadingScene_restart());
    }

    public void nextBtnFun()
    {
        dissableTransitionBtns();
        backBtnFun_offroad();
    }

    public void backBtnFun_offroad()
    {
        GameSound.Click();
        Run(loadTheLoadingScene());
    }

    public IEnumerator<Wait> loadTheLoadingScene_backBtn() => SceneChange.To(loadingScene.sceneToBeLoad, transitionLayer);

    public IEnumerator<Wait> loadTheLoadingScene_HomeBtn() =>
        SceneChange.To(SceneNames.SelectionPlain, transitionLayer, exitAd: false);

    public IEnumerator<Wait> loadTheLoadingScene_restart() => SceneChange.To(myScene, transitionLayer, exitAd: false);

    public IEnumerator<Wait> gothHome_Sub() => SceneChange.To(SceneNames.LevelList, overlay: null);

    /// <summary>The end of a drive that runs to its finish line.</summary>
    public IEnumerator<Wait> loadTheLoadingScene()
    {
        // Without a rabbit the overlay appears after 4 seconds; with one, after 5.5.
        if (rabbit.Exists())
        {
            rabbit.Show();
            yield return Wait.Seconds(1.5f);
        }
        yield return Wait.Seconds(2);
        carEngineSound?.FadeTo(0, 0.5f);
        yield return Wait.Seconds(2);
        dissableBirds();
        SceneChange.ShowOverlay(transitionLayer);
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        // A null from Prepare loads nothing here.
        if (DriveEnd.Prepare(GameManager.currentLevelClicked, myScene) is { } next)
            Scene.Load(next);
    }

    /// <summary>
    /// Only the wrap back to 0 changes the destination; after any other step sceneToBeLoad keeps
    /// its value.
    /// </summary>
    public void increaseTheTruckLevel()
    {
        if (Advance(Keys.CarouselLevel) == 0)
            loadingScene.sceneToBeLoad = "Gameplay Level 8 (celebrations)";
    }

    public void unlockNextLevelOnSelection() => Advance(Keys.TruckCounter);

    /// <summary>
    /// Stores and returns the next level, wrapping after LastLevelIndex: a stored 5 becomes 6, and
    /// a stored 6 becomes 0.
    /// </summary>
    static int Advance(string key)
    {
        int level = Store.GetInt(key);
        int next = level == LastLevelIndex ? 0 : level + 1;
        Store.SetInt(key, next);
        return next;
    }
}
