/*
 * Calls operations of the fuel, washing, repair and hose scenes directly and checks their effect
 * in a running scene. Most are entries in Cases, run by one theory: it starts the entry's scene,
 * performs its act and waits for its condition. Start builds the scene from the real catalog and
 * can append a change to its build step, for switches that must be set before play begins.
 * Operations that need nodes or state set up first have a helper at the end of the class.
 */
using Orvane.Scenes;
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Workshop;

/// <summary>Switches and handlers that the shipped workshop scenes leave unused, each run in its real scene.</summary>
public sealed class SpareOperationTests
{
    const string Parts = SceneNames.PartsRepair;

    /// <summary>
    /// The scenes do not exist when this table is built, so acts and conditions are delegates that
    /// look them up when called. The theory receives the key alone and fetches the rest from here.
    /// </summary>
    static readonly Dictionary<string, (string Scene, Action Act, Func<bool> Holds)> Cases = new()
    {
        ["nozzle highlight"] = (SceneNames.Fuel, HighlightNozzle, () => Fuel.fuelNozel.Node.LocalScale.X == 2),
        ["skid fades"] = (SceneNames.Fuel, () => Fuel.Run(Fuel.disableSkidMark()), () => SkidLine.Alpha == 0),
        ["truck goes"] = (SceneNames.Washing, () => Wash.Run(Wash.setActiveFalseTruck()), () => !Wash.carMainBody.Parent!.Active),
        ["gears"] = (Parts, () => Repair.startGrariWorking(), () => Repair.partsToAssemble[0].LocalAngle != 0),
        ["pistons"] = (Parts, () => Repair.startPistonWorking(), () => Repair.pistonRotationSound.IsPlaying),
        ["bottle shelf"] = (Parts, () => Repair.startOrvaneWorking(), () => Repair.dragTheBottle.IsPlaying),
        ["machine returns"] = (Parts, ReturnFromZoom, () => Repair.beltAnimator.Enabled && !Repair.blackLayer.Node.Active),
        ["wiring area"] = (Parts, FadeToWiring, () => Repair.wireBoxBG.Require<CanvasGroup>().Alpha == 1),
        ["empty grid ends"] = (Parts, EmptyTheGrid, () => Scene.Active.Name == SceneNames.Env2),
        ["plug connects"] = (Parts, ConnectPlug, () => Wire.actualRedPlug?.LocalPosition == new Vector3(5, 6, 0)),
        ["nozzle parks"] = (SceneNames.Hose, ParkNozzle, () => Gun.Node.Position == Vector3.Zero && !Gun.bEnableDrag),
        ["nozzle hint"] = (SceneNames.Hose, OfferNozzle, () => Gun.Hand_Indication_Quarvel.Active),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// These are properties and not fields because every case has its own run, and a kept reference
    /// would outlive its scene.
    /// </summary>
    static FuelScene Fuel => FuelScene.instance!;
    static Image SkidLine => Fuel.F_T_S.myTrucks[0].skidmark_line!.Image;
    static washingScene Wash => washingScene.instance!;
    static repairingScene Repair => Scene.Find<repairingScene>()!;
    static generateWire Wire => Scene.Find<generateWire>()!;
    static WaterGun Gun => WaterGun.instance!;

    [Theory]
    [MemberData(nameof(Names))]
    public void AnOperationWorksOnceItIsBound(string name)
    {
        var (scene, act, holds) = Cases[name];
        using var run = Start(scene);
        // The scene gets a moment to start up before the operation is called on it.
        run.Hands.Wait(0.2f);
        act();
        Assert.True(run.Hands.WaitUntil(holds, 10));
    }

    [Fact]
    public void TheRepairCanBeginAtTheWireBox()
    {
        // The switches are set through Start, right after the scene is built; set after Start
        // returns, they could come too late to choose where the repair begins.
        using var run = Start(Parts, () => (Repair.Debug_1stPart, Repair.Debug_Wiring) = (false, true));
        new Autoplayer(run).PlayTo(SceneNames.Env2);
        Assert.Equal(1, Store.GetInt(Parts + "Played"));
    }

    [Theory]
    [InlineData("1100", "0100", 2)]
    [InlineData("0100", "0010", 0)]
    [InlineData("0010", "0001", 0)]
    [InlineData("0001", "1000", 1)]
    [InlineData("0000", "0000", 0)]
    public void TheDebugEndingTakesOneRepairStepAndReloads(string before, string after, int grid)
    {
        using var run = Start(Parts, () => (Repair.Debug_1stPart, Repair.DebugMode) = (false, true));
        // Kept to tell a reload from staying put: after a reload, Repair finds another object.
        var first = Repair;
        (GameManager.IsRepairThe1stScene, GameManager.IsRepairThe2ndScene) = (before[0] == '1', before[1] == '1');
        (GameManager.IsRepairTheWires, GameManager.IsRepairFuelScene) = (before[2] == '1', before[3] == '1');
        // The index is cleared so that the value checked later comes from the step itself and not
        // from an earlier test, as it is static.
        GameManager.repairingSelectionIndex = 0;

        first.areAllPartsAssembled();
        run.Hands.Wait(9);

        bool[] flags =
        [
            GameManager.IsRepairThe1stScene, GameManager.IsRepairThe2ndScene,
            GameManager.IsRepairTheWires, GameManager.IsRepairFuelScene,
        ];
        // The flags are joined in the order in which before was read: first scene, second scene,
        // wires, fuel. From 1100 the first is dropped, giving 0100 and grid 2; from 0001 it goes
        // round to 1000 and grid 1.
        Assert.Equal((after, grid), (string.Concat(flags.Select(flag => flag ? 1 : 0)), GameManager.repairingSelectionIndex));
        // The scene is the same one by name in every case, but the object must be new unless the
        // flags stayed as they were, as with 0000.
        Assert.Equal((Parts, before == after), (Scene.Active.Name, first == Repair));
    }

    [Fact]
    public void TheRatePanelNotesTheRatingAndLeaves()
    {
        using var run = Start(SceneNames.Washing);
        (Wash.rateUsPanel, Wash.rateUsDialog) = Scene.Active.Hud().Dialog("Rate", "Rate us", 800, 400);
        Wash.rateUsPanel.Show();
        // The panel leaves for whatever scene is named here, so it must be set before the click.
        loadingScene.sceneToBeLoad = SceneNames.Phase1List;
        Wash.rateUsBtnClicked();
        run.Hands.Wait(1);
        Assert.Equal((SceneNames.Phase1List, 1), (Scene.Active.Name, Store.GetInt("IsUserRateUs")));
    }

    [Fact]
    public void ANozzleWhoseHoseCannotBeBuiltSaysSoAndStillSprays()
    {
        string log = "";
        using var run = Start(SceneNames.Hose, () =>
        {
            // Listening starts during the build, so a message written as soon as the hose is
            // attempted is caught too.
            Engine.Current.Options.Journal.Written += (_, line) => log += line;
            // The template yields a node with nothing on it, which is no use as a rope segment and
            // makes the building fail.
            Scene.Find<WaterGun>()!.segmentTemplate = parent => parent.Add("Bare");
        });
        new Autoplayer(run).PlayUntil(() => Gun.LeftToBeCleaned == "");
        Assert.Contains("Rope Not Formed", log);
    }

    /// <summary>Begins in a real scene, which <paramref name="alter"/> may change before its rules see it.</summary>
    static GameRun Start(string name, Action? alter = null) => new(new RunOptions
    {
        Scene = name,
        Level = 1,
        NoAds = true,
        Catalog = SceneList.Catalog with
        {
            Scenes = [.. SceneList.Catalog.Scenes.Select(entry =>
                entry.Name == name ? entry with { Build = entry.Build + (_ => alter?.Invoke()) } : entry)],
        },
    });

    static void HighlightNozzle()
    {
        // The tween must be on the nozzle before the highlight starts, for that is what grows it
        // to the scale of 2 awaited in Cases.
        Fuel.fuelNozel.Node.Add(new TweenPlayer("hintForNozel", nozzle => nozzle.ScaleTo(2, 0.1f)));
        Fuel.Run(Fuel.highlightTheNozel());
    }

    static void ReturnFromZoom()
    {
        // The layer is shown first, so that finding it hidden afterwards proves the return hid it.
        Repair.blackLayer.Node.Show();
        Repair.disConnectWires_1.Show();
        Repair.movebackMachineToOrigPos();
    }

    static void FadeToWiring()
    {
        Repair.blackLayerBG = Scene.Active.Add("Dimmer").With(new CanvasGroup());
        // Starting from alpha 0 makes the awaited 1 the result of the fade and not of the starting
        // state.
        Repair.wireBoxBG.Add(new CanvasGroup { Alpha = 0 });
        Repair.showWiringArea();
    }

    static void EmptyTheGrid()
    {
        // With items still in the grid, this call must leave the home button working. After the
        // grid is cleared the same call ends the repair and leads to Env2.
        Repair.areAllPartsAssembled();
        Assert.True(Repair.homeBtn_!.Require<Button>().Enabled);
        Repair.gridItems.Clear();
        Repair.areAllPartsAssembled();
    }

    static void ConnectPlug()
    {
        Repair.disConnectWires_1.Show();
        // The wire is looked up inside the delayed call, after the wires shown above have had 0.1
        // s to set themselves up. Cases awaits the same 5, 6, 0 and allows for a plug that is not
        // there yet.
        Repair.After(0.1f, () =>
        {
            Wire.disappearRedSegments();
            Wire.connectTheRedPlug(new(5, 6, 0));
        });
    }

    static void ParkNozzle()
    {
        // The nozzle is moved off the origin first, otherwise standing at zero would prove nothing
        // about Deactivate.
        Gun.Node.Position = Vector3.One;
        Gun.Deactivate();
    }

    static void OfferNozzle()
    {
        // The switch must be on before the routine runs, as the hint awaited in Cases depends on
        // it.
        Gun.Use_Mine_Indication_Quarvel = true;
        Gun.Run(Gun.ShowWaterHose());
    }
}
