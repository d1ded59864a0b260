/*
 * Compares the set pieces that a drive puts along its road with those its country lists for that
 * leg. SetPiecesAlong reads them from a newly built run without driving, and LandOf finds the
 * country for a scene. The shadow test does drive, and records the widest sideways gap between a
 * shadow and its target.
 */
using Orvane.Scenes.Driving;
using Orvane.Scenes.Digging;
using Orvane.Scenes.Kits;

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
        var land = LandOf(scene);
        var leg = scene == SceneNames.StonesDrive ? Leg.Whole : secondHalf ? Leg.Second : Leg.First;
        var standing = SetPiecesAlong(scene, secondHalf, land);

        // Works because SetPiecesAlong returns a list that keeps duplicates; a failure shows the
        // repeated names.
        Assert.Empty(standing.GroupBy(sprite => sprite.Name).Where(twice => twice.Count() > 1).Select(twice => twice.Key));
        Assert.Subset(land.SetPieces(leg).ToHashSet(), standing.ToHashSet());
        // The lower bound is a whole-number division, so with 10 set pieces 7 to 10 are accepted.
        Assert.InRange(standing.Count, land.SetPieces(leg).Length * 3 / 4, land.SetPieces(leg).Length);
    }

    [Theory]
    [InlineData(SceneNames.Env1)]
    [InlineData(SceneNames.Env2)]
    [InlineData(SceneNames.Env3)]
    [InlineData(SceneNames.Env4)]
    public void TheSecondLegShowsNoneOfTheFirstsSetPiecesAndTheTwoShowMostOfTheLand(string scene)
    {
        var land = LandOf(scene);
        var (first, second) = (SetPiecesAlong(scene, false, land), SetPiecesAlong(scene, true, land));

        Assert.Empty(first.Intersect(second).Select(sprite => sprite.Name));
        // Adding the counts is fair because the line above has ruled out pieces common to both
        // legs.
        Assert.InRange(first.Count + second.Count, land.SetPieces.Length * 3 / 4, land.SetPieces.Length);
    }

    [Fact]
    public void EveryShadowStaysUnderWhatCastsItAllTheWay()
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.Env1, NoAds = true });
        var shadows = run.Engine.Tree.Root.GetInSubtree<shadowScript>().ToList();
        float widest = 0;
        // Appending the old maximum keeps the widest gap so far, and gives Max a value in steps
        // where no shadow is active; on an empty sequence it would throw.
        run.Stepped += () => widest = shadows.Where(shadow => shadow.Node.ActiveInHierarchy)
            .Select(shadow => MathF.Abs(shadow.Node.Position.X - shadow.targetPosition.Position.X)).Append(widest).Max();
        new Autoplayer(run).PlayUntil(() => Gameplay_1_Script.instance!.isDriveStopBoundryCollide);
        Assert.NotEmpty(shadows);
        Assert.InRange(widest, 0, 0.001f);
    }

    /// <summary>
    /// IndexOf gives -1 for a scene that is not a land's drive, and such a scene gets the stone
    /// country.
    /// </summary>
    static Country LandOf(string scene) => SceneNames.DrivingLevels.ToList().IndexOf(scene) is >= 0 and var level
        ? Lands.Of(level).Country
        : StonesDriveScene.StoneCountry;

    static List<Sprite> SetPiecesAlong(string scene, bool secondHalf, Country land)
    {
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = secondHalf, NoAds = true });
        return [.. run.Engine.Tree.Root.GetInSubtree<Image>()
            .Select(image => image.Sprite)
            .OfType<Sprite>()
            .Where(land.SetPieces.Contains)];
    }
}
