/*
 * Turns the pedals into the flags isDriveTruck and isDriveReverse and animates them. Pressing and
 * releasing only tilt the pedals and play their sounds; separate methods set the direction. Hiding
 * runs in order: touches are blocked, the group fades, the pedals spring upright, and only then do
 * the nodes go and the top buttons come back.
 */
namespace Orvane.Game.Levels;

// The pedals as the level sees them; the truck's motor listens to its own bindings.
public sealed partial class Gameplay_1_Script
{
    public Node driveButtons = null!;
    public Node? farwordBtnPress;
    public Node? farwordBtnPress_1;
    public Node? particlesCanvas;
    public bool isPaddlePress;

    CanvasGroup Pedals => driveButtons.Require<CanvasGroup>();

    /// <summary>
    /// Skips a pedal that is not set, so a scene may have one, two or none.
    /// </summary>
    IEnumerable<Node> GasPedals => new[] { farwordBtnPress, farwordBtnPress_1 }.OfType<Node>();

    public void hideDriveButtons()
    {
        particlesCanvas?.Hide();
        FadeOutPedals(driveButtons).Then(() =>
        {
            driveButtons.Hide();
            if (carControllerObj.Node.Get<AudioSource>() is { } engine)
            {
                engine.FadeTo(0, 0.3f);
                carControllerObj.stopIncreaseSpeed();
            }
            EnableTopButtons();
        });
    }

    /// <summary>
    /// Squashes the pedals to 0.8 of full height; releaseAccBtn brings them back to 1.
    /// </summary>
    public void pressAccBtn()
    {
        isPaddlePress = true;
        foreach (var pedal in GasPedals)
        {
            Tilt(pedal, 0.8f, 0.2f);
            pedal.Get<AudioSource>()?.Play();
        }
    }

    public void releaseAccBtn()
    {
        isPaddlePress = false;
        foreach (var pedal in GasPedals)
        {
            // Takes no new press during the 0.2 seconds of springing back.
            pedal.Image.RaycastTarget = false;
            Tilt(pedal, 1, 0.2f).Then(() => pedal.Image.RaycastTarget = true);
            // The second AudioSource on a pedal holds the release sound; with only one, the
            // release is silent.
            pedal.GetAll<AudioSource>().ElementAtOrDefault(1)?.Play();
        }
    }

    public void resetPressAccBtn()
    {
        foreach (var pedal in GasPedals)
            Tilt(pedal, 1, 0);
    }

    public void DriveTheTruck()
    {
        (isDriveTruck, isDriveReverse) = (true, false);
        closeDriveTuto();
    }

    /// <summary>
    /// Both flags are written together, here and in DriveTheTruck, so forward and reverse do not
    /// overlap.
    /// </summary>
    public void reverseTheTruck() => (isDriveTruck, isDriveReverse) = (false, true);

    public void StopTheTruck() => isDriveTruck = isDriveReverse = false;

    public void GasInputFun() => isDriveStopBoundryCollide = false;

    /// <summary>Puts a truck on autopilot; the backgrounds keep whatever speed they have from now on.</summary>
    public void pressAutoMoveDamageTruck(CarController cr) => (timeToIncrease, cr.isAutoMove) = (-1, true);

    /// <summary>
    /// Leaves timeToIncrease at -1 just as the press does; only the autopilot ends.
    /// </summary>
    public void releaseAutoMoveDamageTruck(CarController cr) => (timeToIncrease, cr.isAutoMove) = (-1, false);

    /// <summary>
    /// Keeps the pedal's current width, sign included, and changes only its height.
    /// </summary>
    static Tween Tilt(Node pedal, float height, float seconds) =>
        pedal.ScaleTo(new Vector3(pedal.LocalScale.X, height, 0), seconds);

    Tween FadeOutPedals(Node pedals)
    {
        var group = pedals.Require<CanvasGroup>();
        // Blocked before the fade starts, so a half-faded pedal can't be pressed.
        group.BlocksRaycasts = false;
        return group.FadeTo(0, 0.5f).Then(resetPressAccBtn);
    }

    void StopDriveParticles()
    {
        foreach (var emitter in particlesCanvas?.GetInSubtree<ParticleEmitter>() ?? [])
            emitter.Stop();
    }

    void EnableTopButtons()
    {
        foreach (var button in TopButtons)
            button.Require<Button>().Enabled = true;
    }
}
