/*
 * Builds the screen where the player opens one of three crop families and picks a card from its
 * panel, or leaves by a side door. Build creates the selectionScene rules first, and the helpers
 * then fill its fields and lists with panels, buttons, locks and sounds. AddFamily makes a panel
 * and its button, and the crop's own method lays cards on that panel through Cards, which hands
 * back the node for each picture. Presses return to the rules through the callbacks wired here. A
 * family is known by its index in mySelection, so the order of the calls matters.
 */
namespace Orvane.Scenes.Carousel;

/// <summary>Three families of crops to leaf through, with the way to the packing and the hose beside them.</summary>
static class CarouselScene
{
    const float RestingScale = 0.7f;

    static readonly Vector2 PanelPlace = new(0, -66);

    public static void Build(Scene scene)
    {
        var controller = scene.Add("Controller");
        var carousel = controller.Add<selectionScene>();
        var pictures = controller.Add(new selectionSceneAnimations { scaleOutValue = new(0.76f) });
        var stage = scene.Stage();
        stage.Farm((Art.Land1Props.Tall1, -850), (Art.Land1Props.Tall2, 850));
        var hud = scene.Hud();
        CarouselDialogs.Add(hud, carousel);

        // The order of these three calls sets each family's index and place: Wheat gets 0 at x
        // -250, Corn 1 in the middle, Strawberry 2 at x 250. Index 1 starts open, so reordering
        // the calls also changes which panel is shown first.
        AddWheat(AddFamily(stage, carousel, Art.FarmCards.Wheat, "Wheat"), carousel);
        AddCorn(AddFamily(stage, carousel, Art.FarmCards.Corn, "Corn"), carousel, pictures);
        AddStrawberries(AddFamily(stage, carousel, Art.FarmCards.Strawberry, "Strawberry"), carousel);
        carousel.leftBtn = Arrow(stage, "leftBtn", -1, carousel.LeftBtnFun);
        carousel.rightBtn = Arrow(stage, "rightBtn", 1, carousel.RightBtnFun);
        carousel.panelShowSound = stage.Sound(Sounds.PanelShow);
        carousel.panelHideSound = stage.Sound(Sounds.Tick);

        carousel.transitionLayer = hud.ExitOverlay();
        hud.StartOverlay().Show();
        hud.HomeButton(() => Visit(SceneNames.Selection));
        SideDoor("Packing", Art.FarmCards.SmallSack, -835, SceneNames.Packing);
        SideDoor("Hose", Art.FarmCards.HoseNozzle, 835, SceneNames.Hose);
        // The first corn card is centred at (-489, 80) on the stage, so the hand at (-470, 44)
        // rests on it. That holds only while Corn is the family open at the start.
        carousel.tutuorialHand = stage.HintHand(PanelPlace + new Vector2(-470, 110), tapping: true).Faded();
        carousel.tutorialVoice = stage.Sound(Voices.Farm.PickAPicture);
        controller.Add(new Hooks { Started = carousel.showHint });
        hud.Banner();

        void Visit(string target) => carousel.Run(SceneChange.To(target, carousel.transitionLayer, exitAd: false));

        // The picture is scaled by its longer side, so sprites of different shapes fit the same
        // button: one of 300 by 200 gets 150 / 300 = 0.5 and becomes 150 by 100, before the
        // button's own 0.85.
        void SideDoor(string name, Sprite picture, float x, string target) => stage
            .PictureButton(Art.Buttons.ActionBlank, () => Visit(target), name).At(x, -330).Scaled(0.85f).Pulsing(1.04f, 0.8f)
            .Add(picture).At(0, 4).Scaled(150 / MathF.Max(picture.Size.X, picture.Size.Y));
    }

    static Node AddFamily(Node stage, selectionScene carousel, Sprite crop, string name)
    {
        // Read before this family joins the list at the end of the method, and captured by the
        // button's callback, so each button keeps passing its own index.
        int index = carousel.mySelection.Count;
        bool isFirstShown = index == 1;
        var panel = stage.Add(Art.Panels.Tray, name + " panel").At(PanelPlace).Sized(1420, 680).Scaled(isFirstShown ? 1 : 0);
        panel.Active = isFirstShown;
        // The scale is tested when the shrinking ends: at 0 the panel is switched off, but if
        // something has enlarged it again by then it stays active.
        panel.Add(new TweenPlayer("hidePanel", n => n.ScaleTo(0, 0.2f).Then(() => n.Active = n.LocalScale.X > 0)));
        panel.Add(new TweenPlayer("showPanel", n =>
        {
            // A hidden panel is inactive, so it has to be switched on before it grows.
            n.Show();
            return n.ScaleTo(1, 0.35f).From(0).Eased(Ease.OutBack);
        }));

        var button = stage.Add(name).At(250 * (index - 1), 410).Scaled(isFirstShown ? 1.2f : 0.9f);
        button.Add(new Button(() => carousel.selectionBtnFun(index)));
        button.Add(Art.Hud.Ring, "outline").At(0, 0).Sized(250, 250).Active = isFirstShown;
        button.Add(Art.Buttons.BlankBlue).At(0, 0).Scaled(1.2f).Pressable();
        button.Add(crop).At(0, 4).Scaled(0.66f);
        carousel.mySelection.Add(new selections(panel, button));
        return panel;
    }

