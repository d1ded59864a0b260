/*
 * Plays a route, or a single scene, in the game for the number of rounds asked, then prints the
 * seconds played beside the wall time. Each play gets a fresh run that is disposed before the next
 * begins, so rounds can be compared by what outlives them. A failure leaves as an exception;
 * reaching the end returns 0.
 */
using System.Diagnostics;
using Orvane.Playtest.Bench;
using Orvane.Playtest.Routes;
using Orvane.Scenes;

namespace Orvane.Playtest.Verbs;

/// <summary><c>play ROUTE</c>, or <c>play SCENE</c> for one scene from its start to its end.</summary>
static class PlayVerb
{
    public static int Run(Arguments arguments)
    {
        var routes = RouteList.Named(arguments.Subject ?? "");
        // A null scene means that routes matched, so a route wins over a scene of the same name.
        string? scene = routes.Length > 0 ? null : SceneList.Catalog.Find(arguments.Subject)?.Name
            ?? throw new UsageException($"Give a scene or a route: {string.Join(", ", RouteList.Names)}.");
        var wall = Stopwatch.StartNew();
        double played = 0;
        Census? first = null;
        for (int round = 1; round <= arguments.Rounds; round++)
        {
            played += scene is null
                ? routes.Sum(route => Play(arguments, arguments.Run with { Scene = route.FirstScene }, route.Play))
                : Play(arguments, arguments.Run with { Scene = scene }, player => player.FinishScene());
            if (arguments.Rounds == 1)
                continue;
            // Counted once the round's runs are disposed. Round 1 is compared with itself, and
            // round 3 with round 1 rather than round 2, so slow growth adds up.
            var census = new Census();
            Console.WriteLine($"round {round}: {census}");
            if (census.GrownSince(first ??= census) is [_, ..] grown)
                throw new PlayFailure($"round {round} ends with more {string.Join(", ", grown)} than the first");
        }
        Console.WriteLine($"played {played:0} s in {wall.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    static double Play(Arguments arguments, RunOptions options, Action<Autoplayer> play)
    {
        using var run = new GameRun(options);
        // Printed here because the handler below is attached only after the run is built.
        Console.WriteLine($"scene {Scene.Active.Name}");
        run.Engine.Tree.SceneLoaded += scene => Console.WriteLine($"scene {scene.Name}");
        play(new Autoplayer(run) { Dawdle = arguments.Dawdle });
        run.Step();
        return Time.RealNow;
    }
}
