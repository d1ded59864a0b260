/*
 * Two routes made of scripted presses, with checks at the points that matter. SideScenesRoute goes
 * from the selection scene into the carousel twice, once for packing and the celebration and once
 * for the hose. CarMenusRoute starts in the car menu itself and returns there after one level. The
 * presses depend on each other's results, so their order cannot be changed freely.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Playtest.Routes;

/// <summary>The carousel with its dialogs, packing, the celebration and the hose.</summary>
public sealed class SideScenesRoute : IRoute
{
    public string Name => "side-scenes";

    public void Play(Autoplayer player)
    {
        OpenTheCarousel(player);
        player.Hands.Wait(5);
        player.Press("rightBtn", "Item 2", "Close", "leftBtn", "leftBtn", "Item 1", "Close", "rightBtn", "Item 3", "Close");
        player.Press("Settings", "Music", "Music", "Privacy", "Personalised ads", "Close", "Close", "Packing");
        player.PlayTo(SceneNames.Celebration);
        // The last entry of Visited is the celebration, so the one before it shows which scene
        // packing left through.
        Autoplayer.Expect(player.Run.Visited[^2] == SceneNames.Loading, "packing to leave through the loading scene");

        // The first half ended in the celebration, so the carousel has to be entered again before
        // Hose can be pressed.
        OpenTheCarousel(player);
        player.Press("Hose");
        player.PlayUntil(() => WaterGun.instance?.LeftToBeCleaned == "");
        player.PlayTo(SceneNames.Selection);
    }

    static void OpenTheCarousel(Autoplayer player)
    {
        player.PlayTo(SceneNames.Selection);
        player.Press("Farm");
        Autoplayer.Expect(Scene.Active.Name == SceneNames.Carousel && GameManager.isPhase1Selected, "the carousel, in phase 1");
    }
}

/// <summary>Buys a car, a level and upgrades, and drives the level to its finish.</summary>
public sealed class CarMenusRoute : IRoute
{
    public string Name => "car-menus";
    public string? FirstScene => SceneNames.CarMenu;

    public void Play(Autoplayer player)
    {
        player.Press("Settings", "Music volume", "Coin sound", "Coin sound", "720P", "Medium", "Close");
        player.Press("Next", "Buy", "Select", "Next");
        // The next level may be on already, and then the Buy step is left out.
        if (!CarStore.IsOn(CarStore.Level + 1))
            player.Press("Buy");
        player.Press("Select", "Engine", "Assistance", "Start");
        // A level's scene is named by the CarStore.Level prefix followed by the stored number of
        // the selected level.
        Autoplayer.Expect(Scene.Active.Name == CarStore.Level + Store.GetInt(CarStore.SelectedLevel), "the chosen level");
        Autoplayer.Expect(Store.GetInt(CarStore.SelectedCar) > 0
            && Store.GetInt($"Engine{Store.GetInt(CarStore.SelectedCar)}") > 0, "a bought and upgraded car");

        player.Press("Pause", "Resume");
        // The hold can also end at its limit without a finish, which is why the same condition is
        // checked again afterwards.
        player.Hands.Hold(player.Hands.Target("Gas")!.Point, () => Scene.Find("Finished!") is not null, 30);
        Autoplayer.Expect(Scene.Find("Finished!") is not null, "the finish");
        player.Press("Exit");
        Autoplayer.Expect(Scene.Active.Name == SceneNames.CarMenu, "the menu again");
    }
}
