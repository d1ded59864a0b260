/*
 * Builds the two level list scenes. BuildPhase1 and BuildPhase2 each call Frame for the
 * controller, sounds, scenery and HUD, then AddSlot once per level, and put the picture into the
 * window that AddSlot returns. AddSlot appends to list.levelObjs and list.lockImages together, so
 * one index means the same level in both. The way-on hint needs the finished list, so Frame only
 * registers it, and it is worked out in the Started hook.
 */
namespace Orvane.Scenes.Menus;

/// <summary>The two level lists: four postcards each.</summary>
static class LevelLists
{
    /// <summary>What lies over the pictures is drawn after all four of them, which takes fewer draw calls.</summary>
    const int OverPictures = Layers.Stage + 1;

    /// <summary>
    /// One size serves both the picture window and the padlock's shade, so the shade covers the
    /// picture exactly.
    /// </summary>
    static readonly Vector2 Window = new(360, 400);
    static readonly Vector2 HandOnCard = new(96, -130);

    /// <summary>
    /// The order here decides the slot: the first entry becomes slot 0, the last slot 3.
    /// </summary>
    static readonly (string Name, Sprite Picture)[] Works =
    [
        ("Dig", Art.QuarryCards.Digger),
        ("Carry", Art.QuarryCards.StonesTruck),
        ("Crush", Art.QuarryCards.Crusher),
        ("Filter", Art.QuarryCards.Filtration),
    ];

    public static void BuildPhase1(Scene scene)
    {
        var (list, stage) = Frame(scene, Art.Roadside.Backdrop, "Oil Trucks");
        stage.Traffic(roadY: -450, scale: 0.22f);
        foreach (var land in Lands.All)
        {
            // Under each picture the cream window shows, tinted to the colour of the land's road.
            var (name, place, road) = land.Postcard;
            // AddSlot hands back the window, and the mask put on it clips the land's picture and
            // the truck to the window's edges.
            var picture = AddSlot(stage, list, name).Tinted(road).With(new Mask());
            picture.Add(place).At(0, 60).Scaled(0.88f);
            picture.ShowTruck(land.Truck, 0.3f).At(0, -184);
        }
        // These are copies made by spreading the lists, so they have to come after the loop; a
        // slot added later would be missing from them.
        list.ABTest_levelsObj = [.. list.levelObjs];
        list.ABTest_lockObj = [.. list.lockImages];
        // Index 3 is the fourth slot's shade, so the loop must have made at least four. The button
        // is a child of that shade and shares its fate when the lock goes. Whether ads are on is
        // read once, while the scene is built.
        list.lockImages[3].PictureButton(Art.Buttons.VideoMark, list.OfferVideoFor4thLevel, "Watch a video")
            .At(0, -140).Scaled(1.4f).Pulsing().AsChrome().Active = AdsManager.AreAdsOn;
    }

    public static void BuildPhase2(Scene scene)
    {
        var (list, stage) = Frame(scene, Art.Quarryside.Backdrop, "The Quarry");
        foreach (var (name, picture) in Works)
            AddSlot(stage, list, name).Add(picture).At(0, 0);
    }

    /// <summary>A shade with a padlock as its first child, which shakes when its tween is restarted.</summary>
    public static Node Padlock(this Node card, Vector2 size)
    {
        // Returns the shade and not the padlock, so that a caller who orders or hides the result
        // handles both at once.
        var shade = card.Add(Art.Panels.Cell, "Lock").At(0, 0).Sized(size.X, size.Y).Tinted(Palette.Ink with { A = 0.45f });
        shade.Add(Art.Buttons.Lock).At(0, 10).Scaled(1.15f).Add(new TweenPlayer("shake", padlock => padlock.Shake(22, 0.4f)));
        return shade;
    }

