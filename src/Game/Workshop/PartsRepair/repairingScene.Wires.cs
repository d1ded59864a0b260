/*
 * Counts the plugged wires, swaps the loose ones for fixed pictures and brings the view back out.
 * The second plug runs moveBackMachineToDefPos, which zooms out, shuts the box, starts the machine
 * and ends the scene. movebackMachineToOrigPos takes a shorter way through ReturnMachine and
 * leaves the scene open. ShowConnectedWires is the single switch from loose to connected wires and
 * can be repeated without further effect.
 */
namespace Orvane.Game.Workshop;

// Plugging the two wires in, and the zoom back out.
public sealed partial class repairingScene
{
    /// <summary>Where the loose wires end up when the view has zoomed out.</summary>
    public static readonly Vector2 LooseWiresPlace = new(297.6f, -13.5f);

    public Node wiresFrame = null!;
    public Node disConnectWires = null!;
    public Node disConnectWires_1 = null!;
    public Node ConnectedWires = null!;
    public Node bones_RedWire = null!;
    public Node boneRedWire = null!;
    public Node actualRedWire = null!;
    public Node bones_BlueWire = null!;
    public Node boneBlueWire = null!;
    public Node actualBlueWire = null!;
    public Node boxBorderDummy = null!;
    public Node wireBox_coonectWireHand = null!;
    public AudioSource switchConnectSound = null!;
    public AudioSource DragTheWireToPlug = null!;
    public int wirePluggedCount;
    public bool isWiringDone;

    public void showActualRedWire() => FixWire(bones_RedWire, boneRedWire, actualRedWire);

    public void showActualBlueWire() => FixWire(bones_BlueWire, boneBlueWire, actualBlueWire);

    /// <summary>Counts a plugged wire; the second one ends the wiring.</summary>
    public void wiringDoneFun()
    {
        switchConnectSound.Play();
        // The first plug gives 1 and the second 2; the exact comparison keeps a later call from
        // running the ending again.
        if (++wirePluggedCount == 2)
            Run(moveBackMachineToDefPos());
    }

    public void destroyDragHand() => CancelTheDragHandTuto();

    public void CancelTheDragHandTuto()
    {
        wireBox_coonectWireHand.Hide();
        Cancel(tutorialToConnect);
    }

    /// <summary>Zooms out, shuts the box and starts the machine, without ending the scene.</summary>
    public void movebackMachineToOrigPos() => Run(ReturnMachine());

    /// <summary>
    /// Puts the fixed picture in the place of the wire that was dragged: its segments and plug
    /// vanish in the same step.
    /// </summary>
    static void FixWire(Node segments, Node plug, Node fixedWire)
    {
        segments.Hide();
        plug.Hide();
        fixedWire.Show();
    }

    void tutorialToConnect()
    {
        // Brings the opacity back almost at once, because the previous round's fade left it at 0.
        wireBox_coonectWireHand.Image.FadeTo(1, 0.01f);
        wireBox_coonectWireHand.Show();
        DragTheWireToPlug.Play();
        After(2.3f, dissableHand_dragWire);
    }

    void dissableHand_dragWire() => wireBox_coonectWireHand.Image.FadeTo(0, 1).Then(wireBox_coonectWireHand.Hide);

    IEnumerator<Wait> moveBackMachineToDefPos()
    {
        yield return Wait.Seconds(1.5f);
        // Read by stopFillingTheOil, which then no longer offers the wire box.
        isWiringDone = true;
        ZoomOut();
        zoomingSound.Play();
        wiresFrame.Hide();
        disConnectWires_1.ScaleTo(MachineScale, ZoomSeconds);
        // Finishes at 1.5 seconds, half a second before the wait below, so the box is closing and
        // the wires are connected when the machine starts.
        disConnectWires_1.LocalMoveTo(LooseWiresPlace, ZoomSeconds).Then(ShutWireBox);
        yield return Wait.Seconds(2);
        startEngineWorkingAfterWiring();
    }

    void ShutWireBox()
    {
        boxBorderDummy.Show();
        hideDummyObjs();
        ShowConnectedWires();
        wireBox.RestartTween("Move_In");
    }

    IEnumerator<Wait> ReturnMachine()
    {
        dragThePart.FadeTo(0, 0.3f);
        ZoomOut().Then(blackLayer.Node.Hide);
        // Slightly longer than the 1.5-second zoom, so the box moves only when the view is at
        // rest.
        yield return Wait.Seconds(1.65f);
        wireBox.RestartTween("Move_In");
        yield return Wait.Seconds(0.5f);
        // Acts only if the loose wires are still showing; this path has not hidden them itself,
        // and StartMachine makes the switch.
        startWorkingOfAllParts();
    }

    /// <summary>
    /// Returns the dimming fade, which lasts as long as the machine's two tweens, so a step chained
    /// to it runs when the zoom ends.
    /// </summary>
    Tween ZoomOut()
    {
        machineObject.ScaleTo(MachineScale, ZoomSeconds);
        machineObject.LocalMoveTo(MachinePlace, ZoomSeconds);
        return blackLayer.FadeTo(0, ZoomSeconds);
    }

    void ShowConnectedWires()
    {
        disConnectWires.Hide();
        disConnectWires_1.Hide();
        ConnectedWires.Show();
    }
}
