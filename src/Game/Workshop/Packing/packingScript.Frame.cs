/*
 * Runs the pointing-hand hints and the buttons that leave the scene. A hint repeats because its
 * method is handed to Every, and it is stopped by handing the same method to Cancel, so the start
 * and stop methods must keep naming the same one. nextBtnFun writes the target first and loads the
 * plain loading scene only after the overlay has run.
 */
namespace Orvane.Game.Workshop;

// Hints, buttons and the ways out. None of them shows an ad.
public sealed partial class packingScript
{
    public Node tutorialHand = null!;
    /// <summary>
    /// Played by showTutorial for whichever tap hint is current; showTheTapButton replaces it with
    /// the sack voice.
    /// </summary>
    public AudioSource tapToOpenDoor = null!;
    public AudioSource tapToPackCornIntoSack = null!;
    public Node draggingHand = null!;
    public bool isShowNextDriveScene;
    public string driveSceneName = "";

    protected override string? PausePlacement => null;
    protected override bool StopsSoundWithTime => true;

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
        // Cancel ends the repeats but leaves a hand that is already showing, so it is faded here
        // too.
        hideHand();
    }

    public void nextBtnFun()
    {
        GameSound.Click();
        loadingScene.sceneToBeLoad = isShowNextDriveScene ? driveSceneName : SceneNames.Washing;
        After(2, () => SceneChange.ShowOverlay(transitionLayer));
        // The overlay starts at 2 seconds and needs OverlaySeconds to finish, so the load waits
        // for the sum of both.
        After(2 + SceneChange.OverlaySeconds, () => Scene.Load(SceneNames.LoadingPlain));
    }

    public void pauseBackBtn() => ResumeFromOwnPanel(GameSound.MenuMusicVolume);

    public void homeBtnFun() => ClickTo(SceneNames.SelectionPlain, exitAd: false);

    public void restartTheScene() => ClickTo(Scene.Active.Name, exitAd: false);

    public void backBtnFun() => ClickTo(SceneNames.Fuel, exitAd: false);

    void dissableTransitionBtns()
    {
        pauseBtn_?.FadeOut();
        backBtn_?.FadeOut();
    }

    /// <summary>The button that the hand pointed at has been pressed.</summary>
    void Answer(Node button)
    {
        closeHint();
        tutorialHand.Image.FadeTo(0, 0.5f);
        button.FadeOut();
    }

    void showTutorial()
    {
        tapToOpenDoor.Play();
        tutorialHand.Image.FadeTo(1, 1);
        // The hand leaves between 3 and 4 seconds, so a repeat time must be longer;
        // showTheTapButton passes 6.
        After(3, () => tutorialHand.Image.FadeTo(0, 1));
    }

    void hideHand() => draggingHand.Image.FadeTo(0, 0.3f);
}
