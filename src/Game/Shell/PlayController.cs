namespace Orvane.Game.Shell;

/// <summary>What the controllers of all play scenes share: opening, top buttons, pausing and leaving.</summary>
public abstract partial class PlayController : Behaviour
{
    public const string BackPlacement = "backBtnClick";

    public Node? transitionLayerStart;
    public Node transitionLayer = null!;
    public Node? pauseBtn_;
    public Node? backBtn_;
    public Node? homeBtn_;
    public Node? skipBtn;

    /// <summary>Those of pause, back, home and skip that the scene has.</summary>
    protected IEnumerable<Node> TopButtons => new[] { pauseBtn_, backBtn_, homeBtn_, skipBtn }.Where(b => b.Exists())!;

    /// <summary>The usual home button: a click, and a change to the level list.</summary>
    public virtual void goToHome() => ClickTo(SceneNames.LevelList);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        transitionLayerStart?.Show();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        App.KeepAwake = true;
        DontDestroyPanel.HideOverlay();
    }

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
        GameManager.adsPlacement = BackPlacement;
        ClickTo(target);
    }

    /// <summary>A button that leaves. It lets time run, or the change would wait for ever in a paused scene.</summary>
    protected void ClickTo(string target, bool exitAd = true)
    {
        Time.Scale = 1;
        GameSound.Click();
        LeaveFor(target, exitAd);
    }

    /// <summary>Starts a direct change behind the scene's exit overlay.</summary>
    protected void LeaveFor(string target, bool exitAd = true) => Run(SceneChange.To(target, transitionLayer, exitAd));
}
