/*
 * Plays the engine repair scene tool by tool and checks timing, visible progress, sounds, hints
 * and layout. Most tests use two helpers: one waits for the next tool on offer, the other
 * completes the tools before a wanted one and returns that one still unused. The tools are offered
 * in the order of the EngineTool values, and the helpers and loops depend on it. What changes
 * during play is watched from the run's step event, with findings collected and asserted at the
 * end.
 */
using Orvane.Playtest.Players;

namespace Orvane.Tests.Game.Workshop;

public sealed class EngineRepairTests
{
    /// <summary>
    /// Looks the component up anew at each use, and gives null once the scene has been left.
    /// </summary>
    static engineRepairing Repair => Scene.Find<engineRepairing>()!;

    /// <summary>
    /// Finishing must depend on time spent rubbing and not on distance covered, so a tenfold
    /// pointer speed has to stay within the same 2 to 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(3000)]
    public void EveryScrubbingStepTakesAFewSecondsAtAnySpeed(float speed)
    {
        using var run = Start();
        var player = new EngineRepairPlayer { Speed = speed };
        for (var kind = EngineTool.FireExtinguisher; kind < EngineTool.OilBottle; kind++)
        {
            var tool = NextTool(run);
            double start = Time.Now;
            player.Act(run.Hands, new(1, 0));
            // A finished tool is destroyed, which is the sign that its step is complete.
            Assert.False(tool.Exists(), $"{kind} is not done");
            // The wires are plugged in and not scrubbed, so the time range does not apply to them.
            if (kind != EngineTool.BatteryWires)
                Assert.InRange(Time.Now - start, 2, 15);
        }
        Assert.False(Repair.grindingSound.IsPlaying || Repair.spraySound.IsPlaying);
    }

