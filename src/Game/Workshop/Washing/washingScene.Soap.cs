/*
 * Runs the soaping and the rinsing, which share one progress bar. Each step adds progressAmount to
 * its own running total, targetAmount or targetAmountWater, and the bar shows that total.
 * isThresholdValueAcheive_FUN ends the soaping: it retires the gun, and dissableTheSoapProgressBar
 * empties the bar and works out a new step for the rinse. isWashingComplete then reads the bar to
 * decide when the shower can go.
 */
namespace Orvane.Game.Workshop;

// Soaping and rinsing.
public sealed partial class washingScene
{
    const float ShowerStandX = -300;

    public Node soapMachine = null!;
    public AudioSource soapGunSound = null!;
    public AudioSource soapDoneSound = null!;
    public Node showerMachine = null!;
    public Node shower_Nozel = null!;
    public ObjectSettings shower_parent = null!;
    public PointerEvents showerMachine_EventTrigger = null!;
    public AudioSource showerSound = null!;
    public float targetAmount;
    public float targetAmountWater;
    public bool isProgressbarEnable;
    public bool isThresholdValueAchieve;

    public void enableTheProgressBar()
    {
        if (isProgressbarEnable)
            return;
        isProgressbarEnable = true;
        BarFrame.FadeTo(1, FadeSeconds);
    }

    public void updateTargetAmount() => Bar.Fill = targetAmount += progressAmount;

    public void showRestOfTheSoap()
    {
        Truck.waterDropsObject[0].Show();
        // The spots still in soapBubbles are the unsprayed ones; they grow by themselves, so the
        // player need not hit the last few.
        foreach (var spot in Truck.soapBubbles)
            spot.ScaleTo(0.6f, 0.5f);
    }

    /// <summary>Retires the soap gun, and then lets the spots be rinsed.</summary>
    public void isThresholdValueAcheive_FUN()
    {
        if (!isThresholdValueAchieve)
            return;
        // The flag is used up here, so repeated calls do not retire the gun again until it is set
        // anew.
        isThresholdValueAchieve = false;
        soapDoneSound.Play();
        soapGunSound.Stop();
        soapMachine.Get<CircleCollider>()?.Destroy();
        dissableTheSoapProgressBar();
        soapMachine.ScaleTo(0, SlideSeconds).Then(() =>
        {
            soapMachine.Hide();
            // The spots react to touch only after the gun has shrunk away, so rinsing cannot
            // overlap with it.
            foreach (var spot in Truck.soapParts)
                spot.Require<CircleCollider>().Enabled = true;
        });
    }

    public void dissableTheSoapProgressBar()
    {
        (isProgressbarEnable, targetAmount) = (false, 0);
        Bar.FadeTo(0, FadeSeconds);
        BarFrame.FadeTo(0, FadeSeconds).Then(() =>
        {
            // Only sprayed spots count: 20 spots with 4 unsprayed give 1/16 a rinse. At least one
            // must have been sprayed, or the divisor is zero. The step and the fill change once
            // the fade out has ended, so the bar is not seen jumping back.
            progressAmount = 1f / (Truck.soapParts.Length - Truck.soapBubbles.Count);
            Bar.Fill = 0;
            Bar.FadeTo(1, 0.1f);
        });
    }

    public void removeDirtFromTheTruck()
    {
        foreach (var dirt in Truck.dirtParts)
            dirt.Image.FadeTo(0, 3);
    }

    public void showShowerMachine()
    {
        shower_Nozel.Show();
        showerMachine.LocalMoveXTo(ShowerStandX, SlideSeconds);
        soapMachine.Get<PointerEvents>()?.Destroy();
        indicatorsControllerOBJ.hideTheIndicator(SoapHint);
        indicatorsControllerOBJ.showTheIndicator(ShowerHint);
        After(2, EndSoapCheer);
    }

    public void updateTargetAmount_water() => Bar.Fill = targetAmountWater += progressAmount;

    /// <summary>Whether the rinse is done; if so, the shower is put away.</summary>
    public bool isWashingComplete()
    {
        // The limit lies under 1 because the sum of rounded steps may fall just short of it. With
        // steps of 1/16, 15 rinses give 0.9375 and go on; the 16th passes. Each call beyond the
        // limit starts the slides below again, so this is more than a query.
        if (Bar.Fill <= 0.99f)
            return false;
        shower_parent.Enabled = false;
        shower_parent.Node.LocalMoveXTo(-1, SlideSeconds);
        shower_Nozel.LocalMoveXTo(1800, SlideSeconds);
        // Both slides take equally long, so the nozzle is hidden as its own slide ends.
        showerMachine.LocalMoveXTo(ShowerStandX, SlideSeconds).Then(shower_Nozel.Hide);
        return true;
    }

    public void removeTheRemainingDirt()
    {
        foreach (var spot in Truck.soapParts)
        {
            spot.Image.FadeTo(0, 1);
            // A spot may have no child; only the first one is faded.
            spot.Children.FirstOrDefault()?.Image.FadeTo(0, 1);
        }
    }

    public void enableWaterItems()
    {
        foreach (var water in Truck.waterDropsObject)
            water.Show();
    }

    void EndSoapCheer()
    {
        levelCompleteSound.Stop();
        levelCompleteSound_1.Stop();
        levelCompleteParticles.Stop();
    }
}
