/*
 * Checks two lookups that steer the game between driving and repair. RepairChoice.For turns a
 * sequence and a level into a scene and a prefix and is compared by value. DriveEnd.Prepare
 * returns the scene to load at once and leaves the rest of its answer in static fields, so the
 * second test reads those after the call.
 */
namespace Orvane.Tests.Game.Levels;

public class DrivingTablesTests
{
    /// <summary>
    /// Neither number decides alone: level 0 gives _TruckRepairing, _EngineRepairing and
    /// _RepairingScene under sequences 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "_TruckRepairing", "_TruckRepairing")]
    [InlineData(0, 1, "_EngineRepairing", "engineRepairStart")]
    [InlineData(0, 2, "_RepairingScene", "RepairSceneStartEnv2")]
    [InlineData(1, 0, "_EngineRepairing", "engineRepairStart")]
    [InlineData(1, 2, "_TruckRepairing", "truckRepairStart")]
    [InlineData(2, 0, "_RepairingScene", "RepairSceneStartEnv2")]
    [InlineData(2, 1, "_TruckRepairing", "truckRepairStart")]
    [InlineData(2, 3, "_RepairingScene", "RepairSceneStartEnv4")]
    [InlineData(7, 1, "_EngineRepairing", "engineRepairStart")]
    public void TheLevelOrderChoosesTheRepair(int sequence, int level, string scene, string prefix) =>
        Assert.Equal(new RepairChoice(scene, prefix), RepairChoice.For(sequence, level));

    [Theory]
    [InlineData(0, "RepairingScene", "RepairingScene", "first", 1)]
    [InlineData(1, "_washingScene", "_washingScene", "", 1)]
    [InlineData(2, "LoadingScene", "RepairingScene", "wires", 1)]
    [InlineData(3, "_washingScene", "_washingScene", "", 1)]
    [InlineData(4, "LoadingScene", "RepairingScene", "fuel", 1)]
    [InlineData(5, "LoadingScene", "Gameplay Level 5_1 (market-offRoad)", "", 1)]
    [InlineData(6, "LoadingScene", "RepairingScene", "second", 2)]
    public void TheFinishLineLeadsOnByLevel(int level, string loaded, string target, string step, int grid)
    {
        using var run = Runs.Of(_ => { });
        Assert.Equal(loaded, DriveEnd.Prepare(level, SceneNames.Env1));
        // When LoadingScene comes first, the real destination is found only here; level 2 loads
        // LoadingScene but targets RepairingScene.
        Assert.Equal((target, grid), (loadingScene.sceneToBeLoad, GameManager.repairingSelectionIndex));
        // Comparing the four flags together also catches one wrongly set: level 5 has an empty
        // step and expects four times false.
        Assert.Equal(
            (step == "first", step == "second", step == "wires", step == "fuel"),
            (GameManager.IsRepairThe1stScene, GameManager.IsRepairThe2ndScene,
                GameManager.IsRepairTheWires, GameManager.IsRepairFuelScene));
    }
}
