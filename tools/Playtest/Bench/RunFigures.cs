using System.Text.Json;

namespace Orvane.Playtest.Bench;

/// <summary>What one run of the bench measured, as a fresh process gives it to the one that runs it.</summary>
sealed record RunFigures(
    string Build,
    string LoadAtStart,
    string LoadAtEnd,
    double Minutes,
    double LaunchMilliseconds,
    double BareLaunchMilliseconds,
    double LaunchMegabytes,
    double BareMegabytes,
    double PeakMegabytes,
    SceneRow[] Scenes,
    SlowStep[] Slowest)
{
    /// <summary>Where a run started by another writes its figures, in place of its table.</summary>
    public const string FileVariable = "ORVANE_BENCH_FIGURES";

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));

    public static RunFigures Read(string file) =>
        JsonSerializer.Deserialize<RunFigures>(File.ReadAllText(file)) ?? throw new PlayFailure($"{file} holds no figures");
}
