/*
 * Plays the farm scenes, which are the carousel, packing, hose and celebration, each in its own
 * GameRun opened by Enter. Most of what is checked happens between two moves of the hands, so
 * handlers on run.Stepped gather extremes and first sightings while the hands play, and the
 * asserts judge them at the end. A handler sees only the steps after it is attached, so the point
 * where it is added decides what is measured.
 */
using Orvane.Assets;

namespace Orvane.Tests.Scenes.SideScenes;

public sealed class FarmTests
{
    /// <summary>
    /// The presses are button names parted by spaces. In the last case Wheat opens the first panel,
    /// the left press finds nothing before it, and the right press then shows Corn. A press past
    /// the end must therefore not be counted, or the right press would only make up for it.
    /// </summary>
    [Theory]
    [InlineData("Wheat leftBtn leftBtn", "Wheat panel")]
    [InlineData("Strawberry rightBtn rightBtn", "Strawberry panel")]
    [InlineData("rightBtn Wheat leftBtn rightBtn", "Corn panel")]
    public void TheCarouselStaysInsideItsList(string presses, string shown)
    {
        using var run = Enter(SceneNames.Carousel);
        foreach (string button in presses.Split(' '))
        {
            // The wait comes before the look-up, so that the target is taken where the button
            // stands after the previous tap.
            run.Hands.Wait(1);
            run.Hands.Tap(run.Hands.Target(button));
        }
        run.Hands.Wait(1);

        var panels = Scene.Find<selectionScene>()!.mySelection.Select(selection => selection.subSelections);
        // Single also fails when two panels are active at once, not only when the wrong one is.
        Assert.Equal(shown, Assert.Single(panels, panel => panel.Active).Name);
    }

    /// <summary>
    /// The stored level itself is still open: with 2 stored, item 2 leads on to the fuel scene.
    /// With 0 stored the same card stays in the carousel, yet currentLevelClicked becomes 2 all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(0, 2, SceneNames.Carousel)]
    [InlineData(2, 2, SceneNames.Fuel)]
    [InlineData(99, 3, SceneNames.Assemble)]
    public void ACornCardOpensOnlyUpToTheStoredLevel(int level, int item, string reached)
    {
        using var run = Enter(SceneNames.Carousel, (Keys.CarouselLevel, level));

        new Autoplayer(run).Press($"Item {item}");

        Assert.Equal((reached, item), (Scene.Active.Name, GameManager.currentLevelClicked));
    }

    [Fact]
    public void TheCarouselsMusicSwitchIsSilentAtOnceAndStillOffAtTheNextVisit()
    {
        using var run = Enter(SceneNames.Carousel);
        run.Hands.Wait(1);
        run.Hands.Tap(run.Hands.Target("Settings"));
        run.Hands.Wait(1);
        run.Hands.Tap(run.Hands.Target("Music"));
        // No wait stands between the tap and this check, as a fade-out would not count as silent
        // at once.
        Assert.Equal(0, Mixer.MasterVolume);

        // Loading the scene again within the same run gives new switches, which must take their
        // state from what was kept.
        Scene.Load(SceneNames.Carousel);
        run.Hands.Wait(1);
        var carousel = Scene.Find<selectionScene>()!;
        Assert.Equal((false, true), (carousel.music_on.Active, carousel.music_off.Active));
    }

    [Fact]
    public void ASackLetGoAnywhereButOnTheTruckComesBackAndTheTruckLeavesWithEverySackFull()
    {
        using var run = Enter(SceneNames.Packing);
        var packing = Scene.Find<packingScript>()!;
        var player = new Autoplayer(run);
        player.PlayUntil(() => run.Hands.Target("Sack 1") is not null);
        var sack = run.Hands.Target("Sack 1")!;
        float widest = 0;
        // Keeps the widest tilt since the last reset, because the shake is over by the time the
        // wait ends.
        run.Stepped += () => widest = MathF.Max(widest, MathF.Abs(sack.Node.LocalAngle));

        // Let go on the belt, a panel that does not take it, the sack shakes its head and stays.
        run.Hands.Tap(sack);
        run.Hands.Wait(1);
        Assert.Equal((true, 0f), (widest > 5, sack.Node.LocalAngle));
        Assert.InRange(Vector2.Distance(sack.Point, run.Hands.Target("Sack 1")!.Point), 0, 1);

        // Beside the truck there is no panel at all: it only comes back.
        widest = 0;
        run.Hands.Drag(sack.Point, new(1500, 900));
        run.Hands.Wait(1);
        Assert.Equal(0, widest);
        Assert.InRange(Vector2.Distance(sack.Point, run.Hands.Target("Sack 1")!.Point), 0, 1);
        // The belt is noted while the first sack still lies on it. Later a sack whose parent is
        // still this node counts as not loaded.
        var belt = packing.loaderTruckSacks[0].Parent!;
        var truck = packing.packetPickerTruck.GetInSubtree<CarController>().First().Node;
        List<string>? atTheEnd = null;
        float loadedAt = 0, leftBy = 0;
        run.Stepped += () =>
        {
            // The null check keeps only the first step at which the particles play. The names
            // taken then are of sacks still on the belt or with a picture less than full.
            if (atTheEnd is null && packing.levelCompleteParticles.Any(particles => particles.IsPlaying))
            {
                atTheEnd = [.. packing.loaderTruckSacks.Where(each => each.Parent == belt || each.Children[1].Image.Fill < 1)
                    .Select(each => each.Name)];
                loadedAt = truck.ScreenPosition.X;
            }
            // Takes the truck's way since loading at the step where the closing layer first shows,
            // and keeps it once it is not zero.
            if (leftBy == 0 && packing.transitionLayer.Active)
                leftBy = truck.ScreenPosition.X - loadedAt;
        };
        player.PlayTo(SceneNames.Celebration);
        // If the particles never play, the list stays null and this fails too.
        Assert.Equal([], atTheEnd);
        // Loaded, the truck drives off before the picture closes.
        Assert.InRange(leftBy, 400, float.MaxValue);
    }

