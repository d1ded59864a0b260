/*
 * Places the air pump once the player lets it go. OnPointerUp calls PlacePump, and each further
 * step starts when the tween before it ends: the move to pumpDropPos, the cross-fade to the placed
 * pump, then the handover to the scene scripts. The flag is set first, so no press gets through
 * during the chain.
 */
namespace Orvane.Game.Interaction;

public sealed partial class DragScript
{
    public bool isAirPump;
    public Node pumpDropPos = null!;
    public Node GlobalCanvas = null!;
    public AudioSource? assembledSound;
    public truckRepairingScript? truckRepairingScript_OBJ;
    public assembleScene? assembleScene_OBJ;

    /// <summary>The pump is placed once: a second press while it fades would carry off an invisible pump.</summary>
    bool isPumpReleased;

    /// <summary>Fades the placed pump away.</summary>
    public void GetBackAirPumpToDefPos() => pumpDropPos.Require<CanvasGroup>().FadeTo(0, 0.5f);

    void PlacePump()
    {
        isPumpReleased = true;
        Node.MoveTo(pumpDropPos.Position, 0.3f).Then(SwapForPlacedPump);
    }

    void SwapForPlacedPump()
    {
        AllowGrabbing(true);
        assembledSound?.Play();
        Node.Image.FadeTo(0, 0.5f);
        pumpDropPos.Show();
        pumpDropPos.Require<CanvasGroup>().FadeTo(1, 0.5f).Then(HandOverPump);
    }

    void HandOverPump()
    {
        Node.Image.RaycastTarget = false;
        // Once the collider is gone, AllowGrabbing finds nothing to switch on.
        Node.Get<BoxCollider>()?.Destroy();
        truckRepairingScript_OBJ?.startThePumpTuto();
        assembleScene_OBJ?.cancelTheTutoInvoke();
    }
}
