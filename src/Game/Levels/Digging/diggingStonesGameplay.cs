/*
 * The level opens with either the digger or, for debugging, the stone truck, and the other two
 * parts of the class run the digging and the picking. Here are the pieces both use: driving a
 * vehicle away, offering a button again with its hint, and the closing sequence. CompleteLevel,
 * started once the picker crane backs off, plays the celebration, covers the screen and moves on
 * to the stones drive. The skip button reaches the same scene directly.
 */
namespace Orvane.Game.Levels;

/// <summary>The quarry: a digger opens a hole, and a picker crane loads the five stones in it onto a truck.</summary>
public sealed partial class diggingStonesGameplay : PlayController
{
    const string FirstTimeKey = "isDiggingSceneFirstTime";

    public indicatorsController indicatorsControllerOBJ = null!;
    public CanvasGroup btnsCanvasGroup = null!;
    public AudioSource brakeSound = null!;
    public ParticleEmitter levelCompleteParticles = null!;
    public AudioSource[] levelCompleteSounds = [];
    public Node? stonesOBJ;
    public bool debugStonesDigging;

    /// <summary>Starts at the picking, unless <see cref="debugStonesDigging"/> is set too.</summary>
    public bool debugPickingStones;

    public bool diggingCraneAutoMoving;
    public bool pickerCraneAutoMoving;

    public void showTheIndicator(int index) => indicatorsControllerOBJ.showTheIndicator(index);

    /// <summary>
    /// Overwrites both vehicles' isAutoMove with the two saved flags, so these must hold the wanted
    /// state before the call.
    /// </summary>
    public void ResumeEverythingAfterInGameAd()
    {
        diggingCrane.isAutoMove = diggingCraneAutoMoving;
        stonesCarryCrane.GetInSubtree<CarController>().First().isAutoMove = pickerCraneAutoMoving;
    }

    public void skipBtnFun()
    {
        // Skipping counts as a completion too, just as CompleteLevel does.
        Phase2Progress.NoteCompletion();
        ClickTo(SceneNames.StonesDrive);
    }

    public void backBtnFun()
    {
        GameManager.diggingBackBtnClicked = true;
        GameManager.isShowOnlyAdmobAd = true;
        GoBackTo(SceneNames.CutScene);
    }

    /// <summary>Goes to the stones drive without overlay or wait; loading it frees this scene.</summary>
    public void switchTheScene()
    {
        // Finish is given no scene name, so the destination has to be stored before it runs.
        loadingScene.sceneToBeLoad = SceneNames.StonesDrive;
        Run(SceneChange.Finish());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OfferSkipIfPlayed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Controls.MultiTouch = false;
        (debugPickingStones && !debugStonesDigging ? stonesCarryCrane : diggingStonesCrane).Show();
    }

    /// <summary>
    /// Sets all three flags at once, so a brake or direction left from the vehicle's arrival does
    /// not carry over.
    /// </summary>
    static void DriveAway(CarController vehicle, bool backwards) =>
        (vehicle.applyInstantBrake, vehicle.isReverseMove, vehicle.isAutoMove) = (false, backwards, true);

    /// <summary>Lets a button be tapped again, and points at it.</summary>
    void OfferAgain(Node button, int hintIndex)
    {
        button.Require<Button>().Enabled = true;
        var hint = indicatorsControllerOBJ.myIndicators[hintIndex];
        // The tap ran Finish on this hint, so its done flag is cleared before it is started and
        // shown again.
        hint.isWorkingDone = false;
        hint.Start();
        showTheIndicator(hintIndex);
    }

    IEnumerator<Wait> CompleteLevel()
    {
        // Input goes off at once, since the buttons remain visible for the half second of the
        // fade.
        btnsCanvasGroup.Interactable = false;
        btnsCanvasGroup.FadeTo(0, 0.5f).Then(btnsCanvasGroup.Node.Hide);
        Phase2Progress.NoteCompletion();
        yield return Wait.Seconds(2);
        foreach (var sound in levelCompleteSounds)
            sound.Play();
        levelCompleteParticles.Play();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
        // One second of delay and one of fading fill the two-second wait that follows, so the
        // sounds end before the overlay comes.
        foreach (var sound in levelCompleteSounds)
            sound.FadeTo(0, 1).Delay(1);
        yield return Wait.Seconds(2);
        SceneChange.ShowOverlay(transitionLayer);
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        // Done after the overlay's time has passed, so the stones do not vanish in view.
        stonesOBJ?.Destroy();
        if (Store.GetInt(FirstTimeKey) == 0)
            Store.SetInt(FirstTimeKey, 1);
        switchTheScene();
    }
}
