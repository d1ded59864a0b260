using Orvane.Scenes.Kits;

namespace Orvane.Playtest.Autoplay;

/// <summary>A scene that is played to an end, and the levels of its phase that lead to it.</summary>
public sealed record PlayScene(string Name, int Phase, params int[] Levels)
{
    public bool HasTwoHalves => SceneNames.DrivingLevels.Contains(Name);
}

public static class PlayScenes
{
    public static IReadOnlyList<PlayScene> All { get; } =
    [
        new(SceneNames.Assemble, 1, EveryLand()),
        new(SceneNames.Fuel, 1, EveryLand()),
        .. Lands.All.Select((_, level) => new PlayScene(SceneNames.DrivingLevels[level], 1, level)),
        new(SceneNames.TruckRepair, 1, 0, 1, 2),
        new(SceneNames.EngineRepair, 1, 1, 0, 2),
        new(SceneNames.PartsRepair, 1, 2, 3, 0, 1),
        new(SceneNames.Washing, 1, EveryLand()),
        new(SceneNames.Digging, 2, 0),
        new(SceneNames.StonesDrive, 2, 1),
        new(SceneNames.Grinding, 2, 2),
        new(SceneNames.Filtration, 2, 3),
        new(SceneNames.Carousel, 1, 0),
        new(SceneNames.Packing, 1, 0),
        new(SceneNames.Celebration, 1, 0),
        new(SceneNames.Hose, 1, 0),
    ];

    /// <summary>The levels of all the lands; the repairs are reached from those that the rules send to them.</summary>
    static int[] EveryLand() => [.. Enumerable.Range(0, Lands.All.Count)];

    public static PlayScene? Find(string? name) => All.FirstOrDefault(scene => scene.Name == name);
}
