namespace Orvane.Services;

/// <summary>The sorting orders of what the providers draw, all above the game's own.</summary>
enum SheetOrder { Banner = 4000, Form = 4200, Card = 4300, Toast = 4400 }

/// <summary>Builds the providers' screens, which lie over any scene and outlive it.</summary>
static class Sheet
{
    public static Node Open(string name, SheetOrder order)
    {
        var sheet = Scene.Active.AddCanvas(name, CanvasMode.Overlay, (int)order);
        sheet.IsSystem = sheet.IsChrome = true;
        sheet.KeepAcrossScenes();
        sheet.Add(new CanvasGroup { Alpha = 0 }).FadeTo(1, 0.15f).Unscaled();
        return sheet;
    }

    /// <summary>Fades a sheet away. Its buttons are dead, but it keeps the second half of a double tap from the game.</summary>
    public static void Dismiss(this Node sheet)
    {
        var group = sheet.Require<CanvasGroup>();
        group.Interactable = false;
        group.FadeTo(0, 0.3f).Unscaled().Then(sheet.Destroy);
    }

    /// <summary>One colour over the whole screen, which swallows presses.</summary>
    public static Node Backing(this Node sheet, Color color) =>
        sheet.Add("Backing").With(new Image { Size = Box.Screen.Size, Color = color }).Pressable();

    /// <summary>A plain white form on a dimmed screen, unlike the game's own dialogs. Returns its body.</summary>
    public static Node Form(this Node sheet, string heading, float width, float height)
    {
        sheet.Backing(Palette.Ink with { A = 0.7f });
        var body = sheet.Add(Art.Panels.Card, "Form").At(0, 10).Sized(width, height);
        // A tap that was meant for what lay here a moment ago must not answer the form.
        var buttons = body.Add(new CanvasGroup { Interactable = false });
        body.ScaleTo(1, 0.3f).From(0.7f).Eased(Ease.OutBack).Unscaled().Then(() => buttons.Interactable = true);
        body.Words(heading, 54, Palette.Ink).At(0, height / 2 - 90);
        return body;
    }

    public static Node Words(this Node parent, string text, float height, Color color, float maxWidth = float.MaxValue) =>
        parent.Add("Words").With(new Label(Lettering.Font, text) { Height = height, Color = color, MaxWidth = maxWidth });

    public static Node Headline(this Node parent, string text, float height) =>
        parent.Add("Headline").With(new Label(Lettering.Font, text) { Height = height, Outlined = true });

    public static Node Key(this Node parent, Sprite picture, string name, Action pressed) =>
        parent.Add(picture, name).Pressable().With(new Button(pressed));

    public static Node Answer(this Node parent, Sprite plate, string text, Action pressed)
    {
        var key = parent.Key(plate, text, pressed).Sized(400, plate.Size.Y);
        key.Headline(text, 38).At(0, 6);
        return key;
    }
}
