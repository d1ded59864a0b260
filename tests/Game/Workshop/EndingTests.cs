/*
 * Lets the autoplayer finish a workshop scene and then compares four results: the next scene, the
 * ad placement, the stored played mark and the events in the analytics file. A theory table holds
 * the expectations for each scene and level. The events are read back from the run's data folder
 * while the run is still open, by searching each logged line for the game's own entries.
 */
using System.Text.Json;

namespace Orvane.Tests.Game.Workshop;

/// <summary>What a workshop scene tells the analytics, the ad and the store when a child plays it to its end.</summary>
public sealed class EndingTests
{
    /// <summary>
    /// Put into the placement before play, so a scene that sets none can be told from one that sets
    /// an empty text.
    /// </summary>
    const string Untouched = "before";

    /// <summary>
    /// Levels count from 0 but reports and placements from 1, so level 0 of the washing scene
    /// reports Truck1. Parts repair reports only on levels 1 and 3, and engine repair sets a
    /// placement without reporting anything.
    /// </summary>
    public static TheoryData<string, int, string[], string, string> Endings => new()
    {
        { SceneNames.Washing, 0, Wash(1), "EndWashEnv1_StartLevelSelection", SceneNames.Phase1List },
        { SceneNames.Washing, 1, Wash(2), "EndWashEnv2_StartLevelSelection", SceneNames.Phase1List },
        { SceneNames.Washing, 2, Wash(3), "EndWashEnv3_StartLevelSelection", SceneNames.Phase1List },
        { SceneNames.Washing, 3, Wash(4), "EndWashEnv4_StartLevelSelection", SceneNames.Phase1List },
        { SceneNames.PartsRepair, 0, [], Untouched, SceneNames.Env1 },
        { SceneNames.PartsRepair, 1, Repair(2), "RepairSceneEndEnv2", SceneNames.Env2 },
        { SceneNames.PartsRepair, 2, [], Untouched, SceneNames.Env3 },
        { SceneNames.PartsRepair, 3, Repair(4), "RepairSceneEndEnv4", SceneNames.Env4 },
        { SceneNames.EngineRepair, 3, [], "engineRepairEnd", SceneNames.Env4 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheEndIsReportedAndLeadsOnWithItsAd(string scene, int level, string[] reports, string placement, string next)
    {
        using var run = new GameRun(new() { Scene = scene, Level = level, NoAds = true });
        // Set after launch and before play, so the value read at the end is either this one or the
        // scene's own.
        GameManager.adsPlacement = Untouched;
        new Autoplayer(run).FinishScene();

        Assert.Equal((next, placement), (Scene.Active.Name, GameManager.adsPlacement));
        Assert.Equal(1, Store.GetInt(scene + "Played"));
        // The prefix keeps only events whose first key is this scene, and the comparison includes
        // their order: start before completion.
        Assert.Equal(
            reports, GameData(run.DataFolder).Where(body => body.StartsWith($"{{\"{scene}\"", StringComparison.Ordinal)));
    }

    static string[] Wash(int truck) =>
    [
        Json("{'_washingScene':{'Truck" + truck + "':{'WashingLevel_" + truck + "':'Start'}}}"),
        Json("{'_washingScene':{'Truck" + truck + "':{'WashingLevel_" + truck + "':'Complete'}}}"),
    ];

    static string[] Repair(int level) =>
    [
        Json("{'_RepairingScene':{'RepairingScene_" + level + "':'Start'}}"),
        Json("{'_RepairingScene':{'ClickedLevel" + level + "':{'RepairingScene_" + level + "':'Complete'}}}"),
    ];

    /// <summary>
    /// Lets the expected JSON be written with single quotes, so the text must not contain an
    /// apostrophe of its own. The result has to match the logged bytes exactly, spacing included.
    /// </summary>
    static string Json(string text) => text.Replace('\'', '"');

    /// <summary>The bodies of the game's own events, in the order the analytics file received them.</summary>
    static IEnumerable<string> GameData(string folder)
    {
        // The run is still alive and may hold the file open for writing, so the reader has to
        // allow others both reading and writing.
        using var reader = new StreamReader(
            File.Open(Path.Combine(folder, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        foreach (string line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var body in Bodies(JsonDocument.Parse(line).RootElement))
                yield return body;
        }
    }

    /// <summary>
    /// Searches nested objects for one that has the name "GameData" and a body, and returns that
    /// body as its raw text. A match is not searched further, and arrays are not entered, so an
    /// event inside an array would go unnoticed.
    /// </summary>
    static IEnumerable<string> Bodies(JsonElement element) => element.ValueKind != JsonValueKind.Object
        ? []
        : element.TryGetProperty("name", out var name) && name.ValueEquals("GameData")
            && element.TryGetProperty("body", out var body)
            ? [body.GetRawText()]
            : element.EnumerateObject().SelectMany(property => Bodies(property.Value));
}
