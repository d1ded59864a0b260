namespace Orvane.Scenes.Kits;

/// <summary>The two canvases that most scenes have, and the plain things that go on them.</summary>
public static class Canvases
{
    /// <summary>The canvas that play happens on, with its backdrop.</summary>
    public static Node Stage(this Scene scene, Sprite? backdrop = null, CanvasMode mode = CanvasMode.World)
    {
        var stage = scene.AddCanvas("Stage", mode, Layers.Stage);
        if (backdrop is not null)
            stage.Add(backdrop).Ordered(Layers.Backdrop);
        return stage;
    }

    /// <summary>The canvas fixed to the screen, for top buttons, bars and overlays.</summary>
    public static Node Hud(this Scene scene) => scene.AddCanvas("Hud", CanvasMode.Overlay, Layers.Hud);

    /// <summary>A sheet of one colour over the whole screen that swallows presses.</summary>
    public static Node Cover(this Node parent, string name, Color color) =>
        parent.Add(name).With(new Image { Size = Box.Screen.Size, Color = color }).Pressable();

    /// <summary>Marks a branch as top buttons, dialog or ad rather than play.</summary>
    public static Node AsChrome(this Node node)
    {
        node.IsChrome = true;
        return node;
    }

    /// <summary>A sentence, in ink unless a colour is given.</summary>
    public static Node Text(this Node parent, string text, float height, Color? color = null, float maxWidth = float.MaxValue) =>
        parent.Add("Text")
            .With(new Label(Lettering.Font, text) { Height = height, Color = color ?? Palette.Ink, MaxWidth = maxWidth });

    /// <summary>White letters with an ink outline.</summary>
    public static Node Title(this Node parent, string text, float height) =>
        parent.Add("Title").With(new Label(Lettering.Font, text) { Height = height, Outlined = true });

    /// <summary>A source for a clip, on a child of its own.</summary>
    public static AudioSource Sound(this Node parent, SoundClip clip) => parent.Add("Sound").Add(new AudioSource(clip));

    /// <summary>The column that holds draggable parts.</summary>
    public static Node PartsTray(this Node parent, float width, float height) =>
        parent.Add(Art.Panels.Tray, "Tray").At(0, 0).Sized(width, height);
}
