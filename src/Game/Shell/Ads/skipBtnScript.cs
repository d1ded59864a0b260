namespace Orvane.Game.Shell;

/// <summary>The skip button: a rewarded video, and then on to the scene after this one.</summary>
public sealed class skipBtnScript : Behaviour
{
    static readonly string[] Repairs =
        [SceneNames.EngineRepair, SceneNames.PartsRepair, SceneNames.TruckRepair, SceneNames.PartsRepair];

    public Node transitionLayer = null!;
    public Node[] thingsToDisable = [];
    public string sceneToLoad = "";

    /// <summary>Skips to <see cref="sceneToLoad"/>.</summary>
    public bool checkNormalLevel;

    /// <summary>Skips to the chosen truck's driving level.</summary>
    public bool checkEnvLevel;

    /// <summary>Skips from a driving level to its repair, or from its second half to the washing.</summary>
    public bool checkRepairingLevel;

    public static skipBtnScript? instance => Sole<skipBtnScript>.Instance;

    public void skipLevel_rewardedVideo()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        GameManager.rewardedVideoForSkipLevel = true;
        ads.ShowRewarded(skipBtnFun, "skipLevelRewardedVideo");
    }

    public void skipBtnFun()
    {
        GameManager.rewardedVideoForSkipLevel = false;
        if (!this.Exists())
            return;
        GameSound.Click();
        transitionLayer.Show();
        foreach (var thing in thingsToDisable)
            thing.Hide();
        // The scene may retire this button at any moment, which would end a routine of its own behind the closed overlay.
        Scene.Active.Add("Skip").Add<Runner>().Run(Switch());
    }

    protected override void OnCreate() => Sole<skipBtnScript>.Instance = this;

    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += skipLevel_rewardedVideo;
        if (!AdsManager.AreAdsOn)
            Node.Hide();
    }

    IEnumerator<Wait> Switch()
    {
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        if (checkNormalLevel)
            loadingScene.sceneToBeLoad = sceneToLoad;
        if (checkEnvLevel)
            loadingScene.sceneToBeLoad = SceneNames.ChosenDrivingLevel;
        if (checkRepairingLevel)
            ChooseAfterDrive();
        yield return Wait.For(SceneChange.Finish());
    }

    static void ChooseAfterDrive()
    {
        if (Gameplay_1_Script.instance is not { is2ndPartEnv1: false })
        {
            loadingScene.sceneToBeLoad = SceneNames.Washing;
        }
        else if (Repairs.ElementAtOrDefault(GameManager.currentLevelClicked) is { } repair)
        {
            loadingScene.sceneToBeLoad = repair;
            GameManager.isTruckRepairGame = true;
        }
    }

    sealed class Runner : Behaviour;
}
