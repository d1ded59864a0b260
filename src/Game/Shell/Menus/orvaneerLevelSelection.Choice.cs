/*
 * Handles a tap on a level slot: a locked one shakes its padlock and goes no further, while an
 * open one records the level in GameManager and starts the scene change. Phase 1 goes to the same
 * scene whatever the level, whereas phase 2 picks a scene by index. The reward callback opens the
 * fourth slot and then replays the tap on it.
 */
namespace Orvane.Game.Shell;

public sealed partial class orvaneerLevelSelection
{
    static readonly string[] Phase1Prefixes =
        ["assembleEnv1Start", "assembleEnv2Start", "assembleEnv3Start", "assembleEnv4Start"];

    static readonly string[] Phase2Prefixes = ["diggingStart", "stoneDrivingStart", "crushingStart", "filterationStart"];

    static readonly string[] Phase2Scenes =
        [SceneNames.Digging, SceneNames.StonesDrive, SceneNames.Grinding, SceneNames.Filtration];

    public void levelSelectionBtn(Node levelOBJ)
    {
        indexOf = levelObjs.IndexOf(levelOBJ);
        if (lockImages[indexOf].Active)
        {
            Refuse(levelOBJ.Require<Button>(), lockImages[indexOf]);
            return;
        }
        // Phase 1 slots can be rearranged, so the level comes from the button's name: "x_1" in
        // slot 0 gives level 1, not 0. Without a number there, the slot index serves.
        int level = IsPhase1 && int.TryParse(levelOBJ.Name.Split('_').ElementAtOrDefault(1), out int named) ? named : indexOf;
        string[] prefixes = IsPhase1 ? Phase1Prefixes : Phase2Prefixes;
        GameManager.adsPlacement = prefixes.ElementAtOrDefault(level) ?? GameManager.adsPlacement;
        Report("Complete");
        tapToSelectLevel.FadeTo(0, 0.5f);
        // Stops the spoken reminder that ShowProgress scheduled.
        Cancel(AskForATap);
        tapSound.Play();
        GameManager.isShowOnlyAdmobAd = true;
        GameManager.currentLevelClicked = GameManager.clickedLevel = level;
        if (IsPhase1)
            nextBtnFun();
        else
            nextBtnFun_phase2(level);
    }

    public void homeBtnFun()
    {
        GameSound.Click();
        LeaveFor(SceneNames.Selection);
    }

    /// <summary>Goes home too: the overlay alone would trap the player.</summary>
    public void backBtnFun() => homeBtnFun();

    public void nextBtnFun() => LeaveFor(SceneNames.Assemble);

    public void nextBtnFun_phase2(int currentLevel) =>
        LeaveFor(Phase2Scenes.ElementAtOrDefault(currentLevel) ?? loadingScene.sceneToBeLoad);

    /// <summary>Asks for the video whose reward opens the fourth level.</summary>
    public void OfferVideoFor4thLevel()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        GameManager.rewardedVideoFor4thLevel = true;
        ads.ShowRewarded(callBackFunFor4thLevel, "fourthLevelRewardedVideo");
    }

    public void callBackFunFor4thLevel()
    {
        GameManager.rewardedVideoFor4thLevel = false;
        // Stored before the check below, so the reward is kept even if this list has gone by the
        // time the video ends.
        Store.SetInt(Keys.FourthLevelUnlocked, 1);
        if (!this.Exists())
            return;
        Unlock(FourthSlot);
        // Must follow Unlock, since a visible padlock would have the tap refused.
        levelSelectionBtn(levelObjs[FourthSlot]);
    }

    void Refuse(Button button, Node padlock)
    {
        wrongSound.Play();
        button.Enabled = false;
        padlock.Children[0].Require<TweenPlayer>().Restart();
        After(0.4f, () => button.Enabled = true);
    }

    void LeaveFor(string target) => Run(SceneChange.To(target, transitionScreen, exitAd: false));
}
