namespace Orvane.Scenes;

/// <summary>Every scene of the build, in build order, and every template that the rules load by path.</summary>
public static class SceneList
{
    public static SceneCatalog Catalog { get; } = new(
    [
        // Start-up: the first is where a launch begins.
        new(SceneNames.PolicySplash, StartUp.PolicySplash.Build),

        // Menus and story
        new(SceneNames.Splash, Menus.GameSplash.Build),
        new(SceneNames.Selection, Menus.PhaseMenu.Build, SceneNames.SelectionPlain, SceneNames.MainMenu),
        new(SceneNames.Loading, Menus.LoadingScreen.Build, SceneNames.LoadingPlain),
        new(SceneNames.Phase1List, Menus.LevelLists.BuildPhase1),
        new(SceneNames.Phase2List, Menus.LevelLists.BuildPhase2),
        new(SceneNames.CutScene, Story.StoryScene.Build),

        // Assembly
        new(SceneNames.Assemble, Assembly.AssemblyHall.Build),
        new(SceneNames.TruckRepair, Assembly.ServiceBay.Build),

        // Fuelling and washing
        new(SceneNames.Fuel, Fuel.FuelStation.Build),
        new(SceneNames.Washing, Washing.WashBay.Build),

        // Driving levels
        .. Lands.All.Select((land, level) =>
            new SceneEntry(SceneNames.DrivingLevels[level], new Driving.DrivingLevel(land).Build)),

        // Repairs
        new(SceneNames.EngineRepair, EngineRepair.EngineRepairScene.Build),
        new(SceneNames.PartsRepair, PartsRepair.PartsRepairScene.Build, SceneNames.PartsRepairPlain),

        // Quarry
        new(SceneNames.Digging, Digging.DiggingScene.Build),
        new(SceneNames.StonesDrive, Digging.StonesDriveScene.Build),

        // Machines
        new(SceneNames.Grinding, Machines.GrindingScene.Build),
        new(SceneNames.Filtration, Machines.FiltrationScene.Build),

        // Side scenes
        new(SceneNames.AdsTest, StartUp.AdsTestScene.Build),
        new(SceneNames.Carousel, Carousel.CarouselScene.Build),
        new(SceneNames.Packing, Packing.PackingScene.Build),
        new(SceneNames.Celebration, Celebration.CelebrationScene.Build),
        new(SceneNames.Hose, HoseYard.HoseScene.Build),

        // Car menus
        new(SceneNames.CarMenu, CarMenus.CarMainMenu.Build),
        .. CarMenus.CarLevel.All,
    ],
    new Dictionary<string, Template>(Lands.All.SelectMany(TruckTemplates))
    {
        // Start-up
        [SplashManager.PanelPath] = StartUp.PolicySplash.Panel,
        [InternetPanelManager.PopupPath] = StartUp.Popups.NoInternet,
    });

    /// <summary>
    /// The truck of a level's land as the assembly hall, the filling station and the wash bay bring it in, under the names
    /// that the rules load it by.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Template>> TruckTemplates(Land land, int level)
    {
        yield return Named("assemblingTrucks", $"Truck_{level}_Data", Assembly.AssemblyHall.Kit);
        yield return Named("fuelingTrucks", $"TruckVehicle_{level}", Fuel.FuellingTruck.Of);
        yield return Named("washingTrucks", $"TruckVehicle_{level}", Washing.WashingTruck.Of);

        KeyValuePair<string, Template> Named(string folder, string name, Func<string, int, Template> template) =>
            new($"{folder}/{name}", template(name, land.Truck));
    }

    /// <summary>Puts in place what the start-up scenes would have, for a launch that begins further on.</summary>
    public static void AddPersistentObjects(Scene scene)
    {
        if (!Store.Has(Keys.MasterSound))
            Store.SetInt(Keys.MasterSound, 1);
        StartUp.AdsObject.AddStartedAds(scene);
        scene.AddPersistentObjects();
    }
}
