/*
 * Dries the washed truck and drives it away. showDrySpinner puts the shower away and hands over
 * the spinner; disableWaterDrops fades the drops and, once they are gone, calls RetireSpinner. The
 * end of the spinner's slide away starts moveTheCar, which cheers, starts the engine and finishes
 * in showNextScene. isDry lets this chain begin only once.
 */
namespace Orvane.Game.Workshop;

// Drying, and the drive out.
public sealed partial class washingScene
{
    const float SpinnerY = -22.8f;
    const int TruckCounterLength = 7;

    public Node drySpinner = null!;
    public AudioSource letsDryTheVehicle = null!;

    bool isDry;

    public void showDrySpinner_FUN() => Run(showDrySpinner());

    /// <summary>Fades the drops as <paramref name="speed"/> goes from 0 to 1, and ends the drying when they are gone.</summary>
    public void disableWaterDrops(float speed)
    {
        var truck = Truck;
        truck.waterDropsObject[0].Parent!.Require<CanvasGroup>().Alpha = 1 - speed;
        if (truck.waterDrops.Alpha < 0.5f)
        {
            truck.waterDropsObject[1].Require<ParticleEmitter>().Stop();
            truck.waterDropsObject[2].Require<ParticleEmitter>().Stop();
        }
        // Later calls may still find the alpha at 0. isDry, set first in RetireSpinner, keeps them
        // from retiring a destroyed tool and starting a second drive.
        if (truck.waterDrops.Alpha <= 0 && !isDry)
            RetireSpinner();
    }

    public void dissableTransitionBtns() => RetireTopButtons();

    IEnumerator<Wait> showDrySpinner()
    {
        showerMachine_EventTrigger.Destroy();
        indicatorsControllerOBJ.hideTheIndicator(ShowerHint);
        showerMachine.Hide();
        showerSound.Stop();
        yield return AdBreak.Take();
        dissableProgressBar();
        drySpinner.Show();
        yield return drySpinner.LocalMoveTo(790, SpinnerY, 1).Done;
        letsDryTheVehicle.Play();
        Truck.soapPartsParent.Hide();
        Truck.dirtPartsParent.Hide();
        // It waits for the slide above to end, so that no drag competes with the tween for the
        // spinner's position.
        drySpinner.Require<DragScript>().Enabled = true;
        Bar.Fill = 0;
        Bar.FadeTo(1, 1);
        BarFrame.FadeTo(1, 1);
        indicatorsControllerOBJ.hideTheIndicator(ShowerHint);
        indicatorsControllerOBJ.showTheIndicator(SpinnerHint);
    }

    void RetireSpinner()
    {
        isDry = true;
        drySpinner.Get<PointerEvents>()?.Destroy();
        indicatorsControllerOBJ.hideTheIndicator(SpinnerHint);
        dissableProgressBar();
        drySpinner.Require<BoxCollider>().Enabled = false;
        var tool = drySpinner.Require<DragScript>();
        tool.pressSound?.Stop();
        tool.Destroy();
        // Earlier tweens are dropped first, so that none pulls against the slide away.
        drySpinner.KillTweens();
        drySpinner.LocalMoveTo(1317, SpinnerY, 1).Then(drySpinner.Hide).Then(() => Run(moveTheCar()));
    }

    IEnumerator<Wait> moveTheCar()
    {
        Store.SetInt(Keys.Played, 1);
        dissableTransitionBtns();
        int counter = Store.GetInt(Keys.TruckCounter) + 1;
        // The counter runs from 0 to 6: a stored 5 becomes 6, and a stored 6 reaches 7 and goes
        // back to 0. It is written before the first wait, so leaving during the cheer does not
        // lose it.
        Store.SetInt(Keys.TruckCounter, counter == TruckCounterLength ? 0 : counter);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Cheer(lingerSeconds: 1, then: StartEngine));
        yield return Wait.Seconds(3);
        engineStartSound.Stop();
        carEngineSound.Play();
        LightUp(Truck.headLight);
        yield return Wait.Seconds(1.5f);
        Car.dissableApplyInstantBrake();
        yield return Wait.Seconds(2);
        showNextScene();
    }

    void StartEngine()
    {
        // Smoke and animation are optional; a truck without them starts with the sound alone.
        Truck.smokeParticles?.Play();
        engineStartSound.Play();
        Truck.startTruckAnim?.Restart("startTruckAnim");
    }
}
