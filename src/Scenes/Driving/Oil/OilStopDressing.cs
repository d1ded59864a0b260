namespace Orvane.Scenes.Driving;

/// <summary>Weathers the well and the storage tank for the land they stand in.</summary>
static class OilStopDressing
{
    public static void Dress(OilStopLook look, OilStop well, OilStop tank)
    {
        Dress(look, well, look.Well, look.WellGlow);
        Dress(look, tank, look.Tank, look.TankGlow);
    }

    static void Dress(OilStopLook look, OilStop stop, Sprite? dressing, Sprite? glow)
    {
        // At dusk the fittings are a little bluer and darker, so that the lamps are what shines.
        if (look.Light is { } light)
        {
            foreach (var image in stop.Site.Subtree().Select(node => node.Get<Image>()).OfType<Image>())
                image.Color = light;
            foreach (var image in stop.ValveMount.Subtree().Select(node => node.Get<Image>()).OfType<Image>())
                image.Color = light;
        }
        if (dressing is not null)
            stop.Site.Add(dressing);
        if (look.Head is { } head)
            stop.SlidingHead?.Add(head).At(head.Place - Art.OilWell.Head.Place);
        if (glow is not null)
            stop.Site.Add(glow).Image.FadeTo(0.7f, 1.4f).Eased(Ease.InOutSine).Forever();
    }
}
