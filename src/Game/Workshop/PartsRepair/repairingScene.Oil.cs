/*
 * Offers the oil bottle, pours it into the machine and takes it away. The pour is timed by
 * stopFillingTheOil, which sets the oil flags after 9 seconds and then tries to move on to the
 * wiring. Parts and oil can be finished in either order, so that step also asks whether the grid
 * is empty.
 */
namespace Orvane.Game.Workshop;

public sealed partial class repairingScene
{
    /// <summary>The bottle pours at angle 0 and stands upright at this one.</summary>
    public const float UprightBottleAngle = 85;

    public Node dragDrop_orvane = null!;
    public Node orvaneShelf = null!;
    public Node orvane = null!;
    public Image orvane_oilLayer = null!;
    public Image machineOilLayer = null!;
    public ParticleEmitter petrolTankPlaceParticles = null!;
    public AudioSource refuel_sound = null!;
    public AudioSource dragTheBottle = null!;
    public bool isOilFilled;
    public bool isOilingDone;

    /// <summary>Offers the bottle on a shelf of its own.</summary>
    public void startOrvaneWorking()
    {
        dragDrop_orvane.Show();
        orvaneShelf.Show();
        orvane.Show();
        startTheTutoInvoke();
    }

    public void startFillTheMachineOil()
    {
        refuel_sound.Play();
        orvane_oilLayer.FillTo(1, 0.5f).Then(orvane_oilLayer.Node.Require<TweenPlayer>().Play);
        // Runs 10 seconds, so the level is still rising for a second after the pouring sound
        // stops.
        machineOilLayer.FillTo(1, 10);
        Run(stopFillingTheOil());
    }

    IEnumerator<Wait> stopFillingTheOil()
    {
        yield return Wait.Seconds(9);
        // Must be set before isAllGridEmpty is called below, as that method reads isOilFilled.
        isOilingDone = isOilFilled = true;
        refuel_sound.Stop();
        Run(TakeBottleAway());
        // Covers the bottle's draining, turning and sliding off, 0.5 seconds each.
        yield return Wait.Seconds(1.5f);
        if (isAllGridEmpty() && !isWiringDone)
            Run(showWiringContent());
    }

    IEnumerator<Wait> TakeBottleAway()
    {
        var bottle = orvane_oilLayer.Node.Parent!;
        // Paused so that it does not run against the draining that follows.
        orvane_oilLayer.Node.Require<TweenPlayer>().Pause();
        (orvane_oilLayer.FillMethod, orvane_oilLayer.FillOrigin) = (FillMethod.Vertical, 0);
        yield return orvane_oilLayer.FillTo(0, 0.5f).Done;
        yield return bottle.LocalRotateTo(UprightBottleAngle, 0.5f).Done;
        bottle.LocalMoveXTo(-2049, 0.5f);
    }
}
