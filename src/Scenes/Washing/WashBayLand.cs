using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Washing;

/// <summary>The land outside the wash bay's windows, and what the land brings in: weather on the sills, a few things on the wall.</summary>
static class WashBayLand
{
    /// <summary>The hall at dusk, so that its lamps are what shines.</summary>
    static readonly Color Dusk = new(0.8f, 0.78f, 0.94f);

    const float ViewRise = 170;

    static readonly (Land Land, Sprite Dressing)[] ByLevel =
    [
        (Lands.Orchard, Art.WashLands.Orchard),
        (Lands.Canyon, Art.WashLands.Canyon),
        (Lands.SnowyTown, Art.WashLands.SnowyTown),
        (Lands.Forest, Art.WashLands.Forest),
    ];

    public static void Dress(Node stage, int level)
    {
        var (land, dressing) = ByLevel[level];

        // The land's own pictures behind the openings in the wall, raised so that its hills and houses show above the truck.
        var view = stage.Add("View").At(0, ViewRise).Ordered(Layers.Backdrop - 1);
        view.Add(land.Sky);
        view.Add(land.Far);
        view.Add(land.Middle);

        var inside = stage.Add("Land").Ordered(Layers.Backdrop);
        inside.Add(dressing);
        if (land != Lands.Forest)
            return;
        stage.Children.Single(child => child.Get<Image>()?.Sprite == Art.WashBay.Hall).Image.Color = Dusk;
        inside.Add(Art.WashLands.ForestGlow).Image.FadeTo(0.75f, 1.6f).Eased(Ease.InOutSine).Forever();
    }
}
