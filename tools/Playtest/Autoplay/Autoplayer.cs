namespace Orvane.Playtest.Autoplay;

/// <summary>Plays whatever scene is showing, by handing it to that scene's player.</summary>
public sealed class Autoplayer(GameRun run)
{
    /// <summary>Seconds in one scene after which the game counts as stuck.</summary>
    const float Patience = 300;

    static readonly IScenePlayer[] Players = Discovery.All<IScenePlayer>();
    static readonly IInterruption[] Interruptions = Discovery.All<IInterruption>();

    public GameRun Run => run;
    public Hands Hands => run.Hands;
    public Destination Destination { get; set; } = new(1, 0);

    /// <summary>Seconds of doing nothing before each gesture in a play scene, as a child who has wandered off.</summary>
    public float Dawdle { get; init; }

    public static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new PlayFailure($"expected in {Scene.Active.Name}: {what}");
    }

    /// <summary>Plays on until a condition holds.</summary>
    public void PlayUntil(Func<bool> done)
    {
        var (scene, entered, scenesAtStart) = (Scene.Active, Time.RealNow, run.Visited.Count);
        int? restedAt = null;
        while (!done())
        {
            if (scene != Scene.Active)
                (scene, entered) = (Scene.Active, Time.RealNow);
            if (Time.RealNow - entered > Patience || run.Visited.Count - scenesAtStart > 60)
                throw new PlayFailure($"stuck in {scene.Name} at {Time.RealNow:0.0} s; targets: {Describe(Hands.Targets)}");
            // One rest before each gesture, not before each look: resting again whenever something can be pressed
            // keeps step with a hint that repeats, and comes back each time to the moment that the hint blocks.
            if (Dawdle > 0 && restedAt != Hands.Gestures && PlayScenes.Find(scene.Name) is not null
                && Hands.Targets.Exists(target => !target.Node.IsChrome))
            {
                Hands.Wait(Dawdle);
                entered += Dawdle;
                restedAt = Hands.Gestures;
            }
            if (!DismissInterruption())
                Array.Find(Players, player => player.Scenes.Contains(Scene.Active.Name))?.Act(Hands, Destination);
            Hands.WaitUntil(done, 0.3f);
        }
    }

    /// <summary>Plays on until a scene is showing.</summary>
    public void PlayTo(string scene) => PlayUntil(() => Scene.Active.Name == scene);

    /// <summary>Plays the scene that is showing until another follows.</summary>
    public void FinishScene()
    {
        string name = Scene.Active.Name;
        PlayUntil(() => Scene.Active.Name != name);
    }

    /// <summary>Presses buttons by name, one after another, leaving time to look at each screen.</summary>
    public void Press(params string[] buttons)
    {
        const float Look = 1.1f;
        foreach (string button in buttons)
        {
            Hands.Wait(Look);
            for (int tries = 0; tries < 60 && Hands.Target(button) is null; tries++)
            {
                DismissInterruption();
                Hands.Wait(0.3f);
            }
            Expect(Hands.Tap(Hands.Target(button)), $"the button \"{button}\"");
            Hands.Wait(Look);
        }
    }

    /// <summary>Deals with one dialog, form or ad; false if none is up.</summary>
    public bool DismissInterruption() => Array.Exists(Interruptions, interruption => interruption.Dismiss(Hands));

    static string Describe(List<PressTarget> targets) => string.Join(", ", targets.Select(target => target.Node));
}
