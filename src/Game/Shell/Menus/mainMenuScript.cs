/*
 * Runs the scene where the player picks one of two phases. OnCreate restores the sound switches,
 * then OnStart brings the two buttons in and opens phase 1 if its unlocking was shown before or
 * the stored lock is off. When phase 2 is done but the unlocking has not been shown,
 * checkOrvaneerMode opens phase 1 after the arrival, plays the effect and records it in the store,
 * so it plays once. A phase button sets GameManager.isPhase1Selected and leaves through
 * SceneChange for the matching level list.
 */
namespace Orvane.Game.Shell;

/// <summary>The phase menu: the choice between the truck chain and the stones chain, and the unlocking of the first.</summary>
public sealed partial class mainMenuScript : Behaviour
{
    const float ArrivalSeconds = 0.6f;
    /// <summary>
    /// Indexed by the stored LevelsSequence: 1 gives "1_2_0", the environments in the first three
    /// slots of the phase 1 list. The text also prefixes the analytics event names.
    /// </summary>
    static readonly string[] LevelOrders = ["0_1_2", "1_2_0", "2_0_1"];

    public Node? transitionLayerStart;
    public Node transitionLayerEnd = null!;
    public Node transitionLayer = null!;
    public Node phase_1Btn = null!;
    public Node phase_2Btn = null!;

    /// <summary>Phase 1 is locked while this is active.</summary>
    public Node phase1LockObj = null!;

    public CanvasGroup mainCanvasGroup = null!;
    public ParticleEmitter unlockModeEffect = null!;

    public static mainMenuScript? instance => Sole<mainMenuScript>.Instance;

    static bool WasUnlockShown => Store.GetInt(Keys.Phase1UnlockShown) == 1;
    static bool IsPhase2Done => Store.GetInt(Keys.Phase2AllDone) == 1;

    public void startPhase_1()
    {
        GameManager.isPhase1Selected = true;
        if (phase1LockObj.Active)
            DontDestroyPanel.instance?.openUnlockPanel();
        else
            OpenLevelList("Phase1");
    }

    public void startPhase_2()
    {
        GameManager.isPhase1Selected = false;
        OpenLevelList("Phase2");
    }

    public void playBtnFun() => Run(Play());

    /// <summary>Leaves for a scene beside the two phases, such as the story.</summary>
    public void Visit(string scene)
    {
        GameSound.Click();
        Run(SceneChange.To(scene, transitionLayerEnd, exitAd: false));
    }

    /// <summary>
    /// Marks phase 2 as done, so that the check below opens phase 1 at once, with its effect. The
    /// persistent panel calls this too.
    /// </summary>
    public void unlockOrvaneerMode()
    {
        Store.SetInt(Keys.Phase2AllDone, 1);
        checkOrvaneerMode();
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        Sole<mainMenuScript>.Instance = this;
        transitionLayerStart?.Show();
        DontDestroyPanel.HideOverlay();
        RestoreSound();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        // A stored value outside 0 to 2 keeps the order already set.
        GameManager.eventString = LevelOrders.ElementAtOrDefault(Store.GetInt(Keys.LevelsSequence)) ?? GameManager.eventString;
        if (phase_1Btn.Exists())
            BringInThePhases();
        App.KeepAwake = true;
        GameManager.isTruckRepairGame = false;
    }

    void BringInThePhases()
    {
        if (WasUnlockShown || Store.GetInt(Keys.LockPhase1) == 0)
            OpenPhase1();
        // Taps stay blocked while the buttons arrive. The callback below gives them back at once
        // if the unlocking was shown earlier, otherwise through checkOrvaneerMode 0.4 seconds
        // later.
        if (IsPhase2Done)
            mainCanvasGroup.BlocksRaycasts = false;
        Report("Phase_1Btn", "Start");
        var scale = phase_1Btn.LocalScale;
        JumpIn(phase_1Btn, scale).Then(() =>
        {
            if (WasUnlockShown)
                mainCanvasGroup.BlocksRaycasts = true;
            else
                After(0.4f, checkOrvaneerMode);
        });
        JumpIn(phase_2Btn, scale).Then(() => phase_2Btn.Require<Animator>().Enabled = true);
    }

    static Tween JumpIn(Node button, Vector3 scale)
    {
        // Read before At moves the button to (0, -900), or the jump would end where it starts.
        var place = button.LocalPosition;
        button.At(0, -900).LocalJumpTo(place, 170, 1, ArrivalSeconds);
        return button.ScaleTo(scale, ArrivalSeconds);
    }

    void checkOrvaneerMode()
    {
        if (IsPhase2Done)
        {
            OpenPhase1();
            unlockModeEffect.PlayWithSound();
            Store.SetInt(Keys.Phase1UnlockShown, 1);
        }
        mainCanvasGroup.BlocksRaycasts = true;
    }

    void OpenPhase1()
    {
        phase1LockObj.Hide();
        phase_1Btn.Require<Animator>().Enabled = true;
        phase_2Btn.Require<Animator>().Enabled = true;
    }

    /// <summary>
    /// The caller sets isPhase1Selected first, because SceneNames.LevelList reads it to choose the
    /// list.
    /// </summary>
    void OpenLevelList(string phase)
    {
        GameManager.currentLevelClicked = GameManager.clickedLevel = 0;
        Report(phase, "Complete");
        Visit(SceneNames.LevelList);
    }

    IEnumerator<Wait> Play()
    {
        GameSound.Click();
        transitionLayer.Show();
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        if (AdsManager.Instance is { HasInterstitial: true })
            yield return Wait.For(SceneChange.To(SceneNames.Phase1List, transitionLayerEnd, exitAd: false));
        else
            Scene.Load(SceneNames.Phase1List);
    }

    static void Report(string subject, string state) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, subject, GameManager.eventString + "selectionScene", state);
}
