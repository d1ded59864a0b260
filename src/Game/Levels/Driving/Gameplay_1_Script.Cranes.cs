namespace Orvane.Game.Levels;

// The steel crane that cuts the stones away, and the hook crane that tows.
public sealed partial class Gameplay_1_Script
{
    /// <summary>The root of the last rescue vehicle to come; its first child is the body.</summary>
    public Node? craneTruck;

    /// <summary>That vehicle's stop line after a fall into the hole.</summary>
    public Node craneStopBoundry = null!;

    /// <summary>That vehicle's stop line after the steel crane.</summary>
    public Node CraneStopBoundry = null!;

    /// <summary>The hook's handle; only a hook crane has one.</summary>
    public Node? craneToolDrag;

    public Node craneTool = null!;
    public DragScript dragScriptOBJ = null!;
    public Node driveButtons_crane = null!;
    public Node? holeCollider;
    public Node Line_A_point = null!;
    public Node? diggedWheelImg;
    public AudioSource craneliftSound = null!;
    public AudioSource letGoForrepairning = null!;

    public Node steelCraneController = null!;
    public Node steelCraneTool = null!;
    public DragScript steelCraneToolDrag = null!;
    public Node steelCraneStopCraneStart = null!;

    CarController? CraneVehicle => craneTruck?.Children[0].Require<CarController>();

    CarController StuckTruck => Truck_4.Children[0].Require<CarController>();

    public void stopTheSteelCrane_FUN() => Run(stopTheSteelCrane());

    public IEnumerator<Wait> stopTheSteelCrane()
    {
        brakeSound.Play();
        steelCraneController.Require<CarController>().applyInstantBrake = true;
        truck_4_carController.camFollowSpeed = 0;
        yield return Wait.Seconds(0.5f);
        steelCraneTool.SetParent(steelCraneController.Parent);
        dragScriptOBJ.steelCraneDrag?.Require<PolygonCollider>().Enabled = true;
        indicatorController.showAnimIndicator1();
    }

    /// <summary>The last stones are gone: the cutter is stowed and the steel crane leaves.</summary>
    public IEnumerator<Wait> moveTheSteelCraneBack()
    {
        craneliftSound.Stop();
        steelCraneStopCraneStart.Show();
        steelCraneToolDrag.knifeTool!.Enabled = false;
        steelCraneToolDrag.steelCraneSound!.FadeTo(0, 0.5f);
        steelCraneTool.SetParent(steelCraneController);
        steelCraneToolDrag.goBackToDefPos(0);
        steelCraneToolDrag.Node.Require<PolygonCollider>().Enabled = false;
        steelCraneToolDrag.Destroy();
        yield return Wait.Seconds(1);
        SendAway(steelCraneController);
    }

    public void LiftTheTruckWithCrane_FUN() => LiftTheTruckWithCrane();

    /// <summary>The steel crane has gone: calls the hook crane.</summary>
    public void LiftTheTruckWithCrane()
    {
        steelCraneController.Parent!.Hide();
        truck_4_carController.GasBrakeRelease();
        StopBackgrounds();
        isDriveStopBoundryCollide = true;
        truck_4_carController.isDrivingScene = false;
        craneTruck?.Show();
        CraneStopBoundry.Show();
        CraneStopBoundry.LocalPosition = new(-1100, 95, 0);
        truck_4_carController.stopIncreaseSpeed();
        truck_4_carController.diggedTruckSpeed();
    }

    public void stopTheCrane_FUN()
    {
        Log.Info("Lift Carane Stopped");
        Run(stopTheCrane());
    }

    /// <summary>The rescue vehicle stands at its line: offers the hook, or the throw button if it has none.</summary>
    public IEnumerator<Wait> stopTheCrane()
    {
        brakeSound.Play();
        if (!craneToolDrag.Exists())
        {
            indicatorController.showTheIndicator(RescueHint);
            cementThrowBtn.Show();
            yield break;
        }
        yield return Wait.Frame;
        craneToolDrag.SetParent(craneTruck);
        craneTool.Require<lifterScript>().Enabled = true;
        truck_4_carController.camFollowSpeed = 0;
        yield return dragScriptOBJ.craneTool_hint!.Image.FadeTo(0.3f, 1).Done;
        dragScriptOBJ.craneDrag?.Require<BoxCollider>().Enabled = true;
        indicatorController.showTheIndicator(RescueHint);
    }

    /// <summary>The truck hangs from the hook: the player drives the crane from here.</summary>
    public void craneHangedTheTruck()
    {
        StuckTruck.applyInstantBrake = StuckTruck.isReverseMove = false;
        var crane = CraneVehicle!;
        crane.applyInstantBrake = crane.isAutoMove = crane.isReverseMove = false;
        driveButtons_crane.Show();
        driveButtons_crane.Children[1].Hide();
        driveButtons_crane.Require<CanvasGroup>().FadeTo(1, 1).Then(BeginTow);
    }

    static void SendAway(Node vehicle)
    {
        var car = vehicle.Require<CarController>();
        car.isDrivingScene = car.applyInstantBrake = car.isReverseMove = false;
        car.isAutoMove = true;
    }

    void BeginTow()
    {
        driveButtons_crane.Require<CanvasGroup>().BlocksRaycasts = true;
        isDriveEnd = false;
        showTheDivingTutorial();
        letGoForrepairning.Play();
        holeCollider?.GetAll<CircleCollider>()[2].Enabled = true;
        Line_A_point.SetParent(Line_A_point.Parent!.Parent);
        Line_A_point.LocalMoveTo(-8.93f, 16.33f, 2);
        if (!diggedWheelImg.Exists())
            return;
        var hanging = diggedWheelImg.Children[0];
        diggedWheelImg.Image.Enabled = false;
        hanging.Image.Enabled = true;
        hanging.SetParent(truck_4_carController.Node);
    }
}
