/*
 * Plays the ending once a grid is finished. GetDownTheHydrolicRamp picks the case: the machine
 * scenes run FinishMachine, while assembly and repair run LowerTheRamp, which waits for
 * LetsGoTheTruck, which in turn waits for Cheer. The subject passed along supplies driver, shadow,
 * smoke and lights, whereas the physics bodies come from Truck, if there is one. The chain ends in
 * showNextScene, so progress is stored before it.
 */
namespace Orvane.Game.Levels;

// A finished truck is let down, starts up and leaves.
public sealed partial class assembleScene
{
    public bool isAirPumDone;

    /// <summary>The ramp; in the grinding hall, the view that slides from machine to machine.</summary>
    public Node hydrolicRamp = null!;

    public AudioSource hydrolicSound = null!;
    public AudioSource levelCompleteVoice = null!;
    public AudioSource sceneComSound = null!;
    public AudioSource sceneComSound_1 = null!;
    public AudioSource truckStartSound = null!;
    public ParticleEmitter levelCompleteParticles = null!;

    /// <summary>A grid is finished.</summary>
    public void GetDownTheHydrolicRamp()
    {
        if (isFilterationProcess || isGrindingMachineAssembling)
        {
            Run(FinishMachine());
        }
        else if (!GameManager.isTruckRepairGame)
        {
            Run(LowerTheRamp(Truck!));
        }
        else
        {
            Log.Info("check completion");
            // The repair ends only with the pump done and a single child left in the column;
            // otherwise the call just logs.
            if (isAirPumDone && A_T_D.assemblingOBJs[0].Grid.Node.Children[0].Children.Length == 1)
                Run(LowerTheRamp(A_T_D.assemblingOBJs[0]));
        }
    }

    IEnumerator<Wait> LowerTheRamp(assemblingTruckData.Subject truck)
    {
        dragThePartVoice?.FadeTo(0, 0.3f);
        disableTransitionBtns();
        truck.driver?.FadeTo(1, FadeSeconds);
        yield return truck.Grid.FadeTo(0, 1).Done;

        dissableProgressBar();
        hydrolicSound.Play();
        if (!GameManager.isTruckRepairGame)
            Store.SetInt(Keys.Played, 1);
        yield return hydrolicRamp.LocalMoveTo(174.8f, -584.75f, 3).Done;

        truck.shadow?.FadeTo(1, FadeSeconds);
        yield return Wait.For(LetsGoTheTruck(truck));
    }

    /// <summary>
    /// Takes about 10 s: 4 of cheering, 3 for the start, 1 with the lights on and 2 with the car
    /// controller running.
    /// </summary>
    IEnumerator<Wait> LetsGoTheTruck(assemblingTruckData.Subject truck)
    {
        foreach (var button in TopButtons)
            button.Hide();
        // Stored before the applause, so even a player who leaves in the middle gets the button
        // from showSkipOption next time.
        skipOptionIndexIncrement();
        dissableProgressBar();
        // Without a Truck the list is empty and nothing is switched.
        foreach (var body in Truck?.truckItems ?? [])
            body.Simulated = true;
        nextBtn?.ScaleTo(0, FadeSeconds);
        cancelTheTutoInvoke();
        yield return Wait.For(Cheer());

        sceneComSound.FadeTo(0, FadeSeconds);
        sceneComSound_1.FadeTo(0, FadeSeconds).Then(() =>
        {
            truck.smokeEffect?.Show();
            truck.startTruckAnim?.Restart("startTruckAnim");
            truckStartSound.Play();
        });
        // The callback above fires after 0.5 s, which leaves the start animation about 2.5 s
        // before the lights.
        yield return Wait.Seconds(3);

        truck.truckLight?.Node.Get<AudioSource>()?.Play();
        truck.truckLight?.FadeTo(1, 0.1f);
        yield return Wait.Seconds(1);

        (Truck?.truckItems[0].Node.Get<CarController>() ?? A_T_D.assemblingOBJs[0].carControllerOBJ)?.Enabled = true;
        carEngineSound?.Play();
        yield return Wait.Seconds(2);

        truckStartSound.FadeTo(0, FadeSeconds);
        showNextScene();
    }

    /// <summary>Four seconds of applause, the first two with confetti.</summary>
    IEnumerator<Wait> Cheer()
    {
        levelCompleteParticles.Play();
        sceneComSound.Play();
        sceneComSound_1.Play();
        levelCompleteVoice.Play();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
        yield return Wait.Seconds(2);
    }
}
