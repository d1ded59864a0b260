namespace Orvane.Tests.Scenes.Child;

/// <summary>The ways into the play scenes, as rows for theories.</summary>
public static class Ways
{
    /// <summary>Each play scene with each level that leads to it, and both halves of those that have two.</summary>
    public static TheoryData<string, int, bool> All
    {
        get
        {
            TheoryData<string, int, bool> rows = [];
            foreach (var (scene, level) in PlayScenes.All.SelectMany(scene => scene.Levels.Select(level => (scene, level))))
            {
                rows.Add(scene.Name, level, false);
                if (scene.HasTwoHalves)
                    rows.Add(scene.Name, level, true);
            }
            return rows;
        }
    }

    public static RunOptions Into(string scene, int level, bool secondHalf) =>
        new() { Scene = scene, Level = level, SecondHalf = secondHalf, NoAds = true };

    /// <summary>Makes the autoplayer's next gesture, and lifts the finger if that lasts longer than given.</summary>
    public static void Gesture(this Autoplayer player, float atMostSeconds = float.MaxValue)
    {
        double? pressed = null;
        player.PlayAtMost(() => player.Hands.IsDown
            ? Time.RealNow - (pressed ??= Time.RealNow) > atMostSeconds
            : pressed is not null);
    }

    /// <summary>Plays the scene, but stops at the very step that a condition holds, even in the middle of a gesture.</summary>
    public static void PlayAtMost(this Autoplayer player, Func<bool> stop)
    {
        player.Run.Stepped += Interrupt;
        try
        {
            player.FinishScene();
        }
        catch (OperationCanceledException)
        {
            // The finger is lifted below.
        }
        player.Run.Stepped -= Interrupt;
        if (player.Hands.IsDown)
            player.Hands.Up();

        void Interrupt()
        {
            if (stop())
                throw new OperationCanceledException();
        }
    }
}
