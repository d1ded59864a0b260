namespace Orvane.Scenes.Kits;

/// <summary>The garage shutter that comes down on one scene and rolls up on the next.</summary>
public static class Overlays
{
    const float Raised = 1160;
    const float Seconds = 0.42f;

    /// <summary>Hidden; once shown it rolls up and hides itself.</summary>
    public static Node StartOverlay(this Node hud)
    {
        var overlay = hud.Add("Start overlay").Ordered(Layers.Transition).AsChrome().Hidden();
        var shutter = overlay.ClosedShutter();
        return overlay.Playing("open", _ =>
            shutter.LocalMoveYTo(Raised, Seconds).From(0).Eased(Ease.InQuad).Unscaled().Then(overlay.Hide));
    }

    /// <summary>Hidden; once shown it swallows every press and comes down.</summary>
    public static Node ExitOverlay(this Node hud)
    {
        var overlay = hud.Cover("Exit overlay", default).Ordered(Layers.Transition).AsChrome().Hidden();
        var shutter = overlay.ClosedShutter();
        overlay.Add(new AudioSource(Sounds.Whoosh) { PlayOnEnable = true });
        return overlay.Playing(SceneChange.OverlayTween, _ => shutter.LocalMoveYTo(0, Seconds).From(Raised).Unscaled());
    }

    /// <summary>The shutter alone, filling the screen.</summary>
    public static Node ClosedShutter(this Node parent)
    {
        var shutter = parent.Add("Shutter");
        shutter.Add(Art.Shutter.Door).Sized(Box.Screen.Size.X, Box.Screen.Size.Y).Pressable();
        shutter.Add(Art.Shutter.Edge);
        shutter.Add(Art.Shutter.Badge);
        return shutter;
    }
}
