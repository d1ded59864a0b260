/*
 * Fills the truck at the well and sends it on to the storage tank. The stop button lowers the rod,
 * and the valve then sets isOilFillingStart while it is held, which lets RunOilMeters raise the
 * meter. A full meter leads to FinishAtWell, which starts two chains side by side: one gives the
 * truck its controls back, the other lifts the rod, takes an ad break and brings the pedals in.
 */
namespace Orvane.Game.Levels;

// The first stop of the oil run: the truck fills up at the well.
public sealed partial class Gameplay_1_Script
{
    const int WellButtonHint = 1;
    const int WellValveHint = 2;

    public Node stopBoundryForOil_BTN = null!;
    public Node oilRod = null!;
    public Node solidBoundry = null!;
    public Button oilSteeringBtn = null!;
    public Node oilSteering = null!;
    public bool isOilFillingStart;
    public ParticleEmitter rodCollideParticles = null!;
    public ParticleEmitter oilRod_particles = null!;
    public ParticleEmitter truckSuckInParticles = null!;
    public ParticleEmitter workDoneParticles_OilGet = null!;
    public AudioSource letsGoToContructionSite = null!;

    public void stopThetruckForOilTaking()
    {
        // The hint and the button appear at once, while the camera is still panning.
        indicatorController.showTheIndicator(WellButtonHint);
        HaltAtOilStop();
        PanCameraTo(178.1f);
        Controls.MultiTouch = false;
        stopBoundryForOil_BTN.Show();
    }

    public void stopBoundryForOilBtn_press()
    {
        TakeStopButton(stopBoundryForOil_BTN, WellButtonHint, WellValveHint);
        Run(moveTheOilRod());
    }

    public IEnumerator<Wait> moveTheOilRod()
    {
        solidBoundry.Hide();
        // Needs an entry in myTrucks for currentTruckIndex, since each truck has its own hatch.
        LowerRod(oilRod, myTrucks[currentTruckIndex].NotOutRodPos, 361.94f);
        yield return Wait.Seconds(0.2f);
        // Not awaited: the valve shows while the body is still sinking.
        LandRod(rodCollideParticles);
        oilSteeringBtn.Node.Show();
    }

    public void oilSteeringPress()
    {
        indicatorController.hideTheIndicator(WellValveHint);
        SetWellFlow(true);
    }

    public void oilSteeringRelease()
    {
        // Letting go early brings the hint back, and the next press goes on from the level already
        // reached.
        if (oilFillerImg.Fill < FullMeter)
            indicatorController.showTheIndicator(WellValveHint);
        SetWellFlow(false);
    }

    /// <summary>The rod is up again: sends the player on to the storage tank.</summary>
    public IEnumerator<Wait> callLetsGoToContructionSite()
    {
        // The ad break comes first, so neither the body nor the voice starts while it lasts.
        yield return AdBreak.Take();
        yield return RaiseBody().Done;
        letsGoToContructionSite.Play();
        yield return Pedals.FadeTo(1, 1).Done;
        // The drive is open again only when the pedals are fully visible; OfferPedals then lets
        // touches through.
        isDriveEnd = false;
        OfferPedals();
    }

    void SetWellFlow(bool flows)
    {
        isOilFillingStart = flows;
        SetFlow(flows, oilRod_particles, truckSuckInParticles);
    }

    void FinishAtWell()
    {
        RetireButton(oilSteeringBtn.Node, WellValveHint);
        SetWellFlow(false);
        // This fade takes two seconds, while the rod's chain needs at least three before it offers
        // the pedals, so driveButtons is already shown by then.
        oilFillerImg.FadeTo(0, 2).Then(() =>
        {
            Controls.MultiTouch = true;
            driveButtons.Show();
            truck_4_carController.camFollowSpeed = 5;
            truck_4_carController.isDrivingScene = truck_4_carController.isMobile = true;
            truck_4_carController.Node.Require<AudioSource>().FadeTo(0.3f, 0.5f);
        });
        workDoneParticles_OilGet.Play();
        workDoneParticles_OilGet.Node.Get<AudioSource>()?.Play();
        oilRod.LocalMoveTo(16920.93f, 421, 1).Then(() => Run(callLetsGoToContructionSite()));
    }
}
