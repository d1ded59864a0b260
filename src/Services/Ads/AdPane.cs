namespace Orvane.Services;

/// <summary>The place of a banner or rectangle on screen. It takes no presses, so a stray finger leads nowhere.</summary>
/// <param name="side">Which edges it touches: -1, 0 or 1 each way.</param>
sealed class AdPane(AdSupply supply, string unit, Vector2 side, bool isRectangle)
{
    const float RectangleMargin = 40;

    Node? sheet;
    Poster? poster;
    bool isWanted;

    /// <summary>Raised the first time that each loaded poster is on screen.</summary>
    public event Action? Seen;

    public int? Width { get; set; }
    public Color? Background { get; set; }
    public bool IsDestroyed { get; private set; }

    public void Load(Action loaded, Action<string> failed) => supply.Load(unit, arrived =>
    {
        if (IsDestroyed)
            return;
        sheet?.Dismiss();
        (sheet, poster) = (null, arrived);
        SetWanted(isWanted);
        loaded();
    }, reason =>
    {
        if (!IsDestroyed)
            failed(reason);
    });

    public void SetWanted(bool wanted)
    {
        isWanted = wanted;
        if (wanted && sheet is null && poster is not null)
        {
            sheet = Draw(poster);
            Seen?.Invoke();
        }
        sheet?.Active = wanted;
    }

    public void Destroy()
    {
        sheet?.Dismiss();
        (sheet, poster, IsDestroyed) = (null, null, true);
    }

    Node Draw(Poster shown)
    {
        var size = isRectangle ? Poster.RectangleSize : Poster.BannerSize(Width);
        var opened = Sheet.Open(isRectangle ? "Rectangle ad" : "Banner ad", SheetOrder.Banner);
        var view = opened.Add("View").At(side * ((Box.Screen.Size - size) / 2 - new Vector2(isRectangle ? RectangleMargin : 0)));
        if (Background is { A: > 0 } color)
            view.Add(new Image { Size = size, Color = color });
        if (isRectangle)
            shown.DrawRectangle(view, size);
        else
            shown.DrawBanner(view, size);
        return opened;
    }
}
