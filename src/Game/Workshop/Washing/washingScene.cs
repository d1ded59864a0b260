/*
 * Sets up the wash and holds what its stages share: the truck, the hint numbers and the slide time
 * of the tools. OnStart brings in the truck, works out the bar's step for the soaping, and starts
 * the decorative bubbles and the drag and drop on timers. The stages then advance through the
 * public methods, from stopTheTruckForWashing with its soap hint to showNextScene.
 */
namespace Orvane.Game.Workshop;

/// <summary>The wash that ends an environment: soap, rinse, dry, and the progress is stored.</summary>
public sealed partial class washingScene : TruckStop
{
    public const int SoapHint = 0;
    public const int ShowerHint = 1;
    public const int SpinnerHint = 2;
    const float SlideSeconds = 0.3f;

    public DragDropManager dragDropOBJ = null!;
    public indicatorsController indicatorsControllerOBJ = null!;
    public Image[] endingBubbles = [];
    public SplineFollower[] bubbles = [];

    public static washingScene? instance => Sole<washingScene>.Instance;

    /// <summary>
    /// Looked up afresh on each read, and only the first entry is used. A truck must have been
    /// brought in before this is read.
    /// </summary>
    public washingTruckScript.truckItems Truck => instantiatedTruck.Require<washingTruckScript>().myTrucks[0];

    public void stopTheTruckForWashing()
    {
        StopTruck(engineFadeSeconds: 0.5f);
        indicatorsControllerOBJ.showTheIndicator(SoapHint);
    }

    /// <summary>Lets the bubbles float off, one after another.</summary>
    public IEnumerator<Wait> fun()
    {
        foreach (var bubble in bubbles)
        {
            bubble.Enabled = true;
            yield return Wait.Seconds(0.2f);
        }
    }

    public IEnumerator<Wait> setActiveFalseTruck()
    {
        yield return Wait.Seconds(3);
        carMainBody.Parent!.Hide();
    }

    protected override void OnCreate()
    {
        if (instance is { } earlier)
            earlier.Destroy();
        else
            Sole<washingScene>.Instance = this;
        Open(SceneNames.Washing);
    }

    protected override void OnStart()
    {
        base.OnStart();
        soapMachine.LocalMoveXTo(800, SlideSeconds).Delay(2);
        Controls.MultiTouch = false;
        Report("Start");
        // BringTruck runs only if neither video flag is set, and Truck is touched only if it
        // succeeds.
        if (!GameManager.isAirPlaneVideoWatched && !GameManager.isDroneVideoWatched
            && BringTruck("washingTrucks", new(-1850.4f, -220.6f, -1), scale: 115))
        {
            Truck.truckModel.Show();
            carMainBody = Truck.truckMainBody;
            Car.washingSceneObj = instance;
            // With 20 spots and a threshold of 5, each spray adds 1/15 and the bar is full after
            // 15. The threshold must stay below the number of spots.
            progressAmount = 1f / (Truck.soapParts.Length - Truck.thresholdValue);
        }
        Run(showEndingBubbles());
        After(1, dragDropOBJ.Init);
    }

    IEnumerator<Wait> showEndingBubbles()
    {
        // These bubbles run on their own clock from the start of the scene, whatever stage the
        // player has reached.
        yield return Wait.Seconds(5);
        yield return Wait.For(ScaleBubbles(2));
        yield return Wait.Seconds(2);
        yield return Wait.For(ScaleBubbles(0));
    }

    IEnumerator<Wait> ScaleBubbles(float scale)
    {
        foreach (var bubble in endingBubbles)
        {
            // The tween is not waited for: one bubble starts per frame, and the method ends while
            // the last are still changing size.
            bubble.Node.ScaleTo(scale, 0.5f);
            yield return Wait.EndOfFrame;
        }
    }

    void Report(string moment)
    {
        // Truck indexes 0 to 3 are reported as 1 to 4, so index 2 sends Truck3 and WashingLevel_3;
        // other indexes send nothing.
        if (currentTruckIndex + 1 is >= 1 and <= 4 and var number)
        {
            string step = $"{GameManager.eventString}WashingLevel_{number}";
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Scene.Active.Name, $"Truck{number}", step, moment);
        }
    }
}
