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

    /// <summary>
    /// The oil comes in over the fuel and goes out the same way: at no moment, from the well to the storage tank, does
    /// the glass show fuel above oil.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.Env1)]
    [InlineData(3, SceneNames.Env4)]
    public void TheGlassNeverShowsFuelAboveTheOil(int level, string drive)
    {
        using var run = new GameRun(new RunOptions { Scene = drive, Level = level, SecondHalf = true, NoAds = true });
        var art = TruckArt.Of(level);
        var glasses = Engine.Current.Tree.Root.GetInSubtree<Image>()
            .Where(image => image.Sprite == art.TankOil || image.Sprite == art.TankFuel)
            .OrderBy(image => image.Node.SiblingIndex)
            .ToArray();
        var (seen, faults) = (new HashSet<string>(), new SortedSet<string>());
        run.Stepped += () =>
        {
            var column = Column(glasses, art);
            seen.Add(column);
            if (column.IndexOf('f') is >= 0 and var fuel && column.LastIndexOf('o') > fuel)
                faults.Add(column);
        };
        new Autoplayer(run).PlayTo(SceneNames.Washing);
        Assert.Contains(seen, column => column.Contains('o') && column.Contains('f'));
        Assert.True(faults.Count == 0, "from the top down, fuel over oil: " + string.Join(", ", faults));
    }

    /// <summary>What a glass shows from its top down, a letter a tenth: the front picture whose filled part is there.</summary>
    static string Column(Image[] glasses, TruckArt art)
    {
        var glass = Screen(glasses[0]);
        var shown = from tenth in Enumerable.Range(0, 10)
                    let height = glass.Max.Y - (tenth + 0.5f) * glass.Size.Y / 10
                    let front = glasses.LastOrDefault(image =>
                        image.Node.ActiveInHierarchy && image.Alpha > 0.5f && Holds(image, height))
                    select front is null ? '-' : front.Sprite == art.TankOil ? 'o' : 'f';
        return new string([.. shown]);

        // The filled part of a picture that fills from its bottom, or from its top, reaches this height.
        static bool Holds(Image image, float y)
        {
            var box = Screen(image);
            float filled = box.Size.Y * (image.FillMethod == FillMethod.Vertical ? image.Fill : 1);
            return image.FillOrigin == 1
                ? y >= box.Max.Y - filled && y <= box.Max.Y
                : y <= box.Min.Y + filled && y >= box.Min.Y;
        }

        static Box Screen(Image image) => image.Rect.Transformed(image.Node.Matrix * image.Node.View);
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
