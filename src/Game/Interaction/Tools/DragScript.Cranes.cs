/*
 * Drives two crane tools on top of the common drag code. On release the crane lifter goes to its
 * hook and runs the rope bridge's hooking routine; while isHooked is set, OnUpdate moves the hole
 * and wheels to their lifted values. The steel crane pulls a second joint along instead: the
 * pointer handlers set jointOffset, sound and knife, and OnUpdate moves the joint.
 */
namespace Orvane.Game.Interaction;

public sealed partial class DragScript
{
    const float ParkedJointX = -1.21f;
    const float LiftedWheelRadius = 1.2f;
    static readonly Vector2 LiftedHoleOffset = new(2.8f, -103.26f);
    static readonly Vector2 LiftedWheelAnchor = new(14.34f, -9.85f);

    public bool isCraneLifter;
    public Node craneDrag = null!;
    public Node hookPos = null!;
    public Node craneTool = null!;
    public Node craneTool_hint = null!;
    public Vector3 offsetCranePos;
    public RopeBridge ropeBridgeOBJ = null!;
    public CarController? carControllerObj;
    public CircleCollider? digHole;
    public WheelJoint? digWheel;
    public CircleCollider? diggedWheel;
    public bool isHooked;
    public float timeToLift;

    public bool isSteelCrane;
    public Node steelCraneDrag = null!;
    public AudioSource? steelCraneSound;
    public Node steelCraneOtherJoint = null!;
    public PolygonCollider? steelCollider;
    public Animator? knifeTool;
    public float craneToolSpeed;
    public Node otherJoint = null!;
    public Vector2 jointOffset;

    protected override void OnUpdate()
    {
        if (isHooked)
            LiftTruck(Time.Delta * timeToLift);
        if (!isSteelCrane)
            return;
        // The goal takes X from the tool and Y from the joint itself, so a zero jointOffset moves
        // the joint only sideways. With the tool at X 4 and the grab offset of 1.5, it heads for X
        // 5.5.
        var joint = otherJoint.Position.XY();
        var goal = new Vector2(Node.Position.X, joint.Y) + jointOffset;
        otherJoint.Position = Maths.Lerp(joint, goal, Time.Delta * craneToolSpeed).WithZ();
    }

    void LowerHook()
    {
        Node.MoveTo((hookPos.Position.XY() + offsetCranePos.XY()).WithZ(offsetCranePos.Z), 0.5f)
            .Then(() => Run(ropeBridgeOBJ.hookedTheTruck()));
        indicatorsControllerObj?.hideTheIndicator(0);
        craneTool.Get<lifterScript>()?.Enabled = false;
        craneTool.RotateTo(9.54f, 1);
        craneTool_hint.Image.FadeTo(0, 1);
    }

    /// <summary>
    /// Lerp covers a share of what is left, so offset and anchor slow down near their goal, while
    /// the radius changes at a steady rate and stops at 1.2. With timeToLift 2 and a frame of 0.02
    /// s, step is 0.04: 4 percent of the remaining way, or 0.04 of radius.
    /// </summary>
    void LiftTruck(float step)
    {
        if (digHole.Exists())
            digHole.Offset = Maths.Lerp(digHole.Offset, LiftedHoleOffset, step);
        if (digWheel.Exists())
            digWheel.Anchor = Maths.Lerp(digWheel.Anchor, LiftedWheelAnchor, step);
        if (diggedWheel.Exists())
            diggedWheel.Radius = Maths.MoveTowards(diggedWheel.Radius, LiftedWheelRadius, step);
    }

    void GrabSteelCrane()
    {
        steelCraneSound?.Play();
        steelCraneSound?.FadeTo(1, 1);
        indicatorsControllerObj?.hideAnimIndicator1();
        // Holds until the first drag, which sets the offset back to zero.
        jointOffset = new(1.5f, 0);
        knifeTool?.Enabled = true;
    }

    void DragSteelCrane()
    {
        jointOffset = Vector2.Zero;
        knifeTool?.Enabled = true;
    }

    void ReleaseSteelCrane()
    {
        steelCraneSound?.FadeTo(0, 1);
        indicatorsControllerObj?.showAnimIndicator1();
        knifeTool?.Enabled = false;
    }

    void ParkSteelCrane()
    {
        steelCraneOtherJoint.LocalMoveTo(ParkedJointX, 4.18f, HomeSeconds);
        otherJoint.LocalMoveTo(ParkedJointX, otherJoint.LocalY, HomeSeconds);
    }
}
