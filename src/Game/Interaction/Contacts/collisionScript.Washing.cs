/*
 * Carries the truck wash from soaping to rinsing and on to the dry spinner. SoapTruck and
 * RinseSoap run once for each spot touched, disable its collider so that it counts once, and
 * report progress to the washing scene. When a stage is complete, a flag keeps its closing steps
 * from running twice and the next machine is shown.
 */
namespace Orvane.Game.Interaction;

public sealed partial class collisionScript
{
    const int ShowerHint = 1;

    public washingScene? washingSceneObj;
    public ParticleEmitter? levelCompleteParticles;
    public bool isShowerNozelMove;
    public bool isWashed;

    /// <summary>The dry spinner is over the truck.</summary>
    public bool isCollided_dry;

    public void disableNozel() => isShowerNozelMove = false;

    public void enableShowerNozel() => isShowerNozelMove = true;

    void SoapTruck(Node bubble)
    {
        // The same tags also lead to SoapWindscreen, so a soap bottle outside the washing scene
        // ends here quietly.
        if (washingSceneObj is not { } wash)
            return;
        Disable<CircleCollider>(bubble);
        var truck = wash.Truck;
        truck.soapBubbles.Remove(bubble);
        wash.updateTargetAmount();
        bubble.ScaleTo(Rng.Range(0.5f, 0.6f), 0.3f);
        // The list holds bubbles still to be touched, and this one is already removed. With a
        // threshold of 10, soaping ends when 9 are left.
        if (wash.isThresholdValueAchieve || truck.soapBubbles.Count >= truck.thresholdValue)
            return;
        Node.Tag = bubble.Tag = Node.Untagged;
        Node.Get<PointerEvents>()?.Destroy();
        indicatorsController_OBJ.hideTheIndicator(SoapHint);
        wash.showRestOfTheSoap();
        wash.isThresholdValueAchieve = true;
        wash.isThresholdValueAcheive_FUN();
        wash.removeDirtFromTheTruck();
        levelCompleteParticles?.Play();
        wash.showShowerMachine();
    }

    void RinseSoap(Node spot)
    {
        var wash = washingSceneObj!;
        Disable<CircleCollider>(spot);
        wash.updateTargetAmount_water();
        spot.Image.FadeTo(0, 0.5f);
        spot.Children.FirstOrDefault()?.Image.FadeTo(0, 0.5f);
        // The scene judges completion after this spot is counted; isWashed then blocks later spots
        // from showing the spinner again.
        if (!wash.isWashingComplete() || isWashed)
            return;
        Node.Get<PointerEvents>()?.Destroy();
        indicatorsController_OBJ.hideTheIndicator(ShowerHint);
        isWashed = true;
        wash.removeTheRemainingDirt();
        wash.enableWaterItems();
        wash.showDrySpinner_FUN();
    }

    void StopBubbles(Node stop)
    {
        stop.Get<BoxCollider>()?.Destroy();
        Node.Hide();
    }
}
