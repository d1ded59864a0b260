/*
 * Puts the four kinds of hint into one controller and drives each by its index through showing,
 * repeating, hiding and showing again, then through being marked done. The callback given to
 * Runs.Of fills the controller before the run starts, and everything after is polled in the run's
 * own time.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Shell;

public class HintTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryKindRepeatsWhileShownStopsWhenHiddenAndComesBack(int index)
    {
        indicatorsController hints = null!;
        using var run = Runs.Of(scene =>
        {
            var stage = scene.Stage();
            var target = stage.Add("Target").At(300, 0);
            hints = scene.Indicators(
                stage.BlinkingHint(default),
                stage.AnimatedHint(default, new(300, 0)),
                stage.TravellingHint(default, target),
                stage.WindscreenHint(default, target));
        });
        var hint = hints.myIndicators[index];

        // The second round proves that hiding is not final, unlike isWorkingDone below.
        for (int round = 0; round < 2; round++)
        {
            hints.showTheIndicator(index);
            Assert.True(Shows(within: 3), "appears");
            // Kind 0 blinks in place; the others must come within one unit of x = 300.
            Assert.True(index == 0 || run.Hands.WaitUntil(() => hint.Node.LocalX > 299, 2), "reaches its target");
            run.Hands.Wait(30);
            Assert.True(Shows(within: 6), "repeats");
            hints.hideTheIndicator(index);
            run.Step();
            Assert.False(Shows(within: 12), "stays away");
        }

        hint.isWorkingDone = true;
        hints.showTheIndicator(index);
        run.Hands.Wait(5);
        Assert.False(Shows(within: 12), "is done");

        // The indices run from 0 to 3, so both calls miss the list and must pass without an error.
        hints.showTheIndicator(4);
        hints.hideTheIndicator(-1);
        run.Step();

        bool Shows(float within) => run.Hands.WaitUntil(() => hint.Node.Active && hint.indicator.Alpha > 0.9f, within);
    }
}
