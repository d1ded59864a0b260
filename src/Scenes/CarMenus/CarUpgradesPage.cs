/*
 * Builds the upgrades page around one Upgrade component, which holds the prices, the labels and
 * the buying. Row makes the line for one upgrade and returns its two labels, which go into the
 * component's fields. The levels are loaded when the page is shown, since the menu builds it
 * hidden. Start leaves for the road.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Scenes.CarMenus;

/// <summary>The car game's last page before the road: four upgrades to buy.</summary>
static class CarUpgradesPage
{
    const float RowGap = 136;

    /// <summary>
    /// One array serves all four upgrades, so a change here changes the price of each.
    /// </summary>
    static readonly int[] Prices = [50, 100, 200];

    public static void Add(Node page, Label coins, Node shop)
    {
        var card = page.Add(Art.Panels.Dialog).At(0, 10).Sized(1440, 650);
        // Made before the rows, whose buttons call its methods. The loading title hangs on the
        // page's parent, so it can show without the page, and the page must already have a parent.
        var garage = page.Add(new Upgrade
        {
            enginePrice = Prices,
            suspensionPrice = Prices,
            fuelPrice = Prices,
            speedPrice = Prices,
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
        page.Add(Art.Panels.Card).At(-365, -404).Sized(590, 150);
        garage.ControllAsist = CarSettingsPage.Toggle(page, "Assistance", new(-560, -400), garage.SetControll);
        garage.ControllAsist.IsOn = CarStore.IsOn(CarStore.Assistance);
        page.WideButton(Art.Panels.WideGreen, "Start", 380, garage.StartGame).At(440, -400);
        page.Add(new Hooks { Shown = garage.LoadUpgrade });

        (Label Level, Label Price) Row(string name, int index, Action buy)
        {
            // The rows stand at 210, 74, -62 and -198.
            var row = card.Add(name + " row").At(0, 210 - RowGap * index);
            row.Text(name, 42).At(-620, 0).Require<Label>().Align = TextAlign.Left;
            var button = row.WideButton(Art.Panels.WideOrange, name, 360, buy).At(450, 0).Scaled(0.9f);
            // The price label is the button's own text, so a price written there replaces the
            // name.
            return (row.Text("", 36).At(40, 0).Require<Label>(), button.GetInSubtree<Label>().First());
        }
    }
}
