namespace Orvane.Game.Workshop;

/// <summary>The tank of a truck that is being fuelled.</summary>
public sealed class TruckItems : Behaviour
{
    public Image fuelFillAmount = null!;
    public Node tankCap = null!;
    public bool isTankFill;
    public ObjectSettings FuelNozel = null!;
    public FuelScene fuelSceneOBJ = null!;

    public static TruckItems? instance => Sole<TruckItems>.Instance;

    public void openTankCap() => tankCap.RestartTween("openFuelTank");

    /// <summary>Ends the fuelling and moves on to the windscreen.</summary>
    /// <remarks>The tank's sight glass stays full: what the truck got, it keeps until it drives off.</remarks>
    public void closeTankCap()
    {
        tankCap.RestartTween("closeFuelTank");
        fuelSceneOBJ.stopTheFuelTimer();
        Run(fuelSceneOBJ.zoomTheScreen());
    }

    /// <summary>Fades the tank's fuel out; nothing in the station calls it any more.</summary>
    public void diffuseTheFuelColor() => fuelFillAmount.FadeTo(0, 3);

    protected override void OnCreate() => Sole<TruckItems>.Instance ??= this;
}
