/*
 * Builds the four Land records once, when the type is initialised, and finds the one that belongs
 * to a level number. Static initialisers run from top to bottom, so the lands must stand above
 * All, which copies their references; placed higher, All would hold nulls. The order in All is the
 * level number, and each land's Truck equals its index there. Of clamps the number, so -1 gives
 * Orchard and 7 gives Forest, while Current reads the chosen level anew at each call. A single
 * picture missing from a country's sheets throws during this initialisation, so every land fails,
 * not just that one.
 */
using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Kits;

/// <summary>The four lands, in the order of the levels.</summary>
public static class Lands
{
    /// <summary>
    /// The Country constructor looks its pictures up by field name, so a renamed piece in either
    /// sheet still compiles and fails only when the game runs. A gap in a numbered series throws
    /// nothing: the series just ends before it, so without a Tall2 the sheet's Tall3 would be left
    /// out. Rescue is one object kept as long as the program runs, and any state it held would
    /// carry over from one drive to the next. The null in Repair means no glow over the machine
    /// hall.
    /// </summary>
    public static Land Orchard { get; } = new()
    {
        Country = new(typeof(Art.Land1), typeof(Art.Land1Props), Sounds.Birds)
        {
            Plain = [Art.Land1Props.Tall1, Art.Land1Props.Tall3, Art.Land1Props.Low1, Art.Land1Props.Low2],
        },
        Clime = Clime.Fair,
        Truck = 0,
        Rescue = new TowFromHole(),
        TankRod = RodTravel.Tank,
        Postcard = new("Orchard", Art.Places.Place1, Color.Hex(0x707DB8)),
        Hall = new(Color.White, Art.Land1Props.Tall1, Art.HallLands.Poster1, Art.HallLands.Crate1),
        Station = new(
            Art.StationOrchard.Backdrop, Art.StationOrchard.BehindShop, Art.StationOrchard.Shop, Art.StationOrchard.Trim,
            Art.Land1Props.Tall1)
        {
            Build = new(Art.StationOrchard.Pump, Art.StationOrchard.Canopy, Art.StationOrchard.Pillar, Art.StationOrchard.Ground),
        },
        WashBay = new(Art.WashOrchard.Hall, Art.WashLands.Orchard),
        OilStops = new() { Build = new(Art.OilOrchard.Derrick, Art.OilOrchard.Pump, Art.OilOrchard.Depot, Art.OilOrchard.Tank) },
        Repair = new(Art.RepairOrchard.Room, null, Art.GarageViews.Orchard)
        {
            WireBox = new(Art.WireOrchard.Case, Art.WireOrchard.Surround, Color.Hex(0x1F3D33)),
        },
    };

    /// <summary>
    /// Plain leaves out Low3, so SetPieces counts it among the pieces that a drive meets once,
    /// while the six listed here may repeat. Low3 must stay in the sheet even so, because the
    /// numbered lookup would stop at Low2 without it and lose Low4 too. The sand comes from the
    /// dressing pictures given to the hall and the oil stops, not from Clime, which is Fair as in
    /// Orchard.
    /// </summary>
    public static Land Canyon { get; } = new()
    {
        Country = new(typeof(Art.Land2), typeof(Art.Land2Props), Sounds.Wind)
        {
            Plain =
            [
                Art.Land2Props.Tall1, Art.Land2Props.Tall2, Art.Land2Props.Tall3,
                Art.Land2Props.Low1, Art.Land2Props.Low2, Art.Land2Props.Low4,
            ],
        },
        Clime = Clime.Fair,
        Truck = 1,
        Rescue = new CutAndTow(),
        TankRod = RodTravel.Tank,
        Postcard = new("Canyon", Art.Places.Place2, Color.Hex(0x8A82B8)),
        Hall = new(Color.Hex(0xFFF0DC), Art.Land2Props.Tall2, Art.HallLands.Poster2, Art.HallLands.Cactus2)
        {
            Things = [Art.HallLands.Sand2],
        },
        Station = new(
            Art.StationCanyon.Backdrop, Art.StationCanyon.BehindShop, Art.StationCanyon.Shop, Art.StationCanyon.Trim,
            Art.Land2Props.Tall2)
        {
            Build = new(Art.StationCanyon.Pump, Art.StationCanyon.Canopy, Art.StationCanyon.Pillar, Art.StationCanyon.Ground),
        },
        WashBay = new(Art.WashCanyon.Hall, Art.WashLands.Canyon),
        OilStops = new()
        {
            Build = new(Art.OilCanyon.Derrick, Art.OilCanyon.Pump, Art.OilCanyon.Depot, Art.OilCanyon.Tank),
            Well = Art.OilDressing.WellSand,
            Tank = Art.OilDressing.TankSand,
        },
        Repair = new(Art.RepairCanyon.Room, null, Art.GarageViews.Canyon)
        {
            WireBox = new(Art.WireCanyon.Case, Art.WireCanyon.Surround, Color.Hex(0x43272A)),
        },
    };

