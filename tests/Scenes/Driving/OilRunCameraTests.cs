namespace Orvane.Tests.Scenes.Driving;

public sealed class OilRunCameraTests
{
    /// <summary>How far the truck's rocking on its springs and over bumps moves its middle on the screen in a frame.</summary>
    const float Rocking = 0.75f;

    /// <summary>The most that the scenery moves in a frame while the truck stands: the end of an eased pan.</summary>
    const float StandingPan = 4;

    [Theory]
    [InlineData(SceneNames.Env1)]
    [InlineData(SceneNames.Env2)]
    [InlineData(SceneNames.Env3)]
    [InlineData(SceneNames.Env4)]
    public void OnceTheTruckSetsOutTheCameraNeverCarriesItBackwardsAndBarelyMovesWhileItStands(string scene)
    {
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = true, NoAds = true });
        var level = Gameplay_1_Script.instance!;
        var truck = level.carControllerObj.Node;
        var faults = new List<string>();
        (float Truck, float Scenery)? last = null;
        run.Stepped += () =>
        {
            // Before the first press of the pedal the start line's own pan settles the truck in its place.
            if (!level.Exists() || !(last is not null || level.isDriveTruck))
                return;
            var now = (Truck: truck.ScreenPosition.X, Scenery: Camera.Main.WorldToScreen(Vector2.Zero).X);
            if (last is { } before)
            {
                float moved = now.Truck - before.Truck, scenery = now.Scenery - before.Scenery;
                if (moved < -Rocking)
                    faults.Add($"{Time.Now:0.00} s: the camera carries the truck {moved:0.0} px backwards");
                if (MathF.Abs(moved - scenery) < 0.5f && MathF.Abs(scenery) > StandingPan)
                    faults.Add($"{Time.Now:0.00} s: the scenery moves {scenery:0.0} px while the truck stands");
            }
            last = now;
        };
        new Autoplayer(run).PlayUntil(() => Scene.Active.Name != scene);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }
}
