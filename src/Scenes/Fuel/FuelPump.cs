namespace Orvane.Scenes.Fuel;

/// <summary>The pump with its plunger and counter, and the dial that shows the tank filling.</summary>
static class FuelPump
{
    /// <summary>The pump stands behind the lane.</summary>
    public const int Order = Layers.Backdrop + 10;

    const float Stroke = 46;

    /// <summary>The needle's angle when empty and after each press.</summary>
    static readonly float[] NeedleAngles = [84, 32, -26, -80];

    public static void Build(FuelScene fuel, Node forecourt, Sprite body)
    {
        var pump = forecourt.Add("Pump").Ordered(Order);
        fuel.pump_img = pump.Add(body).Image;
        fuel.pump_spr = pump.Add(body).Faded().Image;
        fuel.literText = pump.Text("0.0", 50, Color.Hex(0xFFE27A)).At(Art.Pump.Counter).Require<Label>();
        fuel.fuelGuageAmount_1 = pump.Add(Art.Pump.Fuel).Image;
        (fuel.fuelGuageAmount_1.FillMethod, fuel.fuelGuageAmount_1.Fill) = (FillMethod.Vertical, 0.75f);
        fuel.fuelReduceAmount = pump.Sound(Sounds.Glug);
        fuel.fuelSound = pump.Sound(Sounds.Pump);
        fuel.fuelSound.Volume = 0.6f;
        AddPlunger(fuel, pump);
        pump.Add(Art.Pump.Glass);
        AddDial(fuel, forecourt);
    }

    static void AddPlunger(FuelScene fuel, Node pump)
    {
        var top = Art.Pump.Plunger.Place;
        var drop = fuel.pumpFuelParticle = pump.Add(Art.Filling.Drop).At(top + new Vector2(0, -210)).Scaled(0);
        fuel.pumpFuelParticleSize = Vector3.One;
        var plunger = fuel.fuelPushBtn = pump.Add(Art.Pump.Plunger, "Plunger").AsButton(() =>
        {
            // Of the press's two scale tweens the shrinking one wins, so the drop has to be there when they begin.
            drop.Scaled(1);
            fuel.pushPump();
        });
        plunger.Require<Button>().Enabled = false;
        var press = new AnimationClip(1.5f)
            .Track(y => plunger.LocalY = top.Y - y, (0, 0), (0.2f, Stroke), (1.1f, Stroke), (1.5f, 0));
        fuel.fuelPushPump = plunger.Add(new Animator(press) { Enabled = false });
        fuel.fuelPumpIndicator = pump.HintHand(top + new Vector2(10, -20), tapping: true).Faded()
            .With(new AudioSource(Voices.Fuel.PressThePump));
    }

    static void AddDial(FuelScene fuel, Node forecourt)
    {
        var dial = forecourt.Add(Art.Filling.Dial).At(130, 238).Scaled(0.9f).Hidden()
            .Playing("pop", n => n.SquashTo(1, 0.4f).From(0).Eased(Ease.OutBack));
        fuel.fuelGuageAmount = dial.Image;
        var needle = dial.Add(Art.Filling.Needle).At(0, 0).Turned(NeedleAngles[0]);
        foreach (var (step, angle) in NeedleAngles.Index().Skip(1))
            needle.Add(new TweenPlayer($"step_{step}", n => n.LocalRotateTo(angle, 0.7f).Eased(Ease.OutBack)));
        fuel.MeterNeedle = needle.Require<TweenPlayer>();
        fuel.fuelDoneParticles = forecourt.Effect(Effects.StarBurst, dial.LocalPosition.XY(), Sounds.Success);
        dial.Add(new Cue(() => TruckItems.instance is { isTankFill: true }, () => PutAway(dial, fuel.progressBar.Parent!)));
    }

    /// <summary>Clears the view for the close-up; the windscreen's rules bring the bar's frame back.</summary>
    static void PutAway(Node dial, Node frame)
    {
        dial.ScaleTo(0, 0.4f).Delay(0.6f).Eased(Ease.InBack);
        frame.Image.FadeTo(0, 0.5f).Then(frame.Hide);
    }
}