    /// <summary>
    /// Returns with no slots in the list yet; the caller must add them before the scene starts.
    /// </summary>
    static (orvaneerLevelSelection List, Node Stage) Frame(Scene scene, Sprite backdrop, string title)
    {
        var list = scene.Add("Controller").Add<orvaneerLevelSelection>();
        list.Node.Add<InAppReview>();
        list.selectedImg = Art.LevelFrame.Open;
        list.tapSound = list.Node.Sound(Sounds.Tap);
        list.wrongSound = list.Node.Sound(Sounds.Locked);
        list.levelShowSound = list.Node.Sound(Sounds.Pop);
        list.tapToSelectLevel = list.Node.Sound(Voices.Common.TapALevel);

        var stage = scene.Stage(backdrop).WithSky();
        // The width is given before scaling: 670 at 1.45 comes to about 972 on the stage, and the
        // title inside grows by the same factor.
        var ribbon = stage.Add(Art.Panels.Ribbon).At(0, 380).Sized(670, Art.Panels.Ribbon.Size.Y).Scaled(1.45f).Bobbing(7, 1.4f);
        ribbon.Title(title, 50).At(0, 8);

        var hud = scene.Hud();
        var home = hud.HomeButton(list.homeBtnFun);
        // The cards do not exist yet at this point, so the choice of hint waits for the start of
        // the scene.
        hud.Add(new Hooks { Started = () => ShowTheWayOn(list, home) });
        hud.BackButton(list.backBtnFun);
        list.transitionLayerStart = hud.StartOverlay();
        list.transitionScreen = hud.ExitOverlay();
        hud.Banner();
        return (list, stage);
    }

    /// <summary>The list's own hand stops once the oil trucks are done. This one leads on to the quarry, or to a card.</summary>
    static void ShowTheWayOn(orvaneerLevelSelection list, Node home)
    {
        // Gives null instead of throwing when the index lies past the last card, as 4 does with
        // four cards. Below, null means that there is no next card.
        var next = list.levelObjs.ElementAtOrDefault(GameManager.currentLevelClicked);
        if (next is not null && Store.GetInt(Keys.Phase1AllDone) != 1)
            return;
        // Three outcomes are left: no next card in the first list with the quarry still to do
        // points at the home button; no next card otherwise points at card 0; and a next card,
        // reached only when Phase1AllDone is 1, is pointed at itself.
        var hint = next is null && Scene.Active.Name == SceneNames.Phase1List && PhaseMenu.IsQuarryNext
            ? home.BlinkingHint(new(20, -20), Voices.Menu.OnToTheQuarry)
            : (next ?? list.levelObjs[0]).BlinkingHint(HandOnCard, Voices.Common.TapALevel);
        hint.timeToShow = PhaseMenu.HintPeriod;
        hint.Node.Ordered(Layers.Hud + 2).Show();
    }

    /// <summary>Adds the next locked slot, and returns the window for its picture.</summary>
    static Node AddSlot(Node stage, orvaneerLevelSelection list, string name)
    {
        // The count before adding is the new slot's index, so the card's name, its place and its
        // position in the list agree.
        int slot = list.levelObjs.Count;
        var card = stage.Add(Art.LevelFrame.Locked, $"Level_{slot}").At(orvaneerLevelSelection.PlaceOf(slot));
        card.AsButton(() => list.levelSelectionBtn(card), clicks: false);
        var window = card.Add("Window").With(new Image(Art.Panels.Cell) { Size = Window });
        list.lockImages.Add(card.Padlock(Window).Ordered(OverPictures));
        card.Add(Art.LevelFrame.Rim).At(0, 0).Ordered(OverPictures);
        card.Title(name, 46).At(0, 228).Ordered(OverPictures);

        var hand = card.HintHand(HandOnCard, tapping: true).Hidden();
        // The hand stays hidden until this tween is played, as showing it is part of starting the
        // pulse. The pulse has no end of its own.
        card.Add(new TweenPlayer(orvaneerLevelSelection.PulseTween, pulsing =>
        {
            hand.Show();
            return pulsing.ScaleTo(1.06f, 0.55f).Eased(Ease.InOutSine).Forever();
        }));
        list.levelObjs.Add(card);
        return window;
    }
}
