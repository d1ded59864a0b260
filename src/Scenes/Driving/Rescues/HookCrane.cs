/*
 * Builds the tow crane and wires it to the level, which gets the crane, boom, hook and pedals
 * through its fields. The player drags an unseen handle; BoomGuide aims and extends the boom after
 * it, and RopeBridge runs the cable from the boom's tip to it. TowLine is given both vehicles, the
 * handle and the towing eye for the drive to the garage. The constructor's order matters: the
 * handle needs the boom, and the guide, the cable and the tow line need the handle.
 */
namespace Orvane.Scenes.Driving;

/// <summary>The tow truck: it backs up to the broken truck, the player drags its hook over, and it tows to the garage.</summary>
sealed class HookCrane
{
    /// <summary>From the middle of the broken truck to the middle of the crane.</summary>
    const float Spacing = 833;

    /// <summary>The direction in which the boom is drawn.</summary>
    const float BoomAngle = 118.7f;

    /// <summary>The boom's tip is placed in units of this many pixels.</summary>
    const float JibUnit = 31.6f;

    /// <summary>An art pixel in the units of a rig's root and body, to which the level moves the hook.</summary>
    const float ArtPixel = 1 / Rig.PixelsPerUnit;

    const float HookedAngle = -32.2f;
    /// <summary>
    /// Boom and cable lengths are in art pixels and are shared with BoomGuide, which must get the
    /// same values that place the tip and the hook's rest.
    /// </summary>
    const float BoomLength = 485;
    const float CableLength = 200;

    /// <summary>From the truck's towing eye to the hook's block, when the hook sits in it.</summary>
    static readonly Vector2 BlockOffset = new(78, 128);

    /// <summary>
    /// Measured in the space of the crane's look, so the limits travel with the crane.
    /// </summary>
    static readonly Box HookRange = new(new(-1200, 190), new(-420, 700));

    readonly DriveFrame frame;
    readonly Tanker truck;
    readonly Vehicle crane;

    public HookCrane(DriveFrame frame, Tanker truck, float truckX, float cameraX)
    {
        (this.frame, this.truck) = (frame, truck);
        var level = frame.Level;
        // With the truck at -1190 the crane stops at -357.
        float x = truckX + Spacing;
        crane = Rescuers.Add(frame, "Main_Body_crane", Art.HookCrane.Wheel, x);
        crane.LeadCamera(Roadway.Under(cameraX) - x);
        // The line has a parent of its own, so that CutAndTow can shift the parent to make up for
        // the place the level gives the line.
        StopLine = crane.StopLine(frame.Road.Stage.Add("CraneLine"), "craneStopBoundry", x, "craneStopBoundry", reversing: true);

        var ram = crane.Look.Add(Art.HookCrane.InnerBoom);
        var boom = crane.Look.Add(Art.HookCrane.Boom);
        crane.Look.Add(Art.HookCrane.Body);
        // The jib's scale makes the slide's and the tip's positions count in JibUnit: 485 pixels
        // are about 15.3 units. Pictures below it must be scaled back by 1 / JibUnit, as the
        // pulley is.
        var slide = boom.Add("Jib").Scaled(JibUnit).Add("Slide");
        var tip = slide.Add("Tip").At(Maths.Direction(BoomAngle) * BoomLength / JibUnit);
        tip.Add(Art.HookCrane.Pulley).At(0, 0).Scaled(1 / JibUnit).Ordered(Layers.Effects - 1);
        ram.Add(new Strut(boom, tip));

        // The hook rests one cable length below the boom's tip, about 233 left of the boom's foot
        // and 225 above it. From there BoomGuide finds a way of exactly BoomLength, so the boom
        // neither turns nor extends before the first drag.
        var rest = boom.LocalPosition.XY() + Maths.Direction(BoomAngle) * BoomLength - new Vector2(0, CableLength);
        Handle = AddHandle(rest, boom);
        // This node holds a vector, not a place in the scene: BoomGuide overwrites it with the way
        // from the boom's foot to the point above the hook.
        var aim = crane.Look.Add("Aim").At(Maths.Direction(BoomAngle));
        boom.Add(new lifterScript
        {
            Enabled = false,
            isFixedPoint = true,
            target = crane.Look.Add("BoomFoot").At(Art.HookCrane.Boom.Place),
            lookAttarget = aim,
            offsetValue = 90 - BoomAngle,
        });
        // BoomGuide turns the lifter's offset of 90 - 118.7 = -28.7 back into the drawn angle, so
        // the slide runs along the boom as it is drawn.
        boom.Add(new BoomGuide(Handle.Node, aim, slide, BoomLength, CableLength));
        Handle.ropeBridgeOBJ = AddCable(tip);
        crane.Body.Add(new TowLine(crane, truck.Vehicle, Handle, tip, Handle.hookPos));

        (level.craneTruck, level.craneTool, level.Line_A_point) = (crane.Root, boom, tip);
        (level.craneToolDrag, level.dragScriptOBJ) = (Handle.Node, Handle);
        level.craneliftSound = frame.Sound(Sounds.Winch, volume: 0);
        level.letGoForrepairning = frame.Sound(Voices.Driving.ToTheGarage);
        level.driveButtons_crane = frame.Hud.AddPedals(level, crane.Car).Hidden();
        // Taken by position, so this depends on the order in which AddPedals adds its children.
        level.farwordBtnPress_1 = level.driveButtons_crane.Children[0];
        // The hint starts at the middle of the grip's box, which sits 90 below the hook, and where
        // the crane will stop, not where it waits now.
        var grip = Vehicle.PlaceAt(x, rest - new Vector2(0, 90));
        frame.Hint(Rescuers.Hint, frame.Road.Stage.AnimatedHint(grip, new(truckX + 340, -170), Voices.Driving.DragTheHook));
        // The crane stops Spacing beyond the bay, at 7333, which leaves the towed truck's middle
        // at 6500.
        Garage.StopLine(frame, crane, Garage.BayX + Spacing);
    }

