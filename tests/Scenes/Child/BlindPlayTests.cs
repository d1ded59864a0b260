/*
 * Runs BlindPlayer, which follows the shown hand or else presses targets at random, until stored
 * progress reaches the wanted values or the active scene changes. A player that gets stuck throws
 * PlayFailure and so fails the test.
 */
namespace Orvane.Tests.Scenes.Child;

public class BlindPlayTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void FollowingTheHandLeadsFromTheFirstLaunchThroughBothPhases(int seed, bool ads)
    {
        using var run = new GameRun(new RunOptions { Seed = seed, NoAds = !ads });
        new BlindPlayer(run, seed)
            .PlayUntil(() => Store.GetInt(Keys.Phase1Progress) == 4 && Store.GetInt(Keys.Phase2AllDone) == 1);
        Assert.All(SceneNames.DrivingLevels, level => Assert.Contains(level, run.Visited));
    }

    [Theory]
    [MemberData(nameof(Ways.All), MemberType = typeof(Ways))]
    public void FollowingTheHandFinishesAScene(string scene, int level, bool secondHalf)
    {
        using var run = new GameRun(Ways.Into(scene, level, secondHalf));
        new BlindPlayer(run, level).PlayUntil(() => Scene.Active.Name != scene);
    }
}
