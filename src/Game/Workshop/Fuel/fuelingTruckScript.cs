/*
 * Carries the references that FuelScene reads and moves through its Truck property, which takes
 * the first entry of myTrucks.
 */
namespace Orvane.Game.Workshop;

/// <summary>What the filling station needs to know of a truck.</summary>
public sealed class fuelingTruckScript : Behaviour
{
    public truckItems[] myTrucks = [];

    /// <summary>The parts of one truck.</summary>
    public sealed class truckItems
    {
        public required Node truckModel;
        public required Node truckMainBody;
        public required ParticleEmitter smokeParticles;
        /// <summary>
        /// Filled in by FuelScene.ConnectTruck with the scene's fitting nozzle.
        /// </summary>
        public ObjectSettings? fuelNozel;
        /// <summary>
        /// Optional, like the line below; FuelScene draws the skid only when both are set.
        /// </summary>
        public Node? skidmark;
        public Node? skidmark_line;
        public Vector3 nozelPosition;
        public required TweenPlayer startTruckAnim;
        public TweenPlayer? engineStartAnim;
        public required Node truckLight;
        public required RigidBody[] rigidBodies;
        public required Node dirtParts;
        public required Node soapParts;
        public required PanelSettings fuelNozelPoint;
    }
}
