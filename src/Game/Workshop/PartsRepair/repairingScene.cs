/*
 * Opens the repair at its chosen stage and carries it to the next scene. OnCreate enters at the
 * parts grid or at the wire box according to the two Debug flags. The other stages finish through
 * SHOW_NEXT_SCENE, which goes on either to the driving level or, with DebugMode, to the next
 * repair step. Which step is next is kept in GameManager and not in this object, because the step
 * is reached by loading a scene.
 */
namespace Orvane.Game.Workshop;

/// <summary>The parts repair: parts and oil go into a machine, two wires are plugged in, and the machine runs.</summary>
public sealed partial class repairingScene : PlayController
{
    /// <summary>Goes on to the next repair step at the end, instead of back to the road.</summary>
    public bool DebugMode;

    /// <summary>Begins with the grid of parts.</summary>
    public bool Debug_1stPart;

    /// <summary>Begins at the wire box.</summary>
    public bool Debug_Wiring;

    public CanvasGroup? actualCanvas;
    public CanvasGroup mainCanvasGroup = null!;
    public Node transitionScreen = null!;
    public ParticleEmitter levelCompleteParticles = null!;
    public AudioSource letsGoSound = null!;

    /// <summary>Only the second and the fourth level report this scene and name its exit ad.</summary>
    static int? ReportedLevel => GameManager.clickedLevel is 1 or 3 ? GameManager.clickedLevel + 1 : null;

    /// <summary>
    /// Without a reported level the name would end at the underscore, so users of it check
    /// ReportedLevel first.
    /// </summary>
    static string ReportedStep => $"{GameManager.eventString}RepairingScene_{ReportedLevel}";

    public void backBtnFun() => GoBackTo(SceneNames.ChosenDrivingLevel);

    /// <summary>
    /// One expression writes the target and loads it, so both name the active scene.
    /// </summary>
    public void restartTheScene() => Scene.Load(loadingScene.sceneToBeLoad = Scene.Active.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        OfferSkipIfPlayed();
        GameSound.ApplyMasterSwitch();
        loadingScene.sceneToBeLoad = SceneNames.PartsRepairPlain;
        if (Debug_1stPart)
            BeginWithParts();
        if (Debug_Wiring)
            moveMachineToCenter();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ReportedLevel is not null)
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Scene.Active.Name, ReportedStep, "Start");
    }

    void SHOW_NEXT_SCENE()
    {
        // Done before the waits of the ending, so the top buttons are retired while it plays.
        RetireTopButtons();
        Run(DebugMode ? NextRepairStep() : showTransitionScreen());
    }

    IEnumerator<Wait> showTransitionScreen()
    {
        yield return Wait.Frame;
        Run(showNextScene());
    }

    IEnumerator<Wait> showNextScene()
    {
        // Stored before the 5.5 seconds of waits below (2, 2 and 1.5), so leaving during them does
        // not lose it.
        Store.SetInt(Keys.Played, 1);
        if (ReportedLevel is not null)
        {
            AnalyticsManager.ReportCustomEvent(
                AnalyticsType.GameData, Scene.Active.Name, $"ClickedLevel{ReportedLevel}", ReportedStep, "Complete");
        }
        levelCompleteParticles.Play();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
        yield return Wait.Seconds(2);
        letsGoSound.Play();
        yield return Wait.Seconds(1.5f);
        loadTheGameplayScene();
    }

    void loadTheGameplayScene()
    {
        GameManager.isNavigateFromSelection = false;
        // Must be set before the scene change starts. Clicked level 1 gives RepairSceneEndEnv2;
        // for an unreported level the earlier value stays.
        if (ReportedLevel is not null)
            GameManager.adsPlacement = $"RepairSceneEndEnv{ReportedLevel}";
        Run(SceneChange.To(SceneNames.ChosenDrivingLevel, transitionScreen));
    }

    IEnumerator<Wait> NextRepairStep()
    {
        // Leaves the machine running in view before the voice calls the player on.
        yield return Wait.Seconds(6);
        letsGoSound.Play();
        yield return Wait.Seconds(1.5f);
        // With no repair flag set there is no next step, and nothing is loaded.
        if (!AdvanceRepairStep())
            yield break;
        SceneChange.ShowOverlay(transitionScreen);
        // Lets the overlay finish before the load replaces the scene.
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        Scene.Load(SceneNames.PartsRepairPlain);
    }

    /// <summary>
    /// Moves the repair flags one step round a ring: first scene, second scene, wires, fuel, first
    /// scene again. The else-if chain matters, because each branch sets the flag that the next one
    /// tests, and separate ifs would run through several steps in one call.
    /// </summary>
    static bool AdvanceRepairStep()
    {
        if (GameManager.IsRepairThe1stScene)
        {
            (GameManager.IsRepairThe1stScene, GameManager.IsRepairThe2ndScene) = (false, true);
            // Selects the second panel, as GridInUse subtracts 1; the wires and fuel steps leave
            // the index alone until the ring closes and sets it back to 1.
            GameManager.repairingSelectionIndex = 2;
        }
        else if (GameManager.IsRepairThe2ndScene)
        {
            (GameManager.IsRepairThe2ndScene, GameManager.IsRepairTheWires) = (false, true);
        }
        else if (GameManager.IsRepairTheWires)
        {
            (GameManager.IsRepairTheWires, GameManager.IsRepairFuelScene) = (false, true);
            Log.Info("isnsie_wiring-switch");
        }
        else if (GameManager.IsRepairFuelScene)
        {
            (GameManager.IsRepairFuelScene, GameManager.IsRepairThe1stScene) = (false, true);
            GameManager.repairingSelectionIndex = 1;
        }
        else
        {
            return false;
        }
        return true;
    }
}
