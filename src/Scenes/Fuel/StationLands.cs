namespace Orvane.Scenes.Fuel;

/// <summary>
/// The filling station as it stands in its land: the land's sky, hills and verge around the station's own forecourt.
/// </summary>
static class StationLands
{
    /// <summary>Where trees and houses stand: just behind the pavement.</summary>
    const float Foot = -214;

    public static void Build(Node forecourt, Land land)
    {
        var (look, country) = (land.Station, land.Country);
        var around = forecourt.Add("Land").Ordered(Layers.Backdrop - 10);
        // The land's sky, hills and road in one opaque piece, drawn without blending; the clouds pass above the hills.
        around.Add(look.Backdrop);
        around.Add(country.Clouds[0]).At(-180, 250).Scaled(0.8f).Drifting(160, 16);
        around.Add(country.Clouds[1]).At(520, 420).Scaled(0.6f).Drifting(-90, 12);
        around.Add(look.BehindTheShop);
        around.Add(look.Tree).At(-70, Foot).Scaled(0.75f);
        around.Add(look.Shop);
        around.Add(look.Trim);

        var station = forecourt.Add("Station").Ordered(Layers.Backdrop);
        Node[] own =
        [
            station.Add(look.Build.Ground),
            station.Add(look.Build.Canopy),
            station.Add(look.Build.Pillar),
            station.Add(Art.Station.Sign),
        ];
        if (look.Light is { } light)
            foreach (var piece in own)
                piece.Image.Color = light;
        if (look.OnTheCanopy is { } canopy)
            station.Add(canopy);
        forecourt.Outdoors(land.Clime, Layers.Backdrop - 5, -430, Layers.Backdrop + 5);
    }
}
