/*
 * Empties the truck into the storage tank and closes the level. The steps follow one another: the
 * truck halts, the camera pans, the stop button lowers the rod, and holding the valve lets
 * RunOilMeters move the oil. When the tank's meter is full, FinishAtTank undoes the setup and
 * EndOilRun records the result, drives the truck off, celebrates and loads the washing scene. The
 * truck's own meter, oilFillerImg, is shared with the well.
 */
namespace Orvane.Game.Levels;

// The second stop of the oil run: the truck empties into the storage tank, and the level is done.
public sealed partial class Gameplay_1_Script
{
    const int TankButtonHint = 3;
    const int TankValveHint = 4;

    public Node stopBoundryOUTOil_BTN = null!;
    public Node oilRod_OUT = null!;
    public Node solidBoundry_OUT = null!;
    public Node oilSteeringBtn_OUT = null!;
    public Node oilSteering_Out = null!;
    public Image oilFillerImg_Out = null!;
    public bool isOilFillingStart_Out;
    public ParticleEmitter rodCollideParticles_OUT = null!;
    public ParticleEmitter truckSuckParticles = null!;
    public ParticleEmitter oilRodOut_particles = null!;
    public ParticleEmitter orvaneOut_particles = null!;
    public ParticleEmitter orvaneSuckIn_particles = null!;

    /// <summary>
    /// Picks the rod's landing height and its way out, so renaming the rod node changes both.
    /// </summary>
    bool IsPurpleTruckRod => oilRod_OUT.Name.Contains("purpleTruck");

    public void stopThetruckForOilTaking_OUT_ROD()
    {
        HaltAtOilStop();
        // The button and its hint wait for the two-second camera pan; at the well they appear at
        // once.
        PanCameraTo(293.76f).Then(() =>
        {
            Controls.MultiTouch = false;
            stopBoundryOUTOil_BTN.Show();
            indicatorController.showTheIndicator(TankButtonHint);
        });
    }

    public void stopBoundryOUTOilBtn_press()
    {
        TakeStopButton(stopBoundryOUTOil_BTN, TankButtonHint, TankValveHint);
        Run(moveTheOilRod_OUT());
    }

    public IEnumerator<Wait> moveTheOilRod_OUT()
    {
        solidBoundry_OUT.Hide();
        LowerRod(oilRod_OUT, myTrucks[currentTruckIndex].outRodPos, IsPurpleTruckRod ? 531 : 432.6f);
        // The rod needs 0.3 seconds to come down, so the body starts to sink 0.1 seconds before it
        // lands. The valve appears only after the body has settled.
        yield return Wait.Seconds(0.2f);
        yield return LandRod(rodCollideParticles_OUT).Done;
        oilSteeringBtn_OUT.Show();
        // The well faded this meter out at about 0.99; it comes back exactly full, ready to drain.
        oilFillerImg.Fill = 1;
        oilFillerImg.FadeTo(1, 1);
    }

    public void oilSteeringPress_OUT()
    {
        indicatorController.hideTheIndicator(TankValveHint);
        SetTankFlow(true);
    }

    public void oilSteeringRelease_OUT()
    {
        // Once the tank is full no hint returns, even if the finger lifts after FinishAtTank has
        // run.
        if (oilFillerImg_Out.Fill < FullMeter)
            indicatorController.showTheIndicator(TankValveHint);
        SetTankFlow(false);
    }

    public IEnumerator<Wait> showLevelCompleteParticles()
    {
        // Two seconds of celebration and two of rest pass before the overlay covers the scene.
        yield return Wait.For(showLevelCompleteParticlesForDropStonesIntoMachine());
        yield return Wait.Seconds(2);
        transitionLayer.Show();
        Run(loadTheWashingScene_Orvaneer());
    }

    public IEnumerator<Wait> loadTheWashingScene_Orvaneer()
    {
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        // A clickedLevel of 0 gives "EndEnv1_StartWashingEnv1"; outside 0 to 3 the placement stays
        // as it was.
        if (GameManager.clickedLevel + 1 is >= 1 and <= 4 and var number)
            GameManager.adsPlacement = $"EndEnv{number}_StartWashingEnv{number}";
        loadingScene.sceneToBeLoad = SceneNames.Washing;
        yield return Wait.For(SceneChange.Finish());
    }

    void SetTankFlow(bool flows)
    {
        isOilFillingStart_Out = flows;
        SetFlow(flows, truckSuckParticles, oilRodOut_particles, orvaneOut_particles, orvaneSuckIn_particles);
    }

    void FinishAtTank()
    {
        RetireButton(oilSteeringBtn_OUT, TankValveHint);
        SetTankFlow(false);
        oilFillerImg_Out.FadeTo(0, 2).Then(() => Controls.MultiTouch = true);
        oilRod_OUT.LocalMoveTo(IsPurpleTruckRod ? new Vector2(-1205.9f, 689) : new Vector2(27921.7f, 554.2f), 1);
        // The body is up after one second, so EndOilRun begins while the meter is still in its
        // two-second fade.
        RaiseBody().Then(EndOilRun);
    }

    void EndOilRun()
    {
        if (Environment != 0)
            Report($"{GameManager.eventString}afterGameplay_{Environment}");
        // Stored before the celebration, so the run counts even if the player leaves while it
        // plays.
        Store.SetInt(Keys.OilRunCompleted, 1);
        dissableTransitionBtns();
        // With the brake released and autopilot on, the truck rolls away behind the confetti.
        carControllerObj.applyInstantBrake = false;
        carControllerObj.isAutoMove = true;
        Run(showLevelCompleteParticles());
    }
}
