/*
 * Plays the garage scenes through a simulated player and checks how trucks and machines are
 * assembled, repaired and sent on, and which pictures each land shows. Start opens a scene at a
 * given level and lets it settle; then an Autoplayer plays it, or the run's Hands tap and drag
 * single parts. The two tables list sprites by scene, with the position in each list serving as
 * the level. Drawn sees shown nodes alone, while EachLandBuildsItsOwnRoom also counts hidden ones.
 */
using Orvane.Assets;
using Orvane.Tests.Game.Levels;
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Scenes.Assembly;

public sealed class GarageTests
{
    /// <summary>
    /// Looked up at each read, so after another scene is loaded it gives that scene's controller
    /// and not the old one.
    /// </summary>
    static assembleScene Controller => Scene.Find<assembleScene>()!;

    [Theory]
    [InlineData(SceneNames.Assemble, 0, SceneNames.Fuel, true)]
    [InlineData(SceneNames.Assemble, 1, SceneNames.Fuel, true)]
    [InlineData(SceneNames.Assemble, 2, SceneNames.Fuel, true)]
    [InlineData(SceneNames.Assemble, 3, SceneNames.Fuel, true)]
    [InlineData(SceneNames.TruckRepair, 1, SceneNames.Env2, false)]
    public void AFinishedTruckDrivesOutOfSightToTheNextSceneAndTheNextVisitMayCutItShort(
        string scene, int level, string next, bool offersSkip)
    {
        using var run = Start(scene, level);
        RecordingAds.Install();
        // Static state that the repair puts in front of its second reported event, checked near
        // the end as 2_0_1TruckRepairing.
        GameManager.eventString = "2_0_1";
        var truck = Scene.Find<CarController>()!.Node;
        var player = new Autoplayer(run);
        // Remembers where the ramp stood before any play, so that its first movement can be
        // noticed.
        var (ramp, up) = (Controller.hydrolicRamp, Controller.hydrolicRamp.LocalPosition);
        player.PlayUntil(() => ramp.LocalPosition != up);
        Assert.Equal(offersSkip ? 1 : 0, Store.GetInt(Keys.Played));
        player.PlayUntil(() => Store.GetInt(Keys.EndingBegun) == 1);
        Assert.Equal(1, Controller.progressBar.Image.Fill, 0.001f);
        // The next scene is only asked for at this point, which leaves time to see the truck at
        // least 400 past the right edge before the scene changes.
        Assert.True(run.Hands.WaitUntil(() => loadingScene.sceneToBeLoad == next, 11));
        run.Hands.Wait(0.4f);
        Assert.True(truck.ScreenPosition.X > Box.Screen.Max.X + 400);

        run.Hands.WaitUntil(() => Scene.Active.Name == next, 2);
        bool isRepair = scene == SceneNames.TruckRepair;
        // Levels count from 0 and the names from 1: level 2 gives AssembleEndEnv3_StartFuelEnv3.
        Assert.Equal(
            isRepair ? "truckRepairEnd" : $"AssembleEndEnv{level + 1}_StartFuelEnv{level + 1}", GameManager.adsPlacement);
        // Left by home, a repair leaves its switch on; the hall still builds a truck of its own.
        GameManager.isTruckRepairGame = true;
        Scene.Load(scene);
        run.Hands.Wait(1.2f);
        // On the second visit Next is offered in both scenes, but Skip just where a truck is
        // assembled.
        Assert.Equal((offersSkip, true), (run.Hands.Target("Skip") is not null, run.Hands.Target("Next") is not null));
        string[] reported =
            [GameEvents.Body(scene, "TruckRepairing", "Start"), GameEvents.Body(scene, "2_0_1TruckRepairing", "Start")];
        Assert.Equal(isRepair ? reported : [], GameEvents.Of(run));
        player.FinishScene();
        Assert.Equal(next, Scene.Active.Name);
    }

    [Theory]
    [InlineData(SceneNames.Assemble, 0)]
    [InlineData(SceneNames.Assemble, 3)]
    [InlineData(SceneNames.Grinding, 0)]
    [InlineData(SceneNames.Filtration, 0)]
    public void NoGridIsDoneWhileASlotIsEmptyOrAPartWaitsInItsRack(string scene, int level)
    {
        using var run = Start(scene, level);
        var data = Controller.A_T_D;
        // What goes when a grid is done: the truck's rack, or the machine's picture.
        (Image Going, DragDropManager Group, Image Rack)[] grids = data.truckItems is [var truck]
            ? [(truck.Grid, truck.dragController, truck.Grid)]
            : [.. new[] { Controller.machineGrid_1, Controller.machineGrid_2 }.Where(grid => grid.Exists())
                .Zip(data.assemblingOBJs)
                .Select(pair => (pair.First.Image, pair.Second.dragDropManagerOBJ, pair.Second.Grid))];
        List<string> early = [];
        HashSet<Image> gone = [];
        // Checked at every step, because slots and parts look finished by the end of the scene,
        // whether or not a grid went too early.
        run.Stepped += () =>
        {
            // A grid is examined once, on the step its picture first turns less than opaque: the
            // Alpha test comes first, so gone takes no grid that is still fully shown, and Add is
            // false from the second time on.
            foreach (var (going, group, rack) in grids.Where(grid => grid.Going.Alpha < 1 && gone.Add(grid.Going)))
            {
                early.AddRange(
                    group.AllPanels.Where(panel => panel.Id != PanelSettings.Used).Select(panel => $"slot {panel.Node}"));
                early.AddRange(rack.Node.Subtree().Select(node => node.Get<ObjectSettings>())
                    .Where(part => part is { Node.ActiveInHierarchy: true }).Select(part => $"part {part!.Node}"));
            }
        };
        new Autoplayer(run).FinishScene();
        // Without this the test would also pass if no grid had ever gone.
        Assert.Equal(grids.Length, gone.Count);
        Assert.Empty(early);
    }

