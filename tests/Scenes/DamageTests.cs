using Orvane.Scenes.Kits;

namespace Orvane.Tests.Scenes;

public sealed class DamageTests
{
    /// <summary>The lands whose breakdown breaks pieces of the truck; the canyon's fire leaves soot instead.</summary>
    public static TheoryData<int> Breaking => [0, 2, 3];

    [Theory]
    [MemberData(nameof(Breaking))]
    public void TheRescuedTruckComesToItsRepairWithWhatBrokeOnTheRoadAndLeavesItMended(int land)
    {
        var art = TruckArt.Of(Lands.All[land].Truck);
        var broken = Lands.All[land].Rescue.Breaks.Select(piece => piece.Broken(art)).ToHashSet();
        Assert.NotEmpty(broken);
        using var run = new GameRun(new RunOptions { Scene = SceneNames.DrivingLevels[land], NoAds = true });
        // What is shown at the first and the last step of each visit to a scene.
        var (first, last) = (new Dictionary<int, Sprite[]>(), new Dictionary<int, Sprite[]>());
        run.Stepped += () =>
        {
            var shown = Shown(broken);
            first.TryAdd(run.Visited.Count, shown);
            last[run.Visited.Count] = shown;
        };
        var player = new Autoplayer(run);
        int drive = run.Visited.Count;
        player.PlayUntil(() => Scene.Active.Name != SceneNames.DrivingLevels[land]);
        (int repair, string name) = (run.Visited.Count, Scene.Active.Name);
        player.PlayUntil(() => Scene.Active.Name != name);

        Assert.Empty(first[drive]);
        Assert.Equal(broken, last[drive].ToHashSet());
        Assert.Equal(broken, first[repair].ToHashSet());
        Assert.Empty(last[repair]);
    }

    /// <summary>The pictures among some that are shown now, each once.</summary>
    static Sprite[] Shown(HashSet<Sprite> among) =>
    [
        .. Engine.Current.Tree.Root.GetInSubtree<Image>()
            .Where(image => image is { Enabled: true, Alpha: >= 0.5f, Sprite: { } sprite } && among.Contains(sprite))
            .Where(image => image.Node.ActiveInHierarchy)
            .Select(image => image.Sprite!)
            .Distinct(),
    ];
}