    public DragScript Handle { get; }

    public Node StopLine { get; }

    /// <summary>
    /// Makes the node that is dragged. It has no picture of its own; the visible hook hangs on the
    /// block that AddCable makes.
    /// </summary>
    DragScript AddHandle(Vector2 rest, Node boom)
    {
        var node = crane.Look.Add("Hook").At(rest).Ordered(Layers.Effects);
        var grip = node.Add(new BoxCollider(380, 440) { IsTrigger = true, Offset = new(0, -90), Enabled = false, Meets = 0 });
        // The eye belongs to the truck's body, whose units are not art pixels, hence the factor.
        // It moves with the truck and is where the hook is to end up.
        var eye = truck.Vehicle.Body.Add("HookPoint").At((truck.Art.TowHook + BlockOffset) * ArtPixel);
        var ghost = eye.Add(Art.HookCrane.Hook, "HookGhost").At(0, 0).Scaled(ArtPixel).Turned(HookedAngle).Faded();
        ghost.Order = Roadway.FrontOrder;
        var handle = node.Add(new DragScript
        {
            isCraneLifter = true,
            pressSound = node.Add(new AudioSource(Sounds.Winch)),
            DragScale = new(ArtPixel),
            DropScale = new(ArtPixel),
            movementDuration = 0.2f,
            craneDrag = grip.Node,
            hookPos = eye,
            craneTool = boom,
            craneTool_hint = ghost,
            timeToLift = 1,
            indicatorsControllerObj = frame.Level.indicatorController,
        });
        var reach = node.Add(new Reach(crane.Look, HookRange));
        var clank = frame.Sound(Sounds.Clank);
        handle.ActionDownEvent += () => frame.Level.indicatorController.hideTheIndicator(Rescuers.Hint);
        handle.ActionUpEvent += () =>
        {
            // The range binds the hook only until this event; nothing here switches it on again.
            reach.Enabled = false;
            clank.Play(delay: 0.5f);
        };
        return handle;
    }

    /// <summary>
    /// Reads Handle, so it can run only after AddHandle's result is stored.
    /// </summary>
    RopeBridge AddCable(Node tip)
    {
        var block = crane.Root.Add("HookBlock").Scaled(ArtPixel).Ordered(Layers.Effects - 2);
        // The block starts in the handle's world position, because the two have different parents.
        block.Position = Handle.Node.Position;
        var cable = crane.Root.Add("Cable");
        cable.Add(new Line { Width = 4, Color = Palette.Steel, OutlineWidth = 3, OutlineColor = Palette.Ink });
        var rope = cable.Add(new RopeBridge
        {
            isCrane = true,
            StartPoint = tip,
            EndPoint = Handle.Node,
            hookImg = block,
            hookSpeed = 60,
            hookPoint = Handle.hookPos,
            gameplaySceneObj = frame.Level,
            dragScriptOBJ = Handle,
        });
        block.Add(Art.HookCrane.Hook).At(0, 0).Add(new HangingHook(rope));
        return rope;
    }
}
