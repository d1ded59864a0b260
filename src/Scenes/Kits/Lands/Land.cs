using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Kits;

/// <summary>
/// One land, and everything a scene chooses by it: the country that its road runs through, its truck and its drive, and how
/// the halls, the station, the wash bay and the oil stops look in it.
/// </summary>
public sealed record Land
{
    public required Country Country { get; init; }

    /// <summary>What falls or glows outdoors here, in every scene that looks out on the land.</summary>
    public required Clime Clime { get; init; }

    /// <summary>Which of the four trucks is built, fuelled, washed, driven and repaired here.</summary>
    public required int Truck { get; init; }

    /// <summary>How the truck is freed in the drive's first half.</summary>
    public required IRescue Rescue { get; init; }

    /// <summary>The travel of the storage tank's rod in the drive's second half.</summary>
    public required RodTravel TankRod { get; init; }

    /// <summary>The land's card in the level list and the car menu.</summary>
    public required Postcard Postcard { get; init; }

    public required HallLook Hall { get; init; }
    public required StationLook Station { get; init; }
    public required WashBayLook WashBay { get; init; }
    public required OilStopLook OilStops { get; init; }
    public required RepairLook Repair { get; init; }
}
