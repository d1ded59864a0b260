namespace Orvane.Game.Shell;

/// <summary>Opens the game at every launch, and leaves when the launch ad closes or its own animation ends.</summary>
public sealed class SplashScript : Behaviour
{
    public Node? pluginsOBJ;

    AdNetworkAdmob? heard;

    public void loadLoadingScene() => Scene.Load(SceneNames.Selection);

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
}
