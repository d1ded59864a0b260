namespace Orvane.Tests.Game.Shell;

public sealed class SceneChangeTests
{
    /// <summary>
    /// A press that leaves is not turned aside by the scene's own ending, nor by a second press, in the overlay's half second.
    /// </summary>
    [Fact]
    public void TheFirstWayOutChosenStands()
    {
        using var run = Runs.Of(_ => { }, new("Chosen", _ => { }), new("Later", _ => { }));
        var scene = Scene.Active;
        var runner = scene.Add("Runner").Add<Runner>();
        runner.Run(SceneChange.To("Chosen", overlay: null));
        run.Hands.Wait(0.2f);
        runner.Run(SceneChange.To("Later", overlay: null));
        loadingScene.sceneToBeLoad = "Later";
        runner.Run(SceneChange.Finish());
        run.Hands.WaitUntil(() => Scene.Active != scene, 1);
        Assert.Equal(("Chosen", "Chosen"), (Scene.Active.Name, loadingScene.sceneToBeLoad));
    }

    sealed class Runner : Behaviour;
}
