/*
 * Holds the stock of house ads and draws one in three shapes: banner, rectangle and full screen.
 * AdPane works out a size first and passes it to DrawBanner or DrawRectangle, while AdCard gives
 * DrawFullScreen a whole sheet. Positions count from the middle of the parent, with y upwards.
 */
namespace Orvane.Services;

/// <summary>A house ad: one of the game's trucks and the land it drives in.</summary>
sealed record Poster(string Slogan, Color Color, Sprite Truck, Sprite Place)
{
    /// <summary>Logical pixels to an ad point for banners, which makes one of 50 points as high as its strip.</summary>
    const float BannerZoom = 1.8f;

    public const int StandardBannerPoints = 320;

    public static readonly Vector2 RectangleSize = new(450, 375);

    /// <summary>
    /// AdSupply walks this list with a running counter and wraps round, so the order here is the
    /// serving order: a supply that starts at 3 gives posters 3, 0, 1. The list must not be empty.
    /// </summary>
    public static readonly Poster[] All =
    [
        new("Visit the farm!", Palette.Green, Art.Posters.Truck0, Art.Places.Place1),
        new("Cross the desert!", Palette.Yellow, Art.Posters.Truck1, Art.Places.Place2),
        new("Play in the snow!", Palette.Sky, Art.Posters.Truck2, Art.Places.Place3),
        new("Camp in the woods!", Color.Hex(0x9B7BE0), Art.Posters.Truck3, Art.Places.Place4),
    ];

    /// <summary>All that an ad may draw, from every page it draws from.</summary>
    public static IEnumerable<Sprite> Pictures => All.SelectMany(poster => new[] { poster.Truck, poster.Place });

    /// <summary>
    /// The product is null when points is null, and the screen width then steps in. 320 points give
    /// 576 by 90.
    /// </summary>
    public static Vector2 BannerSize(int? points) => new(points * BannerZoom ?? Box.Screen.Size.X, 50 * BannerZoom);

    public void DrawBanner(Node view, Vector2 size)
    {
        // Truck and words keep their places from the standard strip, where left is -288 and the
        // truck stands at -200. On a wider banner only the card and the ad mark follow the size.
        float left = -BannerSize(StandardBannerPoints).X / 2;
        // Half scale and double size cancel out, so the card still covers the strip.
        view.Add(Art.Panels.Card).At(0, 0).Scaled(0.5f).Sized(size.X * 2, size.Y * 2).Tinted(Palette.Cream);
        view.Add(Truck).At(left + 88, -31).Scaled(0.14f);
        view.Words("Orvane Trucks", 16, Palette.Road).At(54, 20);
        view.Words(Slogan, 19, Palette.Ink).At(54, -12);
        Mark(view).At(size.X / 2 - 42, 14).Scaled(0.4f);
    }

    public void DrawRectangle(Node view, Vector2 size)
    {
        view.Add(Art.Panels.Card).At(0, 0).Sized(size.X, size.Y);
        view.Add(Place).At(0, 24).Scaled(0.88f);
        view.Add(Truck).At(-76, -104).Scaled(0.21f);
        view.Words(Slogan, 22, Palette.Ink).At(0, -141);
        Mark(view).At(-165, 144).Scaled(0.5f);
    }

    public void DrawFullScreen(Node sheet)
    {
        sheet.Backing(Color);
        // Unscaled, like the truck's entry below, so that both keep moving while the card pauses
        // the game.
        sheet.Add(Art.Hud.Rays).At(0, 0).Scaled(5).Faded(0.5f).SpinBy(10, 1).Linear().Unscaled().Forever(LoopKind.Incremental);
        var postcard = sheet.Add(Art.Panels.Card).At(370, -30).Sized(830, 665).Turned(-5);
        postcard.Add(Place).At(0, 5).Scaled(1.8f);
        var truck = sheet.Add(Truck).At(-1400, -400).Scaled(0.95f);
        truck.LocalMoveXTo(-400, 0.7f).Eased(Ease.OutBack).Unscaled();
        sheet.Headline(Slogan, 74).At(0, 420);
        sheet.Headline("Orvane Trucks", 58).At(-470, 210).Turned(4);
        Mark(sheet).At(-830, 440).Scaled(1.1f);
    }

    /// <summary>
    /// Returned unplaced, so that each layout sets its position and scale; the word is a child and
    /// follows along.
    /// </summary>
    static Node Mark(Node parent)
    {
        var mark = parent.Add(Art.Panels.WideOrange, "Ad mark").Sized(150, Art.Panels.WideOrange.Size.Y);
        mark.Words("Ad", 48, Palette.Ink).At(0, 6);
        return mark;
    }
}
