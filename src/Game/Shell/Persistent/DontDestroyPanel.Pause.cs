namespace Orvane.Game.Shell;

public sealed partial class DontDestroyPanel
{
    public Node transitionLayer_pause = null!;
    public Node pausePanel = null!;
    public Node pauseDialog = null!;

    // Not the same as the panel being active: one that is already closing must not keep time stopped, or it never closes.
    bool isPaused;

    /// <summary>For a scene that may have been entered behind the persistent overlay.</summary>
    public static void HideOverlay() => instance?.transitionLayer_pause.Hide();

    public void openPausePanel()
    {
        Log.Guard(ShowRectangle);
        GameManager.isResumeBtnClicked = false;
        isPaused = true;
        pausePanel.Show();
    }

    public void resumeTheGame()
    {
        GameManager.isResumeBtnClicked = true;
        resumeBtnClickToHideBanner();
        pauseResumeBtnClick();
        if (!AdBreak.IsDue)
            return;
        GameManager.isInGame = true;
        AdsManager.Instance!.ShowInterstitial("resumeClick" + Scene.Active.Name);
    }

    /// <summary>Lets time and sound run again and closes the pause panel.</summary>
    public void pauseResumeBtnClick()
    {
        isPaused = false;
        Time.Scale = 1;
        GameSound.ApplyMasterSwitch();
        Run(Close(pausePanel, pauseDialog));
    }

    public void resumeBtnClickToHideBanner() => Log.Guard(() => AdsManager.Instance?.HideMREC());

    public void restartTheScene() => Run(LeaveFor(Scene.Active.Name));

    public void homeBtnFun() => Run(LeaveFor(SceneNames.Selection));

    IEnumerator<Wait> LeaveFor(string target)
    {
        isPaused = false;
        Time.Scale = 1;
        resumeBtnClickToHideBanner();
        var scene = Scene.Active;
        SceneChange.Choose(target);
        SceneChange.ShowOverlay(transitionLayer_pause);
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        pausePanel.Hide();
        GameSound.ApplyMasterSwitch();
        // A level that was about to end has gone to the chosen scene by now.
        if (Scene.Active == scene)
            yield return Wait.For(SceneChange.Finish(exitAd: AdBreak.IsDue));
        // The load may be held back by an ad; the overlay stays until the next scene's own has taken over.
        yield return Wait.Frame;
        transitionLayer_pause.Hide();
    }
}
