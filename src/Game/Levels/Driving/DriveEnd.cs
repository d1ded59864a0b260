/*
 * Prepare maps a level number to its next scene, sets the repair flags for even levels and stores
 * the target for the loading scene. The caller gets back the scene to load now, which is either
 * the target itself or the loading scene.
 */
namespace Orvane.Game.Levels;

/// <summary>Where a drive that reaches its finish line leads.</summary>
static class DriveEnd
{
    const string OffRoad = "Gameplay Level 5_1 (market-offRoad)";

    /// <summary>Writes the level's repair flags and target, and returns the scene to load now, if it has one.</summary>
    public static string? Prepare(int level, string activeScene)
    {
        (string Target, bool Direct)? exit = level switch
        {
            0 => (SceneNames.PartsRepairPlain, true),
            1 or 3 => (SceneNames.Washing, true),
            2 or 4 or 6 => (SceneNames.PartsRepairPlain, false),
            5 => (activeScene == OffRoad ? SceneNames.Washing : OffRoad, false),
            _ => null,
        };
        // A level outside 0 to 6 stops here, before any flag or target is written.
        if (exit is not var (target, direct))
            return null;
        ChooseRepairSteps(level);
        loadingScene.sceneToBeLoad = target;
        // Level 1 returns Washing itself; level 2 stores PartsRepairPlain and returns
        // LoadingPlain, which leaves the stored target for later.
        return direct ? target : SceneNames.LoadingPlain;
    }

    static void ChooseRepairSteps(int level)
    {
        // Levels 1, 3 and 5 match no case and keep the flags as they were.
        switch (level)
        {
            case 0:
                GameManager.repairingSelectionIndex = 1;
                GameManager.IsRepairThe1stScene = true;
                break;
            case 2:
                GameManager.IsRepairTheWires = true;
                GameManager.IsRepairThe1stScene = false;
                break;
            case 4:
                GameManager.IsRepairFuelScene = true;
                GameManager.IsRepairTheWires = GameManager.IsRepairThe1stScene = false;
                break;
            case 6:
                GameManager.repairingSelectionIndex = 2;
                GameManager.IsRepairThe2ndScene = true;
                GameManager.IsRepairThe1stScene = GameManager.IsRepairTheWires = GameManager.IsRepairFuelScene = false;
                break;
        }
    }
}
