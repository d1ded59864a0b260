namespace Orvane.Scenes.Kits;

/// <summary>One of the player's four trucks, whole and on its wheels, with its headlight's beam faded out.</summary>
public sealed class TruckRig : Rig
{
    static readonly Box Outline = new(new(-465, 110), new(463, 440));

    /// <param name="parent">Where it stands; move <see cref="Rig.Root"/> to a point on the road.</param>
    /// <param name="index">Which truck.</param>
    /// <param name="adjust">Changes its names, scale or power.</param>
    public TruckRig(Node parent, int index, Func<RigPlan, RigPlan>? adjust = null)
        : base(parent, (adjust ?? (plan => plan))(PlanOf(TruckArt.Of(index))))
    {
        Pieces = TruckArt.Of(index);
        Beam = this[Pieces.Beam].Faded();
    }

    public TruckArt Pieces { get; }
    public Node Beam { get; }

    /// <summary>
    /// Shows in the tank's sight glass the fuel that the filling station gave: wherever the truck comes after the
    /// station, it still has it.
    /// </summary>
    public Node Fuelled() => Beside(Pieces.Tank, Pieces.TankFuel);

    /// <summary>Adds the mud that the road throws on the truck: a coat over its lower half, and splats higher up.</summary>
    public Node AddMud()
    {
        var mud = Look.Add("Dirt");
        mud.SiblingIndex = this[Pieces.Glass].SiblingIndex + 1;
        mud.Add(Pieces.Mud);
        foreach (var (splat, place) in Mud.Splats)
            mud.Add(splat).At(place).Scaled(0.8f);
        return mud;
    }

    /// <summary>Adds a picture just in front of one that the truck already shows.</summary>
    public Node Beside(Sprite shown, Sprite picture)
    {
        var node = Look.Add(picture);
        node.SiblingIndex = this[shown].SiblingIndex + 1;
        return node;
    }

    /// <summary>Gives the body the shudder of a starting engine, as a tween to restart.</summary>
    public TweenPlayer Shudder(string id) =>
        Look.Add(new TweenPlayer(id, look => look.LocalMoveYTo(0.05f, 0.07f).From(Vector3.Zero).Loops(24, LoopKind.Yoyo)));

    static RigPlan PlanOf(TruckArt art) =>
        new("Truck", "Main_Body", Outline, AxleOf(art.WheelRear), AxleOf(art.WheelMiddle), AxleOf(art.WheelFront))
        {
            Tag = CarController.PlayerTag,
            Pictures =
            [
                art.Beam, art.Chassis, art.Exhaust, art.Tank, art.Beacon, art.Cab, art.Driver, art.Glass,
                art.Headlight, art.Bumper, art.FuelTank, art.FuelCap, art.Fender,
            ],
            Spring = art.Spring,
            ExhaustTip = art.ExhaustTip,
        };

    static Axle AxleOf(Sprite wheel) => new(wheel, wheel.Place, TruckArt.WheelRadius);
}
