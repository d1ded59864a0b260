namespace Orvane.Scenes;

/// <summary>Every scene of the build, in build order, and every template that the rules load by path.</summary>
public static class SceneList
{
    public static SceneCatalog Catalog { get; } = new(
    [
        // Start-up: the first is where a launch begins.

        // Menus and story

        // Assembly

        // Fuelling and washing

        // Driving levels

        // Repairs

        // Quarry

        // Machines

        // Side scenes

        // Car menus
    ],
    new Dictionary<string, Template>
    {
        // Assembly

        // Fuelling and washing

        // Start-up
    });

    /// <summary>Puts in place what the start-up scenes would have, for a launch that begins further on.</summary>
    public static void AddPersistentObjects(Scene scene)
    {
    }
}
