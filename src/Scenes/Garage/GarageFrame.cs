namespace Orvane.Scenes.Garage;

/// <summary>What the assembly hall and the service bay share: the lift, the sounds and the send-off.</summary>
static class GarageFrame
{
    /// <summary>Where the truck stands on the screen while the lift is up.</summary>
    public static readonly Vector2 Deck = Art.Garage.Lift.Place + Rise;

    static Vector2 Rise => new(0, 130);

    /// <summary>Where the rules take the ramp.</summary>
    static Vector2 Lowered => new(174.8f, -584.75f);

    /// <summary>Furnishes the scene. Returns a node on the ramp, laid out like the screen while the lift is up.</summary>
    public static Node Furnish(this assembleScene controller, Scene scene, Sprite room, Sprite floor, SoundClip greeting)
    {
        var stage = scene.Stage(room);
        controller.hydrolicRamp = stage.Add("Ramp").At(Lowered + Rise);
        var onRamp = controller.hydrolicRamp.Add("On the ramp").At(-Lowered - Rise);
        onRamp.Add(Art.Garage.Lift).At(Deck);
        onRamp.FlatRoad(Deck.Y);
        stage.Add(floor);

        // The parts are outside the group that the hint blocks, so that a press on one is never lost.
        controller.canvasGroup = stage.Add("Blocked").Add<CanvasGroup>();
        controller.particlesList =
            [stage.Effect(Effects.SparkleBurst), stage.Effect(Effects.StarBurst), stage.Effect(Effects.ConfettiBurst)];
        controller.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
        AddSounds(controller, stage);
        stage.Sound(greeting).PlayOnEnable = true;
        return onRamp;
    }

    /// <summary>The top buttons, the next button and the progress bar.</summary>
    public static Node Controls(this assembleScene controller, Scene scene, Action back)
    {
        var hud = scene.Hud().PlayFrame(controller, controller.goToHome, back);
        controller.nextBtn = hud.NextButton(controller.showNextScene);

        // The rules fade in only the frame, so the empty bar is opaque already.
        controller.progressBar = hud.ProgressBar(hidden: true).Faded(1);
        return hud;
    }

    /// <summary>A truck on the lift with its engine off, which drives away as soon as its controller is enabled.</summary>
    public static TruckRig Park(this assemblingTruckData.Subject subject, Node onRamp, int index)
    {
        var truck = new TruckRig(onRamp, index, plan => plan with { Power = 760 });
        truck.Root.At(Deck);
        truck.EngineSound.PlayOnEnable = false;
        truck.Car.Enabled = false;
        truck.Car.smoke = null;
        truck.Smoke.Style = Effects.Exhaust with { Colors = [Color.Hex(0xA9B1C9)] };
        truck.Car.dissableApplyInstantBrake();
        subject.shadow = truck.Shadow.Faded().Image;
        subject.driver = truck[truck.Pieces.Driver].Add(new CanvasGroup { Alpha = 0 });
        subject.smokeEffect = truck.Smoke.Node.Hidden();
        subject.startTruckAnim = truck.Shudder("startTruckAnim");
        subject.truckLight = truck.Beam.With(new AudioSource(Sounds.Horn)).Image;
        subject.Grid = onRamp.PartRack().Image;
        subject.tutoHand = onRamp.HintHand(default).Faded().Hidden();
        return truck;
    }

    static void AddSounds(assembleScene controller, Node stage)
    {
        controller.dragThePartVoice = stage.Sound(Voices.Common.DragThePart);
        controller.tapSound = stage.Sound(Sounds.Tap);
        controller.assembleSound = stage.Sound(Sounds.Snap);
        controller.assembleSound_1 = stage.Sound(Sounds.Sparkle);
        controller.hydrolicSound = stage.Sound(Sounds.Hydraulic);
        controller.sceneComSound = stage.Sound(Sounds.Fanfare);
        controller.sceneComSound_1 = stage.Sound(Sounds.Applause);
        controller.levelCompleteVoice = stage.Sound(Voices.Garage.TruckIsReady);
        controller.truckStartSound = stage.Sound(Sounds.EngineStart);
        controller.carEngineSound = stage.Sound(Sounds.Engine);
    }
}
