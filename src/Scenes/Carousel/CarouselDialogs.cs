/*
 * Builds the carousel's three dialogs and stores their nodes in the selectionScene, whose methods
 * do most of the work behind the buttons. Add makes the settings first, then the privacy dialog
 * that one of its buttons opens, and then the warning. The outer node of each dialog goes into a
 * panel field and its body into a dialog field. A locked card reaches the warning through a hidden
 * node that acts as a trigger.
 */
namespace Orvane.Scenes.Carousel;

/// <summary>The carousel's settings, privacy and warning dialogs.</summary>
static class CarouselDialogs
{
    public static void Add(Node hud, selectionScene carousel)
    {
        // The panel is looked up at the press, because AddSettings fills the field only after this
        // button is made.
        hud.TopButton(Art.Buttons.Settings, "Settings", PlayFrames.Corner, () => carousel.settingPanel.Show())
            .With(new SettingsBtnScript());
        AddSettings(hud, carousel);
        AddPrivacy(hud, carousel);
        AddWarning(hud, carousel);
    }

    static void AddSettings(Node hud, selectionScene carousel)
    {
        (carousel.rateUsLink, carousel.moreGamesLink) = (Pages.StorePage, Pages.MoreGames);
        (carousel.settingPanel, var body) = hud.Dialog("Settings dialog", "Settings", 1100, 500);
        carousel.settingDialog = body;
        // The carousel's own opening step runs first, then the music picture is brought up to
        // date, as the volume may have changed while the dialog was closed.
        carousel.settingPanel.Add(new Hooks { Shown = (Action)carousel.settingPanelOpen + ShowMusicState });
        body.CloseButton(carousel.settingBackBtn);

        var row = body.Add("Row").At(0, 26);
        var music = Column("Music").With(new Button(SwitchMusic));
        carousel.music_on = music.Add(Art.Buttons.MusicOn).At(0, 0).Scaled(1.4f).Pressable();
        carousel.music_off = music.Add(Art.Buttons.MusicOff).At(0, 0).Scaled(1.4f).Pressable();
        // privacyPanel is still unset here, so the lambda reads it only when pressed.
        Column("Privacy").PictureButton(Art.Buttons.Privacy, () => carousel.privacyPanel.Show(), "Privacy").Scaled(1.4f);
        // An empty link gets no column at all. The spacing below counts the columns that were
        // made, so it leaves no gap.
        if (carousel.rateUsLink != "")
            Column("Rate us").PictureButton(Art.Buttons.Rate, carousel.rateUsFun, "Rate").Scaled(1.4f);
        if (carousel.moreGamesLink != "")
            Column("More").PictureButton(Art.Buttons.Play, carousel.moreGamesFun, "More games").Scaled(1.4f);
        // Centres the columns and spaces them by 900 / (count + 0.4). Two stand 375 apart, at
        // -187.5 and 187.5; four stand about 205 apart.
        foreach (var (i, column) in row.Children.Index())
            column.LocalX = (i - (row.Children.Length - 1) / 2f) * 900 / (row.Children.Length + 0.4f);

        Node Column(string name)
        {
            var column = row.Add(name);
            column.Text(name, 36).At(0, -156);
            return column;
        }

        // The picture is refreshed last, once musicBtnFun has made its change.
        void SwitchMusic()
        {
            carousel.musicBtnFun();
            carousel.musicToggleSound();
            ShowMusicState();
        }

        // The switch goes by the master volume, so its picture does too.
        void ShowMusicState()
        {
            // Only a volume of exactly 1 counts as on. The two pictures are kept opposite, so one
            // of them is always active.
            carousel.music_on.Active = Mixer.MasterVolume == 1;
            carousel.music_off.Active = !carousel.music_on.Active;
        }
    }

    static void AddPrivacy(Node hud, selectionScene carousel)
    {
        (carousel.privacyPanel, var body) = hud.Dialog("Privacy dialog", "Privacy", 1100, 500);
        carousel.privacyDialog = body;
        body.CloseButton(carousel.privacybackBtn);
        (carousel.tick, carousel.cross) = (Art.Buttons.Tick, Art.Buttons.Close);
        // Uses the tick sprite stored just above, so that line must come first. The image is kept
        // so that the carousel can change its picture.
        carousel.personalizedAdsTick =
            body.PictureButton(carousel.tick, carousel.personalizedAdsFun, "Personalised ads").At(-290, 70).Image;
        body.Text("Personalised ads", 42).At(90, 70);
        if (Pages.Privacy != "")
            body.WideButton(Art.Panels.WideBlue, "Privacy policy", 560, carousel.opnePrivacyLink).At(0, -110);
    }

    static void AddWarning(Node hud, selectionScene carousel)
    {
        (carousel.keepPlayText, carousel.warningLevelText) = ("Keep playing! More is coming soon.", "This one is still locked.");
        (carousel.warningPanel, var body) = hud.Dialog("Warning dialog", "Not yet", 900, 560);
        carousel.warningDialog = body;
        body.CloseButton(carousel.warningPanelbackBtn);
        body.Add(Art.Buttons.Lock).At(0, 60).Swaying(6, 0.5f);
        // Starts empty, and wraps at a width of 720 once the carousel writes one of its messages.
        carousel.warningText = body.Text("", 40, maxWidth: 720).At(0, -130).Require<Label>();

        // A locked card shows this node, which opens the one dialog with the right words and is then ready again.
        var voice = hud.Sound(Voices.Common.StillLocked);
        var locked = carousel.warningLevelDialog = hud.Add("Locked warning").Hidden();
        // Showing the node runs these steps, and hiding it at the end lets the next locked card
        // show it again. The voice belongs to the hud, not to the node that hides itself right
        // after the voice starts.
        locked.Add(new Hooks
        {
            Shown = () =>
            {
                carousel.warningLevelFun();
                carousel.warningPanel.Show();
                voice.Play();
                locked.Hide();
            },
        });
    }
}
