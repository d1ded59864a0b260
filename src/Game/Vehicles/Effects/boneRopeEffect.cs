/*
 * Moves or turns a rope link on each update in one of three ways, with isCrane taking precedence
 * over isFixedPoint; on a crane the target is not read.
 */
namespace Orvane.Game.Vehicles;

/// <summary>A link of a rope: fixed, trailing its target, or drifting on a crane.</summary>
public sealed class boneRopeEffect : Behaviour
{
    public Node target = null!;
    public float offset_Xvalue;
    public float offset_Yvalue;
    public float followSpeed_y;
    public bool isFixedPoint;
    public bool isCrane;

    protected override void OnUpdate()
    {
        float t = Maths.Clamp01(Time.Delta * followSpeed_y);
        var own = Node.Position;
        if (isCrane)
        {
            // The offsets act as a velocity here: 2 with a followSpeed_y of 0.5 drifts 1 unit a
            // second, while Z eases to 0.
            Node.Position = own + new Vector3(offset_Xvalue, offset_Yvalue, -own.Z) * t;
        }
        else if (isFixedPoint)
        {
            Node.LookAt(own with { Z = target.Position.Z });
        }
        else
        {
            // X keeps to the target at once; only Y lags behind.
            Node.Position = new(target.Position.X + offset_Xvalue, Maths.Lerp(own.Y, target.Position.Y, t), 0);
            Node.LookAt(target.Position);
        }
    }
}
