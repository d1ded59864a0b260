namespace Orvane.Playtest.Verbs;

/// <summary><c>monkey [SCENE] --seeds N</c>: whatever a child does, at whatever point, the game can still be finished.</summary>
static class MonkeyVerb
{
    /// <summary>How many steps each way into a scene takes when it is played well.</summary>
    static readonly Dictionary<(string?, int?, bool), long> Lengths = [];

    public static int Run(Arguments arguments)
    {
        var scenes = arguments.Subject is null ? PlayScenes.All
            : [PlayScenes.Find(Arguments.SceneNamed(arguments.Subject))
            ?? new PlayScene(Arguments.SceneNamed(arguments.Subject), 1, 0)];
        int stuck = 0, errors = 0;
        foreach (var scene in scenes)
        {
            foreach (int seed in Enumerable.Range(arguments.Run.Seed, arguments.Seeds))
            {
                try
                {
                    RunSeed(scene, arguments.Run with { Seed = seed });
                }
                catch (PlayFailure failure)
                {
                    _ = failure.IsError ? errors++ : stuck++;
                    Console.WriteLine(failure.Message);
                    Console.WriteLine($"  repeat with: ./playtest.sh monkey {scene.Name} --seed {seed}{Flags(arguments.Run)}");
                }
            }
        }
        Console.WriteLine($"{(long)scenes.Count * arguments.Seeds} runs, {stuck} stuck, {errors} errors");
        return stuck + errors == 0 ? 0 : 1;
    }

    static string Flags(RunOptions run) => string.Concat(
    [
        run.NoAds ? " --no-ads" : "",
        run.SecondHalf ? " --second-half" : "",
        run.Level is null ? "" : $" --level {run.Level}",
        run.DataFolder is null ? "" : $" --data {run.DataFolder}",
        .. run.Stored.Select(entry => $" --set {entry.Key}={entry.Value}"),
    ]);

    static void RunSeed(PlayScene scene, RunOptions options)
    {
        // Neighbouring seeds start a Random with similar numbers, so they are spread out first.
        var random = new Random(unchecked((int)(options.Seed * 2654435761u >> 1)));
        int level = scene.Levels[random.Next(scene.Levels.Length)];
        bool secondHalf = random.Next(2) == 0 && scene.HasTwoHalves;
        int visitedBefore = random.Next(2);
        options = options with
        {
            Scene = scene.Name,
            Level = options.Level ?? level,
            SecondHalf = options.SecondHalf || secondHalf,
            Stored = [(scene.Name + "Played", visitedBefore), (scene.Name + "start", visitedBefore), .. options.Stored],
        };
        long handOver = random.NextInt64(Length(options));

        using var run = new GameRun(options);
        var player = new Autoplayer(run) { Destination = new(scene.Phase, 0) };
        PlayUntilStep(player, handOver);
        new Monkey(player, random, isTame: random.Next(4) != 0).Romp(random.Next(5, 30));
        // Long enough for an exit that the monkey set off to happen; now and then, a minute of doing nothing.
        run.Hands.Wait(random.Next(3) == 0 ? 60 : 2);
        player.PlayUntil(() => Scene.Active.Name == scene.Name || PlayScenes.Find(Scene.Active.Name) is not null);
        player.FinishScene();
        run.Hands.Wait(1);
    }

    /// <summary>Stops the autoplayer at a step, even in the middle of a gesture.</summary>
    static void PlayUntilStep(Autoplayer player, long step)
    {
        player.Run.Stepped += Interrupt;
        try
        {
            player.FinishScene();
        }
        catch (OperationCanceledException)
        {
            // The monkey's turn.
        }
        player.Run.Stepped -= Interrupt;
        player.Hands.Up();

        void Interrupt()
        {
            if (Time.Frame >= step)
                throw new OperationCanceledException();
        }
    }

    static long Length(RunOptions options)
    {
        var way = (options.Scene, options.Level, options.SecondHalf);
        if (!Lengths.TryGetValue(way, out long length))
        {
            using var run = new GameRun(
                options with { DataFolder = null, Seed = 1, Stored = [], Shots = null, Window = false, Sound = false });
            new Autoplayer(run).FinishScene();
            Lengths[way] = length = Time.Frame;
        }
        return length;
    }
}