    public static TheoryData<string, Sprite[]> SkiesOfEachLand => new()
    {
        { SceneNames.Assemble, [Art.Land1.Sky, Art.Land2.Sky, Art.Land3.Sky, Art.Land4.Sky] },
        // The station's land is one opaque piece, its sky included.
        {
            SceneNames.Fuel,
            [Art.StationOrchard.Backdrop, Art.StationCanyon.Backdrop, Art.StationSnow.Backdrop, Art.StationDusk.Backdrop]
        },
        // So is the parts hall, with its windows' views.
        {
            SceneNames.PartsRepair,
            [Art.RepairOrchard.Room, Art.RepairCanyon.Room, Art.RepairSnow.Room, Art.RepairDusk.Room]
        },
    };

    [Theory]
    [MemberData(nameof(SkiesOfEachLand))]
    public void TheHallAndTheStationStandInTheLandBeingPlayed(string scene, Sprite[] skies)
    {
        foreach (var (level, sky) in skies.Index())
        {
            using var run = Start(scene, level);
            var drawn = Drawn(run);
            // Looks for all the lands' skies, so one left over from another land fails as surely
            // as a missing one.
            Assert.Equal([sky], skies.Where(drawn.Contains));
        }
    }

    /// <summary>What each land builds of its own, by land, where a child would otherwise see the same room again.</summary>
    public static TheoryData<string, Sprite[][]> OwnPiecesOfEachLand => new()
    {
        {
            SceneNames.Fuel,
            [
                [Art.StationOrchard.Pump, Art.StationOrchard.Canopy, Art.StationOrchard.Pillar, Art.StationOrchard.Ground],
                [Art.StationCanyon.Pump, Art.StationCanyon.Canopy, Art.StationCanyon.Pillar, Art.StationCanyon.Ground],
                [Art.StationSnow.Pump, Art.StationSnow.Canopy, Art.StationSnow.Pillar, Art.StationSnow.Ground],
                [Art.StationDusk.Pump, Art.StationDusk.Canopy, Art.StationDusk.Pillar, Art.StationDusk.Ground],
            ]
        },
        {
            SceneNames.Washing,
            [
                [Art.WashOrchard.Hall, Art.Land1.Sky],
                [Art.WashCanyon.Hall, Art.Land2.Sky],
                [Art.WashSnow.Hall, Art.Land3.Sky],
                [Art.WashDusk.Hall, Art.WashDusk.View],
            ]
        },
        // The wire box's case is on the machine from the start; what stands around it waits for the close-up.
        {
            SceneNames.PartsRepair,
            [
                [Art.WireOrchard.Case, Art.WireOrchard.Surround],
                [Art.WireCanyon.Case, Art.WireCanyon.Surround],
                [Art.WireSnow.Case, Art.WireSnow.Surround],
                [Art.WireDusk.Case, Art.WireDusk.Surround],
            ]
        },
    };

    [Theory]
    [MemberData(nameof(OwnPiecesOfEachLand))]
    public void EachLandBuildsItsOwnRoom(string scene, Sprite[][] lands)
    {
        foreach (var (level, own) in lands.Index())
        {
            using var run = Start(scene, level);
            // Hidden nodes count too, since some pieces, such as the wire box's surround, are
            // built but not yet shown.
            var built = run.Engine.Tree.Root.GetInSubtree<Image>().Select(image => image.Sprite).ToHashSet();
            // Searches for the pieces of all lands in table order, so a single piece borrowed from
            // another land makes the lists differ.
            var found = lands.SelectMany(pieces => pieces).Where(built.Contains);
            Assert.Equal(own.Select(piece => piece.Name), found.Select(piece => piece.Name));
        }
    }

    /// <summary>
    /// The drives at dusk have a moon; the forest's sky, raised behind the wash bay's windows, would show its sunset.
    /// </summary>
    [Fact]
    public void TheWashBayAtDuskLooksOutOnTheMoon()
    {
        using var run = Start(SceneNames.Washing, 3);
        // Both skies are looked for, so the test also fails if the moon is shown together with the
        // forest's sky.
        Sprite[] skies = [Art.WashDusk.View, Art.Land4.Sky];
        Assert.Equal([Art.WashDusk.View.Name], skies.Where(Drawn(run).Contains).Select(sky => sky.Name));
    }

