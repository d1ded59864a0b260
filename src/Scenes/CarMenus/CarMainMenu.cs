/*
 * Builds the car game's menu as three pages on one hud, with only the car page showing at first.
 * Each page gets the next one to open, and the back buttons lead the other way. The pages share
 * one coin label and one shop dialog. OpenAnAccount runs before any of this, so that the pages
 * find stored values.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Scenes.CarMenus;

/// <summary>The car game's menu: choose a car, then a level, then upgrades, and go.</summary>
static class CarMainMenu
{
    /// <summary>There is no way to earn coins, so a new player is given some to try the shops with.</summary>
    const int StartingCoins = 1000;

    public static void Build(Scene scene)
    {
        OpenAnAccount();
        scene.Stage().Farm((Art.Land1Props.Tall1, -830), (Art.Land1Props.Tall4, 830));
        var hud = scene.Hud();
        hud.Add(Art.Cars.Coin).At(-880, PlayFrames.TopRow);
        var coins = hud.Title("", 54).At(-816, PlayFrames.TopRow).Require<Label>();
        coins.Align = TextAlign.Left;
        var cars = Page(hud, "Choose a car");
        var levels = Page(hud, "Choose a level").Hidden();
        var upgrades = Page(hud, "Upgrades").Hidden();
        var (shop, body) = hud.Dialog("Shop", "Shop", 820, 400);
        body.Text("You need more coins.", 44);
        var closer = shop.Add<Hooks>();
        body.CloseButton(() => closer.Run(Dialogs.Close(shop, body)));

        CarShops.AddCars(cars, coins, shop, next: levels);
        CarShops.AddLevels(levels, coins, shop, next: upgrades);
        CarUpgradesPage.Add(upgrades, coins, shop);
        BackButton(levels, cars);
        BackButton(upgrades, levels);
        CarSettingsPage.Add(hud, coins);
    }

    static void OpenAnAccount()
    {
        // The coins key marks an existing player, so the defaults below are written once and never
        // over later choices.
        if (Store.Has(CarStore.CoinsKey))
            return;
        CarStore.Coins = StartingCoins;
        // Car + 0 is the first car, whose price is 0 in the shop, so a new player owns one from
        // the start.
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

    /// <summary>
    /// The joined action runs in order: this page hides, then the previous one shows.
    /// </summary>
    static void BackButton(Node page, Node previous) =>
        page.PictureButton(Art.Buttons.Back, page.Hide + (Action)previous.Show, "Back").At(-860, -440);
}
