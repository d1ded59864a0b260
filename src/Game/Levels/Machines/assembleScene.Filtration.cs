/*
 * Takes the oil through the filtration plant as a chain in which the end of one timed step offers
 * the control for the next. PrimeThePipe offers the pipe spinner; turning it fills the heating
 * tank, after which the lighter slides in. startHeatingOilInTank heats the oil and offers the
 * second spinner, which empties the tank while the filter fills. The last spinner draws the oil
 * off and ends in CompleteTheScene. A spinner is disabled as it is turned, so a second click can't
 * start its step again.
 */
namespace Orvane.Game.Levels;

// The filtration plant: fill the tank, heat it, filter the oil and draw it off.
public sealed partial class assembleScene
{
    /// <summary>
    /// The hints are positions in the indicators controller's myIndicators, so they must keep to
    /// the order of that list.
    /// </summary>
    const int PipeHint = 0;
    const int HeatedOilHint = 1;
    const int TankHint = 2;
    const int LighterHint = 3;

    static readonly Vector2 LighterRest = new(28, -213);

    public Node crudeOilPipeSpinner = null!;
    public Image crudeOilPipe = null!;
    public ParticleEmitter crudeOilParticles = null!;
    public Image heatingTankOil = null!;
    public AudioSource refuelingSound = null!;
    public Node lighter = null!;
    public Node lighter_toggle = null!;
    public Node heatingBarScale = null!;
    public Image heatingTankTemp = null!;
    public Node heatingTankFireParticle = null!;
    public Node heatingTankExhaust = null!;
    public AudioSource burnerSound = null!;
    public AudioSource burnerSound_1 = null!;
    public Node heatingTankSpinnerBtn = null!;
    public Image crudeOilTiltPipe = null!;
    public ParticleEmitter tiltPipeParticles = null!;
    public Image crudeOilTransparentBody = null!;
    public Image crudeOrvane = null!;
    public Image tankFilteredOil = null!;
    public Node spinnerBtn_TankBtn = null!;
    public ParticleEmitter filteredOilParticles = null!;

    public void crudeOilspinnerBtnFun()
    {
        TurnSpinner(crudeOilPipeSpinner, PipeHint, "crudeOilspinnerBtn_");
        crudeOilPipe.FillTo(1, 2).Linear().Then(startFillingHeatingTank);
    }

    public void startFillingHeatingTank() => Run(FillTheHeatingTank());

    public void Lighter_press()
    {
        indicatorsControllerOBJ.Finish(LighterHint);
        lighter_toggle.LocalMoveTo(-2.5f, -6.5f, 0.25f);
    }

    public void Lighter_release()
    {
        // Once the burner has caught, the lighter is on its way out.
        if (lighter.Get<ObjectSettings>() is not { isCollided: false } drag)
            return;
        drag.PDown = false;
        // The lighter can't be dragged while it slides home, so the drag and the tween don't
        // compete for its position.
        AllowTheLighter(false);
        lighter_toggle.LocalMoveTo(1, -63.3f, 0.25f);
        lighter.LocalMoveTo(LighterRest, 0.3f).Then(() =>
        {
            // isCollided is read again because it may have turned true during the slide; the
            // lighter then stays disabled.
            if (drag.isCollided)
                return;
            AllowTheLighter(true);
            indicatorsControllerOBJ.Reopen(LighterHint);
        });
    }

    public void startHeatingOilInTank()
    {
        // With its pointer events gone, the lighter can't be pressed again while the oil heats.
        lighter.Get<PointerEvents>()?.Destroy();
        indicatorsControllerOBJ.Finish(LighterHint);
        heatingBarScale.ScaleTo(1.25f, 0.3f);
        heatingTankTemp.FillTo(1, 5).Linear().Then(() =>
        {
            heatingBarScale.ScaleTo(1, 0.3f);
            burnerSound_1.Stop();
            heatingTankFireParticle.Hide();
            OfferSpinner(heatingTankSpinnerBtn, HeatedOilHint);
        });
    }

    public void heatingTankSpinnerBtnFun()
    {
        TurnSpinner(heatingTankSpinnerBtn, HeatedOilHint, "heatingTankSpinnerBtn_");
        crudeOilTiltPipe.FillTo(1, 2).Linear().Then(startFillingTransparentBody);
    }

