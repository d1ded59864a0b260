/*
 * Tests the digging scene and the drive that takes its stones to the machine. Enter builds a run
 * in one of them, if need be with stored progress, and an autoplayer plays up to the moments that
 * matter. The checks cover progress over repeated visits, where the stones end up, and whether the
 * bin keeps clear of the banner.
 */
using Orvane.Assets;
using Orvane.Tests.Game.Levels;

namespace Orvane.Tests.Scenes;

public class QuarryTests
{
    [Theory]
    [InlineData(SceneNames.Digging, SceneNames.StonesDrive, 0)]
    [InlineData(SceneNames.StonesDrive, SceneNames.Grinding, 1)]
    public void ProgressGrowsOnlyOnTheFirstCompletion(string scene, string next, int before)
    {
        using var run = Enter(scene, (Keys.Phase2Progress, before));
        GameManager.eventString = "1_2_0";
        var player = new Autoplayer(run);
        // The first visit offers no skip, the second offers one but is played through, and the
        // third uses it. For the stones drive, progress goes from 1 to 2 on the first visit and
        // stays at 2.
        for (int visit = 0; visit < 3; visit++)
        {
            run.Hands.Wait(1.5f);
            var skip = run.Hands.Target("Skip");
            Assert.Equal(visit > 0, skip is not null);
            if (visit == 2)
                run.Hands.Tap(skip);
            player.FinishScene();
            Assert.Equal(next, Scene.Active.Name);
            Assert.Equal((before + 1, 1), (Store.GetInt(Keys.Phase2Progress), Store.GetInt(scene + "Played")));
            Scene.Load(scene);
        }
        // The stones drive reports every delivery, the skipped one too.
        string delivered = GameEvents.Body(SceneNames.StonesDrive, "1_2_0StoneDrivingScene", "Complete");
        Assert.Equal(scene == SceneNames.StonesDrive ? [delivered, delivered, delivered] : [], GameEvents.Of(run));
    }

    [Fact]
    public void TheJawsCloseOnEachStoneAndAllFiveLeaveOnTheTruck()
    {
        using var run = Enter(SceneNames.Digging);
        var (player, quarry) = (new Autoplayer(run), Scene.Find<diggingStonesGameplay>()!);
        // No key-up follows, so the right key stays down while the autoplayer works.
        run.Hands.Post(new(InputKind.KeyDown, Key: Key.Right));
        foreach (var stone in quarry.pickingStones)
        {
            // Noted before the jaw takes the stone, since from then on the stone moves with it.
            // The loop relies on the stones being taken in the order of the list.
            var buried = stone.ScreenPosition;
            player.PlayUntil(() => stone.Parent == quarry.pickerJaw);
            var grip = Camera.Main.WorldToScreen(quarry.pickerJaw.ToWorld(diggingStonesGameplay.Grip));
            Assert.InRange(Vector2.Distance(buried, grip), 0, 15);
        }
        player.PlayUntil(() => quarry.levelCompleteParticles.IsPlaying);
        Assert.True(quarry.truckTrali.ScreenPosition.X > Box.Screen.Max.X);
        var middleOfLoad = new Vector2(190, 120);
        // Local positions are used because the truck has already left the screen; they do not
        // change as it drives.
        Assert.All(quarry.pickingStones, stone => Assert.True(Vector2.Distance(stone.LocalPosition.XY(), middleOfLoad) < 190));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HoweverThePlayerDrivesEveryStoneEndsInTheBin(int seed)
    {
        using var run = Enter(SceneNames.StonesDrive);
        // Seeded, so a failing drive can be repeated.
        var (level, random) = (Gameplay_1_Script.instance!, new Random(seed));
        var stones = level.stonesOBJ!.Children;
        // Presses right for up to 4 s and left for up to 1.5 s, so the truck gains ground on
        // average. The limit of 200 s keeps the loop from running on if the drive does not end,
        // and the autoplayer carries on from wherever the truck stands.
        while (level.isDriveScene && Time.RealNow < 200)
        {
            run.Hands.PressKey(Key.Right, 4 * random.NextSingle());
            run.Hands.PressKey(Key.Left, 1.5f * random.NextSingle());
        }
        var player = new Autoplayer(run);
        var truck = level.stonesLoaderTruck.Node;
        player.PlayUntil(() => level.Lid_StonesBoxBtn.Active);
        // Taken when the lid button becomes active, as the mark from which the later drive of 5 to
        // 100 units is measured.
        float parked = truck.Position.X;
        player.PlayUntil(() => level.transitionLayer.Active);
        Assert.All(stones, stone => Assert.Equal("stones_DigHole", stone.Parent!.Name));
        Assert.All(stones, stone => Assert.InRange(Vector2.Distance(stone.ScreenPosition, Box.Screen.Center), 0, 720));
        // Emptied and closed up, the truck drives on from the machine while the camera turns to the stones.
        Assert.InRange(truck.Position.X - parked, 5, 100);
        Assert.Equal((0f, 0f), (level.truckGate.LocalAngle, level.truckTrali.LocalAngle));
    }

    /// <summary>The banner owns the bottom 90 pixels of the middle 600; the bin and its belt stand above it, where the truck
    /// tips into it and where the camera comes to rest on the stones.</summary>
    [Fact]
    public void TheBinStandsClearOfTheBanner()
    {
        using var run = Enter(SceneNames.StonesDrive);
        var (level, player) = (Gameplay_1_Script.instance!, new Autoplayer(run));
        var banner = new Box(new(660, 0), new(1260, 90));
        var bin = Engine.Current.Tree.Root.GetInSubtree<Image>().Single(image => image.Sprite == Art.Intake.Housing);
        player.PlayUntil(() => level.Lid_StonesBoxBtn.Active);
        var tipping = bin.Rect.Transformed(bin.Node.Matrix * bin.Node.View);
        player.PlayUntil(() => level.transitionLayer.Active);
        // Worked out again from the current view, because the camera has moved since the truck
        // tipped its load.
        var zoomed = bin.Rect.Transformed(bin.Node.Matrix * bin.Node.View);
        Assert.False(tipping.Overlaps(banner) || zoomed.Overlaps(banner), $"{tipping}, {zoomed}");
    }

    /// <summary>
    /// Without stored pairs the array is empty, and the run gets no progress from the test.
    /// </summary>
    static GameRun Enter(string scene, params (string, int)[] stored) =>
        new(new RunOptions { Scene = scene, NoAds = true, Stored = stored });
}
