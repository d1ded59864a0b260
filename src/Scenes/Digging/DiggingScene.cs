/*
 * Builds the quarry level, where a digger opens a hole and a picker lifts the stones from it onto
 * a truck. Build adds the diggingStonesGameplay rules first, and each helper then creates one part
 * of the scene and stores it in the rules' fields. The rules drive the play through those fields
 * and the button callbacks, while cues watch the same state to add voices, glints and the horn.
 * The helpers also read what earlier ones stored, so their order counts.
 */
using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Digging;

/// <summary>The quarry, cut open below the track. The machines work in the near lane, the truck in the far one.</summary>
public static class DiggingScene
{
    const float TruckScale = 0.8f;
    const float Offstage = -1700;
    const float DiggerStop = -540;
    const float PickerStop = -560;

    /// <summary>Here the middle of the bed is under the open jaws.</summary>
    const float TruckStop = 385;

    /// <summary>
    /// Each lane has a layer bit of its own, and the higher order puts the near lane's machines in
    /// front of the truck.
    /// </summary>
    static readonly Lane NearLane = new(-135, Layer: 1 << 4, Order: 8);
    static readonly Lane FarLane = new(-70, Layer: 1 << 5, Order: 2);
    static readonly Vector2 Hole = Art.Quarry.Hole.Place;
    static readonly Vector2[] Heaps = [new(510, -153), new(690, -156)];

    /// <summary>The heaps lie low, clear of the wheels in the far lane.</summary>
    static readonly Vector2 HeapShape = new(0.95f, 0.62f);

    static readonly ParticleStyle Glints = Effects.SparkleBurst with { Area = new(460, 180) };

    static readonly ParticleStyle Dust =
        Effects.Poof with { Area = new(240, 30), Colors = [Color.Hex(0xEBD5AE), Color.Hex(0xDDB684)] };

    public static void Build(Scene scene)
    {
        var rules = scene.Add("Controller").Add<diggingStonesGameplay>();
        scene.Camera.HalfHeight = Roadway.HalfHeight;
        var stage = scene.Stage(Art.Quarry.Backdrop);
        AddScenery(stage);
        AddHole(stage, rules);
        AddDigger(stage, rules);
        // Has to follow AddHole, because it goes through pickingStones at once to give each stone
        // its number.
        AddLoading(stage, rules);
        AddSounds(stage, rules);
        rules.indicatorsControllerOBJ =
            scene.Indicators(stage.StoneButtonHint(Voices.Quarry.TapToDig), stage.StoneButtonHint(Voices.Quarry.TapToPick));
        AddHud(scene.Hud(), rules);
    }

    static void AddScenery(Node stage)
    {
        foreach (var cloud in new[] { Art.Quarry.Cloud1, Art.Quarry.Cloud2 })
            stage.Add(cloud).Playing("drift", n => n.LocalMoveXTo(n.LocalX + 160, 14).Eased(Ease.InOutSine).Forever());

        // He stands back from the far lane, which the truck leaves by.
        var verge = stage.Add("Verge").At(20, 16);
        verge.Add(Art.Quarry.ForemanArm).Swaying(18, 0.5f);
        verge.Add(Art.Quarry.Foreman);
    }

    /// <summary>
    /// At 100 pixels to a unit, a hole picture 400 pixels wide measures 4 at scale 1 and 400 at the
    /// final scale, so it ends at its natural size.
    /// </summary>
    static void AddHole(Node stage, diggingStonesGameplay rules)
    {
        // The rules scale the hole to 100 when it is finished.
        rules.diggedHole = stage.Add("Hole").At(Hole).Scaled(0).With(new Image(Art.Quarry.Hole) { PixelsPerUnit = 100 });
        // The stones show only inside the hole's shape, so they stay hidden while its scale is 0.
        // This node is left at the stage's origin, which lets the stones take stage positions.
        var buried = rules.stonesOBJ = stage.Add("Stones").With(new Mask { Shape = rules.diggedHole.Image });
        var picker = new Vector2(PickerStop, NearLane.Y);
        // Each stone lies where the jaws grip in one of the rules' reaches, worked out from the
        // picker's stop, so there are as many stones as reaches. Moving PickerStop moves the
        // stones too, and the hole would have to follow.
        var places = diggingStonesGameplay.Reaches.Select(pose => picker + Picker.GripAt(pose));
        rules.pickingStones = [.. places.Select((place, i) => Tipper.AddStone(buried, i, TruckScale).At(place))];
        rules.diggedMud_2 = AddHeap(stage, Heaps[1]);
        rules.diggedMud_1 = AddHeap(stage, Heaps[0]);
        rules.digHoleSmoke = stage.Effect(Dust, Hole);
        // Midway between the heaps and 40 above them, at (600, -114.5), so one smaller puff serves
        // both.
        rules.craneDigHoleSmoke = stage.Effect(Dust with { Burst = 8 }, (Heaps[0] + Heaps[1]) / 2 + new Vector2(0, 40));
        var glints = stage.Effect(Glints, Hole - new Vector2(0, 150), Sounds.Sparkle);
        var found = stage.Sound(Voices.Quarry.FoundThem);
        // The second heap starts at scale 0, so its first growth is the sign that the stones have
        // come to light.
        stage.Add(new Cue(() => rules.diggedMud_2.LocalScale.X > 0, () =>
        {
            glints.PlayWithSound();
            found.Play();
        }));
    }