    public void startFillingTransparentBody()
    {
        // Both run side by side for 17 seconds: the tank takes 15 to empty and its pipe 2, while
        // the filter takes 5, 5 and 7.
        Run(EmptyTheHeatingTank());
        Run(FillTheFilter());
    }

    public void spinnerBtn_TankBtnFun()
    {
        TurnSpinner(spinnerBtn_TankBtn, TankHint, "spinnerBtn_Tank_");
        Run(DrawOffTheOil());
        tankFilteredOil.FillTo(1, 7).Linear().Then(() =>
        {
            // The texts nest in order, so the body holds the scene, inside it eventString, and
            // inside that FilterationProcess with the value Complete.
            if (myScene == SceneNames.Filtration)
                AnalyticsManager.ReportCustomEvent(
                    AnalyticsType.GameData, myScene, GameManager.eventString, "FilterationProcess", "Complete");
            disableTransitionBtns();
        });
    }

    /// <summary>
    /// Switches the fill method and origin before emptying the pipe, so it can drain in another
    /// manner than it filled; the new settings stay on the image. The tween is returned so that the
    /// caller can wait for it or change its easing.
    /// </summary>
    static Tween Drain(Image pipe, FillMethod method, int origin)
    {
        (pipe.FillMethod, pipe.FillOrigin) = (method, origin);
        return pipe.FillTo(0, 2);
    }

    IEnumerator<Wait> PrimeThePipe()
    {
        yield return crudeOilPipe.FillTo(0.25f, 0.5f).Linear().Done;
        OfferSpinner(crudeOilPipeSpinner, PipeHint);
    }

    IEnumerator<Wait> FillTheHeatingTank()
    {
        StartPouring(crudeOilParticles);
        yield return heatingTankOil.FillTo(1, 5).Linear().Done;
        yield return Drain(crudeOilPipe, FillMethod.Radial180, 1).Done;
        StopPouring(crudeOilParticles);
        yield return lighter.LocalMoveTo(LighterRest, 0.5f).Done;
        AllowTheLighter(true);
        indicatorsControllerOBJ.showTheIndicator(LighterHint);
    }

    IEnumerator<Wait> EmptyTheHeatingTank()
    {
        StartPouring(tiltPipeParticles);
        yield return heatingTankOil.FillTo(0, 15).Linear().Done;
        yield return Drain(crudeOilTiltPipe, FillMethod.Radial180, 1).Done;
        StopPouring(tiltPipeParticles);
        OfferSpinner(spinnerBtn_TankBtn, TankHint);
    }

    IEnumerator<Wait> FillTheFilter()
    {
        yield return crudeOilTransparentBody.FillTo(0.45f, 5).Linear().Done;
        yield return crudeOrvane.FillTo(1, 5).Linear().Done;
        crudeOilTransparentBody.FillTo(1, 7).Linear();
    }

    /// <summary>
    /// The two drains take 5 and 2 seconds, which matches the 7 that tankFilteredOil needs to fill,
    /// so its fade starts at about a full tank.
    /// </summary>
    IEnumerator<Wait> DrawOffTheOil()
    {
        StartPouring(filteredOilParticles);
        yield return crudeOilTransparentBody.FillTo(0, 5).Linear().Done;
        yield return Drain(crudeOrvane, FillMethod.Radial90, 0).Linear().Done;
        StopPouring(filteredOilParticles);
        yield return tankFilteredOil.FadeTo(0, 2).Done;
        yield return Wait.For(CompleteTheScene());
    }

    void AllowTheLighter(bool allowed)
    {
        var drag = lighter.Require<ObjectSettings>();
        drag.Enabled = drag.UserControl = allowed;
        lighter.Get<ObjectEvents>()?.Enabled = allowed;
    }

    void StartPouring(ParticleEmitter stream)
    {
        refuelingSound.Play();
        stream.Play();
    }

    /// <summary>
    /// One sound serves all the streams, so pouring steps must not overlap: stopping one would
    /// silence the other.
    /// </summary>
    void StopPouring(ParticleEmitter stream)
    {
        refuelingSound.Stop();
        stream.Stop();
    }
}
