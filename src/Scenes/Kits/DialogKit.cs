namespace Orvane.Scenes.Kits;

/// <summary>Builds the dialogs that <see cref="Dialogs"/> opens and closes. They move on real time.</summary>
public static class DialogKit
{
    const float DimAlpha = 0.6f;

    /// <summary>A hidden dim layer and its body, which pops up whenever the layer is shown.</summary>
    public static (Node Dim, Node Body) Dialog(this Node parent, string name, string title, float width, float height)
    {
        var dim = parent.Cover(name, Palette.Ink).Ordered(Layers.Dialog).AsChrome().Hidden();
        dim.Playing("dim", n => n.Image.FadeTo(DimAlpha, 0.25f).From(0).Unscaled());
        var body = dim.Add(Art.Panels.Dialog, "Body").At(0, -10).Sized(width, height);
        var group = body.Add<CanvasGroup>();
        var sound = body.Add(new AudioSource());
        body.Playing("show", _ => Move(open: true).From(0).Eased(Ease.OutBack));
        body.Add(new TweenPlayer(Dialogs.HideTween, _ => Move(open: false).Eased(Ease.InBack)));

        var ribbon = body.Add(Art.Panels.Ribbon).At(0, height / 2 - 16);
        float titleWidth = ribbon.Title(title, 50).At(0, 8).Require<Label>().Width;
        ribbon.Sized(titleWidth + 220, Art.Panels.Ribbon.Size.Y);
        return (dim, body);

        Tween Move(bool open)
        {
            group.Interactable = open;
            sound.Clip = open ? Sounds.PanelShow : Sounds.PanelHide;
            sound.Play();
            return body.ScaleTo(open ? 1 : 0, 0.35f).Unscaled();
        }
    }

    /// <summary>The red cross on a dialog's top right corner.</summary>
    public static Node CloseButton(this Node body, Action close) =>
        body.PictureButton(Art.Buttons.Close, close, "Close").At(body.Image.Size / 2 - new Vector2(36));
}
