namespace Orvane.Scenes.Driving;

/// <summary>The gas and reverse pedals, and the hand that points at them.</summary>
public static class Pedals
{
    static readonly Vector2 GasPlace = new(780, -370);
    static readonly Vector2 ReversePlace = new(-790, -390);

    /// <summary>Adds a faded-out group for one vehicle: child 0 is the gas pedal, child 1 the reverse pedal.</summary>
    public static Node AddPedals(this Node hud, Gameplay_1_Script level, CarController car)
    {
        var group = hud.Add("Pedals").Ordered(Layers.Controls).With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        var input = group.Add(new CarInput { carController = car });
        Action release = level.StopTheTruck;
        release += input.ReleaseGasBrake;
        release += car.stopIncreaseSpeed;

        var gas = group.HoldButton(Art.Buttons.Gas, PressGas, release + level.releaseAccBtn, "Gas").At(GasPlace);
        gas.With(new AudioSource(Sounds.PedalDown)).With(new AudioSource(Sounds.PedalUp));
        var click = group.Add(new AudioSource(Sounds.PedalDown));
        var reverse = group.HoldButton(Art.Buttons.Brake, PressReverse, release, "Reverse").At(ReversePlace);
        group.Add(new PedalLink(car, gas.Require<PointerEvents>(), reverse.Require<PointerEvents>(), release));
        group.Add(new PedalReminder(level, group.Require<CanvasGroup>()));
        return group;

        void PressGas()
        {
            level.pressAccBtn();
            level.DriveTheTruck();
            level.GasInputFun();
            input.Gas();
            car.stopIncreaseSpeed();
            car.startIncreaseSpeed();
        }

        void PressReverse()
        {
            click.Play();
            level.reverseTheTruck();
            input.Brake();
        }
    }

    /// <summary>The level shows this hand turned over, so its mount turns it back.</summary>
    public static Node AddPedalHand(this Node hud) =>
        hud.Add("PedalHand").At(GasPlace + new Vector2(-10, 30)).Scaled(-1, -1).HintHand(default).Scaled(-1, -1).Faded().Hidden();
}
