/*
 * Two coroutines stop the player's drive and bring in help. stuckTheTruck handles the hole and
 * continues with BreakParts if the truck has breakable parts, otherwise with StayStuck; both can
 * show the rescue vehicle. applyBreakFor2ndLevel handles the burning engine and shows the steel
 * crane instead. Both set isDriveStopBoundryCollide, which makes Drive hold the backgrounds still.
 */
namespace Orvane.Game.Levels;

// The two ways the first half goes wrong: a hole in the road, or a burning engine.
public sealed partial class Gameplay_1_Script
{
    /// <summary>The root of the player's truck; its first child is the body.</summary>
    public Node Truck_4 = null!;

    public CarController truck_4_carController = null!;
    public Node? headLightTruck_4;
    public Node? truck_4_carChr;

    /// <summary>Set only on a truck whose parts break in the hole.</summary>
    public Node? exhaustOk;

    public Node? shieldOk;
    public Node? glassOk;
    public Node exhaustBreak = null!;
    public Node shieldBreak = null!;
    public Node glassBreak = null!;
    public Image puncturedTyre = null!;
    public ParticleEmitter holeParticles = null!;
    public ParticleEmitter truckSmokeParticles = null!;
    public ParticleEmitter burntParticles = null!;
    public AudioSource digHoleSound = null!;

    /// <summary>The dig wheel has touched the hole <paramref name="obj"/>.</summary>
    public IEnumerator<Wait> stuckTheTruck(Node obj)
    {
        yield return Wait.Seconds(0.1f);
        truckSmokeParticles.Stop();
        headLightTruck_4?.Image.FadeTo(0, 0.5f);
        headLightTruck_4?.Children.FirstOrDefault()?.Image.FadeTo(0, 0.5f);
        // With its collider off, the same hole cannot be hit again while the truck sits in it.
        obj.Require<BoxCollider>().Enabled = false;
        carControllerObj.GasBrakeRelease();
        StopBackgrounds();
        // StopBackgrounds zeroes the speeds once; this flag makes Drive zero them again before
        // each scroll, even if a pedal is still held.
        isDriveStopBoundryCollide = true;
        StopDriveParticles();
        // The pedals are hidden only after their fade, and the top buttons return at that moment.
        FadeOutPedals(driveButtons).Then(() =>
        {
            closeDriveTuto();
            driveButtons.Hide();
            EnableTopButtons();
        });
        cameraObj.MoveTo(cameraObj.Position with { X = -5 }, 2);
        // exhaustOk alone decides the branch; the other whole parts may be missing even on a truck
        // that breaks.
        yield return Wait.For(exhaustOk.Exists() ? BreakParts() : StayStuck());
    }

    /// <summary>The truck has run into the burn marker.</summary>
    public IEnumerator<Wait> applyBreakFor2ndLevel()
    {
        digHoleSound.Play();
        isDriveStopBoundryCollide = true;
        hideDriveButtons();
        truckSmokeParticles.Stop();
        burntParticles.Play();
        burntParticles.Node.Get<AudioSource>()?.Play();
        closeDriveTuto();
        StopBackgrounds();
        PanCameraTo(-6.81f);
        headLightTruck_4?.Image.FadeTo(0, 0.5f);
        yield return Wait.Seconds(2);
        yield return AdBreak.Take();
        // The swap from driver to steel crane waits for two seconds of fire and the ad break.
        truck_4_carChr?.Hide();
        steelCraneController.Parent!.Show();
        closeDriveTuto();
    }

    IEnumerator<Wait> BreakParts()
    {
        // Pairs each whole part with its broken one; a missing whole part is skipped, but its
        // broken one is still shown.
        foreach (var (whole, broken) in new[] { (exhaustOk, exhaustBreak), (shieldOk, shieldBreak), (glassOk, glassBreak) })
        {
            whole?.Hide();
            broken.Show();
        }
        holeParticles.Play();
        truck_4_carController.isDrivingScene = false;
        if (Environment == 1)
        {
            // An ad that is due takes the place of the two-second pause, so the player does not
            // wait for both.
            yield return AdBreak.IsDue ? AdBreak.Take() : Wait.Seconds(2);
            closeDriveTuto();
            craneTruck?.Show();
            if (!is2ndPartEnv1)
                craneStopBoundry.Show();
        }
        yield return Wait.Seconds(5);
        // The flat tyre is fully opaque before the dug wheel starts to fade, so the truck is never
        // seen without a wheel.
        puncturedTyre.FadeTo(1, 0.5f).Then(() => diggedWheel?.FadeTo(0, 0.5f));
        truck_4_carController.diggedTruckSpeed();
    }

    IEnumerator<Wait> StayStuck()
    {
        carControllerObj.isDrivingScene = false;
        if (Environment is 1 or 2 or 3)
            holeParticles.Play();
        yield return Wait.Seconds(2);
        // Environment 3 gets both particles and the ad, 4 only the ad, 1 and 2 only the particles,
        // and 0 neither.
        if (Environment is 3 or 4)
            yield return AdBreak.Take();
        closeDriveTuto();
        // A tree has to be felled first: Wait.For holds the rescue vehicle back until FellTree
        // ends.
        if (freeing == Freeing.Tree)
            yield return Wait.For(FellTree());
        if (Environment != 0)
            craneTruck?.Show();
    }
}
