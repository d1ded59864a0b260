namespace Orvane.Desktop.Windowing;

/// <summary>Where the logical screen lies in a window: as large as fits, in the middle. In window pixels, y down.</summary>
readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int width, int height)
    {
        var screen = Box.Screen.Size;
        var size = Vector2.Max(Vector2.One, Vector2.Round(screen * Math.Min(width / screen.X, height / screen.Y)));
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The logical pixel under a point of the window. Points on the bars lie outside the logical screen.</summary>
    public Vector2 ToLogical(Vector2 point) => new Vector2((point.X - X) / Width, 1 - (point.Y - Y) / Height) * Box.Screen.Size;
}
