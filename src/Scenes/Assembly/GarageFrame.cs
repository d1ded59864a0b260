namespace Orvane.Scenes.Assembly;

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
        stage.Add(Art.Garage.DoorPost);
        controller.Rewards(stage, Voices.Common.DragThePart, Voices.Garage.TruckIsReady);
        AddSounds(controller, stage);
        stage.Sound(greeting).PlayOnEnable = true;
        return onRamp;
    }

    /// <summary>The top buttons, the next button and the progress bar.</summary>
    public static Node Controls(this assembleScene controller, Scene scene, Action back)
    {
        var hud = controller.TopRow(scene, back);
        controller.nextBtn = hud.NextButton(controller.showNextScene);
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
        controller.tapSound = stage.Sound(Sounds.Tap);
        controller.hydrolicSound = stage.Sound(Sounds.Hydraulic);
        controller.truckStartSound = stage.Sound(Sounds.EngineStart);
        controller.carEngineSound = stage.Sound(Sounds.Engine);
    }
}
