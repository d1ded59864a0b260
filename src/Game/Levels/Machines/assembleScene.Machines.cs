/*
 * Carries the scene from a finished assembly grid to its next task, and from the last task to the
 * next scene. FinishMachine fades the grid, takes an ad break and picks what follows;
 * CompleteTheScene records the progress and loads the next scene. OfferSpinner and TurnSpinner are
 * a pair: one enables a spinner and shows its hint, the other ends the hint, disables the button
 * and plays the turn.
 */
namespace Orvane.Game.Levels;

// What the grinder and the filtration plant share: the end of a grid, and the end of the scene.
public sealed partial class assembleScene
{
    const float SlideSeconds = 1.2f;
    /// <summary>
    /// Reached twice in the grinder: BringTheStones returns the ramp to 0 between the two slides.
    /// </summary>
    const float SecondMachineX = -2178;

    public int currentMachineIndex;
    public Node machineGrid_1 = null!;
    public Node machineGrid_2 = null!;
    public indicatorsController indicatorsControllerOBJ = null!;
    public AudioSource zoomSound = null!;
    public Node? smallStonesOBJ;

    public void switchTheScene()
    {
        loadingScene.sceneToBeLoad = SceneNames.Filtration;
        Run(SceneChange.Finish());
    }

    IEnumerator<Wait> FinishMachine()
    {
        cancelTheTutoInvoke();
        // In the grinder, index 0 leads to the slide, which raises it to 1, so the next finished
        // grid brings the stones.
        bool isSecond = !isFilterationProcess && currentMachineIndex == 1;
        var grid = isSecond ? machineGrid_2 : machineGrid_1;
        yield return grid.Image.FadeTo(0, FadeSeconds).Done;
        grid.Hide();
        yield return AdBreak.Take();
        yield return Wait.For(isFilterationProcess ? PrimeThePipe() : isSecond ? BringTheStones() : SlideToSecondMachine());
    }

    IEnumerator<Wait> SlideToSecondMachine()
    {
        zoomSound.Play(1);
        yield return hydrolicRamp.LocalMoveXTo(SecondMachineX, SlideSeconds).Delay(1).Done;
        currentMachineIndex++;
        showGrid_otherThenAssemblingScene(grindingMachineGridIndex + 1);
        startTheTutoInvoke();
    }

    IEnumerator<Wait> CompleteTheScene()
    {
        // Recorded ahead of the cheer and the overlay, so the count doesn't depend on those waits
        // finishing.
        Phase2Progress.NoteCompletion();
        yield return Wait.For(Cheer());
        transitionLayer.Show();
        yield return Wait.Seconds(SceneChange.OverlaySeconds);

        smallStonesOBJ?.Destroy();
        if (IsIn(SceneNames.Filtration))
        {
            Store.SetInt(Keys.Phase2Completed, 1);
            Store.SetInt(Keys.Phase2AllDone, 1);
        }
        loadingScene.sceneToBeLoad = IsIn(SceneNames.Filtration) ? SceneNames.Selection : SceneNames.Filtration;
        yield return Wait.For(SceneChange.Finish());
    }

    void OfferSpinner(Node spinner, int hint)
    {
        spinner.Require<Button>().Enabled = true;
        indicatorsControllerOBJ.showTheIndicator(hint);
    }

    void TurnSpinner(Node spinner, int hint, string tween)
    {
        indicatorsControllerOBJ.Finish(hint);
        spinner.Require<Button>().Enabled = false;
        spinner.RestartTween(tween);
    }
}