    /// <summary>
    /// One picture serves both ways: with way -1 the x scale is -1.1, which mirrors it, and the
    /// arrow stands at -500 and slides 16 pixels outwards to -516.
    /// </summary>
    static Node Arrow(Node stage, string name, int way, Action pressed) => stage
        .PictureButton(Art.Buttons.Next, pressed, name).At(500 * way, 410).Scaled(way * 1.1f, 1.1f)
        .Playing(name, n => n.LocalMoveXTo(516 * way, 0.5f).Eased(Ease.InOutSine).Forever());

    static void AddCorn(Node panel, selectionScene carousel, selectionSceneAnimations pictures)
    {
        var cards = Cards(panel, 7, carousel.cornSubItems, carousel.cornSubItemsLockList);
        Vignettes.Add(cards, pictures);
        // Cards returns the fields, which are children of the cards, so the parent is the whole
        // card with its lock.
        pictures.levelsobj = [.. cards.Select(card => card.Parent!)];
        pictures.lockCanvas = carousel.cornSubItemsLockList;
        // Each corn card gets the same dialog. Its value is read here and now, so
        // warningLevelDialog must be set before this runs.
        carousel.cornSubItemsLockPanels = [.. cards.Select(_ => carousel.warningLevelDialog)];
    }

    static void AddWheat(Node panel, selectionScene carousel)
    {
        var cards = Cards(panel, 3, carousel.wheatSubItems, carousel.wheatSubItemsLockList);
        cards[0].Add(Art.FarmCards.Lorry).At(0, -100);
        cards[1].Add(Art.FarmCards.Wheat).At(0, -10);
        cards[2].Add(Art.FarmCards.Pump).At(0, -104);
        carousel.wheatSubItemsLockList[0].Hide();
        carousel.wheatSubItemsLockList[2].Hide();
    }

    static void AddStrawberries(Node panel, selectionScene carousel)
    {
        var cards = Cards(panel, 3, Choose, carousel.strawberySubItemsLockList);
        cards[0].Add(Art.FarmCards.Lorry).At(0, -100);
        cards[1].Add(Art.FarmCards.Strawberry).At(0, -10);
        cards[2].Title("?", 130);
        carousel.strawberySubItemsLockList[0].Hide();
        carousel.strawberySubItemsLockList[2].Hide();

        // Items 0 and 1 go to the rules like those of the other families, while item 2, the card
        // with the question mark, only opens the coming-soon panel.
        void Choose(int item)
        {
            if (item < 2)
                carousel.strawberrySubItems(item);
            else
                carousel.comingSoonPanel();
        }
    }

    /// <summary>Cards in rows of four, each locked to begin with; returns the field that each card's picture goes on.</summary>
    static Node[] Cards(Node panel, int count, Action<int> chosen, List<Node> locks) =>
    [
        .. Enumerable.Range(0, count).Select(item =>
        {
            // A short last row is centred by its own length. With seven cards, row 0 holds four at
            // x -489, -163, 163 and 489, and row 1 holds three at -326, 0 and 326.
            int row = item / 4, inRow = Math.Min(4, count - 4 * row);
            bool isGrid = count > 4;
            var place = new Vector2((isGrid ? 326 : 430) * (item % 4 - (inRow - 1) / 2f), isGrid ? 146 - 286 * row : 4);
            var card = panel.PictureButton(Art.Panels.Card, () => chosen(item), $"Item {item}", clicks: false)
                .At(place).Sized(430, 376).Scaled(isGrid ? RestingScale : 0.92f);
            var field = card.Add(Art.FarmCards.Field).At(0, 6).Scaled(1.2f);
            // Locks are appended in item order, so an index into the list matches the card's item
            // number as long as the list came in empty. The array is built in full before Cards
            // returns, so callers can hide locks by index straight away.
            locks.Add(card.Add(Art.Buttons.Lock, "Lock").At(160, 120).Scaled(0.7f).Ordered(Layers.Effects + 1));
            return field;
        }),
    ];
}
