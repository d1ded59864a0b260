/*
 * Checks that a truck's dirt stays invisible until one of its wheels is in a puddle on the screen,
 * and is fully opaque at the end. A Watch hooks itself to the run's steps when it is built, so it
 * must be made while the truck is still clean, and AssertCaused is called after the play. The
 * second test also compares the mud from the oil run with the dirt at the wash.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Scenes;

/// <summary>The dirt that the filling station and the wash bay wash off has a cause that the child sees on the way.</summary>
public sealed class MudTests
{
    /// <summary>
    /// Used both as the Level of the filling station and as an index into the driving scenes.
    /// </summary>
    public static TheoryData<int> Lands => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Lands))]
    public void TheWindowIsCleanUntilAWheelRunsThroughThePuddleInViewAndMuddyWhenTheTruckStops(int land)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.Fuel, Level = land, NoAds = true });
        var fuel = FuelScene.instance!;
        var player = new Autoplayer(run);
        player.PlayUntil(() => fuel.F_T_S.Exists());
        var truck = fuel.F_T_S.myTrucks[0];
        var watch = new Watch(run, truck.truckModel, [.. truck.dirtParts.Children.Select(child => child.Image)]);
        player.PlayUntil(() => fuel.carMainBody.Require<CarController>().applyInstantBrake);
        run.Hands.Wait(0.5f);
        watch.AssertCaused();
        Assert.All(watch.Dirt, image => Assert.Equal(1, image.Alpha));
    }

    [Theory]
    [MemberData(nameof(Lands))]
    public void TheTruckLeavesTheOilRunCleanUntilItRunsThroughThePuddleInViewAndComesToTheWashWithThatMud(int land)
    {
        using var run = new GameRun(new RunOptions { Scene = SceneNames.DrivingLevels[land], SecondHalf = true, NoAds = true });
        var level = Gameplay_1_Script.instance!;
        var mud = level.Truck_4.Subtree().Single(node => node.Name == "Dirt").Children.Select(child => child.Image).ToArray();
        var watch = new Watch(run, level.Truck_4, mud);
        var player = new Autoplayer(run);
        player.PlayUntil(() => Scene.Active.Name != SceneNames.DrivingLevels[land]);
        watch.AssertCaused();
        // The images are read after their scene has been left, so this is the state in which the
        // truck drove off.
        Assert.All(mud, image => Assert.Equal(1, image.Alpha));
        var carried = mud.Select(image => image.Sprite).ToArray();

        player.PlayUntil(() => Scene.Find<washingTruckScript>() is not null);
        var washed = Scene.Find<washingTruckScript>()!.myTrucks[0].dirtParts.Select(part => part.Image.Sprite);
        // The sprites must match in order as well as in kind.
        Assert.Equal(carried, washed);
    }

    /// <summary>Follows a truck's dirt frame by frame, and when each of its wheels is in a puddle that is in view.</summary>
    sealed class Watch
    {
        readonly List<string> faults = [];
        /// <summary>
        /// Once true it stays true, so dirt may show long after the wheel has left the puddle.
        /// </summary>
        bool splashed;

        public Watch(GameRun run, Node truck, Image[] dirt)
        {
            Dirt = dirt;
            Assert.NotEmpty(dirt);
            var wheels = truck.Subtree().Where(node => node.Name is "Wheel" or "digWheel").ToArray();
            Assert.NotEmpty(wheels);
            Assert.All(dirt, image => Assert.Equal(0, image.Alpha));
            run.Stepped += () =>
            {
                // The run goes on stepping after the scene with the truck is gone.
                if (!truck.Exists())
                    return;
                var puddles = Scene.FindAllTagged(Mud.PuddleTag).Select(ScreenBox).Where(box => box.Overlaps(Box.Screen));
                // Only the horizontal position counts: with a puddle from 800 to 1000 px, a wheel
                // whose middle is at 900 is in it. This comes before the dirt check, so dirt may
                // appear in the same step as the splash.
                splashed |= wheels.Select(wheel => wheel.ScreenPosition.X)
                    .Any(x => puddles.Any(box => box.Min.X < x && x < box.Max.X));
                if (!splashed && dirt.Any(image => image.Alpha > 0))
                    faults.Add($"{Time.Now:0.00} s: dirt shows before a wheel has run through a puddle in view");
            };
        }

        public Image[] Dirt { get; }

        public void AssertCaused()
        {
            // Needed besides the fault list, which also stays empty if no dirt ever shows.
            Assert.True(splashed, "no wheel ran through a puddle in view");
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(5)));
        }

        static Box ScreenBox(Node node) => node.Image.Rect.Transformed(node.Matrix * node.View);
    }
}
