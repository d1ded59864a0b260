namespace Orvane.Game.Interaction;

/// <summary>Passes presses and releases on to a draggable object. Disabling it switches dragging off.</summary>
public sealed class ObjectEvents : PointerEvents, IPointerHandler
{
    public ObjectSettings OS = null!;
    public DragDropManager? DDM;

    bool IPointerHandler.IsListening => DDM is not null && OS.UserControl && !OS.IsOutOfHand;

    bool Accepts => DDM is not null && !OS.IsOutOfHand && (DDM.TargetPlatform == Platforms.PC || Controls.Touches.Length == 1);

    public override void OnPointerDown(Touch touch)
    {
        if (Accepts)
            OS.PointerDown(ObjectSettings.User, "");
    }

    public override void OnPointerUp(Touch touch)
    {
        // A second finger must not leave a held object stuck to the pointer.
        if (Accepts || OS is { PDown: true })
            OS.PointerUpActions();
    }

    protected override void OnStart()
    {
        OS = Node.Require<ObjectSettings>();
        After(0.1f, () => DDM = OS.DDM);
    }
}
