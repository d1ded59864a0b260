namespace Orvane.Game.Shell;

// Pausing: behind the persistent panel, or behind a panel of the scene's own.
public abstract partial class PlayController
{
    /// <summary>The dim layer of the scene's own pause panel, where it has one.</summary>
    public Node pausePanel = null!;
    public Node pauseDialog = null!;

    public static DontDestroyPanel? DontDestroyPanel_OBJ => DontDestroyPanel.instance;
    public static DontDestroyOnLoadScript? DontDestroyOnLoad_OBJ => DontDestroyOnLoadScript.instance;

    /// <summary>The placement prefix that pausing leaves behind, if any.</summary>
    protected virtual string? PausePlacement => "pauseBtnClick";

    /// <summary>Whether <see cref="changeTheTimeScale"/> silences the game as it stops time.</summary>
    protected virtual bool StopsSoundWithTime => false;

    /// <summary>Opens the persistent pause panel.</summary>
    public void pauseBtnClicked()
    {
        if (DontDestroyPanel_OBJ is not { } panel)
            return;
        GameManager.adsPlacement = PausePlacement ?? GameManager.adsPlacement;
        panel.openPausePanel();
        Mixer.MasterVolume = 0;
        Time.Scale = 0;
    }

    /// <summary>Stops time until the player has resumed, then lets it run.</summary>
    public virtual void changeTheTimeScale()
    {
        FollowResumeFlag();
        GameManager.isResumeBtnClicked = false;
    }

    /// <summary>Goes with opening the scene's own pause panel.</summary>
    public void pausBtnFun()
    {
        DontDestroyOnLoad_OBJ?.BG_Sound.Volume = 0;
        Time.Scale = 0;
    }

    /// <summary>Fades the music out and leaves time running.</summary>
    public void pauseBtnFun() => DontDestroyOnLoad_OBJ?.BG_Sound.FadeTo(0, 0.5f);

    protected void FollowResumeFlag()
    {
        Time.Scale = GameManager.isResumeBtnClicked ? 1 : 0;
        if (!GameManager.isResumeBtnClicked && StopsSoundWithTime)
            Mixer.MasterVolume = 0;
    }

    /// <summary>Closes the scene's own pause panel; <paramref name="playCanvas"/> comes to the front once it has gone.</summary>
    protected void ResumeFromOwnPanel(float musicVolume = GameSound.MusicVolume, Node? playCanvas = null)
    {
        Time.Scale = 1;
        if (Store.GetInt(Keys.MusicOn) == 1)
            GameSound.Music?.FadeTo(musicVolume, 0.5f);
        Run(dissablePanel(pausePanel, playCanvas));
    }

    /// <summary>Fades a pause panel away and hides it.</summary>
    public IEnumerator<Wait> dissablePanel(Node panel, Node? playCanvas = null)
    {
        yield return Wait.For(Dialogs.Close(panel, pauseDialog));
        playCanvas?.Order = 2;
    }
}
