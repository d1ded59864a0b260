using Orvane.Game.Vehicles.CarMenus;
using Orvane.Scenes.Farm;

namespace Orvane.Scenes.CarMenus;

/// <summary>The car game's menu: choose a car, then a level, then upgrades, and go.</summary>
static class CarMainMenu
{
    /// <summary>There is no way to earn coins, so a new player is given some to try the shops with.</summary>
    const int StartingCoins = 1000;
    const float CardGap = 520;

    public static void Build(Scene scene)
    {
        OpenAnAccount();
        scene.Stage().Farm((Art.Land1Props.Tall1, -830), (Art.Land1Props.Tall4, 830));
        var hud = scene.Hud();
        hud.Add(Art.Cars.Coin).At(-880, PlayFrames.TopRow);
        var coins = hud.Title("", 54).At(-816, PlayFrames.TopRow).Require<Label>();
        coins.Align = TextAlign.Left;
        var (cars, levels, upgrades) = (Page(hud, "Choose a car"), Page(hud, "Choose a level").Hidden(), Page(hud, "Upgrades").Hidden());
        var (shop, body) = hud.Dialog("Shop", "Shop", 820, 400);
        body.Text("You need more coins.", 44);
        var closer = shop.Add<Hooks>();
        body.CloseButton(() => closer.Run(Dialogs.Close(shop, body)));

        AddCarPicker(cars, coins, shop, next: levels);
        AddLevelShop(levels, coins, shop, next: upgrades);
        AddUpgrades(upgrades, coins, shop);
        BackButton(levels, cars);
        BackButton(upgrades, levels);
        CarSettingsPage.Add(hud, coins);
    }

    static void OpenAnAccount()
    {
        if (Store.Has(CarStore.CoinsKey))
            return;
        CarStore.Coins = StartingCoins;
        foreach (string key in new[] { CarStore.Car + 0, CarStore.ShowDistance, CarStore.CoinAudio })
            CarStore.Switch(key, true);
        Store.SetFloat(CarStore.EngineVolume, 1);
        Store.SetFloat(CarStore.MusicVolume, GameSound.MusicVolume);
        Store.SetInt(CarStore.Quality, App.QualityLevel);
    }

    static Node Page(Node hud, string title)
    {
        var page = hud.Add(title).PoppingUp();
        page.Title(title, 76).At(0, 420);
        return page;
    }

    static void BackButton(Node page, Node previous) => page.PictureButton(Art.Buttons.Back, page.Hide + (Action)previous.Show, "Back").At(-860, -440);

    static void Arrows(Node page, Action previous, Action next)
    {
        page.PictureButton(Art.Buttons.Next, previous, "Previous").At(-560, -370).Scaled(-1, 1);
        page.PictureButton(Art.Buttons.Next, next, "Next").At(560, -370);
    }

    static void AddCarPicker(Node page, Label coins, Node shop, Node next)
    {
        var icons = CarLevel.Models.Select(model => model.Whole).ToArray();
        var card = page.Add(Art.Panels.Dialog).At(0, 30).Sized(1640, 600);
        var middle = card.Add(icons[0]).At(0, -110).Scaled(1.4f);
        var hop = new AnimationClip(0.3f).Track(Ease.OutBack, size => middle.Squash = size, (0, 0.7f), (0.3f, 1));
        var picker = page.Add(new ItemSelect
        {
            itemType = ItemType.Car,
            itemIcons = icons,
            itemsPrice = [0, 300, 900],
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
        page.WideButton(Art.Panels.WideOrange, "Buy", 340, picker.Buy).At(-200, -370);
        page.WideButton(Art.Panels.WideGreen, "Select", 340, picker.SelectCurrent).At(200, -370);
    }

    static void AddLevelShop(Node page, Label coins, Node shop, Node next)
    {
        var levels = page.Add(new LevelSelect { CoinsTXT = coins, priceList = [0, 200, 800], shop = shop, nextMenu = next, currentMenu = page });
        var row = page.Add("Row").At(0, 40);
        var middle = page.Add("Middle").At(0, 40);
        middle.Add(Art.Hud.Arrow).At(0, -250).Scaled(0.6f).Turned(180);
        foreach (var (i, land) in CarLevel.Lands.Index())
        {
            var card = row.PictureButton(Art.Panels.Card, () => Slide(i), $"Level {i}").At(CardGap * i, 0).Sized(470, 470);
            card.Add(new CurrentSelected { id = i, centerPoint = middle, levelSelect = levels });
            card.Add(land.Postcard).At(0, 50);
            levels.levelTexts = [.. levels.levelTexts, PriceTag(card, new(0, -160))];
            levels.locks = [.. levels.locks, card.Add(Art.Buttons.Lock).At(0, 50)];
        }
        Arrows(page, () => Slide(levels.id - 1), () => Slide(levels.id + 1));
        page.WideButton(Art.Panels.WideOrange, "Buy", 340, () => levels.Buy(levels.id)).At(-200, -370);
        page.WideButton(Art.Panels.WideGreen, "Select", 340, levels.Select).At(200, -370);

        void Slide(int to) => row.LocalMoveXTo(-CardGap * Math.Clamp(to, 0, CarLevel.Lands.Length - 1), 0.25f);
    }

    static void AddUpgrades(Node page, Label coins, Node shop)
    {
        int[] prices = [50, 100, 200];
        var card = page.Add(Art.Panels.Dialog).At(0, 30).Sized(1440, 660);
        var garage = page.Add(new Upgrade
        {
            enginePrice = prices,
            suspensionPrice = prices,
            fuelPrice = prices,
            speedPrice = prices,
            CoinsTXT = coins,
            Shop = shop,
            Loading = page.Parent!.Title("Loading ...", 80).Hidden(),
            Buy = Sounds.Coins,
            Caution = Sounds.Wrong,
            audioSource = page.Add(new AudioSource()),
        });
        (garage.TorqueTXT, garage.priceTorqueTXT) = Row("Engine", 0, garage.EngineUpgrade);
        (garage.SuspensionTXT, garage.priceSuspensionTXT) = Row("Suspension", 1, garage.SuspensionUpgrade);
        (garage.FuelTXT, garage.priceFuelTXT) = Row("Fuel", 2, garage.FuelUpgrade);
        (garage.SpeedTXT, garage.priceSpeedTXT) = Row("Speed", 3, garage.SpeedUpgrade);
        garage.ControllAsist = CarSettingsPage.Toggle(page, "Assistance", new(-560, -400), garage.SetControll);
        garage.ControllAsist.IsOn = CarStore.IsOn(CarStore.Assistance);
        page.WideButton(Art.Panels.WideGreen, "Start", 380, garage.StartGame).At(440, -400);
        page.Add(new Hooks { Shown = garage.LoadUpgrade });

        (Label Level, Label Price) Row(string name, int index, Action buy)
        {
            var row = card.Add(name + " row").At(0, 210 - 136 * index);
            row.Text(name, 42).At(-620, 0).Require<Label>().Align = TextAlign.Left;
            var button = row.WideButton(Art.Panels.WideOrange, name, 360, buy).At(450, 0).Scaled(0.9f);
            return (row.Text("", 36).At(40, 0).Require<Label>(), button.GetInSubtree<Label>().First());
        }
    }

    static Label PriceTag(Node card, Vector2 place)
    {
        card.Add(Art.Cars.Coin).At(place - new Vector2(80, 0)).Scaled(0.7f);
        return card.Text("", 44).At(place + new Vector2(40, 0)).Require<Label>();
    }
}
