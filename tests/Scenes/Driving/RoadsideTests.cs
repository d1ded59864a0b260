using Orvane.Scenes.Driving;
using Orvane.Scenes.Digging;

namespace Orvane.Tests.Scenes.Driving;

public sealed class RoadsideTests
{
    public static TheoryData<string, bool> Drives => new()
    {
        { SceneNames.Env1, false }, { SceneNames.Env1, true },
        { SceneNames.Env2, false }, { SceneNames.Env2, true },
        { SceneNames.Env3, false }, { SceneNames.Env3, true },
        { SceneNames.Env4, false }, { SceneNames.Env4, true },
        { SceneNames.StonesDrive, false },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void ADrivePassesEachSetPieceOnceAtMostAndMostOfThem(string scene, bool secondHalf)
    {
        var land = scene switch
        {
            SceneNames.Env1 => Lands.Orchard,
            SceneNames.Env2 => Lands.Canyon,
            SceneNames.Env3 => Lands.SnowyTown,
            SceneNames.Env4 => Lands.Forest,
            _ => StonesDriveScene.StoneCountry,
        };
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = secondHalf, NoAds = true });

        var standing = run.Engine.Tree.Root.GetInSubtree<Image>()
            .Select(image => image.Sprite)
            .Where(sprite => sprite is not null && land.SetPieces.Contains(sprite))
            .ToList();

        Assert.Empty(standing.GroupBy(sprite => sprite!.Name).Where(twice => twice.Count() > 1).Select(twice => twice.Key));
        Assert.InRange(standing.Count, land.SetPieces.Length * 3 / 4, land.SetPieces.Length);
    }
}
