namespace Orvane.Scenes.Driving;

/// <summary>Weathers the well and the storage tank for the land they stand in.</summary>
static class OilStopDressing
{
    /// <summary>The fittings at dusk: a little bluer and darker, so that the lamps are what shines.</summary>
    static readonly Color Dusk = new(0.84f, 0.82f, 0.96f);

    public static void Dress(Land land, OilStop well, OilStop tank)
    {
        if (land == Lands.Canyon)
        {
            well.Site.Add(Art.OilDressing.WellSand);
            tank.Site.Add(Art.OilDressing.TankSand);
        }
        else if (land == Lands.SnowyTown)
        {
            Snow(well, Art.OilDressing.WellSnow);
            Snow(tank, Art.OilDressing.TankSnow);
        }
        else if (land == Lands.Forest)
        {
            Light(well, Art.OilDressing.WellLamps, Art.OilDressing.WellGlow);
            Light(tank, Art.OilDressing.TankLamps, Art.OilDressing.TankGlow);
        }
    }

    static void Snow(OilStop stop, Sprite caps)
    {
        stop.Site.Add(caps);
        stop.SlidingHead?.Add(Art.OilDressing.HeadSnow).At(Art.OilDressing.HeadSnow.Place - Art.OilWell.Head.Place);
    }

    static void Light(OilStop stop, Sprite lamps, Sprite glow)
    {
        foreach (var image in stop.Site.Subtree().Select(node => node.Get<Image>()).OfType<Image>())
            image.Color = Dusk;
        foreach (var image in stop.ValveMount.Subtree().Select(node => node.Get<Image>()).OfType<Image>())
            image.Color = Dusk;
        stop.Site.Add(lamps);
        var halo = stop.Site.Add(glow);
        halo.Image.FadeTo(0.7f, 1.4f).Eased(Ease.InOutSine).Forever();
    }
}
