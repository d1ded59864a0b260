/*
 * Builds the home scene and ties its buttons to the mainMenuScript controller. Build lays out the
 * depot and the HUD, AddPhases makes the two phase cards with the padlock and the pointing hand,
 * and AddSettings makes the dialog. Progress is read from Store during the build, so the hand's
 * target is fixed until the scene is built again. IsQuarryNext and HintPeriod are shared with the
 * level lists.
 */
namespace Orvane.Scenes.Menus;

/// <summary>The home scene: the title, the two phases, and the small buttons around them.</summary>
static class PhaseMenu
{
    public const float HintPeriod = 9;

    const int Levels = 4;
    const float CardX = 320;
    const float CardY = -50;

    /// <summary>The small picture buttons stand in the bottom corners.</summary>
    static readonly Vector2 SideButton = new(830, -420);

    /// <summary>The oil trucks are done, and the quarry is not.</summary>
    public static bool IsQuarryNext => Store.GetInt(Keys.Phase1Progress) >= Levels && Store.GetInt(Keys.Phase2Progress) < Levels;

    public static void Build(Scene scene)
    {
        var menu = scene.Add("Controller").Add<mainMenuScript>();
        var stage = scene.Depot();
        stage.Traffic(roadY: -436, scale: 0.29f);
        stage.Logo().At(0, 348).Bobbing(8, 1.4f);

        var hud = scene.Hud();
        var buttons = hud.Add("Menu");
        // The group sits on the node that holds the cards and small buttons. The settings dialog
        // and the overlays hang from the HUD itself, so fading or blocking this group leaves them
        // alone.
        menu.mainCanvasGroup = buttons.Add<CanvasGroup>();
        AddPhases(buttons, menu);
        menu.settingsBtn = buttons.TopButton(Art.Buttons.Settings, "Settings", -PlayFrames.Corner, () => OpenSettings(menu));
        buttons.TopButton(Art.Buttons.Privacy, "Privacy", -PlayFrames.BesideCorner, menu.openPrivacyPolicyPanel);
        buttons.TopButton(Art.Buttons.Exit, "Exit", PlayFrames.Corner, menu.shoeExitPanel);
        buttons.PictureButton(Art.Buttons.Story, () => menu.Visit(SceneNames.CutScene), "Story", clicks: false)
            .At(-SideButton.X, SideButton.Y).Scaled(1.2f).AsChrome();
        buttons.PictureButton(Art.Buttons.BlankGreen, () => OpenCarousel(menu), "Farm", clicks: false)
            .At(SideButton).Scaled(1.2f).AsChrome().Add(Art.FarmCards.Corn).At(0, 4).Scaled(0.52f);

        AddSettings(hud, menu);
        menu.transitionLayerStart = hud.StartOverlay();
        // Both fields hold the same overlay, so a change through one shows in the other.
        menu.transitionLayer = menu.transitionLayerEnd = hud.ExitOverlay();
        hud.Banner();
    }

    static void AddPhases(Node parent, mainMenuScript menu)
    {
        menu.phase_1Btn = Card(parent, Art.PhaseCards.Trucks, "Phase 1", -CardX, menu.startPhase_1);
        menu.phase_1Btn.ShowTruck(0, 0.48f).At(0, -140);
        menu.phase_2Btn = Card(parent, Art.PhaseCards.Stones, "Phase 2", CardX, menu.startPhase_2);

        menu.phase1LockObj = menu.phase_1Btn.Padlock(new(500, 360));
        // The burst is a child of the parent and not of the card, so it takes the card's
        // coordinates and does not rock with it.
        menu.unlockModeEffect = parent.Effect(Effects.StarBurst, new(-CardX, CardY), Sounds.Unlock);
        menu.unlockModeEffect.Node.Order = Layers.Hud + 1;

        // Phase 1 counts as locked while its lock value is not 0 and its unlocking has not been
        // marked as shown with a 1.
        bool startsLocked = Store.GetInt(Keys.LockPhase1) != 0 && Store.GetInt(Keys.Phase1UnlockShown) != 1;
        // The hand goes to phase 2 if phase 1 is locked, or finished with the quarry still open.
        // Progress of 4 and 2 picks phase 2; 4 and 4 picks phase 1 again, unless it is locked.
        var card = startsLocked || IsQuarryNext ? menu.phase_2Btn : menu.phase_1Btn;
        var hint = card.BlinkingHint(new(130, -110), Voices.Menu.TapAPicture);
        hint.timeToShow = HintPeriod;
        hint.Node.Ordered(Layers.Hud + 2).Show();
    }

    static Node Card(Node parent, Sprite picture, string name, float x, Action chosen)
    {
        var card = parent.PictureButton(picture, chosen, name, clicks: false).At(x, CardY);
        // The sign of x mirrors the two cards: the left one leans to -1.5 degrees first, the right
        // one to 1.5.
        float lean = MathF.Sign(x) * 1.5f;
        // The angle is 0 at both ends of the 3 seconds, so the loop joins without a jump. The
        // animator starts disabled, and the card stands still until it is enabled.
        var rock = new AnimationClip(3, loops: true)
            .Track(angle => card.LocalAngle = angle, (0, 0), (0.75f, lean), (2.25f, -lean), (3, 0));
        return card.With(new Animator(rock) { Enabled = false });
    }

    /// <summary>
    /// Sets the shared selection before leaving, so that a phase or level chosen earlier does not
    /// carry over into the carousel.
    /// </summary>
    static void OpenCarousel(mainMenuScript menu)
    {
        (GameManager.isPhase1Selected, GameManager.clickedLevel) = (true, 0);
        menu.Visit(SceneNames.Carousel);
    }

    static void OpenSettings(mainMenuScript menu)
    {
        menu.settingsPanel_.Show();
        menu.openSettingPane();
    }

    static void AddSettings(Node hud, mainMenuScript menu)
    {
        (menu.settingsPanel_, var body) = hud.Dialog("Settings dialog", "Settings", 900, 520);
        menu.settingsDialog = body;
        menu.rateUsLink = Pages.StorePage;
        // Without a store page the third column is left out and the other two are centred: they
        // stand at -160 and 160, against -250, 0 and 250 for three.
        bool canRate = menu.rateUsLink != "";
        float step = canRate ? 250 : 320;
        float x = canRate ? -step : -step / 2;
        (menu.music_on, menu.music_off) = Switch("Sound", x, Art.Buttons.SoundOn, Art.Buttons.SoundOff, menu.musicBtnFun);
        (menu.sound_on, menu.sound_off) = Switch("Music", x + step, Art.Buttons.MusicOn, Art.Buttons.MusicOff, menu.soundBtnFun);
        if (canRate)
            Column("Rate us", step).PictureButton(Art.Buttons.Rate, menu.rateUsFun, "Rate").Scaled(1.5f);
        body.CloseButton(menu.settingBackBtn);

        Node Column(string label, float columnX)
        {
            var column = body.Add(label).At(columnX, 26);
            column.Text(label, 40).At(0, -166);
            return column;
        }

        (Node On, Node Off) Switch(string label, float columnX, Sprite on, Sprite off, Action toggle)
        {
            // Both pictures lie at the same place on one button, so a press calls the same toggle
            // whichever is showing. The pair goes back to the controller's on and off fields.
            var button = Column(label, columnX).Add(label + " switch").Scaled(1.5f).With(new Button(toggle));
            return (button.Add(on).At(0, 0).Pressable(), button.Add(off).At(0, 0).Pressable());
        }
    }
}
