/*
 * Checks that a player who does nothing gets help: a hand on something pressable and a spoken
 * clip. The tests bring a scene or menu to a waiting state and then call Idle, which judges two
 * watches in a row and adds what is missing to a shared set of faults. Watch gathers the hands and
 * voices of one such stretch, or returns null when play was not waiting. The tests assert on the
 * faults only at the end, so one run reports them together.
 */
using Orvane.Assets;

namespace Orvane.Tests.Scenes.Child;

public class GuidanceTests
{
    /// <summary>Seconds of doing nothing within which help has to come, and come again.</summary>
    const float Patience = 12;

    const float Glance = 0.1f;

    [Theory]
    [MemberData(nameof(Ways.All), MemberType = typeof(Ways))]
    public void WhereverPlayWaitsAHandAndAVoiceComeAgainAndAgain(string scene, int level, bool secondHalf)
    {
        using var run = new GameRun(Ways.Into(scene, level, secondHalf));
        var player = new Autoplayer(run);
        SortedSet<string> faults = [];
        // Last moment at which a toy was on offer, time stood still or another scene was active;
        // LookForLeftovers measures from it how long a hand has outstayed its purpose.
        double offered = 0;
        // Hooked to every step, so it also checks while the player gestures, not just during the
        // idle watches.
        run.Stepped += LookForLeftovers;
        for (int turn = 0; Scene.Active.Name == scene; turn++)
        {
            Assert.True(turn < 200, $"stuck; {string.Join("\n", faults)}");
            run.Hands.WaitUntil(() => Time.Frame % 12 == 0 && Senses.Toys.Count > 0 || Scene.Active.Name != scene, 60);
            Idle(run.Hands, scene, $"turn {turn}", faults);
            // Every other turn goes through the pause dialog, since help must also come back after
            // a resume. When Pause takes no tap, the turn goes on without it.
            if (turn % 2 == 1 && run.Hands.Tap(run.Hands.Target("Pause")))
            {
                player.Press("Resume");
                Idle(run.Hands, scene, $"turn {turn}, resumed", faults);
            }
            // Two gestures out of three are given up half way.
            if (Scene.Active.Name == scene)
                player.Gesture((turn % 3) switch { 0 => 0.15f, 1 => 1.3f, _ => 60 });
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void LookForLeftovers()
        {
            if (Time.Frame % 15 != 0)
                return;
            // A hand counts as left over only after more than 2 s without toys, which gives it
            // time to fade once its target is gone.
            if (Senses.Toys.Count > 0 || Time.Scale == 0 || Scene.Active.Name != scene)
                offered = Time.RealNow;
            else if (Time.RealNow - offered > 2 && Senses.VisibleHands.FirstOrDefault() is { } hand)
                faults.Add($"{hand} shows while there is nothing to do");
        }
    }

    /// <summary>
    /// Integer division turns 4 trucks into an all-done flag of 1 and fewer into 0, so the rows
    /// cover a fresh start, a half-done first phase, a finished one and finished quarry work.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Selection, 0, 0)]
    [InlineData(SceneNames.Phase1List, 1, 0)]
    [InlineData(SceneNames.Phase1List, 4, 0)]
    [InlineData(SceneNames.Phase1List, 4, 4)]
    [InlineData(SceneNames.Phase2List, 4, 1)]
    [InlineData(SceneNames.Phase2List, 0, 4)]
    public void TheMenusShowTheWayWhateverHasBeenDone(string menu, int trucks, int quarry)
    {
        (string, int)[] progress =
            [(Keys.Phase1Progress, trucks), (Keys.Phase1AllDone, trucks / 4), (Keys.Phase2Progress, quarry)];
        using var run = new GameRun(new RunOptions { NoAds = true, Stored = progress });
        var player = new Autoplayer(run) { Destination = new(menu == SceneNames.Phase2List ? 2 : 1, 0) };
        player.PlayTo(menu);
        run.Hands.Wait(3);
        // An open interruption would take the input, and Watch would then return null and Idle
        // would judge nothing.
        player.DismissInterruption();
        SortedSet<string> faults = [];
        Idle(run.Hands, menu, "on arrival", faults);
        Assert.Empty(faults);
    }

    [Fact]
    public void TheHintGoesOnAfterAWrongNozzle()
    {
        using var run = new GameRun(Ways.Into(SceneNames.Fuel, 0, secondHalf: false));
        var (fuel, hands) = (FuelScene.instance!, run.Hands);
        Assert.True(hands.WaitUntil(() => hands.Target(fuel.fuelNozzels[1]) is not null, 10));
        hands.Drag(fuel.fuelNozzels[1].ScreenPosition, fuel.F_T_S.myTrucks[0].fuelNozelPoint.Node.ScreenPosition);
        // The sound proves that the game took the nozzle and refused it. Without this check a drag
        // that missed would leave the scene untouched and the test would pass for the wrong
        // reason.
        Assert.True(hands.WaitUntil(() => fuel.wrongSoundEffect.IsPlaying, 1));
        SortedSet<string> faults = [];
        Idle(hands, SceneNames.Fuel, "after the wrong nozzle", faults);
        Assert.Empty(faults);
    }

    static void Idle(Hands hands, string scene, string when, SortedSet<string> faults)
    {
        hands.Wait(1);
        for (int round = 0; round < 2; round++)
        {
            // Null ends the check without a fault, because no help is owed while play moves on by
            // itself.
            if (Watch(hands, scene) is not { } seen)
                return;
            string where = $"at {Senses.ToyNames} ({when}, round {round})";
            if (seen.Pointing.Count == 0)
                faults.Add($"no hand {where}");
            if (seen.Voices.Count == 0)
                faults.Add($"no voice {where}");
            // The first round may still catch a hand or voice left from before the idling, so
            // stray hands and competing voices are judged only in the second.
            if (round == 0)
                continue;
            if (seen.Hands.Except(seen.Pointing).FirstOrDefault() is { } stray)
                faults.Add($"{stray} points at nothing {where}");
            // Clips are gathered over the whole watch, so two different ones count even when one
            // follows the other. YouDidIt is exempt, as praise may precede the next instruction.
            if (seen.Voices.Count(voice => voice != Voices.Common.YouDidIt) > 1)
                faults.Add($"{string.Join(" and ", seen.Voices.Select(voice => voice.Name))} both speak {where}");
        }
    }

    /// <summary>What comes while nothing is touched; null if play was not waiting after all.</summary>
    static Seen? Watch(Hands hands, string scene)
    {
        Seen seen = new([], [], []);
        // TrueForAll also holds for an empty list, so having no targets counts as blocked. A
        // single glance with a toy resets the count; only more than 2 s in a row, about 21
        // glances, mean that play is not waiting.
        for (float waited = 0, blocked = 0; waited < Patience; waited += Glance)
        {
            hands.Wait(Glance);
            var toys = hands.Targets;
            // A demonstration takes the input away for a moment.
            blocked = toys.TrueForAll(toy => toy.Node.IsChrome) ? blocked + Glance : 0;
            if (blocked > 2 || Scene.Active.Name != scene)
                return null;
            foreach (var hand in Senses.VisibleHands)
            {
                seen.Hands.Add(hand);
                if (toys.Exists(toy => toy.IsAt(hand.ScreenPosition)))
                    seen.Pointing.Add(hand);
            }
            if (Senses.Voice is { } voice)
                seen.Voices.Add(voice);
        }
        return seen;
    }

    sealed record Seen(HashSet<Node> Hands, HashSet<Node> Pointing, HashSet<SoundClip> Voices);
}