    /// <summary>Fire, soot and rust fade as the work goes on, no rust is left for the gun,
    /// each part takes half a second of painting, and the radiator fills up.</summary>
    [Fact]
    public void WhatTheEngineShowsFollowsTheWork()
    {
        using var run = Start();
        var repair = Repair;
        List<string> faults = [];
        var parts = repair.rustedParts.Select(part => part.Require<rustedPartScript>()).ToArray();
        bool gunOffered = false;
        float radiator = 0;
        int[] paintFrames = new int[parts.Length];
        run.Stepped += () =>
        {
            // Steps go on after the scene has ended and its objects are gone, so the captured
            // component must be checked before it is read.
            if (!repair.Exists())
                return;
            float fill = repair.progressBar.Fill;
            if (fill is > 0 and < 1 && repair.isPart_1)
            {
                // The extinguisher is judged by the strongest flame left, the other tools of the
                // first part by the soot layer.
                float left = repair.activeTool == (int)EngineTool.FireExtinguisher
                    ? repair.fireParticles.Max(fire => fire.Alpha)
                    : repair.burntImg.Alpha;
                // The layer must be the exact complement of the bar: a fill of 0.3 leaves an alpha
                // of 0.7. From half way on the bar itself must also be fully opaque.
                Check(left == 1 - fill && (fill < 0.5f || repair.progressBar.Alpha == 1), $"tool {repair.activeTool} at {fill}");
            }
            // Parts that are being painted are left out, since this rule covers the grinding only.
            foreach (var part in parts.Where(
                part => !part.isPainting && part.rustedLayer.Node.Active && part.progressBar.Fill > 0))
                Check(part.rustedLayer.Alpha == 1 - part.progressBar.Fill, $"rust of {part.Node.Name}");
            // Counts the steps in which a part is really being painted. Half a second at 60 steps
            // a second makes 30, checked below with one step to spare either way.
            foreach (var (part, i) in parts.Select((part, i) => (part, i))
                .Where(pair => pair.part is { isPainting: true, speed: > 0 }))
                paintFrames[i]++;
            // Keeps the highest fill seen, because the scene and its radiator no longer exist when
            // the result is asserted.
            radiator = Math.Max(radiator, repair.repairingItems_part2[^1]!.radiaterFillingLayer.Fill);
            if (!gunOffered && repair.isPart_2 && repair.activeTool == 1)
            {
                // Limits the rust check to the first step in which the gun is active. The
                // assertion after play makes sure that this moment came at all.
                gunOffered = true;
                Check(parts.All(part => !part.rustedLayer.Node.Active), "rust left for the gun");
            }
        };
        new Autoplayer(run).FinishScene();
        Assert.True(gunOffered);
        Assert.Empty(faults);
        Assert.Equal(1, radiator);
        Assert.All(paintFrames, frames => Assert.InRange(frames, 29, 31));

        void Check(bool holds, string what)
        {
            // Stops at five entries, since one broken rule would otherwise add a line for each
            // step.
            if (!holds && faults.Count < 5)
                faults.Add($"{what} at {Time.Now:0.00} s");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void EitherBatteryWireMayComeFirst(int side)
    {
        using var run = Start();
        var wires = PlayUpTo(run, EngineTool.BatteryWires);
        var (red, blue) = (wires.batteryTerminal_1!, wires.batteryTerminal_2!);
        // The midpoint between the two terminals, raised by 100 pixels; both approaches below are
        // measured from it.
        var clamped = (red.Node.ScreenPosition + blue.Node.ScreenPosition) / 2 + new Vector2(0, 100);
        double plugged = 0;
        // Notes the first moment at which the list of items is empty; 0 means that it has not
        // happened yet.
        run.Stepped += () => plugged = plugged == 0 && Repair.repairingItems.Count == 0 ? Time.Now : plugged;
        run.Hands.Down(wires.Node.ScreenPosition);
        // The wire is lifted high, carried sideways and lowered 300 pixels beside the terminals,
        // so it touches neither on the way. It then creeps inwards 4 pixels at a time until one of
        // them takes it.
        run.Hands.MoveTo(wires.Node.ScreenPosition with { Y = 1000 }, 0.5f);
        run.Hands.MoveTo(new(clamped.X + 300 * side, 1000), 0.5f);
        run.Hands.MoveTo(clamped + new Vector2(300 * side, 0), 0.5f);
        while (wires.Exists())
            run.Hands.MoveTo(run.Hands.Position - new Vector2(4 * side, 0), 0);
        // Coming from the right the red terminal is enabled, and from the left the blue one.
        Assert.Equal((side > 0, side < 0), (red.Enabled, blue.Enabled));

        run.Hands.Up();
        run.Hands.Wait(1);
        Assert.False(red.Enabled || blue.Enabled);
        Assert.True(run.Hands.WaitUntil(() => EngineRepairPlayer.OfferedTool(run.Hands) is not null, 5));
        // The next tool must come 1.5 seconds after the list ran empty, whichever wire was first.
        Assert.Equal(1.5, Time.Now - plugged, 0.02);
        new Autoplayer(run).PlayUntil(() => Store.GetInt(Keys.Played) == 1);
    }

    /// <summary>The banner owns the bottom 90 pixels of the middle 600: nothing of the truck but its shadow goes there,
    /// neither where it waits beside the tools nor where it stands at the end.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTruckStandsClearOfTheBanner(int level)
    {
        using var run = Start(level);
        run.Hands.Wait(0.5f);
        // 600 pixels centred on a screen 1920 wide: (1920 - 600) / 2 = 660, up to 1260.
        var banner = new Box(new(660, 0), new(1260, 90));
        List<string> clashes = [];
        Check("beside the tools");
        // A local x of 0 marks the truck's final place, so play goes on until it has arrived
        // there.
        new Autoplayer(run).PlayUntil(() => Repair.enginePart.LocalX == 0);
        run.Hands.Wait(0.5f);
        Check("at the end");
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));

        // Counts only images that are really drawn: enabled, not fully transparent, with a sprite
        // and active up to the root. Their boxes are carried through the node and view matrices
        // into the banner's screen coordinates.
        void Check(string when) => clashes.AddRange(
            from image in Repair.enginePart.GetInSubtree<Image>()
            where image is { Enabled: true, Alpha: > 0, Sprite: not null } && image.Node.ActiveInHierarchy
                && !image.Sprite.Name.Contains("Shadow")
            let box = image.Rect.Transformed(image.Node.Matrix * image.Node.View)
            where box.Overlaps(banner)
            select $"{image.Sprite!.Name} at {box} {when}");
    }

