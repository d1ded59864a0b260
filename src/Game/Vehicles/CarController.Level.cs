/*
 * Passes the driving level's contacts on to Gameplay_1_Script. The rows of the contact table and
 * the collision handlers call these methods, which first settle the vehicle's own state, such as
 * brake, camera and pedals, or the marker, and then tell the level what to do next. They reach it
 * through Level, so a vehicle without a level fails with its name in the message.
 */
namespace Orvane.Game.Vehicles;

// The contacts that hand the play over to the driving level.
public sealed partial class CarController
{
    public Gameplay_1_Script? gameplaySceneObj;

    Gameplay_1_Script Level => gameplaySceneObj ?? throw new InvalidOperationException($"\"{Node}\" has no driving level.");

    void StopAtStart(Node marker)
    {
        HoldAt(marker);
        camFollowSpeed = 5;
        Level.showDriveButtons();
    }

    void StopToBurn(Node marker)
    {
        // The collider is switched off and the marker stays visible, so HoldAt, which hides it, is
        // not used.
        marker.Get<BoxCollider>()?.Enabled = false;
        (applyInstantBrake, isDrivingScene) = (true, false);
        smoke?.Stop();
        // Must come before diggedTruckSpeed: it puts the power back to the starting value, and in
        // the other order it would wipe out the 380 set there.
        stopIncreaseSpeed();
        GasBrakeRelease();
        diggedTruckSpeed();
        Run(Level.applyBreakFor2ndLevel());
    }

    void StopForOil(Node marker)
    {
        isDrivingScene = false;
        HoldAt(marker);
        Level.closeDriveTuto();
        // One tag serves two stops, and the marker's name tells them apart. At the OUT stop the
        // camera references are dropped as well, so the camera stays put even if isDrivingScene is
        // set again.
        if (marker.Name.Contains("OUT"))
        {
            (cam, camPos) = (null, null);
            Level.stopThetruckForOilTaking_OUT_ROD();
        }
        else
        {
            Level.stopThetruckForOilTaking();
        }
    }

    void EndDrive(Node marker)
    {
        marker.Hide();
        // OnUpdate follows camPos by its world position, so from here the camera target moves with
        // its new parent.
        camPos?.SetParent(meshRenderOBJ);
        // Lets go of a pedal that is still held: OnUpdate now overwrites HoriTemp from the keys,
        // which gives 0 when none is pressed.
        isMobile = false;
        Level.isDriveEnd = true;
        Level.hideDriveButtons();
        foreach (var sound in Level.levelCompleteSound)
            sound.Play();
        Level.levelCompleteParticles.Play();
        Level.dissableProgressBar();
        Level.nextBtnFun();
    }

    void StopCrane(Node marker)
    {
        HoldAt(marker);
        camFollowSpeed = 1;
        Level.stopTheCrane_FUN();
    }

    void StopSteelCrane(Node marker)
    {
        marker.Hide();
        camFollowSpeed = 1;
        Level.stopTheSteelCrane_FUN();
    }

    void MakeWayForCrane()
    {
        // Hides the steel crane with its parent before the lift begins.
        Node.Parent!.Hide();
        Level.LiftTheTruckWithCrane_FUN();
    }

    void StopAtService(Node marker)
    {
        marker.Hide();
        Level.stopBothTruckAndCrane();
    }

    void LeaveAfterTowing(Node marker)
    {
        Vanish(marker);
        Level.enableTheMaintruckCon();
    }

    void StopToUnload(Node marker)
    {
        HoldAt(marker);
        isMobile = false;
        Level.driveHandTuto.Hide();
        Level.closeDriveTuto();
        Level.brakeSound.Play();
        Level.Lid_StonesBoxBtn.Show();
        Level.indicatorController.showTheIndicator(0);
    }

    void EndStonesDrive(Node marker)
    {
        marker.Hide();
        Level.hideDriveButtons();
        Level.isDriveScene = false;
        Level.abruptlyChangeValue();
        Level.StopTheDrive();
        Level.dissableProgressBar();
        // The camera stops following, while the call below releases the brake and turns on the
        // autopilot, so the truck rolls on by itself in the direction last set by isReverseMove.
        isDrivingScene = false;
        dissableApplyInstantBrake();
        Level.driveHandTuto.Hide();
        Run(Level.showLevelCompleteParticles_StonesCaryyTruck());
    }

    void BumpIntoDriveStop()
    {
        Log.Info("stopTheTruckDrvie");
        Level.abruptlyChangeValue();
        Level.StopTheTruck();
        Level.isDriveStopBoundryCollide = true;
    }

    IEnumerator<Wait> BurstProp(Node prop)
    {
        yield return Wait.Seconds(0.5f);
        var debris = prop.GetInSubtree<ParticleEmitter>().FirstOrDefault();

        // It stays on the prop's canvas, which gives it its sorting order and the size of its particles.
        debris?.Node.SetParent(prop.Parent);
        prop.Hide();
        debris?.Play();
        Level.propesExplosionSound.Play();
    }
}
