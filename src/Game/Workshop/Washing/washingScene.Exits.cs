/*
 * Stores the progress won by the wash and handles the ways out of the scene. showNextScene ends
 * the wash: it stores the progress, names the level list in loadingScene.sceneToBeLoad and only
 * then calls loadNextScene, which takes no target of its own. isComplete and isProgressStored keep
 * a repeated call from doing this again.
 */
namespace Orvane.Game.Workshop;

// The stored progress, and the buttons that leave or pause the scene.
public sealed partial class washingScene
{
    const int Environments = 4;

    public Node gameplayCanvas = null!;
    public Node rateUsPanel = null!;
    public Node rateUsDialog = null!;

    bool isProgressStored;
    bool isComplete;

    /// <summary>Completes the environment and returns to the level list.</summary>
    public void showNextScene()
    {
        if (isComplete)
            return;
        isComplete = true;
        Report("Complete");
        skipOptionIndexIncrement();
        GameSound.Click();
        StoreProgress();
        GameManager.isNavigateFromSelection = false;
        GameManager.resetAllBools();
        // Set after resetAllBools, so that the reset cannot clear it.
        GameManager.isComeFromWashingScene = true;
        loadingScene.sceneToBeLoad = SceneNames.Phase1List;
        loadNextScene();
    }

    /// <summary>Unlocks the next environment, once a visit. A replay never locks what has been won.</summary>
    public void StoreProgress()
    {
        int level = GameManager.clickedLevel;
        if (isProgressStored || level is < 0 or >= Environments)
            return;
        isProgressStored = true;
        GameManager.adsPlacement = $"EndWashEnv{level + 1}_StartLevelSelection";
        int stored = Store.GetInt(Keys.Phase1Progress);
        // This tests the progress from before this visit: level 2 with 3 stored sets the flag,
        // while level 2 with 2 stored only raises the progress to 3 below.
        if ((level, stored) is (0 or 1, Environments) or (2, 3))
            Store.SetInt(Keys.Phase1AllDone, 1);
        // Level 0 with 3 stored keeps its 3.
        if (stored <= level)
            Store.SetInt(Keys.Phase1Progress, level + 1);
    }

    public void backBtnFun()
    {
        GameManager.adsPlacement = BackPlacement;
        // A truck index outside the list gives null, and the scene last named in sceneToBeLoad is
        // used instead.
        DriveTo(SceneNames.DrivingLevels.ElementAtOrDefault(currentTruckIndex) ?? loadingScene.sceneToBeLoad);
    }

    public void homeBtnFun() => DriveTo(SceneNames.SelectionPlain);

    public void restartTheScene() => DriveTo(SceneNames.Washing);

    public void pauseBackBtn() => ResumeFromOwnPanel(playCanvas: gameplayCanvas);

    public void rateUsBtnClicked()
    {
        App.OpenAddress(Pages.StorePage);
        // Set by the click itself, whether or not the page opened.
        Store.SetInt("IsUserRateUs", 1);
        rateUsBackBtn();
    }

    public void rateUsBackBtn() => Run(LeaveRatePanel());

    IEnumerator<Wait> LeaveRatePanel()
    {
        yield return Wait.For(Dialogs.Close(rateUsPanel, rateUsDialog));
        loadNextScene();
    }

    void loadNextScene() => Run(SceneChange.Finish());
}
