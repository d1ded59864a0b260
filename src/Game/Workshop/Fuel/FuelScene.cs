/*
 * Brings the truck into the filling station, connects it to the scene and opens play once it has
 * stopped. OnStart loads the truck and wires it up, and stopTheTruckForFueling then draws the skid
 * marks and calls BeginPlay. From there the work passes to the nozzle, the pump and the
 * windscreen, or straight to the windscreen when isScreenClean is set. Those steps reach the truck
 * through Truck, which works only after OnStart has set F_T_S.
 */
namespace Orvane.Game.Workshop;

/// <summary>The filling station: the truck is fuelled, has its windscreen cleaned and drives off to its level.</summary>
public sealed partial class FuelScene : TruckStop
{
    const string FirstVisitKey = "isTutorialFirstTime_fuelScene";

    /// <summary>Leaves the fuelling out: the close-up starts at the stop.</summary>
    public bool isScreenClean;

    public CanvasGroup canvasGroup = null!;
    public DragDropManager dragDropManagerOBJ = null!;
    public fuelingTruckScript F_T_S = null!;
    public Node? tutoHand;
    public AudioSource tapSound = null!;
    public AudioSource firstFuelTheTank = null!;
    public AudioSource firstCleanTheWindow = null!;
    public Image pump_img = null!;
    public Image pump_spr = null!;

    public static FuelScene? instance => Sole<FuelScene>.Instance;

    /// <summary>The truck's tank, once the truck has been brought in.</summary>
    public TruckItems? Tank => F_T_S.Exists() ? Truck.truckMainBody.Get<TruckItems>() : null;

    /// <summary>
    /// The first entry of myTrucks is the one used, so that array must not be empty.
    /// </summary>
    fuelingTruckScript.truckItems Truck => F_T_S.myTrucks[0];

    public void stopTheTruckForFueling()
    {
        StopTruck(engineFadeSeconds: 1);
        // Both marks must be present for the skid to be drawn, and play then begins when the line
        // has filled, half a second later. A truck lacking either one begins at once.
        if (Truck is { skidmark: { } mark, skidmark_line: { } line })
        {
            mark.SetParent(Truck.truckModel);
            mark.Show();
            line.SetParent(Truck.truckModel);
            line.SiblingIndex = 0;
            line.Image.FillTo(1, 0.5f).Then(BeginPlay);
        }
        else
        {
            BeginPlay();
        }
        if (isScreenClean)
            Run(zoomTheScreen());
    }

    public IEnumerator<Wait> disableSkidMark()
    {
        yield return Wait.Seconds(2);
        Truck.skidmark_line?.Image.FadeTo(0, 6);
    }

    public void enableTapSound() => tapSound.Play();

    protected override void OnCreate()
    {
        // The first scene object to arrive holds the shared instance, and a later one destroys its
        // node.
        if (instance is null)
            Sole<FuelScene>.Instance = this;
        else
            Node.Destroy();
        Open(SceneNames.Fuel);
        if (Store.GetInt(FirstVisitKey) == 0)
            Store.SetInt(FirstVisitKey, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        fuelNozelLine.Order = -500;
        GameManager.isAirPlaneVideoWatched = GameManager.isDroneVideoWatched = false;
        fuelPumpIndicatorSound = fuelPumpIndicator.Get<AudioSource>();
        // Without a truck there is nothing to connect or show, and the lines below would have no
        // instantiatedTruck to read.
        if (!BringTruck("fuelingTrucks", new(1879.4f, -15, 0), scale: 110))
            return;
        F_T_S = instantiatedTruck.Require<fuelingTruckScript>();
        ConnectTruck();
        ShowTruck();
        // Done during setup so that both the hint and highlightTheNozel find the fitting nozzle at
        // index 0.
        PutFittingNozzleFirst();
        pump_spr.FadeTo(1, FadeSeconds).Delay(0.5f).Then(() => pump_img.FadeTo(0, FadeSeconds));
    }

    void ConnectTruck()
    {
        carMainBody = Truck.truckMainBody;
        Car.fuelSceneObj = instance;
        // The filler of this truck becomes the drop target, so the manager needs at least one
        // panel slot.
        dragDropManagerOBJ.AllPanels[0] = Truck.fuelNozelPoint;
        Truck.fuelNozel = fuelNozel;
        var tank = carMainBody.Require<TruckItems>();
        (tank.fuelSceneOBJ, tank.FuelNozel) = (this, fuelNozel);
        RBridge?.truckItemsOBJ = tank;
    }

    void ShowTruck()
    {
        Truck.truckModel.LocalX = 2117;
        Truck.dirtParts.Show();
        Truck.soapParts.Show();
        // One spot's share of the bar: 20 soap spots give 0.05 each. The truck must have at least
        // one, as a division by zero gives infinity here.
        progressAmount = 1f / Truck.soapParts.Children.Length;
        GameManager.tutoHand = tutoHand;
        Truck.truckModel.Show();
    }

    void BeginPlay()
    {
        // Touches on the canvas are let through from this point, when the truck has come to rest.
        canvasGroup.BlocksRaycasts = true;
        if (isScreenClean)
        {
            firstCleanTheWindow.Play();
            return;
        }
        firstFuelTheTank.Play();
        startTheTutoInvoke();
    }
}
