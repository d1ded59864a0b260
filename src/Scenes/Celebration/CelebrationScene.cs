namespace Orvane.Scenes.Celebration;

/// <summary>The four trucks in a parade, with balloons to pop.</summary>
static class CelebrationScene
{
    /// <summary>
    /// At the end the land shrinks to this, and the trucks' layer to the rules' own scale and place from
    /// <see cref="LayerScale"/>: a smaller share than the land's, so that the trucks end larger on its road than if they
    /// shrank with it. The trucks are drawn larger in the layer by as much, and look as large as ever while they drive.
    /// </summary>
    const float LandZoom = 0.36f;
    const float LayerScale = 0.4f, LayerEnd = 0.18f, LayerEndX = -953;
    const float LayerRoadY = -158;

    /// <summary>
    /// In stage pixels while the convoy drives: a truck's world unit, the way from one truck to the next, and where the
    /// first starts and the last finishes, from the screen's left edge.
    /// </summary>
    const float TruckUnit = 68, Gap = 720, Start = -250, Finish = 625;

    /// <summary>
    /// Where the convoy, stopped, keeps in step with the land as it shrinks, from the screen's left edge: about its
    /// middle, so that its ends drift apart on the road only a little.
    /// </summary>
    const float InStep = 1600;

    /// <summary>The rising balloon that a hand taps on during the parade.</summary>
    const int ShownBalloon = 3;

    /// <summary>The banner owns the bottom 90 pixels of the middle 600: a rising balloon keeps this far to one side of the
    /// middle until the whole balloon, string, swing and all, is above the banner's top.</summary>
    const float BannerTop = -450, BannerClear = 300 + 160;

    /// <summary>How fast the rising balloons speed up when they fly off at the end, in pixels a second squared, halved.</summary>
    const float FlyOff = 700;

    /// <summary>The farmer waves from the near verge, where no truck passes in front of him.</summary>
    static readonly Vector2 FarmerPlace = new(-640, -500);

    static readonly Sprite[] Balloons =
        [Art.Party.RedBalloon, Art.Party.YellowBalloon, Art.Party.GreenBalloon, Art.Party.BlueBalloon, Art.Party.PurpleBalloon];

    public static void Build(Scene scene)
    {
        var party = scene.Add("Controller").Add<balloonPopSound>();
        var stage = scene.Stage().With(new celebrationScene());
        AddLand(stage, party);
        AddConvoy(stage, party);
        party.balloonPopSound_effect = stage.Sound(Sounds.BalloonPop);
        for (int i = 0; i < 7; i++)
            AddRisingBalloon(stage, party, i);
        stage.Add(new AudioSource(Voices.Farm.PopTheBalloons) { PlayOnEnable = true });

        party.levelCompleteParticles =
        [
            stage.Effect(Effects.Confetti, new(0, 580)),
            stage.Effect(Effects.ConfettiBurst, new(-600, -200)),
            stage.Effect(Effects.ConfettiBurst, new(600, -200)),
        ];
        var hud = scene.Hud();
        party.wellPlayedText = hud.Title("Well played!", 130).At(0, 290).PoppingUp().Swaying(2).Hidden();
        foreach (var clip in new[] { Sounds.Fanfare, Sounds.Applause, Voices.Common.YouDidIt })
            party.wellPlayedText.Sound(clip).PlayOnEnable = true;
        var next = hud.NextButton(party.nextBtnFun);
        next.Show();
        var wayOn = hud.BlinkingHint(next.LocalPosition.XY() + new Vector2(-10, 40), Voices.Common.TapTheButton);
        wayOn.initialTimeToShow = 4;
        wayOn.Node.Order = Layers.Hud + 2;
        hud.Add(new Cue(() => party.wellPlayedText.Active, wayOn.Node.Show));
        hud.StartOverlay().Show();
        party.transitionLayer = hud.ExitOverlay();
    }

    static void AddLand(Node stage, balloonPopSound party)
    {
        // When the mountains sink, the haze at the foot of the sky goes on below it.
        Camera.Main.Background = Color.Hex(0xD5F3FF);
        stage.Add(Art.Land1.Sky);
        party.mountains_Bg = stage.Add("Horizon").At(0, -70).Add("Mountains").At(0, 70);
        party.mountains_Bg.Add(Art.Land1.Far);
        var land = party.Bg_Group = stage.Add("Land");
        land.Add("Meadow").With(new Image { Color = Color.Hex(0x3FA856) }).Sized(5800, 700).At(0, -870);
        land.Tiles(Art.Land1.Middle, 3);
        land.Tiles(Art.Land1.Road, 3);
        for (float x = -2760; x < 2700; x += 920)
            land.Add(Art.Party.Bunting).At(x, Farmland.VergeY);
        land.Props(
            (Art.Land1Props.Sight1, -2250), (Art.Land1Props.Tall1, -1650), (Art.Land1Props.Sight2, -1240),
            (Art.Land1Props.Tall2, -700), (Art.Land1Props.Friend2, -150),
            (Art.Land1Props.Sight4, 330), (Art.Land1Props.Friend1, 740),
            (Art.Land1Props.Tall4, 1200), (Art.Land1Props.Sight3, 1800), (Art.Land1Props.Tall3, 2400));
        land.Flowers(-2400, -1900, -1400, -800, -560, 480, 640, 1300, 1800, 2300);
        land.Add(Art.Land1Props.Friend3).At(FarmerPlace).Scaled(0.9f);
        Sprite[] orchard =
            [Art.Land1Props.Tall1, Art.Land1Props.Low1, Art.Land1Props.Tall2, Art.Land1Props.Low3, Art.Land1Props.Tall4];
        for (int i = 0; i < 12; i++)
            land.Add(orchard[i % orchard.Length]).At(-2500 + 420 * i, i % 2 == 0 ? -1090 : -1000).Scaled(1.2f);
    }

