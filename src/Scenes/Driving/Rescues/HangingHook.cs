namespace Orvane.Scenes.Driving;

/// <summary>Lets the hook hang straight down while it is free, and turn with its block once it is on the truck.</summary>
sealed class HangingHook(RopeBridge cable) : Behaviour
{
    float angle;
    float hookedFor;

    protected override void OnLateUpdate()
    {
        if (cable.isHookDrag)
            hookedFor += Time.Delta;
        // The block needs half a second to come round from wherever the cable had turned it.
        if (hookedFor > 0.5f)
            angle += Maths.DeltaAngle(angle, Node.Parent!.Angle) * Time.Delta * 10;
        Node.Angle = angle;
    }
}
