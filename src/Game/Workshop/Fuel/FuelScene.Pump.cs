/*
 * Runs the pump, its two gauges and the litre counter. enablePushBtn arms the button and its
 * repeating hint, and pushPump disarms both, so a press needs a fresh arming before the next.
 * startFillingTheTank starts the counter, which goes on until stopTheFuelTimer cancels it when the
 * tank cap closes.
 */
using System.Globalization;

namespace Orvane.Game.Workshop;

// Three presses of the pump fill the tank.
public sealed partial class FuelScene
{
    public RopeBridge? RBridge;
    public Label literText = null!;

    /// <summary>The truck's gauge.</summary>
    public Image fuelGuageAmount = null!;

    /// <summary>The pump's gauge of fuel still to pump.</summary>
    public Image fuelGuageAmount_1 = null!;

    public TweenPlayer MeterNeedle = null!;
    public Animator fuelPushPump = null!;
    public Node fuelPushBtn = null!;
    public Node pumpFuelParticle = null!;
    public Vector3 pumpFuelParticleSize;
    public Node fuelPumpIndicator = null!;
    public AudioSource? fuelPumpIndicatorSound;
    public AudioSource fuelSound = null!;
    public AudioSource fuelReduceAmount = null!;

    public void startFillingTheTank()
    {
        BarFrame.FadeTo(1, FadeSeconds);
        fuelGuageAmount.Node.Show();
        // The spoken nozzle hint repeats until cancelled, and it has no use once fuel is flowing.
        Cancel(showTutoFast);
        Every(1, 0.1f, startFuelCounter);
    }

    public void enablePumpBtnForFuel() => fuelPushBtn.Require<Button>().Enabled = true;

    public void startFuelPumpTuto() => Every(2, 5, showFuelPumpIndicator);

    public void enablePushBtn()
    {
        enablePumpBtnForFuel();
        startFuelPumpTuto();
    }

    public void pushPump()
    {
        fuelPumpIndicator.Image.FadeTo(0, 0.15f);
        Cancel(showFuelPumpIndicator);
        fuelPushBtn.Require<Button>().Enabled = false;
        fuelPushPump.Enabled = true;
        // Rebinding puts the animator back to its start, so the pump stroke plays from the
        // beginning on a second or third press.
        fuelPushPump.Rebind();
        pumpFuelParticle.ScaleTo(pumpFuelParticleSize, 0.3f).Then(PlayPressSound);
        pumpFuelParticle.ScaleTo(0, 0.3f);
        // The exact comparison works because quarters have exact float values. Three presses take
        // the gauge from 0.75 to 0.5, 0.25 and 0; at any other reading, such as halfway through a
        // tween, the gauge is left alone and no flow sound follows.
        if (fuelGuageAmount_1.Fill is 0.75f or 0.5f or 0.25f)
            fuelGuageAmount_1.FillTo(fuelGuageAmount_1.Fill - 0.25f, 1).Then(PlayFlowSound);
        if (RBridge.Exists())
            Run(RBridge.moveTheParticle());
    }

    public void stopTheFuelTimer()
    {
        RBridge?.disableFuelParticle();
        fuelSound.Stop();
        Cancel(startFuelCounter);
    }

    void startFuelCounter()
    {
        // The label itself holds the count, so its text must parse as a number with a decimal
        // point. Rounding to one decimal at each step keeps errors from building up: 9.9 becomes
        // 10.0.
        double litres = double.Parse(literText.Text, CultureInfo.InvariantCulture);
        literText.Text = (litres + 0.1).ToString("0.0", CultureInfo.InvariantCulture);
    }

    void PlayPressSound()
    {
        // PlayFlowSound fades this source to 0, so without the reset the next press would be
        // silent.
        fuelReduceAmount.Volume = 1;
        fuelReduceAmount.Play();
    }

    void PlayFlowSound()
    {
        fuelReduceAmount.FadeTo(0, 0.2f);
        fuelSound.Play();
    }

    void showFuelPumpIndicator()
    {
        fuelPumpIndicatorSound?.Play();
        fuelPumpIndicator.Image.FadeTo(1, FadeSeconds);
        After(3, hideTheIndicator);
    }

    void hideTheIndicator() => fuelPumpIndicator.Image.FadeTo(0, FadeSeconds);
}
