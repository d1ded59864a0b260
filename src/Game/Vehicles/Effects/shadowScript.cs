namespace Orvane.Game.Vehicles;

/// <summary>Keeps its object under a target, or on it.</summary>
public sealed class shadowScript : Behaviour
{
    public bool isControl_y;
    public Node targetPosition = null!;

    protected override void OnUpdate()
    {
        var (own, target) = (Node.Position, targetPosition.Position);
        Node.Position = new(target.X, isControl_y ? target.Y : own.Y, own.Z);
    }
}
