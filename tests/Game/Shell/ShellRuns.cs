/*
 * Starts game runs for the shell tests and gives them two shared steps, pressing a button by name
 * and waiting for a scene. Both ways of starting lead to one private method, which keeps the real
 * menu scenes but puts empty scenes in place of the levels, so arriving in a level runs none of
 * its play.
 */
using Orvane.Scenes;

namespace Orvane.Tests.Game.Shell;

/// <summary>Launches of the real menus, in which the levels are empty scenes.</summary>
static class ShellRuns
{
    static readonly string[] Levels =
        [SceneNames.Assemble, SceneNames.Env1, SceneNames.Digging, SceneNames.StonesDrive, SceneNames.Washing];

    /// <summary>
    /// The stored pairs are written in addition to "ReviewAsked", which is set to 1 for each run
    /// started here.
    /// </summary>
    public static GameRun At(string scene, params (string, int)[] stored) => Start(scene, [], stored);

    /// <summary>Begins in a scene made for the test, with the persistent objects in place.</summary>
    public static GameRun In(Action<Scene> build) => Start("Test", [new("Test", build)], []);

    public static void Press(this GameRun run, string button)
    {
        // The wait comes before the button is looked up, so one that appears within 0.7 seconds is
        // still found. Tests that count seconds must include it.
        run.Hands.Wait(0.7f);
        Assert.True(run.Hands.Tap(run.Hands.Target(button)), $"\"{button}\" takes a press");
    }

    public static void ExpectScene(this GameRun run, string name, float within)
    {
        // Running out of time does not fail here; the assertion after it does, and names the scene
        // actually reached.
        run.Hands.WaitUntil(() => Scene.Active.Name == name, within);
        Assert.Equal(name, Scene.Active.Name);
    }

    /// <summary>
    /// Level entries are filtered out before empty ones with the same names are added, so no name
    /// is listed twice.
    /// </summary>
    static GameRun Start(string scene, SceneEntry[] extra, (string, int)[] stored) => new(new RunOptions
    {
        Scene = scene,
        NoAds = true,
        Stored = [("ReviewAsked", 1), .. stored],
        Catalog = SceneList.Catalog with
        {
            Scenes =
            [
                .. SceneList.Catalog.Scenes.Where(entry => !Levels.Contains(entry.Name)),
                .. Levels.Select(name => new SceneEntry(name, _ => { })),
                .. extra,
            ],
        },
    });
}