    /// <summary>
    /// The squashed shape sits on an outer node, and the mud inside it is returned at scale 0. The
    /// rules can then set an even scale without losing the shape: 0.5 on the mud shows as 0.475 by
    /// 0.31. The order puts heaps behind the near lane's machines but in front of the truck.
    /// </summary>
    static Node AddHeap(Node stage, Vector2 place) => stage.Add("Heap").At(place).Scaled(HeapShape.X, HeapShape.Y)
        .Ordered(NearLane.Order - 1).Add(Art.Quarry.Mud).At(0, 0).Scaled(0);

    /// <summary>
    /// The button runs two actions in turn, first the arm's clip and then the rules' own handler.
    /// The cast is needed because C# can't add two bare method names.
    /// </summary>
    static void AddDigger(Node stage, diggingStonesGameplay rules)
    {
        var digger = new Digger(stage);
        rules.diggingStonesCrane = NearLane.Enter(digger, rules, Offstage, "digCraneStopBoundry", DiggerStop);
        rules.diggingCrane = digger.Car;
        // Lies 300 beyond the digger's starting place, so the digger doesn't start on it.
        stage.Marker("destroyTruckBoundry", Offstage - 300);

        // The picker's stop shows this button again, where it stays out of sight because it is disabled.
        rules.diggedCraneBtn = stage.StoneButton(Art.StoneButtons.Dig, (Action)digger.Dig + rules.diggingStonesBtnFun);
    }

    static void AddLoading(Node stage, diggingStonesGameplay rules)
    {
        var truck = new Tipper(stage, "Main_StonesCarryTruck", TruckScale);
        rules.stonesCarryCrane = FarLane.Enter(truck, rules, Offstage + 300, "stonesCarryBoundry", TruckStop);
        rules.truckTrali = truck.Bed;
        rules.pickerCrane = NearLane.Enter(new Picker(stage, rules), rules, Offstage + 100, "pickerTruckBoundry", PickerStop);
        rules.pickerTruckBtn = stage.StoneButton(Art.StoneButtons.Pick, rules.pickerTruckBtnFun);
        SoundClip[] counting =
            [Voices.Quarry.One, Voices.Quarry.Two, Voices.Quarry.Three, Voices.Quarry.Four, Voices.Quarry.Five];
        // Each stone is counted when it becomes a child of the truck's bed. Zip stops at the
        // shorter list, so a sixth stone would go uncounted unless a voice is added.
        foreach (var (stone, number) in rules.pickingStones.Zip(counting))
            stage.Add(new Cue(() => stone.Parent == truck.Bed, stage.Sound(number)));
        // Driving by itself is not enough to tell that the truck is leaving, as it may also do so
        // on the way in; the count above 0 makes the difference.
        truck.Body.Add(new Cue(() => rules.pickerTruckNum > 0 && truck.Car.isAutoMove, () =>
        {
            truck.CoverLoad();
            truck.Body.Sound(Sounds.Horn).Play();
        }));
    }

    static void AddSounds(Node stage, diggingStonesGameplay rules)
    {
        stage.Sound(Voices.Quarry.Welcome).PlayOnEnable = true;
        rules.brakeSound = stage.Sound(Sounds.Brake);
        rules.craneDiggingSound = stage.Sound(Sounds.Dig);
        // One press gives one dig, so the sound must end by itself.
        rules.craneDiggingSound.Loop = false;
        rules.craneLiftSound = stage.Sound(Sounds.HydraulicLoop);
        rules.stonePickingSoundEffect = stage.Sound(Sounds.StoneGrab);
        rules.itemPlaceSound = stage.Sound(Sounds.Thud);
        rules.levelCompleteSounds = [stage.Sound(Sounds.Fanfare), stage.Sound(Sounds.Cheer), stage.Sound(Voices.Common.GreatJob)];
        rules.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
    }

    static void AddHud(Node hud, diggingStonesGameplay rules)
    {
        var buttons = hud.Add("Buttons");
        rules.btnsCanvasGroup = buttons.Add<CanvasGroup>();
        rules.skipBtn = hud.FreeSkipButton(rules.skipBtnFun);
        hud.PlayFrame(rules, home: rules.goToHome, back: rules.backBtnFun);
        // The array reads the four button fields at once, so they must be set by now: skipBtn is
        // assigned above, and PlayFrame is given the rules just before. Under one parent, the
        // buttons come under the single canvas group that the rules hold.
        foreach (var button in new[] { rules.homeBtn_, rules.backBtn_, rules.pauseBtn_, rules.skipBtn })
            button!.SetParent(buttons);
    }
}