    [Theory]
    [InlineData(EngineTool.FireExtinguisher)]
    [InlineData(EngineTool.AirBlower)]
    [InlineData(EngineTool.SteelGrinder)]
    public void AToolTakenAwayFromItsWorkDoesNoMore(EngineTool kind)
    {
        using var run = Start();
        var tool = PlayUpTo(run, kind);
        // The offset from the tool's centre to the spot that does the work, at the size the tool
        // has while dragged. Subtracting it from the target tells where the pointer has to be.
        var reach = tool.tool_Collider.LocalPosition.XY() * tool.DragScale.XY();
        // The grinder fills a bar on the rusted part itself, the other two tools fill the shared
        // one.
        var (target, progress) = kind == EngineTool.SteelGrinder
            ? (Repair.rustedParts[0].ScreenPosition, Repair.rustedParts[0].Require<rustedPartScript>().progressBar)
            : (Repair.enginePart.ScreenPosition, Repair.progressBar);
        var work = target - reach;
        run.Hands.Down(tool.Node.ScreenPosition);
        run.Hands.MoveTo(work, 0.5f);
        // Rubs 60 pixels to either side until a fifth of the work is done; the limit of 100
        // strokes keeps a tool without effect from looping forever.
        for (int stroke = 0; progress.Fill < 0.2f && stroke < 100; stroke++)
            run.Hands.MoveTo(work + new Vector2(stroke % 2 == 0 ? 60 : -60, 0), 0.1f);
        run.Hands.MoveTo(new(150, 950), 0.3f);
        // Read only after the tool has been moved away, so progress made on the way out is not
        // counted against it.
        float left = progress.Fill;
        for (int stroke = 0; stroke < 20; stroke++)
            run.Hands.MoveTo(new(150, stroke % 2 == 0 ? 1050 : 950), 0.1f);
        run.Hands.Up();
        // Below 0.9 there is still work left, so the equality that follows cannot hold merely
        // because the bar was full.
        Assert.InRange(left, 0.2f, 0.9f);
        Assert.Equal(left, progress.Fill);
    }

    [Fact]
    public void TheGunPaintsNothingFromAfar()
    {
        using var run = Start();
        var gun = PlayUpTo(run, EngineTool.PaintingGun).Node.ScreenPosition;
        // The stop condition is never true, so the gun is moved up and down near its resting place
        // for the full 3 seconds.
        run.Hands.Scrub(gun, [gun + new Vector2(0, 200), gun - new Vector2(0, 200)], () => false, seconds: 3);
        Assert.Equal(4, Repair.rustedParts.Count);
    }

    [Fact]
    public void TheHintReturnsWhileRustIsLeft()
    {
        using var run = Start();
        var grinder = PlayUpTo(run, EngineTool.SteelGrinder).Node.ScreenPosition;
        var part = Repair.rustedParts[0].ScreenPosition - new Vector2(160, 0);
        run.Hands.Scrub(grinder, [part, part + new Vector2(60, 0)], () => Repair.isRustPartDone);
        // One part is finished and the others are still rusty. A minute without any touch is the
        // time in which the hint should return.
        run.Hands.Wait(60);
        var hand = Repair.indicatorsController.myIndicators[(int)EngineTool.SteelGrinder].Node;
        // The hand may fade in and out, so the test waits for a moment of full alpha and does not
        // sample just once.
        Assert.True(run.Hands.WaitUntil(() => hand.Active && hand.Image.Alpha == 1, 10));
    }

    /// <summary>
    /// Level 2 counts from 0 and so belongs to the third environment.
    /// </summary>
    [Fact]
    public void BackLeadsToTheLevelOfTheChosenTruck()
    {
        using var run = Start(level: 2);
        run.Hands.Wait(1.5f);
        run.Hands.Tap(run.Hands.Target(Repair.backBtn_));
        Assert.Equal(SceneNames.Env3, loadingScene.sceneToBeLoad);
    }

    static GameRun Start(int level = 1) => new(new RunOptions { Scene = SceneNames.EngineRepair, Level = level, NoAds = true });

    static DragScript NextTool(GameRun run)
    {
        run.Hands.WaitUntil(() => EngineRepairPlayer.OfferedTool(run.Hands) is not null, 10);
        // Gives the offered tool time to settle, and then asks for it again instead of keeping the
        // first answer.
        run.Hands.Wait(1.1f);
        return EngineRepairPlayer.OfferedTool(run.Hands)!.Node.Require<DragScript>();
    }

    /// <summary>
    /// The enum value equals the number of tools to complete first. For the first tool, value 0,
    /// the loop is skipped and that tool is returned at once.
    /// </summary>
    static DragScript PlayUpTo(GameRun run, EngineTool wanted)
    {
        for (int done = 0; done < (int)wanted; done++)
        {
            NextTool(run);
            new EngineRepairPlayer().Act(run.Hands, new(1, 0));
        }
        return NextTool(run);
    }
}