    [Fact]
    public void PartsTappedInQuickSuccessionAllCount()
    {
        using var run = Start(SceneNames.Assemble, 0);
        // The four parts are copied out first, because a part that has landed leaves
        // Controller.Parts while the loop is still tapping.
        foreach (var part in Controller.Parts.Take(4).ToArray())
            run.Hands.Tap(run.Hands.Target(part.Node));
        run.Hands.Wait(1.6f);
        // Nine parts make a full bar, so four quick taps fill 4/9, about 0.444; a lost tap would
        // leave 3/9.
        Assert.Equal(4 / 9f, Controller.progressBar.Image.Fill, 0.001f);
        // The five parts left have moved up into the first five places of the rack.
        Assert.Equal(Controller.assemblingOBJs_yAxis.Take(5), Controller.Parts.Select(part => part.Node.LocalY));
    }

    [Fact]
    public void APartInHandMakesItsSlotGlimmerAndLandsInItWithASound()
    {
        using var run = Start(SceneNames.Assemble, 0);
        var part = Controller.Parts[0];
        var slot = part.DDM.AllPanels.Last(panel => part.AllowedPanels.Contains(panel.Id)).Node;
        run.Hands.Down(run.Hands.Target(part.Node)!.Point);
        run.Hands.Wait(0.5f);
        // Shows that the slot has faded below full while the part is held; it must be back at 1
        // after landing.
        Assert.InRange(slot.Image.Alpha, 0, 0.9f);

        bool heard = false;
        // Sampled at every step, since the sound may be over by the time the test looks.
        run.Stepped += () => heard |= Controller.assembleSound is { IsPlaying: true, Volume: > 0 };
        run.Hands.Up();
        run.Hands.Wait(1.1f);
        Assert.Equal((true, 1f, part.Node.Image.Sprite), (heard, slot.Image.Alpha, slot.Image.Sprite));
    }

    [Fact]
    public void APartWithoutASlotGoesHome()
    {
        using var run = Start(SceneNames.Assemble, 0);
        var part = Controller.Parts[0];
        var home = part.Node.ScreenPosition;
        // With no panel allowed, no slot can accept the part, wherever it is dropped.
        part.AllowedPanels = [];
        run.Hands.Drag(home, Box.Screen.Center);
        run.Hands.Wait(0.6f);
        Assert.InRange(Vector2.Distance(home, part.Node.ScreenPosition), 0, 1);
    }

    [Fact]
    public void TheRepairWaitsForItsPartsWhenTheTyreIsDoneFirst()
    {
        using var run = Start(SceneNames.TruckRepair, 0);
        var pumping = Scene.Find<truckRepairingScript>()!;
        // One part, then the piece at the pump, then four strokes of its handle: enough to finish
        // the tyre while other parts still wait.
        Node[] taps = [Controller.Parts[0].Node, pumping.DragScriptOBJ.Node, .. Enumerable.Repeat(pumping.airPumpHandle, 4)];
        var puff = pumping.airParticle;
        foreach (var node in taps)
        {
            Assert.True(run.Hands.Tap(run.Hands.Target(node)));
            // Each stroke of the pump blows a puff that is seen, and gone before the next stroke.
            if (node == pumping.airPumpHandle)
                Assert.True(run.Hands.WaitUntil(() => puff.LocalScale.X > 0.25f, 0.3f));
            run.Hands.Wait(1.1f);
            Assert.Equal(Vector3.Zero, puff.LocalScale);
        }
        // Gives the ending ample time to begin wrongly; it may start only once the remaining parts
        // are in, as the last line shows.
        run.Hands.Wait(20);
        Assert.True(Controller.isAirPumDone);
        Assert.Equal(0, Store.GetInt(Keys.EndingBegun));
        new Autoplayer(run).PlayUntil(() => Store.GetInt(Keys.EndingBegun) == 1);
    }

    [Theory]
    [InlineData(0, SceneNames.Env1)]
    [InlineData(1, SceneNames.Env2)]
    public void BackFromTheRepairLeadsToTheTrucksOwnLevel(int level, string target)
    {
        using var run = Start(SceneNames.TruckRepair, level);
        run.Hands.Tap(run.Hands.Target(Controller.backBtn_));
        // The target is read from the static field that names the scene to load, so the test need
        // not wait for the loading.
        Assert.Equal(target, loadingScene.sceneToBeLoad);
    }

    /// <summary>The pictures of the nodes that are shown.</summary>
    static HashSet<Sprite?> Drawn(GameRun run) =>
        run.Engine.Tree.Root.GetInSubtree<Image>()
            .Where(image => image.Node.ActiveInHierarchy)
            .Select(image => image.Sprite)
            .ToHashSet();

    /// <summary>
    /// The caller owns the run and must dispose it. The wait lets the scene's opening pass before
    /// anything is tapped or measured.
    /// </summary>
    static GameRun Start(string scene, int level)
    {
        var run = new GameRun(new RunOptions { Scene = scene, Level = level, NoAds = true });
        run.Hands.Wait(1.2f);
        return run;
    }
}
