namespace Orvane.Scenes.Kits;

/// <summary>Buttons of any picture.</summary>
public static class Buttons
{
    /// <summary>A button at its parent's origin. It clicks, unless its rule does that itself.</summary>
    public static Node PictureButton(
        this Node parent, Sprite picture, Action? clicked, string? name = null, bool clicks = true) =>
        parent.Add(picture, name).At(0, 0).AsButton(clicked, clicks);

    /// <summary>Makes a node with a picture a button.</summary>
    public static Node AsButton(this Node node, Action? clicked, bool clicks = true) =>
        node.Pressable().With(new Button(clicks ? GameSound.Click + clicked : clicked));

    /// <summary>A button that acts for as long as it is held.</summary>
    public static Node HoldButton(this Node parent, Sprite picture, Action? down, Action? up, string? name = null) =>
        parent.PictureButton(picture, null, name, clicks: false).With(new PointerEvents { Down = down, Up = up });

    /// <summary>A button with words, for grown-ups.</summary>
    public static Node WideButton(this Node parent, Sprite plate, string text, float width, Action? clicked)
    {
        var button = parent.PictureButton(plate, clicked, text).Sized(width, plate.Size.Y);
        button.Title(text, 36).At(0, 6);
        return button;
    }
}
