/*
 * Adds the ad pieces of a scene to its hud: a banner, a countdown with a full-screen announcement,
 * and a medal shown between stages. The methods build nodes and hand them to the behaviours that
 * show them, while animation clips time the rest by calling those behaviours from their events.
 */
namespace Orvane.Scenes.Kits;

/// <summary>A scene's share of the ads: the banner request, the two counters and the panel between two stages.</summary>
public static class AdKit
{
    /// <summary>In the top row, between the back button and the progress bar.</summary>
    static readonly Vector2 CountdownPlace = new(-500, PlayFrames.TopRow);

    public static void Banner(this Node hud) => hud.Add("Banner").Add<ShowBanner>();

    public static throughOutAdCounter AdCounters(this Node hud)
    {
        var root = hud.Add("Ad counters").Ordered(Layers.Transition - 1).AsChrome();
        // The panel's own coordinates are inGameAd's, so its parent is shifted by the opposite
        // amount. At (RestX, ShownY) the two cancel and the panel stands exactly at
        // CountdownPlace.
        var countdown = Countdown(root.Add("Top edge").At(CountdownPlace - new Vector2(inGameAd.RestX, inGameAd.ShownY)));
        return root.Add(new throughOutAdCounter
        {
            mainObject = countdown,
            counterObject = countdown,
            inGameLoadingObj = TaskCompleteOverlay(root),
        });
    }

    /// <summary>A hidden medal for a finished stage. It takes the ad break if one is due, and goes by itself.</summary>
    public static Node InBetweenPanel(this Node hud)
    {
        const float Seconds = 2;
        var medal = hud.Add("Medal").At(400, 280).Scaled(0).Hidden();
        medal.Add(Art.Hud.Rays).At(0, 0).Scaled(1.5f).Spinning(40);
        medal.Add(Art.Shutter.Badge).At(0, 0).Scaled(0.6f);
        var panel = medal.Add<inBetweenLoadingScene>();
        // The medal grows for 0.4 seconds, holds until 1.6 and shrinks to nothing at 2. The ad
        // call at 1.5 therefore comes while it is still full size. OutBack overshoots its end
        // value, and without Math.Max the shrinking medal would pass below zero and appear
        // mirrored.
        return medal.With(new Animator(new AnimationClip(Seconds)
            .Track(Ease.OutBack, size => medal.Scaled(Math.Max(size, 0)), (0, 0), (0.4f, 1), (1.6f, 1), (Seconds, 0))
            .Event(1.5f, panel.showInBetweenAd)
            .Event(Seconds, panel.closeTheLoadingScene)));
    }

    static Node Countdown(Node topEdge)
    {
        var panel = topEdge.Add(Art.Panels.Card, "Countdown").At(inGameAd.RestX, inGameAd.HiddenY).Sized(250, 130).Hidden();
        panel.Text("Ad in", 32).At(-34, 6);
        return panel.With(new inGameAd
        {
            mainObject = panel,
            AdObj = panel,
            three_Obj = Digit("3"),
            two_Obj = Digit("2"),
            one_Obj = Digit("1"),
        });

        // The three digits share one spot and would overlap if shown together.
        Node Digit(string digit) => panel.Text(digit, 58, Palette.Red).At(68, 6)
            .Playing("pop", n => n.ScaleTo(1, 0.25f).From(0.4f).Eased(Ease.OutBack));
    }

    static Node TaskCompleteOverlay(Node root)
    {
        const float Seconds = 1.4f;
        var overlay = root.Cover("Task complete", Palette.Ink).Hidden();
        var badge = overlay.Add(Art.Shutter.Badge).At(0, 70);
        badge.Title("Ad break", 64).At(0, -310);
        var ad = overlay.Add(new ShowInGameAd { inGameAdObj = overlay });
        var clip = new AnimationClip(Seconds)
            .Track(alpha => overlay.Image.Alpha = alpha, (0, 0), (0.3f, 0.75f))
            .Track(Ease.OutBack, size => badge.Scaled(size), (0, 0), (0.4f, 1))
            .Event(Seconds, ad.ShowAd);
        // Keeps the badge from standing at full size before the clip first sets its scale.
        badge.Scaled(0);
        // Unscaled lets the clip reach ShowAd even while game time is stopped.
        return overlay.Faded().With(new INGameCounter()).With(new Animator(clip) { Unscaled = true });
    }
}
