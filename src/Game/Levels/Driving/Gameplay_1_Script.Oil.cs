/*
 * Carries the mechanics that the well and the storage tank have in common: stopping the truck,
 * lowering the rod, switching the flow and running the meters. The valve handlers of each stop
 * only set a flow flag. RunOilMeters, called from OnUpdate, reads those flags each frame, moves
 * the meters, and calls the finish of a stop once Pump reports its meter full.
 */
namespace Orvane.Game.Levels;

// What the two oil stops share: halting, the rod, the valve and the meters.
public sealed partial class Gameplay_1_Script
{
    /// <summary>
    /// Both release handlers test against this same limit, so a valve hint does not return for a
    /// meter that Pump already counts as full.
    /// </summary>
    const float FullMeter = 0.99f;
    const float ValveDegreesPerTank = 3000;

    public Node carBodyObject = null!;
    public Image oilFillerImg = null!;

    /// <summary>The share of a meter that fills in a second.</summary>
    public float oilFillingSpeed;

    public AudioSource rodColliderSound = null!;
    public AudioSource spinnerMovingSound = null!;
    public AudioSource fluidSound = null!;
    public AudioSource fluidSound_1 = null!;

    static void LowerRod(Node rod, Node hatch, float y)
    {
        // The hatch joins the rod's parent first, so that its LocalX is measured in the space the
        // rod moves in.
        hatch.SetParent(rod.Parent);
        rod.LocalMoveTo(hatch.LocalX, y, 0.3f);
    }

    void HaltAtOilStop()
    {
        hideDriveButtons();
        dissableProgressBar();
        StopTheTruck();
        // While this is set, showTheDivingTutorial closes the pedal hint and does not restart it.
        isDriveEnd = true;
        carControllerObj.isMobile = false;
        carControllerObj.applyInstantBrake = true;
        brakeSound.Play();
        StopBackgrounds();
    }

    void TakeStopButton(Node button, int buttonHint, int valveHint)
    {
        Controls.MultiTouch = false;
        indicatorController.hideTheIndicator(buttonHint);
        indicatorController.showTheIndicator(valveHint);
        button.FadeOut();
    }

    Tween LandRod(ParticleEmitter sparks)
    {
        rodColliderSound.Play();
        sparks.Play();
        return carBodyObject.LocalMoveTo(0, -7.65f, 0.3f);
    }

    Tween RaiseBody() => carBodyObject.LocalMoveTo(0, -6.76f, 1);

    /// <summary>
    /// The three sounds serve both stops; only the particle streams differ and are passed in.
    /// </summary>
    void SetFlow(bool flows, params ParticleEmitter[] streams)
    {
        foreach (var sound in new[] { spinnerMovingSound, fluidSound, fluidSound_1 })
        {
            if (flows)
                sound.Play();
            else
                sound.Stop();
        }
        foreach (var stream in streams)
        {
            if (flows)
                stream.Play();
            else
                stream.Stop();
        }
    }

    void RunOilMeters()
    {
        float step = Time.Delta * oilFillingSpeed;
        if (isOilFillingStart && Pump(oilFillerImg, oilSteering, step))
            FinishAtWell();
        if (!isOilFillingStart_Out)
            return;
        // The truck's meter drains by the step that fills the tank's, so one falls as fast as the
        // other rises.
        oilFillerImg.Fill = Maths.MoveTowards(oilFillerImg.Fill, 0, step);
        if (Pump(oilFillerImg_Out, oilSteering_Out, step))
            FinishAtTank();
    }

    /// <summary>Fills a meter and turns its wheel; true once the meter is full.</summary>
    static bool Pump(Image meter, Node wheel, float step)
    {
        // With oilFillingSpeed at 0.2, a frame of 0.02 seconds adds 0.004 to the meter and turns
        // the wheel 12 degrees; an empty meter counts as full after about 4.95 seconds.
        meter.Fill = Maths.MoveTowards(meter.Fill, 1, step);
        wheel.LocalAngle += step * ValveDegreesPerTank;
        return meter.Fill >= FullMeter;
    }
}
