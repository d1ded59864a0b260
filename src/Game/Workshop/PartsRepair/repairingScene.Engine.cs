/*
 * Starts the machine's moving parts, either one group at a time as parts go in or all together.
 * StartMachine is the common path: startEngineWorkingAfterWiring adds the end of the scene to it,
 * while startWorkingOfAllParts does not. Groups may already be running when it is called, so
 * sounds and gears are checked first.
 */
namespace Orvane.Game.Workshop;

// Setting the machine in motion, whole or a group at a time.
public sealed partial class repairingScene
{
    public TweenPlayer[] graiItems = [];
    public TweenPlayer[] pistonItems = [];
    public TweenPlayer[] pipeItems = [];
    public TweenPlayer[] hooterItems = [];
    public TweenPlayer[] LpItems = [];
    public TweenPlayer orangeBox = null!;
    public Animator beltAnimator = null!;
    public ParticleEmitter smokeParticles = null!;
    public AudioSource shaftRotationSound = null!;
    public AudioSource pistonRotationSound = null!;
    public AudioSource engineStartSound = null!;
    public AudioSource engineLoopSound = null!;

    /// <summary>Starts the machine, provided that its loose wires are showing.</summary>
    public void startWorkingOfAllParts()
    {
        // StartMachine hides these wires, so a repeated call does nothing until they are shown
        // again.
        if (disConnectWires_1.Active)
            StartMachine();
    }

    public void startGrariWorking() => After(1, () =>
    {
        beltAnimator.Enabled = true;
        Array.ForEach(graiItems, gear => gear.Restart());
        shaftRotationSound.Play();
    });

    public void startPistonWorking() => After(1, () =>
    {
        Array.ForEach(pistonItems, piston => piston.Restart());
        pistonRotationSound.Play();
    });

    public void startOrangeBoxWorking() => orangeBox.Restart();

    void startEngineWorkingAfterWiring()
    {
        StartMachine();
        SHOW_NEXT_SCENE();
    }

    void StartMachine()
    {
        ShowConnectedWires();
        engineStartSound.Play();
        pistonRotationSound.PlayUnlessPlaying();
        shaftRotationSound.PlayUnlessPlaying();
        // The belt's switch doubles as the record that startGrariWorking has run, so gears already
        // turning are left alone.
        if (!beltAnimator.Enabled)
        {
            beltAnimator.Enabled = true;
            Array.ForEach(graiItems, gear => gear.Play());
        }
        TweenPlayer[] movingParts = [.. pistonItems, .. pipeItems, .. hooterItems, .. LpItems, orangeBox];
        Array.ForEach(movingParts, part => part.Play());
        smokeParticles.Play();
        // Without this the drag hint would go on speaking over the running machine.
        cancelTheTutoInvoke();
        // Gives the start sound 2 seconds before the loop joins in.
        After(2, () => engineLoopSound.Play());
    }
}
