/*
 * Builds the car page and the level page of the menu. AddCars hands one ItemSelect its pictures,
 * prices and labels, and that component does the browsing and buying. AddLevels lays the lands out
 * as a row of cards which slides under a fixed middle point, with LevelSelect keeping the chosen
 * id. Both pages get the shared coin label and shop dialog, and the page to open next.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Scenes.CarMenus;

/// <summary>The pages on which a car and a level are bought and chosen.</summary>
static class CarShops
{
    const float CardGap = 520;
    const float ButtonRow = -370;

    /// <summary>
    /// One price for each entry of CarLevel.Models, in the same order. LevelPrices goes with
    /// CarLevel.Lands in the same way.
    /// </summary>
    static readonly int[] CarPrices = [0, 300, 900];
    static readonly int[] LevelPrices = [0, 200, 800];

    public static void AddCars(Node page, Label coins, Node shop, Node next)
    {
        var icons = CarLevel.Models.Select(model => model.Whole).ToArray();
        var card = page.Add(Art.Panels.Dialog).At(0, 30).Sized(1640, 600);
        var middle = card.Add(icons[0]).At(0, -120).Scaled(1.25f);
        // The picture springs from 0.7 of its size to full size in 0.3 seconds. Both directions
        // play this same clip.
        var hop = new AnimationClip(0.3f).Track(Ease.OutBack, size => middle.Squash = size, (0, 0.7f), (0.3f, 1));
        var picker = page.Add(new ItemSelect
        {
            itemType = ItemType.Car,
            itemIcons = icons,
            itemsPrice = CarPrices,
            currentItemImage = middle.Image,
            prevItemImage = card.Add(icons[0]).At(-560, -90).Scaled(0.65f).Image,
            nextItemImage = card.Add(icons[0]).At(560, -90).Scaled(0.65f).Image,
            currentAnimator = middle.Add(new Animator(new AnimatorController(hop).State("Next", hop).State("Prev", hop))),
            audioSource = page.Add(new AudioSource()),
            okClip = Sounds.Tick,
            errorClip = Sounds.Locked,
            CurentValue = PriceTag(card, new(0, -180)),
            coinsTXT = coins,
            shopOffer = shop,
            lockIcon = card.Add(Art.Buttons.Lock).At(250, 150).Scaled(0.8f),
            nextMen = next,
        });
        Arrows(page, picker.PrevCar, picker.NextCar);
        page.WideButton(Art.Panels.WideOrange, "Buy", 340, picker.Buy).At(-200, ButtonRow);
        page.WideButton(Art.Panels.WideGreen, "Select", 340, picker.SelectCurrent).At(200, ButtonRow);
    }

    public static void AddLevels(Node page, Label coins, Node shop, Node next)
    {
        var levels = page.Add(new LevelSelect { CoinsTXT = coins, shop = shop, nextMenu = next, currentMenu = page });
        levels.priceList = LevelPrices;
        var row = page.Add("Row").At(0, 40);
        // A sibling of the row and not its child, so that it stays put while the cards slide past
        // it.
        var middle = page.Add("Middle").At(0, 40);
        middle.Add(Art.Hud.Arrow).At(0, -250).Scaled(0.6f).Turned(180);
        foreach (var (i, land) in CarLevel.Lands.Index())
        {
            var card = row.PictureButton(Art.Panels.Card, () => Slide(i), $"Level {i}").At(CardGap * i, 0).Sized(470, 470);
            card.Add(new CurrentSelected { id = i, centerPoint = middle, levelSelect = levels });
            card.Add(land.Postcard.Picture).At(0, 50);
            // Each pass makes both arrays one longer, so entry i belongs to card i.
            levels.levelTexts = [.. levels.levelTexts, PriceTag(card, new(0, -160))];
            levels.locks = [.. levels.locks, card.Add(Art.Buttons.Lock).At(0, 50)];
        }
        // The id is read at each press, so the arrows start from the card that is current then.
        Arrows(page, () => Slide(levels.id - 1), () => Slide(levels.id + 1));
        page.WideButton(Art.Panels.WideOrange, "Buy", 340, () => levels.Buy(levels.id)).At(-200, ButtonRow);
        page.WideButton(Art.Panels.WideGreen, "Select", 340, levels.Select).At(200, ButtonRow);

        // Moving the row by -520 for each card brings that card to the middle. Clamping stops it
        // at the ends: from card 2, next asks for 3, gets 2 and leaves the row at -1040.
        void Slide(int to) => row.LocalMoveXTo(-CardGap * Math.Clamp(to, 0, CarLevel.Lands.Length - 1), 0.25f);
    }

    /// <summary>
    /// Returns an empty label beside a coin, for the shop rules to fill in.
    /// </summary>
    static Label PriceTag(Node card, Vector2 place)
    {
        card.Add(Art.Cars.Coin).At(place - new Vector2(80, 0)).Scaled(0.7f);
        return card.Text("", 44).At(place + new Vector2(40, 0)).Require<Label>();
    }

    static void Arrows(Node page, Action previous, Action next)
    {
        // The picture for next, mirrored by a width of -1.
        page.PictureButton(Art.Buttons.Next, previous, "Previous").At(-560, ButtonRow).Scaled(-1, 1);
        page.PictureButton(Art.Buttons.Next, next, "Next").At(560, ButtonRow);
    }
}
