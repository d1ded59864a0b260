/*
 * Drives the car menu scene with simulated hands and checks the purchases it leaves in CarStore.
 * Enter builds a GameRun with the coins and items a test wants stored, an Autoplayer or the hands
 * press the buttons, and the asserts read the store and the scene's scripts. Each run has to stay
 * open until those asserts are done, since they look at the live scene.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Tests.Scenes.SideScenes;

public sealed class CarMenuTests
{
    /// <summary>
    /// Level 1 costs 200, so 200 coins leave 0, while 199 buy nothing and keep the shop panel open.
    /// Buying level 0 with level 2 on show leaves all 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 1, 0, true)]
    [InlineData(199, 0, 1, 199, false)]
    [InlineData(1000, 2, 0, 1000, true)]
    public void ALevelIsChargedForOnlyWhenItIsBought(int coins, int shown, int bought, int left, bool owned)
    {
        using var run = Enter((CarStore.CoinsKey, coins), (CarStore.Car + 0, 3));
        new Autoplayer(run).Press("Select");
        var shop = Scene.Find<LevelSelect>()!;
        shop.SetLevelID(shown);

        shop.Buy(bought);

        Assert.Equal((left, owned, !owned), (CarStore.Coins, CarStore.IsOn(CarStore.Level + bought), shop.shop.Active));
    }

    [Fact]
    public void UpgradesStopAtTheLastLevel()
    {
        using var run = Enter();

        // Four presses on Fuel end at level 3 of 3, so the last finds nothing to buy. From the
        // starting 1000 coins, 350 are spent.
        new Autoplayer(run).Press("Select", "Select", "Fuel", "Fuel", "Fuel", "Fuel");

        var garage = Scene.Find<Upgrade>()!;
        Assert.Equal((650, "Level : 3 / 3", "Completed"), (CarStore.Coins, garage.FuelTXT.Text, garage.priceFuelTXT.Text));
    }

    [Theory]
    [InlineData("{}", "", 1000, false)]
    [InlineData("""{"developerCodes": {"coins10000": "rich"}}""", "rich", 1000, false)]
    [InlineData("""{"developerCodes": {"enabled": true}}""", "", 1000, false)]
    [InlineData("""{"developerCodes": {"enabled": true, "coins10000": "rich"}}""", "ricx\bh", 11000, false)]
    [InlineData("""{"developerCodes": {"enabled": true, "car": "key"}}""", "key2", 1000, true)]
    public void DeveloperCodesWorkOnlyWhenSetAndSwitchedOn(string settings, string typed, int coins, bool ownsCar)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-");
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);
        using (var run = new GameRun(new RunOptions { Scene = SceneNames.CarMenu, DataFolder = folder.FullName, NoAds = true }))
        {
            new Autoplayer(run).Press("Settings");
            // The backspace takes the x out of "ricx", so the h completes "rich" and 1000 coins
            // become 11000.
            foreach (char character in typed)
                run.Hands.Post(new(InputKind.Typed, Character: character));

            Scene.Find<SettingsMenu>()!.EnterCheat();

            Assert.Equal((coins, ownsCar), (CarStore.Coins, CarStore.IsOn(CarStore.Car + 2)));
        }
        folder.Delete(recursive: true);
    }

    static GameRun Enter(params (string, int)[] stored) =>
        new(new RunOptions { Scene = SceneNames.CarMenu, Stored = stored, NoAds = true });
}
