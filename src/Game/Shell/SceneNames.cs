namespace Orvane.Game.Shell;

/// <summary>The names that scenes are loaded by. A name ending in Plain is a second spelling of the one before it.</summary>
public static class SceneNames
{
    public const string PolicySplash = "_PolicySplash";
    public const string AdsTest = "TestAds";
    public const string Splash = "_Splash";
    public const string Selection = "_SelectionScene";
    public const string SelectionPlain = "SelectionScene";
    public const string MainMenu = "_MainMenu";
    public const string CutScene = "_CutScene";
    public const string Loading = "_LoadingScene";
    public const string LoadingPlain = "LoadingScene";
    public const string Phase1List = "_LevelSelectionPhase1";
    public const string Phase2List = "_LevelSelectionPhase2";
    public const string Assemble = "_AssembleScene";
    public const string Fuel = "_FuelScene";
    public const string Env1 = "_Env1Level_1";
    public const string Env2 = "_Env2Level_2";
    public const string Env3 = "_Env3Level_3";
    public const string Env4 = "_Env4Level_4";
    public const string TruckRepair = "_TruckRepairing";
    public const string EngineRepair = "_EngineRepairing";
    public const string PartsRepair = "_RepairingScene";
    public const string PartsRepairPlain = "RepairingScene";
    public const string Washing = "_washingScene";
    public const string Digging = "_DiggingStones";
    public const string StonesDrive = "stonesDrivingScene";
    public const string Grinding = "GrindingStonesScene";
    public const string Filtration = "FilterationProcess";
    public const string Carousel = "_Carousel";
    public const string Packing = "_Packing";
    public const string Celebration = "_Celebration";
    public const string Hose = "_SprayHose";
    public const string CarMenu = "MainMenu";

    /// <summary>The driving levels, by level index.</summary>
    public static IReadOnlyList<string> DrivingLevels { get; } = [Env1, Env2, Env3, Env4];

    /// <summary>The level list of the phase in play.</summary>
    public static string LevelList => GameManager.isPhase1Selected ? Phase1List : Phase2List;

    /// <summary>The driving level of the chosen truck; for a level that has none, the target already written.</summary>
    public static string ChosenDrivingLevel =>
        DrivingLevels.ElementAtOrDefault(GameManager.clickedLevel) ?? loadingScene.sceneToBeLoad;
}
