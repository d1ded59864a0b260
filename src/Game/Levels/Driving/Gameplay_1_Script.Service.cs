/*
 * Ends the first half of the level at the service stop. Both vehicles brake and both sets of
 * pedals fade; the end of the crane pedals' fade leads through zoomTheCamera to
 * loadTheRepairingScene, which picks the repair scene. The flag isTruckRepairGame set there is
 * what makes OnCreate open the oil run on the next visit.
 */
namespace Orvane.Game.Levels;

// The end of the first half: the service stop and the hand-off to a repair scene.
public sealed partial class Gameplay_1_Script
{
    public void stopBothTruckAndCrane()
    {
        // Only the environment levels report; elsewhere Environment is 0.
        if (Environment != 0)
            Report(GameManager.eventString, $"beforeGameplay_{Environment}");
        Store.SetInt(Keys.RescueCompleted, 1);
        dissableTransitionBtns();
        tapToDriveTruck?.FadeTo(0, 0.2f);
        BG_greenery = BG_montains = null;
        brakeSound?.Play();
        closeDriveTuto();
        StuckTruck.applyInstantBrake = true;
        CraneVehicle?.applyInstantBrake = true;
        Pedals.Interactable = driveButtons_crane.Require<CanvasGroup>().Interactable = false;
        StopDriveParticles();
        FadeOutPedals(driveButtons).Then(EnableTopButtons);
        // This fade carries the flow onward, so driveButtons_crane is needed even where the crane
        // truck is inactive.
        FadeOutPedals(driveButtons_crane).Then(zoomTheCamera);
    }

    public void zoomTheCamera()
    {
        // An active crane truck is the one taken out of driving; otherwise it is the freed truck.
        var vehicle = craneTruck is { Active: true } ? CraneVehicle! : truck_4_carController;
        vehicle.isDrivingScene = false;
        // Home or back was pressed a moment ago, and that choice stands.
        if (transitionLayer.Active)
            return;
        transitionLayer.Show();
        Run(loadTheRepairingScene());
    }

    public IEnumerator<Wait> loadTheRepairingScene()
    {
        yield return Wait.Seconds(SceneChange.OverlaySeconds);
        foreach (var item in cementMixtureItems)
        {
            item.Node.Image.Destroy();
            item.Destroy();
        }
        // Without a choice for this level, the flag, the placement and sceneToBeLoad keep their
        // values, and SceneChange.Finish still runs.
        if (RepairChoice.For(Store.GetInt(Keys.LevelsSequence), GameManager.currentLevelClicked) is { } choice)
        {
            GameManager.isTruckRepairGame = true;
            Store.SetInt(Keys.Played, 1);
            GameManager.adsPlacement = choice.Prefix;
            loadingScene.sceneToBeLoad = choice.Scene;
        }
        yield return Wait.For(SceneChange.Finish());
    }

    public IEnumerator<Wait> switchToRepairScene()
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Reports a step of this scene as complete.</summary>
    void Report(params string?[] step) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [myScene, .. step, "Complete"]);
}
