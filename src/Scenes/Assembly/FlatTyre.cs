namespace Orvane.Scenes.Assembly;

/// <summary>The front tyre of the truck under repair, which swells with each stroke and lifts the cab.</summary>
static class FlatTyre
{
    /// <summary>The rules take the axle's anchor from here to <see cref="FullAnchor"/>.</summary>
    const float FlatAnchor = -0.8f;
    const float FullAnchor = -1.2f;

    /// <summary>The share of the anchor's way that the spring really travels.</summary>
    const float Travel = 0.25f;

    /// <summary>The tyre before any stroke and after each, with the height of its hub.</summary>
    static readonly (Sprite Picture, float Hub)[] Stages =
    [
        (Art.AirPump.Tyre0, 55),
        (Art.AirPump.Tyre1, 61),
        (Art.AirPump.Tyre2, 66),
        (Art.AirPump.Tyre3, 71),
        (Art.AirPump.Tyre3, TruckArt.WheelRadius),
    ];

    public static void Deflate(this truckRepairingScript pumping, TruckRig truck)
    {
        var wheel = pumping.actualTyre = truck.Wheels[^1].Faded();
        var tread = wheel.Require<CircleCollider>();
        tread.Radius = Stages[0].Hub / Rig.PixelsPerUnit;
        var tyre = pumping.boneTyre = pumping.tyreBone = wheel.Add(Stages[0].Picture).At(0, 0).Scaled(1 / Rig.PixelsPerUnit);
        tyre.Add<FlatSideDown>();
        tyre.Add(truck.Pieces.WheelRim).At(0, 0).FadingWith(tyre.Image);
        foreach (var (stroke, (picture, hub)) in Stages.Index().Skip(1))
        {
            tyre.Add(new TweenPlayer($"pump_{stroke}", node =>
            {
                node.Image.Sprite = picture;
                node.SquashTo(1, 0.3f).From(1.08f);
                return node.TweenValue(tread.Radius, hub / Rig.PixelsPerUnit, 0.15f, radius => tread.Radius = radius);
            }));
        }
        pumping.tyreReadyParticles = truck.Look.Effect(Effects.StarBurst, truck.Pieces.WheelFront.Place);
        HangTheWheel(pumping, truck);
    }

    /// <summary>Moves the front joint to a node of its own, where it is the first and the rules' anchor heights fit.</summary>
    static void HangTheWheel(truckRepairingScript pumping, TruckRig truck)
    {
        var joint = truck.Joints[^1];
        pumping.truckBody = truck.Body.Add("Front axle").At(joint.Anchor - new Vector2(0, FullAnchor * Travel)).Scaled(Travel);
        truck.Joints[^1] =
            pumping.truckBody.Add(new WheelJoint(joint.ConnectedBody) { Anchor = new(0, FlatAnchor), Motor = joint.Motor });
        pumping.targetAnchor_y = FlatAnchor;
        joint.DestroyNow();
    }

    sealed class FlatSideDown : Behaviour
    {
        protected override void OnLateUpdate() => Node.Angle = 0;
    }
}
