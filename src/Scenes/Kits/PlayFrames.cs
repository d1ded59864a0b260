namespace Orvane.Scenes.Kits;

/// <summary>What surrounds every play scene: top buttons, the progress bar, overlays and ads.</summary>
public static class PlayFrames
{
    public const float TopRow = 444;
    public const float Corner = 860;
    public const float BesideCorner = 708;

    /// <summary>Gives a controller its overlays and its home, back and pause buttons, and the scene its ads.</summary>
    public static Node PlayFrame(this Node hud, PlayController controller, Action home, Action? back)
    {
        controller.homeBtn_ = hud.HomeButton(home);
        controller.backBtn_ = back is null ? null : hud.BackButton(back);
        controller.pauseBtn_ = hud.TopButton(Art.Buttons.Pause, "Pause", Corner, controller.pauseBtnClicked);
        controller.transitionLayerStart = hud.StartOverlay();
        controller.transitionLayer = hud.ExitOverlay();
        hud.AdCounters();
        hud.Banner();
        return hud;
    }

    public static Node HomeButton(this Node hud, Action home) => hud.TopButton(Art.Buttons.Home, "Home", -Corner, home);

    public static Node BackButton(this Node hud, Action back) => hud.TopButton(Art.Buttons.Back, "Back", -BesideCorner, back);

    public static Node TopButton(this Node hud, Sprite picture, string name, float x, Action? clicked) =>
        hud.PictureButton(picture, clicked, name).At(x, TopRow).AsChrome();

    /// <summary>The hidden skip button of a framed scene. Without a target, set the flag that finds one.</summary>
    public static skipBtnScript SkipButton(this Node hud, PlayController controller, string? target = null)
    {
        controller.skipBtn = hud.TopButton(Art.Buttons.Skip, "Skip", BesideCorner, null).Hidden();
        return controller.skipBtn.Add(new skipBtnScript
        {
            transitionLayer = controller.transitionLayer,
            checkNormalLevel = target is not null,
            sceneToLoad = target ?? "",
        });
    }

    /// <summary>The hidden skip button of a scene that is skipped without watching a video.</summary>
    public static Node FreeSkipButton(this Node hud, Action skip) =>
        hud.TopButton(Art.Buttons.Next, "Skip", BesideCorner, skip).Hidden();

    /// <summary>The hidden button that cuts an ending short.</summary>
    public static Node NextButton(this Node hud, Action next) =>
        hud.PictureButton(Art.Buttons.Next, next, "Next").At(830, -400).Scaled(1.35f).Pulsing().AsChrome().Hidden();

    /// <summary>Returns the empty bar; its parent is the frame. A hidden one has both pictures at alpha 0.</summary>
    public static Node ProgressBar(this Node hud, bool hidden = false)
    {
        float alpha = hidden ? 0 : 1;
        var frame = hud.Add(Art.Hud.BarFrame, "Progress").At(0, 456).Faded(alpha);
        var bar = frame.Add(Art.Hud.BarFill, "Bar").At(0, 0).Faded(alpha);
        bar.Image.FillMethod = FillMethod.Horizontal;
        bar.Image.Fill = 0;
        frame.Add(Art.Hud.BarStar).At(Art.Hud.BarStar.Place - Art.Hud.BarFrame.Place).Swaying(7).FadingWith(frame.Image);
        return bar;
    }
}
