/*
 * Plays the first half of the level, from the tap on the corn truck to the arrival of the sack
 * truck. One coroutine opens the trailer, empties the truck's corn image while the machine's
 * fills, then swaps firstScene for secondScene and sets the second truck moving. Its steps are
 * held together by fixed waits and not by the ends of the tweens, so a changed duration needs its
 * wait changed as well.
 */
namespace Orvane.Game.Workshop;

/// <summary>Packing: a truck's corn is sucked into a silo, then filled into sacks that go on another truck.</summary>
public sealed partial class packingScript : PlayController
{
    public CarController cornFillerTruck = null!;
    public ParticleEmitter cornFillerTruck_smoke = null!;
    public Node packetPickerTruck = null!;
    public AudioSource brakeSound = null!;
    public Node firstScene = null!;
    public Node secondScene = null!;
    public Node transitionBetweenScene = null!;
    public Node tapButton = null!;
    public Node cornTruckTrali = null!;
    public Image truckCornLayer = null!;
    public Image machineCornLayer = null!;
    public Node cornSuckParts = null!;
    public Node tempMachine = null!;
    public ParticleEmitter suckParticles = null!;
    public ParticleEmitter suckParticles_ultra = null!;
    public Node containerFillParticles = null!;
    public AudioSource conveyorBeltSound = null!;
    public AudioSource suckSound = null!;
    public Node? skidmarkLine;
    public Node skidmarkParticles = null!;

    /// <summary>
    /// Searched anew on each use; packetPickerTruck's subtree must hold a CarController, and the
    /// first one found is taken.
    /// </summary>
    CarController Picker => packetPickerTruck.GetInSubtree<CarController>().First();

    public IEnumerator<Wait> showSkidMarkEffect(float skidLineTime, Node parentObj) =>
        SkidMarks.Show(skidmarkLine, skidmarkParticles, parentObj, skidLineTime);

    public void tapToOpenTruckTrali()
    {
        Answer(tapButton);
        Run(openTheCornTrali());
    }

    IEnumerator<Wait> openTheCornTrali()
    {
        conveyorBeltSound.Play();
        cornTruckTrali.ScaleTo(new Vector3(1, 0, 1), 1).Then(conveyorBeltSound.Stop).Then(tempMachine.Show)
            .Then(cornSuckParts.Show);
        // Counted from the start of the 1-second scaling, so the suction parts have about 2.5
        // seconds on show before the suction begins.
        yield return Wait.Seconds(3.5f);

        suckSound.Play();
        suckParticles.Play();
        suckParticles_ultra.Play();
        truckCornLayer.Node.LocalMoveTo(0, -182, 6);
        machineCornLayer.FillTo(1, 6);
        // Half a second short of the 6-second tweens: the sound's 0.5-second fade then ends
        // together with them.
        yield return Wait.Seconds(5.5f);

        suckSound.FadeTo(0, 0.5f);
        suckParticles.Stop();
        suckParticles_ultra.Stop();
        containerFillParticles.Show();
        yield return Wait.Seconds(1);

        cornFillerTruck_smoke.Stop();
        cornFillerTruck.dissableApplyInstantBrake();
        transitionBetweenScene.Show();
        yield return Wait.Seconds(1);

        // The swap waits one second after the transition is shown, and the truck another second
        // after the swap.
        firstScene.Hide();
        secondScene.Show();
        yield return Wait.Seconds(1);

        Picker.isAutoMove = true;
    }
}
