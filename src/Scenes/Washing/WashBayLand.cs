namespace Orvane.Scenes.Washing;

/// <summary>
/// The land outside the wash bay's windows, and what the land brings in: weather on the sills, a few things on the wall.
/// </summary>
static class WashBayLand
{
    const float ViewRise = 170;

    public static void Dress(Node stage, Land land)
    {
        var (look, country) = (land.WashBay, land.Country);

        var view = stage.Add("View").Ordered(Layers.Backdrop - 1);
        if (look.View is { } own)
            view.Add(own);
        else
        {
            // The land's own pictures behind the openings in the wall, raised so that its hills and houses show above the truck.
            view.At(0, ViewRise);
            view.Add(country.Sky);
            view.Add(country.Far);
            view.Add(country.Middle);
        }

        var inside = stage.Add("Land").Ordered(Layers.Backdrop);
        inside.Add(look.Dressing);
        if (look.Glow is { } glow)
            inside.Add(glow).Image.FadeTo(0.75f, 1.6f).Eased(Ease.InOutSine).Forever();
    }
}
