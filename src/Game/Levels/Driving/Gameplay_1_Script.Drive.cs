/*
 * showDriveButtons hands the truck over at the start line: it moves the camera, fades in the
 * pedals and, when they are up, releases the brake and measures the whole distance. From then on
 * Drive scrolls two background layers and eases their speeds by the direction flags, while the
 * progress bar compares the distance left with the one measured. Stopping code in the class zeroes
 * the speeds or sets isDriveStopBoundryCollide or isDriveEnd, which Drive checks before it
 * scrolls.
 */
namespace Orvane.Game.Levels;

// The drive itself: start line, scrolling backgrounds and progress bar.
public sealed partial class Gameplay_1_Script
{
    public bool isDriveScene;
    public bool isCornScene;
    public bool isDriveTruck;
    public bool isDriveReverse;
    public bool isDriveStopBoundryCollide;
    public bool isDriveEnd;

    /// <summary>While false, an ended drive keeps the player's truck on autopilot.</summary>
    public bool isTruckStopAtBoundry;

    /// <summary>
    /// The current speeds change with every easing step; the thresholds below are the full speeds
    /// they approach.
    /// </summary>
    public float mountainSpeed;
    public float greenerySpeed;
    public float mountainThreshold;
    public float greeneryThreshold;
    public float timeToIncrease;
    /// <summary>
    /// Divides the distance left in the progress bar, so it must be measured before isDriveScene
    /// lets Drive update the bar.
    /// </summary>
    public float actualDistance;

    public CarController carControllerObj = null!;
    public Node drivingTruck = null!;
    public Node DestinationPoint = null!;
    public Node? BG_montains;
    public Node? BG_greenery;
    public Node? progressBar;
    public Node stopDriveBoundryOBJ = null!;
    public AudioSource letsGoToOilRefinery = null!;

    float DistanceToGo => Vector3.Distance(drivingTruck.Position, DestinationPoint.Position);

    /// <summary>
    /// Null leaves the camera where it is, as in the first half of a stones drive outside the
    /// market sale scene.
    /// </summary>
    float? StartLineCameraX => StartLineCameraXIn(myScene, is2ndPartEnv1, isStonesDrivingScene);

    /// <summary>Where the camera goes when the truck reaches its start line, if it moves at all.</summary>
    public static float? StartLineCameraXIn(string scene, bool secondHalf, bool stonesDrive) => (scene, secondHalf) switch
    {
        ("Gameplay Level 7_1 (marketSale)", _) => -92.77898f,
        (SceneNames.Env1 or SceneNames.Env3, true) => 33,
        (SceneNames.Env2 or SceneNames.Env4, true) => 33.87f,
        (_, false) when !stonesDrive => -92.32f,
        _ => null,
    };

    /// <summary>The truck has reached its start line: hands it to the player.</summary>
    public void showDriveButtons()
    {
        brakeSound.Play();
        if (StartLineCameraX is { } x)
            PanCameraTo(x);
        stopDriveBoundryOBJ.Require<BoxCollider>().Enabled = true;
        carControllerObj.Node.Parent!.Get<AudioSource>()?.Enabled = false;
        After(0.5f, letsGoTOOilRefinereySound);
        enableProgressBar();
        // The truck stays braked for the two seconds of the fade, so the distance is taken from a
        // standing start and the bar begins at 1 - 1 = 0.
        Pedals.FadeTo(1, 2).Then(() =>
        {
            carControllerObj.applyInstantBrake = false;
            Pedals.BlocksRaycasts = true;
            actualDistance = DistanceToGo;
            startDriveTuto(0, 5);
        });
    }

    public void stopTheTruckNow()
    {
        hideDriveButtons();
        carControllerObj.applyInstantBrake = true;
        StopBackgrounds();
    }

    public void letsGoTOOilRefinereySound() => letsGoToOilRefinery.Play();

    public void enableDriveSceneBool() => isDriveScene = true;

    public void abruptlyChangeValue() => mountainSpeed = greenerySpeed = 0;

    public void letsDrive() => EaseBackgrounds(1);

    public void letsDrive_back() => EaseBackgrounds(-1);

    public void StopTheDrive() => EaseBackgrounds(0);

    /// <summary>
    /// With 200 units measured and 50 left, the bar shows 1 - 0.25 = 0.75. Backing up to 250 gives
    /// -0.25, which the clamp turns into 0.
    /// </summary>
    public void showProgressForDriveScene() => progressBar?.Image.Fill = Maths.Clamp01(1 - DistanceToGo / actualDistance);

    public void enableProgressBar()
    {
        progressBar?.Parent!.Image.FadeTo(1, 0.5f);
        progressBar?.Image.FadeTo(1, 0.5f);
    }

    public void dissableProgressBar()
    {
        progressBar?.Image.FadeTo(0, 0.5f);
        // Emptied only after the fade, so the bar does not visibly drop to zero first.
        progressBar?.Parent!.Image.FadeTo(0, 0.5f).Then(() => progressBar.Image.Fill = 0);
    }

    /// <summary>
    /// Moves a layer along its own angle, so a tilted layer follows its slope; a negative speed
    /// runs it backwards and a missing layer is skipped.
    /// </summary>
    static void Scroll(Node? layer, float speed) =>
        layer?.Position += (Maths.Direction(layer.Angle) * Time.Delta * speed).WithZ();

    void Drive()
    {
        // Must come before the scrolling: the easing below may raise the speeds again, and this
        // clears them on the next run before they move anything.
        if (isDriveStopBoundryCollide || isDriveEnd)
            abruptlyChangeValue();
        if (isDriveEnd && !isTruckStopAtBoundry)
            carControllerObj.isAutoMove = true;
        Scroll(BG_montains, mountainSpeed);
        Scroll(BG_greenery, greenerySpeed);
        if (!isDriveScene)
            return;
        // Forward wins if both flags are set; with neither, the speeds ease to 0.
        if (isDriveTruck)
            letsDrive();
        else if (isDriveReverse)
            letsDrive_back();
        else
            StopTheDrive();
        showProgressForDriveScene();
    }

    void EaseBackgrounds(float direction)
    {
        // Covers a share of the remaining gap each time: from 0 towards 10 with a factor of 0.02
        // it gives 0.2, then 0.396. The approach slows as it nears the target.
        mountainSpeed = Maths.Lerp(mountainSpeed, direction * mountainThreshold, Time.Delta * timeToIncrease);
        greenerySpeed = Maths.Lerp(greenerySpeed, direction * greeneryThreshold, Time.Delta * timeToIncrease);
    }

    /// <summary>
    /// Stops the layers at once, where StopTheDrive alone would let them run out gradually.
    /// </summary>
    void StopBackgrounds()
    {
        abruptlyChangeValue();
        StopTheDrive();
    }
}