    [Fact]
    public void TheHoseStaysInOnePieceAndComesToRest()
    {
        using var run = Enter(SceneNames.Hose);
        var gun = WaterGun.instance!;
        var segments = gun.StartSegment.Parent!.Children;
        float widestGap = 0;
        // The hose gets a moment to hang before the gaps are measured.
        run.Hands.Wait(1);
        // Pairs each segment with the one after it and the last with EndSegment, so that the joint
        // to the end piece is measured as well.
        run.Stepped += () => widestGap = Math.Max(widestGap,
            segments.Zip(segments.Skip(1).Append(gun.EndSegment))
                .Max(pair => Vector3.Distance(pair.First.Position, pair.Second.Position)));

        run.Hands.Scrub(gun.Node.ScreenPosition, [new(1920, 1080), new(0, 0), new(1920, 0), new(0, 1080)], () =>
            false, speed: 900);
        run.Hands.Wait(8);

        // Confirms that the list ends with the segment that was paired with EndSegment; in another
        // order the gaps would be measured between the wrong pieces.
        Assert.Equal("Seg33", segments[^1].Name);
        Assert.InRange(widestGap, 0, 1.5f * gun.offset.Length());
        Assert.InRange(segments.Max(segment => segment.Require<RigidBody>().Velocity.Length()), 0, 0.5f);
    }

    [Fact]
    public void TheSprayFadesAStainOnlyWithinReach()
    {
        using var run = Enter(SceneNames.Hose);
        run.Hands.Wait(1);
        var gun = WaterGun.instance!;
        var stain = gun.Stain[1];
        var grip = run.Hands.Target(gun.Node)!.Point;
        // Read before the press, together with the grip, so that the two give the fixed step from
        // finger to spray.
        var sprayAtPress = gun.splash2.ScreenPosition;
        // Gives the finger's place that brings the spray to a point of the world. If the spray
        // stands 40 pixels right of the grip, a target at screen x 500 needs the finger at 460.
        Vector2 Aim(Vector2 spray) => grip + Camera.Main.WorldToScreen(spray) - sprayAtPress;
        float closest = float.MaxValue;
        run.Stepped += () => closest = Math.Min(closest, Vector2.Distance(gun.splash2.Position.XY(), stain.Position.XY()));

        // Up from rest, then slowly along a lane just above the second stain, the others all well out of reach.
        var lane = stain.Position.Y + 1.3f * gun.distance;
        run.Hands.Down(grip);
        run.Hands.MoveTo(Aim(new(gun.splash2.Position.X, lane)), 0.3f);
        run.Hands.Wait(0.5f);
        run.Hands.MoveTo(Aim(new(stain.Position.X + 2.2f, lane)), 2.5f);

        // Straight above the stain the spray is 1.3 times the reach away. The lower bound shows
        // that it never came within reach, the upper one that it did pass close by, without which
        // an untouched stain would prove nothing.
        Assert.InRange(closest, gun.distance, 1.4f * gun.distance);
        Assert.DoesNotContain(true, gun.bStain);
        Assert.Equal(1, stain.Image.Alpha);

        // At 0.6 of the reach the stain must fade out wholly, and only its own flag may be set.
        run.Hands.MoveTo(Aim(stain.Position.XY() + new Vector2(0, 0.6f * gun.distance)), 0.3f);
        Assert.True(run.Hands.WaitUntil(() => stain.Image.Alpha == 0, 1.5f));
        run.Hands.Up();
        Assert.Equal([false, true, false, false, false], gun.bStain);
    }

