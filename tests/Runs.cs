namespace Orvane.Tests;

/// <summary>Starts launches for tests. Stepping one throws once an error has been logged.</summary>
static class Runs
{
    /// <summary>A scene made for the test, without ads or persistent objects.</summary>
    public static GameRun Of(Action<Scene> build, params SceneEntry[] others) => new(Options(build, others));

    public static RunOptions Options(Action<Scene> build, params SceneEntry[] others) =>
        new() { NoAds = true, Catalog = new([new("Test", build), .. others], new Dictionary<string, Template>()) };
}
