/*
 * Runs the stone crushing step of the grinder, from the arrival of the stones to the slide to the
 * next machine. BringTheStones must run first, because it counts the stones and only then offers
 * the hold button. Pressing and releasing the button flips isGrariBtnPress, which grariScript
 * reads to spin a wheel up or let it run down. A machineStonesScript adds to stonesBreak when its
 * stone bursts, and the one that reaches totalStones calls startStonesFluidProcess, which retires
 * the button and runs FollowTheStones.
 */
namespace Orvane.Game.Levels;

// The grinder's first task: hold the button until every stone is broken.
public sealed partial class assembleScene
{
    const int CrushHint = 0;

    public Node startMachineBtn = null!;
    public Node leftGrari = null!;
    public Node rightGrari = null!;
    public bool isGrariBtnPress;
    public Node stonesOBJ = null!;
    public int totalStones;
    public int stonesBreak;
    public bool isAllStonesBreak;
    public float stonesProgressDelta;
    public Image stonesCrushProgressBG = null!;
    public Image stonesCrushProgressBar = null!;
    public AudioSource stoneMachineSound = null!;
    public AudioSource stoneFallingToCrusherBOXSound = null!;
    public Node[] destroyableItems = [];
    public Node pipeEdgeColliders = null!;
    public BoxCollider spinnerBlockCol = null!;
    public BoxCollider leftAreaEffector = null!;

    public void startGridingMachineBtn_Press()
    {
        StartTheMachine(CrushHint);
        SpreadTheWheels(180);
    }

    public void startGridingMachineBtn_Release()
    {
        PauseTheMachine(CrushHint);
        // Once the last stone has gone the wheels stay apart, so a late release doesn't draw them
        // back to 135.
        if (!isAllStonesBreak)
            SpreadTheWheels(135);
    }

    public void showStonesCrushProgressBar()
    {
        // totalStones must be counted before this runs. With 8 stones each is worth 0.125, so the
        // third break fills the bar to 0.375.
        stonesProgressDelta = 1f / totalStones;
        FadePair(stonesCrushProgressBar, stonesCrushProgressBG, 1);
    }

    public void HideStonesCrushProgressBar() => FadePair(stonesCrushProgressBar, stonesCrushProgressBG, 0);

    /// <summary>Goes by the count rather than by the bar, which lags when stones break in quick succession.</summary>
    public void updateStonesProgressBar() => stonesCrushProgressBar.FillTo(stonesBreak * stonesProgressDelta, FadeSeconds);

    public void disableCrusherAnim() => isGrariBtnPress = false;

    /// <summary>The last stone is broken.</summary>
    public void startStonesFluidProcess()
    {
        RetireHoldButton(startMachineBtn, CrushHint, awayX: -450);
        HideStonesCrushProgressBar();
        isAllStonesBreak = true;
        Run(FollowTheStones());
    }

    IEnumerator<Wait> BringTheStones()
    {
        zoomSound.Play(0.5f);
        yield return hydrolicRamp.LocalMoveXTo(0, SlideSeconds).Delay(0.5f).Done;
        foreach (var edge in pipeEdgeColliders.GetAll<EdgeCollider>().Take(2))
            edge.Enabled = true;
        foreach (var item in destroyableItems)
        {
            // An item may carry either collider, both or neither; a missing one is passed over.
            item.Get<EdgeCollider>()?.Enabled = true;
            item.Get<PolygonCollider>()?.Enabled = true;
        }
        stonesOBJ.Show();
        stoneFallingToCrusherBOXSound.Play(0.8f);
        totalStones = stonesOBJ.Children.Length;
        startMachineBtn.Show();
        indicatorsControllerOBJ.showTheIndicator(CrushHint);
        showStonesCrushProgressBar();
    }

    IEnumerator<Wait> FollowTheStones()
    {
        yield return AdBreak.Take();
        zoomSound.Play();
        spinnerBtn.LocalMoveXTo(1352, 2);
        yield return hydrolicRamp.LocalMoveXTo(SecondMachineX, SlideSeconds).Done;
        // Items that no longer exist are skipped; the rest lose their physics and collision
        // script, but their nodes are kept.
        foreach (var item in destroyableItems.Where(item => item.Exists()))
        {
            Component?[] parts =
                [item.Get<EdgeCollider>(), item.Get<RigidBody>(), item.Get<PolygonCollider>(),
                    item.Get<CircleCollider>(), item.Get<collisionScript>()];
            Array.ForEach(parts, part => part?.Destroy());
        }
        spinnerBlockCol.Offset = new(1063, -66);
        (leftAreaEffector.Offset, leftAreaEffector.Size) = (new(846.63f, 4.91f), new(2318.27f, 133.9f));
        OfferSpinner(spinnerBtn, SpinnerHint);
    }

    /// <summary>
    /// x is the distance of each wheel from the middle: 180 puts the left one at -180 and the right
    /// one at 180.
    /// </summary>
    void SpreadTheWheels(float x)
    {
        leftGrari.LocalMoveXTo(-x, 0.3f);
        rightGrari.LocalMoveXTo(x, 0.3f);
    }

    void StartTheMachine(int hint)
    {
        indicatorsControllerOBJ.Finish(hint);
        FadeTheMachineSound(1);
        stoneMachineSound.Play();
        isGrariBtnPress = true;
    }

    void PauseTheMachine(int hint)
    {
        indicatorsControllerOBJ.Reopen(hint);
        indicatorsControllerOBJ.myIndicators[hint].Start();
        FadeTheMachineSound(0);
        isGrariBtnPress = false;
    }

    void RetireHoldButton(Node button, int hint, float awayX)
    {
        indicatorsControllerOBJ.Finish(hint);
        button.Children[0].Get<PointerEvents>()?.Destroy();
        FadeTheMachineSound(0);
        // The wheels keep their drive for one more second, and the button waits the same second
        // before it slides away.
        After(1, disableCrusherAnim);
        button.LocalMoveXTo(awayX, 1).Delay(1);
    }

    void FadeTheMachineSound(float volume)
    {
        // A quick press and release would otherwise leave two fades pulling the same volume
        // towards 1 and 0.
        stoneMachineSound.KillTweens();
        stoneMachineSound.FadeTo(volume, FadeSeconds);
    }
}
