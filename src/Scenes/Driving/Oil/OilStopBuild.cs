namespace Orvane.Scenes.Driving;

/// <summary>
/// How each land builds its oil well and storage tank: the same shapes where the rod, the pipe and the valve meet them, in
/// the land's own materials, with a thing of the land beside each.
/// </summary>
public sealed record OilStopBuild(Sprite Derrick, Sprite Pump, Sprite Depot, Sprite Tank)
{
    static readonly OilStopBuild Orchard = new(Art.OilOrchard.Derrick, Art.OilOrchard.Pump, Art.OilOrchard.Depot, Art.OilOrchard.Tank);
    static readonly OilStopBuild Canyon = new(Art.OilCanyon.Derrick, Art.OilCanyon.Pump, Art.OilCanyon.Depot, Art.OilCanyon.Tank);
    static readonly OilStopBuild SnowyTown = new(Art.OilSnow.Derrick, Art.OilSnow.Pump, Art.OilSnow.Depot, Art.OilSnow.Tank);
    static readonly OilStopBuild Forest = new(Art.OilDusk.Derrick, Art.OilDusk.Pump, Art.OilDusk.Depot, Art.OilDusk.Tank);

    public static OilStopBuild Of(Land land) =>
        land == Lands.Canyon ? Canyon : land == Lands.SnowyTown ? SnowyTown : land == Lands.Forest ? Forest : Orchard;
}
