/*
 * Moves the choice along a row of stops and sends a tapped sub-item to its scene. The arrows and
 * the stop buttons go through ShowSelection, which swaps the panels and remembers the stop for the
 * next swap. The sub-item methods pick a lock overlay, a warning and a target, and Open then
 * either warns or starts the scene change. A repeating hint runs from showHint until closeHint or
 * a successful Open.
 */
namespace Orvane.Game.Shell;

#pragma warning disable CS8981 // The name is all lower case.
/// <summary>One stop of the carousel: its panel of sub-items and its button in the row.</summary>
public readonly record struct selections(Node subSelections, Node selctionBtn);
#pragma warning restore CS8981

/// <summary>The carousel of crop families, whose sub-items lead into the workshop.</summary>
public sealed partial class selectionScene : Behaviour
{
    public List<Node> wheatSubItemsLockList = [];
    public List<Node> cornSubItemsLockList = [];
    public List<Node> strawberySubItemsLockList = [];
    public List<Node> cornSubItemsLockPanels = [];
    public List<selections> mySelection = [];
    public AudioSource panelShowSound = null!;
    public AudioSource panelHideSound = null!;
    public Node transitionLayer = null!;
    public Node rightBtn = null!;
    public Node leftBtn = null!;
    public Node tutuorialHand = null!;
    public AudioSource? tutorialVoice;
    public Node warningLevelDialog = null!;

    /// <summary>
    /// Stays -1 until the first ShowSelection, which then hides stop 1, so the list needs at least
    /// two stops.
    /// </summary>
    int previousIndex = -1;
    int indexValue = 1;

    int LastIndex => mySelection.Count - 1;

    public void RightBtnFun()
    {
        // Comes first because it moves indexValue, which the next line tests: with four stops,
        // going from 2 to 3 makes 3 < 3 false and switches the right arrow off.
        ShowSelection(indexValue + 1);
        Arm(rightBtn, indexValue < LastIndex);
        Arm(leftBtn, true);
    }

    public void LeftBtnFun()
    {
        ShowSelection(indexValue - 1);
        Arm(leftBtn, indexValue > 0);
        Arm(rightBtn, true);
    }

    public void selectionBtnFun(int selectionIndex) => ShowSelection(selectionIndex);

    public void wheatSubItems(int item) => Open(wheatSubItemsLockList[item], warningLevelDialog, TargetOf(item));

    public void cornSubItems(int item)
    {
        // Both values are written ahead of the lock test in Open, so a tap on a locked item sets
        // them too.
        GameManager.isNavigateFromSelection = true;
        GameManager.currentLevelClicked = item;
        Open(cornSubItemsLockList[item], cornSubItemsLockPanels[item], TargetOf(item));
    }

    public void strawberrySubItems(int item) => Open(strawberySubItemsLockList[item], warningLevelDialog, SceneNames.Assemble);

    /// <summary>
    /// Counted from this call, the hand fades in from second 3 to 4, fades out from 6 to 7, and
    /// comes back at 9.
    /// </summary>
    public void showHint() => Every(3, 6, showTutorial);

    /// <summary>
    /// A closeTutorial already scheduled still runs, so a hand in view fades out by itself.
    /// </summary>
    public void closeHint() => Cancel(showTutorial);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        GameSound.ApplyMasterSwitch();
        DontDestroyPanel.HideOverlay();
        // An absent key reads 0, so this write has to precede the read below, or the music would
        // be off on the first visit.
        if (Store.GetInt(Keys.MenuSeen) == 0)
        {
            Store.SetInt(Keys.MusicOn, 1);
            Store.SetInt(Keys.MenuSeen, 1);
        }
        bool isMusicOn = Store.GetInt(Keys.MusicOn) != 0;
        (music_on.Active, music_off.Active) = (isMusicOn, !isMusicOn);
        if (isMusicOn)
            GameSound.Music?.Volume = GameSound.MenuMusicVolume;
        GameManager.isSelectionNotFirstTime = true;
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        App.KeepAwake = true;
    }

    /// <summary>
    /// The arms are tried in order: 2 and 4 give Fuel, 0, 1, 3, 5 and 6 give Assemble, and from 7
    /// on the target is whatever sceneToBeLoad holds at the tap.
    /// </summary>
    static string TargetOf(int item) => item switch
    {
        2 or 4 => SceneNames.Fuel,
        < 7 => SceneNames.Assemble,
        _ => loadingScene.sceneToBeLoad,
    };

    static void Arm(Node arrow, bool usable)
    {
        arrow.Require<Button>().Enabled = usable;
        if (usable)
            arrow.Require<TweenPlayer>().Play();
        else
            arrow.Require<TweenPlayer>().Pause();
    }

    void ShowSelection(int index)
    {
        panelShowSound.Play();
        panelHideSound.Play();
        // A jump leaves the arrows as they were, so one of them may still point out of the list.
        indexValue = Math.Clamp(index, 0, LastIndex);
        var (before, now) = (mySelection[previousIndex < 0 ? 1 : previousIndex], mySelection[indexValue]);
        now.selctionBtn.Require<Button>().Enabled = false;
        before.subSelections.RestartTween("hidePanel");
        before.selctionBtn.ScaleTo(0.9f, 0.3f);
        now.subSelections.RestartTween("showPanel");
        now.selctionBtn.ScaleTo(1.2f, 0.3f);
        foreach (var selection in mySelection)
            selection.selctionBtn.Find("outline")!.Active = selection == now;
        previousIndex = indexValue;
    }

    void Open(Node lockOverlay, Node warning, string target)
    {
        GameSound.Click();
        // The overlay itself is the lock: while it is active, the tap ends at the warning and the
        // hint keeps running.
        if (lockOverlay.Active)
        {
            warning.Show();
            return;
        }
        closeHint();
        tutuorialHand.Image.FadeTo(0, 0.3f);
        Run(SceneChange.To(target, transitionLayer, exitAd: false));
    }

    void showTutorial()
    {
        tutorialVoice?.Play();
        tutuorialHand.Image.FadeTo(1, 1);
        After(3, closeTutorial);
    }

    void closeTutorial() => tutuorialHand.Image.FadeTo(0, 1);
}