    static void AddConvoy(Node stage, balloonPopSound party)
    {
        // A point of the layer at x keeps in step with the land if LayerEndX + LayerEnd x = LandZoom (start + LayerScale x).
        float drift = LayerEnd - LandZoom * LayerScale;
        float start = (LayerEndX + drift * (InStep - Box.Screen.Center.X) / LayerScale) / (LandZoom + drift / LayerScale);
        var layer = party.Bg_Trucks =
            stage.Add("Convoy").At(start, Farmland.RoadY - LayerRoadY * LayerScale).Scaled(LayerScale);
        layer.FlatRoad(LayerRoadY, length: 40_000);
        float screenLeft = (-Box.Screen.Center.X - layer.LocalX) / LayerScale;
        layer.RoadMarker("End of the parade", new(screenLeft + Finish / LayerScale, LayerRoadY), "destroyTruckBoundry");
        for (int i = 0; i < TruckArt.Count; i++)
        {
            bool isLast = i == TruckArt.Count - 1;
            string body = isLast ? "lastTruck" : "Body";
            var truck = new TruckRig(
                layer, i, plan => plan with { BodyName = body, Scale = TruckUnit / LayerScale, Power = 220 });
            truck.Root.At(screenLeft + (Start - Gap * i) / LayerScale, LayerRoadY).Add<AutoMoveScript>();
            var wheels = truck.Root.Add("Wheels");
            foreach (var wheel in truck.Wheels)
                wheel.SetParent(wheels);
            truck.Car.balloonPopSceneObj = party;
            truck.Car.dissableApplyInstantBrake();
            truck.EngineSound.Enabled = i == 0;
            for (int k = 0; k < 3; k++)
            {
                var knot = truck.Look.Add("Knot").At(-360 + 170 * k, 440).Scaled(1.35f).Swaying(7 + 2 * k, 0.8f + 0.15f * k);
                AddBalloon(knot, party, i + 2 * k).At(0, 204);
            }
            party.totalTrucks.Add(truck.Root);
        }
    }

    /// <summary>Floats up past the screen again and again, whole each time.</summary>
    static void AddRisingBalloon(Node stage, balloonPopSound party, int index)
    {
        const float Height = 1500;
        float seconds = 9 + index % 3 * 2, head = index * 3 % 7 / 7f, x = -780 + 240 * index;
        var lane = stage.Add("Lane").At(x, 0).Ordered(Layers.Controls).Swaying(6, 1.3f);
        var balloon = AddBalloon(lane, party, index);
        var beside = MathF.Abs(x) < BannerClear ? MathF.CopySign(BannerClear, x) : x;
        // Where the whole balloon is above the banner, and where it has drifted in over the middle.
        float clear = BannerTop + balloon.Image.Sprite!.Size.Y + 40, over = clear + 320;
        var burst = balloon.Children[0];
        if (index == ShownBalloon)
            balloon.Add(new Cue(() => party.wellPlayedText.Active, balloon.HintHand(default, tapping: true).Hide));
        // Once the title is up the balloons fly off, faster and faster, and no more come: none crosses the title for long.
        float flownFor = 0;
        lane.Add(new Animator(new AnimationClip(seconds, loops: true)
            .Drive(time =>
            {
                if (party.wellPlayedText.Active)
                    flownFor += Time.Delta;
                float y = ((time / seconds + head) % 1 - 0.5f) * Height + 60;
                lane.LocalY = y + FlyOff * flownFor * flownFor;
                lane.LocalX = Maths.Lerp(beside, x, Ease.InOutSine.At(Maths.Clamp01((y - clear) / (over - clear))));
            })
            .Event(seconds * (1 - head), () =>
            {
                // The wrap is above the screen, where a balloon that has flown off is put away unseen.
                if (flownFor > 0)
                {
                    balloon.Hide();
                    return;
                }
                burst.SetParent(balloon);
                balloon.Show();
            })));
    }

    static Node AddBalloon(Node parent, balloonPopSound party, int colour)
    {
        var balloon = parent.Add(Balloons[colour % Balloons.Length], "Balloon").At(0, 0).Pressable();
        balloon.Effect(Effects.ConfettiBurst with { Burst = 22, Spread = 360, Speed = (200, 700), Life = (0.7f, 1.1f) });
        return balloon.With(new PointerEvents { Down = () => party.popTheBalloon(balloon) });
    }
}
