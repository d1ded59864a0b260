using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Fuel;

/// <summary>The filling station as it stands in each land: the land's sky, hills and verge around the station's own forecourt.</summary>
static class StationLands
{
    /// <summary>Where trees and houses stand: just behind the pavement.</summary>
    const float Foot = -214;

    /// <summary>The forecourt at dusk, lit by its lamps.</summary>
    static readonly Color Dusk = Color.Hex(0xC4BDE8);

    public static void Build(Node forecourt, int level)
    {
        var land = LandOf(level);
        var around = forecourt.Add("Land").Ordered(Layers.Backdrop - 10);
        // The land's sky, hills and road in one opaque piece, drawn without blending; the clouds pass above the hills.
        around.Add(Backdrop(level));
        around.Add(land.Clouds[0]).At(-180, 250).Scaled(0.8f).Drifting(160, 16);
        around.Add(land.Clouds[1]).At(520, 420).Scaled(0.6f).Drifting(-90, 12);
        around.Add(BehindTheShop(level));
        around.Add(land.Tall[level % land.Tall.Length]).At(-70, Foot).Scaled(0.75f);
        foreach (var piece in Shop(level))
            around.Add(piece);

        var station = forecourt.Add("Station").Ordered(Layers.Backdrop);
        Node[] own =
        [
            station.Add(Art.Station.Ground),
            station.Add(Art.Station.Canopy),
            station.Add(Art.Station.Pillar),
            station.Add(Art.Station.Sign),
        ];
        if (level == 2)
        {
            station.Add(Art.StationSnow.CanopySnow);
            forecourt.Snowfall(Layers.Backdrop - 5);
        }
        if (level == 3)
        {
            foreach (var piece in own)
                piece.Image.Color = Dusk;
            station.Add(Art.StationDusk.CanopyLights);
            forecourt.Glowworms(-430, Layers.Backdrop + 5);
        }
    }

    /// <summary>The shop, and the bunting and plants around it.</summary>
    static Sprite[] Shop(int level) => level switch
    {
        1 => [Art.StationCanyon.Shop, Art.StationCanyon.Trim],
        2 => [Art.StationSnow.Shop, Art.StationSnow.Trim],
        3 => [Art.StationDusk.Shop, Art.StationDusk.Trim],
        _ => [Art.StationOrchard.Shop, Art.StationOrchard.Trim],
    };

    /// <summary>The land's sky, hills and road as they stand around the station.</summary>
    static Sprite Backdrop(int level) => level switch
    {
        1 => Art.StationCanyon.Backdrop,
        2 => Art.StationSnow.Backdrop,
        3 => Art.StationDusk.Backdrop,
        _ => Art.StationOrchard.Backdrop,
    };

    /// <summary>The land's hills where the close-up sees them, drawn for its zoom.</summary>
    static Sprite BehindTheShop(int level) => level switch
    {
        1 => Art.StationCanyon.BehindShop,
        2 => Art.StationSnow.BehindShop,
        3 => Art.StationDusk.BehindShop,
        _ => Art.StationOrchard.BehindShop,
    };

    static Land LandOf(int level) => level switch
    {
        1 => Lands.Canyon,
        2 => Lands.SnowyTown,
        3 => Lands.Forest,
        _ => Lands.Orchard,
    };
}
