/*
 * Starts the engine repair on the panel its flags name and plays the ending once the work is
 * reported done. OnStart hands a panel's items to StartPanel, after which the tool and rust code
 * in this class and rustedPartScript moves the stages on through activeTool and rustedParts.
 * EnngineRepairingProcessDone then runs showLevelComplete, which celebrates and leaves for the
 * driving level choice, the same scene the back button goes to.
 */
namespace Orvane.Game.Workshop;

/// <summary>The engine repair: six tools on two panels, one at a time, and then back to the road.</summary>
public sealed partial class engineRepairing : PlayController
{
    public indicatorsController indicatorsController = null!;
    public bool isPart_1 = true;
    public bool isPart_2;
    public Node enginePart = null!;
    public Node connectingWires = null!;
    public Image radiatorFrontpart = null!;
    public AudioSource sparkSound = null!;
    public AudioSource spraySound = null!;
    public AudioSource grindingSound = null!;
    public ParticleEmitter workDoneparticles = null!;
    public ParticleEmitter levelCompleteParticles = null!;
    public AudioSource levelCompleteSound = null!;
    public AudioSource levelCompleteSound_1 = null!;

    protected override bool StopsSoundWithTime => true;

    /// <summary>Leaves the connected battery wires on the engine.</summary>
    public void setConnectingWiresParent() => connectingWires.SetParent(enginePart);

    /// <summary>Lets the oil run in behind the radiator's front.</summary>
    public void changeRadiatorFrontLayer() => radiatorFrontpart.Order = 2245;

    public void EnngineRepairingProcessDone() => Run(showLevelComplete());

    public void backBtnFun() => GoBackTo(SceneNames.ChosenDrivingLevel);

    protected override void OnCreate()
    {
        base.OnCreate();
        OfferSkipIfPlayed();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Controls.MultiTouch = false;
        // The two flags are tested separately, so a scene for the second panel has to clear
        // isPart_1, which is true by default.
        if (isPart_1)
            StartPanel(part_1_Items);
        if (isPart_2)
            StartPanel(part_2_Items);
    }

    IEnumerator<Wait> showLevelComplete()
    {
        // Saved ahead of the waits, which add up to 4.5 seconds, so the repair counts as played
        // even if the scene is left during the celebration.
        Store.SetInt(Keys.Played, 1);
        RetireTopButtons();
        GameManager.adsPlacement = "engineRepairEnd";
        yield return Wait.Seconds(0.5f);
        levelCompleteParticles.Play();
        levelCompleteSound.Play();
        levelCompleteSound_1.Play();
        yield return Wait.Seconds(2);
        levelCompleteParticles.Stop();
        yield return Wait.Seconds(2);
        loadTheGameplayScene();
    }

    void loadTheGameplayScene() => LeaveFor(SceneNames.ChosenDrivingLevel);
}
