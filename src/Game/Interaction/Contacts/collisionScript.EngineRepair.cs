/*
 * Handles what engine repair tools do on contact: working on the engine, snapping battery wires to
 * their terminals, and grinding or painting rusted parts. The contact tables call the reach, snap,
 * start and leave methods, while OnUpdate calls WorkOnEngine in each frame for tools that do not
 * paint. The two paths meet in isCollided_engineRepair, which contacts set and the frame work
 * reads. Grinding and painting also share touchedParts, which decides when sound, particles and
 * spots stop.
 */
namespace Orvane.Game.Interaction;

public sealed partial class collisionScript
{
    /// <summary>Where the battery wires come to rest in their parent, and how their clamps lean there.</summary>
    public static readonly Vector2 ConnectedWiresPlace = new(-396, -153);
    const float ConnectedClampAngle = -3.365f;

    public engineRepairing? engineRepairingController;
    public bool isPaiting;
    public bool isCollided_engineRepair;
    public ParticleEmitter? toolParticles;
    public Image? SpriteIMG;
    public Animator animatorTool = null!;
    public BoxCollider boxColliderTool = null!;
    public Node? batteryTerminal_1;
    public Node? batteryTerminal_2;
    public Node? partsToBeCollide_dummyObjects;
    public Node? partsToBeCollide_actualObjects;

    /// <summary>Neighbouring parts are touched together, and leaving one must not stop the work on the other.</summary>
    readonly List<Node> touchedParts = [];

    /// <summary>
    /// Asserts the controller instead of testing it, so a tool whose tags lead to these handlers
    /// must have it set.
    /// </summary>
    engineRepairing Repair => engineRepairingController!;

    void WorkOnEngine()
    {
        if (engineRepairing.ToolAt(Repair.repairingItems_part2, Repair.activeTool) is { isOilBottle: true })
            return;
        if (Repair.isPart_1)
            WorkWith(Repair.repairingItems);
        if (Repair.isPart_2)
            WorkWith(Repair.repairingItems_part2);
    }

    void WorkWith(List<DragScript?> panel)
    {
        // Advance gives null unless the tool is dragged over its target and has a bar, so the
        // controller hears of the fill only while work is being done.
        if (engineRepairing.ToolAt(panel, Repair.activeTool) is { } tool && Advance(tool, isCollided_engineRepair) is { } fill)
            Repair.disableTheContent(fill);
    }

    void ReachEngine()
    {
        isCollided_engineRepair = true;
        // Goes on only if the bar has a parent and that parent is hidden, so touching the engine
        // again does not show the bar twice.
        if (progressBar?.Node.Parent is not { Active: false } frame)
            return;
        frame.Show();
        Repair.showProgressBar();
    }

    void LeaveEngine(ParticleEmitter smoke)
    {
        isCollided_engineRepair = false;
        smoke.Stop();
    }

    /// <summary>
    /// Runs once for each wire. Both colours do the shared steps, but only red empties the tool's
    /// slot and moves on to the next grid.
    /// </summary>
    void SnapWire(Node terminal, bool isRed)
    {
        const int slot = (int)EngineTool.BatteryWires;
        indicatorsController_OBJ.Retire(slot);
        Repair.sparkSound.Play();
        Repair.setConnectingWiresParent();
        Disable<BoxCollider>(terminal);
        terminal.Parent!.Children[isRed ? 0 : 1].Hide();
        boxColliderTool.Enabled = false;
        animatorTool.Node.LocalRotateTo(ConnectedClampAngle, 0.5f).Then(Repair.workDoneparticles.PlayWithSound);
        Node.GetInParents<DragScript>()?.Node.LocalMoveTo(ConnectedWiresPlace, 0.5f);
        batteryTerminal_1?.Show();
        batteryTerminal_2?.Show();
        // The tool must be looked up before its slot is set to null below.
        engineRepairing.ToolAt(Repair.repairingItems, slot)?.Destroy();
        if (!isRed)
            return;
        Repair.repairingItems[slot] = null;
        Repair.showNextGrid_FUN();
    }

    void StartGrinding(Node part) => TouchPart(part, Repair.grindingSound);

    void StartPainting(Node part)
    {
        // OnUpdate leaves paint spots only while this is set and the tool is dragged.
        isCollided_engineRepair = true;
        TouchPart(part, Repair.spraySound);
        if (toolParticles.Exists())
            SpriteIMG?.FadeTo(1, 0.5f);
    }

    void TouchPart(Node part, AudioSource sound)
    {
        touchedParts.Add(part);
        sound.PlayUnlessPlaying();
        var rust = part.Require<rustedPartScript>();
        rust.isCollided_engineRepair = true;
        rust.showTheProgressBar();
        toolParticles?.Play();
    }

    void LeavePart(Node part)
    {
        part.Require<rustedPartScript>().isCollided_engineRepair = false;
        touchedParts.Remove(part);
        // With parts A and B touched, leaving A makes the count 1 and work goes on; leaving B
        // makes it 0 and everything stops.
        if (touchedParts.Count == 0)
            StopWorkingOnParts();
    }

    /// <summary>
    /// Also called by OnDisable, when parts can still be in the list; hence the Clear.
    /// </summary>
    void StopWorkingOnParts()
    {
        touchedParts.Clear();
        isCollided_engineRepair = false;
        (Node.Tag == "paintCollider" ? Repair.spraySound : Repair.grindingSound).Stop();
        GenerateSpots(false);
        if (!toolParticles.Exists())
            return;
        toolParticles.Stop();
        SpriteIMG?.FadeTo(0, 0.5f);
    }
}
