using Orvane.Assets;
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Scenes;

public sealed class SightGlassTests
{
    public enum Glass { Empty, Fuel, Oil }

    /// <summary>
    /// From the filling station on, wherever the truck's tank is seen, its glass holds what the truck got: fuel, and
    /// oil from the well to the storage tank, where the oil goes and the fuel stays.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.Env1, SceneNames.TruckRepair)]
    [InlineData(1, SceneNames.Env2, SceneNames.EngineRepair)]
    [InlineData(2, SceneNames.Env3, SceneNames.PartsRepair)]
    [InlineData(3, SceneNames.Env4, SceneNames.PartsRepair)]
    public void AfterTheFillingStationTheGlassShowsWhatTheTruckGot(int level, string drive, string repair)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.Fuel, Level = level, NoAds = true });
        var art = TruckArt.Of(level);
        var seen = new List<(string Scene, Glass Glass)>();
        run.Stepped += () =>
        {
            var glass = GlassOf(art);
            if (seen.Count == 0 || seen[^1] != (Scene.Active.Name, glass))
                seen.Add((Scene.Active.Name, glass));
        };
        new Autoplayer(run).PlayTo(SceneNames.Phase1List);

        (string, Glass)[] expected =
        [
            (SceneNames.Fuel, Glass.Empty), (SceneNames.Fuel, Glass.Fuel),
            (drive, Glass.Fuel),
            // The engine bay shows no tank.
            (repair, repair == SceneNames.EngineRepair ? Glass.Empty : Glass.Fuel),
            (drive, Glass.Fuel), (drive, Glass.Oil), (drive, Glass.Fuel),
            (SceneNames.Washing, Glass.Fuel),
        ];
        Assert.Equal(expected, seen.TakeWhile(visit => visit.Scene != SceneNames.Phase1List));
    }

    /// <summary>Oil in front of fuel, as the tank's pictures are layered; nothing when neither is seen.</summary>
    static Glass GlassOf(TruckArt art)
    {
        var shown = Engine.Current.Tree.Root.GetInSubtree<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Enabled && image.Alpha > 0.5f && image.Fill > 0.5f)
            .Select(image => image.Sprite)
            .ToHashSet();
        return shown.Contains(art.TankOil) ? Glass.Oil
            : shown.Contains(art.TankFuel) || shown.Contains(Art.Filling.Level) ? Glass.Fuel
            : Glass.Empty;
    }
}