    /// <summary>
    /// Tall3 is the tree at the hall and the station, and as Plain omits it, it is also a set
    /// piece, the first in turn after a sight and a friend. The snow on sills, canopy and oil stops
    /// is set picture by picture; changing Clime alone would leave it lying there.
    /// </summary>
    public static Land SnowyTown { get; } = new()
    {
        Country = new(typeof(Art.Land3), typeof(Art.Land3Props), Sounds.Wind)
        {
            Plain = [Art.Land3Props.Tall1, Art.Land3Props.Tall2, Art.Land3Props.Low1, Art.Land3Props.Low2],
        },
        Clime = Clime.Snow,
        Truck = 2,
        Rescue = new CementFill(),
        TankRod = RodTravel.Tank,
        Postcard = new("Snow", Art.Places.Place3, Color.Hex(0x7689D0)),
        Hall = new(Color.Hex(0xEDF3FF), Art.Land3Props.Tall3, Art.HallLands.Poster3, Art.HallLands.Sled3)
        {
            OnTheWindows = Art.HallLands.WindowSnow3,
            Things = [Art.HallLands.Icicles3, Art.HallLands.Drift3],
        },
        Station = new(
            Art.StationSnow.Backdrop, Art.StationSnow.BehindShop, Art.StationSnow.Shop, Art.StationSnow.Trim,
            Art.Land3Props.Tall3)
        {
            Build = new(Art.StationSnow.Pump, Art.StationSnow.Canopy, Art.StationSnow.Pillar, Art.StationSnow.Ground),
            OnTheCanopy = Art.StationSnow.CanopySnow,
        },
        WashBay = new(Art.WashSnow.Hall, Art.WashLands.SnowyTown),
        OilStops = new()
        {
            Build = new(Art.OilSnow.Derrick, Art.OilSnow.Pump, Art.OilSnow.Depot, Art.OilSnow.Tank),
            Well = Art.OilDressing.WellSnow,
            Tank = Art.OilDressing.TankSnow,
            Head = Art.OilDressing.HeadSnow,
        },
        Repair = new(Art.RepairSnow.Room, Art.RepairSnow.StoveGlow, Art.GarageViews.Snow)
        {
            WireBox = new(Art.WireSnow.Case, Art.WireSnow.Surround, Color.Hex(0x1E2D52)),
        },
    };

    /// <summary>
    /// The last land in All, so it also answers for level numbers above 3. Nothing here derives the
    /// dusk from Clime: the hall, the station and the oil stops each carry their own light colour,
    /// and the glows are separate pictures, so a change of hour means changing them all. The
    /// station's 0xC4BDE8 is about (0.77, 0.74, 0.91), somewhat darker than the oil stops' (0.84,
    /// 0.82, 0.96). Its rod travel is its own too, where the other three lands share
    /// RodTravel.Tank.
    /// </summary>
    public static Land Forest { get; } = new()
    {
        Country = new(typeof(Art.Land4), typeof(Art.Land4Props), Sounds.Crickets)
        {
            Plain =
            [
                Art.Land4Props.Tall1, Art.Land4Props.Tall2, Art.Land4Props.Tall3,
                Art.Land4Props.Low1, Art.Land4Props.Low2, Art.Land4Props.Low3, Art.Land4Props.Low4,
            ],
        },
        Clime = Clime.Dusk,
        Truck = 3,
        Rescue = new TreeLift(),
        TankRod = RodTravel.PurpleTank,
        Postcard = new("Forest", Art.Places.Place4, Color.Hex(0x6667B0)),
        Hall = new(Color.Hex(0xB9B1E0), Art.Land4Props.Tall4, Art.HallLands.Poster4, Art.HallLands.Logs4)
        {
            Lamp = Art.HallLands.LampGlow4,
        },
        Station = new(
            Art.StationDusk.Backdrop, Art.StationDusk.BehindShop, Art.StationDusk.Shop, Art.StationDusk.Trim,
            Art.Land4Props.Tall4)
        {
            Build = new(Art.StationDusk.Pump, Art.StationDusk.Canopy, Art.StationDusk.Pillar, Art.StationDusk.Ground),
            OnTheCanopy = Art.StationDusk.CanopyLights,
            Light = Color.Hex(0xC4BDE8),
        },
        WashBay = new(Art.WashDusk.Hall, Art.WashLands.Forest) { View = Art.WashDusk.View, Glow = Art.WashLands.ForestGlow },
        OilStops = new()
        {
            Build = new(Art.OilDusk.Derrick, Art.OilDusk.Pump, Art.OilDusk.Depot, Art.OilDusk.Tank),
            Well = Art.OilDressing.WellLamps,
            Tank = Art.OilDressing.TankLamps,
            Light = new(0.84f, 0.82f, 0.96f),
            WellGlow = Art.OilDressing.WellGlow,
            TankGlow = Art.OilDressing.TankGlow,
        },
        Repair = new(Art.RepairDusk.Room, Art.RepairDusk.LampGlow, Art.GarageViews.Dusk)
        {
            WireBox = new(Art.WireDusk.Case, Art.WireDusk.Surround, Color.Hex(0x221C46)),
        },
    };

    /// <summary>The land of each level, by its number.</summary>
    public static IReadOnlyList<Land> All { get; } = [Orchard, Canyon, SnowyTown, Forest];

    /// <summary>The land of a level; the nearest one for a number that has none.</summary>
    public static Land Of(int level) => All[Math.Clamp(level, 0, All.Count - 1)];

    /// <summary>The land of the level chosen in the list, where the scenes between its drives stand.</summary>
    public static Land Current => Of(GameManager.clickedLevel);
}
