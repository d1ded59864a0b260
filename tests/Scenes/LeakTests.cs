/*
 * Plays the same route four times within one run and takes a census at the same resting point
 * after each round, so that whatever piles up shows as growth over the first.
 */
using Orvane.Playtest.Bench;
using Orvane.Playtest.Routes;

namespace Orvane.Tests.Scenes;

public class LeakTests
{
    [Fact]
    public void PlayingTheSameLevelsAgainInOneLaunchPilesNothingUp()
    {
        using var run = new GameRun(new RunOptions());
        var player = new Autoplayer(run);
        Census? first = null;
        for (int round = 1; round <= 4; round++)
        {
            EnvironmentRoute.PlaySlot(player, 0);
            player.Destination = new(2, 0);
            player.PlayTo(SceneNames.Filtration);
            player.PlayTo(SceneNames.Selection);
            run.Hands.Wait(10);
            var census = new Census();
            // The first round becomes the baseline and is compared with itself.
            Assert.True(census.GrownSince(first ??= census) is [], $"round 1: {first}\nround {round}: {census}");
        }
    }
}
