/*
 * Ends the fuel stop and holds the ways out of it. clearAllSoapColliders starts showNextBtn, which
 * cheers, starts the engine, lights the lamp, lets the truck go and finally calls showNextScene.
 * The buttons bypass that sequence and go straight to a scene, or freeze time for the pause.
 */
namespace Orvane.Game.Workshop;

// The ending, and the buttons that leave or pause the scene.
public sealed partial class FuelScene
{
    public void showNextScene()
    {
        // An index outside DrivingLevels gives null, and the loading scene then keeps the target
        // it had. Index 0 gives the placement FuelEndEnv1_StartEnv1.
        if (SceneNames.DrivingLevels.ElementAtOrDefault(currentTruckIndex) is { } level)
        {
            GameManager.adsPlacement = $"FuelEndEnv{currentTruckIndex + 1}_StartEnv{currentTruckIndex + 1}";
            loadingScene.sceneToBeLoad = level;
        }
        loadTheLoadingScene();
    }

    public void homeBtnFun() => DriveTo(SceneNames.SelectionPlain);

    public void restartTheScene() => DriveTo(SceneNames.Fuel);

    public void showBackScene()
    {
        GameManager.adsPlacement = BackPlacement;
        DriveTo(SceneNames.Assemble);
    }

    /// <summary>A binding for scene data; the buttons are retired when the windscreen is done.</summary>
    public void dissableTransitionBtns() { }

    public void disableSmokeParticles()
    {
        // The smoke is hidden together with the stopped clock; pauseBackBtn has to show it again
        // before it resumes.
        Time.Scale = 0;
        Truck.smokeParticles.Node.Hide();
    }

    public void pauseBackBtn()
    {
        Truck.smokeParticles.Node.Show();
        ResumeFromOwnPanel();
    }

    IEnumerator<Wait> showNextBtn()
    {
        Truck.startTruckAnim.Pause();
        skipOptionIndexIncrement();
        nextBtn?.ScaleTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        // StartEngine is passed into the cheer, and the lamp waits for the cheer to end plus 3
        // seconds.
        yield return Wait.For(Cheer(lingerSeconds: 2, then: StartEngine));
        yield return Wait.Seconds(3);
        LightUp(Truck.truckLight.Image);
        yield return Wait.Seconds(1.5f);
        letsGoThetruck();
        yield return Wait.Seconds(2);
        showNextScene();
    }

    void StartEngine()
    {
        Truck.smokeParticles.Play();
        Truck.engineStartAnim?.Restart("engineStartAnim");
        engineStartSound.Play();
    }

    void letsGoThetruck()
    {
        Car.dissableApplyInstantBrake();
        engineStartSound.Stop();
        carEngineSound.Play();
    }
}
