namespace Orvane.Game.Vehicles;

/// <summary>Relays a scene's pedals to one truck.</summary>
public sealed class CarInput : Behaviour
{
    public CarController carController = null!;

    public void Gas() => carController.Acceleration();

    public void Brake() => carController.Brake();

    public void ReleaseGasBrake() => carController.GasBrakeRelease();
}
