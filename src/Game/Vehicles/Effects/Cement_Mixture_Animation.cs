/*
 * Starts endless linear tweens on a drum, one for each enabled axis of scale or rotation. Nothing
 * moves until Start_Animate is called, which reads the flags, targets, times and loop kinds once;
 * later changes to them do not reach tweens already started. Each rotation tween aims at all three
 * angles, so the axes it is not meant for need a value too.
 */
namespace Orvane.Game.Vehicles;

/// <summary>Scales and turns a mixer's drum for as long as its object exists.</summary>
public sealed class Cement_Mixture_Animation : Behaviour
{
    public Vector3 Ending_Animation_Scale;
    public Vector3 Ending_Animation_Rotate;
    public bool isScale_Enable_X;
    public bool isScale_Enable_Y;
    public bool isRotate_Enable_X;
    public bool isRotate_Enable_Y;
    public bool isRotate_Enable_Z;
    public float Animation_Time_Scale_X;
    public float Animation_Time_Scale_Y;
    public float Animation_Time_Rotate_X;
    public float Animation_Time_Rotate_Y;
    public float Animation_Time_Rotate_Z;
    public LoopKind LoopType_Scale_X;
    public LoopKind LoopType_Scale_Y;
    public LoopKind LoopType_Rotate_X;
    public LoopKind LoopType_Rotate_Y;
    public LoopKind LoopType_Rotate_Z;

    public void Start_Animate()
    {
        if (isScale_Enable_X)
            Node.ScaleXTo(Ending_Animation_Scale.X, Animation_Time_Scale_X).Linear().Forever(LoopType_Scale_X);
        if (isScale_Enable_Y)
            Node.ScaleYTo(Ending_Animation_Scale.Y, Animation_Time_Scale_Y).Linear().Forever(LoopType_Scale_Y);

        // The other two axes go to the parts of the present quaternion, taken as degrees: all but level.
        var turn = Node.LocalRotation * Maths.ToRadians;
        // Each part lies between -1 and 1, so those axes end within one degree of zero. From (0,
        // 0, 90) the Z part is about 0.71, and an X turn therefore ends with Z at 0.71 degrees.
        var rest = Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z).AsVector4().AsVector3();
        if (isRotate_Enable_X)
            Turn(rest with { X = Ending_Animation_Rotate.X }, Animation_Time_Rotate_X, LoopType_Rotate_X, shortestWay: true);
        if (isRotate_Enable_Y)
            Turn(rest with { Y = Ending_Animation_Rotate.Y }, Animation_Time_Rotate_Y, LoopType_Rotate_Y, shortestWay: true);
        if (isRotate_Enable_Z)
            Turn(rest with { Z = Ending_Animation_Rotate.Z }, Animation_Time_Rotate_Z, LoopType_Rotate_Z, shortestWay: false);
    }

    void Turn(Vector3 to, float seconds, LoopKind loop, bool shortestWay) =>
        Node.LocalRotateTo(to, seconds, shortestWay).Linear().Forever(loop);
}
