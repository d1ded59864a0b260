/*
 * Rubs tools sideways over the windscreen in the fuel scene and over the truck in the washing
 * scene, for four trucks at two speeds. Both tests go through Scrub, which grabs the tool and
 * moves it between two points until the stage reports itself done or the time is up. The stages
 * must run in order, since finishing one brings out the next one's tool.
 */
namespace Orvane.Tests.Game.Workshop;

/// <summary>Plain sideways movement across the middle of the job has to be enough, at a child's pace or a frantic one.</summary>
public sealed class ScrubbingTests
{
    /// <summary>
    /// Seconds allowed for one stage, not for the whole job.
    /// </summary>
    const float Limit = 15;

    public static TrucksAndSpeeds Cases => new();

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheWindowIsSoapedAndWipedInTime(int truck, float speed)
    {
        using var run = new GameRun(new() { Scene = SceneNames.Fuel, Level = truck, NoAds = true });
        var fuel = FuelScene.instance!;
        new Autoplayer(run).PlayUntil(() => fuel.gridItems.Active);
        var spots = fuel.F_T_S.myTrucks[0].soapParts;
        var bottle = fuel.gridItems.Find("soapBottleWinder")!;
        Scrub(run, bottle, spots.ScreenPosition, reach: 280, speed, () => bottle.Tag == Node.Untagged);
        AssertAllTouched("soaped");
        Scrub(run, fuel.wiperWinder.Parent!, spots.ScreenPosition, reach: 280, speed, () => fuel.isCleaningDone);
        AssertAllTouched("wiped");
        // Spots lose their collider when touched but may stay visible a little longer, hence the
        // short wait before they must be gone.
        run.Hands.Wait(0.35f);
        Assert.DoesNotContain(spots.Children, spot => spot.Active);

        // Each stage ends with the last spot, not with most of them.
        void AssertAllTouched(string stage) =>
            Assert.False(spots.Children.Any(spot => spot.Require<CircleCollider>().Enabled), $"a spot is not {stage}");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTruckIsSoapedRinsedAndDriedInTime(int truck, float speed)
    {
        using var run = new GameRun(new() { Scene = SceneNames.Washing, Level = truck, NoAds = true });
        var wash = washingScene.instance!;
        run.Hands.Wait(4);
        var middle = wash.carMainBody.ScreenPosition + new Vector2(0, 320);
        Scrub(run, wash.soapMachine, middle, reach: 450, speed, () => wash.shower_Nozel.Active);
        // The number of bubbles, read once soaping has ended, is the most spots that rinsing may
        // leave with a live collider.
        int unsoaped = wash.Truck.soapBubbles.Count;
        Scrub(run, wash.shower_parent.Node, middle, reach: 450, speed, () => wash.drySpinner.Active);
        Assert.InRange(wash.Truck.soapParts.Count(spot => spot.Require<CircleCollider>().Enabled), 0, unsoaped);
        // The drying has no next tool to wait for; its end shows in the spinner losing its
        // DragScript.
        Scrub(run, wash.drySpinner, middle, reach: 450, speed, () => wash.drySpinner.Get<DragScript>() is null);
        Assert.Equal(0, wash.Truck.waterDrops.Alpha);
    }

    static void Scrub(GameRun run, Node tool, Vector2 middle, float reach, float speed, Func<bool> done)
    {
        run.Hands.Wait(1.5f);
        var grab = run.Hands.Target(tool)!.Point;
        run.Hands.Scrub(grab, [middle - new Vector2(reach, 0), middle + new Vector2(reach, 0)], done, speed, Limit);
        // Scrubbing also stops at the limit, so the condition is asked once more to tell success
        // from running out of time.
        Assert.True(done(), $"{tool.Name} was not done in {Limit} s");
    }

    public sealed class TrucksAndSpeeds : TheoryData<int, float>
    {
        public TrucksAndSpeeds()
        {
            // Four trucks at two speeds make eight cases for each test.
            for (int truck = 0; truck < 4; truck++)
            {
                Add(truck, 300);
                Add(truck, 3000);
            }
        }
    }
}
