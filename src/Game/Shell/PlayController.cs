namespace Orvane.Game.Shell;

/// <summary>What the controllers of all play scenes share: overlays, top buttons, pausing and leaving.</summary>
public abstract class PlayController : Behaviour
{
    public Node? transitionLayerStart;
    public Node transitionLayer = null!;
    public Node? pauseBtn_;
    public Node? backBtn_;
    public Node? homeBtn_;
    public Node? skipBtn;

    /// <summary>Those of pause, back, home and skip that the scene has.</summary>
    protected IEnumerable<Node> TopButtons => new[] { pauseBtn_, backBtn_, homeBtn_, skipBtn }.Where(b => b.Exists())!;

    /// <summary>The placement prefix that pausing leaves behind, if any.</summary>
    protected virtual string? PausePlacement => "pauseBtnClick";

    public void pauseBtnClicked()
    {
        if (DontDestroyPanel.instance is not { } panel)
            return;
        GameManager.adsPlacement = PausePlacement ?? GameManager.adsPlacement;
        panel.openPausePanel();
        Mixer.MasterVolume = 0;
        Time.Scale = 0;
    }

    /// <summary>Stops time until the player has resumed, then lets it run.</summary>
    public virtual void changeTheTimeScale()
    {
        Time.Scale = GameManager.isResumeBtnClicked ? 1 : 0;
        GameManager.isResumeBtnClicked = false;
    }

    protected static void HidePersistentOverlay() => DontDestroyPanel.instance?.transitionLayer_pause.Hide();

    /// <summary>Shows the skip button in a scene that has been completed before.</summary>
    protected void OfferSkipIfPlayed()
    {
        if (Store.GetInt(Keys.Played) == 1)
            skipBtn?.Show();
    }

    /// <summary>Disables the top buttons, fades them out and hides them.</summary>
    protected void RetireTopButtons()
    {
        foreach (var button in TopButtons)
        {
            button.Require<Button>().Enabled = false;
            button.Image.FadeTo(0, 0.5f).Then(button.Hide);
        }
    }

    /// <summary>The usual back button: a click, and a change with its exit ad.</summary>
    protected void GoBackTo(string target)
    {
        GameSound.Click();
        GameManager.adsPlacement = "backBtnClick";
        LeaveFor(target);
    }

    /// <summary>The usual home button: a click, and a change to the level list.</summary>
    protected void GoHome()
    {
        GameSound.Click();
        LeaveFor(SceneNames.LevelList);
    }

    /// <summary>Starts a direct change behind the scene's exit overlay.</summary>
    protected void LeaveFor(string target, bool exitAd = true) => Run(SceneChange.To(target, transitionLayer, exitAd));
}
