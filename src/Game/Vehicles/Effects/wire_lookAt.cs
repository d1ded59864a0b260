/*
 * Turns its object on each physics step by a share of the angle still left, the share held to 1 so
 * that a high speed cannot overshoot.
 */
namespace Orvane.Game.Vehicles;

/// <summary>Eases its object round to face another.</summary>
public sealed class wire_lookAt : Behaviour
{
    public Node? player;
    public float speed;
    public float rotationModifier;

    protected override void OnPhysicsStep()
    {
        if (!player.Exists())
            return;
        float angle = Maths.AngleOf((player.Position - Node.Position).XY()) - rotationModifier;
        Node.Angle += Maths.DeltaAngle(Node.Angle, angle) * Maths.Clamp01(Time.Delta * speed);
    }
}
