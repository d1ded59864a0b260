/*
 * Drives the second half of the four land scenes and checks the screen layout at the two oil
 * stops. An autoplayer plays until a stop's button is active, the run waits a little, and
 * ScreenBoxes turns the shown pictures into boxes that are tested for overlap. One test shifts the
 * truck's boxes back and then looks at how the rod hangs, the other holds the land's own buildings
 * against the truck and the banner. Both reach the scene through Level, so a GameRun has to be
 * built first.
 */
using Orvane.Assets;

namespace Orvane.Tests.Scenes.Driving;

public sealed class OilStopTests
{
    /// <summary>How far short of its mark a truck may come to stand, in screen pixels.</summary>
    static readonly float[] Shortfalls = [0, 100, 200, 300];

    /// <summary>
    /// Read from the static instance at every use, so it is valid only once a GameRun has entered a
    /// driving scene.
    /// </summary>
    static Gameplay_1_Script Level => Gameplay_1_Script.instance!;

    [Theory]
    [InlineData(SceneNames.Env1)]
    [InlineData(SceneNames.Env2)]
    [InlineData(SceneNames.Env3)]
    [InlineData(SceneNames.Env4)]
    public void TheFittingsStandClearOfATruckShortOfItsMarkAndTheRodHangsFromItsPipe(string scene)
    {
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = true, NoAds = true });
        var player = new Autoplayer(run);
        // The beam is the part of the pump jack that stands highest and nearest to the truck.
        Sprite[] jack = [Art.OilWell.Beam];
        // The second stop lists no pieces, so there only the pictures around its valve count as
        // fittings.
        var stops = new[]
        {
            (Button: Level.stopBoundryForOil_BTN, Rod: Level.oilRod, Valve: Level.oilSteeringBtn.Node, Pieces: jack),
            (Button: Level.stopBoundryOUTOil_BTN, Rod: Level.oilRod_OUT, Valve: Level.oilSteeringBtn_OUT, Pieces: []),
        };
        foreach (var stop in stops)
        {
            player.PlayUntil(() => stop.Button.Active);
            run.Hands.Wait(2.5f);
            // The boxes are a snapshot, so the wait above has to come first. Pictures under the
            // headlight node are left out and may overlap a fitting.
            var truck = ScreenBoxes(Level.Truck_4, image => !image.Node.Subtree().Contains(Level.headLightTruck_4)).ToArray();
            var fittings = ScreenBoxes(stop.Valve.Parent!, _ => true)
                .Concat(ScreenBoxes(Level.oilRod.Parent!.Parent!, image => stop.Pieces.Contains(image.Sprite!)))
                .ToArray();
            Assert.NotEmpty(fittings);
            foreach (float shortfall in Shortfalls)
            {
                // Moving the boxes left stands in for a run that stops short: at 300 px, a box
                // from 500 to 900 is tested as 200 to 600. The fittings stay where they were
                // measured.
                var standing = truck.Select(
                    box => box with { Min = box.Min - new Vector2(shortfall, 0), Max = box.Max - new Vector2(shortfall, 0) });
                var clashes = from box in standing from fitting in fittings where fitting.Overlaps(box) select (box, fitting);
                Assert.True(!clashes.Any(), $"{shortfall} px short: {string.Join("; ", clashes)}");
            }

            player.PlayUntil(() => stop.Valve.Active);
            // Both stops hang under the same branch, so the head within 60 px of the rod sideways
            // is the one that belongs to it. Single fails if there is none or more than one.
            var head = ScreenBoxes(
                    Level.oilRod.Parent!.Parent!,
                    image => image.Sprite == Art.OilWell.Head || image.Sprite == Art.StorageTank.Head)
                .Single(box => MathF.Abs(box.Center.X - stop.Rod.ScreenPosition.X) < 60);
            var rod = ScreenBoxes(stop.Rod, _ => true).Single();
            Assert.True(head.Min.X < rod.Min.X && rod.Max.X < head.Max.X && rod.Overlaps(head), $"{rod} hangs from {head}");
        }
    }

    /// <summary>Each land's well and storage tank, as its children would know them: derrick, pump jack, depot and tank.</summary>
    static readonly (string Scene, Sprite[] Build)[] Builds =
    [
        (SceneNames.Env1, [Art.OilOrchard.Derrick, Art.OilOrchard.Pump, Art.OilOrchard.Depot, Art.OilOrchard.Tank]),
        (SceneNames.Env2, [Art.OilCanyon.Derrick, Art.OilCanyon.Pump, Art.OilCanyon.Depot, Art.OilCanyon.Tank]),
        (SceneNames.Env3, [Art.OilSnow.Derrick, Art.OilSnow.Pump, Art.OilSnow.Depot, Art.OilSnow.Tank]),
        (SceneNames.Env4, [Art.OilDusk.Derrick, Art.OilDusk.Pump, Art.OilDusk.Depot, Art.OilDusk.Tank]),
    ];

    /// <summary>
    /// Indices into Builds, whose order they rely on.
    /// </summary>
    public static TheoryData<int> Lands => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Lands))]
    public void EachLandBuildsItsOwnStopsClearOfTheTruckAtItsMarkAndOfTheBanner(int land)
    {
        var (scene, build) = Builds[land];
        using var run = new GameRun(new RunOptions { Scene = scene, SecondHalf = true, NoAds = true });
        var shown = run.Engine.Tree.Root.GetInSubtree<Image>()
            .Where(image => image.Node.ActiveInHierarchy).Select(image => image.Sprite);
        // Filters the sixteen sprites of the four lands by what is active before any play. A
        // missing building shortens the list and another land's building lengthens it, so either
        // one fails.
        Assert.Equal(build, Builds.SelectMany(other => other.Build).Where(shown.Contains));

        var player = new Autoplayer(run);
        var banner = new Box(new(660, 0), new(1260, 90));
        foreach (var button in new[] { Level.stopBoundryForOil_BTN, Level.stopBoundryOUTOil_BTN })
        {
            player.PlayUntil(() => button.Active);
            run.Hands.Wait(2.5f);
            var truck = ScreenBoxes(Level.Truck_4, image => !image.Node.Subtree().Contains(Level.headLightTruck_4)).ToArray();
            // The branch holds the buildings of both stops, so those out of view are dropped. The
            // check below for an empty result keeps the overlap test from passing with nothing to
            // compare.
            var pieces = ScreenBoxes(Level.oilRod.Parent!.Parent!, image => build.Contains(image.Sprite!))
                .Where(piece => piece.Overlaps(Box.Screen))
                .ToArray();
            Assert.NotEmpty(pieces);
            var clashes =
                from piece in pieces from other in truck.Append(banner) where piece.Overlaps(other) select (piece, other);
            Assert.True(!clashes.Any(), string.Join("; ", clashes));
        }
    }

    /// <summary>Screen boxes of the pictures shown in a branch, y down.</summary>
    static IEnumerable<Box> ScreenBoxes(Node branch, Func<Image, bool> counts) =>
        from node in branch.Subtree()
        where node.ActiveInHierarchy
        let image = node.Get<Image>()
        where image is { Enabled: true, Sprite: not null } && image.Alpha > 0 && counts(image)
        select image.Rect.Transformed(node.Matrix * node.View);
}
