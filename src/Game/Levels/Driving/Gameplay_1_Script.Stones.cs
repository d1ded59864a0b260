/*
 * Plays the stones delivery from the lid button to the grinding scene. Each step starts the next:
 * the open lid offers the drop button, dropping opens the gate and tips the bed, and
 * closeTheStonesLoaderTruck celebrates, lowers the bed and sends the truck off. The camera then
 * zooms in and the scene changes. Skipping leaves this chain and goes to the same scene.
 */
namespace Orvane.Game.Levels;

// The stones truck: it stops at the machine, opens the box, tips its load and leaves.
public sealed partial class Gameplay_1_Script
{
    const int LidHint = 0;
    const int DropHint = 1;

    public CarController stonesLoaderTruck = null!;
    public Node Lid_StonesBox = null!;
    public Node Lid_StonesBoxBtn = null!;
    public Node dropTruckStonesBtn = null!;
    public EdgeCollider stonesDigHole = null!;
    public Node areaEffector_digHole = null!;
    public Node truckGate = null!;
    public Node truckTrali = null!;
    public Node truckHydrolic = null!;
    public Node? stonesOBJ;
    public AudioSource conveyorBeltSound = null!;
    public AudioSource zoomSound = null!;

    public IEnumerator<Wait> showLevelCompleteParticles_StonesCaryyTruck()
    {
        closeDriveTuto();
        yield return Wait.Seconds(4);
        closeDriveTuto();
    }

    public void Lid_StonesBoxBtnFun()
    {
        RetireButton(Lid_StonesBoxBtn, LidHint);
        conveyorBeltSound.Play();
        conveyorBeltSound.FadeTo(0, 0.5f).Delay(0.8f);
        // The drop button waits until the lid has moved fully aside, one second later.
        Lid_StonesBox.LocalMoveTo(-342, -121, 1).Then(() =>
        {
            dropTruckStonesBtn.Show();
            indicatorController.showTheIndicator(DropHint);
        });
    }

    public void dropTruckStonesBtnFun()
    {
        RetireButton(dropTruckStonesBtn, DropHint);
        // Hole and effector are switched on before the gate opens, so they are in place when the
        // first stones fall.
        stonesDigHole.Enabled = true;
        areaEffector_digHole.Show();
        craneliftSound.Play();
        // Strictly in turn: the gate opens in half a second, the bed tips for two, and only then
        // does the closing coroutine start.
        truckGate.LocalRotateTo(100, 0.5f).Then(() => TipBed(25, 0).Then(() => Run(closeTheStonesLoaderTruck())));
    }

    public IEnumerator<Wait> closeTheStonesLoaderTruck()
    {
        yield return Wait.Seconds(2);
        dissableTransitionBtns();
        // Waits out the two seconds of confetti, so the bed stays tipped for four seconds in all,
        // counting the wait above.
        yield return Wait.For(showLevelCompleteParticlesForDropStonesIntoMachine());
        stonesLoaderTruck.isDrivingScene = false;
        // Runs beside the coming back of the bed: the sound fades from 1.8 to 2.3 seconds, stops,
        // and the delivery is reported.
        craneliftSound.FadeTo(0, 0.5f).Delay(1.8f).Then(craneliftSound.Stop).Then(ReportStonesDelivered);
        // The bed must be down before the gate shuts, and the gate must be shut before the truck
        // leaves.
        yield return TipBed(0, 58.25f).Done;
        yield return truckGate.LocalRotateTo(0, 0.5f).Done;
        SendAway(stonesLoaderTruck.Node);
        // Gives the truck a second to get away before the camera moves in.
        After(1, zoomTheCameraAtStones);
    }

    public void zoomTheCameraAtStones()
    {
        zoomSound.Play();
        cameraObj.LocalMoveTo(new Vector3(108.94f, -3.36f, -0.53f), 1.2f);
        // Move and zoom both take 1.2 seconds, so the overlay appears when the camera has arrived.
        cameraObj.Require<Camera>().ZoomTo(1.56f, 1.2f).Then(() =>
        {
            transitionLayer.Show();
            Run(endTheStonesDropProcess());
        });
    }

    public IEnumerator<Wait> endTheStonesDropProcess()
    {
        // Noted before the first wait, so the completion counts from the moment the overlay is up.
        Phase2Progress.NoteCompletion();
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        stonesOBJ?.Destroy();
        loadingScene.sceneToBeLoad = SceneNames.Grinding;
        yield return Wait.For(SceneChange.Finish());
    }

    /// <summary>
    /// Shows the overlay itself, so skipTheSceneFun passes null for it.
    /// </summary>
    public void skipBtnFun()
    {
        GameSound.Click();
        ReportStonesDelivered();
        transitionLayer.Show();
        Run(skipTheSceneFun());
    }

    public IEnumerator<Wait> skipTheSceneFun() => SceneChange.To(SceneNames.Grinding, overlay: null);

    /// <summary>Goes to the grinding scene at once; loading it frees this one.</summary>
    public void switchTheScene()
    {
        ReportStonesDelivered();
        loadingScene.sceneToBeLoad = SceneNames.Grinding;
        emptyBtnFun();
    }

    public void emptyBtnFun() => Scene.Load(SceneNames.Grinding);

    /// <summary>Does nothing: the truck goes with its scene.</summary>
    public void destroyTheStonesDropTruck() { }

    /// <summary>Two seconds of confetti and fanfare.</summary>
    public IEnumerator<Wait> showLevelCompleteParticlesForDropStonesIntoMachine()
    {
        Celebrate();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
    }

    /// <summary>
    /// Bed and arm turn together for two seconds, so the arm's tween can stand for both when a
    /// caller waits.
    /// </summary>
    Tween TipBed(float bedAngle, float armAngle)
    {
        truckTrali.LocalRotateTo(bedAngle, 2);
        return truckHydrolic.LocalRotateTo(armAngle, 2);
    }

    /// <summary>
    /// Does nothing outside the stones scene, so the other levels that share this code send no such
    /// report.
    /// </summary>
    void ReportStonesDelivered()
    {
        if (myScene == SceneNames.StonesDrive)
            Report($"{GameManager.eventString}StoneDrivingScene");
    }
}
