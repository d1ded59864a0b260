/*
 * Runs the loading scene from its fade-in to the load of the next scene. OnCreate settles the
 * sound, then OnStart raises the music, fades the picture in and enables the animator, whose
 * events carry the rest. The ad methods and loadTheScene work on sceneToBeLoad, which the scene
 * before has set. The ad rules also read markers that other scenes leave in GameManager, and clear
 * them so that each counts once.
 */
namespace Orvane.Game.Shell;

public sealed partial class loadingScene
{
    /// <summary>The loading picture; it carries a canvas group.</summary>
    public Node loadingObj = null!;

    /// <summary>Starts disabled. Its events show the ad and load the target.</summary>
    public Animator loadingANIM = null!;

    public void increaseBGSoundIntensity() => GameSound.Music?.FadeTo(GameSound.MusicVolume, 0.5f);

    /// <summary>Shows the interstitial by the rule that the stored switch selects, and consumes that rule's markers.</summary>
    public void showTheAd_Sub()
    {
        // A stored value other than 0 or 1 shows no ad here and leaves the markers as they are.
        switch (Store.GetInt(Keys.LoadingAdRule))
        {
            case 0:
                ShowAdByTarget();
                break;
            case 1:
                ShowAdAfterFirstRun();
                break;
        }
    }

    public void showTheAd() => AdsManager.Instance?.ShowInterstitial(sceneToBeLoad);

    public void loadTheScene()
    {
        Log.Guard(() => AdsManager.Instance?.HideMREC());
        Scene.Load(sceneToBeLoad);
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        // Turns the sound on at the first visit and leaves the player's own choice alone later. It
        // comes before ApplyMasterSwitch, which would otherwise work from the old value.
        if (Store.GetInt(Keys.LoadingSceneSeen) == 0)
        {
            Store.SetInt(Keys.MasterSound, 1);
            Store.SetInt(Keys.LoadingSceneSeen, 1);
        }
        GameSound.ApplyMasterSwitch();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        GameManager.isInGame = false;
        App.KeepAwake = true;
        if (AdsManager.Instance is { } ads)
        {
            GameManager.BigBannersAreRequested = true;
            Log.Guard(ads.ShowBanner);
        }
        DontDestroyPanel.HideOverlay();
        increaseBGSoundIntensity();
        loadingObj.Show();
        // The animator waits for the fade, because its events would otherwise begin counting
        // towards the load while the picture is still coming in.
        loadingObj.Require<CanvasGroup>().FadeTo(1, 0.5f).Then(() => loadingANIM.Enabled = true);
    }

    static void ShowAdByTarget()
    {
        if (sceneToBeLoad is SceneNames.MainMenu or SceneNames.CutScene)
            return;
        if (sceneToBeLoad != SceneNames.Phase1List)
        {
            GameManager.isShowOnlyAdmobAd = false;
            ShowWithPrefix();
            return;
        }
        // The phase 1 list gets an ad after a return from assembling or washing; with neither
        // marker set it opens without one.
        if (Consume(ref GameManager.isBackBtnClickAssembleScene))
            ShowWithPrefix();
        if (Consume(ref GameManager.isComeFromWashingScene))
            ShowWithPrefix();
    }

    static void ShowAdAfterFirstRun()
    {
        // The splash marker is tested first so that it is cleared even when the target is the main
        // menu. The first load after a launch therefore passes without an ad, and the next one may
        // show it.
        if (Consume(ref GameManager.isSplashSceneStart) || sceneToBeLoad == SceneNames.MainMenu)
            return;
        // When the Admob marker was set, the skip marker survives this load; otherwise it is
        // cleared.
        if (!Consume(ref GameManager.isShowOnlyAdmobAd))
            GameManager.isSkipBtnClickCutScene = false;
        ShowWithPrefix();
    }

    static void ShowWithPrefix()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        // The prefix serves one request and is then emptied, so the next placement is the bare
        // scene name unless a prefix is set again. With no ads manager the prefix is kept.
        ads.ShowInterstitial(GameManager.adsPlacement + sceneToBeLoad);
        GameManager.adsPlacement = "";
    }

    /// <summary>
    /// Returns the old value and leaves false: a set marker gives true once, then false until
    /// something sets it again.
    /// </summary>
    static bool Consume(ref bool marker)
    {
        bool wasSet = marker;
        marker = false;
        return wasSet;
    }
}