    [Fact]
    public void NoBalloonCanBeTouchedUnderTheBannerNorStaysOverTheTitle()
    {
        // A grid of 41 by 7 points, 15 pixels apart, over x 660 to 1260 and y 0 to 90.
        Vector2[] banner =
            [.. Enumerable.Range(0, 41).SelectMany(x => Enumerable.Range(0, 7).Select(y => new Vector2(660 + 15 * x, 15 * y)))];
        using var run = Enter(SceneNames.Celebration);
        var title = Scene.Find<balloonPopSound>()!.wellPlayedText;
        List<string> touched = [], overTitle = [];
        // A set, because the same balloon is met again at many steps and must count once towards
        // the 19.
        HashSet<Node> risen = [];
        // Starts at the largest value, so that the check on the title's band stays off until the
        // title shows, and the range check below fails if it never does.
        double titleSince = double.MaxValue;
        run.Stepped += () =>
        {
            // The grid is tested on one frame in three, which spares two thirds of the hit tests.
            if (Time.Frame % 3 != 0)
                return;
            var balloons = HitTest.Targets().Where(target => target.Node.Name == "Balloon").ToList();
            risen.UnionWith(balloons.Select(target => target.Node));
            touched.AddRange(banner.Where(point => HitTest.HandlerAt(point)?.Name == "Balloon")
                .Select(point => $"{Time.Now:0.00} s at {point}"));
            if (title.Active)
                titleSince = Math.Min(titleSince, Time.Now);
            // The title's band, a little wider than its letters; the balloons have two seconds to get clear.
            if (Time.Now > titleSince + 2)
                overTitle.AddRange(balloons
                    .Where(target => MathF.Abs(target.Point.X - 960) < 720 && MathF.Abs(target.Point.Y - 830) < 170)
                    .Select(target => $"{Time.Now:0.00} s at {target.Point}"));
        };

        // Longer than any balloon takes to rise, through the end of the parade.
        run.Hands.Wait(30);

        Assert.Empty(touched);
        Assert.InRange(risen.Count, 19, 19);
        Assert.InRange(titleSince, 1, 26);
        Assert.Empty(overTitle);
    }

    /// <summary>When the land has drawn back, the four trucks still stand out: each a good size, all of them on the
    /// screen, their wheels on the land's road.</summary>
    [Fact]
    public void TheParadeEndsWithTheTrucksLargeOnTheRoad()
    {
        using var run = Enter(SceneNames.Celebration);
        var party = Scene.Find<balloonPopSound>()!;
        Assert.True(run.Hands.WaitUntil(() => party.wellPlayedText.Active, 40));
        var road = Engine.Current.Tree.Root.GetInSubtree<Image>().First(image => image.Sprite == Art.Land1.Road);
        // Screen heights grow upwards here, so Max.Y is the road's upper edge.
        float roadTop = Screen(road).Max.Y;
        foreach (var truck in party.totalTrucks)
        {
            // Joins the visible pictures of the truck into one box. Beams are left out, since they
            // would make the truck seem larger than its body.
            var box = truck.GetInSubtree<Image>()
                .Where(image => image.Node.ActiveInHierarchy && image.Sprite is { } sprite && !sprite.Name.Contains("Beam"))
                .Select(Screen)
                .Aggregate((a, b) => a.Union(b));
            Assert.True(box.Size.X >= 260 && box.Min.X >= 0 && box.Max.X <= Box.Screen.Max.X, $"{truck.Name}: {box}");
            Assert.InRange(box.Min.Y, roadTop - 100, roadTop);
        }

        static Box Screen(Image image) => image.Rect.Transformed(image.Node.Matrix * image.Node.View);
    }

    [Fact]
    public void ATappedBalloonPopsWithASoundAndLeavesAPuff()
    {
        using var run = Enter(SceneNames.Celebration);
        var party = Scene.Find<balloonPopSound>()!;
        Assert.True(run.Hands.WaitUntil(() => run.Hands.Target("Balloon") is not null, 10));
        var balloon = run.Hands.Target("Balloon")!.Node;
        // Fetched before the tap, while the puff is still found beneath the balloon.
        var puff = balloon.GetInSubtree<ParticleEmitter>().First();
        run.Hands.Tap(run.Hands.Target(balloon));
        run.Step();
        // The puff is left behind in the sky, to be seen after the balloon has gone.
        Assert.Equal((false, true, true), (balloon.Active, party.balloonPopSound_effect.IsPlaying, puff.Count > 0));
        // The balloon is inactive by now, so the puff can be active in the hierarchy only if it no
        // longer hangs beneath it.
        Assert.True(puff.Node.ActiveInHierarchy);
    }

    static GameRun Enter(string scene, params (string, int)[] stored) =>
        new(new RunOptions { Scene = scene, Stored = stored, NoAds = true });
}
