namespace Orvane.Game.Shell;

/// <summary>The level list of either phase: four slots that open with the stored progress.</summary>
public sealed partial class orvaneerLevelSelection : Behaviour
{
    public const string PulseTween = "highLightTheImg";
    const int FourthSlot = 3;

    /// <summary>For each value of the stored switch, the environment in each slot.</summary>
    static readonly int[][] Orders = [[0, 1, 2, 3], [1, 2, 0, 3], [2, 0, 1, 3]];

    public Node transitionLayerStart = null!;
    public Node transitionScreen = null!;

    /// <summary>The buttons from left to right. In phase 1 each is named with its environment after an underscore.</summary>
    public List<Node> levelObjs = [];

    /// <summary>The lock of each slot; its first child carries the shake.</summary>
    public List<Node> lockImages = [];

    public Node[] ABTest_levelsObj = [];
    public Node[] ABTest_lockObj = [];
    public Sprite selectedImg = null!;
    public AudioSource tapSound = null!;
    public AudioSource wrongSound = null!;
    public AudioSource tapToSelectLevel = null!;
    public AudioSource levelShowSound = null!;
    public string myScene = "";
    public int indexOf;

    public static orvaneerLevelSelection? instance => Sole<orvaneerLevelSelection>.Instance;

    bool IsPhase1 => myScene == SceneNames.Phase1List;

    /// <summary>Where a slot's button comes to rest.</summary>
    public static Vector2 PlaceOf(int slot) => new(-675 + 450 * slot, -72);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        if (instance is { } registered)
            registered.Destroy();
        else
            Sole<orvaneerLevelSelection>.Instance = this;
        transitionLayerStart.Show();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        myScene = Scene.Active.Name;
        if (IsPhase1)
            ArrangePhase1();
        if (Store.GetInt(Keys.Phase1Progress) != 0 || Store.GetInt(Keys.Phase2Progress) != 0)
            InAppReview.Instance?.ShowInGameRating();
        Report("Start");
        App.KeepAwake = true;
        DontDestroyPanel.HideOverlay();
        GameManager.currentLevelClicked = Store.GetInt(IsPhase1 ? Keys.Phase1Progress : Keys.Phase2Progress);
        ShowProgress(GameManager.currentLevelClicked);
        Run(Arrive());
    }

    void ArrangePhase1()
    {
        if (Store.GetInt(Keys.FourthLevelUnlocked) == 1)
            Unlock(FourthSlot);
        if (Orders.ElementAtOrDefault(Store.GetInt(Keys.LevelsSequence)) is not { } order)
            return;
        for (int slot = 0; slot < order.Length; slot++)
        {
            levelObjs[slot] = ABTest_levelsObj[order[slot]].At(PlaceOf(slot));
            lockImages[slot] = ABTest_lockObj[order[slot]];
        }
    }

    void ShowProgress(int reached)
    {
        // The first slot opens whatever is stored, so that a damaged value cannot lock the whole list.
        for (int slot = 0; slot <= Math.Clamp(reached, 0, levelObjs.Count - 1); slot++)
            Unlock(slot);
        if (Store.GetInt(Keys.Phase1AllDone) == 1 || levelObjs.ElementAtOrDefault(reached) is not { } next)
            return;
        next.RestartTween(PulseTween);
        Every(1.5f, 5, AskForATap);
    }

    void AskForATap() => tapToSelectLevel.Play();

    void Unlock(int slot)
    {
        levelObjs[slot].Image.Sprite = selectedImg;
        lockImages[slot].Hide();
    }

    IEnumerator<Wait> Arrive()
    {
        foreach (var button in levelObjs)
            button.LocalY = -700;
        for (int slot = 0; slot < levelObjs.Count; slot++)
        {
            levelShowSound.Play();
            levelObjs[slot].LocalMoveYTo(PlaceOf(slot).Y, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.2f);
        }
    }

    void Report(string state) => AnalyticsManager.ReportCustomEvent(
        AnalyticsType.GameData, myScene, GameManager.eventString + "LevelSelectionPhase" + (IsPhase1 ? 1 : 2), state);
}
