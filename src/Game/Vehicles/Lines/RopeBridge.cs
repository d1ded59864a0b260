namespace Orvane.Game.Vehicles;

/// <summary>A line between two points: the crane's cable with its hook, or the fuel hose with its drop.</summary>
public sealed partial class RopeBridge : Behaviour
{
    const int LineOrder = 500;

    public Node StartPoint = null!;
    public Node EndPoint = null!;
    public int segmentLength = 35;
    public bool isCrane;
    public float value_z_A;
    public float value_z_B;

    public Node? hookImg;
    public float hookSpeed;
    public Vector2 hookOffsetValue;
    public float rotOffset;

    /// <summary>While false the hook follows the cable; once true the cable follows the hook.</summary>
    public bool isHookDrag;

    public Node hookPoint = null!;
    public Gameplay_1_Script gameplaySceneObj = null!;
    public DragScript dragScriptOBJ = null!;

    Line lineRenderer = null!;
    VerletRope ropeSegments = null!;

    /// <summary>Fixes the hook to the stuck truck, lifts it and hands over to the level.</summary>
    public IEnumerator<Wait> hookedTheTruck()
    {
        var winch = gameplaySceneObj.craneliftSound;
        winch.Play();
        winch.FadeTo(1, 1);
        isHookDrag = true;
        hookImg!.LocalRotateTo(-32.2f, 0.5f);
        AttachHook(hookImg!, 0.5f);
        yield return Wait.Seconds(1);
        dragScriptOBJ.digHole?.IsTrigger = false;
        dragScriptOBJ.isHooked = true;
        AttachHook(hookImg!, 2).Then(() => winch.FadeTo(0, 1));
        yield return Wait.Seconds(1);
        gameplaySceneObj.craneHangedTheTruck();
    }

    /// <summary>One step of a hanging rope between the two ends. The drawn line is straight and does not use it.</summary>
    public void Simulate() => ropeSegments.Step(new(0, -1), StartPoint.Position.XY(), EndPoint.Position.XY(), segmentLength);

    protected override void OnStart()
    {
        lineRenderer = Node.Require<Line>();
        lineRenderer.Order = LineOrder;
        truckItemsOBJ = fuelSceneOBJ?.Tank ?? truckItemsOBJ;
        ropeSegments = new VerletRope(StartPoint.Position.XY(), segmentLength);
        if (isCrane)
            segmentLength = 4;
    }

    protected override void OnUpdate()
    {
        DrawLine();
        FollowFuelDrop();
        if (!hookImg.Exists() || isHookDrag)
            return;
        var end = lineRenderer.Points[^1].XY();
        hookImg.Position = Maths.Lerp(hookImg.Position.XY(), end + hookOffsetValue, Time.Delta * hookSpeed).WithZ();
        hookImg.Rotation = new(0, 0, Maths.AngleOf(end) - 90 + rotOffset);
    }

    // Tweens move the ends after the update, and the line must not trail a step behind them.
    protected override void OnLateUpdate() => DrawLine();

    void DrawLine()
    {
        lineRenderer.Points[0] = StartPoint.Position with { Z = value_z_A };
        lineRenderer.Points[1] = EndPoint.Position with { Z = value_z_B };
        if (isHookDrag && hookImg.Exists())
            lineRenderer.Points[^1] = hookImg.Position with { Z = 0 };
    }

    Tween AttachHook(Node hook, float seconds)
    {
        hook.SetParent(gameplaySceneObj.Truck_4.Children[0]);
        hook.SiblingIndex = 0;
        return hook.LocalMoveTo(hookPoint.LocalPosition, seconds);
    }
}
