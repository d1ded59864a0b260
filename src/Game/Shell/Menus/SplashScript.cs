namespace Orvane.Game.Shell;

/// <summary>
/// Opens the game at every launch, and leaves when the launch ad closes or, without one, when its animation ends.
/// </summary>
public sealed class SplashScript : Behaviour
{
    /// <summary>Real seconds that the end of the animation waits for a launch ad that is still on its way.</summary>
    public const float LaunchAdPatience = 6;

    public Node? pluginsOBJ;

    /// <summary>The overlay that closes over the splash when it leaves without an ad.</summary>
    public Node? transitionLayer;

    AdNetworkAdmob? heard;
    bool isLeaving;

    public void loadLoadingScene()
    {
        isLeaving = true;
        Scene.Load(SceneNames.Selection);
    }

    /// <summary>
    /// Where the animation ends: leaves unless the launch ad may still come, which is then awaited on this screen,
    /// so that the ad covers the splash and not the menu.
    /// </summary>
    public void leaveUnlessTheLaunchAdComes() => Run(Leave());

    public void loadThePlugin() => pluginsOBJ?.Show();

    protected override void OnStart()
    {
        Time.Scale = 1;
        GameManager.isBottomBannerCallFirstTime = false;
        GameManager.BannersAreRequested = false;
        GameManager.BigBannersAreRequested = false;
        GameManager.isPhase1Selected = false;
        GameManager.diggingBackBtnClicked = false;
        GameManager.isSplashSceneStart = true;
        App.KeepAwake = true;
        loadingScene.sceneToBeLoad = SceneNames.CutScene;
        Store.SetInt(Keys.MasterSound, 1);
        Store.SetInt(Keys.SoundToggle, 1);
        heard = AdsManager.Instance?.Admob;
        heard?.OnAppOpenHide += LoadSceneAppAppOpen;
    }

    // Left behind, the listener would throw the player out of a level at the next app-open ad.
    protected override void OnDestroy() => StopListening();

    void LoadSceneAppAppOpen()
    {
        StopListening();
        loadLoadingScene();
    }

    void StopListening() => heard?.OnAppOpenHide -= LoadSceneAppAppOpen;

    IEnumerator<Wait> Leave()
    {
        // Under the card nothing here runs, so only the wait for a late ad counts.
        for (float waited = 0;
            AdsManager.Instance is { IsLaunchAdPending: true } && waited < LaunchAdPatience;
            waited += Time.RealDelta)
            yield return Wait.Frame;
        if (isLeaving)
            yield break;
        // Given up on: a late ad must not come over the menu.
        AdsManager.Instance?.SetAppOpenAutoShow(false);
        transitionLayer?.Show();
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        loadLoadingScene();
    }
}
