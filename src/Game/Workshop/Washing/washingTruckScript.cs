namespace Orvane.Game.Workshop;

/// <summary>What the wash needs to know of a truck.</summary>
public sealed class washingTruckScript : Behaviour
{
    public truckItems[] myTrucks = [];

    public static washingTruckScript? instance => Sole<washingTruckScript>.Instance;

    protected override void OnCreate()
    {
        if (instance is { } earlier)
            earlier.Destroy();
        else
            Sole<washingTruckScript>.Instance = this;
    }

    /// <summary>The parts of one truck.</summary>
    public sealed class truckItems
    {
        public required Node truckModel;
        public required Node truckMainBody;

        /// <summary>The soaping ends once fewer spots than this are left.</summary>
        public int thresholdValue;

        /// <summary>The spots not yet sprayed.</summary>
        public required List<Node> soapBubbles;

        public required Node[] dirtParts;
        public required Node[] soapParts;

        /// <summary>The drops on the truck, then two effects of dripping water.</summary>
        public required Node[] waterDropsObject;

        public ParticleEmitter? smokeParticles;
        public TweenPlayer? startTruckAnim;
        public required Node dirtPartsParent;
        public required Node soapPartsParent;
        public required CanvasGroup waterDrops;
        public required Image headLight;
    }
}
