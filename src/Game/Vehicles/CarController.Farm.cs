/*
 * Stops the packing trucks at the silo and at the sacks, then hands the play to packingSceneObj.
 * Both stops share StopForPacking, and packingSceneObj must be set for them.
 */
namespace Orvane.Game.Vehicles;

// The stops of the packing trucks, and the end of the celebration's convoy.
public sealed partial class CarController
{
    public packingScript packingSceneObj = null!;
    public balloonPopSound? balloonPopSceneObj;

    void StopAtSilo(Node marker)
    {
        StopForPacking(marker);
        Run(packingSceneObj.showSkidMarkEffect(0, Node.Parent!));
        packingSceneObj.tapButton.Show();
        packingSceneObj.showHint(2, 7);
    }

    void StopForSacks(Node marker)
    {
        StopForPacking(marker);
        packingSceneObj.showTheTapButton();
    }

    void StopForPacking(Node marker)
    {
        // This is the source on the parent, not the engine source that EngineSoundS holds on the
        // node itself.
        Node.Parent!.Get<AudioSource>()?.FadeTo(0.5f, 0.5f);
        packingSceneObj.brakeSound.Play();
        HoldAt(marker);
    }
}
