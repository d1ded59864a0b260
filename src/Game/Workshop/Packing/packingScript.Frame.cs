namespace Orvane.Game.Workshop;

// Hints, buttons and the ways out. None of them shows an ad.
public sealed partial class packingScript
{
    public Node tutorialHand = null!;
    public AudioSource tapToOpenDoor = null!;
    public AudioSource tapToPackCornIntoSack = null!;
    public Node draggingHand = null!;
    public bool isShowNextDriveScene;
    public string driveSceneName = "";
    public Node pausePanel = null!;
    public Node pauseDialog = null!;

    protected override string? PausePlacement => null;

    public void showHint(float invokeTime, float repeatTime) => Every(invokeTime, repeatTime, showTutorial);

    public void closeHint() => Cancel(showTutorial);

    public void startDragTuto(float time, float repeatRate) => Every(time, repeatRate, showDraggingHand);

    public void showDraggingHand()
    {
        draggingHand.Image.FadeTo(1, 0.3f);
        draggingHand.RestartTween("startTuto");
        After(3, hideHand);
    }

    public void stopDragTuto()
    {
        Cancel(showDraggingHand);
        hideHand();
    }

    public void nextBtnFun()
    {
        GameSound.Click();
        loadingScene.sceneToBeLoad = isShowNextDriveScene ? driveSceneName : SceneNames.Washing;
        After(2, () => SceneChange.ShowOverlay(transitionLayer));
        After(2 + SceneChange.OverlaySeconds, () => Scene.Load(SceneNames.LoadingPlain));
    }

    public override void changeTheTimeScale()
    {
        if (!GameManager.isResumeBtnClicked)
            Mixer.MasterVolume = 0;
        base.changeTheTimeScale();
    }

    public void pauseBackBtn()
    {
        Time.Scale = 1;
        if (Store.GetInt(Keys.MusicOn) == 1)
            GameSound.Music?.FadeTo(0.2f, 0.5f);
        Run(Dialogs.Close(pausePanel, pauseDialog));
    }

    public void homeBtnFun() => ClickTo(SceneNames.SelectionPlain);

    public void restartTheScene() => ClickTo(Scene.Active.Name);

    public void backBtnFun() => ClickTo(SceneNames.Fuel);

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart() => (Time.Scale, App.KeepAwake) = (1, true);

    void ClickTo(string target)
    {
        Time.Scale = 1;
        GameSound.Click();
        LeaveFor(target, exitAd: false);
    }

    void dissableTransitionBtns()
    {
        pauseBtn_?.Hide();
        backBtn_?.Hide();
    }

    /// <summary>The button that the hand pointed at has been pressed.</summary>
    void Answer(Node button)
    {
        closeHint();
        tutorialHand.Image.FadeTo(0, 0.5f);
        button.Hide();
    }

    void showTutorial()
    {
        tapToOpenDoor.Play();
        tutorialHand.Image.FadeTo(1, 1);
        After(3, () => tutorialHand.Image.FadeTo(0, 1));
    }

    void hideHand() => draggingHand.Image.FadeTo(0, 0.3f);
}
