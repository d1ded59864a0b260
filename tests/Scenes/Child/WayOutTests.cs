/*
 * Presses each top button at many moments of a scene and checks that it leads where the table
 * says, with time, sound and music running afterwards. For every button the test starts fresh
 * runs, lets the Autoplayer play up to a sampled time, taps, and hands over to Follow. Follow
 * answers the pause dialog if there is one, waits for the next scene and checks its state. Length
 * measures a full play first, so that sampling stops where the scene would end.
 */
using Orvane.Playtest.Players;
using static Orvane.Game.Shell.SceneNames;

namespace Orvane.Tests.Scenes.Child;

public class WayOutTests
{
    const float SecondsBetweenTries = 11;

    /// <summary>
    /// Each row is a button and, for Pause, the answer in its dialog. The order must match the
    /// destinations array in the test, which is read by the same index.
    /// </summary>
    static readonly string[][] Presses =
        [["Pause", "Resume"], ["Pause", "Restart"], ["Pause", "Home"], ["Home"], ["Back"], ["Skip"], ["Next"]];

    /// <summary>The scenes whose skip does not lead where their next button and their ending do.</summary>
    static readonly Dictionary<string, string> Skips = new() { [Filtration] = CutScene };

    /// <summary>
    /// Where the top buttons lead, with the first level that leads to the scene. Skip and next agree but in <see cref="Skips"/>.
    /// </summary>
    public static TheoryData<string, bool, string, string?, string?> Exits => new()
    {
        { Assemble, false, Phase1List, Phase1List, Fuel },
        { Fuel, false, Selection, Assemble, Env1 },
        { Env1, false, Phase1List, Fuel, EngineRepair },
        { Env2, false, Phase1List, Fuel, PartsRepair },
        { Env3, false, Phase1List, Fuel, TruckRepair },
        { Env4, false, Phase1List, Fuel, PartsRepair },
        { TruckRepair, false, Phase1List, Env1, Env1 },
        { EngineRepair, false, Phase1List, Env2, Env2 },
        { PartsRepair, false, Phase1List, Env3, Env3 },
        { Env1, true, Phase1List, Fuel, Washing },
        { Env2, true, Phase1List, Fuel, Washing },
        { Env3, true, Phase1List, Fuel, Washing },
        { Env4, true, Phase1List, Fuel, Washing },
        { Washing, false, Phase1List, Env1, Phase1List },
        { Digging, false, Phase2List, CutScene, StonesDrive },
        { StonesDrive, false, Phase2List, Digging, Grinding },
        { Grinding, false, Phase2List, StonesDrive, Filtration },
        { Filtration, false, Phase2List, Grinding, Selection },
        { Carousel, false, Selection, null, null },
        { Packing, false, Selection, null, null },
        { Celebration, false, Selection, null, Selection },
        { Hose, false, Selection, null, null },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void EveryButtonOfTheFrameWorksAtEveryStage(string scene, bool secondHalf, string home, string? back, string? onward)
    {
        // Resume and Restart stay in the scene, and Home in the pause dialog leads to Selection
        // while the top Home button leads to the home column. A null equals no scene name, so a
        // button that takes a tap where the table has null becomes a fault.
        string?[] destinations = [scene, scene, Selection, home, back, Skips.GetValueOrDefault(scene, onward!), onward];
        List<string> faults = [];
        double lastTry = Length(scene, secondHalf);
        foreach (var (i, presses) in Presses.Index())
        {
            // Visits and ads take turns; the scene that follows is played to its end the first time only.
            bool wasPressed = false;
            for (int sample = 0; ; sample++)
            {
                // Adding the button's index makes the buttons start at different points of the
                // cycle of four set up below.
                int turn = sample + i;
                // The offset by button spreads the tries across the interval. Home has index 3, so
                // its third try comes at 1 + (2 + 3/7) * 11, about 27.7 s.
                float at = 1 + (sample + (float)i / Presses.Length) * SecondsBetweenTries;
                if (at > lastTry)
                    break;
                // Turns 0 and 1 run without ads, 2 and 3 with them, while the played flags go 1,
                // 0, 1, 0. Four turns in a row thus cover each pairing of ads and earlier visits.
                using var run = new GameRun(new RunOptions
                {
                    Scene = scene,
                    SecondHalf = secondHalf,
                    NoAds = turn / 2 % 2 == 0,
                    Stored = [(scene + "Played", 1 - turn % 2), (scene + "start", 1 - turn % 2)],
                });
                var (player, first) = (new Autoplayer(run), Scene.Active);
                player.PlayAtMost(() => Time.RealNow >= at);
                // A button that is retired under the finger takes no click.
                if (Scene.Active != first || run.Hands.Target(presses[0]) is not { } button || !run.Hands.Tap(button)
                    || button.Node.Get<Button>() is { Enabled: false } && presses[0] != "Next")
                {
                    // Not a fault: the scene had already moved on, the button was not on offer, or
                    // it was disabled after the tap. Next is excepted from the last case, so its
                    // tap still counts when the button is disabled.
                    continue;
                }
                try
                {
                    Follow(player, first, presses, destinations[i]);
                    if (!wasPressed && PlayScenes.Find(Scene.Active.Name) is not null)
                        player.FinishScene();
                }
                catch (PlayFailure failure)
                {
                    // A failure is noted and the loop goes on, so one run lists the broken moments
                    // of all buttons.
                    faults.Add($"{string.Join(", ", presses)} at {at:0.0} s, turn {turn}: {failure.Message}");
                }
                // Set after a failed try as well, so a broken exit does not lead to playing the
                // next scene again and again.
                wasPressed = true;
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Plays the scene through without ads and takes the clock at its end as the latest moment for
    /// a try.
    /// </summary>
    static double Length(string scene, bool secondHalf)
    {
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = secondHalf, NoAds = true });
        new Autoplayer(run).FinishScene();
        return Time.RealNow;
    }

    static void Follow(Autoplayer player, Scene first, string[] presses, string? destination)
    {
        // Only the pause rows have two entries. Time must stand still while the dialog is open,
        // before the answer is tapped.
        if (presses is [_, var answer])
        {
            player.Hands.Wait(1);
            Autoplayer.Expect(Time.Scale == 0, "time to stand still");
            Autoplayer.Expect(player.Hands.Tap(player.Hands.Target(answer)), $"the button {answer}");
        }
        // Resume stays in the same scene, so there is no change to wait for. Restart does wait:
        // scenes are compared as objects, so a new instance of the same name counts as a change.
        // Loading scenes are passed over as mere stops on the way.
        if (presses is not [_, "Resume"])
        {
            Await(player, () => Scene.Active != first && Scene.Active.Name is not (Loading or LoadingPlain));
            Autoplayer.Expect(Scene.Active.Name == destination, $"to be in {destination}");
        }
        // Waits at least 1.5 s, and longer while the screen is covered, before time and sound are
        // judged.
        double settled = Time.RealNow + 1.5;
        Await(player, () => Time.RealNow > settled && !App.IsCovered);
        player.Hands.Wait(0.2f);
        bool isRunning = (Time.Scale, Mixer.MasterVolume, Mixer.IsPaused) == (1, 1, false);
        // A cover may have come back during the short wait above; time and sound may then be off,
        // but music must be playing even so.
        Autoplayer.Expect(App.IsCovered || isRunning, "time and sound on");
        Autoplayer.Expect(Senses.Playing.Any(source => source.Clip!.Kind == SoundKind.Music), "music");
    }

    /// <summary>Waits without playing on, but closes the ads.</summary>
    static void Await(Autoplayer player, Func<bool> done)
    {
        // The condition is tested before each 0.1 s wait, and after 20 s the wait fails. Ads are
        // dismissed on every pass, since one left open could hold up the change of scene.
        for (double end = Time.RealNow + 20; !done(); player.Hands.Wait(0.1f))
        {
            Autoplayer.Expect(Time.RealNow < end, "the next scene");
            new ServiceScreens().Dismiss(player.Hands);
        }
    }
}
