/*
 * Sets the level up and drives it frame by frame. OnCreate settles which visit this is, and
 * OnStart then arranges the scene for it; after that OnUpdate runs the cement lift, the oil meters
 * and the drive in turn. The rest is set off by buttons and callbacks, which start coroutines and
 * tweens that share the fields of this class. The main switch is is2ndPartEnv1: false for the
 * drive to the rescue, true for the oil run after the repair.
 */
namespace Orvane.Game.Levels;

/// <summary>Runs a driving level: the drive, the breakdown and its rescue, the oil run, the stones delivery.</summary>
public sealed partial class Gameplay_1_Script : PlayController
{
    /// <summary>
    /// When on, levelToPlay chooses the truck, and GameManager.currentLevelClicked is left as it
    /// was.
    /// </summary>
    public bool DebugMode;
    public int levelToPlay;
    /// <summary>
    /// Index into myTrucks at both oil stops, so it must stay within that array. The value 2 also
    /// makes the level a drive scene if BG_montains exists.
    /// </summary>
    public int currentTruckIndex;
    public string myScene = "";

    /// <summary>The visit after the repair scene: the oil run.</summary>
    public bool is2ndPartEnv1;

    public bool isStonesDrivingScene;
    public truckItems[] myTrucks = [];
    public Node cameraObj = null!;
    public indicatorsController indicatorController = null!;

    public Node readyToStartBoundry = null!;
    public Node craneStopBoundry_servics = null!;
    public Node otherPartColl = null!;
    public Node? fuelTankImg;
    public Node? fuelTankSprite;
    public Node? bodyTruck;
    public Node? actualBodyTruck;
    public Node? exhaustImg;
    public Image? diggedWheel;
    public Image? diggedWheel_1;
    public Image? diggedWheel_2;
    public Image? diggedWheel_3;

    public AudioSource brakeSound = null!;
    public AudioSource[] levelCompleteSound = [];
    public ParticleEmitter levelCompleteParticles = null!;

    // Played by the trucks' and the props' contact rules.
    public AudioSource propesExplosionSound = null!;
    public AudioSource speedBreakerSound = null!;
    public AudioSource stonesFallingSound = null!;

    public static Gameplay_1_Script? instance => Sole<Gameplay_1_Script>.Instance;

    /// <summary>1 to 4 in the environment levels, 0 in any other scene.</summary>
    int Environment => SceneNames.DrivingLevels.ToList().IndexOf(myScene) + 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        myScene = Scene.Active.Name;
        Sole<Gameplay_1_Script>.Instance ??= this;
        if (DebugMode)
            currentTruckIndex = levelToPlay;
        else
            GameManager.currentLevelClicked = GameManager.clickedLevel;
        GameSound.ApplyMasterSwitch();
        // Has to come before the test of is2ndPartEnv1 below, because ReturnFromRepair sets that
        // flag.
        if (GameManager.isTruckRepairGame)
            ReturnFromRepair();
        // On the first visit the camera is placed here; for the oil run SetUpOilRun does it later,
        // in OnStart.
        if (is2ndPartEnv1)
            craneStopBoundry_servics?.Hide();
        else
            cameraObj.Position = CameraAt(isStonesDrivingScene ? -14.26f : -94.68f);
        if (myScene == SceneNames.StonesDrive)
            OfferSkipIfPlayed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Both oil stops switch this off while they last and on again when their meter has faded.
        Controls.MultiTouch = true;
        brakeSound.Volume = 0.6f;
        GameSound.ApplyMusicSwitch();
        if (is2ndPartEnv1)
            SetUpOilRun();
        // Can only switch the flag on; a scene already marked as a drive scene stays one.
        isDriveScene |= currentTruckIndex == 2 && BG_montains.Exists();
        // The whole distance is measured once, before the truck has moved, and only when truck and
        // destination both exist.
        if (isDriveScene && !isCornScene && drivingTruck.Exists() && DestinationPoint.Exists())
            actualDistance = DistanceToGo;
    }

    protected override void OnUpdate()
    {
        LiftWithCement();
        RunOilMeters();
        Drive();
    }

    void ReturnFromRepair()
    {
        // Matches only a headlight with at least one child; the first child is taken as its glow.
        if (headLightTruck_4 is { Children: [var glow, ..] })
        {
            headLightTruck_4.Image.Enabled = true;
            glow.Hide();
        }
        is2ndPartEnv1 = true;
        // Used up at once, so the next level opens with its first half unless a repair scene is
        // entered again.
        GameManager.isTruckRepairGame = false;
    }

    /// <summary>
    /// Moves camera, truck and start boundary to the second half, then swaps the broken look for
    /// the mended one. Parts a scene lacks are skipped.
    /// </summary>
    void SetUpOilRun()
    {
        cameraObj.Position = new(31.67f, 0, -0.53f);
        Truck_4.LocalPosition = new(1397, -78, 0);
        readyToStartBoundry.LocalPosition = new(3424, 95.27f, 0);
        foreach (var mended in new[] { otherPartColl, fuelTankImg, actualBodyTruck, exhaustImg })
            mended?.Show();
        foreach (var replaced in new[] { fuelTankSprite, bodyTruck, shieldOk, glassOk, exhaustOk })
            replaced?.Hide();
        foreach (var wheel in new[] { diggedWheel, diggedWheel_1, diggedWheel_2, diggedWheel_3 })
        {
            wheel?.Node.Hide();
            // The wheel's parent carries the clean image, so a wheel that is set must have a
            // parent.
            wheel?.Node.Parent!.Image.FadeTo(1, 0.1f);
        }
    }

    /// <summary>
    /// Changes only x: y is always 0, and the depth is kept from the camera's present local
    /// position.
    /// </summary>
    Vector3 CameraAt(float x) => new(x, 0, cameraObj.LocalPosition.Z);

    Tween PanCameraTo(float x) => cameraObj.MoveTo(CameraAt(x), 2);

    /// <summary>
    /// The particles go on until someone stops them;
    /// showLevelCompleteParticlesForDropStonesIntoMachine does so after two seconds.
    /// </summary>
    void Celebrate()
    {
        levelCompleteParticles.Play();
        foreach (var sound in levelCompleteSound)
            sound.Play();
    }

    /// <summary>What the level knows of one of its trucks: where the two oil rods meet it.</summary>
    public readonly record struct truckItems(Node outRodPos, Node NotOutRodPos);
}
