namespace Orvane.Game.Levels;

/// <summary>The repair scene that a rescued truck goes to, and the ad placement prefix that goes with it.</summary>
sealed record RepairChoice(string Scene, string Prefix)
{
    static readonly RepairChoice FirstTruck = new(SceneNames.TruckRepair, "_TruckRepairing");
    static readonly RepairChoice Truck = new(SceneNames.TruckRepair, "truckRepairStart");
    static readonly RepairChoice Engine = new(SceneNames.EngineRepair, "engineRepairStart");
    static readonly RepairChoice Parts = new(SceneNames.PartsRepair, "RepairSceneStartEnv2");
    static readonly RepairChoice LastParts = new(SceneNames.PartsRepair, "RepairSceneStartEnv4");

    /// <summary>A row for each order of the levels, a column for each level.</summary>
    static readonly RepairChoice[][] Table =
    [
        [FirstTruck, Engine, Parts, LastParts],
        [Engine, Parts, Truck, LastParts],
        [Parts, Truck, Engine, LastParts],
    ];

    /// <summary>An unknown order counts as the first, since the truck would otherwise never reach a workshop.</summary>
    public static RepairChoice? For(int sequence, int level) =>
        (Table.ElementAtOrDefault(sequence) ?? Table[0]).ElementAtOrDefault(level);
}
