/*
 * Builds the audio node and the overlay canvas with the pause, privacy, unlock and exit dialogs.
 * AddPersistentObjects creates the DontDestroyPanel before the dialogs, because each builder binds
 * buttons to that script's methods and stores its panel and body in that script's fields. The
 * builders only lay things out; what a press does is decided in the script.
 */
using Orvane.Scenes.StartUp;

namespace Orvane.Scenes.Kits;

/// <summary>The music and the dialogs that outlive every scene. A second copy removes itself.</summary>
public static class PersistentObjects
{
    /// <summary>Any wider, and a dialog would reach under the rectangle ad at the left of the screen.</summary>
    const float BesideTheAd = 860;

    public static void AddPersistentObjects(this Scene scene)
    {
        var audio = scene.Add("Persistent audio");
        var player = audio.Add<DontDestroyOnLoadScript>();
        player.BG_Sound = audio.Add(new AudioSource(Sounds.Music) { Volume = GameSound.MusicVolume, PlayOnEnable = true });
        player.tapSound = audio.Sound(Sounds.Tap);

        var root = scene.AddCanvas("Persistent panel", CanvasMode.Overlay, Layers.Dialog);
        var panel = root.Add<DontDestroyPanel>();
        AddPause(root, panel);
        AddPrivacy(root, panel);
        AddUnlock(root, panel);
        // One step above the canvas, the overlay covers the pause, privacy and unlock dialogs,
        // while the exit dialog, at two steps, stays in front of it.
        panel.transitionLayer_pause = root.ExitOverlay().Ordered(Layers.Dialog + 1);
        AddExit(root, panel);
    }

    static void AddPause(Node root, DontDestroyPanel panel)
    {
        (panel.pausePanel, var body) = root.Dialog("Paused", "Paused", BesideTheAd, 480);
        panel.pauseDialog = body;
        body.PictureButton(Art.Buttons.Home, panel.homeBtnFun, "Home").At(-262, -14).Scaled(1.3f);
        body.PictureButton(Art.Buttons.Restart, panel.restartTheScene, "Restart").At(262, -14).Scaled(1.3f);
        // The tween scales the parent node, which leaves the button's own scale free.
        body.Add("Beat").At(0, -10).Playing("beat", Beat).PictureButton(Art.Buttons.Action, panel.resumeTheGame, "Resume");
    }

    static void AddExit(Node root, DontDestroyPanel panel)
    {
        (panel.exitPanel, var body) = root.Dialog("Exit", "Time to go?", BesideTheAd, 560);
        panel.exitPanel.Order = Layers.Dialog + 2;
        panel.exitDialog = body;
        body.PictureButton(Art.Buttons.Exit, panel.QuitTheApplication, "Quit").At(-220, 14).Scaled(1.3f);
        body.Text("Quit", 40).At(-220, -168);
        body.Add("Beat").At(140, 24).Playing("beat", Beat).PictureButton(Art.Buttons.Action, panel.exit_NO_BTN, "Stay");
        body.Text("Keep playing", 40).At(140, -168);
    }

    static void AddPrivacy(Node root, DontDestroyPanel panel)
    {
        const string Notice = "Progress is kept on this computer. The privacy page tells what the game stores, and why.";
        (panel.privacyPanel, var body) = root.Dialog("Privacy", "Privacy", 1160, 660);
        panel.privacyDialog = body;
        body.Add(Art.Buttons.Privacy).At(-390, 70).Scaled(1.4f);
        body.Text(Notice, 34, maxWidth: 720).At(110, 66);
        body.PrivacyOptions().At(0, -410);
        // Both rows sit at the same place, so they must not be shown together.
        panel.privayBtns_1st = Row("Accept", panel.privacyAcceptedBtn);
        panel.privayBtns_2nd = Row("OK", panel.privacy_OKAY_Btn);

        Node Row(string answer, Action answered)
        {
            bool hasPage = Pages.Privacy != "";
            var row = body.Add("Buttons").At(0, -176);
            row.WideButton(Art.Panels.WideBlue, "Read the page", 520, panel.visitPrivacyPolicy).At(-210, 0).Active = hasPage;
            // With a page, the 520-wide button at -210 spans -470 to 50 and the 380-wide answer at
            // 280 spans 90 to 470: a centred pair, 40 apart. Without one, the answer stands alone
            // in the middle.
            row.WideButton(Art.Panels.WideGreen, answer, 380, answered).At(hasPage ? 280 : 0, 0);
            return row;
        }
    }

    static void AddUnlock(Node root, DontDestroyPanel panel)
    {
        (panel.unlockPanel, var body) = root.Dialog("Unlock", "Locked", 1040, 660);
        panel.unlockDialog = body;
        body.Add(Art.Buttons.Lock).At(-320, 64).Scaled(1.4f).Swaying(6);
        body.Text("Finish the quarry to open the oil trucks, or open them now.", 38, maxWidth: 600).At(120, 70);
        // The cast makes a delegate that + can extend. The two run in order, so an exception while
        // unlocking would keep the panel from being disabled.
        body.WideButton(Art.Panels.WideGreen, "Open now", 460, (Action)panel.unlockOrvaneerMode + panel.disableInAppPanel)
            .At(0, -176);
        body.CloseButton(panel.disableInAppPanel);
    }

    /// <summary>
    /// Unscaled time keeps the beat going even at a time scale of zero.
    /// </summary>
    static Tween Beat(Node node) => node.SquashTo(1.07f, 0.5f).From(1).Eased(Ease.InOutSine).Unscaled().Forever();
}
