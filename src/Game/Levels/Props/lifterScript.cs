namespace Orvane.Game.Levels;

/// <summary>The arm of the rescue crane: it sits on one object and aims the way another lies from its parent.</summary>
public sealed class lifterScript : Behaviour
{
    public bool isFixedPoint;
    public Node target = null!;
    public Node lookAttarget = null!;
    public float offsetValue;

    protected override void OnUpdate()
    {
        if (!isFixedPoint)
            return;
        Node.Position = target.Position;
        Node.Rotation = new(0, 0, Maths.AngleOf(lookAttarget.LocalPosition.XY()) - 90 + offsetValue);
    }
}
