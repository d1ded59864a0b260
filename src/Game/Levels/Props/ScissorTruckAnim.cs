/*
 * Starts five tweens together when the node starts, four turning the bars and one moving the grill
 * to its end height.
 */
namespace Orvane.Game.Levels;

/// <summary>Raises a scissor lift once.</summary>
public sealed class ScissorTruckAnim : Behaviour
{
    /// <summary>
    /// Shared by all five tweens, so the bars and the grill arrive together.
    /// </summary>
    const float Seconds = 2;

    public Node Wood_Stick_01 = null!;
    public Node Wood_Stick_02 = null!;
    public Node Wood_Stick_03 = null!;
    public Node Wood_Stick_04 = null!;
    public Node Grill = null!;

    public void truckAnim()
    {
        Wood_Stick_01.LocalRotateTo(-6, Seconds);
        Wood_Stick_02.LocalRotateTo(12, Seconds);
        Wood_Stick_03.LocalRotateTo(6, Seconds);
        Wood_Stick_04.LocalRotateTo(-12, Seconds);
        Grill.LocalMoveYTo(280, Seconds);
    }

    protected override void OnStart() => truckAnim();
}
