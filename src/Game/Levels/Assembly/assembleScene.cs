/*
 * Sets the scene up and leads out of it. OnCreate settles level, sound and stored flags, and
 * OnStart builds on that: with a truckParentOBJ it loads the template for currentTruckIndex,
 * otherwise it shows grid 0 of the A_T_D already assigned. Truck and Parts both read A_T_D, so
 * code that uses them must wait until it is set. The buttons and the ending leave through the base
 * class, with a target that may depend on the scene's name or the repair flag.
 */
namespace Orvane.Game.Levels;

/// <summary>Runs the truck assembly and repair, the grinder and the filtration plant. This is their common frame.</summary>
public sealed partial class assembleScene : PlayController
{
    const float FadeSeconds = 0.5f;

    public bool DebugMode;
    public int levelToPlay;
    public int currentTruckIndex;
    public bool isGrindingMachineAssembling;
    public bool isFilterationProcess;
    public string myScene = "";
    public assembleScene? instance;
    public assemblingTruckData A_T_D = null!;
    public Node? instantiatedTruck;

    /// <summary>Set only in the truck assembly.</summary>
    public Node? truckParentOBJ;

    public CanvasGroup canvasGroup = null!;
    public Node? nextBtn;
    public AudioSource? carEngineSound;
    public AudioSource? tapSound;

    /// <summary>
    /// Null when truckItems is empty; callers then fall back on the grid's own data.
    /// </summary>
    assemblingTruckData.truck_RB? Truck => A_T_D.truckItems.FirstOrDefault();

    public void showSkipOption()
    {
        if (Store.GetInt(Keys.EndingBegun) != 0)
            nextBtn?.Show();
    }

    public void skipOptionIndexIncrement() => Store.SetInt(Keys.EndingBegun, 1);

    public void enableTapSound() => tapSound?.Play();

    public void disableTransitionBtns() => RetireTopButtons();

    public void showNextScene()
    {
        // clickedLevel counts from 0, so 0 gives AssembleEndEnv1_StartFuelEnv1. Past the fourth
        // level adsPlacement keeps its former value.
        int level = GameManager.clickedLevel + 1;
        if (GameManager.isTruckRepairGame)
            GameManager.adsPlacement = "truckRepairEnd";
        else if (level is >= 1 and <= 4)
            GameManager.adsPlacement = $"AssembleEndEnv{level}_StartFuelEnv{level}";
        DriveTo(GameManager.isTruckRepairGame ? SceneNames.ChosenDrivingLevel : SceneNames.Fuel);
    }

    public void homeBtnFun() => DriveTo(SceneNames.SelectionPlain);

    public void restartTheScene() => DriveTo(SceneNames.Assemble);

    public void backBtnFun()
    {
        GameManager.isBackBtnClickAssembleScene = true;
        GoBackTo(IsIn(SceneNames.Grinding) ? SceneNames.StonesDrive
            : IsIn(SceneNames.Filtration) ? SceneNames.Grinding : SceneNames.Phase1List);
    }

    public void skipBtnFun()
    {
        // Skipping the plant counts as completing phase 2, which is stored before the scene
        // changes.
        if (IsIn(SceneNames.Filtration))
            Store.SetInt(Keys.Phase2Completed, 1);
        ClickTo(IsIn(SceneNames.Filtration) ? SceneNames.CutScene : SceneNames.Filtration);
    }

    public void pauseBackBtn() => ResumeFromOwnPanel();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.isTruckRepairGame = false;
        instance?.Destroy();
        instance ??= this;
        // Must come before currentTruckIndex is read below; the machine scenes then get index 0
        // unless DebugMode is on.
        if (isGrindingMachineAssembling || isFilterationProcess)
            GameManager.clickedLevel = 0;
        GameSound.ApplyMasterSwitch();
        showSkipOption();
        currentTruckIndex = DebugMode ? levelToPlay : GameManager.clickedLevel;
        if (Store.GetInt(Keys.TutorialSeen) == 0)
            Store.SetInt(Keys.TutorialSeen, 1);
        GameSound.ApplyMusicSwitch();
        startTheTutoInvoke();
        OfferSkipIfPlayed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Controls.MultiTouch = false;
        myScene = Scene.Active.Name;
        GameManager.isAirPlaneVideoWatched = GameManager.isDroneVideoWatched = false;
        // The grid branch uses A_T_D at once, so it needs one assigned beforehand. The Exists
        // check below covers the other branch, where a missing template leaves A_T_D as it was.
        if (truckParentOBJ is null)
            showGrid_otherThenAssemblingScene(0);
        else
            BringTheTruck(truckParentOBJ);
        if (!A_T_D.Exists())
            return;
        After(0.1f, A_T_D.assignAssembleSceneController);
        After(0.1f, A_T_D.assignCanvasGroupToDDM);
    }

    /// <summary>
    /// A substring test, so a scene whose name merely contains the constant counts too.
    /// </summary>
    static bool IsIn(string scene) => Scene.Active.Name.Contains(scene);

    void BringTheTruck(Node parent)
    {
        if (Scene.FindTemplate($"assemblingTrucks/Truck_{currentTruckIndex}_Data") is not { } template)
            return;
        instantiatedTruck = Scene.Instantiate(template, parent).Scaled(1);
        instantiatedTruck.Show();
        A_T_D = instantiatedTruck.Require<assemblingTruckData>();
        A_T_D.assembleSceneOBJ = instance!;
        Truck!.gridItems.Show();
        Truck.dragController.Node.Show();
        Truck.truckModel.Show();
        GameManager.tutoHand = Truck.tutoHand;
        // With 8 parts each one adds 0.125, which fills the bar at the last. This and the noting
        // of places need the column still complete, since placed parts are removed from it.
        progressAmount = 1f / Parts.Count;
        GetTheItemPos();
    }

    void DriveTo(string target)
    {
        carEngineSound?.FadeTo(0, FadeSeconds);
        ClickTo(target);
    }
}
